/*
 * Checks the lobby's buttons, popups, timed buffs and gift panels through the screen a player
 * sees. Most tests build a lobby with LobbyRig, click by name and then compare TopScreen, the
 * newest entry of the navigation history, or ask what can be seen or clicked. Effects and their
 * labels are refreshed about once a second, so after a change of time or state the tests call
 * Pass, which also plays a little over a second; Pass with zero time does just that. Gifts are
 * read again after a killed restart to show that they were stored.
 */
using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Player;
using Tidecall.Game.Ui;
using static Tidecall.Tests.Game.Screens.LobbyRig;

namespace Tidecall.Tests.Game.Screens;

public sealed class LobbyTests
{
    public static TheoryData<string> Languages => [.. Localization.LanguageCodes];

    [Theory]
    [InlineData("Map", "MapSelect_Ui")]
    [InlineData("Shop", "Shop_Ui")]
    [InlineData("Exchange", "Exchange_Ui")]
    [InlineData("Skins", "Shop_Ui")]
    [InlineData("MyRod", "Shop_Ui")]
    [InlineData("MyReel", "Shop_Ui")]
    [InlineData("MyLure", "Shop_Ui")]
    [InlineData("MyLine", "Shop_Ui")]
    [InlineData("FishBook", "FishBook_Ui")]
    [InlineData("Tanks", "AquaSelect_Ui")]
    [InlineData("Reroll", "Smelting_Ui")]
    [InlineData("Level", "MyInfo_Popup")]
    [InlineData("Quest", "Popup_Ui")]
    [InlineData("IM_capsule_stk", "Popup_Ui")]
    [InlineData("IM_capsule_xp", "Popup_Ui")]
    [InlineData("IM_capsule_coin", "Popup_Ui")]
    [InlineData("Hooks", "Shop_Ui")]
    [InlineData("Coins", "Shop_Ui")]
    [InlineData("Rubies", "Shop_Ui")]
    [InlineData("Menu", "Menu_Popup")]
    public void A_button_opens_its_screen_and_the_back_key_returns(string button, string screen)
    {
        // With starter gear the Reroll button would open a guide over the lobby instead of its
        // page, so the gear is raised first.
        using var game = Lobby(EnchantEverything);
        game.Click(button);
        game.StepSeconds(0.3f);
        Assert.Equal(screen, TopScreen);
        game.BackOut();
        Assert.True(game.IsInLobby);
    }

    [Theory]
    [InlineData("Map", "MapSelect_Ui")]
    [InlineData("Reroll", "Smelting_Ui")]
    [InlineData("IM_capsule_xp", "Popup_Ui")]
    public void A_tile_opens_from_the_foot_of_the_caption_that_hangs_below_it(string tile, string screen)
    {
        using var game = Lobby(EnchantEverything);
        game.StepUntil(() => game.CanClick(tile));
        var rect = game.FindButton(tile)!.Node.Frame.ScreenRect;
        // Eight units under the lower edge of the button's frame, since y grows upwards here. The
        // click hits only if the button also answers on its caption.
        game.Click(new Vector2(rect.Centre.X, rect.Min.Y - 8));
        game.StepSeconds(0.3f);
        Assert.Equal(screen, TopScreen);
    }

    /// <summary>
    /// Reroll belongs to these popups because the player here has starter gear, for which it shows
    /// the guide and not the page.
    /// </summary>
    [Theory]
    [InlineData("Gift")]
    [InlineData("Levels")]
    [InlineData("Videos")]
    [InlineData("Starter")]
    [InlineData("Reroll")]
    public void A_popup_of_the_lobby_keeps_the_reel_and_the_status_bar_out_of_reach(string tile)
    {
        using var game = Lobby();
        game.StepSeconds(2);
        game.Click(tile);
        game.StepSeconds(0.3f);
        Assert.False(game.CanClick("Menu") || game.CanClick("Coins"));
        // This drag would start a round if it reached the reel.
        game.Drag(new Vector2(360, 320), new Vector2(360, 180));
        Assert.False(game.Round.isPlay);

        game.Click("Close");
        game.StepSeconds(0.3f);
        Assert.True(game.CanClick("Menu") && game.CanClick("Coins"));
    }

