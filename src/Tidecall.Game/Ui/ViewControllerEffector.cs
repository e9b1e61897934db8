namespace Tidecall.Game.Ui;

/// <summary>
/// Fades the <see cref="Group"/> of its node in and out. A screen that is fading in already swallows presses, so a
/// double click cannot reach what lies under it, but reacts only once it is fully there.
/// </summary>
public sealed class ViewControllerEffector : Component
{
    private Group? _canvasGroup;
    private Tween? _fade;

    public bool IsEnableFade { get; set; } = true;

    /// <summary>Whether the screen also swells and springs back.</summary>
    public bool IsEnablePop { get; set; }

    public float Duration { get; set; } = 0.1f;

    /// <summary>Whether the shown screen takes presses at all.</summary>
    public bool RaycastTarget { get; set; } = true;

    public float PopScale { get; set; } = 0.1f;

    public bool IsInteractable() => _canvasGroup?.Interactable ?? true;

    /// <summary>Fades in, even while game time is stopped.</summary>
    public void Show(Action? callback)
    {
        if (_canvasGroup is not { } group)
        {
            callback?.Invoke();
            return;
        }

        // The frame that makes a screen has done enough, so it starts to show in the next one: the wait is as long as
        // this frame, which the fade first advances by.
        (group.Alpha, group.BlocksPointer, group.Interactable) = (0, RaycastTarget, false);
        Animate(group, 1, () =>
        {
            group.Interactable = true;
            callback?.Invoke();
        })?.Unscaled().After(GameTime.UnscaledDelta);
    }

    /// <summary>Fades out in game time.</summary>
    public void Hide(Action? callback)
    {
        if (_canvasGroup is not { } group)
        {
            callback?.Invoke();
            return;
        }

        (group.BlocksPointer, group.Interactable) = (false, false);
        Animate(group, 0, () => callback?.Invoke());
    }

    protected override void OnAttach()
    {
        _canvasGroup = Node.Get<Group>();
        if (_canvasGroup is { } group)
        {
            (group.Alpha, group.BlocksPointer, group.Interactable) = (0, false, false);
        }
    }

    private Tween? Animate(Group group, float alpha, Action done)
    {
        _fade?.Stop();
        if (IsEnablePop)
        {
            Node.LocalScale = Vector3.One;
            Node.Punch(PopScale, Duration);
        }

        if (IsEnableFade)
        {
            return _fade = group.FadeTo(alpha, Duration).OnComplete(done);
        }

        group.Alpha = alpha;
        done();
        return null;
    }
}
