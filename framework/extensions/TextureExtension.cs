using System.Xml.Linq;

namespace Kilnworks.Extensions;

/// <summary>The extent of a picture.</summary>
public static class TextureExtension
{
    /// <summary>A rectangle of the drawing's own size, scaled, with its lower left corner at the given place.</summary>
    public static Rect GetRect(this SvgArt aTexture, float aX = 0f, float aY = 0f, float aScale = 1f)
    {
        var svg = XElement.Parse(aTexture.Svg);
        var box = NumberText.ToFloats((string?)svg.Attribute("viewBox") ?? "") is [_, _, var width, var height]
            ? new Vector2(width, height)
            : default;
        var corner = new Vector2(aX, aY);
        return new Rect(corner, corner + new Vector2(Side("width", box.X), Side("height", box.Y)) * aScale);

        float Side(string aName, float aFallback) => NumberText.ToReal((string?)svg.Attribute(aName) ?? "", aFallback);
    }
}