    [Theory]
    [InlineData("MyRod", "EnchantRod")]
    [InlineData("MyLine", "EnchantLine")]
    [InlineData("Skins", "Skin1")]
    [InlineData("Menu Gear", "EnchantRod")]
    [InlineData("Menu Skins", "Skin1")]
    public void A_gear_button_opens_its_part_of_the_shop(string clicks, string found)
    {
        using var game = Lobby();
        // A case may name several buttons separated by spaces: Menu Gear clicks Menu first and
        // then Gear.
        Array.ForEach(clicks.Split(' '), game.Click);
        game.StepUntil(() => game.CanClick(found), frames: 60);
    }

    [Fact]
    public void Pending_experience_is_credited_once()
    {
        using var game = Lobby(level: 20);
        var before = game.Player.GetExp();
        // Entering twice shows that the reserve is used up by the first credit; otherwise 80 would
        // be added instead of 40.
        game.Round.m_nFishExpReserve = 40;
        game.ReenterLobby();
        game.ReenterLobby();
        Assert.Equal(before + 40, game.Player.GetExp());
    }

    [Fact]
    public void The_hook_packages_stay_out_of_sight_when_the_round_switches_their_button_on()
    {
        using var game = Lobby(player => player.SetPackagePopupCount(2));
        // The button's own switch is on, yet something above it in the tree is off, so it stays
        // hidden whatever the round does with that switch.
        Assert.True(game.Lobby._packageBtn.Node.Active);
        Assert.False(game.Lobby._packageBtn.Node.ActiveInHierarchy);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_mark_of_a_finished_quest_leaves_every_quest_readable(string language)
    {
        using var game = Lobby(player => player.FinishQuest = true, language: language);
        game.StepUntil(() => game.CanClick("Quest"));
        var pill = game.FindButton("Quest")!.Node;
        foreach (var quest in BF_Table.Instance.GetTblQuest().Keys)
        {
            game.Player.QuestID = (ushort)quest;
            // Writes the text of the quest just set into the label, and the step after it brings
            // the screen up to date before anything is measured.
            QuestManager.Instance.SetQuestLabel();
            game.Step();

            // The quest's words hang directly on the button, while the mark's text sits one level
            // deeper in a box of its own. That box is what must not cover the words.
            var words = Assert.Single(game.VisibleLabels, label => label.Node.Parent == pill);
            var mark = Assert.Single(game.VisibleLabels, label => label.Node.Parent?.Parent == pill).Node.Parent!;
            var overlap = mark.Frame.ScreenRect.Intersect(words.Node.Frame.ScreenRect).Size;
            // An overlap without area means that the two at most touch. The words must also fit
            // their own block, or they could run out of it unnoticed.
            Assert.True(overlap.X * overlap.Y == 0 && !words.Block.Overflows, $"{language}, quest {quest}: {words.Text}");
        }
    }

    [Fact]
    public void The_gear_tiles_follow_what_was_changed_on_a_page()
    {
        using var game = Lobby();
        game.Click("Map");
        // Changed while the map page is in front, so the tile can only be right if it is refreshed
        // on the way back.
        game.Player.SetEquipRod(GearIds.FirstRod + 7);
        game.Click("Back");
        game.Step();
        Assert.True(game.Sees("Lv.7"));
    }

    /// <summary>
    /// The visitor and its banner lead to the same video and the same buff, so both are tried with
    /// equal results.
    /// </summary>
    [Theory]
    [InlineData("Boat", "IC_stat_stkdamage", "Strike damage +50%", 10)]
    [InlineData("BoatBanner", "IC_stat_stkdamage", "Strike damage +50%", 10)]
    [InlineData("Turtle", "IC_stat_infinity", "Unlimited hooks", 5)]
    [InlineData("TurtleBanner", "IC_stat_infinity", "Unlimited hooks", 5)]
    public void A_visitors_video_gives_a_buff_that_explains_itself_and_runs_out(
        string visitor, string icon, string effect, int minutes)
    {
        using var game = Lobby();
        game.StepUntil(() => game.CanClick(visitor));
        game.Click(visitor);
        game.WatchVideo();
        var toast = Assert.Single(game.VisibleLabels, label => label.Text.Contains(effect));
        Assert.Equal($"<color=#FFFFFF>{effect}</color><color=#00FF00>\nTime left : {minutes} min</color>", toast.Text);
        game.StepSeconds(2.5f);
        Assert.False(game.Sees(effect));

        // Leaves less than 50 seconds. For the ten-minute buff 550 seconds pass here, on top of
        // the few already played, so the text switches to below one minute; the minute passed
        // afterwards ends the buff.
        game.Pass(TimeSpan.FromMinutes(minutes) - TimeSpan.FromSeconds(50));
        game.Click(icon);
        Assert.True(game.Sees(effect) && game.Sees(Term.Common("Common_Below_1_Minute")));
        game.Pass(TimeSpan.FromMinutes(1));
        Assert.False(game.CanClick(icon));
    }

    [Fact]
    public void The_lure_button_stays_in_the_lobby_and_speaks_only_while_the_effect_runs()
    {
        const string effect = "Strike damage +50%";
        using var game = Lobby();
        var button = game.Lobby._lureBuffBtn;
        var screen = TopScreen;
        Assert.True(button.Node.ActiveInHierarchy);

        // Clicked by position, because a click by name needs a button that can be pressed, and
        // this one is visible but idle.
        game.Click(button.Node.Frame.ScreenRect.Centre);
        game.StepSeconds(0.5f);
        Assert.False(game.Sees(effect));
        Assert.Equal(screen, TopScreen);

        DataManager.ADLureEffect = true;
        game.Pass(TimeSpan.Zero);
        game.Click("LureBuff");
        // The effect lasts ten minutes and a second or so has gone, so the full minutes left are
        // 9.
        Assert.True(game.Sees(effect) && game.Sees(Term.Common("Common_Title_Minute_S").Format(9)));

        // Lets the first toast disappear, or the last check would still find its text.
        game.StepSeconds(2.5f);
        game.Pass(TimeSpan.FromMinutes(10));
        Assert.True(button.Node.ActiveInHierarchy);
        Assert.False(game.CanClick("LureBuff"));
        game.Click(button.Node.Frame.ScreenRect.Centre);
        Assert.False(game.Sees(effect));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_lure_toast_gives_its_time_a_whole_line_of_its_own_at_its_own_size(string language)
    {
        using var game = Lobby(language: language);
        DataManager.ADLureEffect = true;
        game.Pass(TimeSpan.Zero);
        game.Click("LureBuff");
        game.StepSeconds(0.5f);

        var effect = Term.Common("Common_Title_Striking_Damage_M").Text + " +50%";
        var toast = Assert.Single(game.VisibleLabels, label => label.Text.Contains(effect));
        var timeLeft = Term.Common("Common_Title_Time_Left_M").Text + " : ";
        Assert.StartsWith($"<color=#FFFFFF>{effect}</color><color=#00FF00>\n{timeLeft}", toast.Text);
        // Equal sizes mean that the text was not shrunk to fit, which would hide a line that is
        // too long.
        Assert.True(toast.Block is { Overflows: false } block && block.FontSize == toast.FontSize, toast.Text);

        var runs = toast.Block.Runs;
        // The time comes last in the text, so the line of the final run is its line. White runs
        // are the effect and have to end above it; coloured runs are the time and may not wrap to
        // another line.
        var stateLine = runs[^1].Line;
        foreach (var run in runs)
        {
            var inState = run.Color != Color.White;
            Assert.True(inState ? run.Line == stateLine : run.Line < stateLine, $"{run.Text} on line {run.Line}");
        }
    }

    /// <summary>
    /// The yards are cut off and not rounded: 30 m are 32.8 yd and are shown as 32.
    /// </summary>
    [Theory]
    [InlineData(false, "Line +30m")]
    [InlineData(true, "Line +32yd")]
    public void The_line_buff_is_given_in_the_players_unit(bool isImperial, string expected)
    {
        using var game = Lobby(player => player.SetUSAUnit(isImperial));
        game.Player.SetSpecialBuffItem(Enum.SpecialBuff.Line);
        game.Round.SetBuffActive(true);
        game.Click("IC_buff_line_plus");
        Assert.True(game.Sees(expected));
    }

    [Fact]
    public void Timed_effects_are_left_alone_while_a_page_is_in_front()
    {
        using var game = Lobby();
        DataManager.ADTurtleEffect = true;
        game.Click("Map");
        // An hour is far beyond the five minutes of this effect, so it has run out but is not
        // removed while the map is in front. Once the lobby is back, the next tick of its timer
        // ends it.
        game.Pass(TimeSpan.FromHours(1));
        Assert.True(game.Player.GetTurtleEffect());
        game.Click("Back");
        game.Pass(TimeSpan.Zero);
        Assert.False(game.Player.GetTurtleEffect());
    }

    [Fact]
    public void The_reroll_guide_lists_the_starter_gear_and_leads_to_the_shop()
    {
        // The rod is one step above the starter, so the guide lists the other three pieces, each
        // in a line that starts with a plus.
        using var game = Lobby(player => player.SetEquipRod(GearIds.FirstRod + 1));
        game.Click("Reroll");
        Assert.Equal(3, game.VisibleLabels.Count(label => label.Text.StartsWith('+')));
        game.Click("Enchant");
        Assert.Equal(nameof(ePageUi.Shop_Ui), TopScreen);
        Assert.False(game.Lobby.HasPopupOpen);
    }

    [Theory]
    [InlineData("gear", 2000, "Shop_Ui")]
    [InlineData("tank", 3000, "Aqua_Ui")]
    public void A_coin_panel_pays_and_leads_on(string panel, int coins, string page)
    {
        using var game = Lobby(player => player.SetCoin(0));
        game.Lobby.OpenPanel(panel == "gear" ? game.Lobby.m_pEquipment_Reward : game.Lobby.m_pAquaSlot_Reward);
        // The back key must not dismiss the panel, because the gift would be lost; Collect still
        // has to be there afterwards.
        game.PressBack();
        game.Click("Collect");
        game.StepUntil(() => TopScreen == page);
        game.StepSeconds(0.5f);
        // On the page that follows, the status bar shows the coins but not the menu button.
        Assert.Equal((true, false), (game.CanClick("Coins"), game.CanClick("Menu")));
        game.Restart(kill: true);
        Assert.Equal(coins, game.Player.GetCoin());
    }

    [Fact]
    public void The_material_and_skin_panels_store_their_gifts()
    {
        using var game = Lobby();
        // The flag makes the lobby open the material panel the next time it is entered, whereas
        // the skin panel below is opened directly.
        DataManager.g_nomaterial = true;
        game.ReenterLobby();
        game.Click("Collect");
        Assert.Equal(nameof(ePageUi.Exchange_Ui), TopScreen);
        game.BackOut();

        game.Lobby.OpenPanel(game.Lobby.m_pSkin_Reward);
        game.StepSeconds(0.3f);
        game.Click("Collect");
        Assert.Equal(nameof(ePageUi.Shop_Ui), TopScreen);
        game.Restart(kill: true);
        Assert.Equal((5, true), (game.Player.InventoryGroup.m_wStarfish, game.Player.InventoryGroup.m_wSkinList[12]));
    }

    [Fact]
    public void The_new_sea_panel_sails_to_the_second_map_where_a_gift_waits()
    {
        // Starts without coins, so the 50,000 at the end are the gift alone.
        using var game = Lobby(player => player.SetCoin(0), level: 10);
        game.Lobby.OpenPanel(game.Lobby.m_pStageMove);
        game.StepSeconds(0.3f);
        game.Click("SetSail");
        game.Click("Collect");
        Assert.Equal((2, 50_000), (game.Player.GetMapID(), game.Player.GetCoin()));
        Assert.Equal(nameof(ePageUi.Shop_Ui), TopScreen);
    }

    /// <summary>
    /// Puts the four pieces of gear one step above the starter, which is enough for the Reroll
    /// button to open its page.
    /// </summary>
    private static void EnchantEverything(PlayerViewModel player)
    {
        player.SetEquipRod(GearIds.FirstRod + 1);
        player.SetEquipReel(GearIds.FirstReel + 1);
        player.SetEquipLure(GearIds.FirstLure + 1);
        player.SetEquipLine(GearIds.FirstLine + 1);
    }
}
