namespace Halvorn;

/// <summary>Moves a body the way the stick points, as seen from the camera.</summary>
public sealed class PlayerMovement : Component
{
    public bool MovementEnabled = true;

    private TouchStickController? _controller;
    private Body _body;
    private Transform _camera;

    /// <summary>Returns whether the body is moving afterwards.</summary>
    public bool Move(float aSpeed)
    {
        if (_controller is null || !MovementEnabled)
        {
            return false;
        }

        // The camera's pitch is part of the turn, so up and down the screen is slower than across it.
        var axis = _controller.Direction;
        var way = _camera.Rotation.Rotate(new Vector3(axis.X, 0f, axis.Y)).Flat;
        _body.Velocity = (way * aSpeed) with { Y = _body.Velocity.Y };
        if (!way.IsNearlyZero)
        {
            Transform.Rotation = Rotations.Look(way);
        }

        return !_body.Velocity.IsNearlyZero;
    }

    protected override void OnStart()
    {
        _body = Require<Body>();
        _camera = Camera.Main!.Transform;
        _controller = Menu.Of<TouchStickController>();
    }
}
