/*
 * Opens the lobby through LobbyRig and checks that the status bar shows what the player owns and
 * that its buttons leave the page history in order. Most tests change the player or press a
 * button, step the game, and then read labels, nodes or the history count. Long waits, such as
 * those for a hook to return, are skipped with Pass.
 */
using Tidecall.Game.Ui;
using static Tidecall.Tests.Game.Screens.LobbyRig;

namespace Tidecall.Tests.Game.Screens;

public sealed class StatusBarTests
{
    [Fact]
    public void The_bar_follows_the_purse()
    {
        using var game = Lobby();
        game.Player.SetCoin(1_234_567);
        game.Player.SetMCoin(8_900);
        game.StepSeconds(0.2f);
        Assert.True(game.Sees("1,234,567") && game.Sees("8,900"));
    }

    [Fact]
    public void Every_coin_gain_rings_and_sparkles_again()
    {
        using var game = Lobby();
        var sparkle = game.StatusBar._coinEffect;

        // Two rounds are needed because the second gain must start an effect that has already
        // ended. The closing total of 10 + 20 = 30 also relies on the lobby player starting with
        // no coins.
        foreach (var gain in new[] { 10, 20 })
        {
            game.Player.AddCoin(gain);
            Assert.True(sparkle.Active);
            Assert.Contains(Stage.Current.Audio.Voices, voice => voice.Group.Name == "FX_UI_Coin");
            game.StepSeconds(1);
            Assert.False(sparkle.Active);
        }

        Assert.Equal(30, game.Player.GetCoin());
    }

    [Fact]
    public void A_spent_hook_takes_ten_minutes_to_come_back_however_long_the_hooks_were_full()
    {
        using var game = Lobby(player => player.SetNeedle(player.GetMaxNeedle()));
        // This hour with full hooks must not count towards the next one. After the hook is spent,
        // 61 seconds leave 10:00 - 1:01 = 08:59, and the hook is still missing.
        game.Pass(TimeSpan.FromHours(1));
        Assert.True(game.Sees("MAX"));

        game.Player.SubNeedle(1);
        game.StepSeconds(61);
        Assert.True(game.Sees("08:59"));
        Assert.Equal(game.Player.GetMaxNeedle() - 1, game.Player.GetNeedle());

        // With the 61 seconds above this makes 601, one second past the ten minutes.
        game.Pass(TimeSpan.FromMinutes(9));
        Assert.Equal((true, game.Player.GetMaxNeedle()), (game.Sees("MAX"), game.Player.GetNeedle()));
    }

    [Fact]
    public void A_currency_button_pressed_while_a_scene_loads_leaves_the_shop_a_way_back()
    {
        using var game = Lobby();
        // The button is pressed before any step is taken, so the scene change has only begun.
        FlowNavigationHelper.ChangeScene(eScene.TC_02_InGame, ePageUi.InGame_Ui);
        game.StatusBar.CoinBtnAction();
        game.AwaitLobby();
        game.ClearLobby();

        game.EnterShop();
        game.LeaveShop();

        // Leaving the shop must bring the history back to the lobby alone.
        Assert.Equal(1, FlowNavigationHelper.GetHistoryCount());
    }

    [Fact]
    public void A_currency_button_in_the_shop_opens_no_second_shop()
    {
        using var game = Lobby();
        game.Click("Coins");
        game.Click("Hooks");
        // The two entries are the lobby and the shop opened by the first click; the second click
        // adds none.
        Assert.Equal(2, FlowNavigationHelper.GetHistoryCount());
    }

    [Fact]
    public void The_menu_and_pause_buttons_carry_one_mark_while_anything_is_new()
    {
        using var game = Lobby(player => player.SetFlagMapNew(true));
        int Marks() => FlowNavigation.Instance.Node.SelfAndDescendants(true).Count(node => node.Name == "New");
        game.ReenterLobby();
        // One mark for each of the two buttons.
        Assert.Equal(2, Marks());

        // Visiting the map is what uses up the new-map flag, and both marks go with it.
        game.Click("Map");
        game.Click("Back");
        game.Step(2);
        Assert.Equal(0, Marks());
    }

    [Fact]
    public void The_bar_leaves_with_the_cast()
    {
        using var game = Lobby();
        game.StartCast();
        game.StepSeconds(0.3f);
        Assert.False(game.CanClick("Menu") || game.CanClick("Coins"));
    }
}
