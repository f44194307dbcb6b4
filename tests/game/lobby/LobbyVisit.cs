namespace Halvorn.Tests;

/// <summary>Ways into the lobby, and what a test looks at there.</summary>
internal static class LobbyVisit
{
    public static IntroStageController Stage => IntroStageController.Required;
    public static Vector2 Hand => Menu.Of<TutorialController>().View.hand.Transform.Position.XY;

    /// <summary>Launches into the lobby before a level, with the given entries added to the save.</summary>
    public static TestGame Before(int level, params (string Key, object Value)[] entries) =>
        TestGame.Launch(SaveBefore(level, entries)).AwaitLobby();

    /// <summary>The save of a player who has answered the popups of the first launches.</summary>
    public static Dictionary<string, object> SaveBefore(int level, params (string Key, object Value)[] entries)
    {
        var save = new Dictionary<string, object>
        {
            ["displayLevelIndex"] = level,
            ["levelIndex"] = level - 1,
            ["gdprAccepted"] = 1,
            ["eventStarted"] = 1,
        };
        foreach (var (key, value) in entries)
        {
            save[key] = value;
        }

        return save;
    }

    public static TestGame AwaitLobby(this TestGame game) =>
        game.RunUntil(() => game.CanTap("PlayTab"), 10f, "the lobby").Run(0.4f);

    public static TestGame AwaitLevel(this TestGame game) =>
        game.RunUntil(() => StageController.Instance is not null, 10f, "a level").Run(1f);

    /// <summary>Waits for the tutorial's hand to settle, and presses where it points.</summary>
    public static TestGame FollowHand(this TestGame game, int presses = 1)
    {
        for (var i = 0; i < presses; i++)
        {
            game.Run(1f).TapAt(Hand);
        }

        return game;
    }
}
