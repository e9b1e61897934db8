namespace Tidecall.Game.App;

/// <summary>Adds listeners to the tweens of a layout.</summary>
public static class TweenAnimationExtension
{
    public static void AddOnPlay(this TweenPlayer tweenAnimation, Action callback) => tweenAnimation.Played += callback;

    public static void AddOnComplete(this TweenPlayer tweenAnimation, Action callback) =>
        tweenAnimation.Completed += callback;
}
