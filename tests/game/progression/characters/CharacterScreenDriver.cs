namespace Halvorn.Tests;

/// <summary>Gets a test to the Characters screen, and reads it.</summary>
internal static class CharacterScreenDriver
{
    public const int Pirate = 1;
    public const int Chef = 2;
    public const int Knight = 3;
    public const int Robot = 4;

    public static CharacterView View => Menu.Of<CharactersController>().View;
    public static SceneObject Preview => IntroStageController.Required.previewPlayer!;
    public static int Coins => SaveBoxLoader.Load().coins;

    /// <summary>Starts in the lobby, past its tutorials.</summary>
    public static TestGame Lobby(Dictionary<string, object>? save = null, bool allowsVideos = true, bool isDev = false)
    {
        save ??= [];
        save.TryAdd("displayLevelIndex", 3);
        var files = ServiceFiles.Remote((ConfigId.AllowBpRw, allowsVideos ? 1 : 0)).WithSettings(new { consent = "DoesNotApply" });
        var game = TestGame.Launch(save, files, isDev: isDev);
        return game.RunUntil(() => game.CanTap("CharacterTab"));
    }

    public static CharacterScrollItem Item(int id) => View.itemScroll.Content.Find($"Item{id}")!.Get<CharacterScrollItem>()!;

    /// <summary>The texts on a grid item, joined by " | ".</summary>
    public static string Face(int id) => string.Join(" | ", Item(id).GetAllInChildren<Label>().Select(label => label.Text));

    public static string WornHead(SceneObject model) =>
        model.Require<BodyPartSystem>().HeadHolders[0].Children
            .Single(child => child.Owner.Active && child.Get<Renderer>() is not null).Name;

    /// <summary>The main colour that a skin has given the model; null while it shows its own.</summary>
    public static Color? HideOf(SceneObject model)
    {
        var properties = model.GetInChildren<ExtraUvPainter>(includeInactive: true)!.Require<SurfaceRenderer>().Properties;
        return properties.GetFloat("_MaskInfluence") > 0f ? properties.GetColor("_Color1") : null;
    }

    extension(TestGame game)
    {
        public TestGame OpenCharacters() => game.TapWhenShown("CharacterTab").Run(0.5f).AwaitRewardedAd();

        public TestGame OpenTab(UnlockKind kind) => game.Tap($"CharacterView/{kind}").Run(0.3f);

        public TestGame TapItem(int id) => game.Tap($"CharacterView/Item{id}");

        /// <summary>Loads a level, and waits for its monster.</summary>
        public SceneObject EnterLevel()
        {
            Menu.Of<CharactersController>().Game.StartGame();
            game.RunUntil(() => StageController.Instance is not null && GameManager.Required.PlayerController.IsAlive()).Step(2);
            return GameManager.Required.PlayerController!.Owner;
        }
    }
}
