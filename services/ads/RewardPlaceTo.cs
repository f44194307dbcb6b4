/*
 * Looks up the placement name of a RewardPlace by using its numeric value as an index into a
 * table.
 */
namespace Halvorn;

/// <summary>The placement names of the rewarded videos. The event mode's places have none, and go by their own names.</summary>
public static class RewardPlaceTo
{
    /// <summary>
    /// A name's position must equal its member's value, so a member inserted in the middle of the
    /// enum needs its name inserted here too.
    /// </summary>
    private static readonly string[] values =
    [
        "reward_lobby_reroll",
        "reward_lobby_epic",
        "reward_debriefing_coins",
        "reward_debriefing_bonus_unlock",
        "reward_fail_skip_level",
        "reward_extra_gold",
        "reward_upgrade_life",
        "reward_upgrade_speed",
        "reward_upgrade_vision",
        "reward_x2",
        "reward_unlock_boost",
        "reward_try_nightmare",
        "reward_try_random_character",
        "reward_upgrade_damage",
        "reward_upgrade_strength",
        "reward_upgrade_goldIncoming",
        "reward_in_game_offer",
        "reward_in_game_extra_gem",
        "reward_in_game_weapon_offer",
        "reward_get_booster",
        "reward_character_offer_add_level",
        "reward_unlock_character_boost",
        "reward_unlock_body_part",
    ];

    /// <summary>
    /// X2 is 9 and gives "reward_x2"; RVEventSkipTimer is 23, one past the last index, and gives
    /// "".
    /// </summary>
    public static string String(RewardPlace aPlace) => values.ElementAtOrDefault((int)aPlace) ?? "";
}
