/*
 * Tests the platform's web access against a local server: form posts, failing transfers and which
 * addresses reach the browser. A test starts a transfer, plays frames through the rig and only
 * then reads the result. The test framework creates the class anew for each case, so the rig and
 * server are never shared, and Dispose releases both.
 */
using Tidecall.Platform.Web;

namespace Tidecall.Tests.Platform;

public sealed class WebTests : IDisposable
{
    private readonly PlatformRig _rig = new("""{ "addresses": { "store": "https://store.example/" } }""");
    private readonly TestServer _server = new();

    private IWeb Web => _rig.Platform.Web;

    public void Dispose()
    {
        _rig.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void A_form_is_posted_escaped_and_its_reply_appears_on_a_later_frame()
    {
        _server.Serve("/reward", "250");

        using var transfer = Web.PostForm(_server.Address + "/reward", new WebForm().AddField("idx", "a&b=c"));
        Assert.False(transfer.IsDone);
        _rig.Frames();

        Assert.Equal((true, null, "250"), (transfer.IsDone, transfer.Error, transfer.Text));
        var request = Assert.Single(_server.Requests);
        Assert.Equal(("/reward", "idx=a%26b%3Dc", "application/x-www-form-urlencoded"), request);
    }

    [Theory]
    [InlineData("/missing", "404")]
    [InlineData("/huge", "too large")]
    [InlineData("/silent", "too long")]
    public void A_server_that_misbehaves_ends_the_transfer_with_an_error(string path, string error)
    {
        // One byte over the limit is the smallest reply that must be refused.
        _server.Serve("/huge", new byte[LocalWeb.MaxReplyBytes + 1]);
        _server.Stall("/silent");
        // Only the silent case gets the short limit, so a slow run cannot give the other cases
        // this error instead of their own.
        if (path == "/silent")
        {
            ((LocalWeb)Web).TimeLimit = TimeSpan.FromMilliseconds(100);
        }

        using var transfer = Web.Get(_server.Address + path);
        _rig.Frames();

        Assert.Contains(error, transfer.Error);
        Assert.Empty(transfer.Bytes);
    }

    [Fact]
    public void Nothing_is_fetched_without_a_web_address_or_while_offline()
    {
        // These two fail because of their addresses. The third has a good address and fails only
        // because the device is offline by then.
        List<WebTransfer> transfers = [Web.Get(""), Web.Get(new Uri(_rig.PathOf("settings.json")).AbsoluteUri)];
        _rig.Platform.Device.IsOnline = false;
        transfers.Add(Web.Get(_server.Address));

        _rig.Frames();

        Assert.All(transfers, transfer => Assert.True(transfer is { IsDone: true, Error: not null, Bytes: [] }));
        Assert.Empty(_server.Requests);
    }

    [Theory]
    [InlineData("https://help.example/hc/ko", "https://help.example/hc/ko")]
    [InlineData("market://details?id=a.b&c", "https://store.example/store/apps/details?id=a.b%26c")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void Only_web_pages_reach_the_browser(string address, string? opened)
    {
        Web.Open(address);

        // Yields null if nothing was opened, which matches the refused cases, and throws if an
        // address was opened twice.
        Assert.Equal(opened, _rig.OpenedAddresses.SingleOrDefault());
        Assert.Equal(opened is not null, Web.CanOpen(address));
    }
}
