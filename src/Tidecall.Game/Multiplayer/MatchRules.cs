namespace Tidecall.Game.Multiplayer;

/// <summary>The figures of a match, and who comes where.</summary>
public static class MatchRules
{
    public const int Players = (int)Enum.eMultiPlayerID.Max;
    public const ushort Seconds = 80;
    public const int BuffPrice = 300;

    /// <summary>The damage below which a player earns nothing.</summary>
    public const int LeastRewardedDamage = 10_000;

    /// <summary>A match fish's id less this is the map that it is fought on.</summary>
    public const int FishIdBase = 1000;

    private const int LongestName = 13;
    private const int ShortenedName = 10;

    private static readonly MatchReward[] s_rewards = [new(6, 1000, 5), new(4, 500, 3), new(3, 300, 2), new(2, 100, 1)];

    /// <summary>The place, from 1. More damage ranks first, and among equals the lower slot.</summary>
    public static int Ranking(List<TCMultiPlayerInfo> players, int slot, int damage) =>
        players.Count - players
            .Where((other, otherSlot) => other.Damage < damage || (other.Damage == damage && otherSlot > slot))
            .Count();

    /// <param name="isLanded">A landed fish doubles the rubies and the experience.</param>
    public static MatchReward Reward(int place, int damage, bool isLanded)
    {
        var reward = damage >= LeastRewardedDamage ? s_rewards.ElementAtOrDefault(place - 1) : default;
        return isLanded ? reward with { Rubies = 2 * reward.Rubies, Exp = 2 * reward.Exp } : reward;
    }

    public static string Shorten(string name) => name.Length > LongestName ? name[..ShortenedName] + "..." : name;
}

/// <param name="Medals">For show only.</param>
public readonly record struct MatchReward(int Rubies, int Exp, int Medals);
