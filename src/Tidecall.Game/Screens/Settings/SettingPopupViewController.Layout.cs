/*
 * Builds the settings dialog and keeps the nodes that Show and the switch methods change later.
 * The four pairs are made first because the rows take in their nodes. Their buttons only call the
 * actions given here; which choice is lit, and whether the vibration and privacy rows appear, is
 * settled in Show.
 */
using Tidecall.Art.Ui;

namespace Tidecall.Game.Screens.Settings;

public sealed partial class SettingPopupViewController
{
    private const float IconSize = 56;

    private Node _vibrationObj = null!;
    private Image _soundIcon = null!;
    private Node _gdpr = null!;
    private ChoicePair _vibration = null!;
    private ChoicePair _sound = null!;
    private ChoicePair _push = null!;
    private ChoicePair _metric = null!;

    protected override Node Layout()
    {
        _sound = OnOff("Sound", SoundOnBtnAction, SoundOffBtnAction);
        _vibration = OnOff("Vibration", VibrationOnBtnAction, VibrationOffBtnAction);
        _push = OnOff("Reminder", PushOnBtnAction, PushOffBtnAction);
        // Metric is the first choice, so UnitChange has to turn its imperial flag round before it
        // calls Show on this pair.
        _metric = new ChoicePair("Metric", Text("Metric"), UnitCmBtnAction, Text("Imperial"), UnitFtBtnAction);
        // Closing and Done both lead to OnBackKey, so its check applies to either. The sound icon
        // is built here and kept, because SoundOnOff swaps its sprite; the other rows need just an
        // icon's name.
        return Kit.Dialog(Text("Title"), onClose: OnBackKey,
            Kit.Column(
                    Setting(Kit.Icon(SoundOnIcon, IconSize).As(out _soundIcon), "Sound", _sound.Node),
                    Setting("vibration", "Vibration", _vibration.Node).As(out _vibrationObj),
                    Setting("bell", "Reminder", _push.Node),
                    Setting("ruler", "Units", _metric.Node),
                    Setting("lock", "Privacy", Kit.SecondaryButton(Text("Review"), OpenGDPR).Small(264)).As(out _gdpr))
                .FillWidth(),
            Kit.PrimaryButton(Text("Done"), OnBackKey));
    }

    /// <summary>
    /// Adds the common prefix: Text("Title") reads the term Setting_Title.
    /// </summary>
    private static Term Text(string key) => Term.Common($"Setting_{key}");

    private static ChoicePair OnOff(string name, Action on, Action off) => new(name, Text("On"), on, Text("Off"), off);

    private static Node Setting(string icon, string key, Node control) =>
        Setting(Kit.Icon(icon, IconSize), key, control);

    private static Node Setting(Node icon, string key, Node control) =>
        Kit.ListRow(icon, Kit.Text(Text(key)).FillWidth().Aligned(Anchor.Left), control);
}
