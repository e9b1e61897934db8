/*
 * Follows a new player from the lobby through a whole match to the result page and back, to see
 * where the welcome text appears. The harbour supplies the room server and three rivals, and must
 * be configured into the game before it starts.
 */
using Tidecall.Dev.Driving;
using Tidecall.Game.App;
using Tidecall.Game.Multiplayer;
using Tidecall.Game.Ui;

namespace Tidecall.Tests.Game.Multiplayer;

public sealed class MatchGuideTests
{
    private static readonly Term s_welcome = new("Tutorial", "Tutorial_2");

    [Fact]
    public void A_new_player_back_from_a_match_is_welcomed_only_in_the_lobby()
    {
        using var harbour = new Harbour();
        using var game = GameDriver.NewPlayer(harbour.Configure);
        game.SignIn();
        game.Session.OpenOnceInLobby(nameof(ePageUi.MultiReady_Ui));
        game.DismissWelcome();
        game.StepUntil(() => game.IsOnPage(ePageUi.MultiReady_Ui));
        game.Step();

        harbour.JoinAll("Ann", "Bob", "Cyd");
        game.Click("QuickMatch");
        game.AwaitNetwork(() => game.IsInMatch);
        game.StepUntil(() => !game.IsInMatch, GameDriver.WholeMatch);
        game.StepUntil(() => BF_App.Ioc.IsRegistered<MultiResultViewController>());
        game.StepUntil(() => game.ResultPage.IsRanked);
        // The wait gives a misplaced welcome time to show up before its absence is checked.
        game.StepSeconds(2);
        Assert.False(game.Sees(s_welcome), game.DescribeScreen());
        Assert.True(game.IsOnPage(ePageUi.MultiResult_Ui), game.DescribeScreen());

        game.Click("Again");
        game.Click("Back");
        game.StepUntil(() => game.Sees(s_welcome));
        // Neither match page may stay in the navigation history once the lobby is back.
        Assert.False(FlowNavigationHelper.HasPage(ePageUi.MultiResult_Ui) || FlowNavigationHelper.HasPage(ePageUi.MultiReady_Ui));
    }
}
