namespace Kilnworks.Cameras;

/// <summary>How a shake reaches the picture.</summary>
public enum ShakeType
{
    /// <summary>Through the camera's view offset; its transform stays untouched.</summary>
    CameraMatrix,

    /// <summary>By overwriting the camera's local pose, so the camera must rest at the origin of a parent.</summary>
    LocalPosition,
}
