namespace Halvorn;

/// <summary>Which way the tutorial's hand reaches its point, so that it leaves the labels about the point readable.</summary>
public enum HandApproach
{
    /// <summary>From above and to the right, as for the bars at the screen's foot.</summary>
    FromAbove,

    /// <summary>From the right and a little below, for a control with its name above or at the left of the point.</summary>
    FromBelow,

    /// <summary>Nearly straight down, through a gap between two columns of labels.</summary>
    Steeply,
}
