using System.Runtime.CompilerServices;
using Tidecall.Art;
using Tidecall.Desktop.Text;
using Tidecall.Platform.Storage;

namespace Tidecall.Dev.Driving;

/// <summary>
/// Steps a stage without a window and works its pointer. Any logged error is thrown from the next step.
/// </summary>
public partial class StageDriver : IDisposable
{
    public const int FramesPerSecond = 60;

    private const int DefaultPatience = 20 * FramesPerSecond;

    private readonly List<string> _errors = [];
    private List<string>? _collected;
    private InputSample _input;
    private Stage? _stage;

    protected StageDriver() => Diagnostics.Logged += NoteError;

    /// <summary>Shared, because finding the system's fonts takes a while.</summary>
    public static Typesetter Fonts { get; } = new();

    public Stage Stage
    {
        get => _stage ?? throw new InvalidOperationException("The driver has no stage.");
        protected set => (_stage, _input) = (value, default);
    }

    /// <summary>Takes each frame's input the long way round, and returns what arrived.</summary>
    public Func<InputSample, InputSample>? Relay { get; set; }

    /// <summary>The engine with the shipped content and art, but no game and no platform.</summary>
    public static StageDriver Bare()
    {
        var driver = new StageDriver { Stage = new Stage(FolderContent.Shipped, Fonts) };
        ArtCatalog.Register(driver.Stage);
        return driver;
    }

    /// <summary>Shows interface nodes on a canvas of their own and returns it.</summary>
    public Node Show(params ReadOnlySpan<Node> nodes)
    {
        var canvas = new Node("Canvas").With(new Canvas()).Add(nodes).EnterScene();
        Step();
        return canvas;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            BeforeFrame();
            Stage.Step(1f / FramesPerSecond, Relay?.Invoke(_input) ?? _input);
            _input = _input with { Wheel = 0, BackPressed = false };
            ThrowLoggedErrors();
        }
    }

    /// <summary>Steps the frames that make up a stretch of unscaled time.</summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds * FramesPerSecond));

    /// <exception cref="TimeoutException">The condition did not come true in time.</exception>
    public void StepUntil(
        Func<bool> condition,
        int frames = DefaultPatience,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var i = 0; !condition(); i++)
        {
            if (i == frames)
            {
                throw new TimeoutException($"Waited {frames} frames for {what}. {DescribeScreen()}");
            }

            Step();
        }
    }

    /// <summary>Runs something that is meant to log errors, and returns them.</summary>
    public List<string> CollectErrors(Action action)
    {
        var collected = new List<string>();
        _collected = collected;
        try
        {
            action();
        }
        finally
        {
            _collected = null;
        }

        return collected;
    }

    public virtual void Dispose()
    {
        Diagnostics.Logged -= NoteError;
        _stage?.Dispose();
        GC.SuppressFinalize(this);
        ThrowLoggedErrors();
    }

    protected virtual void BeforeFrame()
    {
    }

    private void NoteError(Severity severity, string message)
    {
        if (severity == Severity.Error)
        {
            (_collected ?? _errors).Add(message);
        }
    }

    private void ThrowLoggedErrors()
    {
        if (_errors.Count > 0)
        {
            var message = string.Join(Environment.NewLine, _errors);
            _errors.Clear();
            throw new InvalidOperationException($"The game logged an error: {message}");
        }
    }
}
