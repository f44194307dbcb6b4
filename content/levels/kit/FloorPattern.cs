namespace Halvorn.Content;

/// <summary>How a floor's two colours are laid.</summary>
public enum FloorPattern
{
    Checker,
    SmallChecker,
    Planks,
    Dots,
}
