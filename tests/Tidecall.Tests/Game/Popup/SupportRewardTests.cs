/*
 * Checks the support page, where a reward is collected from a server and the help centre is
 * opened. The constructor points the game at a TestServer through its settings file, gives the
 * player 20 rubies and clicks through the menu to the page. Each reward test then prepares a
 * reply, a stall or a lost connection, clicks Collect and waits for the resulting notice.
 */
using System.Text.Json;
using Tidecall.Game.Player;
using Tidecall.Tests.Platform;

namespace Tidecall.Tests.Game.Popup;

public sealed class SupportRewardTests : IDisposable
{
    private const string RewardPath = "/TandelaGameData/GameReward.aspx";
    private const int Rubies = 20;

    private readonly TestServer _server = new();
    private readonly List<Uri> _opened = [];
    private readonly GameDriver _game;

    public SupportRewardTests()
    {
        _game = GameDriver.InLobby(player => player.SetMCoin(Rubies), options =>
        {
            // The property names of these anonymous objects become the keys in settings.json, so
            // renaming one changes which setting is written.
            var addresses = new { supportReward = _server.Address, helpCentre = "https://help.example" };
            var settings = Path.Combine(options.DataFolder, "settings.json");
            File.WriteAllText(settings, JsonSerializer.Serialize(new { addresses }));
            // Opened addresses are gathered in the list instead of going to a browser.
            return options with { OpenAddress = _opened.Add };
        });
        _game.ClearLobby();
        _game.Click("Menu");
        _game.Click("Support");
    }

    public void Dispose()
    {
        // The game goes first, since it is the side that may still be calling the server.
        _game.Dispose();
        _server.Dispose();
    }

    /// <summary>
    /// Spaces and line breaks around 30 are ignored, giving 50. The largest int on top of 20 would
    /// overflow, so the balance stops at int.MaxValue. With null no reply is set up at all, which
    /// leads to a different notice from a bad reply.
    /// </summary>
    [Theory]
    [InlineData(" 30 \r\n", "Popup_46", Rubies + 30)]
    [InlineData("2147483647", "Popup_46", int.MaxValue)]
    [InlineData("0", "Popup_45", Rubies)]
    [InlineData("-5", "Popup_45", Rubies)]
    [InlineData("<html>rubbish</html>", "Popup_45", Rubies)]
    [InlineData(null, "Popup_43", Rubies)]
    public void Only_a_positive_reply_is_credited(string? reply, string notice, int balance)
    {
        if (reply is not null)
        {
            _server.Serve(RewardPath, reply);
        }

        _game.Click("Collect");
        AwaitTransfer();

        _game.StepUntil(() => _game.Says(notice));
        // Single fails unless exactly one request arrived, and returns it so that its body can be
        // compared.
        Assert.Equal(
            $"gameid={_game.Platform.Settings.Ids.SupportGame}&idx={DataManager.USER_UUID}",
            Assert.Single(_server.Requests).Body);
        _game.Restart(kill: true);
        Assert.Equal(balance, _game.Player.GetMCoin());
    }

    [Fact]
    public void A_server_that_hangs_times_out_although_the_menu_has_stopped_time()
    {
        _server.Stall(RewardPath);
        _game.Click("Collect");

        // The back key must not break off a running transfer: the waiting notice stays and no
        // button can be reached.
        _game.PressBack();
        Assert.True(_game.Says("Popup_44"));
        Assert.Empty(_game.ReachableButtons);

        _game.StepUntil(() => _game.Says("Popup_43"));
        _game.Click("Continue");
        // Both the notice and the page's blocking layer have to go, or the player would be stuck
        // after the time-out.
        Assert.False(_game.IsPopupUp || _game.Page.m_pPurchaseBack.Active);
    }

    [Fact]
    public void Nothing_is_sent_once_the_connection_has_gone()
    {
        _game.Platform.Device.IsOnline = false;

        _game.Click("Collect");

        _game.StepUntil(() => _game.Says("Popup_9"));
        Assert.False(_game.Says("Popup_44") || _game.Page.m_pPurchaseBack.Active);
        Assert.Empty(_server.Requests);
    }

    [Fact]
    public void The_help_centre_opens_in_the_browser()
    {
        _game.Click("HelpCentre");

        Assert.Equal(new Uri("https://help.example/hc/en-us"), Assert.Single(_opened));
        Assert.False(_game.IsPopupUp);
    }

    // The transfer takes real time, in which the game's frames must not use up its time-out.
    private void AwaitTransfer() => _game.StepUntil(() =>
    {
        Thread.Sleep(15);
        return !_game.Says("Popup_44");
    });
}
