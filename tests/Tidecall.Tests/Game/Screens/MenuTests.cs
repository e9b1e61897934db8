/*
 * Plays through the menu popup: the screens it opens, what it does during a fight, and its sign-in
 * and cloud save buttons. The tests click by button name, step the game until the result appears,
 * and then compare the top screen, the time scale and the player's values. Time stands at scale 0
 * while the menu is up and must be back at 1 once it closes, so several tests end by closing the
 * menu or casting to show that the lobby responds again. InMenu supplies most of them with a lobby
 * whose menu is already open.
 */
using System.Text;
using Tidecall.Game.Player.Storage;
using Tidecall.Game.Services;
using Tidecall.Game.Ui;
using Tidecall.Platform;
using Tidecall.Platform.GameServices;
using static Tidecall.Tests.Game.Screens.LobbyRig;

namespace Tidecall.Tests.Game.Screens;

public sealed class MenuTests
{
    /// <summary>
    /// Stands where the date of the last cloud save would be, both on screen and in what
    /// LoadCloudeSaveDate returns.
    /// </summary>
    private const string NeverSaved = "--/--/---- --:--:--";

    [Theory]
    [InlineData("Map", "MapSelect_Ui")]
    [InlineData("Shop", "Shop_Ui")]
    [InlineData("Gear", "Shop_Ui")]
    [InlineData("Skins", "Shop_Ui")]
    [InlineData("Exchange", "Exchange_Ui")]
    [InlineData("FishBook", "FishBook_Ui")]
    [InlineData("TreasureBook", "TreasureBook_Ui")]
    [InlineData("Tanks", "AquaSelect_Ui")]
    [InlineData("MyInfo", "MyInfo_Popup")]
    [InlineData("Language", "Language_Ui")]
    [InlineData("Settings", "Setting_Popup")]
    [InlineData("Support", "Popup_Ui")]
    public void An_entry_opens_its_screen_whose_back_key_returns_to_the_menu(string entry, string screen)
    {
        using var game = InMenu(level: 10);
        game.Click(entry);
        game.StepSeconds(0.3f);
        Assert.Equal(screen, TopScreen);

        game.BackOut();
        // Backing out must land on the menu rather than the lobby, so the game is still paused
        // here; only Close sets it running.
        Assert.Equal((nameof(ePopupUi.Menu_Popup), 0), (TopScreen, GameTime.Scale));
        game.Click("Close");
        Assert.Equal((true, 1), (game.IsInLobby, GameTime.Scale));
    }

    [Fact]
    public void A_detour_through_a_currency_button_ends_in_a_lobby_that_works()
    {
        using var game = InMenu();
        game.Click("Map");
        game.Click("Coins");
        game.BackOut();
        Assert.Equal(nameof(ePageUi.MapSelect_Ui), TopScreen);
        game.BackOut();
        Assert.True(game.IsInLobby);
    }

    [Fact]
    public void The_treasure_book_is_shut_below_level_ten()
    {
        // One level below the limit; the 10 formatted into the notice below is the level required.
        using var game = InMenu(level: 9);
        game.Click("TreasureBook");
        game.Step();
        Assert.True(game.Sees(Term.Popup("Popup_77").Format(10)));
    }

    [Theory]
    [InlineData("Map", "MapSelect_Ui")]
    [InlineData("Tanks", "AquaSelect_Ui")]
    [InlineData("Shop", "Shop_Ui")]
    [InlineData("Skins", "Shop_Ui")]
    [InlineData("Exchange", "Exchange_Ui")]
    [InlineData("Language", "Language_Ui")]
    public void In_a_fight_a_page_opens_only_after_the_question_and_the_cloud_is_not_offered(string entry, string page)
    {
        using var game = Lobby(player => player.PlayerInfoGroup.m_flagStartPack = true);
        game.StartFight();
        game.LetGo();
        game.PressBack();
        game.Click(entry);
        game.AssertSays("Popup_8");
        game.Click("Cancel");
        // Refusing the question leaves the menu open and time stopped. Save is checked here
        // because the cloud buttons are withheld during a fight.
        Assert.Equal((0, false), (GameTime.Scale, game.CanClick("Save")));

        game.Click(entry);
        game.Click("OK");
        game.StepUntil(() => TopScreen == page);
        game.BackOut();
        Assert.Equal((true, 1), (game.CanClick("Menu"), GameTime.Scale));
        // A new cast only starts if the abandoned fight has left nothing behind that blocks input.
        game.StartCast();
    }

