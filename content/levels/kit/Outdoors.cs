namespace Halvorn.Content;

/// <summary>What lies around a setting's building.</summary>
/// <param name="Growth">What is strewn over the ground; a model named twice is twice as common.</param>
public sealed record Outdoors(Color Ground, Flooring Pavement, Lazy<Mesh>[] Growth, Lazy<Mesh>[] Traffic);
