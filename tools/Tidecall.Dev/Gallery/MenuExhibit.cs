/*
 * Walks one lobby player through the menu and the map page, then starts a cast and uses the back
 * button before photographing the menu in the round. All steps share one game, so each click
 * relies on the screen the previous one left open.
 */
using Tidecall.Game.Screens;

namespace Tidecall.Dev.Gallery;

/// <summary>The menu in the lobby and in a round, and the map page.</summary>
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

        // Back and Close undo the two clicks that opened the map and the menu.
        game.Click("Back");
        game.Click("Close");
        game.Player.SetXpCapsuleCount(3);
        game.Player.SetShowXpCapsule(true);
        game.StartCast();
        studio.Shoot(game, "lobby-capsule-used", afterSeconds: 0.4f);
        game.PressBack();
        studio.Shoot(game, "menu-in-round");
    }
}
