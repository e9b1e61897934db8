namespace Tidecall.Engine.Animation;

/// <summary>A tween that is part of a layout: the layout says what moves, and the logic says when.</summary>
/// <param name="playOnEnable">Restart whenever the node is shown, and stop whenever it is hidden.</param>
public sealed class TweenPlayer(Func<Node, Tween> create, bool playOnEnable = false) : Component
{
    private Tween? _tween;

    public event Action? Played;

    public event Action? Completed;

    public Tween Tween => _tween ??= Create();

    public void Restart()
    {
        Tween.Restart();
        Played?.Invoke();
    }

    public void Rewind() => Tween.Rewind();

    public void Stop() => _tween?.Stop();

    protected override void OnEnable()
    {
        if (playOnEnable)
        {
            Restart();
        }
    }

    protected override void OnDisable()
    {
        if (playOnEnable)
        {
            Stop();
        }
    }

    private Tween Create()
    {
        var tween = create(Node).OnComplete(() => Completed?.Invoke());
        tween.Stop();
        return tween;
    }
}
