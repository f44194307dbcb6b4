using static Halvorn.Tests.CharacterScreenDriver;

namespace Halvorn.Tests;

/// <summary>From one popup or page to the next, the world behind never shows bare.</summary>
public sealed class PopupHandOverTests
{
    [Fact]
    public void FromTheBarsThroughBothCelebrationsToThePanel()
    {
        using var game = Arena.Load(save: new() { ["CharacterAvailability1"] = 9 }).Begin();
        GameManager.Required.LevelComplete(false);
        game.TapWhenShown("Next").RunUntil(() => Menu.Of<BodyPartUnlockController>().View.Active && Dimness() > 0.7f);

        var least = Watch(game, () => game.TapWhenShown("UnlockView/Claim").TapWhenShown("CharacterUnlockView/Claim")
            .RunUntil(() => game.CanTap("OldDebriefingView/NoThanks")));
        Assert.InRange(least, 0.5f, 1f);
    }

    [Fact]
    public void FromAnUnlockedCharacterBackToTheWardrobe()
    {
        using var game = Lobby(new() { ["CharacterAvailability1"] = 9 }).OpenCharacters();
        game.Tap("Character1").TapWhenShown("CharacterOfferView/Claim").WatchAd().Run(0.8f);

        var least = Watch(game, () => game.TapWhenShown("CharacterUnlockView/Claim").Run(1.5f));
        Assert.InRange(least, 0.5f, 1f);
    }

    /// <summary>The least that the screen was dimmed or covered in any frame while the steps ran.</summary>
    private static float Watch(TestGame game, Action steps)
    {
        var least = 1f;
        var frame = game.RunFrame;
        game.RunFrame = engine =>
        {
            frame(engine);
            least = MathF.Min(least, Dimness());
        };
        steps();
        game.RunFrame = frame;
        return least;
    }

    /// <summary>How much of the world's light the dimmers and pages on the screen take away together.</summary>
    private static float Dimness()
    {
        var light = 1f;
        foreach (var cover in UiRoot.Current!.GetAllInChildren<Widget>().Where(widget => widget.CoversAt > 0f || widget is Plate { Name: "Dimmer" }))
        {
            var alpha = 1f;
            for (var each = cover.Transform; each is not null; each = each.Parent)
            {
                alpha *= each.Owner.Get<Widget>() is { } above ? Maths.Clamp01(above.Alpha) : 1f;
            }

            light *= 1f - alpha;
        }

        return 1f - light;
    }
}
