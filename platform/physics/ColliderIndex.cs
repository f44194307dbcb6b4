using System.Runtime.Intrinsics;

namespace Halvorn.Platform;

/// <summary>
/// The colliders that are switched on, with their outlines on the ground. A level has a few hundred and many of them
/// move, so comparing them all, several per instruction, is cheaper than keeping a tree in order.
/// </summary>
internal sealed class ColliderIndex
{
    private const int Lanes = 4;

    private readonly List<Collider> _colliders = [];
    private readonly List<Collider> _stale = [];
    private Block[] _blocks = new Block[16];

    public IReadOnlyList<Collider> All => _colliders;

    public void Add(Collider collider)
    {
        collider.Slot = _colliders.Count;
        _colliders.Add(collider);
        if (_colliders.Count > _blocks.Length * Lanes)
        {
            Array.Resize(ref _blocks, _blocks.Length * 2);
        }

        MarkStale(collider);
    }

    public void Remove(Collider collider)
    {
        var last = _colliders[^1];
        last.Slot = collider.Slot;
        _colliders[last.Slot] = last;
        _colliders.RemoveAt(_colliders.Count - 1);
        MarkStale(last);
    }

    public void MarkStale(Collider collider) => _stale.Add(collider);

    /// <summary>Catches up with whatever has moved.</summary>
    public void Update()
    {
        foreach (var collider in _stale)
        {
            if (collider.Ticket != 0)
            {
                collider.Remeasure();
                _blocks[collider.Slot / Lanes].Set(collider.Slot % Lanes, collider.Volume.Bounds);
            }
        }

        _stale.Clear();
    }

    /// <summary>Refills the list with the colliders of some layers that, seen from above, may touch a box.</summary>
    public void Gather(in Bounds bounds, LayerMask layers, List<Collider> found)
    {
        Update();
        found.Clear();
        var (minX, minZ) = (Vector128.Create(bounds.Min.X), Vector128.Create(bounds.Min.Z));
        var (maxX, maxZ) = (Vector128.Create(bounds.Max.X), Vector128.Create(bounds.Max.Z));
        var count = _colliders.Count;
        for (var first = 0; first < count; first += Lanes)
        {
            ref var block = ref _blocks[first / Lanes];
            var touching = Vector128.LessThanOrEqual(block.MinX, maxX) & Vector128.LessThanOrEqual(minX, block.MaxX)
                & Vector128.LessThanOrEqual(block.MinZ, maxZ) & Vector128.LessThanOrEqual(minZ, block.MaxZ);
            for (var lanes = touching.ExtractMostSignificantBits(); lanes != 0; lanes &= lanes - 1)
            {
                var slot = first + BitOperations.TrailingZeroCount(lanes);
                if (slot < count && layers.Contains(_colliders[slot].Layer))
                {
                    found.Add(_colliders[slot]);
                }
            }
        }
    }

    private struct Block
    {
        public Vector128<float> MinX, MinZ, MaxX, MaxZ;

        public void Set(int lane, in Bounds bounds)
        {
            (MinX, MinZ) = (MinX.WithElement(lane, bounds.Min.X), MinZ.WithElement(lane, bounds.Min.Z));
            (MaxX, MaxZ) = (MaxX.WithElement(lane, bounds.Max.X), MaxZ.WithElement(lane, bounds.Max.Z));
        }
    }
}
