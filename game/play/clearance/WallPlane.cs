namespace Halvorn;

/// <summary>
/// A plane that a figure keeps in front of: upright, through a wall's point nearest the figure, or through the eye and
/// the edge of a wall's top. Its normal faces the figure.
/// </summary>
public readonly record struct WallPlane(Vector3 Point, Vector3 Normal)
{
    /// <summary>How far a box reaches past the plane, less a margin kept clear before it; at most 0 when it keeps clear.</summary>
    public float Depth(in DrawnBox aBox, float aMargin) => aMargin - (aBox.Lowest(Normal) - Vector3.Dot(Point, Normal));
}
