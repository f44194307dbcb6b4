namespace Halvorn;

/// <summary>One tab of the Characters screen, and its icon.</summary>
public sealed class TabConfig
{
    public UnlockKind unlockKind;
    public string spriteName;
    public (int Width, int Height) spriteSize;
    public (int X, int Y) offset;
}
