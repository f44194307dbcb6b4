using System.Runtime.InteropServices;

namespace Halvorn.Platform;

/// <summary>
/// What <see cref="Widget.CarriesTexts"/>, and everything on it, is seen as much as the texts that stand on it: it goes
/// with them when a cover takes the texts over and comes back with them, so that no pill is seen empty and no button
/// without its label.
/// </summary>
internal sealed class Stands
{
    // Not yet seen with a text of its own.
    private const float NoText = -1f;

    private readonly List<float> _seen = [];
    private readonly List<int> _outer = [];

    public void Clear()
    {
        _seen.Clear();
        _outer.Clear();
    }

    /// <summary>A stand that lies on another, or on nothing (-1); returns its number.</summary>
    public int Begin(int outer)
    {
        _seen.Add(1f);
        _outer.Add(outer);
        return _seen.Count - 1;
    }

    /// <summary>How much of its alpha what lies on the stand keeps; 1 for what lies on none.</summary>
    public float SeenOf(int stand) => stand < 0 ? 1f : _seen[stand];

    /// <summary>Each stand as seen as the most seen text on it, once the covers are known.</summary>
    public void See(List<Placed> placed, List<long> order, CoverHandover covers)
    {
        var seen = CollectionsMarshal.AsSpan(_seen);
        seen.Fill(covers.IsEmpty ? 1f : NoText);
        if (covers.IsEmpty)
        {
            return;
        }

        for (var i = 0; i < placed.Count; i++)
        {
            if (placed[i] is { Component: Label, Stand: >= 0 and var stand } text)
            {
                seen[stand] = MathF.Max(seen[stand], covers.HandedOver(order[i], text.View));
            }
        }

        // A stand is begun after the one it lies on.
        for (var i = 0; i < seen.Length; i++)
        {
            if (seen[i] == NoText)
            {
                seen[i] = SeenOf(_outer[i]);
            }
        }
    }
}
