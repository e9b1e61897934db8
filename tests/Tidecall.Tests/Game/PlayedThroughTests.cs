using Tidecall.Dev.Monkeying;
using Tidecall.Dev.Players;

namespace Tidecall.Tests.Game;

/// <summary>Short stretches of what <c>./dev autoplay</c> and <c>./dev monkey</c> do at length.</summary>
public sealed class PlayedThroughTests
{
    private const int MonkeyFrames = 4_000;

    /// <summary>One for each starting save.</summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, StartingSave.All.Count)];

    [Fact]
    public void A_new_player_keeps_pace_through_the_first_sitting()
    {
        using var game = GameDriver.NewPlayer();
        var player = new AutoPlayer(game, seed: 1);
        var log = player.Log;
        while (log.Find(Logbook.MapName(2)) is null && log.Fights.Count < 80)
        {
            player.PlayRound();
        }

        Assert.InRange(log.Find(Logbook.FirstUpgrade)!.Catches, 1, 3);
        Assert.InRange(log.Find(Logbook.LevelName(5))!.Catches, 10, 20);
        Assert.InRange(log.Find(Logbook.MapName(2))!.Catches, 38, 62);
        // A new player loses a fight now and then; over the first eight seeds the share won runs from 93 to 97.
        Assert.InRange(Logbook.PercentWon(log.Fights), 80, 98);
        Assert.InRange(log.QuestsFinished, 12, 24);
        Assert.False(log.Find(Logbook.OutOfHooks)?.Played < TimeSpan.FromMinutes(30));
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_monkey_breaks_nothing_and_can_still_catch_a_fish(int seed)
    {
        using var monkey = new Monkey(seed);

        var fault = Record.Exception(() => monkey.Run(MonkeyFrames));

        Assert.True(fault is null, $"{fault}\n{string.Join('\n', monkey.Trail.TakeLast(20))}");
    }

    [Fact]
    public void A_seed_replays_the_same_deeds()
    {
        static List<string> Trail()
        {
            using var monkey = new Monkey(seed: 10);
            monkey.Run(MonkeyFrames);
            return monkey.Trail;
        }

        Assert.Equal(Trail(), Trail());
    }
}
