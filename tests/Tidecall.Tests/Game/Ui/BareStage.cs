using Tidecall.Art.Sounds;
using Tidecall.Engine.Audio;

namespace Tidecall.Tests.Game.Ui;

/// <summary>A stage with the game's sounds and nothing else on it, for trying out a single component.</summary>
internal sealed class BareStage : IContentSource, IFontMetrics, IDisposable
{
    private readonly List<string> _errors = [];
    private InputSample _input;

    public BareStage()
    {
        Stage = new Stage(this, this);
        Stage.Audio.Add(SoundCatalog.Groups);
        Diagnostics.Logged += OnLogged;
    }

    public Stage Stage { get; }

    public Mixer Audio => Stage.Audio;

    public IEnumerable<string> Playing => Audio.Voices.Select(voice => voice.Group.Name);

    IEnumerable<string> IContentSource.Files => [];

    /// <summary>Puts a node in the middle of a canvas.</summary>
    public void Show(Node node)
    {
        new Node("Canvas", node).With(new Canvas()).EnterScene();
        Frames(1);
    }

    public void Frames(int count, float seconds = 1f / 60)
    {
        for (var frame = 0; frame < count; frame++)
        {
            Stage.Step(seconds, _input);
        }

        Assert.Empty(_errors);
    }

    /// <summary>Presses and releases at an offset from the middle of the screen.</summary>
    public void Tap(float x = 0, float y = 0)
    {
        _input = new InputSample((Stage.ScreenSize / 2) + new Vector2(x, y), IsDown: true);
        Frames(1);
        _input = _input with { IsDown = false };
        Frames(1);
    }

    public void Dispose()
    {
        Diagnostics.Logged -= OnLogged;
        Stage.Dispose();
    }

    string? IContentSource.ReadText(string path) => null;

    float IFontMetrics.Measure(string run, string language) => run.Length / 2f;

    private void OnLogged(Severity severity, string message)
    {
        if (severity == Severity.Error)
        {
            _errors.Add(message);
        }
    }
}
