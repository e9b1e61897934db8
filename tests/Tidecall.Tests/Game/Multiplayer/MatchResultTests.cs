/*
 * Checks how the result page waits for the rivals' final totals, ranks the four players and pays
 * the reward once. StartWithCards seats everyone and puts one rival at 15,000, then
 * PlayOutForAReward fights past the least rewarded damage and stops on the result page before any
 * places are in. From there a test sends totals, late reports and emoticons from the rivals, using
 * AssertWaiting to show that nothing has been ranked or paid yet. The page's wait runs on game
 * time, so every step and every network wait uses some of it up.
 */
using Tidecall.Dev.Driving;
using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Multiplayer;
using Tidecall.Game.Ui;
using static Tidecall.Game.App.Enum;
using static Tidecall.Platform.Rooms.RoomMessage;

namespace Tidecall.Tests.Game.Multiplayer;

public sealed class MatchResultTests : MatchRig
{
    /// <summary>
    /// At 13 characters this is as long as a name can be without MatchRules.Shorten cutting it,
    /// which makes it the hardest one to fit beside an emoticon.
    /// </summary>
    private const string LongName = "Salty Pelican";
    /// <summary>
    /// Far above the other totals in these tests, so whoever reports it takes first place.
    /// </summary>
    private const int LandingLead = 60_000;
    /// <summary>
    /// The wait is counted frame by frame, so its end can only be pinned down to within one frame.
    /// </summary>
    private const float Frame = 1f / StageDriver.FramesPerSecond;

    private static readonly Term s_othersFishing = new("Match", "Others_Fishing");
    private static readonly Term s_leavingSoon = new("Match", "Leaving_Soon");
    private static readonly Term s_stillFishing = new("Match", "Still_Fishing");

    [Fact]
    public void The_places_are_those_of_the_final_totals_once_all_of_them_have_come()
    {
        // With the game in slot 1, the rivals are Ann in slot 0, Bob in slot 2 and Cyd in slot 3.
        // The index of a rival is therefore not always its slot.
        var rivals = StartWithCards(slot: 1);
        var (rubies, exp) = PlayOutForAReward();

        var own = Players[1];
        Assert.All(rivals, rival =>
        {
            var sent = TCMultiPlay.UnPacking<TCPacketResult>(rival.Next<Heard>(IsFinalTotal).Data)!;
            Assert.Equal((1, own.Damage), (sent.PlayerSlotIndex, sent.Damage));
        });
        Assert.Equal(Game.Match.m_MultiTotalDamage, own.Damage);

        // Whatever the page sends later comes after a second final total, if there were one.
        Game.Click(nameof(eEmoticonType.HI));
        // Each rival's emoticon has to arrive first, because only then would a second final total
        // sent before it be among the unread messages.
        Assert.All(rivals, rival =>
        {
            rival.Next<Heard>(heard => IsOfType(heard, ePacketType.Emoticon));
            Assert.DoesNotContain(rival.Unread, message => message is Heard heard && IsFinalTotal(heard));
        });

        rivals[0].SendFinalTotal(15_500);
        rivals[1].SendFinalTotal(40_000);
        Game.AwaitNetwork(() => Players[rivals[1].Slot].HasFinalTotal && Players[0].HasFinalTotal);
        // Two of the three totals are in, and the page must still hold back the places and the
        // reward.
        AssertWaiting(rubies, exp);

        rivals[2].SendFinalTotal(2_000);
        Game.AwaitNetwork(() => Game.ResultPage.IsRanked);
        // Bob's 40,000 leads Ann's 15,500, then come the player, who stopped soon after 10,000,
        // and Cyd with 2,000. Third place without the fish pays 3 rubies and 300 experience.
        Assert.Equal([2, 3, 1, 4], Players.Select(player => player.ResultRank));
        Game.Step();
        Assert.Equal((rubies + 3, exp + 300), (Game.Player.GetMCoin(), Game.Player.Exp.Value));
        Assert.True(Game.Sees("Bob"));
    }

