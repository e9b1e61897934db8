using Tidecall.Dev.Driving;

namespace Tidecall.Dev.Bench;

/// <summary>The scenes whose frames are timed unthrottled. Each starts and ends in the lobby.</summary>
internal sealed class SteadyScenes(GameDriver game, FrameMeter meter)
{
    private const int Ray = 9;
    private const int Frames = 300;

    /// <summary>A round from the cast to the result, and the steady part of its fight.</summary>
    public (FrameLog Round, FrameLog Fight) Round()
    {
        FrameLog fight = null!;
        game.ClearLobby();
        var round = meter.Record(() =>
        {
            game.StartFight(Ray);
            var settled = GameTime.Frame + StageDriver.FramesPerSecond;
            game.FightUntil(() => GameTime.Frame >= settled);
            fight = meter.Record(() => game.FightUntil(() => false));
            game.WinFight();
            game.AwaitChoice();
            game.StepSeconds(1);
        });
        Hold("result");
        game.Sell();
        return (round.Noted("round"), fight.Noted("fight"));
    }

    public FrameLog Shop()
    {
        game.ClearLobby();
        game.EnterShop();
        var frames = Hold("shop");
        game.LeaveShop();
        return frames;
    }

    public FrameLog Tank()
    {
        game.VisitTank();
        var frames = Hold($"tank of {game.School.Roamers.Count}");
        game.LeaveTank();
        game.PressBack();
        return frames;
    }

    private FrameLog Hold(string scene) => meter.Record(() => game.Step(Frames)).Noted(scene);
}
