/*
 * Lets the platform answer a request only after the menu has restarted the game. Each entry of the
 * request table opens a game, asks, answers and checks; the theory puts the restart between asking
 * and answering, and runs the check once the next player is in the fishing scene. The reward video
 * has a test of its own, since its debt is held in static flags and must be paid exactly once over
 * a resume and a further video. In both tests an Ioc without a PlayerViewModel proves that the
 * answer fell between two players.
 */
using Tidecall.Game.App;
using Tidecall.Game.Player;
using Tidecall.Game.Screens;
using Tidecall.Game.Services;
using Tidecall.Game.Shop;
using Tidecall.Game.Ui;
using Tidecall.Platform.Adverts;
using Tidecall.Platform.Store;
using Tidecall.Tests.Game.Screens;
using Tidecall.Tests.Game.Screens.Startup;
using static Tidecall.Tests.Game.Shop.ShopSteps;

namespace Tidecall.Tests.Game.App;

/// <summary>Answers of the platform that come after the menu's restart, before the title binds the next player.</summary>
public sealed class RestartAnswerTests
{
    // Each asks before the restart; the platform answers after it.
    private static readonly Dictionary<string, Request> s_requests = new()
    {
        ["purchase"] = new(
            () => InShop(RubyTab),
            game => game.Click("Ruby1"),
            game => game.Click("ConfirmPurchase"),
            (game, before) =>
            {
                // The popup is closed first; then the holdings may differ from those counted
                // before asking by 220 rubies and nothing else.
                game.Dismiss("Popup_110");
                Assert.Equal("rubies +220", game.ChangeSince(before));
                AssertNoLongerOwed(game);
            }),
        ["sign-in"] = new(
            () => RichLobby(),
            _ => TCPlatform.Instance.Login(),
            game => game.Click("NewProfile"),
            (game, _) => Assert.True(game.Player.GameInfo.m_isauthenticated && game.Player.LoadPlatfromLogin())),
        ["cloud save"] = new(
            () => RichLobby(),
            game =>
            {
                // The save needs no prompt to be answered, so the answer step below is empty and
                // the result arrives while frames pass.
                game.SignIn();
                TCPlatform.Instance.AutoSave();
            },
            _ => { },
            (game, _) => Assert.NotEqual(DateText.Never, game.Player.LoadCloudeSaveDate())),
        ["cloud load"] = new(
            () => RichLobby(),
            game =>
            {
                game.SignIn();
                TCPlatform.Instance.AutoSave();
                // The cloud must hold the full coins before the local count is set to 1 and saved.
                // Finding Coins again at the end then proves that they came from the cloud and not
                // from the local save.
                game.StepUntil(() => TCPlatform.Instance.mCloudSave);
                game.Player.SetCoin(1);
                game.Player.SaveCoin();
                TCPlatform.Instance.AutoLoad();
            },
            _ => { },
            (game, _) => Assert.Equal((true, Coins), (TCPlatform.Instance.mCloudLoad, game.Player.GetCoin()))),
    };

    [Fact]
    public void A_video_that_ends_during_a_restart_stays_owed_and_is_paid_once_to_the_next_player()
    {
        using var game = InShop("AdShop");
        var coins = game.Player.GetCoin();
        game.Click("WatchCoin");
        // Two waits are needed: before the prompt has appeared, the second condition is already
        // true and would end the wait at once.
        game.StepUntil(() => game.Platform.Prompts.Current is VideoPrompt);
        game.StepUntil(() => game.Platform.Prompts.Current is not VideoPrompt);
        RestartAfterCloudLoad();
        // Cleared so that the check below can tell that the time was fetched again while no player
        // was bound.
        TCTimeServer.m_TimeServerDateTime = default;

        game.StepSeconds(0.5f);

        Assert.False(BF_App.Ioc.IsRegistered<PlayerViewModel>());
        Assert.NotEqual(default, TCTimeServer.m_TimeServerDateTime);
        // The flags still stand, so the reward is owed and has not been lost in the restart.
        Assert.True(DataManager.isAdRewarded && DataManager.isADView && DataManager.isAdShopCoin);

        game.Reach(eScene.TC_02_InGame);
        game.Dismiss("Popup_81");
        game.AwaitLobby();

        // Neither a later resume nor the next video pays it again.
        game.Minimise();
        game.EnterShop();
        game.Click("AdShop");
        // A video is worth 900 coins. The owed one makes coins + 900 and counts as 1 of 5, the
        // next makes coins + 1800 and 2 of 5; a double payment would show as 900 too many.
        Assert.Equal((coins + 900, "1 / 5"), (game.Player.GetCoin(), Caption("WatchCoin")));

        game.Click("WatchCoin");
        game.WatchVideo();
        game.Dismiss("Popup_81");
        Assert.Equal((coins + 1800, "2 / 5"), (game.Player.GetCoin(), Caption("WatchCoin")));
    }

    [Theory]
    [InlineData("purchase")]
    [InlineData("sign-in")]
    [InlineData("cloud save")]
    [InlineData("cloud load")]
    public void An_answer_that_comes_during_a_restart_reaches_the_next_player(string name)
    {
        var request = s_requests[name];
        using var game = request.Open();
        var before = game.Holdings();
        request.Ask(game);
        RestartAfterCloudLoad();
        request.Answer(game);

        game.Reach(eScene.TC_01_Title);
        // Checked at the title, where the answer has been given but no player is bound yet.
        Assert.False(BF_App.Ioc.IsRegistered<PlayerViewModel>());
        game.Reach(eScene.TC_02_InGame);

        request.AssertSettled(game, before);
    }

    // The menu's restart once a cloud load has come in.
    private static void RestartAfterCloudLoad()
    {
        TCPlatform.Instance.mCloudLoad = true;
        // Called on the popup directly and without stepping a frame, so the request is still open
        // when the restart begins.
        FlowNavigationHelper.PushPopup<MenuViewController>(ePopupUi.Menu_Popup).RestartLoad();
    }

    // A purchase that the store still owed would be handed over at once, without the store's dialog.
    private static void AssertNoLongerOwed(GameDriver game)
    {
        game.AwaitLobby();
        game.EnterShop();
        game.Click(RubyTab);
        game.Click("Ruby1");
        game.StepUntil(() => game.Platform.Prompts.Current is PurchasePrompt);
    }

    /// <summary>
    /// The steps run in the order of the parameters, on the driver that Open returns and the caller
    /// disposes. AssertSettled also gets the holdings counted before Ask, for checks that measure a
    /// difference.
    /// </summary>
    private sealed record Request(
        Func<GameDriver> Open,
        Action<GameDriver> Ask,
        Action<GameDriver> Answer,
        Action<GameDriver, Dictionary<string, long>> AssertSettled);
}
