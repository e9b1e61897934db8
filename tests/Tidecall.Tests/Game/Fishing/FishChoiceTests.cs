/*
 * Checks how the round's view model picks a fish and moves the player's map scores, by calling its
 * rules directly instead of playing a round. The rig's player holds the arrays that the view model
 * reads and writes. Two tests restart the rig before the last check, to prove that the result was
 * stored.
 */
using Tidecall.Game.App;
using Tidecall.Game.Fishing;
using Tidecall.Tests.Game.Player;

namespace Tidecall.Tests.Game.Fishing;

public sealed class FishChoiceTests : IDisposable
{
    private readonly PlayerRig _rig = new();

    private static FightingViewModel Round => BF_App.Ioc.Get<FightingViewModel>();

    /// <summary>
    /// Returns a reference, so assigning to it writes the array element itself.
    /// </summary>
    private ref ushort Score => ref _rig.Player.MapInfoGroup.m_wRarityScore[0];

    private ref ushort Workmanship => ref _rig.Player.MapInfoGroup.m_wMapWorkmanship[0];

    [Theory]
    [InlineData(4, false, new[] { 1, 2, 3 })]
    [InlineData(5, false, new[] { 1, 2, 3, 4, 5 })]
    [InlineData(19, true, new[] { 6, 7 })]
    [InlineData(29, true, new[] { 8, 9 })]
    [InlineData(30, false, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 })]
    [InlineData(30, true, new[] { 10, 11 })]
    public void The_score_and_the_fish_book_decide_what_may_bite(ushort score, bool isBookComplete, int[] expected)
    {
        // With this flag left as the rig sets it, the tutorial test below gets fish 10 whatever
        // the score.
        _rig.Player.GameSystemGroup.m_flagTutorial = true;
        _rig.Player.FishBookGroup.m_flagBookReward[0] = isBookComplete;
        Score = score;
        // The pick is random, so 300 draws are reduced to their distinct ids; a missing id fails
        // as well as an extra one.
        Assert.Equal(expected, Enumerable.Range(0, 300).Select(_ => (int)Round.GetFishID()).Distinct().Order());
    }

    [Fact]
    public void The_tutorial_always_hooks_the_first_boss() => Assert.Equal(10, Round.GetFishID());

    /// <summary>
    /// The rows also pin turns in direction: a catch at 98 ends at 33, and a loss at 25 with rarity
    /// 4 rises to 33.
    /// </summary>
    [Theory]
    [InlineData(10, 2, 14, 10)]
    [InlineData(20, 3, 27, 0)]
    [InlineData(25, 4, 45, 33)]
    [InlineData(35, 4, 55, 5)]
    [InlineData(50, 5, 33, 33)]
    [InlineData(98, 1, 33, 98)]
    public void A_catch_raises_the_score_and_a_loss_lowers_it(ushort score, int rarity, int caught, int lost)
    {
        (Workmanship, Score) = (100, score);
        Round.PlusRarityScore(rarity);
        Assert.Equal(caught, Score);

        Score = score;
        Round.MinusRarityScore(rarity);
        Assert.Equal(lost, Score);
    }

    [Fact]
    public void Six_catches_make_a_step_of_workmanship_that_is_stored()
    {
        (Workmanship, Score) = (7, 12);
        for (var i = 0; i < 6; i++)
        {
            // Reads 7 before each of the six calls, so only the sixth may raise it to 8.
            Assert.Equal(7, Workmanship);
            Round.PlusMapScore();
        }

        _rig.Restart();
        Assert.Equal((8, 12, 0), (Workmanship, Score, _rig.Player.MapInfoGroup.m_wSuccessCount[0]));
    }

    [Fact]
    public void The_fish_book_is_complete_without_the_hidden_fish()
    {
        var counts = _rig.Player.FishBookGroup.m_wFishCount;
        // Fills entries 0 to 8, which leaves entry 9 as the one still missing.
        Array.Fill(counts, (ushort)1, 0, 9);
        Round.FishBookReward();
        Assert.False(_rig.Player.FishBookGroup.m_flagBookReward[0]);

        counts[9] = 1;
        Round.FishBookReward();
        _rig.Restart();
        Assert.True(_rig.Player.FishBookGroup.m_flagBookReward[0]);
    }

    [Fact]
    public void A_catch_earns_no_more_ranking_points_than_its_map_allows()
    {
        (Round.m_wMapID, Round.m_dwRankingPoint) = (3, 5000);
        Round.RankingPointAchievement();
        Assert.Equal(1200u, _rig.Player.GetRankingPoint());
    }

    public void Dispose() => _rig.Dispose();
}
