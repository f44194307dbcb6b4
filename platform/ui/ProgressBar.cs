namespace Halvorn.Platform;

/// <summary>A widget in which another grows from the left.</summary>
public sealed class ProgressBar : Widget
{
    /// <summary>The growing part, a child with its pivot on its left edge.</summary>
    public Widget Bar { get; set; }

    /// <summary>The bar's width when full.</summary>
    public float FullWidth { get; set; }

    public float Value
    {
        get;
        set
        {
            field = value > 0f ? MathF.Min(value, 1f) : 0f;

            // A rounded bar is never narrower than it is high.
            Bar.Width = MathF.Max(Bar.Height, FullWidth * field);
            Bar.Active = field > 0f;
        }
    }
}
