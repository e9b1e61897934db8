/*
 * Builds a stage that takes its font metrics from this class, and records what is logged until it
 * is disposed.
 */
using Tidecall.Platform.Storage;

namespace Tidecall.Tests.Game.App;

/// <summary>The engine with the shipped content and an empty scene, without the game's start-up.</summary>
internal sealed class BareStage : IDisposable, IFontMetrics
{
    public BareStage()
    {
        Stage = new Stage(FolderContent.Shipped, this);
        Diagnostics.Logged += Record;
    }

    public Stage Stage { get; }

    public List<(Severity Severity, string Line)> Log { get; } = [];

    public void Frame() => Stage.Step(1 / 60f, default);

    public float Measure(string run, string language) => run.Length / 2f;

    /// <summary>
    /// Stops recording first, since the event would otherwise keep feeding this object, then fails
    /// the test if an error was logged.
    /// </summary>
    public void Dispose()
    {
        Diagnostics.Logged -= Record;
        Stage.Dispose();
        Assert.DoesNotContain(Log, entry => entry.Severity == Severity.Error);
    }

    private void Record(Severity severity, string line) => Log.Add((severity, line));
}
