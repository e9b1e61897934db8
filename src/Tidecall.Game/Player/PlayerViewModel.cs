/*
 * Wraps the player's bundle so that screens can read, change and observe it. Level, experience,
 * hooks and both kinds of coins are reactive properties, and each change to one is copied into the
 * group bundle, from which the Save operations store. Everything else is read from and written to
 * the bundle directly, with no notification. The constructor builds the mirrors first and then
 * loads the stored account and its save.
 */
using R3;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Player.Bundles;
using Tidecall.Game.Ui.Sound;

namespace Tidecall.Game.Player;

/// <summary>
/// The player's state, as every screen reads and changes it. Unless an operation says that it stores, it changes
/// memory only, and the caller follows it with the field's <c>Save</c> operation.
/// </summary>
public sealed partial class PlayerViewModel
{
    private readonly PlayerBundleV1 _playerBundle;
    /// <summary>
    /// Taken from the bundle once; the five mirrored properties write into this instance.
    /// </summary>
    private readonly PlayerGroupBundle _playerGroup;

    /// <summary>Loads the last account's save over the values that <paramref name="bundle"/> holds.</summary>
    public PlayerViewModel(PlayerBundleV1 bundle)
    {
        _playerBundle = bundle;
        _playerGroup = bundle.PlayerGroup;
        // The copy runs one way only. Assigning m_level or m_coin in the bundle does not change
        // the property, and its observers hear nothing, so changes to these five values have to go
        // through the properties.
        Level = Mirrored(_playerGroup.m_level, value => _playerGroup.m_level = value);
        Exp = Mirrored(_playerGroup.m_exp, value => _playerGroup.m_exp = value);
        Needle = Mirrored(_playerGroup.m_niddle, value => _playerGroup.m_niddle = value);
        Coin = Mirrored(_playerGroup.m_coin, value => _playerGroup.m_coin = value);
        MCoin = Mirrored(_playerGroup.m_mcoin, value => _playerGroup.m_mcoin = value);

        Needle.Value = LoadNeedle();
        // Restores the account id that selects the key space, so it has to come before LoadInfo
        // and LoadLists. An empty id marks the state as a guest's, which later allows
        // AdoptGuestSave to copy the entries once.
        _isGuestSave = LoadUserID().Length == 0;
        LoadInfo();
        GetAttackSpeed();
        LoadLists();
    }

    public ReactiveProperty<int> Level { get; }

    /// <summary>Experience summed over all levels.</summary>
    public ReactiveProperty<long> Exp { get; }

    /// <summary>Hooks, the energy that a cast costs.</summary>
    public ReactiveProperty<int> Needle { get; }

    public ReactiveProperty<int> Coin { get; }

    /// <summary>Rubies, the premium coins.</summary>
    public ReactiveProperty<int> MCoin { get; }

    /// <summary>
    /// Hands out the live bundle, not a snapshot: whatever a caller changes in it is what the next
    /// Save stores.
    /// </summary>
    public PlayerBundleV1 PlayerBundle => _playerBundle;
    public PlayerGroupBundle PlayerGroup => _playerGroup;
    public PlayerInfoGroupBundle PlayerInfoGroup => _playerBundle.PlayerInfoGroup;
    public InventoryGroupBundle InventoryGroup => _playerBundle.InventoryGroup;
    public FishBookGroupBundle FishBookGroup => _playerBundle.FishBookGroup;
    public TreasureBookGroupBundle TreasureBookGroup => _playerBundle.TreasureBookGroup;
    public QuestGroupBundle QuestGroupBundle => _playerBundle.QuestGroup;
    public MapInfoGroupBundle MapInfoGroup => _playerBundle.MapInfoGroup;
    public GameSystemGroupBundle GameSystemGroup => _playerBundle.GameSystemGroup;
    public MultiGroupBundle MultiGroup => _playerBundle.MultiGroup;
    public AdGroupBundle AdGroup => _playerBundle.AdGroup;
    public SaveDataGroupBundle SaveDataGroup => _playerBundle.SaveDataGroup;
    public TimeCheatGroupBundle TimeCheatGroup => _playerBundle.TimeCheatGroup;
    public AquaGroupBundle AquaGroup => _playerBundle.AquaGroup;
    public SmeltingGroupBundle SmeltingGroup => _playerBundle.SmeltingGroup;
    public GameInfoGroupBundle GameInfo => _playerBundle.GameInfo;
    public InAppGroupBundle InAppGroup => _playerBundle.InAppGroup;

    public bool IsCheetMode => GameSystemGroup.m_flagOnePunch;

    private static BF_Table Tables => BF_Table.Instance;

    /// <summary>
    /// Looked up again on each access, so it follows a level change without being refreshed.
    /// </summary>
    private tbl_user LevelRow => Tables.GetTblUser(Level.Value);

    public string? GetplatformName() => _playerGroup.m_platformName;
    public void SetplatformName(string name) => _playerGroup.m_platformName = name;
    public string? GetnickName() => _playerGroup.m_nickName;
    public void SetnickName(string name) => _playerGroup.m_nickName = name;
    public int GetCountry() => _playerGroup.m_country;
    public void SetCountry(int country) => _playerGroup.m_country = country;

    public ushort GetLanuage() => _playerGroup.m_wLanguage;
    public void SetLanuage(ushort language) => _playerGroup.m_wLanguage = language;
    public ushort GetVolume() => _playerGroup.m_wVolume;
    public void SetVolume(ushort volume) => _playerGroup.m_wVolume = volume;
    public bool GetUSAUnit() => GameSystemGroup.m_flagUSAUnit;
    /// <summary>
    /// Changes only how line lengths are shown; the lengths themselves stay in metres.
    /// </summary>
    public void SetUSAUnit(bool isImperial) => GameSystemGroup.m_flagUSAUnit = isImperial;
    public bool GetFlagFightingCameraAni() => GameSystemGroup.m_flagFightingCameraAni;
    public void SetFlagFightingCameraAni(bool isOn) => GameSystemGroup.m_flagFightingCameraAni = isOn;
    public bool GetVibration() => GameSystemGroup.m_flagVibration;

    /// <summary>
    /// Differs from the setters around it: the choice is also handed to BF_Vibration, so the two
    /// have to be changed together through this method.
    /// </summary>
    public void SetVibration(bool isOn)
    {
        BF_Vibration.SaveOnOff(isOn);
        GameSystemGroup.m_flagVibration = isOn;
    }

    /// <summary>
    /// Creates a property whose value is copied to the bundle on each change. Subscribing delivers
    /// the current value at once, so writeBack first runs here with the initial value, which merely
    /// rewrites what the bundle held. The subscription is not kept, because it is meant to last as
    /// long as the property.
    /// </summary>
    private static ReactiveProperty<T> Mirrored<T>(T initial, Action<T> writeBack)
    {
        var property = new ReactiveProperty<T>(initial);
        property.Subscribe(writeBack);
        return property;
    }
}
