namespace Halvorn.Platform;

/// <summary>Where one walker may set foot: open ground, and the shelters that lie about up to two points.</summary>
internal readonly record struct Passage(Vector2? ShelterA = null, Vector2? ShelterB = null)
{
    private const float Reach = 1.6f;

    public bool Admits(Vector2 point) => IsNear(ShelterA, point) || IsNear(ShelterB, point);

    private static bool IsNear(Vector2? shelter, Vector2 point) =>
        shelter is { } center && Vector2.DistanceSquared(center, point) < Reach * Reach;
}
