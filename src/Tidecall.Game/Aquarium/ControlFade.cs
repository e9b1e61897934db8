namespace Tidecall.Game.Aquarium;

/// <summary>Fades a control away for watch mode, and back. It takes no press unless it is coming or there.</summary>
public sealed class ControlFade : Component
{
    private const float Seconds = 0.25f;

    private Group _group = null!;
    private Tween? _fade;

    public void FadeIn()
    {
        Node.Active = true;
        FadeTo(1);
    }

    public void FadeOut(Action onGone) => FadeTo(0).OnComplete(onGone);

    protected override void OnAttach() => _group = Node.GetOrAttach<Group>();

    private Tween FadeTo(float alpha)
    {
        _fade?.Stop();
        _group.BlocksPointer = alpha > 0;
        return _fade = _group.FadeTo(alpha, Seconds).Unscaled();
    }
}
