/*
 * Plays child tweens off one clock: the base class turns elapsed time into progress, and
 * ApplyProgress, which skips the easing, seeks each child to its own local time.
 */
namespace Tidecall.Engine.Animation;

/// <summary>Tweens, pauses and callbacks on one timeline.</summary>
public sealed class Sequence(Node node) : Tween(node, 0, static _ => { })
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private readonly HashSet<Tween> _finished = [];
    private float _time;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => Insert(Duration, tween);

    public Sequence Pause(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence Insert(float start, Tween tween)
    {
        // A tween enlists itself when made; unless halted here, the runner would advance it as
        // well.
        tween.Stop();
        _steps.Add((start, tween));
        // Measured now, so set the tween's delay and loops before adding it.
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    private protected override void ApplyProgress(float progress)
    {
        var time = progress * Duration;
        if (time < _time)
        {
            // Time ran backwards, as on a new loop, so children may complete again.
            _finished.Clear();
        }

        _time = time;
        foreach (var (start, tween) in _steps)
        {
            if (time >= start && !tween.Node.IsDestroyed && !_finished.Contains(tween))
            {
                tween.Seek(progress >= 1 ? tween.TotalDuration : time - start);
                if (tween.Elapsed >= tween.TotalDuration)
                {
                    _finished.Add(tween);
                }
            }
        }
    }
}
