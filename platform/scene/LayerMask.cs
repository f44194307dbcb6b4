/*
 * Packs layers into 32 bits, one per layer number, so that masks combine by bitwise or.
 */
namespace Halvorn.Platform;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask All = new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<string> layerNames)
    {
        var bits = 0u;
        foreach (var name in layerNames)
        {
            // Layers 0 and 3 give binary 1001, or 9; an unknown name throws.
            bits |= 1u << Layers.Of(name);
        }

        return new LayerMask(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
