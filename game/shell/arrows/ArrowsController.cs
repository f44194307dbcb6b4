namespace Halvorn;

/// <summary>Points at the targets that are off the screen.</summary>
public sealed class ArrowsController : ScreenController<ArrowsView>
{
    private const float FarthestY = 2000f;

    /// <summary>A point behind the camera is moved to just in front of it, on its own side.</summary>
    public static Vector3 calculateWorldPosition(Vector3 aPosition)
    {
        var eye = Camera.Main!.Transform;
        var depth = Vector3.Dot(eye.Forward, aPosition - eye.Position);
        return depth > 0f ? aPosition : aPosition - eye.Forward * (depth * 1.01f);
    }

    public static Vector3 ConvertToUICoordinates(Vector3 aWorldPosition)
    {
        const float halfHeight = UiRoot.ActiveHeight / 2f;
        var point = UiRoot.FromWorld(calculateWorldPosition(aWorldPosition));
        return point with { Y = KilnMath.Limit(point.Y + halfHeight, FarthestY) - halfHeight };
    }

    public override void Show() => View.Show();

    public override void Hide() => View.Hide();

    public int RequestArrow() => View.RequestArrow();

    /// <summary>A marker of another look than the usual arrow.</summary>
    public int RequestArrow(Template aLook) => View.RequestArrow(aLook);

    public bool IsPointing(int aIndex) => View.IsPointing(aIndex);

    public Vector3 PositionOf(int aIndex) => View.PositionOf(aIndex);

    public void ReleaseArrow(int aIndex) => View.ReleaseArrow(aIndex);

    public void ShowArrow(int aIndex) => View.ShowArrowItem(aIndex);

    public void SetPosition(int aBarIndex, Vector3 aPosition) => View.SetPosition(aBarIndex, aPosition);

    public void SetPositionWorld(int aBarIndex, Vector3 aWorldPosition)
    {
        View.RotatePointerTowardsTargetPosition(aBarIndex);
        View.SetPosition(aBarIndex, ConvertToUICoordinates(aWorldPosition));
    }
}
