/*
 * Checks what selling, keeping or releasing a landed fish does to coins, experience, the aquarium
 * and the lobby's counters. The constructor lands fish 2 for a level 25 player, so each test
 * starts at the choice, with the fish's price and experience in Catch. A test first plants the
 * values it needs in the player, the round or the aquarium, then makes the choice and compares.
 */
using Tidecall.Game.Aquarium;
using Tidecall.Game.Fishing;
using Tidecall.Game.Player;
using Tidecall.Game.Ui;

namespace Tidecall.Tests.Game.Popup;

public sealed class LandingChoiceTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.InLobby(player => GameDriver.SetLevel(player, 25));

    /// <summary>
    /// Field initialisers run before the constructor's body, so the driver is ready when the fish
    /// is landed.
    /// </summary>
    public LandingChoiceTests() => Catch = _game.LandFish(fishId: 2);

    /// <summary>
    /// Looked up at each use, so that after a restart the tests read the current instance and not
    /// one held from before.
    /// </summary>
    private static AquaSlotManager Aquarium => AquaSlotManager.Instance;

    private LandedFish Catch { get; }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// In the first row each counter moves up by one. In the second the package counter goes from 5
    /// back to 0, while the other two stay at 5 and 3.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 2, 4, 5, 3)]
    [InlineData(5, 5, 3, 0, 5, 3)]
    public void A_sale_pays_and_moves_the_lobbys_counters(
        ushort package, ushort fiveFish, ushort secret, int nextPackage, int nextFiveFish, int nextSecret)
    {
        var player = _game.Player;
        player.SetPackagePopupCount(package);
        player.SetRewardFishCount(fiveFish);
        player.GameInfo.SecretOpenCount = secret;
        var coins = player.GetCoin();

        _game.Click("Sell");

        // A sale pays the coins at once but only puts the experience in the round's reserve.
        Assert.Equal((coins + Catch.Price, Catch.Exp), (player.GetCoin(), _game.Round.m_nFishExpReserve));
        Assert.Equal<int>(
            [nextPackage, nextFiveFish, nextSecret],
            [player.GetPackagePopupCount(), player.GetRewardFishCount(), player.GetSecretopenCount()]);
    }

    /// <summary>
    /// 25 × 1.2 is exactly 30, while 7 × 1.2 is 8.4 and gives 8.
    /// </summary>
    [Theory]
    [InlineData(25, 30)]
    [InlineData(7, 8)]
    public void A_release_gives_a_fifth_more_experience_when_the_lobby_is_back(int exp, int given)
    {
        var before = _game.Player.GetExp();
        _game.Round.m_nFishExp = exp;

        _game.ReleaseFish();
        _game.StepSeconds(2);

        Assert.Equal(before + given, _game.Player.GetExp());
    }

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(1, 0, false)]
    [InlineData(2, 1, false)]
    [InlineData(2, 2, true)]
    [InlineData(3, 3, true)]
    public void A_catch_is_kept_whole_or_not_at_all_and_can_then_still_be_sold(int count, int room, bool isKept)
    {
        // Lodgers fill the aquarium until just the wanted room is left. They are not counted
        // below, where the list is searched for the catch's own id.
        while (Aquarium.MyAquaEmptySlot() > room)
        {
            var lodger = new AquaSlot();
            lodger.SetUp(Aquarium.SelectEmptySlot(), false, 1, 1, 10, 1, "", DateText.Now, 1);
            Aquarium.AddTemplate(lodger);
        }

        // multiType holds the number of fish beyond the first, so a catch of 2 is stored as 1.
        // With room for 1 it must be refused whole.
        _game.Round.m_pFish!.multiType = count - 1;

        _game.Click("Keep");
        _game.StepUntil(() => _game.Says(isKept ? "Popup_24" : "Popup_25"));
        _game.Click("Continue");
        if (!isKept)
        {
            _game.Sell();
        }

        _game.StepUntil(() => _game.RoundState == InGameState.Ready);
        _game.Restart(kill: true);
        var kept = Aquarium._slotList.FindAll(fish => fish.m_FishID == Catch.Id);
        Assert.Equal(isKept ? count : 0, kept.Count);
        Assert.All(kept, fish => Assert.Matches(@"^\d{4}/\d\d/\d\d$", fish.m_Date));
    }

    [Fact]
    public void A_second_choice_adds_nothing_and_leaves_no_blank_popup()
    {
        _game.Round.m_pFish!.multiType = 1;
        _game.Click("Sell");

        foreach (var choose in new Action[] { BF_PopupManager.OpenFishAddPopup, BF_PopupManager.OpenFishReleasePopup })
        {
            // The sale has already settled the landing, so the flag is raised again by hand to let
            // a second choice through. Each call must lower it.
            _game.Round.m_bFlagLandingCheck = true;
            choose();
            Assert.False(_game.Round.m_bFlagLandingCheck);
        }

        Assert.Equal((0, Catch.Exp), (Aquarium._slotList.Count, _game.Round.m_nFishExpReserve));
        _game.Click("Continue");
        // One Continue has to be enough; a blank popup left underneath would still count as up.
        Assert.False(_game.IsPopupUp);
    }
}
