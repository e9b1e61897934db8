/*
 * Turns the downloaded JSON list into page images and a list of games to offer. getJson passes the
 * text to setMoreJson, which parses it and hands the root to ReadList; that starts the page
 * images, lets Consider filter each game by id, address and country, and calls FetchIcons last.
 * Field and Text throw on a missing or null value, and setMoreJson turns that into a warning. Work
 * begun before a throw is not undone: page images already started go on loading, but no icons are
 * fetched.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;
using Tidecall.Platform;
using Tidecall.Platform.Storage;
using Tidecall.Platform.Web;

namespace Tidecall.Game.Services.MoreGames;

// Reading the list and choosing its games.
public sealed partial class MoreManager
{
    private const string AndroidIdKey = "AOS_PACKAGE";
    private const string IosIdKey = "iOS_APPID";
    private const string Nothing = "empty";
    private const int CountryCodeLength = 2;

    private static readonly string[] s_widgetImageKeys =
        ["GOTIT_IMG_URL", "ICONBACK_IMG_URL", "MORE_IMG_URL", "START_IMG_URL", "X_IMG_URL"];

    /// <summary>
    /// Reads the list's text. A missing or wrong key ends the reading, and the screen is never ready.
    /// </summary>
    public void setMoreJson(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            ReadList(document.RootElement);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            Diagnostics.Warning("The more-games list is unreadable: " + error.Message);
        }
    }

    private static JsonElement Field(JsonElement record, string key) =>
        record.TryGetProperty(key, out var value) ? value : throw new JsonException($"\"{key}\" is missing.");

    private static string Text(JsonElement record, string key) =>
        Field(record, key).GetString() ?? throw new JsonException($"\"{key}\" is not a text.");

    /// <summary>
    /// An empty text, "empty" and "all" each mean that the list sets no limit.
    /// </summary>
    private static bool IsActive(string countries) => countries is not ("" or Nothing or "all");

    /// <summary>
    /// Compares by the first two characters, so "USA" counts as "US". A shorter text is taken
    /// whole, and case matters.
    /// </summary>
    private static ReadOnlySpan<char> Code(string country) =>
        country.AsSpan(0, Math.Min(country.Length, CountryCodeLength));

    private IEnumerator getJson(string address)
    {
        using var transfer = Host.Web.Get(address);
        yield return transfer.Done();
        if (transfer.Text is { Length: > 0 } json)
        {
            setMoreJson(json);
        }
    }

    private void ReadList(JsonElement list)
    {
        // An empty object, or a deny list that names m_strInfo, ends the reading quietly, without
        // a warning.
        if (list.GetPropertyCount() == 0 || Text(list, "DENY_APPID").Split('|').Contains(m_strInfo))
        {
            return;
        }

        // ToString accepts both a number and a text, 30 as well as "30"; 2.5 is refused.
        if (!int.TryParse(Field(list, "RATE").ToString(), CultureInfo.InvariantCulture, out m_nViewRate))
        {
            throw new JsonException("\"RATE\" is not a whole number.");
        }

        // The position in this array is the slot in g_etcInfo, with the background first, so
        // reordering the keys would swap the images.
        string[] pageKeys = [m_cScreen == TAND_SCREEN._col ? "BG_IMG_URL_COL" : "BG_IMG_URL_ROW", .. s_widgetImageKeys];
        for (var slot = 0; slot < PageImages; slot++)
        {
            // One unusable page image gives up the whole list, whereas an unusable icon only drops
            // its game.
            if (ImageAddress(Text(list, pageKeys[slot])) is not { } address)
            {
                return;
            }

            setEtcProc(slot, address);
        }

        foreach (var game in Field(list, "PACKAGE").EnumerateArray())
        {
            Consider(game);
        }

        FetchIcons();
    }

    private void Consider(JsonElement game)
    {
        var (prefix, idKey) = m_cOs == TAND_OS._aos ? ("AOS", AndroidIdKey) : ("IOS", IosIdKey);
        // These texts are read before any test, so a key missing from one game ends the reading of
        // all.
        var allowed = Text(game, prefix + "_ALLOW_CONTRY_CODE");
        var denied = Text(game, prefix + "_DENY_CONTRY_CODE");
        var id = Text(game, idKey);
        if (ImageAddress(Text(game, "IMG_URL")) is { } address
            && SafeFile.IsPlainName(id)
            && id != Nothing
            && id != m_strInfo
            && IsOfferedHere(allowed, denied))
        {
            var (exists, file) = Locate(address);
            m_IconinfoVector.Add(new IconInfo(exists, file, id));
        }
    }

    private bool IsOfferedHere(string allowed, string denied)
    {
        if (!IsActive(allowed) && !IsActive(denied))
        {
            return true;
        }

        // An active allow list overrules the deny list: allowed "KR|US" with denied "US" still
        // offers the game in "US". If the country is unknown, a game with any limit is left out.
        return m_strCountry.Length > 0 && (IsActive(allowed) ? NamesCountry(allowed) : !NamesCountry(denied));
    }

    /// <summary>
    /// Needs a known country: an empty one would match the empty entry that a trailing "|" leaves.
    /// </summary>
    private bool NamesCountry(string countries) =>
        countries.Split('|').Any(country => Code(country).SequenceEqual(Code(m_strCountry)));

    /// <summary>
    /// A listed image's full address, unless it is no web address or would not make a plain file name.
    /// </summary>
    private string? ImageAddress(string listed)
    {
        var address = listed + m_strImgFormat;
        // The cache name is checked as well, because Download writes a file under it.
        return WebAddress.IsValid(address) && SafeFile.IsPlainName(CacheName(address)) ? address : null;
    }
}
