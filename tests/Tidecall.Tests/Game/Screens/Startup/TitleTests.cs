using Tidecall.Dev.Driving;
using Tidecall.Game.App;
using Tidecall.Game.Ui;

namespace Tidecall.Tests.Game.Screens.Startup;

public sealed class TitleTests
{
    [Fact]
    public void A_new_player_passes_the_title_and_reaches_the_sea_without_a_click()
    {
        using var game = GameDriver.Launch();
        game.Stage.Scenes.Register("TC_02_InGame", () => []);

        game.Reach(eScene.TC_01_Title);
        game.Reach(eScene.TC_02_InGame);

        Assert.True(BF_App.Instance.isGameStart);
    }
}
