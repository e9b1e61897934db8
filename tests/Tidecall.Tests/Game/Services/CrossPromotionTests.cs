/*
 * Runs TCCrossPromotion against a local server that offers a list of games and their pictures, and
 * checks which game is picked. Promote serves a list, starts the download, steps the frames and
 * returns the picture. The pictures differ in width, 3 for a and 5 for b, so the width names the
 * chosen game. The server's request log and the cache folder show whether a picture was fetched or
 * reused.
 */
using System.Text.Json;
using Tidecall.Game.Services.CrossPromotion;
using Tidecall.Tests.Platform;

namespace Tidecall.Tests.Game.Services;

public sealed class CrossPromotionTests : IDisposable
{
    private const string ListPath = "/TandExtNotify/ExtNotify.aspx";

    private readonly TestServer _server = new();
    private readonly ServiceRig _rig;

    public CrossPromotionTests()
    {
        var addresses = new { crossPromotion = _server.Address, store = "https://store.example" };
        _rig = new ServiceRig(JsonSerializer.Serialize(new { addresses }));
        // The game adds ".png" to the url in the list, so an entry for "/b" fetches "/b.png".
        _server.Serve("/a.png", Png.Encode(new Bitmap("a", 3, 2, _ => Color.White)));
        _server.Serve("/b.png", Png.Encode(new Bitmap("b", 5, 2, _ => Color.Black)));
    }

    public void Dispose()
    {
        _server.Dispose();
        _rig.Dispose();
    }

    [Fact]
    public void The_first_game_is_downloaded_and_later_a_cached_one_is_preferred()
    {
        Assert.Equal(5, Promote(Game("com.b", "/b"))?.Width);
        Assert.Equal(
            [TCCrossPromotion.Save_Data_Name, "com.b.png"],
            Directory.GetFiles(_rig.Machine.PathOf("cache")).Select(Path.GetFileName).Order(StringComparer.Ordinal));

        _rig.Restart();
        // com.a comes first but is not cached, while com.b is, so the width is 5 again and the
        // server sees no request for "/a.png".
        Assert.Equal(5, Promote(Game("com.a", "/a"), Game("com.b", "/b"))?.Width);
        TCCrossPromotion.Instance.FreeDownLoad();

        var list = ListPath + "?os=aos&id=com.tandela.tidecall&country=us&screen=col";
        Assert.Equal([list, "/b.png", list], _server.Requests.Select(request => request.Target));
        Assert.Equal(["https://store.example/store/apps/details?id=com.b"], _rig.Machine.OpenedAddresses);
    }

    [Fact]
    public void A_hostile_list_reaches_no_file_outside_the_cache()
    {
        var secret = _rig.Machine.PathOf("secret");
        // The decoy is a valid picture 9 wide: reading it would show in the banner's width, and
        // writing over it would show in the bytes compared at the end.
        File.WriteAllBytes(secret + ".png", Png.Encode(new Bitmap("secret", 9, 9, _ => Color.White)));
        var before = File.ReadAllBytes(secret + ".png");

        // The first three entries try to reach the decoy by a relative path as id, a full path as
        // id and a file address as url. Only the last is an ordinary game, so it must be the one
        // picked.
        var banner = Promote(
            Game("../secret", "/b"),
            Game(secret, "/b"),
            new("com.file", new Uri(secret).AbsoluteUri),
            Game("com.a", "/a"));

        Assert.Equal((3, "com.a"), (banner?.Width, TCCrossPromotion.UrlId));
        Assert.Equal(before, File.ReadAllBytes(secret + ".png"));
    }

    [Theory]
    [InlineData("<html>")]
    [InlineData("null")]
    [InlineData("""{ "notilistcnt": 3, "notilist": [null, {}] }""")]
    [InlineData("""{ "notilistcnt": 0, "notilist": [{ "id": "com.a", "url": "http://localhost/a" }] }""")]
    public void A_reply_with_nothing_usable_picks_nothing(string reply)
    {
        _server.Serve(ListPath, reply);

        TCCrossPromotion.Instance.Init();
        _rig.Frames(3);

        Assert.Empty(TCCrossPromotion.Instance.Server_Data);
        // The single request is for the list itself; no picture was asked for, not even for the
        // entry that comes with a count of 0.
        Assert.Single(_server.Requests);
    }

    private AppInfomation Game(string id, string path) => new(id, _server.Address + path);

    private Bitmap? Promote(params AppInfomation[] games)
    {
        // The count sent is one more than the number of entries, so one game sends 2. It matters,
        // because a count of 0 picks nothing even when the list holds an entry.
        _server.Serve(ListPath, JsonSerializer.Serialize(new Notilist(games.Length + 1, games)));
        TCCrossPromotion.Instance.Init();
        // The picture can be requested only once the list has arrived, so the frames must cover
        // two downloads in a row.
        _rig.Frames(3);
        return TCCrossPromotion.Instance.Get_Texture();
    }
}
