/*
 * Lists the saves that a Monkey can start from, each a name with a function that opens a new game.
 * Career builds the later ones: it derives gear, quest, materials, catches and tank fish from the
 * level, while coins and rubies are given. The caller owns the driver that Open returns.
 */
using Tidecall.Dev.Driving;
using Tidecall.Game.Player;

namespace Tidecall.Dev.Monkeying;

/// <summary>A point in a player's career at which the monkey is let loose.</summary>
public sealed record StartingSave(string Name, Func<GameDriver> Open)
{
    private const int FishPerMap = 11;

    /// <summary>
    /// The order matters: Monkey picks by the seed modulo the count, so with these six, seed 7
    /// gives "broke". Adding or moving an entry changes which save a seed replays.
    /// </summary>
    public static IReadOnlyList<StartingSave> All { get; } =
    [
        new("new", () => GameDriver.Launch()),
        new("broke", () => GameDriver.InLobby(player => player.SetNeedle(1))),
        new("early", () => Career(level: 4, coins: 2_500, rubies: 30)),
        new("new-sea", () => Career(level: 9, coins: 12_000, rubies: 150)),
        new("middle", () => Career(level: 24, coins: 90_000, rubies: 1_200)),
        new("late", () => Career(level: 109, coins: 99_990_000, rubies: 60_000)),
    ];

    /// <summary>One catch short of the next level, with the gear, books, materials and fish to go with it.</summary>
    private static GameDriver Career(int level, int coins, int rubies)
    {
        // One more map for every ten levels, up to five: level 24 gives 3, and level 109 gives 5.
        var maps = Math.Min((level / 10) + 1, 5);
        var game = GameDriver.InLobby(player =>
        {
            GameDriver.SetLevel(player, level + 1);
            player.SetExp(player.Exp.Value - 1);
            player.SetLevel(level);
            player.SetCoin(coins);
            player.SetMCoin(rubies);
            player.QuestID = (ushort)Math.Min(2 * level, 70);
            Equip(player, Math.Min(level / 2, GearIds.TopTier - 1));

            var owned = player.InventoryGroup;
            owned.m_wPearl = owned.m_wCoral = owned.m_wShellfish = (ushort)(3 * level);
            owned.m_wStarfish = owned.m_wSeaweed = owned.m_wStone = (ushort)(3 * level);
            foreach (var fish in Enumerable.Range(1, Math.Min(level, maps * FishPerMap)))
            {
                GameDriver.RecordCatch(player, fish);
            }
        });
        foreach (var fish in Enumerable.Range(1, Math.Min(level, 9)))
        {
            // Multiplying spreads the fish over the maps: level 24 stocks numbers 3, 6 and so on
            // up to 27, aged 3 to 27 minutes.
            game.Stock(fish * maps, age: TimeSpan.FromMinutes(3 * fish));
        }

        game.Player.AddFishFood(level);
        game.Tanks.OnDataSave();
        return game;
    }

    private static void Equip(PlayerViewModel player, int tier)
    {
        player.SetEquipRod((ushort)(GearIds.FirstRod + tier));
        player.SetEquipReel((ushort)(GearIds.FirstReel + tier));
        player.SetEquipLure((ushort)(GearIds.FirstLure + tier));
        player.SetEquipLine((ushort)(GearIds.FirstLine + tier));
    }
}
