namespace Tidecall.Game.Ui.Widgets;

/// <summary>Anchors its node to the part of the screen that nothing covers, which in a window is all of it.</summary>
public sealed class CanvasSafeArea : Component
{
    private const float NotchedBottom = 102;
    private const float NotchedHeight = 2202;

    public static Rect GetSafeArea() => new(Vector2.Zero, Stage.ScreenSize);

    public void TrySafeArea() => ApplySafeArea(GetSafeArea());

    public void TryiPhoneXSafeArea() =>
        ApplySafeArea(new Rect(new Vector2(0, NotchedBottom), Stage.ScreenSize with { Y = NotchedHeight }));

    public void ApplySafeArea(Rect area)
    {
        Node.Frame.AnchorMin = area.Min / Stage.ScreenSize;
        Node.Frame.AnchorMax = area.Max / Stage.ScreenSize;
    }

    protected override void OnStart() => TrySafeArea();
}
