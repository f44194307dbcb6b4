/*
 * Builds the widgets of three views: the offer of a locked character and the celebrations of an
 * unlocked character and an unlocked skin. Each builder fills the fields of the view it is given.
 * The two celebrations share AddTitleAndClaim, which sets up the title, the claim button and its
 * sound. Effects made with playsOnEnable false are kept in the view's fields, to be started later.
 */
namespace Halvorn.Content;

/// <summary>The offer of a locked character, and the celebrations of a character and of a skin.</summary>
internal static class CharacterPopups
{
    public static void BuildOffer(CharacterOfferView view, Widget root)
    {
        var card = root.Popup(null, 1100f, 60f);
        var stage = card.Patch(Color.Hex(0x8FD4FA), 0f, 180f, 636f, 620f);
        // Cuts the stage's content off at its edges, so that decoration doesn't spill over the
        // card.
        stage.Clips = true;
        stage.Rays(0f, 0f, 600f, Color.White.WithAlpha(0.6f));
        view.backgroundVfx = stage.Owner.AddEffect(Vfx.UiSparkles, playsOnEnable: false);
        view.backgroundVfx.Transform.LocalScale = new(2.4f);
        stage.Image("disc", 0f, -262f, 360f, 64f, Palette.Ink.WithAlpha(0.3f));
        view.lblTitle = card.Ribbon("", 550f, 540f);
        // The origin is shifted back by ModelOffset, so a model placed at that offset from it
        // stands at (0, -86, 0).
        view.modelOrigin = card.Owner.Child("Origin", new Vector3(0f, -86f, 0f) - CharacterOfferView.ModelOffset).Transform;

        var skill = card.Patch(ShapeKit.Sand, 0f, -254f, 636f, 210f);
        view.sprAbilityIcon = skill.Image("", -232f, 0f, 128f);
        view.lblAbilityTitle = skill.Text("", 72f, 56f, 450f, 42f, Palette.Gold, TextAlign.Left);
        view.lblAbilityDescription = skill.Prose("", 72f, -32f, 450f, 110f, 34f, TextAlign.Left);

        view.progressBar = card.Bar(Palette.Go, 0f, -452f, 600f, 68f);
        view.lblProgress = view.progressBar.Text("", 0f, 0f, 300f, 42f);
        card.Prose("Win levels or watch videos to unlock", 0f, -390f, 620f, 48f, 28f);
        // Takes its place from the progress bar, which must exist by now and lies on the same
        // card.
        view.stepVfx = card.Owner.AddEffect(Vfx.UiStarPop, view.progressBar.Position, playsOnEnable: false);
        view.stepSound = root.Owner.AddSound(Sfx.Reward);

        view.btnClaim = root.Button("Claim", "+1 STEP", Palette.Go, y: -590f, icon: "ad", pulses: true);
        view.btnClose = card.CloseButton();
        // Grows past full size, to 1.1 at 0.7, and settles at 1.
        view.scaleCurve = Curve.Smooth((0f, 0f), (0.7f, 1.1f), (1f, 1f));
        root.Owner.AddSound(Sfx.Popup).PlaysOnEnable = true;
    }

    public static void BuildCharacterUnlock(CharacterUnlockView view, Widget root)
    {
        root.Dimmer(0.96f);
        view.glowVfx = root.Owner.AddEffect(Vfx.UiRays, playsOnEnable: false);
        view.glowVfx.StartColor = Palette.Gold;
        view.fxGlow = root.Owner.AddEffect(Vfx.UiGlow, playsOnEnable: false);

        view.modelOrigin = root.Group("Origin");
        // Half a turn with a tilt of 8 degrees. The order of the factors matters: swapped, they
        // would tilt the model the other way.
        view.modelOrigin.Transform.LocalRotation = Rotations.Euler(-8f, 0f, 0f) * Rotations.Yaw(180f);
        view.modelOrigin.Scale = 0.78f;
        (view.visibleOriginPosition, view.hiddenOriginPosition) = (new(0f, -380f, 0f), new(0f, -1500f, 0f));
        // Must come before the star effect below, which reads the claim button's position.
        AddTitleAndClaim(view, root);

        view.confettiVfx = root.Owner.AddEffect(Vfx.UiConfetti, playsOnEnable: false);
        view.starsVfx = root.Owner.AddEffect(Vfx.UiStars, view.btnClaim.Widget.Position, playsOnEnable: false);
        root.Owner.AddSound(Sfx.Roar).PlaysOnEnable = true;
        // This sound hangs on the confetti's object and goes with its enabling, whereas the roar
        // goes with the root's.
        view.confettiVfx.Owner.AddSound(Sfx.Unlock).PlaysOnEnable = true;
    }

    public static void BuildSkinUnlock(SkinUnlockView view, Widget root)
    {
        root.Dimmer(0.96f);
        view.fxGlow = root.Owner.AddEffect(Vfx.UiRays, new(0f, 60f, 0f));
        view.fxGlow.Owner.AddSound(Sfx.Unlock).PlaysOnEnable = true;
        view.skinPainter = PaintCan.Build(root.Group("PaintCan", 0f, -150f));
        view.colorRarity = CharacterContent.StarColors;

        view.starsWidget = root.Group("Stars");
        // All five stars are created on the group's centre; no spacing is set here.
        view.stars = [.. Enumerable.Range(0, 5).Select(_ => view.starsWidget.Image("star", 0f, 0f, 112f).Owner)];
        (view.visibleStarsPosition, view.hiddenStarsPosition) = (new(0f, -340f, 0f), new(0f, -960f, 0f));
        AddTitleAndClaim(view, root);
    }

    private static void AddTitleAndClaim(PrizeView view, Widget root)
    {
        view.lblTitle = root.Text("", 0f, 560f, 760f, 92f);
        view.lblTitle.Height = 260f;
        view.btnClaim = root.Button("Claim", "CLAIM", Palette.Go, y: -570f, pulses: true);
        // Adds a handler on every call, so run this once for a view or the sound plays more than
        // once for a claim.
        view.EventClaim += () => ButtonKit.PlaySound(Sfx.Reward);
    }
}
