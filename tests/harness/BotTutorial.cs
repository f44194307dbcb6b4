namespace Halvorn.Harness;

/// <summary>Reads the tutorial's hand.</summary>
internal static class BotTutorial
{
    public static Widget? PointedAt(List<Widget> reachable)
    {
        var tip = Menu.Of<TutorialController>().View.hand.Transform.Position.XY;
        return reachable.Find(widget => widget.Get<UIButtonTrigger>() is not null && widget.WorldRect.Contains(tip));
    }
}
