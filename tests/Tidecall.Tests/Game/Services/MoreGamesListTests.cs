/*
 * Checks how MoreManager reads a published list of games, filters its entries and caches their
 * pictures on disk. Each test edits the list held by _maker, then calls StartAndDownload, which
 * publishes it, restarts the rig and returns the manager of the new run. Files of the rig outlive
 * that restart, so a second call shows what a later run takes from the cache.
 */
using System.Text.Json.Nodes;
using Tidecall.Game.Services.MoreGames;

namespace Tidecall.Tests.Game.Services;

/// <summary>The list holds eleven games, so the screen is ready exactly when a test's twelfth is accepted.</summary>
public sealed class MoreGamesListTests : IDisposable
{
    private readonly MoreGamesServer _maker = new(games: 11);
    private readonly ServiceRig _rig;

    /// <summary>
    /// The rig needs the address of the list server in its settings, so it is built here, after
    /// _maker exists.
    /// </summary>
    public MoreGamesListTests() => _rig = new ServiceRig(_maker.Settings);

    public void Dispose()
    {
        _maker.Dispose();
        _rig.Dispose();
    }

    /// <summary>
    /// A code named in both columns is listed, as kr is in the first row, but "all" gives way to a
    /// denied code, as in the third. An allowed "kr" accepts "kr1", while "KR" does not accept
    /// "kr", so case counts.
    /// </summary>
    [Theory]
    [InlineData("kr", "kr|jp", "kr", true)]
    [InlineData("us", "kr|jp", "kr", false)]
    [InlineData("kr", "all", "kr", false)]
    [InlineData("us", "all", "kr", true)]
    [InlineData("kr1", "kr", "", true)]
    [InlineData("kr", "KR", "", false)]
    [InlineData("", "empty", "kr", false)]
    [InlineData("", "empty", "all", true)]
    public void A_game_is_listed_by_country(string country, string allowed, string denied, bool isListed)
    {
        _rig.Machine.Options = _rig.Machine.Options with { Country = country };
        _maker.Add("com.twelfth", _maker.Picture("twelfth"), allowed, denied);

        Assert.Equal(isListed, StartAndDownload().isMoreViewOk());
    }

    /// <summary>
    /// The twelfth game is added so that only the spoiled key can keep the screen from being ready.
    /// </summary>
    [Theory]
    [InlineData("DENY_APPID", "\"com.other|com.tandela.qmtl\"")]
    [InlineData("RATE", "\"often\"")]
    [InlineData("X_IMG_URL", "\"\"")]
    [InlineData("X_IMG_URL", "7")]
    [InlineData("PACKAGE", "null")]
    public void A_list_that_denies_this_game_or_is_malformed_never_makes_the_screen_ready(string key, string json)
    {
        _maker.Add("com.twelfth", _maker.Picture("twelfth"));
        _maker.List[key] = JsonNode.Parse(json);

        Assert.False(StartAndDownload().m_bDownloadDone);
    }

    [Fact]
    public void The_rate_decides_only_the_first_ask_and_a_second_run_downloads_no_image()
    {
        _maker.Add("com.twelfth", _maker.Picture("twelfth"));
        _maker.List["RATE"] = 0;
        StartAndDownload();
        _maker.Server.Requests.Clear();

        var manager = StartAndDownload();

        Assert.Equal([false, true], [manager.isMoreViewOk(), manager.isMoreViewOk()]);
        // The single request is for the list itself; the pictures come from the first run's files.
        Assert.Single(_maker.Server.Requests);
    }

    [Fact]
    public void An_image_that_does_not_decode_is_downloaded_again_in_the_next_run()
    {
        _maker.Add("com.twelfth", _maker.Picture("twelfth"));
        _maker.Server.Serve("/img/twelfth.png", "<html>");
        Assert.False(StartAndDownload().m_bDownloadDone);

        // Serving a real picture under the same name replaces the undecodable reply, while the
        // list keeps its address.
        _maker.Picture("twelfth");
        Assert.True(StartAndDownload().m_bDownloadDone);
    }

    [Fact]
    public void Hostile_entries_and_this_game_are_skipped_and_no_file_outside_the_cache_is_touched()
    {
        // Picture addresses in the list carry no extension and the server answers to ".png", so
        // the file to protect needs that ending to be within reach of the last three skipped
        // entries.
        var secret = _rig.Machine.PathOf("secret");
        File.WriteAllText(secret + ".png", "not a picture");
        _maker.Add("com.tandela.qmtl", _maker.Picture("own"));
        _maker.Add("com.x&hl=evil", _maker.Picture("query"));
        _maker.Add("com.file", new Uri(secret).AbsoluteUri);
        _maker.Add("com.climb", _maker.Server.Address + "/img/..\\secret");
        _maker.Add("com.escaped", _maker.Server.Address + "/img/..%2Fsecret");
        _maker.Add("com.twelfth", _maker.Picture("twelfth"));

        Assert.True(StartAndDownload().m_bDownloadDone);

        Assert.Equal("not a picture", File.ReadAllText(secret + ".png"));
        // Twelve icons and six shared pictures are cached. The request count adds one for the
        // list, so the five skipped entries caused no download.
        Assert.Equal(6 + 12, Directory.GetFileSystemEntries(_rig.Machine.PathOf("cache")).Length);
        Assert.Equal(1 + 6 + 12, _maker.Server.Requests.Count);
    }

    private MoreManager StartAndDownload()
    {
        // Publishing stores the list as text, so edits made after this line would not reach the
        // manager.
        _maker.Publish();
        _rig.Restart();
        var manager = MoreManager.Instance;
        _rig.Frames(3);
        return manager;
    }
}
