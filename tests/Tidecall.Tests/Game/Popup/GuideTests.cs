/*
 * Plays the guide's lessons and checks that she stops time, pays at the end and leaves the game
 * running. ReadUntilHooked reads pages 2 to 4 with the cast and the hook in their places, and Read
 * asserts each page and a time scale of 0 before clicking on. The order of pages and actions is
 * fixed, since later pages come up only as the fishing reaches them. Each test builds and disposes
 * its own driver, while the time scale is read from the static GameTime.
 */
using Tidecall.Game.Fishing;
using Tidecall.Game.Ui;
using Tidecall.Tests.Game.Screens;

namespace Tidecall.Tests.Game.Popup;

public sealed class GuideTests
{
    [Fact]
    public void The_guide_stops_the_game_for_each_lesson_and_pays_at_the_end()
    {
        using var game = GameDriver.NewPlayer();
        ReadUntilHooked(game);
        Read(game, "5", "6");
        game.FightUntil(() => game.IsPopupUp);
        Read(game, "7", "8");
        game.WinFight();
        // Page 11 is listed twice because its text is still on screen after the first click and
        // takes a second one.
        Read(game, "9_2", "10", "11", "11");
        var coins = game.Player.GetCoin();

        game.Click("Collect");

        Assert.Equal((1f, false), (GameTime.Scale, game.Round.m_flagPopup));
        game.StepUntil(() => game.RoundState == InGameState.Ready);
        // The reward and the tutorial flag are read after a killed restart, so they must have been
        // stored and not just held in memory.
        game.Restart(kill: true);
        Assert.Equal((coins + 1000, true), (game.Player.GetCoin(), game.Player.GameSystemGroup.m_flagTutorial));
    }

    [Fact]
    public void The_first_catch_is_not_the_players_to_choose_and_the_gift_comes_in_place_of_its_rewards()
    {
        using var game = GameDriver.NewPlayer();
        ReadUntilHooked(game);
        // Taken before the fish is landed. The final balance may exceed it by the gift of 1000
        // alone, with experience unchanged, so any payment for the catch itself would show.
        var (coins, exp) = (game.Player.GetCoin(), game.Player.GetExp());
        game.ClosePopups();
        game.WinFight();
        Read(game, "9_2");

        game.StepSeconds(0.2f);
        Assert.True(game.Sees(new Term("Tutorial", "Tutorial_10")));
        // Page 10 is up at this point, and none of the three choices may take a click behind it.
        Assert.DoesNotContain(true, new[] { "Sell", "Keep", "Release" }.Select(game.CanClick));
        game.ClosePopups();
        game.Click("Collect");

        game.StepUntil(() => game.RoundState == InGameState.Ready);
        game.ClearLobby();
        game.Restart(kill: true);
        Assert.Equal((coins + 1000, exp), (game.Player.GetCoin(), game.Player.GetExp()));
    }

    [Fact]
    public void The_guide_stands_clear_of_the_readouts_of_the_fight_she_explains()
    {
        using var game = GameDriver.NewPlayer();
        ReadUntilHooked(game);
        game.StepUntil(() => game.IsPopupUp);
        game.LetGo();
        game.StepSeconds(1);

        var guide = game.Stage.Canvases.SelectMany(canvas => canvas.Node.GetAllInChildren<Image>())
            .Single(image => image.Node.ActiveInHierarchy && image.Sprite?.Name == "guide").Node.Frame.ScreenRect;
        Assert.All(game.VisibleLabels.Where(label => label.Node.IsWithin(game.Page.Node)), label =>
        {
            var overlap = label.Node.Frame.ScreenRect.Intersect(guide).Size;
            // The product is the overlapping area, so it is 0 as soon as either side is.
            // Rectangles that only touch, say 30 wide and 0 high, count as clear.
            Assert.True(overlap.X * overlap.Y == 0, label.Text);
        });
    }

    [Fact]
    public void The_guide_leaves_even_if_a_notice_over_her_has_finished_her_speech()
    {
        using var game = GameDriver.NewPlayer();
        game.StepUntil(() => game.IsPopupUp);
        BF_PopupManager.OpenNoticePopup("The purchase wasn't completed.");

        game.ClosePopups();

        // The scale matters as much as the lobby: a guide closed without putting it back to 1
        // would leave the game frozen.
        Assert.Equal((true, 1f), (game.IsInLobby, GameTime.Scale));
    }

    [Fact]
    public void The_welcome_waits_for_a_page_opened_over_the_lobby()
    {
        var welcome = new Term("Tutorial", "Tutorial_2");
        using var game = GameDriver.NewPlayer();
        game.Click("Exchange");
        game.StepSeconds(2);
        Assert.False(game.Sees(welcome));

        game.BackOut();
        game.BackOut();

        game.StepUntil(() => game.Sees(welcome));
        Assert.True(game.IsInLobby || FlowNavigationHelper.IsForegroundPopup(ePopupUi.Popup_Ui));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Out_of_hooks_the_guide_leads_to_a_video_or_the_shop(bool watches)
    {
        // With no hooks left, pulling the reel brings up the guide instead of starting a cast.
        using var game = PopupSteps.QuietLobby(player => player.SetNeedle(0));
        game.PullReel();
        game.StepUntil(() => game.IsPopupUp);
        game.LetGo();

        if (watches)
        {
            game.Click("FreeHooks");
            game.WatchVideo();
            game.StepUntil(() => game.Says("Popup_81"));
            Assert.True(game.Player.GetNeedle() > 0);
        }
        else
        {
            game.Click("GoToShop");
            game.Click("Close");
            // The limit of 30 frames makes a shop that is slow to take clicks after the guide
            // closes fail the test.
            game.StepUntil(() => game.CanClick("Hook1"), frames: 30);
        }

        Assert.Equal(1, GameTime.Scale);
        Assert.False(game.Sees(new Term("Tutorial", "Tutorial_18")));
    }

    /// <summary>Reads the welcome and the casting lesson, casts, and sets the hook.</summary>
    private static void ReadUntilHooked(GameDriver game)
    {
        Read(game, "2", "3");
        game.Cast();
        Read(game, "4");
        game.Hook();
    }

    /// <summary>
    /// Waits for a popup and lets go of the held press before the first page, then checks and
    /// clicks through the pages in order. Each entry is the end of a term's key, so "9_2" looks for
    /// Tutorial_9_2. A missing page fails with a description of the screen.
    /// </summary>
    private static void Read(GameDriver game, params string[] pages)
    {
        game.StepUntil(() => game.IsPopupUp);
        game.LetGo();
        foreach (var page in pages)
        {
            game.StepSeconds(0.2f);
            Assert.True(game.Sees(new Term("Tutorial", "Tutorial_" + page)), game.DescribeScreen());
            Assert.Equal(0, GameTime.Scale);
            game.Click(new Vector2(20, 20));
        }
    }
}
