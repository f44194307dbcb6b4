namespace Halvorn;

/// <summary>Puts the banner up for the whole run, if the player's settings ask for it.</summary>
public sealed class BannerSwitch : Component
{
    protected override void OnStart()
    {
        if (Settings.Current.ShowBanner)
        {
            AdWrapper.Banner.ShowAfterLoad();
        }
    }
}
