namespace Kilnworks.Cameras;

/// <summary>The shakes that run on one camera, and the offsets that they have given it.</summary>
internal sealed class ShakenCamera(Camera aCamera)
{
    private (Vector3 Position, Quaternion Rotation)? _viewOffset;
    private (Vector3 Position, Quaternion Rotation)? _poseOffset;

    public List<ShakeState> States { get; } = [];

    /// <summary>The negated mean of the shakes' positions, and the mean of their rotations.</summary>
    public (Vector3 Position, Quaternion Rotation) Average()
    {
        var (position, rotation) = (Vector3.Zero, Quaternion.Zero);
        foreach (var state in States)
        {
            position -= state.Position;

            // A quaternion and its negative are one rotation; the sum takes whichever does not cancel it.
            rotation += Quaternion.Dot(state.Rotation, rotation) > 0f ? state.Rotation : -state.Rotation;
        }

        return (position / States.Count, Quaternion.Normalize(rotation.Length() > 0.0001f ? rotation : States[0].Rotation));
    }

    public void Apply(ShakeType aType, Vector3 aPosition, Quaternion aRotation)
    {
        (aType == ShakeType.CameraMatrix ? ref _viewOffset : ref _poseOffset) = (aPosition, aRotation);
        Show(1f);
    }

    /// <summary>Gives the camera a share of the last offsets.</summary>
    public void Show(float aShare)
    {
        if (_viewOffset is var (shift, turn))
        {
            aCamera.ViewOffset = shift * aShare;
            aCamera.ViewAngles = ShareOf(turn, aShare).Angles;
        }

        if (_poseOffset is var (position, rotation))
        {
            aCamera.Transform.LocalPosition = position * aShare;
            aCamera.Transform.LocalRotation = ShareOf(rotation, aShare);
        }
    }

    public void Reset()
    {
        Show(0f);
        (_viewOffset, _poseOffset) = (null, null);
        States.Clear();
    }

    // Interpolation would leave rounding noise where there must be no turn at all.
    private static Quaternion ShareOf(Quaternion aTurn, float aShare) =>
        aShare > 0f ? Quaternion.Slerp(Quaternion.Identity, aTurn, aShare) : Quaternion.Identity;
}
