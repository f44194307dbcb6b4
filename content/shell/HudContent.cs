/*
 * Files the HUD and the end screens with the catalogue, each on its own UI layer, and builds the
 * smaller views itself: the cover between scenes, the flying coins and the edge arrows. The larger
 * ones come from `HudView`, `SlotBars` and `ResultViews`. Each builder gets a view and its root
 * widget, creates the widgets and stores in the view those that it works with later. `EdgeMarker`
 * makes the template for both kinds of arrow.
 */
namespace Halvorn.Content;

/// <summary>The HUD and the screens at the end of a level.</summary>
public static class HudContent
{
    /// <summary>Points the crewmate to a free hiding spot beyond the screen's edge.</summary>
    public static readonly Template SpotArrow = EdgeMarker("edge_spot", 84f);

    public static void Register(Catalog catalog)
    {
        catalog.AddView<TransitionView>(UiLayer.Transition, BuildCover);
        catalog.AddView<FlyingCoinsView>(UiLayer.FlyingCoins, BuildFlyingCoins);
        catalog.AddView<ArrowsView>(UiLayer.Arrows, BuildArrows);
        catalog.AddView<InGameView>(UiLayer.Hud, HudView.Build);
        catalog.AddView<BiomeProgressBarView>(UiLayer.BiomeProgressBar, SlotBars.BuildLobbyBar);
        catalog.AddView<GameOverView>(UiLayer.GameOver, ResultViews.BuildLevelFailed);
        catalog.AddView<OldDebriefingView>(UiLayer.LevelComplete, ResultViews.BuildLevelComplete);
        catalog.AddView<DebriefingView>(UiLayer.LevelCompleteSecond, ResultViews.BuildPlainLevelComplete);
        RollerGauge.Register(catalog);
    }

    private static void BuildCover(TransitionView view, Widget root)
    {
        // Full strength, so that nothing of the scene shows through while it is covered.
        root.Dimmer(1f);
        root.Image("glow", 0f, 60f, 900f, color: ShapeKit.Violet.WithAlpha(0.35f));
        root.Image("cover_eyes", 0f, 60f, 420f, 280f).Pulsing(1.05f, 0.5f);
        view.preloader = root.Spinner(0f, -300f, 130f);
        view.preloader.Active = false;
    }

    private static void BuildFlyingCoins(FlyingCoinsView view, Widget root)
    {
        view.coinsContainerRef = root.Group("Coins");
        view.collectSound = root.Owner.AddSoundPreset(Sfx.CoinCount);
        view.coins = [new() { prefab = LayoutKit.Piece<FlyingCoin>(84f, 84f, BuildCoin), quantity = 50 }];
    }

    private static void BuildCoin(FlyingCoin coin, Widget root)
    {
        root.With(new KilnEntity());
        root.Image("coin", 0f, 0f, root.Width);
        coin.randomScale = new(0.65f, 1f);
        (coin.spawnDelay, coin.spawnRandomness) = (0.12f, 0.12f);
        (coin.spawnDistance, coin.spawnDuration) = (new(50f, 230f), 0.25f);
        // Four fifths of the spread happen in the first 40 % of the time, so the coins burst out
        // and then slow down.
        coin.spawnCurve = Curve.Smooth((0f, 0f), (0.4f, 0.8f), (1f, 1f));
        (coin.waitTime, coin.waitTimeRandomness) = (0.15f, 0.15f);
        coin.flyingDuration = 0.45f;
        // The dip to -0.04 draws a coin back a little before it sets off. At 70 % of the time it
        // has covered only 45 % of the way, so it speeds up towards the counter.
        coin.flyCurve = Curve.Smooth((0f, 0f), (0.2f, -0.04f), (0.7f, 0.45f), (1f, 1f));
    }

    private static void BuildArrows(ArrowsView view, Widget root)
    {
        (view.viewRoot, view.container, view.steadyContainer) = (root, root.Group("Markers").Transform, root.Group("Spots").Transform);
        // The cue sits on the root and switches only the two groups below it, so the object that
        // carries it stays on.
        root.With(Cue.UntilLevelEnds(isOn => view.container.Owner.Active = view.steadyContainer.Owner.Active = isOn));
        view.arrowItemPref = EdgeMarker("edge_arrow", 72f);
    }

    // Drawn pointing to the right, which the view turns away from the screen's centre.
    // Markers keep clear of the HUD and of each other, as the texts over the world do.
    private static Template EdgeMarker(string sprite, float size) => LayoutKit.Piece<ArrowItem>(size, size, (item, marker) =>
    {
        marker.Floats = true;
        // Only the picture starts hidden. The item gets it as `barHolder`, while the marker around
        // it stays on.
        var arrow = marker.Image(sprite, 0f, 0f, size).Hidden();
        // The swing grows with the marker: it starts 84 / 6 = 14 units to the left for the hiding
        // spots, and 12 for the arrows of size 72.
        arrow.With(new LoopingPosition { From = new(-size / 6f, 0f, 0f), Duration = 0.35f });
        item.barHolder = arrow.Transform;
    });
}
