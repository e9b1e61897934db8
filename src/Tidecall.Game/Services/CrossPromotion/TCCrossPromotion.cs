/*
 * Promotes one game at a time. Init clears the earlier state, reads the kept records and, when
 * online, asks the service for its list; Data_Compare then picks a game and starts the routine
 * that loads its banner from the cache or downloads it. The outcome is shared through two statics,
 * StaticTexture for the picture and UrlId for the store page, and Get_Texture gives null until a
 * banner has been decoded. Records and banners lie side by side in one flat cache, the records in
 * CrossPromotion.dat and each banner under its game's id.
 */
using System.Collections;
using System.Text.Json;
using Tidecall.Game.App;
using Tidecall.Platform;
using Tidecall.Platform.Settings;
using Tidecall.Platform.Storage;
using Tidecall.Platform.Web;

namespace Tidecall.Game.Services.CrossPromotion;

/// <summary>Picks one of the maker's games to promote, and gets its banner from the cache or the service.</summary>
public sealed class TCCrossPromotion : Component
{
    public const string Save_Data_Name = "CrossPromotion.dat";

    private const string ServicePath = "/TandExtNotify/ExtNotify.aspx?";
    private const string ImageEnding = ".png";

    private static TCCrossPromotion? instance;
    private static Bitmap? StaticTexture;

    /// <summary>
    /// Statics outlive the component, so the reset hook has to clear them; a new static that holds
    /// state belongs in this list too.
    /// </summary>
    static TCCrossPromotion() => StaticState.OnReset(() => (instance, StaticTexture, UrlId) = (null, null, ""));

    public static TCCrossPromotion Instance
    {
        // A destroyed component counts as none: the next read creates a node and attaches a new
        // one.
        get => instance is { IsDestroyed: false }
            ? instance
            : instance = Node.Create("TCShareScreenShot").Attach<TCCrossPromotion>();
        set => instance = value;
    }

    /// <summary>The package whose store page <see cref="FreeDownLoad"/> opens.</summary>
    public static string UrlId { get; private set; } = "";

    public List<AppInfomation> Local_Data { get; private set; } = [];

    public List<AppInfomation> Server_Data { get; } = [];

    public string Tandela_Iphone { get; private set; } = "";

    public string Tandela_Android { get; private set; } = "";

    public string Tandela_Host { get; private set; } = "";

    public string Save_Data_Path => pathForDocumentsFile(Save_Data_Name);

    public string Select_ID { get; private set; } = "";

    public Bitmap? Return_Texture { get; private set; }

    /// <summary>Where a file is kept. The cache is one folder and finds its files by name alone.</summary>
    public static string pathForDocumentsFile(string fileName) => fileName;

    public void Init()
    {
        var country = DeviceLocale.GetCountry();
        Tandela_Iphone = $"os=ios&id={Define.IOS_ID}&country={country}&screen=col";
        Tandela_Android = $"os=aos&id=com.tandela.tidecall&country={country}&screen=col";
        Tandela_Host = AddressSettings.Join(Host.Settings.Addresses.CrossPromotion, ServicePath);
        Server_Data.Clear();
        Local_Data.Clear();
        Return_Texture = StaticTexture = null;
        // Has to come before the request, because Data_Compare looks the service's games up in
        // Local_Data.
        Get_Local_CrossPromotion_Data();
        if (Host.Device.IsOnline)
        {
            StartRoutine(Get_Server_CrossPromotion_Data());
        }
    }

    public Bitmap? Get_Texture() => StaticTexture;

    public void TextureReset() => StaticTexture = null;

    public void FreeDownLoad() => Host.Web.Open(Host.Settings.Addresses.StorePage(UrlId));

    public void Get_Local_CrossPromotion_Data()
    {
        if (Host.Files.Read(Save_Data_Path) is { } file)
        {
            Local_Data = [.. Usable(Parse<AppInfomation?[]>(file) ?? [])];
        }
    }

    public IEnumerator Get_Server_CrossPromotion_Data()
    {
        using var transfer = Host.Web.Get(Tandela_Host + Tandela_Android);
        yield return transfer.Done();
        if (Parse<Notilist>(transfer.Bytes) is { notilist: { } records } reply)
        {
            // The count is applied before unusable records are dropped: with a count of 3 and the
            // records A, null, B, C, only A and B are added. A count above the length takes all
            // records, one of 0 or less takes none.
            Server_Data.AddRange(Usable(records.Take(reply.notilistcnt)));
            Data_Compare();
        }
    }

    /// <summary>Loads the earliest listed game that is cached, or else downloads the first.</summary>
    public bool Data_Compare()
    {
        if (Server_Data.Count == 0)
        {
            return false;
        }

        // The service's order decides, not the cache's: if it lists A, B, C and the cache holds C,
        // B, then B is loaded. Records match by banner address, so a changed address makes a game
        // count as not cached.
        var cached = Server_Data
            .SelectMany(listed => Local_Data.Where(kept => kept.url == listed.url))
            .FirstOrDefault();
        StartRoutine(cached is null ? Server_Img_Load(Server_Data[0]) : Local_Img_Load(cached));
        return true;
    }

    public IEnumerator Local_Img_Load(AppInfomation record)
    {
        Select_ID = UrlId = record.id;
        yield return null;
        Return_Texture = Png.Decode(record.id, Host.Files.Read(BannerPath(record)));
        // When decoding gives null, the shared picture stays as it was, while Return_Texture is
        // null.
        StaticTexture = Return_Texture ?? StaticTexture;
    }

    public IEnumerator Server_Img_Load(AppInfomation record)
    {
        // Added first so that the list written by Server_Img_Local_Save includes this game.
        Local_Data.Add(record);
        using var transfer = Host.Web.Get(record.url + ImageEnding);
        yield return transfer.Done();
        Return_Texture = Png.Decode(record.id, transfer.Bytes);
        // In a download, the shared picture and the store page change together and only once the
        // banner is decoded, so a failure leaves both on the earlier game.
        if (Return_Texture is not null)
        {
            StaticTexture = Return_Texture;
            Select_ID = UrlId = record.id;
            Server_Img_Local_Save(record);
        }
    }

    public void Server_Img_Local_Save(AppInfomation record)
    {
        // Writes the whole list again, not just this record.
        Host.Files.Write(Save_Data_Path, JsonSerializer.SerializeToUtf8Bytes(Local_Data));
        if (Return_Texture is not null)
        {
            Host.Files.Write(BannerPath(record), Png.Encode(Return_Texture));
        }
    }

    private static string BannerPath(AppInfomation record) => pathForDocumentsFile(record.id + ImageEnding);

    /// <summary>
    /// An id becomes a file's name and an address gets fetched, so anything but the plain kind is skipped.
    /// </summary>
    private static IEnumerable<AppInfomation> Usable(IEnumerable<AppInfomation?> records) => records
        .OfType<AppInfomation>()
        .Where(record => SafeFile.IsPlainName(record.id) && WebAddress.IsValid(record.url));

    private static T? Parse<T>(ReadOnlySpan<byte> json)
        where T : class
    {
        try
        {
            // The deserializer rejects a byte order mark, so its three bytes are cut off first.
            // Empty input throws as malformed JSON does, and both give null.
            return JsonSerializer.Deserialize<T>(json.StartsWith("\uFEFF"u8) ? json[3..] : json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
