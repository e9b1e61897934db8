using Tidecall.Dev.Driving;
using Tidecall.Game.Player;
using Tidecall.Game.Screens;

namespace Tidecall.Dev.Bench;

/// <summary>A player whose pages are full: a complete first book and twenty fish in the first tank.</summary>
internal static class BenchPlayer
{
    private const int Level = 13;
    private const int FishOfFirstMap = 11;
    private const int FishInTank = 20;

    public static GameDriver InLobby()
    {
        var game = GameDriver.InLobby(Prepare);
        game.Tanks.m_MaxSlotNum[0] = FishInTank;
        for (var i = 0; i < FishInTank; i++)
        {
            game.Stock((i % FishOfFirstMap) + 1);
        }

        game.Step();
        return game;
    }

    private static void Prepare(PlayerViewModel player)
    {
        ReadyViewController.RestartLoginRewardWait(player);
        GameDriver.SetLevel(player, Level);
        player.SetCoin(50_000);

        // Gear that wins, yet leaves a big fish time to fight.
        player.SetEquipRod(GearIds.FirstRod + 2);
        player.SetEquipReel(GearIds.FirstReel + 1);
        player.SetEquipLure(GearIds.FirstLure + 5);
        player.SetEquipLine(GearIds.FirstLine + 7);
        Array.Fill(player.InventoryGroup.m_wAquaDecoList, true, 0, 3);
        Array.Fill(player.InventoryGroup.m_wAqua1_WaterPlantList, true);
        for (var fish = 1; fish <= FishOfFirstMap; fish++)
        {
            GameDriver.RecordCatch(player, fish);
        }
    }
}
