/*
 * Pins down the edges of two match rules: the damage needed for a reward and the length at which a
 * name is cut.
 */
using Tidecall.Game.Multiplayer;

namespace Tidecall.Tests.Game.Multiplayer;

public sealed class MatchRulesTests
{
    [Theory]
    [InlineData(1, 9_999, true, 0, 0, 0)]
    [InlineData(1, 10_000, true, 12, 2000, 5)]
    [InlineData(4, 10_000, false, 2, 100, 1)]
    public void A_reward_takes_ten_thousand_damage(
        int place, int damage, bool isLanded, int rubies, int exp, int medals) =>
        Assert.Equal(new MatchReward(rubies, exp, medals), MatchRules.Reward(place, damage, isLanded));

    /// <summary>
    /// Thirteen characters fit. The second name has 14, so its first ten and three dots make 13
    /// again.
    /// </summary>
    [Theory]
    [InlineData("Thirteen long", "Thirteen long")]
    [InlineData("Fourteen chars", "Fourteen c...")]
    public void A_long_name_is_cut(string name, string shown) => Assert.Equal(shown, MatchRules.Shorten(name));
}
