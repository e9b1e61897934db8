using System.Text.Json;
using Tidecall.Game.App;
using Tidecall.Game.Player.Bundles;
using Tidecall.Game.Player.Storage;
using Tidecall.Game.Services;
using Tidecall.Platform;

namespace Tidecall.Game.Player;

/// <summary>Holds this run's player bundle, the sprite atlases, and the flags that screens hand each other.</summary>
public sealed partial class DataManager : BaseFrame.Singleton<DataManager>
{
    private PlayerBundleV1? _playerBundle;
    private Dictionary<string, SpriteAtlas> _atlasGroup = [];

    /// <summary>The key under which the whole bundle is stored.</summary>
    public string platformID { get; private set; } = "";

    public DateTime CloudSynTime { get; private set; }

    public bool IsLoadedFromCloud { get; private set; }

    /// <summary>A fish was caught, and its result has not closed yet.</summary>
    public bool IsCatchFish { get; set; }

    public PlayerBundleV1 playerBundle => _playerBundle ?? throw new InvalidOperationException("No player is loaded.");

    public IReadOnlyDictionary<string, SpriteAtlas> atlasGroup => _atlasGroup;

    public static bool IsEmptySaveData(string platformID) => EncryptedPlayerPrefs.GetString(platformID).Length == 0;

    public static bool IsGuestLoggedIn() => EncryptedPlayerPrefs.GetBool(Define.KEY_CHECK_GUEST_LOGIN);

    public static void SaveGuestLogin(bool isGuestLogin) =>
        EncryptedPlayerPrefs.SetBool(Define.KEY_CHECK_GUEST_LOGIN, isGuestLogin);

    public static void ClearGuestLocalData()
    {
        Host.Preferences.DeleteKey(SystemInfomation.USER_ID);
        EncryptedPlayerPrefs.DeleteKey(SystemInfomation.USER_ID);
    }

    public static Node? FindObject(Node obj, string strName, bool HideFind) =>
        BF_Util.FindObject(obj, strName, HideFind);

    public PlayerBundleV1 GetPlayerBundle() => playerBundle;

    /// <summary>Starts a fresh bundle; the stored fields reach it when its view model is built.</summary>
    public void LoadFromLocal(string userId, string nickName)
    {
        platformID = userId;
        _playerBundle = PlayerBundleV1.GenerateNew();
        _playerBundle.PlayerGroup.m_nickName = nickName;
    }

    public void LoadFromCloud(string data)
    {
        LoadPlayerBundle(data);
        IsLoadedFromCloud = true;
        CloudSynTime = BaseFrame.Time.GetNowDateTime();
        SavePlayerLocalData();
    }

    /// <summary>Takes the bundle from its JSON text, or starts a new one when that cannot be read.</summary>
    public void LoadPlayerBundle(string jsonData)
    {
        try
        {
            _playerBundle = ParseBundle(jsonData);
        }
        catch (JsonException error)
        {
            Log.WarningFormat(LogCategory.System, "Player데이터 로드 실패 : {0}", error.Message);
            _playerBundle = PlayerBundleV1.GenerateNew();
        }

        _playerBundle.CleanUp();
    }

    public void SavePlayerLocalData()
    {
        Log.Verbose(LogCategory.System, "Save LocalData");
        SaveHelper.SaveToPlayerPrefs(platformID, playerBundle, isEncrypted: true);
    }

    public string GetStringPlayerLocalData() => SaveHelper.LoadJsonFromPlayerPrefs(platformID, isEncrypted: true);

    public bool CheckEqualPlatformID(string newPlatformId) => newPlatformId == platformID;

    /// <summary>Does nothing: a guest's save moves to the account with the first cloud snapshot.</summary>
    public void CheckSaveDataFromGuestData()
    {
    }

    /// <summary>The player is back, so no reminder needs to fire.</summary>
    public void GlobalDataApply() => PlatformService.Push.UnregisterAll();

    public void LoadAtlasData() =>
        _atlasGroup = Assets.LoadAll<SpriteAtlas>(Catalog.AtlasFolder).ToDictionary(atlas => atlas.Name);

    private static PlayerBundleV1 ParseBundle(string jsonData)
    {
        var version = SaveHelper.LoadFromJson<PlayerBundleHeader>(jsonData).version;
        return version == PlayerBundleV1.BundleVersion
            ? SaveHelper.LoadFromJson<PlayerBundleV1>(jsonData)
            : throw new JsonException($"저장된 PlayerBundle 버전이 올바르지 않다. Version : {version.ToText()}");
    }
}
