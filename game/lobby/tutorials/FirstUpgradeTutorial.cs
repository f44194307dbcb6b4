namespace Halvorn;

/// <summary>
/// The first tour of the lobby: put on a new part, take the free upgrade, play on. It starts again on each visit until
/// Play is pressed, also after a relaunch halfway, so it passes over what is done already: the part once it is no
/// longer new, and the upgrade once health is past its first level, when the upgrade would cost coins or a video.
/// </summary>
public sealed class FirstUpgradeTutorial : LobbyTutorial
{
    /// <summary>The shown level number on which it runs.</summary>
    public int tutorialLevel;

    protected override float OpeningDelay => 1f;

    private static StartLobbyController StartLobby => Menu.Of<StartLobbyController>();
    private static UpgradeController Upgrades => Menu.Of<UpgradeController>();

    private static bool IsPartWaiting => ShopManager.Required.HasAnyNew(UnlockKind.Head);
    private static bool IsGiftWaiting => UpgradeRules.LevelOf(UpgradeKind.HP) == 1;

    public override void CompleteTutorial()
    {
        StatsWrapper.Track(TrackId.FingerTapPlay);
        base.CompleteTutorial();
    }

    protected override bool IsDue(SaveBox aSaveBox) =>
        aSaveBox.displayLevelIndex == tutorialLevel && !aSaveBox.firstUpgradeTutorialCompleted
        && RemoteConfig.IsOn(ConfigId.TutEnabled);

    protected override void MarkCompleted(SaveBox aSaveBox) => aSaveBox.firstUpgradeTutorialCompleted = true;

    // Play stays where it is when nothing comes before it.
    protected override void Prepare() => StartLobby.ToggleTapButton(!IsPartWaiting && !IsGiftWaiting);

    protected override void FirstStep()
    {
        if (IsPartWaiting)
        {
            LeadToTab(TabBarKind.Character, LeadToNewPart, _ => StatsWrapper.Track(TrackId.FingerCharMenu));
        }
        else
        {
            LeadPastPart();
        }
    }

    protected override void Abandon()
    {
        base.Abandon();
        Characters.OnScrollItemClick(null);
        Upgrades.OnUpgradeHandler(null);
        StartLobby.OnPlayTapHandler(null).ToggleTapButton(true);
    }

    private void LeadToNewPart()
    {
        PointAt(Characters.GetTabItemNewPosition, HandApproach.FromBelow);
        Characters.OnScrollItemClick(() =>
        {
            StatsWrapper.Track(TrackId.FingerHead);
            AtEndOfFrame(LeadPastPart);
        });
    }

    private void LeadPastPart()
    {
        if (IsGiftWaiting)
        {
            LeadToTab(TabBarKind.Upgrade, LeadToUpgrade);
        }
        else
        {
            LeadToPlayTab();
        }
    }

    private void LeadToUpgrade()
    {
        StatsWrapper.Track(TrackId.FingerUpgradeMenu);
        if (!IsGiftWaiting)
        {
            LeadToPlayTab();
            return;
        }

        PointAt(() => Upgrades.GetUpgradeButtonPosition(UpgradeKind.HP), HandApproach.Steeply);
        Upgrades.OnUpgradeHandler(_ => AtEndOfFrame(() =>
        {
            StatsWrapper.Track(TrackId.FingerLife);
            LeadToPlayTab();
        }));
    }

    private void LeadToPlayTab()
    {
        if (TabBar.CurrentTab == TabBarKind.Play)
        {
            LeadToPlay();
        }
        else
        {
            LeadToTab(TabBarKind.Play, () =>
            {
                StatsWrapper.Track(TrackId.FingerPlayMenu);
                LeadToPlay();
            });
        }
    }

    private void LeadToPlay()
    {
        StartLobby.ToggleTapButton(true);
        StatsWrapper.Track(TrackId.FingerTapPlay);
        PointAt(StartLobby.GetPlayTapPos, HandApproach.FromBelow);
        StartLobby.OnPlayTapHandler(CompleteTutorial);
    }
}