    [Fact]
    public void A_seat_that_lands_early_shows_the_running_totals_until_the_player_still_fishing_is_done()
    {
        var rivals = StartWithCards(slot: 1);
        var (rubies, exp) = PlayOutForAReward(leader: rivals[2]);
        var left = Game.Match.SecondsLeftAtEnd;
        // The test needs the fish in early: with less time left than this, the page could rank
        // before the checks below are done.
        Assert.True(left > MultiResultViewController.FinalTotalPatience, $"The fish came in with {left} s left.");

        rivals[0].SendFinalTotal(15_500);
        // A report that was on its way when the match ended must not undo the final total.
        rivals[0].SendDamage(99_000);
        rivals[0].SendEmoticon(eEmoticonType.Smile);
        rivals[1].SendFinalTotal(16_000);
        // Ann's messages arrive in the order she sent them, so once her emoticon shows, the stray
        // report of 99,000 has been dealt with too.
        Game.AwaitNetwork(() => Players[0].EmoticonViewTime > 0 && Players[rivals[1].Slot].HasFinalTotal);
        Game.Step();
        AssertRowShows("Ann", ResultRow.FinalName, ResultRow.EmoticonName, "15,500");
        // Outlasts the patience that would be enough had the time run out, and also the time an
        // emoticon stays up. Cyd may still be fishing, so the page goes on waiting.
        Game.StepSeconds(MultiResultViewController.FinalTotalPatience + 1);
        AssertWaiting(rubies, exp);
        Assert.True(Game.Sees(s_othersFishing), Game.DescribeScreen());
        Assert.DoesNotContain(ResultRow.EmoticonName, RowOf("Ann"));
        AssertRowShows("Ann", ResultRow.FinalName, "15,500");
        AssertRowShows("Cyd", ResultRow.FishingName, s_stillFishing.Text, "60,000");

        rivals[2].SendDamage(LandingLead + 500);
        // A running total from a player still fishing updates the row, but does not count as
        // final.
        Game.AwaitNetwork(() => RowOf("Cyd").Contains("60,500"));
        AssertWaiting(rubies, exp);

        rivals[2].SendFinalTotal(LandingLead + 1_000);
        Game.AwaitNetwork(() => Game.ResultPage.IsRanked);
        // Cyd's 61,000 leads Bob's 16,000 and Ann's 15,500, with the player last. Fourth place
        // pays 2 rubies and 100 experience, doubled here because the fish was landed.
        Assert.Equal([3, 4, 2, 1], Players.Select(player => player.ResultRank));
        Assert.Equal(15_500, Players[0].Damage);
        // Ranking came with the last total, after the ordinary patience had passed but before the
        // match clock would have run out.
        Assert.InRange(Game.ResultPage.SecondsWaited, MultiResultViewController.FinalTotalPatience + 1, left);
        Game.Step();
        Assert.Equal((rubies + 4, exp + 200), (Game.Player.GetMCoin(), Game.Player.Exp.Value));
        AssertRowShows("Cyd", ResultRow.PlaceName, ResultRow.RewardName, "61,000");
        Assert.False(Game.Sees(s_othersFishing));
    }

