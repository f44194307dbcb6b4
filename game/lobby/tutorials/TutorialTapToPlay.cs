/*
 * Runs two steps in turn on one task chain: Rotate presses the hand down, then ReturnAndWave
 * brings it back while the ring grows and fades. Both advance the shared _time through Turn and
 * report their end through EndsStep. Disabling the element pauses the chain, and destroying it
 * kills the chain.
 */
namespace Halvorn;

/// <summary>A hand that taps, sends out a ring, rests, and taps again.</summary>
public sealed class TutorialTapToPlay : UIElement
{
    private const float Rest = 0.5f;

    public Transform handPivot;
    public float rotationDuration = 0.3f;
    public Vector3 fromRotation;
    public Vector3 toRotation;
    public Curve rotationCurve;
    public Sprite handWave;
    public Vector3 fromScale;
    public Vector3 toScale;

    private KilnTaskManager? _tasks;
    private float _time;

    protected override void OnStart() => _tasks = KilnTaskManager.Do(true).Task(Rotate).Task(ReturnAndWave).Delay(Rest);

    protected override void OnEnable() => _tasks?.IsPaused = false;

    protected override void OnDisable() => _tasks?.IsPaused = true;

    protected override void OnDestroy() => _tasks?.Kill();

    private bool Rotate()
    {
        Turn(fromRotation, toRotation);
        return EndsStep();
    }

    private bool ReturnAndWave()
    {
        var share = Turn(toRotation, fromRotation);
        handWave.Transform.LocalScale = Vector3.Lerp(fromScale, toScale, share);
        handWave.Alpha = 1f - share;
        return EndsStep();
    }

    /// <summary>
    /// The curve shapes the motion: 0.15 s into a 0.3 s turn it is read at 0.5, and its value sets
    /// the angle.
    /// </summary>
    private float Turn(Vector3 aFrom, Vector3 aTo)
    {
        _time += Clock.Delta;
        var share = rotationCurve.Evaluate(_time / rotationDuration);
        handPivot.LocalRotation = Quaternion.Slerp(Rotations.Euler(aFrom), Rotations.Euler(aTo), share);
        return share;
    }

    /// <summary>
    /// Zeroes the clock that both steps share, so the next step starts from its own beginning.
    /// </summary>
    private bool EndsStep()
    {
        var isOver = _time >= rotationDuration;
        _time = isOver ? 0f : _time;
        return isOver;
    }
}
