namespace Halvorn.Platform;

/// <summary>A rectangle of plain colour.</summary>
public sealed class Plate : Widget
{
    internal override InterfaceDraw? Describe(in InterfaceDraw box) => box;
}
