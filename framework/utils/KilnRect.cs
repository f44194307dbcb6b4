/*
 * Caches the four edges of a rectangle given by its lower left corner and size. The fields are
 * public and IsInside reads only the edges, so call UpdateBounds after changing x, y, width or
 * height.
 */
namespace Kilnworks.Utils;

/// <summary>A rectangle whose edges follow its place and size at each <see cref="UpdateBounds"/>.</summary>
public sealed class KilnRect
{
    public float x;
    public float y;
    public float width;
    public float height;

    public float left;
    public float bottom;
    public float right;
    public float top;

    public KilnRect(float aX = 0f, float aY = 0f, float aWidth = 0f, float aHeight = 0f)
    {
        (x, y, width, height) = (aX, aY, aWidth, aHeight);
        UpdateBounds();
    }

    public void UpdateBounds() => (left, bottom, right, top) = (x, y, x + width, y + height);

    /// <summary>
    /// Points on an edge count as inside.
    /// </summary>
    public bool IsInside(float aX, float aY) => left <= aX && aX <= right && bottom <= aY && aY <= top;
}
