namespace Halvorn;

/// <summary>The first tour of the lobby: put on a new part, buy an upgrade, play on.</summary>
public sealed class FirstUpgradeTutorial : LobbyTutorial
{
    /// <summary>The shown level number on which it runs.</summary>
    public int tutorialLevel;

    protected override float OpeningDelay => 1f;

    private static StartLobbyController StartLobby => Menu.Of<StartLobbyController>();
    private static UpgradeController Upgrades => Menu.Of<UpgradeController>();

    public override void CompleteTutorial()
    {
        StatsWrapper.Track(TrackId.FingerTapPlay);
        base.CompleteTutorial();
    }

    protected override bool IsDue(SaveBox aSaveBox) =>
        aSaveBox.displayLevelIndex == tutorialLevel && !aSaveBox.firstUpgradeTutorialCompleted
        && RemoteConfig.IsOn(ConfigId.TutEnabled);

    protected override void MarkCompleted(SaveBox aSaveBox) => aSaveBox.firstUpgradeTutorialCompleted = true;

    protected override void Prepare() => StartLobby.ToggleTapButton(false);

    protected override void FirstStep() =>
        LeadToTab(TabBarKind.Character, LeadToNewPart, _ => StatsWrapper.Track(TrackId.FingerCharMenu));

    protected override void Abandon()
    {
        base.Abandon();
        Characters.OnScrollItemClick(null);
        Upgrades.OnUpgradeHandler(null);
        StartLobby.OnPlayTapHandler(null).ToggleTapButton(true);
    }

    private void LeadToNewPart()
    {
        PointAt(Characters.GetTabItemNewPosition);
        Characters.OnScrollItemClick(() =>
        {
            StatsWrapper.Track(TrackId.FingerHead);
            AtEndOfFrame(() => LeadToTab(TabBarKind.Upgrade, LeadToUpgrade));
        });
    }

    private void LeadToUpgrade()
    {
        StatsWrapper.Track(TrackId.FingerUpgradeMenu);
        PointAt(() => Upgrades.GetUpgradeButtonPosition(UpgradeKind.HP));
        Upgrades.OnUpgradeHandler(_ => AtEndOfFrame(() =>
        {
            StatsWrapper.Track(TrackId.FingerLife);
            LeadToTab(TabBarKind.Play, LeadToPlay);
        }));
    }

    private void LeadToPlay()
    {
        StatsWrapper.Track(TrackId.FingerPlayMenu);
        StartLobby.ToggleTapButton(true);
        StatsWrapper.Track(TrackId.FingerTapPlay);
        PointAt(StartLobby.GetPlayTapPos);
        StartLobby.OnPlayTapHandler(CompleteTutorial);
    }
}
