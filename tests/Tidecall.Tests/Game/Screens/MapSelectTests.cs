/*
 * Drives the map page through a scripted lobby and checks which maps can be clicked, what choosing
 * one changes and how the page is left. Each test gets its own GameDriver from LobbyRig and
 * disposes it through its using declaration. The maps lie on two pages that wrap around, so a map
 * beyond the first page needs an arrow click before its button can be found.
 */
using Tidecall.Game.Ui;
using Tidecall.Game.Ui.Sound;
using static Tidecall.Tests.Game.Screens.LobbyRig;

namespace Tidecall.Tests.Game.Screens;

public sealed class MapSelectTests
{
    private const int MapsOnFirstPage = 3;

    [Theory]
    [InlineData(9, true, 1)]
    [InlineData(10, true, 2)]
    [InlineData(39, true, 4)]
    [InlineData(40, true, 5)]
    [InlineData(40, false, 1)]
    public void Maps_unlock_by_level_once_the_tutorial_is_done(int level, bool isTutorialDone, int unlocked)
    {
        using var game = Lobby(level: level);
        game.StepSeconds(2);
        // Set before the page is opened; with the flag off, even level 40 leaves only map 1 open.
        game.Player.GameSystemGroup.m_flagTutorial = isTutorialDone;
        game.Click("Map");
        game.StepSeconds(0.2f);
        var open = OpenMaps(game);
        game.Click("arrow_left");
        // The opening page's maps come first and the other page's after them. At level 39 that
        // gives 1 to 3 and then 4, and a gap or a wrong order fails as well as a wrong count.
        Assert.Equal(Enumerable.Range(1, unlocked), [.. open, .. OpenMaps(game)]);
        game.Click("arrow_right");
        Assert.Equal(open, OpenMaps(game));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(5, false)]
    public void A_map_chosen_through_the_menu_is_sailed_to_and_stored(int map, bool keepsRetry)
    {
        using var game = Lobby(level: 40);
        game.Player.SetFlagRetry(true);
        game.Click("Menu");
        game.Click("Map");
        if (map > MapsOnFirstPage)
        {
            game.Click("arrow_right");
        }

        game.Click("Map" + map.ToText());
        game.AwaitReload();
        Assert.Equal((true, 1), (game.IsInLobby, FlowNavigationHelper.GetHistoryCount()));
        Assert.Equal(keepsRetry, game.Player.GetFlagRetry());

        // Reading the map after a forced restart shows that it was stored, not just held in
        // memory.
        game.Restart(kill: true);
        Assert.Equal(map, game.Player.GetMapID());
    }

    [Fact]
    public void The_back_key_cannot_cancel_a_departure()
    {
        using var game = Lobby(level: 10);
        game.Click("Map");
        game.Click("Map2");
        game.PressBack();
        game.AwaitReload();
        Assert.True(game.Sees(new Term("tbl_map", "tbl_map_Name_2")));
    }

    [Fact]
    public void Leaving_the_page_brings_the_sound_of_the_sea_back()
    {
        using var game = Lobby();
        game.Click("Map");
        game.Click("Back");
        game.Step();
        Assert.True(BF_Sound.Instance.IsPlaying(Enum.eSound.FX_Sea_Ripple));
        Assert.False(BF_Sound.Instance.IsPlaying(Enum.eSound.BGM_BaseContents));
    }

    private static int[] OpenMaps(GameDriver game) =>
        [.. Enumerable.Range(1, 5).Where(map => game.CanClick("Map" + map.ToText()))];
}
