namespace Tidecall.Art.Ui;

/// <summary>Shows how much of a scroll view is in sight, and where.</summary>
internal sealed class ScrollThumb(ScrollView view) : Component
{
    protected override void OnLateUpdate()
    {
        var (height, range) = (view.Node.Frame.Size.Y, view.Range);
        var length = range > 0 ? height * height / (height + range) : 0;
        var frame = Node.Frame;
        frame.SizeDelta = frame.SizeDelta with { Y = length };
        frame.Offset = frame.Offset with { Y = range > 0 ? (length - height) * view.Position / range : 0 };
    }
}
