using Tidecall.Dev.Driving;

namespace Tidecall.Dev.Bench;

/// <summary>Starts the game in real time and opens each page for the first time, as briskly as a player could.</summary>
internal sealed class PageTour(GameDriver game, FrameMeter meter)
{
    private const float SecondsOnPage = 0.7f;

    /// <summary>The buttons to click, each time from the lobby.</summary>
    private static readonly string[][] s_routes =
    [
        ["Menu", "Map"],
        ["Menu", "Settings"],
        ["Menu", "Language"],
        ["Menu", "TreasureBook"],
        ["Level"],
        ["Reroll"],
        ["FishBook", "4"],
        ["MyRod", "Skins", "BuySkin2"],
        ["Shop"],
        ["Tanks", "Visit", "Fish"],
    ];

    private double _worst;

    /// <summary>The longest frame from any click until its page has settled, in milliseconds.</summary>
    public double WorstStall()
    {
        meter.IsPaced = true;
        meter.Record(game.AwaitLobby).Noted("title and loading");
        foreach (var route in s_routes)
        {
            game.StepSeconds(SecondsOnPage);
            game.ClearLobby();
            Array.ForEach(route, Open);
            BenchCommand.Note("  back to the lobby", meter.Record(game.ClearLobby).Worst);
        }

        meter.IsPaced = false;
        return _worst;
    }

    private void Open(string button)
    {
        var frames = meter.Record(() =>
        {
            game.Click(button);
            game.StepUntil(() => !game.Stage.Scenes.IsLoading);
            game.StepSeconds(SecondsOnPage);
        });
        _worst = Math.Max(_worst, frames.Noted($"opening {button}").Worst);
    }
}
