namespace Halvorn;

/// <summary>An arrow that can be put over any point of the world, even one behind the camera.</summary>
public sealed class NoRoomController : ScreenController<NoRoomView>
{
    private const float FarthestY = 2000f;

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        Show();
        ToggleNoRoom(false);
    }

    public override void RemovedFromEngine()
    {
        Hide();
        base.RemovedFromEngine();
    }

    public override void Show() => View.Show();

    public override void Hide() => View.Hide();

    public NoRoomController ToggleNoRoom(bool aToggle)
    {
        View.arrowItem.Owner.Active = aToggle;
        return this;
    }

    public NoRoomController SetPositionWorld(Vector3 aWorldPosition)
    {
        View.SetPosition(ConvertToUICoordinates(aWorldPosition));
        return this;
    }

    public Vector3 ConvertToUICoordinates(Vector3 aWorldPosition)
    {
        const float HalfHeight = UiRoot.ActiveHeight / 2f;
        var point = UiRoot.FromWorld(calculateWorldPosition(aWorldPosition));
        return point with { Y = Math.Clamp(point.Y + HalfHeight, -FarthestY, FarthestY) - HalfHeight };
    }

    /// <summary>Brings a point from behind the camera to just before it, so that it projects to its own side.</summary>
    public Vector3 calculateWorldPosition(Vector3 aPosition)
    {
        var camera = Camera.Main!.Transform;
        var depth = Vector3.Dot(camera.Forward, aPosition - camera.Position);
        return depth > 0f ? aPosition : aPosition - camera.Forward * depth * 1.01f;
    }
}
