namespace Halvorn;

/// <summary>A character's body parts of one kind.</summary>
public sealed class ShopGroup
{
    public UnlockKind subGroup;
    public ScriptableUnlock[] targetUnlocks;
}
