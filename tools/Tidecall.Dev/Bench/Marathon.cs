/*
 * Plays 500 rounds back to back to find how fast the game runs unshown and whether its heap grows.
 * Only the fights are timed and have their frames counted; Finish then leads each round, won or
 * lost, to where the next can start.
 */
using System.Diagnostics;
using Tidecall.Dev.Driving;
using Tidecall.Game.Fishing;

namespace Tidecall.Dev.Bench;

/// <summary>Hundreds of rounds without a window.</summary>
internal static class Marathon
{
    private const int EarlyRounds = 50;
    private const int Rounds = 500;
    private const int Hooks = 10;

    /// <returns>Game time over real time in the fights, and the live heap at the end over that early on.</returns>
    public static (double Speed, double HeapGrowth) Run(GameDriver game)
    {
        var (fighting, frames, earlyHeap) = (new Stopwatch(), 0, 0L);
        for (var round = 1; round <= Rounds; round++)
        {
            game.Player.SetNeedle(Hooks);
            game.StartFight();
            var firstFrame = GameTime.Frame;
            fighting.Start();
            // The condition never holds, so only the end of the fight stops this.
            game.FightUntil(() => false);
            fighting.Stop();
            frames += GameTime.Frame - firstFrame;
            Finish(game);
            // Sampled after round 50, so that what the first rounds load does not count as growth.
            earlyHeap = round == EarlyRounds ? LiveHeap() : earlyHeap;
        }

        var gameSeconds = (double)frames / StageDriver.FramesPerSecond;
        // Fights of 600 game seconds played in 3 real ones give a speed of 200.
        return (gameSeconds / fighting.Elapsed.TotalSeconds, (double)LiveHeap() / earlyHeap);
    }

    private static void Finish(GameDriver game)
    {
        if (game.Round.m_nPhase == RoundPhase.Lost)
        {
            game.LoseFight();
            game.ClosePopups();
            game.Click("GiveUp");
            return;
        }

        game.WinFight();
        game.AwaitChoice();
        // AwaitChoice has returned, so a result without Sell offers a prize.
        if (game.CanClick("Sell"))
        {
            game.Sell();
        }
        else
        {
            game.Click("Prize");
            game.StepSeconds(1);
        }
    }

    private static long LiveHeap() => GC.GetTotalMemory(forceFullCollection: true);
}
