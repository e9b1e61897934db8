/*
 * Fades a node's group in, holds it, then fades it out, on unscaled time.
 */
namespace Tidecall.Art.Ui;

public sealed class Toast : Component
{
    private const float FadeSeconds = 0.2f;

    private Group _group = null!;
    private Label _label = null!;

    public void Show(Caption text, float seconds = 2.5f)
    {
        _label.Set(text);
        // Stops an earlier showing, whose pending fade-out would otherwise hide the new text
        // early.
        Node.StopTweens();
        new Sequence(Node)
            .Then(_group.FadeTo(1, FadeSeconds))
            .Pause(seconds)
            .Then(_group.FadeTo(0, FadeSeconds))
            .Unscaled();
    }

    protected override void OnAttach() => Node.With(new Group { Alpha = 0 }, out _group).As(out _label);
}
