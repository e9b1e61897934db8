/*
 * Opens the help popup twice on different topics, closing it once by the back key and once by its
 * button, and checks that the first topic leaves nothing behind in the second.
 */
using Tidecall.Dev.Driving;
using Tidecall.Game.Screens.Help;
using Tidecall.Game.Ui;

namespace Tidecall.Tests.Game.Screens.Help;

public sealed class HelpPopupTests
{
    [Fact]
    public void Each_opening_shows_one_topic_however_the_last_was_closed()
    {
        using var game = GameDriver.InLobby();
        Open().OpenHelpExchange();
        game.PressBack();

        Open().OpenHelpWaterPlant();
        game.StepSeconds(0.5f);
        Assert.True(game.Sees(new Term("Help", "Help_WaterPlant_1")));
        Assert.False(game.Sees(new Term("Help", "Help_Exchange_1")));

        game.Click("Help_GotIt");
        Assert.True(FlowNavigationHelper.IsForegroundPage(ePageUi.InGame_Ui));
    }

    /// <summary>
    /// Pushes the popup without a topic; the caller chooses one on the controller it gets back.
    /// </summary>
    private static HelpPopupViewController Open() =>
        FlowNavigationHelper.PushPopup<HelpPopupViewController>(ePopupUi.Help_Popup);
}
