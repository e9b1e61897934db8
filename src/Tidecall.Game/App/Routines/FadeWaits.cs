using Tidecall.Game.Ui;

namespace Tidecall.Game.App.Routines;

/// <summary>Starts the screen's fade-in and waits until the game can be seen.</summary>
public sealed class WaitForFadeIn : Wait
{
    public WaitForFadeIn(float duration) => FadeViewController.Instance.FadeIn(duration);

    public override bool KeepWaiting => !FadeViewController.Instance.IsFadeInState();
}

/// <summary>Starts the screen's fade-out and waits until it is dark.</summary>
public sealed class WaitForFadeOut : Wait
{
    public WaitForFadeOut(float duration) => FadeViewController.Instance.FadeOut(duration);

    public override bool KeepWaiting => !FadeViewController.Instance.IsFadeOutState();
}
