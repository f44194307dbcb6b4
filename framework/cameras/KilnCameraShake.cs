/*
 * Turns a shake request into one routine per camera, which advances its own ShakeState and writes
 * the average of that camera's states to the camera once a frame. The Shake overloads lead from a
 * preset's name to the preset, then to the component's fields, then to the overload that starts
 * the routines. The routines share _shaken, IsShaking and IsCancelling. CancelShake stops them and
 * starts EaseBack, which scales the last offsets down to nothing. With no camera in the list,
 * which OnEnable tries to fill, a shake does nothing.
 */
namespace Kilnworks.Cameras;

/// <summary>Shakes cameras. Shakes that overlap are averaged, and however one ends it leaves no offset.</summary>
public sealed partial class KilnCameraShake : Component
{
    /// <summary>When empty, the camera on this object is taken, or else the main one.</summary>
    public List<Camera> cameras = [];

    public List<KilnCameraShakePreset> presets = [];

    public ShakeType shakeType;
    public int numShakes = 2;
    public Vector3 shakeAmount = Vector3.One;
    public Vector3 rotationAmount = Vector3.One;
    public float distance = 0.1f;
    public float speed = 50f;
    public float decay = 0.2f;
    public bool multiplyByTimeScale = true;

    /// <summary>
    /// An entry is made at a camera's first shake and then reused, so overlapping shakes meet in
    /// one list of states.
    /// </summary>
    private readonly Dictionary<Camera, ShakenCamera> _shaken = [];

    public delegate void ShakeDelegate(KilnCameraShake aShake);

    public delegate void ShakeOffsetDelegate(Vector3 aOffsetPosition, Quaternion aOffsetRotation);

    public delegate void ShakeRumbleDelegate(int aMotorId, float aMotorForce, float aMotorDuration);

    public event ShakeDelegate? EventStartShaking;

    /// <summary>Raised when the last shake on a camera has run out; a cancel does not raise it.</summary>
    public event ShakeDelegate? EventEndShaking;

    /// <summary>Raised before each shake on each camera.</summary>
    public event ShakeDelegate? EventPreShake;

    public event ShakeDelegate? EventPostShake;

    public event ShakeOffsetDelegate? EventShakeOffset;

    public event ShakeRumbleDelegate? EventRumble;

    public bool IsShaking { get; private set; }
    public bool IsCancelling { get; private set; }

    public void Shake(string aPresetName)
    {
        // Find gives the first match, so a later preset of the same name can't be reached by name.
        if (presets.Find(aPreset => aPreset.Name == aPresetName) is { } preset)
        {
            Shake(preset);
        }
        else
        {
            A.Warning($"Can't find `{aPresetName}` preset!", this);
        }
    }

    /// <summary>The preset's values become the component's own, and stay.</summary>
    public void Shake(KilnCameraShakePreset aPreset)
    {
        (shakeType, numShakes) = (aPreset.shakeType, aPreset.numShakes);
        (shakeAmount, rotationAmount) = (aPreset.shakeAmount, aPreset.rotationAmount);
        (distance, speed, decay) = (aPreset.distance, aPreset.speed, aPreset.decay);
        multiplyByTimeScale = !aPreset.ignoreTimeScale;
        if (aPreset.rumble)
        {
            EventRumble?.Invoke(aPreset.motorId, aPreset.motorForce, aPreset.motorDuration);
        }

        Shake();
    }

    public void Shake() =>
        Shake(shakeType, numShakes, shakeAmount, rotationAmount, distance, speed, decay, multiplyByTimeScale);

    public void Shake(
        ShakeType aShakeType, int aNumShakes, Vector3 aShakeAmount, Vector3 aRotationAmount,
        float aDistance, float aSpeed, float aDecay, bool aMultiplyByTimeScale)
    {
        // One seed for the whole call gives the cameras the same directions of swing.
        var seed = Rng.InsideSphere;
        var settings = new ShakeSettings(
            aShakeType, aNumShakes, aShakeAmount, aRotationAmount, aDistance, aSpeed, aDecay, aMultiplyByTimeScale);
        foreach (var camera in cameras)
        {
            if (!_shaken.TryGetValue(camera, out var shaken))
            {
                _shaken[camera] = shaken = new ShakenCamera(camera);
            }

            StartRoutine(RunShake(shaken, settings, seed));
        }
    }

