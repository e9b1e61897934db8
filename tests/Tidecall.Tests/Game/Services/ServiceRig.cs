/*
 * Joins a platform rig to a bare stage, so that each frame of the stage also begins and ends one
 * of the platform.
 */
using Tidecall.Tests.Game.App;
using Tidecall.Tests.Platform;

namespace Tidecall.Tests.Game.Services;

/// <summary>The real platform under an empty stage, for services that need no screen.</summary>
internal sealed class ServiceRig : IDisposable
{
    private BareStage _stage;

    public ServiceRig(string? settings = null)
    {
        Machine = new PlatformRig(settings);
        _stage = Start();
    }

    public PlatformRig Machine { get; }

    public List<(Severity Severity, string Line)> Log => _stage.Log;

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            _stage.Frame();
        }
    }

    /// <summary>
    /// Machine stays, with its files and options; the stage and its log are replaced.
    /// </summary>
    public void Restart()
    {
        _stage.Dispose();
        Machine.Close();
        _stage = Start();
    }

    public void Dispose()
    {
        Machine.Dispose();
        _stage.Dispose();
    }

    private BareStage Start()
    {
        var stage = new BareStage();
        // The handlers bind to the platform current now, so a reopened one needs a new stage.
        stage.Stage.Polling += Machine.Platform.BeginFrame;
        stage.Stage.Committing += Machine.Platform.EndFrame;
        return stage;
    }
}
