/*
 * Keeps the master, music and effect switches in fields and in the player's preferences, and mutes
 * the two sound buses. Init loads the stored values once. The Load methods refresh a field and
 * return it, and the Save methods write both places. Only the master switch moves the buses when
 * saved, through MuteBusAll and UnMuteBusAll.
 */
using Tidecall.Game.App;
using Tidecall.Game.Player.Storage;
using static Tidecall.Game.App.Enum;

namespace Tidecall.Game.Ui.Sound;

// The three stored switches, and the bus mutes that follow the master one.
public sealed partial class BF_Sound
{
    private const string On = "Y";
    private const string Off = "N";

    private bool bInit;
    private bool bSound = true;
    private bool bBGM = true;
    private bool bEffect = true;

    /// <summary>Takes the stored switches over, once. Until then everything is on.</summary>
    public void Init()
    {
        if (bInit)
        {
            return;
        }

        LoadSoundOnOff();
        if (!LoadBGMOnOff())
        {
            MuteBus(eSound.BusBgm);
        }

        LoadEffectOnOff();
        bInit = true;
    }

    public bool LoadSoundOnOff() => bSound = BF_PlayerPrefs.GetBool(Define.KEY_SETTING_SOUND, true);

    /// <summary>
    /// A missing key counts as on. Of the stored texts only an exact "Y" means on, so anything else
    /// reads as off.
    /// </summary>
    public bool LoadBGMOnOff() => bBGM = BF_PlayerPrefs.GetString(Define.KEY_SETTING_SOUND_BGM, On) == On;

    public bool LoadEffectOnOff() => bEffect = BF_PlayerPrefs.GetString(Define.KEY_SETTING_SOUND_EFFECT, On) == On;

    public void SaveSoundOnOff(bool on)
    {
        bSound = on;
        BF_PlayerPrefs.SetBool(Define.KEY_SETTING_SOUND, on);
        if (on)
        {
            // Does not bring back everything: with music stored as "N" and effects as "Y", only
            // the effect bus is unmuted.
            UnMuteBusAll();
        }
        else
        {
            MuteBusAll();
        }
    }

    public void SaveBGMOnOff(bool on)
    {
        // Changes the switch alone. The bus keeps its present mute until MuteBus or UnMuteBus is
        // called.
        bBGM = on;
        BF_PlayerPrefs.SetString(Define.KEY_SETTING_SOUND_BGM, on ? On : Off);
    }

    public void SaveEffectOnOff(bool on)
    {
        bEffect = on;
        BF_PlayerPrefs.SetString(Define.KEY_SETTING_SOUND_EFFECT, on ? On : Off);
    }

    /// <summary>
    /// Muting asks no switch, unlike unmuting.
    /// </summary>
    public void MuteBus(eSound bus) => Audio.SetBusMuted(NameOf(bus), true);

    /// <summary>A bus whose own stored switch is off stays muted.</summary>
    public void UnMuteBus(eSound bus)
    {
        // Reads the stored switch afresh, which also updates its field. Any bus other than these
        // two is left as it is.
        if ((bus == eSound.BusBgm && LoadBGMOnOff()) || (bus == eSound.BusEffect && LoadEffectOnOff()))
        {
            Audio.SetBusMuted(NameOf(bus), false);
        }
    }

    public void MuteBusAll()
    {
        MuteBus(eSound.BusBgm);
        MuteBus(eSound.BusEffect);
    }

    public void UnMuteBusAll()
    {
        UnMuteBus(eSound.BusBgm);
        UnMuteBus(eSound.BusEffect);
    }
}
