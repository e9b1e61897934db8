using Tidecall.Game.App;

namespace Tidecall.Game.Ui;

/// <summary>A black sheet over everything, to fade the whole screen out and in.</summary>
public sealed class FadeViewController : ComponentSingleton<FadeViewController>
{
    private const int CanvasOrder = 50;

    private readonly Group _canvasGroup = new() { Alpha = 0, BlocksPointer = false };

    public void FadeIn(float duration)
    {
        _canvasGroup.Alpha = 1;
        Fade(0, duration).OnComplete(() => _canvasGroup.BlocksPointer = false);
    }

    /// <summary>The screen goes dark, and takes no presses until it is faded in again.</summary>
    public void FadeOut(float duration)
    {
        (_canvasGroup.Alpha, _canvasGroup.BlocksPointer) = (0, true);
        Fade(1, duration);
    }

    public bool IsFadeInState() => _canvasGroup.Alpha == 0;

    public bool IsFadeOutState() => _canvasGroup.Alpha == 1;

    protected override void OnAttach() => Node.With(new Canvas(CanvasOrder)).Add(
        new Node("Sheet").With(_canvasGroup).With(new Box(new BoxLayer(Color.Black))).Fill().Blocking());

    // The fader belongs to its scene, so it does not register to be kept.
    protected override void OnCreate()
    {
    }

    private Tween Fade(float alpha, float duration)
    {
        _canvasGroup.Node.StopTweens();
        return _canvasGroup.FadeTo(alpha, duration);
    }
}
