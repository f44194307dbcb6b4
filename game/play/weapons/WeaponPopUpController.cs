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

    /// <summary>Once the offer's card has left the banner's place, so that the two never cross.</summary>
    public override void Show()
    {
        var card = Menu.Of<InGameOfferController>().View;
        if (card.Active && StageController.Instance is { } stage)
        {
            stage.AfterIfInPlay(card.appearTime, Open);
        }
        else
        {
            Open();
        }
    }

    private void Open()
    {
        View.Active = true;
        View.Show();
    }

    /// <summary>Does nothing: the banner leaves by itself.</summary>
    public override void Hide() { }
}