    [Fact]
    public void A_cast_that_is_still_being_aimed_is_not_given_up_unasked()
    {
        using var game = Lobby();
        game.StartCast();
        // Back is pressed while the cast is still held, and the hold is released only once the
        // menu has been asked for.
        game.PressBack();
        game.LetGo();
        game.Click("Map");
        game.AssertSays("Popup_8");
        game.Click("OK");
        // The page being on top is not enough: its Coins button must also take clicks, all within
        // 120 frames.
        game.StepUntil(() => TopScreen == nameof(ePageUi.MapSelect_Ui) && game.CanClick("Coins"), frames: 120);
    }

    [Fact]
    public void Units_changed_in_a_fight_show_on_its_gauge_at_once()
    {
        using var game = Lobby();
        game.StartFight();
        game.LetGo();
        game.PressBack();
        game.Click("Settings");
        game.Click("MetricOff");
        var gauge = game.Page._fightingVc;
        // No frame is stepped between the click and this check, so the gauge has to be redrawn by
        // the switch itself and not by a later update.
        Assert.Equal(
            ("yd", game.Player.GetLineValueNoUnitText()),
            (gauge.m_pUILabelMaxUnit.Text, gauge.m_pUILabelMaxDistance.Text));
    }

    [Fact]
    public void Signing_in_spends_its_button_and_opens_the_standings()
    {
        using var game = InMenu();
        Assert.True(game.Sees(SystemInfomation.USER_ID));
        game.Click("SignIn");
        game.Click("NewProfile");
        game.StepSeconds(0.3f);
        Assert.Equal((true, false), (TCPlatform.Instance.Authenticated, game.CanClick("SignIn")));

        game.Click("Leaderboard");
        game.StepUntil(() => game.Platform.Prompts.Current is LeaderboardPrompt);
        // The standings prompt has to be dismissed before the menu button for the achievements can
        // be clicked.
        game.PressBack();
        game.Click("Achievements");
        game.StepUntil(() => game.Platform.Prompts.Current is AchievementsPrompt);
    }

    [Fact]
    public void A_cloud_load_brings_back_what_was_saved_and_restarts_the_game()
    {
        using var game = InMenu();
        game.Player.SetCoin(4321);
        // Signed out, the first Save only leads to the profile prompt. The second one, after
        // signing in, does the saving and brings the notice.
        game.Click("Save");
        game.Click("NewProfile");
        game.Click("Save");
        game.AssertSays("Popup_29");
        game.ClosePopups();
        Assert.False(game.Sees(NeverSaved));

        // The local copy is overwritten and saved with 1 coin, so the 4,321 seen at the end can
        // only have come from the cloud.
        game.Player.SetCoin(1);
        game.Player.SaveCoin();
        game.Time.Advance(TimeSpan.FromHours(5));
        game.Click("Load");
        game.Click("OK");
        game.AssertSays("Popup_32");
        game.ClosePopups();
        // Waiting for the title scene first proves that the game really restarted; the lobby wait
        // that follows then concerns the new lobby.
        game.StepUntil(() => game.Stage.Scenes.Active.Name == nameof(eScene.TC_01_Title));
        game.AwaitLobby();
        game.StepSeconds(2);

        Assert.True(game.Sees("4,321"));
        Assert.InRange(game.Player.PlayerInfoGroup.m_wLoginRewardTime, 14_300, 14_400);
        game.Click("Menu");
        game.Click("Close");
        game.StartCast();
    }

    [Fact]
    public void Fish_records_stored_as_no_number_give_way_to_the_catches_and_the_save_goes_through()
    {
        float[] caught = [42.5f, 18, 7.25f];
        using var game = Lobby(player =>
        {
            for (var fish = 0; fish < caught.Length; fish++)
            {
                // Each fish needs a count as well as a length to stand as caught. Array slots
                // start at 0 while the stored keys start at 1, so slot 0 with 42.5 belongs to
                // FishBestLength1.
                player.FishBookGroup.m_wFishCount[fish] = player.FishBookGroup.m_wFishBookCount[fish] = 1;
                player.FishBookGroup.m_fFishBestLength[fish] = caught[fish];
            }
        });
        // Written after the lobby has been built with the real lengths, so only the stored text is
        // spoiled. The three values are those a float can parse to without being a finite number.
        SecurityPlayerPrefs.SetString("FishBestLength1", "NaN");
        SecurityPlayerPrefs.SetString("FishBestLength2", "Infinity");
        SecurityPlayerPrefs.SetString("FishBestLength3", "-Infinity");

        game.Click("Menu");
        game.Click("Save");
        game.Click("NewProfile");
        game.Click("Save");
        game.AssertSays("Popup_29");

        // Both ends are checked: the progress sent to the cloud holds the three catches, and the
        // local store has been rewritten with a proper number.
        Assert.Equal(caught, TCPlatform.Instance.mProgress.m_fFishBestLength![..3]);
        Assert.Equal("42.5", SecurityPlayerPrefs.GetString("FishBestLength1"));
    }

