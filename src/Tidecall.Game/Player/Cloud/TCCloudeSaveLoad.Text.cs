/*
 * Turns a snapshot into indented JSON and back. On the way out, ToString stamps the version and
 * the play time and then serializes. On the way in, FromString runs Parse, then IsSound, then
 * hands the aquarium fields to AquaSlotManager, and a failure at any of these ends in null. A
 * record that passes them has had only its aquarium handed over; the rest waits in it until
 * MergeWith writes it to the player.
 */
using System.Text;
using System.Text.Json;
using Tidecall.Game.App;
using Tidecall.Game.Aquarium;
using Tidecall.Game.Services;

namespace Tidecall.Game.Player.Cloud;

// The snapshot as JSON. A downloaded text is checked whole before any of it touches the player.
public sealed partial class TCCloudeSaveLoad
{
    /// <summary>
    /// IsSound accepts a version that starts with this, but only one equal to CurrentVersion has
    /// its stored play time taken over.
    /// </summary>
    private const string VersionPrefix = "GPv";
    private const string CurrentVersion = "GPv3";

    /// <summary>
    /// Without IncludeFields the serializer would skip public fields. The fixed NewLine gives the
    /// same text on every platform.
    /// </summary>
    private static readonly JsonSerializerOptions s_json = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        NewLine = "\n",
    };

    private static readonly TimeSpan s_longestPlayTime = TimeSpan.FromDays(36_500);

    private string[] AquariumFields => (m_AquaSaveData ?? "").Split(AquaRecord.Separator);

    public static TCCloudeSaveLoad? FromBytes(byte[] bytes) => FromString(Encoding.UTF8.GetString(bytes));

    /// <summary>
    /// Parses a downloaded snapshot and hands its aquarium over at once. An unusable text changes nothing but the
    /// cloud's failure flag, and gives null.
    /// </summary>
    public static TCCloudeSaveLoad? FromString(string serialized)
    {
        var record = Parse(serialized);
        // The order counts: a null record or an unsound one stops the test before OnCloudeDataLoad
        // can take any aquarium data.
        if (record?.IsSound() != true || !AquaSlotManager.Instance.OnCloudeDataLoad(record.AquariumFields, 0))
        {
            Trace("*** Failed to parse game progress from: ", serialized);
            TCPlatform.Instance.mCloudFail = true;
            return null;
        }

        Trace("*** SaveFromTostring aquasavedata:", record.m_AquaSaveData);
        Trace("*** SaveFromTostring OncludeDataLoad:");
        if (record.m_Version == CurrentVersion)
        {
            // mPlayingTime is private and so not in the JSON; for other versions it stays zero.
            // MergeWith later keeps the longer time: 5 hours here against 3 on the device gives 5.
            record.mPlayingTime = record.m_totalPlayTime;
            Trace("*** SaveFromTostring totalplaytime:", record.m_totalPlayTime);
            Trace("*** SaveFromTostring playtime:", record.mPlayingTime);
        }
        else
        {
            Trace("*** SaveFromTostring elseplaytime:", record.mPlayingTime);
        }

        Trace("*** SaveFromTostring loadedTime:", record.mLoadedTime);
        record.m_PackagePopupDate ??= "";
        return record;
    }

    public byte[] ToBytes() => Encoding.UTF8.GetBytes(ToString());

    /// <summary>Stamps the snapshot with its version and the time played, and returns its text.</summary>
    public override string ToString()
    {
        m_Version = CurrentVersion;
        // Replaces the total instead of adding to it, so repeated calls do not count the same time
        // twice.
        m_totalPlayTime = GetTotalPlayingTime();
        var text = JsonSerializer.Serialize(this, s_json);
        Trace("*** SaveTostring GetTotalPlayTime :", m_totalPlayTime);
        Trace("*** SaveTostring :", text);
        return text;
    }

    /// <summary>
    /// Gives null for malformed JSON and also for the literal text null, which deserializes without
    /// an exception.
    /// </summary>
    private static TCCloudeSaveLoad? Parse(string serialized)
    {
        try
        {
            var record = JsonSerializer.Deserialize<TCCloudeSaveLoad>(serialized, s_json);
            Trace("*** SaveFromTostring :", nameof(TCCloudeSaveLoad));
            return record;
        }
        catch (JsonException error)
        {
            Log.Error(LogCategory.Service, "*** SaveFromTostring :error " + error.Message);
            return null;
        }
    }

    private static void Trace(string label, object? value = null) =>
        Log.VerboseFormat(LogCategory.Service, "{0}{1}", label, value);

    /// <summary>
    /// Both ends count: rods run from 1000 to 1030, and the id must also be in the item table.
    /// </summary>
    private static bool IsGear(int id, int first) =>
        id >= first && id <= first + GearIds.TopTier && Tables.GetTblItem(id).hasValue;

    /// <summary>
    /// Quest 0 passes without a lookup, and MergeWith raises the player's quest to at least 1. A
    /// missing version fails.
    /// </summary>
    private bool IsSound() =>
        m_Version?.StartsWith(VersionPrefix, StringComparison.Ordinal) == true
        && m_wLevel is >= 1 and <= Define.PLAYER_MAX_LEVEL
        && m_totalPlayTime < s_longestPlayTime
        && Tables.GetTblMap(m_wMapID).hasValue
        && Tables.GetTblSkin(m_wSkin).hasValue
        && (m_dwQuestID == 0 || Tables.GetTblQuest().ContainsKey(m_dwQuestID))
        && IsGear(m_wRod, GearIds.FirstRod)
        && IsGear(m_wReel, GearIds.FirstReel)
        && IsGear(m_wLure, GearIds.FirstLure)
        && IsGear(m_wLine, GearIds.FirstLine)
        && IsGear(m_wBoat, GearIds.FirstBoat)
        && s_mirrors.All(mirror => mirror.IsSound(this));
}
