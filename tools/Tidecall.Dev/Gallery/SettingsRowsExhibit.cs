using Tidecall.Game.Screens.Settings;
using Tidecall.Game.Screens.Startup;
using Tidecall.Game.Ui;
using Tidecall.Platform.Device;

namespace Tidecall.Dev.Gallery;

/// <summary>
/// The settings with every row, for a player with something to shake in a country that asks for consent; then with
/// the sound off.
/// </summary>
internal sealed class SettingsRowsExhibit : Exhibit
{
    public override void Show(Studio studio)
    {
        using var game = studio.InLobby(configure: options => options with { Vibrator = new StillVibrator() });
        game.ClearLobby();
        GDPRManager.SaveEu(true);
        FlowNavigationHelper.PushPopup<SettingPopupViewController>(ePopupUi.Setting_Popup);
        studio.Shoot(game, "settings-every-row");
        game.Click("SoundOff");
        studio.Shoot(game, "settings-sound-off");
    }

    private sealed class StillVibrator : IVibrator
    {
        public bool Exists => true;

        public void Vibrate(long milliseconds)
        {
        }

        public void Vibrate(long[] pattern, int repeatFrom)
        {
        }

        public void Cancel()
        {
        }

        public void Buzz()
        {
        }
    }
}
