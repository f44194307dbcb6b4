using Vexmoor;

namespace Halvorn.Content;

/// <summary>The sensors and eyes of the actors, each on a child of its own.</summary>
public static class Senses
{
    // Just above rugs and floor markings.
    private const float ConeHeight = 0.06f;
    private const float SensorHeight = 0.7f;

    /// <summary>A sphere that also reports at once whoever steps into it, and reaches under the figure if one is given.</summary>
    public static Detector AddSensor(this SceneObject root, float radius, LayerMask mask, Transform? figure = null)
    {
        var owner = root.Child("Sensor", Vector3.Up * SensorHeight);
        owner.Layer = GameLayers.Sensor;
        owner.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        return owner.Add(new Detector { detectRadius = radius, mask = mask, figure = figure });
    }

    /// <summary>A cone that walls cut off. With a colour it is drawn on the floor until the level ends.</summary>
    public static EyeDetector AddEye(this SceneObject root, string name, float radius, float angle, LayerMask targets,
        Color? color = null)
    {
        var owner = root.Child(name, Vector3.Up * ConeHeight);
        if (color is { } tint)
        {
            var cone = owner.Add(new MeshRenderer { Material = Material.Veil with { Color = tint } });
            owner.Add(Cue.UntilLevelEnds(isOn => cone.Enabled = isOn));
        }

        return owner.Add(new EyeDetector
        {
            viewRadius = radius,
            viewAngle = angle,
            targetMask = targets,
            obstacleMask = LayerMask.Of("Wall"),
            NoMesh = color is null,
            meshResolution = 0.4f,
        });
    }
}
