namespace Halvorn;

/// <summary>Brings a content scene's cameras to the <see cref="CameraManager"/>, with which they then stay.</summary>
public sealed class CameraRig : Component
{
    public VirtualCamera[] rigCams;
    public TargetGroup? targetGroup;

    protected override void OnCreate()
    {
        var manager = CameraManager.Required;
        var added = 0;
        foreach (var camera in rigCams)
        {
            added += manager.AddCamera(camera) ? 1 : 0;
        }

        // Every load of a scene brings its rig again, and only the first has anything new.
        if (added == 0)
        {
            Owner.Active = false;
            Owner.Destroy();
            return;
        }

        Transform.SetParent(manager.Transform);
        if (targetGroup is not null)
        {
            manager.AddTargetGroup(targetGroup);
        }
    }
}
