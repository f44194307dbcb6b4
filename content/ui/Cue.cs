namespace Halvorn.Content;

/// <summary>Makes a look follow some fact of the game: it is applied at the first frame, and again whenever the fact changes.</summary>
internal sealed class Cue(Func<bool> fact, Action<bool> apply) : Component
{
    private bool? _applied;

    /// <summary>For the aids of play, which would clutter a victory or a defeat.</summary>
    public static Cue UntilLevelEnds(Action<bool> show) => new(() => StageController.Instance is not { IsOver: true }, show);

    protected override void OnLateUpdate()
    {
        var holds = fact();
        if (holds != _applied)
        {
            _applied = holds;
            apply(holds);
        }
    }
}
