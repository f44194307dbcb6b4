namespace Kilnworks;

/// <summary>An action that waits for its time. It outlives scenes, so an owner that may go first must kill it.</summary>
public class DelayedCall(float aDelay, Action aAction)
{
    /// <summary>The scaled seconds still to wait.</summary>
    public float delay = aDelay;

    private Action? _action = aAction;

    /// <summary>Counts down, and tells whether the call is over. An action that fails is logged and not repeated.</summary>
    public virtual bool Update(float aDeltaTime)
    {
        delay -= aDeltaTime;
        if (delay > 0f)
        {
            return false;
        }

        Log.Guard(_action);
        _action = null;
        return true;
    }

    /// <summary>Cancels the call. From inside another delayed action it takes effect when that pass is over.</summary>
    public void Kill() => KilnDelayed.Scenario.Remove(this);
}
