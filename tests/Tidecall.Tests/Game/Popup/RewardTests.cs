/*
 * Checks that rewards are paid in the right amount and only once: level ups, quests, loot, boosts
 * and wild fish. Tests note the balance, trigger the reward through the player, a button or the
 * popup manager, choose how to take it, and compare. Several compare after a killed restart, so
 * that only stored values count. Video buttons add a step, since the reward then depends on
 * whether WatchVideo plays to the end or is skipped.
 */
using Tidecall.Game.App.Tables;
using Tidecall.Game.Player;
using Tidecall.Game.Ui;

namespace Tidecall.Tests.Game.Popup;

public sealed class RewardTests : IDisposable
{
    private readonly GameDriver _game = PopupSteps.QuietLobby(player => GameDriver.SetLevel(player, 20));

    private PlayerViewModel Player => _game.Player;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Collect", 1)]
    [InlineData("back key", 1)]
    [InlineData("Double", 2)]
    public void A_level_up_pays_once_and_refills_the_hooks(string way, int factor)
    {
        // Starts with a single hook so that the refill can be seen.
        Player.SetNeedle(1);
        var coins = Player.GetCoin();
        Player.AddLevel(1);
        _game.StepUntil(() => _game.Says("LevelUp_Hooks"));
        // The popup is already up, but the hooks come only when the reward is taken.
        Assert.Equal(1, Player.GetNeedle());

        if (way == "back key")
        {
            _game.PressBack();
        }
        else
        {
            _game.Click(way);
        }

        if (way == "Double")
        {
            _game.WatchVideo();
        }

        _game.StepUntil(() => !_game.IsPopupUp);
        _game.Restart(kill: true);
        // The reward is looked up after the level has risen, so it is the new level's amount,
        // doubled when the video was watched.
        Assert.Equal(coins + (factor * Player.GetLevelupRewardCoin()), Player.GetCoin());
        Assert.Equal(Player.GetMaxNeedle(), Player.GetNeedle());
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(9)]
    [InlineData(10)]
    public void Some_levels_present_what_they_have_opened(int level)
    {
        // Starts one level below, so that AddLevel crosses the tested level and triggers its level
        // up.
        GameDriver.SetLevel(Player, level - 1);
        Player.AddLevel(1);

        _game.Click("Collect");
        _game.StepSeconds(0.4f);

        var lobby = _game.Lobby;
        // Each row makes exactly one entry true, so the test also fails if a level presents
        // something belonging to another.
        Assert.Equal(
            [level == 3, level == 5, level == 7, level == 9, level == 10],
            [
                lobby.m_pSkin_Reward.Active, lobby.m_pEquipment_Reward.Active, _game.Says("Popup_13"),
                lobby.m_pAquaSlot_Reward.Active, lobby.m_pStageMove.Active,
            ]);
    }

    [Theory]
    [InlineData(QuestRewardType.MCoin, false)]
    [InlineData(QuestRewardType.Needle, true)]
    [InlineData(QuestRewardType.CoinCapsule, true)]
    public void Closing_the_quest_pays_it_only_when_finished(QuestRewardType reward, bool isFinished)
    {
        // Takes the first quest in the table with this kind of reward, so the test doesn't depend
        // on a quest number.
        var quest = BF_Table.Instance.GetTblQuest().Values.First(row => row.nReward_Type == (int)reward);
        (Player.QuestID, Player.FinishQuest) = ((ushort)quest.index, isFinished);
        var exp = Player.GetExp();

        _game.Click("Quest");
        _game.StepSeconds(0.4f);
        Assert.Equal((isFinished, true), (_game.Says("Popup_81"), _game.Sees("1,000")));
        _game.Click("Continue");

        // A finished quest gives way to the one it opens and adds 1000 experience; an unfinished
        // one stays with nothing paid.
        Assert.Equal(isFinished ? quest.nOpen_Quest_Index : quest.index, Player.QuestID);
        Assert.Equal(isFinished ? exp + 1000 : exp, Player.GetExp());
    }

    [Theory]
    [InlineData(1, false, 450, 0)]
    [InlineData(1, true, 900, 0)]
    [InlineData(2, false, 0, 450)]
    public void Loot_is_paid_once_and_a_skipped_video_leaves_the_choice(int type, bool watches, int coins, int rubies)
    {
        var expected = (Player.GetCoin() + coins, Player.GetMCoin() + rubies);
        var popup = _game.Pop(popup => popup.SecretRewardPopup(type, 150, 3));
        // 150 × 3 is 450, and the video doubles it to 900. All is true for an empty string, so a
        // blank label would pass the filter and break the comparison.
        Assert.Equal(["150", "900", "450"], _game.TextsOf(popup).Where(text => text.All(char.IsDigit)));

        _game.Click("Double");
        _game.WatchVideo(skip: !watches);
        // Skipping the video pays nothing and leaves the popup open, so the plain amount can still
        // be collected.
        if (!watches)
        {
            _game.Click("Collect");
        }

        _game.StepUntil(() => _game.Says(type == 1 ? "Popup_4" : "Popup_6"));
        _game.Restart(kill: true);
        Assert.Equal(expected, (Player.GetCoin(), Player.GetMCoin()));
    }

    [Fact]
    public void Offline_a_video_button_explains_itself_and_the_reward_still_waits()
    {
        _game.Platform.Device.IsOnline = false;
        Player.AddLevel(1);

        _game.Click("Double");
        _game.StepUntil(() => _game.Says("Popup_7"));
        _game.Click("Continue");

        // The click must not stay pending while offline, and the plain reward must remain open to
        // the player.
        Assert.False(DataManager.isCoinAdButtonClick);
        Assert.True(_game.CanClick("Collect"));
    }

    [Fact]
    public void The_boost_that_is_announced_is_running()
    {
        _game.Pop(popup => popup.OnPopupSpecialBuff());
        // Read before the restart, because the same type must come back from storage.
        var type = Player.GetSpecialBuffType();

        _game.Restart(TimeSpan.FromSeconds(60), kill: true);

        Assert.Equal((true, type), (Player.GetOnSpecialBuff(), Player.GetSpecialBuffType()));
    }

    [Fact]
    public void A_wild_fish_brings_two_to_five_rubies()
    {
        var gains = new SortedSet<int>();
        // The set drops repeats and sorts, so equality means that all four amounts turned up and
        // no other did. If they are equally likely, 60 draws miss one of them about once in eight
        // million runs.
        for (var i = 0; i < 60; i++)
        {
            var before = Player.GetMCoin();
            BF_PopupManager.OnPopupWild();
            gains.Add(Player.GetMCoin() - before);
        }

        Assert.Equal([2, 3, 4, 5], gains);
    }
}