    [Fact]
    public void Without_the_last_total_a_seat_that_landed_early_ranks_once_the_others_must_have_stopped()
    {
        var rivals = StartWithCards(slot: 0);
        var (rubies, exp) = PlayOutForAReward(leader: rivals[1]);
        // A silent rival could fish until the match clock ends, so the limit is the time that was
        // left plus the usual patience for a total to arrive.
        var patience = Game.Match.SecondsLeftAtEnd + MultiResultViewController.FinalTotalPatience;

        rivals[0].SendFinalTotal(15_500);
        rivals[2].SendFinalTotal(16_000);
        // The wait has already run for a while, so that part is taken off to stop half a second
        // short of the limit.
        Game.StepSeconds(patience - Game.ResultPage.SecondsWaited - 0.5f);
        AssertWaiting(rubies, exp);

        // Shown again, as after a visit to the shop, the page goes on with the wait it had, its emoticons put away.
        rivals[0].SendEmoticon(eEmoticonType.Good);
        Game.AwaitNetwork(() => Players[rivals[0].Slot].EmoticonViewTime > 0);
        Game.ResultPage.Show();
        Game.Step();
        AssertWaiting(rubies, exp);
        Assert.DoesNotContain(ResultRow.EmoticonName, RowOf(Players[rivals[0].Slot].Name));
        Game.StepUntil(() => Game.ResultPage.IsRanked, StageDriver.FramesPerSecond);
        // Had showing the page again restarted the wait, ranking would have come much later than
        // this.
        Assert.InRange(Game.ResultPage.SecondsWaited, patience - Frame, patience + Frame);
        // Bob never sent a final total, so his last report of 60,000 counts and wins. Cyd's 16,000
        // and Ann's 15,500 follow, and the player in slot 0 is last.
        Assert.Equal([4, 3, 1, 2], Players.Select(player => player.ResultRank));
    }

    [Fact]
    public void Totals_that_never_come_hold_the_page_for_a_moment_and_the_reward_is_paid_once()
    {
        var rivals = StartWithCards(slot: 3);
        var (rubies, exp) = PlayOutForAReward();

        // A report that comes during the wait moves the fish's strength left, and counts in the places.
        rivals[2].SendDamage(5_000);
        Game.AwaitNetwork(() => Players[rivals[2].Slot].Damage == 5_000);
        Game.Step();
        AssertStrengthLeft();

        // An emoticon shows on its sender's row, and moves with it once the places are in.
        Game.StepSeconds(MultiResultViewController.FinalTotalPatience - 2 - Game.ResultPage.SecondsWaited);
        // Sent about two seconds before the limit, because an emoticon lasts some three seconds
        // and this one must still be up when the places come in.
        rivals[2].SendEmoticon(eEmoticonType.Smile);
        Game.AwaitNetwork(() => Players[rivals[2].Slot].EmoticonViewTime > 0);
        AssertWaiting(rubies, exp);

        Game.StepUntil(() => Game.ResultPage.IsRanked, 3 * StageDriver.FramesPerSecond);
        Assert.InRange(Game.ResultPage.SecondsWaited, MultiResultViewController.FinalTotalPatience - Frame, MultiResultViewController.FinalTotalPatience + Frame);
        // Without final totals the last reports decide: Ann has 15,000, the player in slot 3 over
        // 10,000, Cyd 5,000 and Bob 0.
        Assert.Equal([1, 4, 3, 2], Players.Select(player => player.ResultRank));
        var row = Game.VisibleLabels.Single(label => label.Text == "Cyd").Node.GetInParents<ResultRow>()!;
        Assert.True(row.Node.SelfAndDescendants().Single(node => node.Name == ResultRow.EmoticonName).Active);

        Game.StepSeconds(2);
        Assert.Equal((rubies + 4, exp + 500), (Game.Player.GetMCoin(), Game.Player.Exp.Value));

        // However often the page shows, a match pays once, and a final that comes too late moves no place.
        rivals[0].SendFinalTotal(1_000);
        rivals[0].SendEmoticon(eEmoticonType.Sad);
        // The emoticon follows the late total from the same sender, so its arrival shows that the
        // total has come in. Counted, the 1,000 would have dropped Ann from first to third.
        Game.AwaitNetwork(() => Players[rivals[0].Slot].EmoticonViewTime > 0);
        Game.ResultPage.Show();
        Game.Step();
        Assert.True(Game.ResultPage.IsRanked);
        Assert.Equal([1, 4, 3, 2], Players.Select(player => player.ResultRank));
        AssertRowShows(Players[rivals[0].Slot].Name, ResultRow.PlaceName, "15,000");
        Assert.Equal((rubies + 4, exp + 500), (Game.Player.GetMCoin(), Game.Player.Exp.Value));
    }

