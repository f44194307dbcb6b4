/*
 * Finds the drawings embedded in this assembly by their resource prefix and gives the catalog a
 * factory for each, which reads the SVG text and any border when it is called.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Halvorn.Content;

/// <summary>Files every drawing under <c>content/sprites</c> by its file name. A <c>data-border</c> on its root nine-slices it.</summary>
public static partial class Sprites
{
    private const string Prefix = "sprite:";

    public static void Register(Catalog catalog)
    {
        foreach (var resource in typeof(Sprites).Assembly.GetManifestResourceNames().Where(name => name.StartsWith(Prefix)))
        {
            catalog.Add<SpriteArt>(resource[Prefix.Length..], () => Load(resource));
        }
    }

    private static SvgArt Load(string resource)
    {
        using var reader = new StreamReader(typeof(Sprites).Assembly.GetManifestResourceStream(resource)!);
        var svg = reader.ReadToEnd();
        // Takes the first match in the text. Its numbers must be split by single spaces, since an
        // empty piece fails to parse, and Vector4 throws on fewer than four.
        return BorderPattern().Match(svg) is { Success: true } border
            ? new SvgArt(svg, new Vector4([.. border.Groups[1].Value.Split(' ').Select(side => float.Parse(side, CultureInfo.InvariantCulture))]))
            : new SvgArt(svg);
    }

    [GeneratedRegex("data-border=\"([^\"]+)\"")]
    private static partial Regex BorderPattern();
}
