/*
 * Checks the fish book: which cards open, how lengths are shown, and how a completed map's reward
 * and package are paid. InFishBook prepares a player and opens the book on the first map, Complete
 * marks a map as finished, and KnowMap sets the knowledge that lengthens catches there. Other
 * tests land fish through the driver and open the book from the lobby. Restarts separate what was
 * stored from what was only in memory. Map numbers start at 1, while the arrays behind them start
 * at 0.
 */
using Tidecall.Game.Player;
using Tidecall.Game.Player.Storage;
using Tidecall.Game.Ui.Sound;
using Tidecall.Tests.Game.Screens;

namespace Tidecall.Tests.Game.Progression;

public sealed class FishBookTests
{
    private const string Claim = "FishBook_Claim";
    private const string Pack = "FishBook_Pack";

    // Of the first map, and also one of the Secret Cove's fish.
    private const int GreenMoray = 8;

    [Fact]
    public void A_landed_fish_gets_its_card_and_any_press_closes_its_details()
    {
        using var game = GameDriver.InLobby();
        game.ClearLobby();
        game.LandFish(1);
        game.Click("Sell");
        game.Restart();
        game.ClearLobby();
        // The mark for something new is still set after the restart, and must be gone once the
        // book has been looked at.
        Assert.True(game.Player.GetFlagBookNew());
        game.Click("FishBook");

        game.Click("1");
        Assert.True(game.Sees(game.Player.LoadFishBestLength(1).ToText("0.00")));
        game.Click(new Vector2(100, 900));
        game.Step();

        // The unit appears with the length in the details, so its absence shows that the press
        // closed them.
        Assert.False(game.Sees("cm"));
        Assert.True(game.Sees("1/10"));
        Assert.False(game.Player.LoadBookNew());
        // One fish of ten is caught, so the next card, the hidden fish, the reward and the package
        // must all stay shut.
        Assert.All(["2", "11", Claim, Pack], (string button) => Assert.False(game.CanClick(button)));
    }

    [Fact]
    public void The_arrows_wrap_and_lengths_follow_the_unit_setting()
    {
        using var game = InFishBook(player =>
        {
            GameDriver.RecordCatch(player, 54, centimetres: 100);
            player.SetUSAUnit(true);
        });

        // Going left from the first map wraps to the last one, which holds fish 54. The right
        // arrow further down must wrap back to the first.
        game.Click("arrow_left");
        game.Click("54");
        // 100 cm divided by 30.48 is 3.28 feet.
        Assert.True(game.Sees("3.28") && game.Sees("ft"));
        // The first back key closes only the details, since the arrow is used next; the one after
        // that leaves the book.
        game.PressBack();
        game.Click("arrow_right");
        Assert.True(game.Sees("Coral Lagoon"));

        game.PressBack();
        game.Step();
        Assert.True(game.IsInLobby);
        Assert.True(BF_Sound.Instance.IsPlaying(Enum.eSound.FX_Sea_Ripple));
    }

    [Fact]
    public void A_completed_map_opens_its_hidden_fish_and_pays_once()
    {
        using var game = InFishBook(player =>
        {
            Complete(player, map: 1);
            GameDriver.RecordCatch(player, 11);
            // Starting from 0 makes the final balance exactly what the map paid.
            player.SetCoin(0);
        });
        game.Click("11");
        game.PressBack();

        game.Click(Claim);
        game.Restart(kill: true);
        game.ClearLobby();
        game.Click("FishBook");
        game.StepSeconds(0.5f);

        Assert.Equal(3000, game.Player.GetCoin());
        // The reward can't be claimed again after a killed restart, yet the package is still on
        // offer.
        Assert.False(game.CanClick(Claim));
        Assert.True(game.CanClick(Pack));
    }

