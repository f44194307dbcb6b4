namespace Halvorn.Platform;

/// <summary>Which layers collide with, and trigger, each other. All do until told otherwise. Queries ignore it.</summary>
public sealed class CollisionMatrix
{
    private readonly uint[] _masks = [.. Enumerable.Repeat(uint.MaxValue, Layers.Count)];

    /// <summary>The layers that a layer meets.</summary>
    public LayerMask this[int layer] => new(_masks[layer]);

    public void Set(int layer, int other, bool meet)
    {
        _masks[layer] = meet ? _masks[layer] | 1u << other : _masks[layer] & ~(1u << other);
        _masks[other] = meet ? _masks[other] | 1u << layer : _masks[other] & ~(1u << layer);
    }

    /// <summary>Lets a layer meet these layers and no other.</summary>
    public void Restrict(int layer, params ReadOnlySpan<int> others)
    {
        for (var other = 0; other < Layers.Count; other++)
        {
            Set(layer, other, others.Contains(other));
        }
    }
}
