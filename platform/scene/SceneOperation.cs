namespace Halvorn.Platform;

/// <summary>The loading or unloading of a scene, which takes a few frames.</summary>
public sealed class SceneOperation
{
    private readonly Action _finish;
    private readonly Task? _preparation;

    internal SceneOperation(Action finish, Task? preparation = null) => (_finish, _preparation) = (finish, preparation);

    /// <summary>Rests at 0.9 while the last step is held back.</summary>
    public float Progress { get; private set; }

    public bool IsDone => Progress >= 1f;

    /// <summary>While false, a loaded scene is not brought to life.</summary>
    public bool MayFinish { get; set; } = true;

    internal void Advance()
    {
        if (Progress < 0.9f)
        {
            // The builder would wait for it all the same; waiting here leaves the frame that brings the scene to life
            // only the building. A fault is left to the builder, which meets it again and reports it.
            _preparation?.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            Progress = 0.9f;
        }
        else if (MayFinish)
        {
            Log.Guard(_finish);
            Progress = 1f;
        }
    }
}