    [Fact]
    public void Play_again_during_the_wait_leaves_once_the_places_are_in_and_pays_once()
    {
        var rivals = StartWithCards(slot: 2);
        var (rubies, exp) = PlayOutForAReward();

        // Leaving now would take the others out of the room before their totals could come.
        Game.Click("Again");
        Game.Step();
        AssertWaiting(rubies, exp);
        Assert.True(Game.IsOnPage(ePageUi.MultiResult_Ui), Game.DescribeScreen());
        Assert.True(Game.Sees(s_leavingSoon) && !Game.Sees(s_othersFishing), Game.DescribeScreen());

        // The shop opened over the page takes the leave back.
        Game.Click("Rubies");
        Game.StepUntil(() => Game.IsOnPage(ePageUi.Shop_Ui), StageDriver.FramesPerSecond * 5);
        // The totals become 40,000, 40,001 and 40,003, all above the player's, which leaves the
        // player fourth.
        Array.ForEach(rivals, rival => rival.SendFinalTotal(40_000 + rival.Slot));
        Game.AwaitNetwork(() => Game.ResultPage.IsRanked);
        Game.Step();
        // The places came in while the shop was open. Had the earlier click still counted, the
        // game would have left the room from under the shop.
        Assert.True(Game.IsOnPage(ePageUi.Shop_Ui), Game.DescribeScreen());
        Game.Click("Close");
        Game.Click("Back");
        Game.StepUntil(() => Game.IsOnPage(ePageUi.MultiResult_Ui), StageDriver.FramesPerSecond * 5);

        Game.Click("Again");
        Game.StepUntil(() => Game.IsOnPage(ePageUi.MultiReady_Ui), StageDriver.FramesPerSecond * 5);
        Assert.Equal(4, Players[2].ResultRank);
        // Gives a second payment time to show up before the sums are compared.
        Game.StepSeconds(1);
        Assert.Equal((rubies + 2, exp + 100), (Game.Player.GetMCoin(), Game.Player.Exp.Value));
    }

    [Fact]
    public void An_emoticon_leaves_the_name_of_its_sender_readable()
    {
        // Seats the rivals directly, since Start uses fixed short names. The game takes the fourth
        // seat.
        var rivals = Harbour.JoinAll(LongName, "Bob", "Cyd");
        Game.Click("QuickMatch");
        Game.AwaitNetwork(() => Game.IsInMatch);
        Array.ForEach(rivals, rival => rival.SendCard());
        Game.AwaitNetwork(() => Players[rivals[0].Slot].Name == LongName);
        Game.StepUntil(() => !Game.IsInMatch, GameDriver.WholeMatch);
        Game.FinishMatch();

        rivals[0].SendEmoticon(eEmoticonType.Good);
        Game.AwaitNetwork(() => Players[rivals[0].Slot].EmoticonViewTime > 0);
        Game.StepSeconds(0.5f);

        var names = Game.VisibleLabels.Where(label => label.Text == LongName).ToArray();
        Assert.True(names.Length == 1, $"The name shows {names.Length} times. {Game.DescribeScreen()}");
        var name = names[0];
        var row = name.Node.GetInParents<ResultRow>()!;
        var emoticon = row.Node.SelfAndDescendants().Single(node => node.Name == ResultRow.EmoticonName);
        Assert.True(emoticon.Active);
        Assert.False(name.Block.Overflows);
        var overlap = emoticon.Frame.ScreenRect.Intersect(name.Node.Frame.ScreenRect).Size;
        // Rectangles that only touch have an overlap with no width or no height, so the area is
        // what has to be zero.
        Assert.True(overlap.X * overlap.Y == 0, $"The emoticon covers {overlap} of the name.");

        Game.StepSeconds(3);
        Assert.False(emoticon.Active);
    }

    private static bool IsFinalTotal(Heard heard) => IsOfType(heard, ePacketType.Result);

