/*
 * Holds the strings that tie callers to recipes: the sound lists use them as names, and Sounds
 * looks sounds up by them. A constant with no entry in a list makes Clip, Clips and AddSound
 * throw, and two entries with one name make Sounds fail on first use. The first take's clip bears
 * the bare name and later ones add "_2", "_3" and so on, so no constant may end up equal to such a
 * name. As public constants they are copied into assemblies that use them, which must be rebuilt
 * when a value changes.
 */
namespace Halvorn.Content;

/// <summary>The names of the clips in <see cref="Sounds"/>, and of their pooled templates.</summary>
public static class Sfx
{
    // The hunt
    public const string Swing = "Sfx_Swing";
    public const string Hit = "Sfx_Hit";
    public const string Kill = "Sfx_Kill";
    public const string PlayerHurt = "Sfx_PlayerHurt";
    public const string PlayerDeath = "Sfx_PlayerDeath";
    public const string Roar = "Sfx_Roar";
    public const string Scream = "Sfx_Scream";
    public const string Alert = "Sfx_Alert";
    public const string Hide = "Sfx_Hide";
    public const string Spawn = "Sfx_Spawn";
    public const string Alarm = "Sfx_Alarm";
    public const string Siren = "Sfx_Siren";

    // Props
    public const string BreakWood = "Sfx_BreakWood";
    public const string BreakMetal = "Sfx_BreakMetal";
    public const string BreakGlass = "Sfx_BreakGlass";
    public const string BreakWall = "Sfx_BreakWall";
    public const string BreakSoft = "Sfx_BreakSoft";
    public const string Rattle = "Sfx_Rattle";
    public const string DoorOpen = "Sfx_DoorOpen";
    public const string DoorClose = "Sfx_DoorClose";

    // Loot and boosters
    public const string Coin = "Sfx_Coin";
    public const string CoinBurst = "Sfx_CoinBurst";
    public const string ChestAppear = "Sfx_ChestAppear";
    public const string ChestOpen = "Sfx_ChestOpen";
    public const string Booster = "Sfx_Booster";
    public const string Buff = "Sfx_Buff";
    /// <summary>
    /// Start it at take-off: the slam comes 0.8 seconds into the clip.
    /// </summary>
    public const string JumpSlam = "Sfx_JumpSlam";

    // Weapons
    public const string WeaponEquip = "Sfx_WeaponEquip";
    public const string ChainsawIdle = "Sfx_ChainsawIdle";
    public const string ChainsawLoop = "Sfx_ChainsawLoop";
    public const string ChainsawKill = "Sfx_ChainsawKill";
    /// <summary>
    /// Built as a Drone, to be fired again each time its 0.5 seconds have passed, whereas
    /// MinigunEnd is a single Shot.
    /// </summary>
    public const string MinigunStart = "Sfx_MinigunStart";
    public const string MinigunLoop = "Sfx_MinigunLoop";
    public const string MinigunEnd = "Sfx_MinigunEnd";
    public const string FlameIdle = "Sfx_FlameIdle";
    public const string FlameLoop = "Sfx_FlameLoop";
    public const string FlameEnd = "Sfx_FlameEnd";
    public const string GrabLaunch = "Sfx_GrabLaunch";
    public const string GrabHit = "Sfx_GrabHit";
    public const string Pistol = "Sfx_Pistol";
    public const string Shotgun = "Sfx_Shotgun";
    public const string BulletHit = "Sfx_BulletHit";

    // The interface
    public const string Button = "Sfx_Button";
    public const string Toggle = "Sfx_Toggle";
    public const string Popup = "Sfx_Popup";
    public const string Denied = "Sfx_Denied";
    public const string CoinCount = "Sfx_CoinCount";
    public const string Purchase = "Sfx_Purchase";
    public const string Upgrade = "Sfx_Upgrade";
    public const string Reward = "Sfx_Reward";
    public const string Unlock = "Sfx_Unlock";
    /// <summary>
    /// Three clips: Sfx_Star, Sfx_Star_2 and Sfx_Star_3. Clip gives only the first, so use Clips to
    /// reach the higher ones.
    /// </summary>
    public const string Star = "Sfx_Star";
    public const string RouletteTick = "Sfx_RouletteTick";
    public const string Countdown = "Sfx_Countdown";
    public const string Leaderboard = "Sfx_Leaderboard";
    public const string Win = "Sfx_Win";
    public const string Lose = "Sfx_Lose";

    // Music
    public const string LobbyMusic = "Sfx_LobbyMusic";
    /// <summary>
    /// Found through Sounds.AddSound and Clip like the rest, but left out of Sounds.All.
    /// </summary>
    public const string LevelMusic = "Sfx_LevelMusic";
}
