/*
 * Moves the doors towards open while someone it accepts is in the trigger, and back towards shut
 * once the cooldown has passed. The trigger callbacks set _inTrigger, and OnUpdate reads it each
 * frame and does the sliding. isClosing marks a closing that has begun, so that its sound is not
 * repeated every frame.
 */
using Halvorn;

namespace Vexmoor;

/// <summary>Sliding doors that open for the monster and the crew, but not for the crewmate.</summary>
public sealed class AutomaticDoors : Component
{
    /// <summary>
    /// Closing runs from the cooldown to this time after the last opening; then the doors rest and
    /// OnUpdate does no more work until someone enters.
    /// </summary>
    private const float GiveUpTime = 10f;
    private const float NearlyOpen = 0.5f;
    private const float NearlyShut = 0.05f;

    public float cooldownTime = 3f;
    public SoundSource audioSourceComponent;
    public Transform leftDoor;
    public Transform rightDoor;
    public Vector3 leftStart;
    public Vector3 rightStart;
    public Vector3 leftEnd;
    public Vector3 rightEnd;
    public SoundClip open;
    public SoundClip close;
    public float speed;
    public bool isClosing = true;

    private float _timer;
    private bool _inTrigger;

    protected override void OnUpdate()
    {
        if (_inTrigger)
        {
            Slide(leftEnd, rightEnd);
            return;
        }

        _timer += Clock.Delta;
        if (_timer <= cooldownTime || _timer >= GiveUpTime)
        {
            return;
        }

        // Tested before isClosing is set below, so this can pass in the first closing frame alone;
        // doors that hardly opened shut silently.
        if (!isClosing && Vector3.Distance(leftDoor.LocalPosition, leftStart) > NearlyShut)
        {
            audioSourceComponent.PlayOnce(close);
        }

        isClosing = true;
        Slide(leftStart, rightStart);
    }

    protected override void OnTriggerEnter(Collider aOther)
    {
        if (!IsPerson(aOther) || aOther.Get<CrewmateController>() is not null)
        {
            return;
        }

        (_inTrigger, isClosing, _timer) = (true, false, 0f);
        if (!audioSourceComponent.IsPlaying && Vector3.Distance(leftDoor.LocalPosition, leftEnd) > NearlyOpen)
        {
            audioSourceComponent.PlayOnce(open);
        }
    }

    // When one of several leaves, the doors must not shut on the others.
    protected override void OnTriggerStay(Collider aOther)
    {
        if (!_inTrigger)
        {
            OnTriggerEnter(aOther);
        }
    }

    /// <summary>
    /// Clears the flag even if someone else is still inside; OnTriggerStay then sets it again and
    /// restarts the timer.
    /// </summary>
    protected override void OnTriggerExit(Collider aOther) => _inTrigger &= !IsPerson(aOther);

    private static bool IsPerson(Collider aCollider) => aCollider.Owner.Tag is "Player" or "Enemy";

    private void Slide(Vector3 aLeft, Vector3 aRight)
    {
        // Each frame covers a share of the distance left, so the doors slow down as they arrive.
        // The clamp keeps a long frame from overshooting: a speed of 4 over 0.5 s gives 2, cut to
        // 1, which lands on the target.
        var share = Maths.Clamp01(Clock.Delta * speed);
        leftDoor.LocalPosition = Vector3.Lerp(leftDoor.LocalPosition, aLeft, share);
        rightDoor.LocalPosition = Vector3.Lerp(rightDoor.LocalPosition, aRight, share);
    }
}
