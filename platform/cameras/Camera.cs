namespace Halvorn.Platform;

/// <summary>The eye through which the world is drawn.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that was enabled last.</summary>
    public static Camera? Main => Engine.State<MainSlot>().Camera;

    /// <summary>The vertical opening, in degrees.</summary>
    public float FieldOfView { get; set; } = 50f;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Shifts the picture along the camera's own axes without moving its transform; shakes use it.</summary>
    public Vector3 ViewOffset { get; set; }

    /// <summary>Turns the picture by Euler angles without turning the transform.</summary>
    public Vector3 ViewAngles { get; set; }

    public Viewpoint Viewpoint => new(
        Transform.Position + Transform.Rotation.Rotate(ViewOffset),
        Transform.Rotation * Rotations.Euler(ViewAngles),
        FieldOfView,
        Math.Max(1, App.ScreenWidth) / (float)Math.Max(1, App.ScreenHeight));

    /// <inheritdoc cref="Viewpoint.ToViewport"/>
    public Vector3 WorldToViewport(Vector3 point) => Viewpoint.ToViewport(point);

    protected override void OnEnable() => Engine.State<MainSlot>().Camera = this;

    protected override void OnDisable()
    {
        if (Main == this)
        {
            Engine.State<MainSlot>().Camera = null;
        }
    }

    private sealed class MainSlot
    {
        public Camera? Camera { get; set; }
    }
}
