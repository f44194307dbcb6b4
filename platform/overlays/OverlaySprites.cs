namespace Halvorn.Platform;

/// <summary>The sprites that the overlays draw with. The content files them in the catalog.</summary>
public static class OverlaySprites
{
    /// <summary>A white, nine-sliced box with round corners.</summary>
    public const string Plate = "overlay_plate";

    public const string Close = "overlay_close";

    /// <summary>What the stand-in ads advertise.</summary>
    public const string Poster = "overlay_poster";
}
