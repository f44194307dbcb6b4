namespace Kilnworks;

/// <summary>What is to happen to an item once the list it belongs to is unlocked.</summary>
public enum PendingChange
{
    Add,
    Remove,
}