    public void CancelShake() => CancelShake(0f);

    /// <summary>Eases the cameras back over some seconds.</summary>
    public void CancelShake(float aTime)
    {
        // A second cancel during the ease is ignored, so the first one's time stands.
        if (IsShaking && !IsCancelling)
        {
            // The running shakes must stop first, or they would go on writing full offsets over
            // the eased ones.
            StopRoutines();
            StartRoutine(EaseBack(aTime));
        }
    }

    protected override void OnEnable()
    {
        State.Current = this;
        if (cameras.Count == 0 && (Get<Camera>() ?? Camera.Main ?? Scenes.FindFirst<Camera>()) is { } camera)
        {
            cameras.Add(camera);
        }

        if (cameras.Count == 0)
        {
            A.Editor.Warning("Can't find the Cameras!", this);
        }

        State.Components.Add(this);
    }

    protected override void OnDisable()
    {
        State.Components.Remove(this);
        // This also stops an EaseBack halfway, so the flags that it would have set are cleared
        // here and the cameras are reset at once.
        StopRoutines();
        (IsShaking, IsCancelling) = (false, false);
        foreach (var shaken in _shaken.Values)
        {
            shaken.Reset();
        }
    }

    private IEnumerator<Wait> RunShake(ShakenCamera aCamera, ShakeSettings aSettings, Vector3 aSeed)
    {
        if (IsCancelling)
        {
            yield return Wait.NextFrame;
        }

        var state = new ShakeState(aSettings, aSeed);
        aCamera.States.Add(state);
        // IsShaking is already true for overlapping shakes and during an unfinished cancel, so
        // these raise no second start event.
        if (!IsShaking)
        {
            IsShaking = true;
            EventStartShaking?.Invoke(this);
        }

        // With no periods to run, the loop below is skipped, yet the events before and after it
        // are still raised.
        EventPreShake?.Invoke(this);

        // A listener may cancel, which takes the state away.
        while (aCamera.States.Contains(state) && !state.IsOver)
        {
            state.Advance();
            var (position, rotation) = aCamera.Average();
            aCamera.Apply(aSettings.Type, position, rotation);
            EventShakeOffset?.Invoke(position, rotation);
            yield return Wait.NextFrame;
        }

        aCamera.States.Remove(state);
        EventPostShake?.Invoke(this);
        if (aCamera.States.Count == 0)
        {
            IsShaking = false;
            // The reset comes before the event, so that listeners find the camera without an
            // offset.
            aCamera.Reset();
            EventEndShaking?.Invoke(this);
        }
    }

    private IEnumerator<Wait> EaseBack(float aTime)
    {
        List<ShakenCamera> easing = [.. _shaken.Values];
        // The stopped routines can no longer remove their states, which would otherwise weigh on
        // later averages.
        easing.ForEach(static aCamera => aCamera.States.Clear());
        IsCancelling = true;
        // With aTime at 0 or less the loop is skipped and the reset at the end does all the work.
        // With 0.5 seconds and 0.125 elapsed, the cameras keep 1 - 0.125 / 0.5 = 0.75 of their
        // offsets.
        for (var elapsed = 0f; elapsed < aTime; elapsed += Clock.Delta)
        {
            foreach (var camera in easing)
            {
                camera.Show(1f - elapsed / aTime);
            }

            yield return Wait.NextFrame;
        }

        // A shake that began meanwhile goes on.
        IsShaking = easing.RemoveAll(static aCamera => aCamera.States.Count > 0) > 0;
        IsCancelling = false;
        // RemoveAll has left just the cameras without a new shake; resetting the others would wipe
        // their running states.
        easing.ForEach(static aCamera => aCamera.Reset());
    }
}
