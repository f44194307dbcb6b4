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

    public override void Show()
    {
        View.Active = true;
        View.Show();
    }

    /// <summary>Does nothing: the banner leaves by itself.</summary>
    public override void Hide() { }
}
