/*
 * Checks the request to open one named screen as soon as the lobby is free. OpenOnceInLobby is
 * called before the lobby is reached, and the screen must wait until the welcome popups are
 * closed. A name that cannot be opened alone is refused at the call itself.
 */
using Tidecall.Game.App;
using Tidecall.Game.Ui;
using Tidecall.Platform;

namespace Tidecall.Tests.Game;

public sealed class StartPageTests
{
    [Theory]
    [InlineData(nameof(ePageUi.Language_Ui))]
    [InlineData(nameof(ePageUi.Shop_Ui))]
    [InlineData(nameof(ePopupUi.Setting_Popup))]
    [InlineData(nameof(ePopupUi.MyInfo_Popup))]
    public void The_page_named_on_the_command_line_opens_once_the_welcome_is_over(string screen)
    {
        using var game = GameDriver.NewPlayer();
        game.Session.OpenOnceInLobby(screen);
        game.StepUntil(() => game.IsPopupUp);
        // A full second under the welcome shows that the screen is really held back and not merely
        // slow.
        game.StepSeconds(1);
        Assert.False(IsOnTop(screen));

        game.ClosePopups();
        game.Step(2);

        Assert.True(IsOnTop(screen));
        Assert.Null(Node.Find("StartPage"));
    }

    [Fact]
    public void A_page_that_cannot_be_opened_alone_is_refused_with_the_list_of_those_that_can()
    {
        // The game has not been started, so the refusal cannot depend on a running lobby.
        using var game = GameDriver.Unstarted();

        var refusal = Assert.Throws<PlatformException>(() => game.Session.OpenOnceInLobby(nameof(ePopupUi.Popup_Ui)));

        Assert.Contains("Language_Ui", refusal.Message);
    }

    /// <summary>
    /// Pages and popups are separate enums, so the name is tried as a page first and then read as a
    /// popup. A name found in neither throws.
    /// </summary>
    private static bool IsOnTop(string screen) => System.Enum.TryParse<ePageUi>(screen, out var page)
        ? FlowNavigationHelper.IsForegroundPage(page)
        : FlowNavigationHelper.IsForegroundPopup(System.Enum.Parse<ePopupUi>(screen));
}
