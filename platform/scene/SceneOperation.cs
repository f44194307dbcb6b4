namespace Halvorn.Platform;

/// <summary>The loading or unloading of a scene, which takes a few frames.</summary>
public sealed class SceneOperation
{
    private readonly Action _finish;

    internal SceneOperation(Action finish) => _finish = finish;

    /// <summary>Rests at 0.9 while the last step is held back.</summary>
    public float Progress { get; private set; }

    public bool IsDone => Progress >= 1f;

    /// <summary>While false, a loaded scene is not brought to life.</summary>
    public bool MayFinish { get; set; } = true;

    internal void Advance()
    {
        if (Progress < 0.9f)
        {
            Progress = 0.9f;
        }
        else if (MayFinish)
        {
            Log.Guard(_finish);
            Progress = 1f;
        }
    }
}
