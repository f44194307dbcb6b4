namespace Halvorn;

/// <summary>The game's own operations on transforms.</summary>
public static class TransformExtension
{
    /// <summary>Switches on the direct children; what lies below them stays as it is.</summary>
    public static void ActivateAll(this Transform aTransform)
    {
        for (var i = 0; i < aTransform.Children.Count; i++)
        {
            aTransform.Children[i].Owner.Active = true;
        }
    }
}
