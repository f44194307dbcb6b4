namespace Halvorn.Harness;

/// <summary>The bot in a tutorial: it presses what the hand has come to rest on.</summary>
internal sealed class BotTutorial(TestGame game)
{
    private static readonly string[] Tabs = ["CharacterTab", "UpgradeTab", "PlayTab"];

    private Vector2 _tip;
    private int _stillLooks;

    public void Follow(List<Widget> reachable)
    {
        var tip = Menu.Of<TutorialController>().View.hand.Transform.Position.XY;
        (_stillLooks, _tip) = (Vector2.Distance(tip, _tip) < 1f ? _stillLooks + 1 : 0, tip);

        // A hand that will not move on is waiting on another tab than the open one.
        var target = _stillLooks > 6 && _stillLooks % 3 == 1
            ? reachable.Find(widget => widget.Is(Tabs[_stillLooks / 3 % Tabs.Length]))
            : reachable.FindLast(widget => _stillLooks % 3 == 2 && widget.Get<UIButtonTrigger>() is not null && widget.WorldRect.Contains(tip));
        if (target is not null)
        {
            game.Tap(target);
        }
    }
}
