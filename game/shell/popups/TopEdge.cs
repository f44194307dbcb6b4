namespace Halvorn;

/// <summary>The places of a bar that slides in over a view's upper edge.</summary>
internal static class TopEdge
{
    /// <summary>Inside the view, reaching over its edge by the overhang.</summary>
    public static Vector3 AtTop(this UIElement aView, Widget aBar, float aOverhang = 0f) =>
        new(0f, (aView.Widget.Height - aBar.Height) / 2f + aOverhang, 0f);

    /// <summary>Just out of sight.</summary>
    public static Vector3 AboveTop(this UIElement aView, Widget aBar) => aView.AtTop(aBar, aBar.Height);
}
