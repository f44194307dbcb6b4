namespace Halvorn;

/// <summary>Keeps its object square to the picture.</summary>
public sealed class LookAtCamera : Component
{
    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
        {
            Transform.Rotation = camera.Transform.Rotation;
        }
    }
}
