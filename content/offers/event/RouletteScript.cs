/*
 * Supplies the fixed sequence of spins: sixteen patterns, each with eight rewards for the wheel
 * and the one that drops out. Create makes each reward once and reuses the same object across
 * patterns, both as a slot and as the prize. Eight patterns mix items with coins, and the other
 * eight go through CoinsOnly, which shares one wheel of coins. In each pattern the prize is also
 * among the wheel's rewards, a rule to keep when editing a row.
 */
using static PresenteditemType;

namespace Halvorn.Content;

/// <summary>What the wheel shows at each spin, and what that spin wins.</summary>
internal static class RouletteScript
{
    public static SpinPatterns Create()
    {
        var (hat, wrap) = (Part(Head, OutfitSlot.Head), Part(Torso, OutfitSlot.Torso));
        var (sleeves, shoes) = (Part(Arms, OutfitSlot.Arms), Part(Legs, OutfitSlot.Legs));
        var pet = new SpinRewardItem { Name = "Companion", Item = Monkey, Sprite = Carnival.PetSprite };
        var (c100, c150, c200, c250) = (Coins(100), Coins(150), Coins(200), Coins(250));
        var (c300, c400, c500, c1000) = (Coins(300), Coins(400), Coins(500), Coins(1000));

        // The script starts over at every launch, so the items come early. Each leaves the wheel once it is won.
        return new SpinPatterns
        {
            SpinRewardDataRepository =
            [
                Pattern(wins: hat, pet, c100, wrap, hat, c500, shoes, c200, sleeves),
                Pattern(wins: c200, pet, c100, wrap, c300, c500, shoes, c200, sleeves),
                Pattern(wins: sleeves, pet, c100, wrap, c300, c500, shoes, c150, sleeves),
                Pattern(wins: c300, pet, c100, wrap, c300, c500, shoes, c150, c250),
                Pattern(wins: shoes, pet, c100, wrap, c200, c500, shoes, c150, c250),
                Pattern(wins: wrap, pet, c100, wrap, c200, c500, c300, c150, c250),
                Pattern(wins: c250, pet, c100, c400, c200, c500, c300, c150, c250),
                Pattern(wins: pet, pet, c100, c400, c200, c500, c300, c150, c250),
                CoinsOnly(wins: c150),
                CoinsOnly(wins: c400),
                CoinsOnly(wins: c100),
                CoinsOnly(wins: c500),
                CoinsOnly(wins: c200),
                CoinsOnly(wins: c300),
                CoinsOnly(wins: c1000),
                CoinsOnly(wins: c250),
            ],
        };

        // The wheel of the last item pattern with the pet replaced by 1000 coins. It holds all
        // eight coin rewards, so any of them can be the prize.
        SpinRewardDataRepository CoinsOnly(SpinRewardBase wins) =>
            Pattern(wins, c1000, c100, c400, c200, c500, c300, c150, c250);
    }

    /// <summary>
    /// The first argument is the prize and the rest are the slots in order. Pass eight after the
    /// prize, to match RouletteScreen's Slots.
    /// </summary>
    private static SpinRewardDataRepository Pattern(SpinRewardBase wins, params List<SpinRewardBase> wheel) =>
        new() { SpinRewards = wheel, RewardDropOutItem = wins };

    private static SpinRewardItem Part(PresenteditemType item, OutfitSlot slot) =>
        new() { Name = $"Festive{item}", Item = item, Sprite = Carnival.PartSprite(slot) };

    /// <summary>
    /// The picture grows with the amount: 100 to 200 show loose coins, 250 to 400 stacks, 500 and
    /// 1000 a sack.
    /// </summary>
    private static SpinRewardCoin Coins(int count) => new()
    {
        Name = $"Coins{count}",
        CoinCount = count,
        Sprite = count >= 500 ? "event_coin_sack" : count >= 250 ? "event_coin_stacks" : "event_coins",
    };
}
