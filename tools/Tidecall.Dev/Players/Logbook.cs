namespace Tidecall.Dev.Players;

/// <param name="Map">0 for the Secret Cove.</param>
/// <param name="Coins">What the fish was offered for.</param>
public sealed record Fight(int Map, int Rarity, float Seconds, Outcome Outcome, int Coins)
{
    public bool IsWon => Outcome == Outcome.Landed;
}

public enum Outcome
{
    Landed,
    LostByTension,
    LostByDistance,
}

/// <summary>Something that a player did for the first time.</summary>
/// <param name="Catches">On the open sea: those of the Secret Cove bring no experience.</param>
/// <param name="Played">Not counting the time away.</param>
/// <param name="GearTier">The mean of the four pieces.</param>
public sealed record Milestone(string Name, int Catches, TimeSpan Played, float GearTier);

/// <summary>The record of a career, by which the tables are tuned.</summary>
public sealed class Logbook
{
    public const int SecretCove = 0;
    public const string FirstUpgrade = "first upgrade";
    public const string OutOfHooks = "out of hooks";
    public const string QuestsLoop = "quests loop";

    private const int Rarities = 5;

    public List<Fight> Fights { get; } = [];

    public List<Milestone> Milestones { get; } = [];

    public int QuestsFinished { get; set; }

    /// <summary>How often the player had to go away and wait for hooks.</summary>
    public int Rests { get; set; }

    public int Catches => Fights.Count(fight => fight is { IsWon: true, Map: not SecretCove });

    public static string LevelName(int level) => "level " + level.ToText();

    public static string MapName(int map) => map == SecretCove ? "cove" : "map " + map.ToText();

    public static double PercentWon(IEnumerable<Fight> fights) => fights.Average(fight => fight.IsWon ? 100 : 0);

    public Milestone? Find(string name) => Milestones.Find(milestone => milestone.Name == name);

    public void Write(TextWriter output)
    {
        void Line(FormattableString line) => output.WriteLine(FormattableString.Invariant(line));

        Line($"{"reached",-14}{"catches",8}{"minutes",8}{"gear",6}");
        foreach (var (name, catches, played, gear) in Milestones)
        {
            Line($"{name,-14}{catches,8}{played.TotalMinutes,8:F0}{gear,6:F1}");
        }

        Line($"\n{"",-6}{"fights",7}{"won",6}{"snapped",8}{"ran off",8}{"coins",7}   by rarity: fights, time to land, won");
        foreach (var map in Fights.GroupBy(fight => fight.Map).OrderBy(map => map.Key))
        {
            Line($"{MapName(map.Key),-6}{Summary([.. map])}");
        }

        Line($"{"sea",-6}{Summary([.. Fights.Where(fight => fight.Map != SecretCove)])}");

        Line($"\n{QuestsFinished} quests finished, {Rests} rests for hooks.");
    }

    /// <summary>Counts, win rate and coins of some fights, then the same by rarity.</summary>
    private static string Summary(IReadOnlyCollection<Fight> fights)
    {
        int Count(Outcome outcome) => fights.Count(fight => fight.Outcome == outcome);
        var coins = fights.Where(fight => fight.IsWon).Average(fight => (int?)fight.Coins);
        var losses = FormattableString.Invariant($"{Count(Outcome.LostByTension),8}{Count(Outcome.LostByDistance),8}");
        return FormattableString.Invariant($"{fights.Count,7}{PercentWon(fights),5:F0}%{losses}{coins,7:F0}{ByRarity(fights)}");
    }

    private static string ByRarity(IEnumerable<Fight> fights) => string.Concat(
        from rarity in Enumerable.Range(1, Rarities)
        let some = fights.Where(fight => fight.Rarity == rarity).ToList()
        let seconds = some.Where(fight => fight.IsWon).Average(fight => (float?)fight.Seconds)
        let landing = seconds is { } won ? won.ToText("F0") + " s" : "-"
        select InvariantText.Format("{0,17}", some.Count == 0 ? "-" : $"{some.Count}: {landing} {PercentWon(some),3:F0}%"));
}
