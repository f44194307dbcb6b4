namespace Halvorn.Tests;

/// <summary>Names that the game puts together while it runs, which only playing can check.</summary>
public static class UnknownNameWatch
{
    /// <summary>The sprites on screen, and the animations and pools asked for so far, that do not exist.</summary>
    public static IEnumerable<string> UnknownNames(this TestGame game) =>
    [
        .. game.Draw().Interface
            .Where(draw => draw.Kind == InterfaceDrawKind.Sprite && !game.Engine.Catalog.Contains<SpriteArt>(draw.Content))
            .Select(draw => $"sprite {draw.Content}"),
        .. UnknownAnimations.All,
        .. game.Warnings.Where(warning => warning.Contains("Can't find")),
    ];
}
