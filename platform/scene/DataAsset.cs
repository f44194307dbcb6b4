namespace Halvorn.Platform;

/// <summary>Authored data that all its users share. Each run gets its own copy from the <see cref="Catalog"/>.</summary>
public abstract class DataAsset
{
    /// <summary>Unless the author gives one, the last segment of the asset's path.</summary>
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}
