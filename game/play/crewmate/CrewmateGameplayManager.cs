namespace Halvorn;

/// <summary>
/// Holds the player's role, decides whether a choice of role is offered, and spawns both sides of crewmate mode.
/// </summary>
public sealed class CrewmateGameplayManager : Singleton<CrewmateGameplayManager>
{
    public bool IsCrewmateGameplay = true;
    public Template[] crewmatePool;

    /// <summary>The crewmate of the next level.</summary>
    public Template? crewmatePref;

    public PlayerController? aiPlayer;
    public bool showChoice = true;

    /// <summary>Every read decides anew, and draws another crewmate.</summary>
    public bool ShowChoice { get => CheckShowChoice(); set => showChoice = value; }

    public bool CheckShowChoice()
    {
        if (Service.Of<PlayerSpawnService>().HasOffer)
        {
            return false;
        }

        crewmatePref = Rng.Pick(crewmatePool);
        return RemoteConfig.IsOn(ConfigId.CrewRole) && (showChoice = SaveBoxLoader.Load().displayLevelIndex > 1);
    }

    public void CrewmateStartHandler(Transform aStaffPoint, Transform aPlayerPoint)
    {
        var game = GameManager.Required;
        game.PlayerController = game.SpawnPlayer(aStaffPoint, crewmatePref ?? crewmatePool[0]);

        var monster = ProgressionManager.Required.GetRandomCharacter().characterData;
        aiPlayer = game.SpawnAIPlayer(aPlayerPoint, monster.playerPrefab, monster);
        var brain = aiPlayer.Require<AIPlayer>();
        brain.RandomizeBodyParts(monster);
        brain.RandomizePaint(monster.charIndex);
    }
}