    [Fact]
    public void The_tutorial_catch_leaves_its_card_blank_and_its_map_open_until_the_fish_is_caught()
    {
        using var game = GameDriver.NewPlayer();
        game.PlayTutorial();
        // Records fish 2 to 9. With fish 1 landed below, card 10 is the one gap left in the map's
        // ten.
        for (var fish = 2; fish <= 9; fish++)
        {
            GameDriver.RecordCatch(game.Player, fish);
        }

        // Lands and sells a real fish 1, then opens the book. It runs once with card 10 missing
        // and once after it is recorded, so the two results differ by that card alone.
        void LandFirstFish()
        {
            game.LandFish(1);
            game.Sell();
            game.ClearLobby();
            game.Click("FishBook");
            game.StepSeconds(0.5f);
        }

        LandFirstFish();
        Assert.False(game.CanClick("10"));
        Assert.False(game.CanClick(Claim));
        Assert.False(game.Player.GetFlagBookReward()[0]);

        game.PressBack();
        GameDriver.RecordCatch(game.Player, 10);
        LandFirstFish();
        Assert.True(game.CanClick("10") && game.CanClick(Claim));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_catch_in_the_Secret_Cove_leaves_the_book_and_the_record_mark_to_the_best_catch(bool longerInCove)
    {
        using var game = LobbyRig.Lobby(
            player =>
            {
                // A sale moves this counter from 2 to 3, as LandingChoiceTests shows, so selling
                // the first moray brings it to where it stops before the cove is entered.
                player.AddSecretOpenCount(2);
                player.SetEquipRod(1025);
                player.SetEquipReel(2025);
                player.SetEquipLure(3025);
                player.SetEquipLine(4025);
            },
            level: 20);

        // How well the player knows the map lengthens every catch there, in the cove too.
        KnowMap(game.Player, longerInCove ? 0 : 100);
        var best = game.LandFish(GreenMoray);
        game.Sell();
        KnowMap(game.Player, longerInCove ? 100 : 0);
        game.ClearLobby();
        game.Click("SecretCove");
        game.Click("OK");
        game.AssertSays("Popup_49");
        game.ClosePopups();
        var cove = game.LandFish(GreenMoray);
        // Guards the set-up: if the two settings had not made the lengths differ as intended, the
        // checks below would prove little.
        Assert.Equal(longerInCove, cove.Length > best.Length);
        game.OpenPrize();
        game.Click("Menu");
        game.AwaitReload();

        // Looks for the best length and also for the absence of the cove's, so showing either one
        // wrongly fails. The two back keys close the details and then the book.
        void AssertBookShowsBest()
        {
            game.ClearLobby();
            game.Click("FishBook");
            game.Click(GreenMoray.ToText());
            Assert.True(game.Sees(best.Length.ToText("0.00")), "the best length");
            Assert.False(game.Sees(cove.Length.ToText("0.00")), "the cove's length");
            game.PressBack();
            game.PressBack();
        }

        AssertBookShowsBest();

        // Signing in stores everything that is in memory.
        game.SignIn();
        game.StepUntil(() => SecurityPlayerPrefs.UserID.Length > 0);
        game.Restart();
        // Repeated after storing and restarting, because a cove length left in memory could have
        // been written over the best one.
        AssertBookShowsBest();

        // 50 lies between the two earlier settings, so this catch can fall between the two
        // lengths, where comparing with the cove's length would give the opposite mark.
        KnowMap(game.Player, 50);
        var next = game.LandFish(GreenMoray);
        Assert.Equal(next.Length > best.Length, game.Sees(new Term("Ingame", "Mark_Record")));
    }

    [Fact]
    public void The_package_of_the_map_on_show_is_sold_once_and_a_cancelled_purchase_grants_nothing()
    {
        using var game = InFishBook(player =>
        {
            Complete(player, map: 2);
            player.SetCoin(0);
            player.SetMCoin(0);
        });
        game.Click("arrow_right");
        game.Click(Pack);
        // Makes one attempt and answers the store's question. The first attempt must end with the
        // package still open, because BuyPack is clicked again without another click on Pack.
        void Buy(bool confirm)
        {
            game.Click("BuyPack");
            game.AnswerStore(confirm);
            game.StepSeconds(0.5f);
            game.PressBack();
            game.StepSeconds(0.5f);
        }

        Buy(confirm: false);
        Assert.Equal(0, game.Player.GetCoin());
        Buy(confirm: true);
        // Buying the package doesn't use up the map's own reward, which can still be claimed.
        Assert.True(game.CanClick(Claim));
        Assert.False(game.CanClick(Pack));

        game.Restart(kill: true);
        var player = game.Player;
        Assert.Equal((60_000, 600, 60), (player.GetCoin(), player.GetMCoin(), player.InventoryGroup.m_wPearl));
        // Only index 1 is set, which is map 2, the map on show when the package was bought.
        Assert.Equal([false, true, false, false, false], player.GetFlagBookPackageComplete());
    }

    [Theory]
    [InlineData("FishBook")]
    [InlineData("TreasureBook")]
    public void A_book_opened_by_leaving_a_fight_leads_back_to_a_working_lobby(string book)
    {
        using var game = GameDriver.InLobby(player => GameDriver.SetLevel(player, 11));
        game.StartFight();
        game.Release();
        game.Click("pause");
        game.Click(book);
        game.Click("System_Ok");

        game.Click("Back");
        game.ClearLobby();

        // Opening a page from the menu and coming back shows that the lobby really takes input,
        // beyond merely being visible.
        game.Click("Menu");
        game.Click("MyInfo");
        game.StepUntil(() => game.CanClick("PowerUp"));
        game.PressBack();
        Assert.True(game.CanClick(book));
    }

    /// <summary>
    /// The player is prepared before the lobby starts, so the book opens on the prepared state. The
    /// caller owns the driver and has to dispose it.
    /// </summary>
    private static GameDriver InFishBook(Action<PlayerViewModel> prepare)
    {
        var game = GameDriver.InLobby(prepare);
        game.ClearLobby();
        game.Click("FishBook");
        return game;
    }

    private static void KnowMap(PlayerViewModel player, int workmanship)
    {
        // Index 0 is the first map, which is saved under its number, 1.
        player.MapInfoGroup.m_wMapWorkmanship[0] = (ushort)workmanship;
        player.SaveMapData(1);
    }

    private static void Complete(PlayerViewModel player, ushort map)
    {
        // The array is indexed from 0 but the save takes the map's number, so map has to be at
        // least 1.
        player.GetFlagBookReward()[map - 1] = true;
        player.SaveBookReward(map);
    }
}
