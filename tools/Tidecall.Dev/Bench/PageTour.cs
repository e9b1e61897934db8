using Tidecall.Dev.Driving;
using Tidecall.Game.Ui;

namespace Tidecall.Dev.Bench;

/// <summary>Starts the game in real time and opens each page for the first time, at a brisk pace.</summary>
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
            foreach (var button in route)
            {
                Open(button, () => game.Click(button));
            }

            BenchCommand.Note("  back to the lobby", meter.Record(game.ClearLobby).Worst);
        }

        Open("the match page", () => game.Open<ViewController>(ePageUi.MultiReady_Ui));
        meter.IsPaced = false;
        return _worst;
    }

    private void Open(string page, Action open)
    {
        var frames = meter.Record(() =>
        {
            open();
            game.StepUntil(() => !game.Stage.Scenes.IsLoading);
            game.StepSeconds(SecondsOnPage);
        });
        _worst = Math.Max(_worst, frames.Noted($"opening {page}").Worst);
    }
}
