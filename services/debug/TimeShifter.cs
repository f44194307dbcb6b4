namespace Halvorn;

/// <summary>Speeds the game up from the keyboard. It removes itself: to use it, take that line out.</summary>
public sealed class TimeShifter : Component
{
    public float debugTimeScale = 3f;
    public float[] debugTimeScaleF = [1f, 3f, 5f];

    protected override void OnCreate()
    {
        Enabled = false;
        Remove();
    }

    protected override void OnUpdate()
    {
        if (Input.WasKeyPressed(Key.LeftShift))
        {
            Clock.Scale = debugTimeScale;
        }

        if (Input.WasKeyReleased(Key.LeftShift))
        {
            Clock.Scale = 1f;
        }

        for (var key = Key.F1; key <= Key.F3; key++)
        {
            if (Input.WasKeyReleased(key))
            {
                Clock.Scale = debugTimeScaleF[key - Key.F1];
            }
        }
    }
}
