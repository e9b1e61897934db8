/*
 * Advances the enlisted tweens once per call, then drops those no longer playing.
 */
namespace Tidecall.Engine.Animation;

internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Enlist(Tween tween)
    {
        if (!tween.IsListed)
        {
            tween.IsListed = true;
            _tweens.Add(tween);
        }
    }

    public void StopAll(Node node)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Node == node)
            {
                tween.Stop();
            }
        }
    }

    public void Advance()
    {
        // Callbacks may enlist tweens meanwhile; they land past this count and wait for the next
        // call.
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            if (_tweens[i].Node.IsDestroyed)
            {
                _tweens[i].Stop();
            }

            Diagnostics.Guard(static tween => tween.Advance(), _tweens[i]);
        }

        // Clearing the flag on removal lets a later Play enlist the tween again.
        _tweens.RemoveAll(static tween => !(tween.IsListed = tween.IsPlaying));
    }
}
