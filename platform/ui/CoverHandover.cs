namespace Halvorn.Platform;

/// <summary>
/// The widgets that cover the screen once opaque enough, and how much of a text each leaves: a text beneath a cover is
/// gone before the cover is half opaque, and one of the cover's own view comes only after.
/// </summary>
internal sealed class CoverHandover
{
    private readonly List<Cover> _covers = [];

    public bool IsEmpty => _covers.Count == 0;

    public void Clear() => _covers.Clear();

    /// <summary>A view's covers act as one, as strong as the strongest and from the lowest of them.</summary>
    public void Add(int view, float strength, long order)
    {
        var same = _covers.Count - 1;
        while (same >= 0 && _covers[same].View != view)
        {
            same--;
        }

        if (same >= 0)
        {
            var other = _covers[same];
            _covers[same] = new Cover(view, MathF.Max(other.Strength, strength), Math.Min(other.Order, order));
        }
        else
        {
            _covers.Add(new Cover(view, strength, order));
        }
    }

    /// <summary>How much of the alpha of a text drawn at this place is left. World labels, at the least order, lie beneath everything.</summary>
    public float HandedOver(long order, int view)
    {
        var left = 1f;
        foreach (var cover in _covers)
        {
            if (order < cover.Order)
            {
                left *= Maths.Clamp01(1f - 2f * cover.Strength);
            }
            else if (view == cover.View)
            {
                left *= Maths.Clamp01(2f * cover.Strength - 1f);
            }
        }

        return left;
    }

    /// <param name="View">The covering view, whose own texts wait for the cover.</param>
    /// <param name="Strength">From 0, not yet seen, to 1, as opaque as it covers.</param>
    /// <param name="Order">Where it is drawn: what is drawn before it lies beneath.</param>
    private readonly record struct Cover(int View, float Strength, long Order);
}
