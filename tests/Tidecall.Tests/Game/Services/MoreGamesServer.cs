/*
 * Builds a valid list of games with the given number of entries and serves it, with its pictures,
 * from a test server. The constructor fills List and registers the pictures at once, but the list
 * itself is served only by Publish, so a test can alter it in between.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Tidecall.Tests.Platform;

namespace Tidecall.Tests.Game.Services;

/// <summary>Serves a sound more-games list, which a test may spoil before it is published.</summary>
internal sealed class MoreGamesServer : IDisposable
{
    public MoreGamesServer(int games)
    {
        List = new JsonObject
        {
            ["DENY_APPID"] = "empty",
            ["RATE"] = "100",
            ["BG_IMG_URL_COL"] = Picture("upright", 36, 64),
            ["BG_IMG_URL_ROW"] = Picture("wide", 64, 36),
            ["GOTIT_IMG_URL"] = Picture("gotit", 4, 4),
            ["ICONBACK_IMG_URL"] = Picture("back", 9, 9),
            ["MORE_IMG_URL"] = Picture("more", 12, 4),
            ["START_IMG_URL"] = Picture("start", 12, 4),
            ["X_IMG_URL"] = Picture("x", 4, 4),
            ["PACKAGE"] = new JsonArray(),
        };
        for (var game = 0; game < games; game++)
        {
            Add($"com.game{game}", Picture($"icon{game}", 8, 8));
        }
    }

    public TestServer Server { get; } = new();

    public JsonObject List { get; }

    /// <summary>
    /// Settings text for the game under test, pointing its list address at this server.
    /// </summary>
    public string Settings =>
        JsonSerializer.Serialize(
            new { addresses = new { moreGames = Server.Address, store = "https://store.example" } });

    /// <summary>
    /// The picture is served with ".png" but the returned address lacks it, as the list expects.
    /// Calling again with the same name replaces what is served there.
    /// </summary>
    public string Picture(string name, int width = 8, int height = 8)
    {
        Server.Serve($"/img/{name}.png", Png.Encode(new Bitmap(name, width, height, _ => Color.White)));
        return $"{Server.Address}/img/{name}";
    }

    public void Add(string id, string image, string allowed = "all", string denied = "") =>
        List["PACKAGE"]!.AsArray().Add(new JsonObject
        {
            ["AOS_PACKAGE"] = id,
            ["AOS_ALLOW_CONTRY_CODE"] = allowed,
            ["AOS_DENY_CONTRY_CODE"] = denied,
            ["IMG_URL"] = image,
        });

    /// <summary>
    /// Serves the list as it stands now; later changes need another call.
    /// </summary>
    public void Publish() => Server.Serve("/new_morelist/arcade/morelist.json", List.ToJsonString());

    public void Dispose() => Server.Dispose();
}
