namespace Halvorn.Content;

/// <summary>The start of a level, its overlays and its offers.</summary>
public static class OfferContent
{
    public static void Register(Catalog catalog)
    {
    }

    public static void AddToBoot(SceneObject boot)
    {
    }
}
