using Tidecall.Game.Screens;

namespace Tidecall.Dev.Gallery;

/// <summary>The menu and the map page.</summary>
public sealed class MenuExhibit : Exhibit
{
    public override void Show(Studio studio)
    {
        using var game = studio.InLobby(player =>
        {
            ReadyViewController.RestartLoginRewardWait(player);
            player.SetFlagMapNew(true);
            player.FishBookGroup.m_flagBookReward[0] = true;
        });
        game.Click("Menu");
        studio.Shoot(game, "menu");
        game.Click("Map");
        studio.Shoot(game, "menu-maps");
        game.Click("arrow_right");
        studio.Shoot(game, "menu-maps-second");
    }
}
