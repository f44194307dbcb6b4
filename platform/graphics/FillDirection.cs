namespace Halvorn.Platform;

/// <summary>The way in which a partly drawn sprite grows.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
}
