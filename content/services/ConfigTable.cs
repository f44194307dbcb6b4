/*
 * Supplies the values that the remote configuration starts from, one `ConfigItem` per key.
 * `Create` lists them and `Item` turns each row into an object; `ServicesContent.AddTo` hands the
 * result to the `RemoteConfig` component while the boot scene is built. Values are strings,
 * whether they stand for a flag, a number or a word, so a changed value must keep the form that
 * its reader parses.
 */
namespace Halvorn.Content;

/// <summary>The remote configuration's defaults. A flag is on when it is 1.</summary>
public static class ConfigTable
{
    /// <summary>
    /// Each call builds a new array of new items, so callers share none. Every id occurs once, and
    /// a new row should keep to that. `InterSetup` packs two settings into one string: in "1/180"
    /// the switch stands before the slash and the 180 seconds after it.
    /// </summary>
    public static ConfigItem[] Create() =>
    [
        Item(ConfigId.InterDebrief, "after", "A won level's interstitial: \"before\" or \"after\" the payout; else none"),
        Item(ConfigId.InterSetup, "1/180", "Whether interstitials keep a cooldown / its seconds"),
        Item(ConfigId.InterFromLvl, "6", "First level whose win may bring an interstitial"),
        Item(ConfigId.RateUs, "8", "The level whose win asks for a rating"),
        Item(ConfigId.WallDestroy, "1", "Flag: the player can break walls"),
        Item(ConfigId.WallCount, "0", "The broken-wall count for the chest"),
        Item(ConfigId.SoundMusic, "1", "Flag: music is on until the player chooses"),
        Item(ConfigId.SoundFx, "1", "Flag: sound effects are on until the player chooses"),
        Item(ConfigId.CharOfferLvl, "4", "First level with a character to try"),
        Item(ConfigId.WeaponOffer, "2", "First level with a weapon to pick up"),
        Item(ConfigId.BoosterLvl, "3", "First level with boosters"),
        Item(ConfigId.SideBooster, "1", "Flag: the side-booster panel appears"),
        Item(ConfigId.BoosterSkip, "2", "Levels until a skipped booster is offered again"),
        Item(ConfigId.SideBoostT, "10", "Seconds that the side-booster panel stays open"),
        Item(ConfigId.FreeBooster, "1", "Flag: the booster before a level costs no video"),
        Item(ConfigId.UnlockSteps, "10", "Steps until a character is available"),
        Item(ConfigId.ItemShadow, "1", "Flag: locked items show as shadows"),
        Item(ConfigId.LevelIntro, "1", "Flag: a level opens with the alarm"),
        Item(ConfigId.MonsterTimer, "90", "Seconds on the stage timer in monster mode"),
        Item(ConfigId.CrewRole, "1", "Flag: the role choice is offered from level 2 on"),
        Item(ConfigId.AdRole, "0", "Flag: the crewmate role costs a video"),
        Item(ConfigId.TutEnabled, "1", "Flag: the lobby's upgrade tutorial runs"),
        Item(ConfigId.AllowBpRw, "1", "Flag: a video can unlock a body part"),
        Item(ConfigId.PushHours, "19", "Hour of the daily reminder"),
        Item(ConfigId.PushMinutes, "30", "Minute of the daily reminder"),
        Item(ConfigId.PushNextDay, "1", "Flag: the reminder comes tomorrow, not today"),
        Item(ConfigId.DebugTest, "0", "Not read"),
        Item(ConfigId.BossLevel, "0", "Not read"),
    ];

    /// <summary>
    /// The key is the enum member's own name, `ConfigId.RateUs` giving "RateUs", so renaming a
    /// member changes the key as well.
    /// </summary>
    private static ConfigItem Item(ConfigId id, string value, string meaning) =>
        new() { kind = ConfigItem.Kind.Config, name = id.ToString(), defaultValue = value, comment = meaning };
}
