/*
 * Passes the settings straight through to the bundle's DeviceGroup, which holds the values, so
 * this class keeps no copy of its own.
 */
using Tidecall.Game.Player.Bundles;
using Tidecall.Game.Ui.Sound;

namespace Tidecall.Game.Player;

/// <summary>The switches of the settings page. They last for one run.</summary>
public sealed class DeviceViewModel(PlayerBundleV1 bundle)
{
    private readonly DeviceGroupBundle _deviceGroup = bundle.DeviceGroup;

    public bool IsEnableVibrator
    {
        get => _deviceGroup.isVibrator;
        set
        {
            _deviceGroup.isVibrator = value;
            // Only an assignment reaches the Vibrator; building this view model does not pass on
            // the value already in the bundle.
            Vibrator.IsActive = value;
        }
    }

    public Enum.LengthUnit LengthUnit
    {
        get => _deviceGroup.lengthUnit;
        set => _deviceGroup.lengthUnit = value;
    }

    public Enum.WeightUnit WeightUnit
    {
        get => _deviceGroup.weightUnit;
        set => _deviceGroup.weightUnit = value;
    }
}
