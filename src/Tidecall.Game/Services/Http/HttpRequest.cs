/*
 * Describes one request and holds its callbacks. A caller aims it with Get, GetAsset or a Post
 * method, adds callbacks in the same chain and gives it to HttpClient.Request. The client builds
 * the transfer from requestType and url, puts it in cachedWWW and calls the overloads without
 * parameters, which pass it on to the callbacks. The object is mutable and read only when its turn
 * comes, so changes made while it waits in the queue still count.
 */
using Tidecall.Platform.Web;

namespace Tidecall.Game.Services.Http;

/// <summary>Told about a request. There is no transfer when none could be made, nor for the finish.</summary>
public delegate void HttpCallback(WebTransfer? transfer, HttpRequest request);

/// <summary>One request for an <see cref="HttpClient"/>, set up by chained calls.</summary>
public sealed class HttpRequest
{
    private HttpCallback? onComplete;
    private HttpCallback? onTimeOut;
    private HttpCallback? onError;
    private HttpCallback? onFinish;
    private HttpCallback? onDownloadProgress;
    private HttpCallback? onUploadProgress;

    /// <summary>
    /// HttpClient.WWWFactory chooses the transfer by this value; a new member without a case there
    /// gives no transfer, and the request ends in OnError.
    /// </summary>
    public enum RequestType
    {
        eGet,
        eGetAsset,
        ePostForm,
        ePostBytes,
        ePostByteWithHeader,
    }

    /// <summary>The transfer, while the request runs.</summary>
    public WebTransfer? cachedWWW { get; set; }

    public RequestType requestType { get; set; }

    /// <summary>
    /// Null or empty makes no transfer, so OnError is called with null.
    /// </summary>
    public string? url { get; set; }

    public byte[]? bytes { get; set; }

    public IReadOnlyDictionary<string, string>? headers { get; set; }

    public WebForm? form { get; set; }

    /// <summary>
    /// Kept for the callbacks to read: WWWFactory fetches an asset just as it does a plain Get,
    /// without the version or the checksum.
    /// </summary>
    public int assetVersion { get; set; }

    public uint assetCRC { get; set; }

    public TransferPriority priority { get; private set; } = TransferPriority.Normal;

    public bool hasCompleteHandler => onComplete is not null;

    public bool hasTimeOutHandler => onTimeOut is not null;

    public bool hasErrorHandler => onError is not null;

    public bool hasOnFinishHandler => onFinish is not null;

    public bool hasDownloadProgressHandler => onDownloadProgress is not null;

    public bool hasUploadProgressHandler => onUploadProgress is not null;

    public HttpRequest Get(string url) => Aim(RequestType.eGet, url);

    public HttpRequest GetAsset(string url, int version, uint crc)
    {
        (assetVersion, assetCRC) = (version, crc);
        return Aim(RequestType.eGetAsset, url);
    }

    public HttpRequest PostForm(string url, WebForm form)
    {
        this.form = form;
        return Aim(RequestType.ePostForm, url);
    }

    public HttpRequest PostBytes(string url, byte[] bytes)
    {
        this.bytes = bytes;
        return Aim(RequestType.ePostBytes, url);
    }

    /// <summary>
    /// Headers are sent only with this overload's type. A later call without headers leaves the old
    /// ones in place, but ePostBytes doesn't read them.
    /// </summary>
    public HttpRequest PostBytes(string url, byte[] bytes, IReadOnlyDictionary<string, string> headers)
    {
        (this.bytes, this.headers) = (bytes, headers);
        return Aim(RequestType.ePostByteWithHeader, url);
    }

    public HttpRequest ThrPriority(TransferPriority priority)
    {
        this.priority = priority;
        return this;
    }

    /// <summary>
    /// With an argument these methods store a callback, without one they call it; HttpClient passes
    /// the latter to Diagnostics.Guard.
    /// </summary>
    public HttpRequest OnComplete(HttpCallback? callback) => Set(out onComplete, callback);

    public HttpRequest OnTimeOut(HttpCallback? callback) => Set(out onTimeOut, callback);

    public HttpRequest OnError(HttpCallback? callback) => Set(out onError, callback);

    public HttpRequest OnFinish(HttpCallback? callback) => Set(out onFinish, callback);

    public HttpRequest OnDownloadProgress(HttpCallback? callback) => Set(out onDownloadProgress, callback);

    public HttpRequest OnUploadProgress(HttpCallback? callback) => Set(out onUploadProgress, callback);

    public void OnComplete() => onComplete?.Invoke(cachedWWW, this);

    public void OnTimeOut() => onTimeOut?.Invoke(cachedWWW, this);

    public void OnError() => onError?.Invoke(cachedWWW, this);

    /// <summary>
    /// Passes null although cachedWWW is still set at this point; the client clears it right
    /// afterwards.
    /// </summary>
    public void OnFinish() => onFinish?.Invoke(null, this);

    /// <summary>
    /// Called when the value differs from the last poll, not once per frame.
    /// </summary>
    public void OnDownloadProgress() => onDownloadProgress?.Invoke(cachedWWW, this);

    public void OnUploadProgress() => onUploadProgress?.Invoke(cachedWWW, this);

    private HttpRequest Aim(RequestType type, string address)
    {
        (requestType, url) = (type, address);
        return this;
    }

    /// <summary>
    /// The out parameter lets one helper fill whichever field is named. Each slot holds one
    /// callback: a second call replaces the first, and null removes it.
    /// </summary>
    private HttpRequest Set(out HttpCallback? slot, HttpCallback? callback)
    {
        slot = callback;
        return this;
    }
}
