using Tidecall.Dev.Driving;

namespace Tidecall.Dev.Bench;

/// <summary>The scenes whose frames are timed unthrottled. Each starts and ends in the lobby.</summary>
internal sealed class SteadyScenes(GameDriver game, FrameMeter meter)
{
    private const int Ray = 9;
    private const int Frames = 300;

    /// <summary>From the cast to the result, with everything in it seen for the first time.</summary>
    public FrameLog Round()
    {
        game.ClearLobby();
        var round = meter.Record(() =>
        {
            game.LandFish(Ray);
            game.StepSeconds(1);
        });
        game.Sell();
        return round.Noted("round");
    }

    /// <summary>Ten seconds of a fight, after its first.</summary>
    public FrameLog Fight()
    {
        game.StartFight(Ray);
        FightFor(StageDriver.FramesPerSecond);
        var fight = meter.Record(() => FightFor(10 * StageDriver.FramesPerSecond));
        game.LoseFight();
        game.ClosePopups();
        game.Click("GiveUp");
        return fight.Noted("fight");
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

    private void FightFor(int frames)
    {
        var end = GameTime.Frame + frames;
        game.FightUntil(() => GameTime.Frame >= end);
    }

    private FrameLog Hold(string scene) => meter.Record(() => game.Step(Frames)).Noted(scene);
}
