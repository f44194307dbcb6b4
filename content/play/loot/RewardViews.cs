/*
 * Lays out two widget trees, the offer card and the weapon banner, and hands their parts to the
 * view objects that work them. Register ties each view type to its layer and its builder. The
 * labels are created empty, so their texts have to be filled in after the build.
 */
namespace Halvorn.Content;

/// <summary>The in-level offer and the weapon's banner. Only the offer's button takes input, so the stick stays usable.</summary>
internal static class RewardViews
{
    /// <summary>Under the model on the offer's card.</summary>
    public static readonly Vector3 CountPlace = new(-150f, -100f, 0f);

    // Between the countdown and the monster.
    private const float Height = 350f;

    public static void Register(Catalog catalog)
    {
        catalog.AddView<InGameOfferView>(UiLayer.InGameOffer, BuildOffer);
        catalog.AddView<WeaponPopUpView>(UiLayer.WeaponPopUp, BuildBanner);
    }

    private static void BuildOffer(InGameOfferView view, Widget root)
    {
        (view.visiblePosition, view.hiddenPosition) = (new(0f, Height, 0f), new(0f, Height - 120f, 0f));
        (view.appearCurve, view.appearTime) = (Curve.Smooth((0f, 0f), (0.3f, 0.75f), (1f, 1f)), 0.25f);
        (view.rotateModelCurve, view.rotateSpeed) = (Curve.Linear((0f, 0f), (1f, 1f)).Wrapped(CurveWrap.Loop), 0.25f);

        // The card starts at the hidden height, 350 - 120 = 230, so hiddenPosition must be set
        // before this line. The visible height is 350.
        var card = view.center = root.Card(null, 350f, view.hiddenPosition.Y, 640f);
        card.Image("disc", -150f, -10f, 250f, color: Palette.Blue.Lighter(0.55f));
        card.Rays(-150f, -10f, 280f, Color.White.WithAlpha(0.8f));
        var slab = card.Slab(Palette.Orange, 0f, 180f, 520f, 104f);
        (slab.Reserves, view.lblTitle) = (true, slab.Text("", 0f, 4f, 460f, 48f));
        // The view gets a child of the stand, so turning or scaling the holder leaves the stand's
        // own placing alone.
        view.modelHolder = card.ModelStand(-150f, -10f, 100f).Owner.Child("Holder").Transform;
        view.lblCount = card.Text("", CountPlace.X, CountPlace.Y, 240f, 54f, Palette.Gold);
        view.lblDescription = card.Prose("", 144f, 54f, 300f, 112f, 30f);
        view.btnClose = card.CloseButton();

        view.btnClaim = card.Button("Take", "TAKE", Palette.Go, 140f, -96f, 280f, 104f, pulses: true);
        view.adGroup = view.btnClaim.AdBadge();
    }

    private static void BuildBanner(WeaponPopUpView view, Widget root)
    {
        // The outer group keeps the place, at 350 - 40 = 310. The view gets the inner one, which
        // can be moved or scaled about its own origin without losing that place.
        var banner = view.container = root.Group("Place", 0f, Height - 40f).Group("Banner").Carrying();
        banner.Rays(0f, 130f, 420f);
        banner.Patch(Palette.Ink.WithAlpha(0.8f), 0f, -32f, 760f, 184f).Reserves = true;
        // The name must match the icon name that Armoury derives for the chainsaw.
        view.weaponIcon = banner.Image("weapon_chainsaw", 0f, 156f, 240f);
        view.weaponName = banner.Text("", 0f, 0f, 700f, 72f, Palette.Gold);
        view.weaponDescription = banner.Text("", 0f, -72f, 700f, 36f);
    }
}
