using System.Text.Json.Serialization;
using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Aquarium;
using Tidecall.Game.Player.Storage;
using Tidecall.Platform;

namespace Tidecall.Game.Player.Cloud;

/// <summary>The player's progress as it travels to and from the cloud. The local save stays the truth.</summary>
public sealed partial class TCCloudeSaveLoad
{
    private readonly DateTime mLoadedTime = Host.Clock.Now;

    // The time played before this snapshot was made or parsed.
    private TimeSpan mPlayingTime;

    /// <summary>A merge has happened since the last <see cref="SaveToDisk"/>.</summary>
    [JsonPropertyOrder(1)]
    public bool Dirty { get; set; }

    private static BF_Table Tables => BF_Table.Instance;

    private static PlayerViewModel CurrentPlayer => BF_App.Ioc.Get<PlayerViewModel>();

    public static TCCloudeSaveLoad LoadFromDisk() => LoadFromDisk(new TCCloudeSaveLoad());

    /// <summary>Fills a snapshot from the local save.</summary>
    public static TCCloudeSaveLoad LoadFromDisk(TCCloudeSaveLoad record)
    {
        var player = CurrentPlayer;

        // The player's own start-up leaves these two to the first snapshot.
        player.LoadMapData();
        PlayerKeys.CurrentVersion.Load(player.PlayerBundle);

        record.m_wLevel = player.LoadLevel();
        record.m_biCurrentExp = player.LoadExp();
        record.m_dwMoney = player.LoadCoin();
        record.m_dwMultiMoney = player.LoadMCoin();
        record.m_wNeedle = player.LoadNeedle();
        foreach (var mirror in s_mirrors)
        {
            mirror.Capture(record, player.PlayerBundle);
        }

        // A player who comes back from the cloud is never offered the pre-registration reward.
        record.m_flagReservation = true;
        record.m_AquaSaveData = SecurityPlayerPrefs.GetString(AppKeys.Aquarium);
        return record;
    }

    public TimeSpan GetTotalPlayingTime() => mPlayingTime + (Host.Clock.Now - mLoadedTime);

    /// <summary>
    /// Stores everything that a snapshot carries and refreshes this one. After the first sign-in it also moves the
    /// rest of the save into the account.
    /// </summary>
    public void SaveToDisk()
    {
        var player = CurrentPlayer;
        player.AdoptGuestSave();

        // First, so that a catch which is still in memory does not replace a better record.
        for (ushort fish = 1; fish <= player.GetFishBestLengthArr().Length; fish++)
        {
            player.SaveFishData(fish);
        }

        SaveCore(player);
        foreach (var mirror in s_mirrors)
        {
            player.Save(mirror.Stored);
        }

        LoadFromDisk(this);
        Dirty = false;
    }

    /// <summary>Writes a snapshot from <see cref="FromString"/> over the player's state, whichever is ahead.</summary>
    public void MergeWith(TCCloudeSaveLoad other)
    {
        var player = CurrentPlayer;
        player.SetLevel(other.m_wLevel);
        player.SetExp(other.m_biCurrentExp);
        player.SetCoin(other.m_dwMoney);
        player.SetMCoin(other.m_dwMultiMoney);
        player.SetNeedle(other.m_wNeedle);
        foreach (var mirror in s_mirrors)
        {
            mirror.Apply(other, player.PlayerBundle);
        }

        player.QuestID = Math.Max(player.QuestID, (ushort)1);
        player.SaveQuest();
        SaveCore(player);

        LoadFromDisk(this);
        m_flagReservation = other.m_flagReservation;
        mPlayingTime = other.mPlayingTime > mPlayingTime ? other.mPlayingTime : mPlayingTime;
        Dirty = true;
    }

    // What has no mirror, or more to it than its mirror stores.
    private static void SaveCore(PlayerViewModel player)
    {
        player.Save(PlayerKeys.Level, PlayerKeys.Exp, PlayerKeys.Coin, PlayerKeys.MCoin, PlayerKeys.Needle);
        player.Save(PlayerKeys.ShowCapsuleItemSTime, PlayerKeys.ShowCapsuleItemXP, PlayerKeys.ShowCapsuleItemCoin);
        player.SaveTutorial();
        AquaSlotManager.Instance.OnDataSave();
    }
}