    [Fact]
    public void A_failed_save_is_not_shown_as_the_last_save()
    {
        using var game = InMenu();
        game.SignIn();
        var cloud = Path.Combine(game.Options.DataFolder, "cloud");
        // A plain file now takes the name of the cloud folder, so the save can neither write into
        // the folder nor create it again. Signing in comes first, so that the failure arises in
        // the save and not in the sign-in.
        Directory.Delete(cloud, recursive: true);
        File.WriteAllText(cloud, "in the way");

        game.Click("Save");
        game.AssertSays("Popup_33");
        game.ClosePopups();
        // The label and the stored date are checked separately, since either could be updated
        // without the other.
        Assert.Equal((true, NeverSaved), (game.Sees(NeverSaved), game.Player.LoadCloudeSaveDate()));
        game.Click("Close");
    }

    /// <summary>
    /// The first string steers the setup: "signed out" skips the sign-in, "never saved" signs in
    /// and leaves the cloud empty, and "unreadable" also uploads a snapshot that the load must turn
    /// down with the same notice as an empty cloud.
    /// </summary>
    [Theory]
    [InlineData("signed out", "Popup_34")]
    [InlineData("never saved", "Popup_30")]
    [InlineData("unreadable", "Popup_30")]
    public void A_load_that_finds_nothing_says_why_and_frees_the_menu(string cloud, string notice)
    {
        using var game = InMenu();
        game.Player.SetCoin(4321);
        if (cloud != "signed out")
        {
            game.SignIn();
        }

        if (cloud == "unreadable")
        {
            Upload(game, """{ "m_Version": "GPv3", "m_wLevel": 7 }""");
        }

        game.Click("Load");
        game.Click("OK");
        game.AssertSays(notice);
        game.ClosePopups();

        // A rejected load must not touch the player: the coins stay at 4321, and the level 7
        // snapshot is not applied in part.
        Assert.Equal((4321, false), (game.Player.Coin.Value, game.Player.GameSystemGroup.m_flagPurchase));
        game.Click("Close");
    }

    [Fact]
    public void Without_a_support_address_a_claim_fails_at_once_and_pays_nothing()
    {
        using var game = InMenu();
        var rubies = game.Player.GetMCoin();
        game.Click("Support");
        Assert.False(game.CanClick("HelpCentre"));

        game.Click("Collect");
        game.AssertSays("Popup_43");
        game.ClosePopups();
        // The ruby count is compared with the one taken before the claim, and the purchase
        // backdrop must be gone or it would cover the menu.
        Assert.Equal((rubies, false), (game.Player.GetMCoin(), game.Page.m_pPurchaseBack.Active));
        game.Click("Close");
    }

    [Theory]
    [InlineData("SignIn")]
    [InlineData("Load")]
    public void Offline_the_cloud_says_so(string button)
    {
        using var game = Lobby(offline: true);
        game.Click("Menu");
        game.Click(button);
        game.AssertSays("Popup_9");
    }

    /// <summary>
    /// Puts raw text into the game's own save slot, going round the code that would write a
    /// well-formed snapshot. Opening and committing both answer through callbacks, so the game is
    /// stepped until the inner one has run; otherwise Load could be clicked too early.
    /// </summary>
    private static void Upload(GameDriver game, string snapshot)
    {
        var saves = Host.GameServices.SavedGames;
        var update = new SavedGameUpdate(TimeSpan.Zero, "", null);
        var isWritten = false;
        saves.Open(TCPlatform.AutoSaveName, (_, opened) =>
            saves.Commit(opened!, update, Encoding.UTF8.GetBytes(snapshot), (status, _) => isWritten = true));
        game.StepUntil(() => isWritten);
    }

    /// <summary>
    /// The caller owns the returned driver and must dispose it. The short wait lets the menu settle
    /// before the first click.
    /// </summary>
    private static GameDriver InMenu(int level = 1)
    {
        var game = Lobby(level: level);
        game.Click("Menu");
        game.StepSeconds(0.3f);
        return game;
    }
}
