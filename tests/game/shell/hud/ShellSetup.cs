namespace Halvorn.Tests;

/// <summary>Brings the real game to the moments at which the HUD and the end screens matter.</summary>
internal static class ShellSetup
{
    public static InGameController Hud => Menu.Of<InGameController>();

    /// <summary>A level on its start screen. With a level index above 0 a restart may bring an interstitial.</summary>
    public static TestGame AtLevelStart(int levelIndex = 0, bool adsFail = false, params (ConfigId, object)[] remote) =>
        TestGame.Launch(
            save: new() { ["levelIndex"] = levelIndex, ["eventStarted"] = levelIndex > 0 ? 1 : 0 },
            files: ServiceFiles.Remote(remote).WithSettings(new { consent = "DoesNotApply", failAdLoad = adsFail }))
        .AwaitStartScreen();

    public static TestGame AwaitStartScreen(this TestGame game) =>
        game.RunUntil(() => StageController.IsLevelInPlay && Menu.Of<LobbyController>().viewActive).Run(0.6f);

    public static TestGame BeginLevel(this TestGame game) => game.TapAt(new Vector2(0f, -200f));

    /// <summary>Begins the level and waits until the briefing has made way for the bars.</summary>
    public static TestGame PlayUntilBars(this TestGame game) => game.BeginLevel().Run(6.5f);
}
