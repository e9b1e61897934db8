/*
 * Runs web transfers in the background and opens pages in the browser. Get, Post and PostForm go
 * through Start, which returns a WebTransfer at once and leaves the work to Send on a pool thread;
 * the outcome comes back as a posted Succeed or Fail. Progress is set on the transfer directly
 * from the background. Transfers share one HttpClient, made at the first request, and one closing
 * token, through which Dispose stops those still running.
 */
using System.ComponentModel;
using Tidecall.Platform.Device;
using Tidecall.Platform.Settings;
using Tidecall.Platform.Storage;

namespace Tidecall.Platform.Web;

internal sealed class LocalWeb(
    AddressSettings addresses,
    IDevice device,
    CallbackQueue callbacks,
    Action<Uri> openAddress,
    BoundedLog log) : IWeb, IDisposable
{
    public const int MaxReplyBytes = 4 * 1024 * 1024;

    private const string MarketLink = "market://details?id=";
    private const int ChunkBytes = 16 * 1024;

    private readonly CancellationTokenSource _closing = new();
    private HttpClient? _client;

    /// <summary>How long a transfer may take from its start to its last byte, in real time.</summary>
    public TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(20);

    public WebTransfer Get(string address) => Start(address, body: null);

    public WebTransfer PostForm(string address, WebForm form) => Start(address, new FormUrlEncodedContent(form.Fields));

    public WebTransfer Post(string address, byte[] body, IReadOnlyDictionary<string, string>? headers = null) =>
        Start(address, new ByteArrayContent(body), headers);

    public bool CanOpen(string? address) => PageFor(address) is not null;

    public void Open(string? address)
    {
        if (PageFor(address) is not { } page)
        {
            return;
        }

        try
        {
            openAddress(page);
        }
        catch (Win32Exception error)
        {
            log.Write($"Cannot open {page}: {error.Message}");
        }
    }

    public void Dispose()
    {
        // Cancelled first, so running transfers are told to stop before the client they use is
        // disposed.
        _closing.Cancel();
        _client?.Dispose();
    }

    private static async Task<byte[]> ReadReply(HttpContent content, WebTransfer transfer, CancellationToken stop)
    {
        await using var source = await content.ReadAsStreamAsync(stop);
        using var reply = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await source.ReadAsync(chunk, stop) is var count and > 0)
        {
            // Checked before the chunk is stored, so the reply cannot pass 4,194,304 bytes. With
            // 4,190,000 held, a full chunk of 16,384 would make 4,206,384 and ends the transfer.
            if (reply.Length + count > MaxReplyBytes)
            {
                throw new IOException("The reply is too large.");
            }

            reply.Write(chunk, 0, count);
            // Without a declared length there is nothing to divide by, and the progress is left
            // alone. With one, 1 MB out of 4 MB gives 0.25.
            if (content.Headers.ContentLength is long total and > 0)
            {
                transfer.DownloadProgress = (float)reply.Length / total;
            }
        }

        return reply.ToArray();
    }

    private Uri? PageFor(string? address) => WebAddress.Parse(
        address is not null && address.StartsWith(MarketLink, StringComparison.Ordinal)
            ? addresses.StorePage(Uri.UnescapeDataString(address[MarketLink.Length..]))
            : address);

    private WebTransfer Start(string address, HttpContent? body, IReadOnlyDictionary<string, string>? headers = null)
    {
        var transfer = new WebTransfer(address);
        if (WebAddress.Parse(address) is not { } uri || !device.IsOnline)
        {
            var reason = device.IsOnline ? "There is no web address to ask." : "The game is offline.";
            callbacks.Post(() => transfer.Fail(reason));
            return transfer;
        }

        var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, uri) { Content = body };
        foreach (var (name, value) in headers ?? new Dictionary<string, string>())
        {
            // Request headers refuse those that describe content, such as Content-Type, which then
            // go on the body.
            if (!request.Headers.TryAddWithoutValidation(name, value))
            {
                body?.Headers.TryAddWithoutValidation(name, value);
            }
        }

        // With ResponseHeadersRead the client's own timeout would not cover reading the body, so
        // it is turned off and Send limits the whole transfer.
        var client = _client ??= new HttpClient { Timeout = Timeout.InfiniteTimeSpan };
        callbacks.Watch(Task.Run(() => Send(client, request, transfer)));
        return transfer;
    }

    private async Task Send(HttpClient client, HttpRequestMessage request, WebTransfer transfer)
    {
        // Closing, the transfer's Abandoned token and the time limit each cancel this one source,
        // which both the request and the reading of its reply obey.
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(_closing.Token, transfer.Abandoned);
        stop.CancelAfter(TimeLimit);
        try
        {
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, stop.Token);
            transfer.UploadProgress = 1;
            // A status outside 200 to 299 throws here, so its body is not read and the catch below
            // fails the transfer.
            var bytes = await ReadReply(response.EnsureSuccessStatusCode().Content, transfer, stop.Token);
            callbacks.Post(() => transfer.Succeed(bytes));
        }
        catch (Exception error)
        {
            // Whatever a server does to a transfer, whoever waits for it must see it end.
            var reason = error is OperationCanceledException ? "The transfer took too long." : error.Message;
            callbacks.Post(() => transfer.Fail(reason));
        }
        finally
        {
            request.Dispose();
        }
    }
}
