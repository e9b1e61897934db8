/*
 * Compares one click with two at the centre of every reachable button, in the lobby or with the
 * menu open. A first game collects the points; then each point is played in two new games, one per
 * number of clicks, so that no click affects another. The results match when the history depth and
 * its top screen are the same.
 */
using Tidecall.Game.Ui;

namespace Tidecall.Tests.Game.Ui;

public sealed class DoubleClickTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_double_click_in_the_lobby_or_the_menu_opens_no_more_than_a_single_one(bool inMenu)
    {
        // What was closed is gone at once, so a second click there rightly reaches what lay under it.
        var points = Play(inMenu, game => game.ReachableButtons
            .Where(button => button.Node.Name != "Close")
            .Select(button => button.Node.Frame.ScreenRect.Centre)
            .ToList());

        // Assert.All passes on an empty list, so this makes sure there was something to click.
        Assert.NotEmpty(points);
        Assert.All(points, point => Assert.Equal(Outcome(point, clicks: 1), Outcome(point, clicks: 2)));

        (int Screens, string Top) Outcome(Vector2 point, int clicks) => Play(inMenu, game =>
        {
            for (var i = 0; i < clicks; i++)
            {
                game.Click(point);
            }

            // The extra second lets a screen that is still opening reach the history.
            game.StepSeconds(1);
            return (FlowNavigationHelper.GetHistoryCount(), FlowNavigation.Instance.PeekHistory());
        });
    }

    /// <summary>
    /// Starts a game at level 13, runs the story in it and disposes of it on return. The story must
    /// therefore return finished values; a lazy query over the buttons would be read after the game
    /// is gone.
    /// </summary>
    private static T Play<T>(bool inMenu, Func<GameDriver, T> story)
    {
        using var game = GameDriver.InLobby(player => GameDriver.SetLevel(player, 13));
        game.ClearLobby();
        if (inMenu)
        {
            FlowNavigationHelper.PushPopup(ePopupUi.Menu_Popup);
        }

        game.StepSeconds(0.5f);
        return story(game);
    }
}
