/*
 * Covers downloading and caching of asset bundles and the reading and writing of XML. A local test
 * server hands out zips built in memory; Fetch runs the download routine while stepping the game,
 * then asks the manager what it holds for that address and version. Failures are observed through
 * logged errors and missing results.
 */
using System.IO.Compression;
using System.Text;
using Tidecall.Game.Legacy;
using Tidecall.Game.Legacy.Bundles;
using Tidecall.Platform;
using Tidecall.Tests.Platform;

namespace Tidecall.Tests.Game.Legacy;

public sealed class BundleTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Unstarted();
    private readonly TestServer _server = new();

    public void Dispose()
    {
        _server.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void Bundles_are_kept_by_address_and_version_and_come_from_the_cache_the_second_time()
    {
        // Address and version run together give the same text for both, "/a" with 11 and "/a1"
        // with 1, so a cache key that merely joined them would mix the bundles up.
        _server.Serve("/a", Zip("../../note.txt", "eleven"));
        _server.Serve("/a1", Zip("../../note.txt", "one"));

        var (eleven, one) = (Fetch("/a", 11)!.Load("../../note.txt")!, Fetch("/a1", 1)!.Load("../../note.txt")!);
        Assert.Equal(("eleven", "one"), (eleven.Text, one.Text));

        // With flagAllObjects the unload also empties resources already handed out, which is why
        // the text of the first one is compared before this call.
        AssetBundleMgr.UnLoad(AddressOf("/a"), 11, flagAllObjects: true);
        Assert.Equal(("", null), (eleven.Text, AssetBundleMgr.GetAssetBundle(AddressOf("/a"), 11)));
        Assert.NotNull(Fetch("/a", 11));
        // Three fetches but two requests: the third was answered from the cache.
        Assert.Equal(2, _server.Requests.Count);
        Assert.Empty(Directory.GetFiles(_game.Options.DataFolder, "note.txt", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData("/missing")]
    [InlineData("/rubbish")]
    public void A_failed_download_is_an_error_and_stores_nothing(string path)
    {
        _server.Serve("/rubbish", "not a zip");

        var errors = _game.CollectErrors(() => Assert.Null(Fetch(path, 1)));

        Assert.Contains("WWW downalod:", Assert.Single(errors));
    }

    /// <summary>
    /// The third row is well formed but declares an external entity, and is expected to fail like
    /// text without markup.
    /// </summary>
    [Theory]
    [InlineData("<fish>cod</fish>", true)]
    [InlineData("no markup", false)]
    [InlineData("<!DOCTYPE a [<!ENTITY e SYSTEM 'file:///etc/hostname'>]><a>&e;</a>", false)]
    public void Xml_that_does_not_parse_is_logged_and_gives_an_empty_document(string text, bool loads)
    {
        var lines = new List<string>();
        void Note(Severity _, string line) => lines.Add(line);
        // The event is static, so the handler has to come off again or it would go on collecting
        // lines from later tests.
        Diagnostics.Logged += Note;
        var document = XmlTools.loadXml(new TextResource("doc", Encoding.UTF8.GetBytes(text)));
        Diagnostics.Logged -= Note;

        Assert.Equal("doc loaded", lines[^1]);
        // The "loaded" line is written last even after a failure, so a failed parse leaves two
        // lines.
        Assert.Equal(loads ? 1 : 2, lines.Count);
        Assert.True(loads || lines[0].StartsWith("Error loading doc:\n", StringComparison.Ordinal));
        Assert.Equal(loads ? "cod" : "", document.InnerText);
    }

    [Fact]
    public void Xml_is_written_only_over_a_file_that_exists()
    {
        var document = XmlTools.loadXml(new TextResource("doc", [.. "<fish/>"u8]));
        Host.Files.Write("old.xml", "x"u8);

        XmlTools.writeXml("old.xml", document);
        XmlTools.writeXml("new.xml", document);

        Assert.Matches("(?s)^\uFEFF.*<fish />", Encoding.UTF8.GetString(Host.Files.Read("old.xml")!));
        Assert.False(Host.Files.Exists("new.xml"));
    }

    private static byte[] Zip(string name, string text)
    {
        using var bytes = new MemoryStream();
        // The archive must be disposed before the bytes are taken, because the zip's directory is
        // written on disposal.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            using var entry = archive.CreateEntry(name).Open();
            entry.Write(Encoding.UTF8.GetBytes(text));
        }

        return bytes.ToArray();
    }

    private string AddressOf(string path) => _server.Address.TrimEnd('/') + path;

    private AssetBundle? Fetch(string path, int version)
    {
        var steps = AssetBundleMgr.DownLoadAssetBundle(AddressOf(path), version);
        var download = EnhancedInvoke.Instance.StartRoutine(steps);
        _game.StepUntil(() => !download.IsRunning);
        return AssetBundleMgr.GetAssetBundle(AddressOf(path), version);
    }
}
