namespace Tidecall.Game.Ui.Widgets;

/// <summary>Makes a press become a drag after half a centimetre, on a screen of the given density.</summary>
public sealed class DragSensitivity(float dpi = DragSensitivity.DesktopDpi) : Component
{
    public const float DesktopDpi = 96f;

    private const float ThresholdCentimetres = 0.5f;
    private const float CentimetresPerInch = 2.54f;

    protected override void OnCreate() =>
        Stage.Current.Router.DragThreshold = (int)(dpi * ThresholdCentimetres / CentimetresPerInch);
}
