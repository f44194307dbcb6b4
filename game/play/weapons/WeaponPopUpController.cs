namespace Halvorn;

/// <summary>The banner that names a weapon when it is equipped.</summary>
public sealed class WeaponPopUpController : ScreenController<WeaponPopUpView>
{
    public override void AddedToEngine()
    {
        base.AddedToEngine();
        View.EventComplete += () => View.Active = false;
    }

    public WeaponPopUpController SetDescription(string aName, string aDescription)
    {
        View.SetName(aName).SetDescription(aDescription);
        return this;
    }

    public WeaponPopUpController SetIcon(string aSpriteName)
    {
        View.weaponIcon.SpriteName = aSpriteName;
        return this;
    }

    /// <summary>While the offer's card is still leaving its place above the player, the banner takes the place below.</summary>
    public override void Show()
    {
        if (View.container.Transform.Parent?.Owner.Get<Widget>() is { } place)
        {
            var isCardUp = Menu.Of<InGameOfferController>().View.Active;
            place.Position = place.Home with { Y = isCardUp ? -place.Home.Y : place.Home.Y };
        }

        View.Active = true;
        View.Show();
    }

    /// <summary>Does nothing: the banner leaves by itself.</summary>
    public override void Hide() { }
}
