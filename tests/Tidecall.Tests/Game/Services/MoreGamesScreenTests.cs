/*
 * Drives the more-games screen in a whole game, with a local server supplying a list of twelve
 * games. The constructor publishes the list and redirects the game's settings before it starts,
 * and store pages that would be opened are recorded in Opened. Tests open the screen with
 * OpenScreen, click by node or name, and check the recorded address or the scene they land in.
 */
using Tidecall.Dev.Driving;
using Tidecall.Game.Services.MoreGames;
using Tidecall.Game.Ui;

namespace Tidecall.Tests.Game.Services;

public sealed class MoreGamesScreenTests : IDisposable
{
    private readonly MoreGamesServer _maker = new(games: 12);
    private readonly GameDriver _game;

    public MoreGamesScreenTests()
    {
        _maker.Publish();
        _game = GameDriver.Unstarted(options =>
        {
            // The settings must be in the data folder before the game reads them, hence the write
            // inside the configuration callback.
            File.WriteAllText(Path.Combine(options.DataFolder, "settings.json"), _maker.Settings);
            return options with { OpenAddress = address => Opened.Add(address.PathAndQuery) };
        });
    }

    private List<string> Opened { get; } = [];

    public void Dispose()
    {
        _maker.Dispose();
        _game.Dispose();
    }

    /// <summary>
    /// Twelve distinct addresses prove that no game fills two buttons. The count is taken before
    /// "More" adds an address of its own.
    /// </summary>
    [Fact]
    public void Twelve_different_games_open_their_store_pages_and_an_installed_one_is_marked()
    {
        MoreManager.Instance.NativeInstallPackage("com.game7");
        OpenScreen();

        var games = Node.Find<UIMoregames>()!.Node.GetAllInChildren<MoreButton>()
            .Where(button => button.packageInfo != "");
        foreach (var game in games.OrderBy(button => button.packageInfo).ToList())
        {
            _game.Click(game.Node);
            Assert.Equal("/store/apps/details?id=" + game.packageInfo, Opened[^1]);
            Assert.Equal(game.packageInfo == "com.game7", game._imgGotIt.Enabled);
        }

        Assert.Equal(12, Opened.Distinct().Count());
        _game.Click("More");
        Assert.StartsWith("/store/apps/dev?id=", Opened[^1]);
    }

    [Theory]
    [InlineData("Start", true, eScene.TC_02_InGame)]
    [InlineData("Close", false, eScene.TC_01_Title)]
    [InlineData("back key", true, eScene.TC_02_InGame)]
    public void Leaving_returns_to_where_the_player_came_from(string way, bool cameFromGame, eScene scene)
    {
        // An empty scene under the destination's name lets the test arrive without building the
        // real one.
        _game.Stage.Scenes.Register(scene.ToString(), () => []);
        OpenScreen();
        MoreManager.Instance._ingameMoreGame = cameFromGame;

        if (way == "back key")
        {
            _game.PressBack();
        }
        else
        {
            _game.Click(way);
        }

        _game.StepUntil(() => _game.Stage.Scenes.Active.Name == scene.ToString());
        Assert.Null(Node.Find<UIMoregames>());
    }

    private void OpenScreen()
    {
        // The button is pressed only once the list and its pictures are complete.
        _game.StepUntil(() => MoreManager.Instance.m_bDownloadDone);
        Node.Create("Button").Attach<Moregame_ui>().Button_GotoMoreGame();
        _game.StepUntil(() => _game.CanClick("Start"));
    }
}
