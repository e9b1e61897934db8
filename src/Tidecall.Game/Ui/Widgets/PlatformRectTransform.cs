namespace Tidecall.Game.Ui.Widgets;

/// <summary>Holds an interface node's size for each kind of device. The game uses the Android one.</summary>
public sealed class PlatformRectTransform : Component
{
    public PlatformInfo _android;
    public PlatformInfo _iPhone;
    public PlatformInfo _gameRoom;

    public void SetAndroid() => Apply(_android);

    public void SetIPhone() => Apply(_iPhone);

    public void SetGameroom() => Apply(_gameRoom);

    protected override void OnCreate() => SetAndroid();

    private void Apply(PlatformInfo info) => Node.FrameOrNull?.SizeDelta = info.Size;

    public readonly record struct PlatformInfo(Vector2 Size);
}
