using Tidecall.Game.Aquarium;
using Tidecall.Game.Player.Storage;
using Tidecall.Platform;
using Tidecall.Platform.GameServices;

namespace Tidecall.Game.Player;

// The account, and what the Save and Load pairs are made of. A pair over Read only returns the stored value; one over
// Load also puts it into the field.
public sealed partial class PlayerViewModel
{
    // The state was loaded before the player had an account, and has not moved to one since.
    private bool _isGuestSave;

    /// <summary>Makes the last account the current one, and returns its id.</summary>
    public string LoadUserID()
    {
        SecurityPlayerPrefs.UserID = Host.Preferences.GetString(AppKeys.UserID, SecurityPlayerPrefs.UserID);
        SecurityPlayerPrefs.UserName = Host.Preferences.GetString(AppKeys.UserName, SecurityPlayerPrefs.UserName);
        return SecurityPlayerPrefs.UserID;
    }

    /// <summary>Remembers the current account for the next start.</summary>
    public void SaveUserID()
    {
        Host.Preferences.SetString(AppKeys.UserID, SecurityPlayerPrefs.UserID);
        Host.Preferences.SetString(AppKeys.UserName, SecurityPlayerPrefs.UserName);
        Host.Preferences.Save();
    }

    /// <summary>From now on, and at the next start, the save is read and written in this profile's key space.</summary>
    public void SwitchAccount(PlayerProfile account)
    {
        (SecurityPlayerPrefs.UserID, SecurityPlayerPrefs.UserName) = (account.Id, account.Name);
        SaveUserID();
    }

    public void SaveBeforeExit()
    {
        AquaSlotManager.Instance.OnDataSave();
        Save(PlayerKeys.NowDate, PlayerKeys.Needle, PlayerKeys.MapID);
        Save(PlayerKeys.SecretOpenTime, PlayerKeys.AdBoatTime, PlayerKeys.LureEffectTime);
        SaveSpecialBuffAll();
        SaveAdCoolTimes();
    }

    /// <summary>
    /// After the first sign-in, brings every stored field along into the account's key space. It copies the entries
    /// and not the bundle, because some fields are not in memory until their screen has been opened.
    /// </summary>
    internal void AdoptGuestSave()
    {
        if (!_isGuestSave || SecurityPlayerPrefs.UserID.Length == 0)
        {
            return;
        }

        _isGuestSave = false;
        foreach (var key in PlayerKeys.All.SelectMany(value => value.KeysOf(_playerBundle)))
        {
            SecurityPlayerPrefs.AdoptGuestValue(key);
        }
    }

    internal void Save(params ReadOnlySpan<IStoredValue> values)
    {
        foreach (var value in values)
        {
            value.Save(_playerBundle);
        }
    }

    private void Save<T>(StoredArray<T> array, int index) => array.Save(_playerBundle, index);

    private T Read<T>(StoredField<T> field) => field.Read(_playerBundle);

    private T Read<T>(StoredArray<T> array, int index) => array.Read(_playerBundle, index);

    private T Load<T>(StoredField<T> field) => field.In(_playerBundle) = Read(field);

    private T Load<T>(StoredArray<T> array, int index) => array.Load(_playerBundle, index);

    internal void Load(params ReadOnlySpan<IStoredValue> values)
    {
        foreach (var value in values)
        {
            value.Load(_playerBundle);
        }
    }
}
