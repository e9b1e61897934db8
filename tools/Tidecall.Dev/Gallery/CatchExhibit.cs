/*
 * Plays a fight through to its catch on maps 2 to 5, then once more in secret mode. Every place
 * gets a new game, whose player is prepared in the lobby callback before FightAndLand drives the
 * fight and shoots it twice.
 */
using Tidecall.Dev.Driving;
using Tidecall.Game.Player;

namespace Tidecall.Dev.Gallery;

/// <summary>A fight and its catch on every later map, and in the Secret Cove.</summary>
public sealed class CatchExhibit : Exhibit
{
    private const int VeteranLevel = 60;
    private const int VeteranGear = 28;

    private static readonly (ushort Map, ushort Skin, int Fish)[] s_catches =
        [(2, 4, 14), (3, 5, 31), (4, 6, 43), (5, 7, 47)];

    public override void Show(Studio studio)
    {
        foreach (var (map, skin, fish) in s_catches)
        {
            using var game = studio.InLobby(player =>
            {
                Equip(player);
                player.SetMapID(map);
                player.SetEquipSkin(skin);
            });
            FightAndLand(studio, game, $"map{map}", fish);
        }

        using var cove = studio.InLobby(player =>
        {
            Equip(player);
            player.SetFlagOpenSecret(true);
            // The end is counted from the game's own clock, which leaves ten minutes for the
            // fight.
            player.SetSecretOpenEndTimestamp(BF_Time.GetNowDateTime().AddMinutes(10));
            player.IsSecretMode = true;
        });
        FightAndLand(studio, cove, "cove", null);
    }

    private static void Equip(PlayerViewModel player)
    {
        GameDriver.SetLevel(player, VeteranLevel);
        // Ids of a kind are counted from its first, so adding 28 picks the 29th of rods, reels,
        // lures and lines alike.
        player.SetEquipRod(GearIds.FirstRod + VeteranGear);
        player.SetEquipReel(GearIds.FirstReel + VeteranGear);
        player.SetEquipLure(GearIds.FirstLure + VeteranGear);
        player.SetEquipLine(GearIds.FirstLine + VeteranGear);
        player.SetXpCapsuleCount(1);
        player.SetCoinCapsuleCount(1);
    }

    private static void FightAndLand(Studio studio, GameDriver game, string place, int? fish)
    {
        game.StartFight(fish);
        // Waits for the first loss of health, so the picture shows a fight under way. The shot
        // after it asks for no delay, to catch that moment.
        game.FightUntil(() => game.Round.m_pFish!.m_nHp < game.Round.m_pFish.m_nMaxHp);
        studio.Shoot(game, $"{place}-fight", 0);
        game.WinFight();
        game.AwaitChoice();
        studio.Shoot(game, $"{place}-result");
    }
}
