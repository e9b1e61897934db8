/*
 * Builds the HostSettings in stages, each relying on the one before. Load merges the two files as
 * JSON trees, so the player's file need name only what it changes, and Bind then demands that the
 * merged whole is complete. A rooms address given by the caller replaces the files' one before
 * Validate checks the values that types alone cannot. Faults in the JSON, the binding or the
 * values surface as a PlatformException that names the file or setting, and the first one found
 * ends the load.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Tidecall.Platform.Storage;
using Tidecall.Platform.Web;

namespace Tidecall.Platform.Settings;

/// <summary>Reads the shipped settings, lays the player's over them and refuses what cannot be right.</summary>
internal static class SettingsLoader
{
    private const string FileName = "settings.json";
    private const int MinSaltDigits = 16;

    /// <summary>
    /// People edit these files, so comments and trailing commas pass, but a name given twice is an
    /// error rather than a silent choice between two values.
    /// </summary>
    private static readonly JsonDocumentOptions s_handWritten = new()
    {
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>
    /// A missing, null or unknown setting raises a JsonException, which Bind translates. Names are
    /// matched by case, so "Store" in place of "store" is refused as unknown.
    /// </summary>
    private static readonly JsonSerializerOptions s_strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public static HostSettings Load(string programFolder, string dataFolder, string? roomsAddress)
    {
        var tree = Read(Path.Combine(programFolder, FileName));
        var ownPath = Path.Combine(dataFolder, FileName);
        if (File.Exists(ownPath))
        {
            Overlay(tree, Read(ownPath));
        }

        var settings = Bind(tree);
        // Only null keeps the address from the files.
        if (roomsAddress is not null)
        {
            settings = settings with { Addresses = settings.Addresses with { Rooms = roomsAddress } };
        }

        Validate(settings);
        return settings;
    }

    private static JsonObject Read(string path)
    {
        try
        {
            // Valid JSON of another kind, such as an array or a bare null, ends up at the throw.
            return JsonNode.Parse(File.ReadAllText(path), documentOptions: s_handWritten) as JsonObject
                ?? throw new PlatformException($"{path} must hold a JSON object.");
        }
        catch (JsonException error)
        {
            throw new PlatformException($"{path} is not valid JSON: {error.Message}", error);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            throw new PlatformException($"Cannot read {path}: {error.Message}", error);
        }
    }

    /// <summary>
    /// Objects merge at any depth, and anything else is replaced whole. With
    /// {"addresses":{"rooms":"localhost:7777"}} the other addresses stay as shipped. A player's
    /// file can thus add a product or change its price alone, but cannot remove one.
    /// </summary>
    private static void Overlay(JsonObject target, JsonObject changes)
    {
        foreach (var (name, value) in changes)
        {
            if (value is JsonObject section && target[name] is JsonObject existing)
            {
                Overlay(existing, section);
            }
            else
            {
                // A JsonNode can have only one parent, so assigning the value without cloning it
                // would throw.
                target[name] = value?.DeepClone();
            }
        }
    }

    private static HostSettings Bind(JsonObject tree)
    {
        try
        {
            return tree.Deserialize<HostSettings>(s_strict)!;
        }
        catch (JsonException error)
        {
            // The path "$.keys.salt" is reported as "keys.salt".
            throw Wrong(error.Path?.TrimStart('$', '.'), "is unknown, incomplete or of the wrong kind");
        }
    }

    private static void Validate(HostSettings settings)
    {
        var addresses = settings.Addresses;
        RequireWebAddress("store", addresses.Store);
        RequireWebAddress("community", addresses.Community);
        RequireWebAddress("refundPolicy", addresses.RefundPolicy);
        RequireWebAddress("consentCheck", addresses.ConsentCheck);
        RequireWebAddress("consentDescription", addresses.ConsentDescription);
        RequireWebAddress("supportReward", addresses.SupportReward);
        RequireWebAddress("helpCentre", addresses.HelpCentre);
        RequireWebAddress("crossPromotion", addresses.CrossPromotion);
        RequireWebAddress("moreGames", addresses.MoreGames);

        if (addresses.Rooms.Length > 0 && !IsHostAndPort(addresses.Rooms))
        {
            throw new PlatformException($"The rooms address \"{addresses.Rooms}\" is not of the form HOST:PORT.");
        }

        var salt = settings.Keys.Salt;
        // Two digits make a byte, so 16 digits are the 8 bytes of the message, and 17 are refused
        // as odd. KeySettings.SaltBytes relies on this to convert without failing.
        if (salt.Length < MinSaltDigits || salt.Length % 2 != 0 || !salt.All(char.IsAsciiHexDigit))
        {
            throw Wrong("keys.salt", "must be at least 8 bytes in hexadecimal");
        }

        // The serializer's null checks do not reach dictionary values, so a product set to null
        // gets this far. A price of zero is allowed.
        if (settings.Store.Products.Values.Any(product => product is null || product.Price < 0))
        {
            throw Wrong("store.products", "needs a title and a price for each product");
        }
    }

    private static void RequireWebAddress(string name, string address)
    {
        if (address.Length > 0 && !WebAddress.IsValid(address))
        {
            throw Wrong("addresses." + name, "must be empty or an http or https address");
        }
    }

    /// <summary>
    /// The scheme is added only so that Uri can parse the text, as RoomLink does. It has no default
    /// port, so "localhost" gives -1 and fails, as does "localhost:7777/x" for its path.
    /// </summary>
    private static bool IsHostAndPort(string address) =>
        Uri.TryCreate("udp://" + address, UriKind.Absolute, out var uri) && uri is { Port: > 0, PathAndQuery: "/" };

    private static PlatformException Wrong(string? setting, string fault) =>
        new($"The setting \"{setting}\" in {FileName} {fault}.");
}
