/*
 * Fits the canvas scaler on its node to one of three reference resolutions, applying the Android
 * one on creation and the others when their setter is called. All three start as the stage's
 * screen size, matched by width.
 */
namespace Tidecall.Game.Ui.Widgets;

/// <summary>Holds a canvas's reference resolution for each kind of device. The game uses the Android one.</summary>
public sealed class PlatformCanvasScaler : Component
{
    private static readonly PlatformScaler s_wholeScreen = new((int)Stage.ScreenSize.X, (int)Stage.ScreenSize.Y);

    /// <summary>
    /// Assigning a new value changes nothing on screen until the matching setter runs.
    /// </summary>
    public PlatformScaler _androidScaler = s_wholeScreen;
    public PlatformScaler _iPhoneScaler = s_wholeScreen;
    public PlatformScaler _gameRoomScaler = s_wholeScreen;

    public void SetAndroidScaler() => Apply(_androidScaler);

    public void SetIPhoneScaler() => Apply(_iPhoneScaler);

    public void SetGameroomScaler() => Apply(_gameRoomScaler);

    protected override void OnCreate() => SetAndroidScaler();

    /// <summary>
    /// Does nothing when the node has no CanvasScaler.
    /// </summary>
    private void Apply(PlatformScaler scaler) =>
        Node.Get<CanvasScaler>()?.Fit(new Vector2(scaler.Width, scaler.Height), scaler.MatchMode);

    public sealed record PlatformScaler(int Width, int Height, ScreenMatchMode MatchMode = ScreenMatchMode.MatchWidth);
}
