/*
 * Checks how experience turns into levels, how levels unlock achievements, and how a quest is
 * counted, finished and paid. Level tests take their limits from the user table through EndOf, so
 * they hold when the table changes. Quest tests pick a fitting row with Begin, drive QuestManager
 * as play would, and compare the player's stock before and after. Where saving matters, the rig is
 * restarted before the result is read.
 */
using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Fishing;
using Tidecall.Game.Player;
using Tidecall.Platform.GameServices;

namespace Tidecall.Tests.Game.Player;

public sealed class LevelAndQuestTests : IDisposable
{
    private readonly PlayerRig _rig = new();

    private PlayerViewModel Player => _rig.Player;

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Experience starts 5 short of the end, so 5 more reaches it exactly and gains nothing, while
    /// 15 passes it by 10 and gives level 2 with those 10 kept. At level 110 the surplus is
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 0)]
    [InlineData(1, 10, 2, 10)]
    [InlineData(110, 10, 110, 0)]
    public void A_level_is_gained_by_passing_its_end(int level, int pastEnd, int newLevel, int kept)
    {
        Player.SetLevel(level);
        // The restart keeps only what was stored, and the rows without a level gain still expect
        // their level afterwards.
        Player.SaveLevel();
        Player.SetExp(EndOf(level) - 5);

        Assert.Equal(newLevel > level, Player.AddExp(5 + pastEnd));

        _rig.Restart();
        Assert.Equal((newLevel, EndOf(level) + kept), (Player.GetLevel(), Player.GetExp()));
    }

    /// <summary>
    /// A huge credit stops one point short of the next level's end, so level 1 becomes 2 and not 3.
    /// Level 110 has no successor and may fill up to its end.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(109, 0)]
    public void One_credit_never_gives_two_levels(int level, int shortOfEnd)
    {
        Player.SetLevel(level);

        Player.AddExp(int.MaxValue);

        Assert.Equal((level + 1, EndOf(level + 1) - shortOfEnd), (Player.GetLevel(), Player.GetExp()));
    }

    [Fact]
    public void Every_tenth_level_unlocks_its_achievement()
    {
        // Going from 20 to 21 touches no tenth level and must unlock nothing, and reaching 60 adds
        // no row to the list, so only 10 and 50 remain. The levels are gained before the sign-in
        // and must still be shown after it.
        foreach (var level in (int[])[9, 20, 49, 59])
        {
            Player.SetLevel(level);
            Player.AddLevel(1);
        }

        var platform = _rig.Game.Platform;
        _rig.Game.SignIn();
        platform.GameServices.ShowAchievements();
        _rig.Game.StepUntil(() => platform.Prompts.Current is AchievementsPrompt);

        var shown = ((AchievementsPrompt)platform.Prompts.Current!).Achievements;
        Assert.Equal([10, 50], shown.Where(row => row.IsUnlocked).Select(row => row.Level));
    }

    /// <summary>
    /// A wanted value of 0 accepts rarity 1. The value 345 accepts 5 but not 2, so it is not
    /// compared as one number, and 4 accepts 4 but not 5, so it is no minimum either.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(345, 2, false)]
    [InlineData(345, 5, true)]
    [InlineData(4, 4, true)]
    [InlineData(4, 5, false)]
    public void A_landing_counts_by_the_quests_rarity(int wanted, int rarity, bool counts)
    {
        Begin(quest => quest.type == QuestType.LandFish && quest.rairity == wanted);

        // The cast carries the same rarity but the wrong quest type, so it must not add to the
        // count.
        QuestManager.Instance.QuestCountUp(QuestType.Cast, rarity);
        QuestManager.Instance.QuestCountUp(QuestType.LandFish, rarity);

        Assert.Equal(counts ? 1 : 0, Player.QuestCurrentCount);
    }

    [Theory]
    [InlineData(QuestRewardType.Coin)]
    [InlineData(QuestRewardType.MCoin)]
    [InlineData(QuestRewardType.FishFood)]
    [InlineData(QuestRewardType.Needle)]
    [InlineData(QuestRewardType.XpCapsule)]
    [InlineData(QuestRewardType.CoinCapsule)]
    [InlineData(QuestRewardType.StrikeTimeCapsule)]
    public void A_finished_quest_pays_once_and_opens_the_next(QuestRewardType reward)
    {
        // The loop below counts with rarity 0, so a quest of type 0 is chosen only if it asks for
        // no particular rarity.
        var quest = Begin(row => row.nReward_Type == (int)reward && (row.type != 0 || row.rairity == 0));
        var before = Stock(reward);
        // One count more than required is sent, to show that the counter stops at the required
        // number.
        for (var i = 0; i <= quest.nRequired_Counts; i++)
        {
            QuestManager.Instance.QuestCountUp(quest.type, 0);
        }

        QuestManager.Instance.QuestReward();
        Assert.Equal((true, quest.nRequired_Counts), (Player.FinishQuest, (int)Player.QuestCurrentCount));

        // The earlier call left the quest finished because questpopup had not been set here. Now
        // it is set for both rounds, yet the reward may arrive only once.
        for (var i = 0; i < 2; i++)
        {
            BF_App.Ioc.Get<FightingViewModel>().questpopup = true;
            QuestManager.Instance.QuestReward();
        }

        _rig.Restart();
        Assert.Equal((before + quest.nReward_Amount_1, 50), (Stock(reward), Player.GetExp()));
        Assert.Equal(quest.nOpen_Quest_Index, Player.QuestID);
        Assert.Equal((false, 0), (Player.FinishQuest, (int)Player.QuestCurrentCount));
    }

    /// <summary>
    /// Experience is a running total that is not reset at a new level, so this is the total at
    /// which the level ends.
    /// </summary>
    private static long EndOf(int level) => BF_Table.Instance.GetTblUser(level).exp_total;

    private tbl_quest Begin(Func<tbl_quest, bool> wanted)
    {
        var quest = BF_Table.Instance.GetTblQuest().Values.First(wanted);
        Player.QuestID = (ushort)quest.index;
        return quest;
    }

    /// <summary>
    /// The last arm stands for StrikeTimeCapsule, so a new reward type needs an arm of its own or
    /// it would silently read that stock.
    /// </summary>
    private long Stock(QuestRewardType reward) => reward switch
    {
        QuestRewardType.Coin => Player.GetCoin(),
        QuestRewardType.MCoin => Player.GetMCoin(),
        QuestRewardType.FishFood => _rig.Aquarium.m_FishFood,
        QuestRewardType.Needle => Player.GetNeedle(),
        QuestRewardType.XpCapsule => Player.GetXpCapsuleCount(),
        QuestRewardType.CoinCapsule => Player.GetCoinCapsuleCount(),
        _ => Player.GetStkTimeCapsuleCount(),
    };
}
