/*
 * Stores and restores settings, tutorial flags, the login and load flags, the version and the date
 * of the cloud save. The one-line pairs just move a value, while the longer methods also act on
 * it: they stamp a date, report a finished tutorial, or pass a setting on.
 */
using Tidecall.Game.Player.Storage;
using Tidecall.Game.Services;

namespace Tidecall.Game.Player;

// Saving and loading: settings, tutorials and the state of the save itself.
public sealed partial class PlayerViewModel
{
    public void SaveLanguage() => Save(PlayerKeys.Language);
    public ushort LoadLanguage() => Read(PlayerKeys.Language);
    public void SaveVolume() => Save(PlayerKeys.Volume);
    public ushort LoadVolume() => Read(PlayerKeys.Volume);
    public void SaveUnit() => Save(PlayerKeys.Unit);
    public bool LoadUnit() => Load(PlayerKeys.Unit);
    public void SaveVibration() => Save(PlayerKeys.Vibration);
    public void SavePush() => Save(PlayerKeys.Push);

    public bool LoadTutorial() => Load(PlayerKeys.Tutorial);
    public void SaveTutorialExchange() => Save(PlayerKeys.TutorialExchange);
    public bool LoadTutorialExchange() => Load(PlayerKeys.TutorialExchange);
    public void SaveTutorialEnchant() => Save(PlayerKeys.TutorialEnchant);
    public bool LoadTutorialEnchant() => Load(PlayerKeys.TutorialEnchant);
    public void SaveTutorialSkinShop() => Save(PlayerKeys.TutorialSkinShop);
    public bool LoadTutorialSkinShop() => Load(PlayerKeys.TutorialSkinShop);
    public void SaveTutorialSmelting() => Save(PlayerKeys.TutorialSmelting);
    public bool LoadTutorialSmelting() => Load(PlayerKeys.TutorialSmelting);
    public void SaveReservation() => Save(PlayerKeys.Reservation);
    public bool LoadReservation() => Load(PlayerKeys.Reservation);

    public void SavePlatfromLogin() => Save(PlayerKeys.PlatfromLogin);
    public bool LoadPlatfromLogin() => Read(PlayerKeys.PlatfromLogin);
    public void SaveLoadFinish() => Save(PlayerKeys.LoadFinish);
    public bool LoadLoadFinish() => Read(PlayerKeys.LoadFinish);
    public void SaveCurrentVersion() => Save(PlayerKeys.CurrentVersion);
    /// <summary>
    /// Loads one part of the version by index, while SaveCurrentVersion names no part.
    /// </summary>
    public int LoadCurrentVersion(int part) => Load(PlayerKeys.CurrentVersion, part);
    public string LoadCloudeSaveDate() => Load(PlayerKeys.CloudeSaveDate);

    /// <summary>Stamps the cloud save with the present moment.</summary>
    public void SaveCloudeSaveDate()
    {
        // Set before the save, which takes its value from the model.
        SaveDataGroup.m_szCloudeSaveDate = DateText.Now;
        Save(PlayerKeys.CloudeSaveDate);
    }

    public void SaveTutorial()
    {
        // The event is sent on every call made while the flag is true; the flag is stored in
        // either case.
        if (GameSystemGroup.m_flagTutorial)
        {
            TCPlatform.Instance.FBAppEvent_CompletedTutorial();
        }

        Save(PlayerKeys.Tutorial);
    }

    public bool LoadVibration()
    {
        // Read just returns the setting, so it is applied here through SetVibration.
        SetVibration(Read(PlayerKeys.Vibration));
        return GetVibration();
    }

    public bool LoadPush()
    {
        var isOn = Load(PlayerKeys.Push);
        // Brings the push service into line with the stored setting; SavePush stores it without
        // doing this.
        PlatformService.Push.SetOn(isOn);
        return isOn;
    }
}