    /// <summary>
    /// Only the packet's head is unpacked, which is enough to tell its type. Data that unpacks to
    /// null matches no type.
    /// </summary>
    private static bool IsOfType(Heard heard, ePacketType type) =>
        TCMultiPlay.UnPacking<TCPacketHead>(heard.Data)?.PacketType == type;

    /// <summary>Starts a match in which the others have shown their cards, and one has reported a lead.</summary>
    private StandIn[] StartWithCards(int slot)
    {
        var rivals = Start(slot);
        Array.ForEach(rivals, rival => rival.SendCard());
        // Waits for every seat to have an id, the game's own included, so that rows can be found
        // by name later.
        Game.AwaitNetwork(() => Players.All(player => player.ParticipantId != ""));
        Report(rivals[0], 15_000);
        return rivals;
    }

    /// <summary>Deals enough damage for a reward, and lets the time run out.</summary>
    /// <param name="leader">Reports a lead beyond the fish's strength, so that the next hit brings it in.</param>
    /// <returns>The rubies and experience before the result.</returns>
    private (int Rubies, long Exp) PlayOutForAReward(StandIn? leader = null)
    {
        Game.CastInMatch();
        Game.HookInMatch();
        Game.FightMatchUntil(() => Game.Match.m_MultiTotalDamage >= MatchRules.LeastRewardedDamage);
        if (leader is not null)
        {
            Report(leader, LandingLead);
            // The condition is never met, so the fight goes on until the match itself ends with
            // the fish brought in.
            Game.FightMatchUntil(() => false);
        }

        Game.LetGo();
        // Taken before the result page exists, because the reward is paid there and would
        // otherwise slip into the starting sums.
        var before = (Game.Player.GetMCoin(), Game.Player.Exp.Value);
        Game.StepUntil(() => BF_App.Ioc.IsRegistered<MultiResultViewController>(), GameDriver.WholeMatch);
        Game.Step();
        return before;
    }

    /// <summary>Every player's row shows whether the total is final, and none shows a place or a reward.</summary>
    private void AssertWaiting(int rubies, long exp)
    {
        Assert.False(Game.ResultPage.IsRanked);
        Assert.Equal((rubies, exp), (Game.Player.GetMCoin(), Game.Player.Exp.Value));
        var shown = Game.ResultPage.Node.SelfAndDescendants().Select(node => node.Name).ToList();
        Assert.DoesNotContain(ResultRow.PlaceName, shown);
        Assert.DoesNotContain(ResultRow.RewardName, shown);
        // Counts one marker for each player, either still fishing or final.
        Assert.Equal(Players.Count, shown.Count(name => name is ResultRow.FishingName or ResultRow.FinalName));
    }

    /// <summary>The fish's strength left follows the totals as they come in.</summary>
    private void AssertStrengthLeft()
    {
        var strength = BF_Table.Instance.GetTblFishInfo(Game.MatchModel.m_wFishID).nHp;
        // With a quarter of the strength dealt by all four together, 75% is left. The clamp keeps
        // totals beyond the strength at 0%.
        var left = Math.Clamp(1 - ((float)Game.Match.MultiAllPlayerTotalDamage / strength), 0, 1);
        Assert.Contains(left.ToText("0%"), Game.VisibleLabels.Select(label => label.Text));
    }

    private void AssertRowShows(string name, params string[] wanted)
    {
        var row = RowOf(name);
        Assert.True(row.IsSupersetOf(wanted), $"The row of {name} shows {string.Join(", ", row)}.");
    }

    /// <summary>The texts of a player's row, and the names of what it shows.</summary>
    private HashSet<string> RowOf(string name)
    {
        // Single also fails the test when the name is missing from the screen or shows twice.
        var row = Game.VisibleLabels.Single(label => label.Text == name).Node.GetInParents<ResultRow>()!.Node;
        return [.. row.SelfAndDescendants().Select(node => node.Name), .. row.GetAllInChildren<Label>().Select(label => label.Text)];
    }
}
