namespace Halvorn;

/// <summary>Keeps the virtual cameras by name, and makes one of them live at a time.</summary>
public sealed class CameraManager : Singleton<CameraManager>
{
    private const int LivePriority = 10;

    public readonly List<VirtualCamera> cameras = [];

    public VirtualCamera? liveCam;
    public TargetGroup? targetGroup;

    private CameraNoise? _noise;

    public static List<SceneObject> FindAllTagged(string aTag) =>
        [.. Scenes.Loaded.SelectMany(aScene => aScene.Root.Tree(includeInactive: false)).Where(aObject => aObject.Tag == aTag)];

    /// <summary>The first camera registered under a name keeps it for the run. Returns whether this one was taken.</summary>
    public bool AddCamera(VirtualCamera? aTargetCam)
    {
        if (!aTargetCam.IsAlive() || CheckForDuplicates(aTargetCam))
        {
            return false;
        }

        cameras.Add(aTargetCam);
        return true;
    }

    public bool CheckForDuplicates(VirtualCamera? aTargetCam) =>
        aTargetCam.IsAlive() && cameras.Exists(aCamera => aCamera.Name == aTargetCam.Name);

    /// <summary>Activates the camera of that name and deactivates all others.</summary>
    public void SetLive(string? aTargetCam)
    {
        foreach (var camera in aTargetCam is null ? [] : cameras)
        {
            camera.Owner.Active = camera.Name == aTargetCam;
            if (camera.Owner.Active)
            {
                liveCam = camera;
                _noise = camera.Get<CameraNoise>() ?? _noise;
            }
        }
    }

    /// <summary>Puts a camera first by priority, switching nothing on or off.</summary>
    public void SetLive(VirtualCamera? aTargetCam)
    {
        foreach (var camera in aTargetCam.IsAlive() ? cameras : [])
        {
            camera.Priority = camera == aTargetCam ? LivePriority : 0;
            liveCam = camera == aTargetCam ? camera : liveCam;
        }
    }

    public void AssignFollowTarget(Transform? aTarget) => liveCam?.Follow = aTarget;

    public void AssignLookAtTarget(Transform? aTarget) => liveCam?.LookAt = aTarget;

    /// <summary>Has the live camera follow a target and look at it.</summary>
    public void AimAt(Transform? aTarget)
    {
        AssignFollowTarget(aTarget);
        AssignLookAtTarget(aTarget);
    }

    /// <summary>Makes a camera live and aims it.</summary>
    public void Watch(string aCamera, Transform? aTarget)
    {
        SetLive(aCamera);
        AimAt(aTarget);
    }

    /// <summary>Jumps to the live camera, so that the picture is not still flying in when the cover lifts.</summary>
    public static void Cut() => Camera.Main?.Get<CameraDirector>()?.Cut();

    public void AddTargetGroup(TargetGroup aTargetGroup) => targetGroup = aTargetGroup;

    public void AssignTargetGroup(Transform aFirstTarget, Transform aSecondTarget)
    {
        targetGroup?.Clear();
        targetGroup?.Add(aFirstTarget, 1f);
        targetGroup?.Add(aSecondTarget, 0.5f);
    }

    /// <summary>Lets the picture's trembling swell and fade.</summary>
    public void EnableNoise(float aDuration)
    {
        if (_noise is { } noise)
        {
            Swell(1f).OnComplete(() => Swell(0f));
        }

        Tween Swell(float aTo) =>
            Tween.Of(noise, () => noise.Amplitude, aValue => noise.Amplitude = aValue, aTo, aDuration / 2f).Eased(Ease.Linear);
    }
}
