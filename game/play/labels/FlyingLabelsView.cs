namespace Halvorn;

/// <summary>Says which floating labels there are, and how many of each.</summary>
public sealed class FlyingLabelsView : UIElement
{
    public (Template prefab, string kind, int quantity)[] labels = [];
    public Widget labelsContainerRef;
}
