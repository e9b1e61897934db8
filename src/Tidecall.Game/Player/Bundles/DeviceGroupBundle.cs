namespace Tidecall.Game.Player.Bundles;

/// <summary>The switches of the settings page; never stored.</summary>
public sealed class DeviceGroupBundle
{
    public bool isVibrator;
    public Enum.WeightUnit weightUnit;
    public Enum.LengthUnit lengthUnit;
}
