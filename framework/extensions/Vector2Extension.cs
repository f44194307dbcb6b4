namespace Kilnworks.Extensions;

/// <summary>Changed copies of a 2D vector.</summary>
public static class Vector2Extension
{
    public static Vector2 SetX(this Vector2 aVector, float aValue) => aVector with { X = aValue };

    public static Vector2 SetY(this Vector2 aVector, float aValue) => aVector with { Y = aValue };

    /// <summary>Halves go to the even neighbour.</summary>
    public static Vector2 Round(this Vector2 aVector) => Vector2.Round(aVector);
}
