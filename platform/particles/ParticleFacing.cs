namespace Halvorn.Platform;

public enum ParticleFacing
{
    /// <summary>Toward the eye, at a random angle.</summary>
    Eye,

    /// <summary>Toward the eye, with the shape's top up.</summary>
    Upright,

    /// <summary>Toward the eye, with the shape's top pointing the way that it flies.</summary>
    Flight,

    /// <summary>Toward the eye, flipping over like a scrap of paper.</summary>
    Flutter,

    /// <summary>Flat on the ground.</summary>
    Ground,
}
