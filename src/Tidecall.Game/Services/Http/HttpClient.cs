using System.Collections;
using Tidecall.Platform;
using Tidecall.Platform.Web;

namespace Tidecall.Game.Services.Http;

/// <summary>
/// Runs requests strictly one after another. Each hears exactly one of complete, error and time-out, then finish.
/// </summary>
/// <param name="timeOut">In game seconds. At 0 or less only the platform's own limit ends a slow transfer.</param>
public sealed class HttpClient(float timeOut = -1) : Component
{
    private readonly float _timeOut = timeOut;
    private readonly List<HttpRequest> _requestQueue = [];
    private readonly List<HttpRequest> _taskQueue = [];
    private IEnumerator? _task;

    public string clientID { get; private set; } = "";

    /// <summary>Whether the time-out also runs while game time is stopped.</summary>
    public bool IsUnscaled { get; init; }

    private float Now => IsUnscaled ? GameTime.UnscaledNow : GameTime.Now;

    public static WebTransfer? WWWFactory(HttpRequest request) => request.url is not { Length: > 0 } url
        ? null
        : request.requestType switch
        {
            HttpRequest.RequestType.eGet or HttpRequest.RequestType.eGetAsset => Host.Web.Get(url),
            HttpRequest.RequestType.ePostForm => Host.Web.PostForm(url, request.form ?? new WebForm()),
            HttpRequest.RequestType.ePostBytes => Host.Web.Post(url, request.bytes ?? []),
            HttpRequest.RequestType.ePostByteWithHeader => Host.Web.Post(url, request.bytes ?? [], request.headers),
            _ => null,
        };

    public void SetClientID(string label) => clientID = label;

    public void Request(HttpRequest request) => _requestQueue.Add(request);

    public IEnumerator TaskHttpRequest()
    {
        while (true)
        {
            while (_requestQueue.Count == 0)
            {
                yield return null;
            }

            _taskQueue.AddRange(_requestQueue);
            _requestQueue.Clear();
            foreach (var request in _taskQueue)
            {
                // Stepped by hand, so that a request goes on where it stood when the client is enabled again.
                var process = RequestProess(request);
                while (process.MoveNext())
                {
                    yield return null;
                }
            }

            _taskQueue.Clear();
        }
    }

    /// <summary>Runs one request. A callback that throws is logged, and the queue goes on.</summary>
    public IEnumerator RequestProess(HttpRequest request)
    {
        using var transfer = request.cachedWWW = WWWFactory(request);
        var startTime = Now;
        var (downloaded, uploaded) = (0f, 0f);
        while (transfer is { IsDone: false } && !(_timeOut > 0 && Now - startTime > _timeOut))
        {
            if (Changed(ref downloaded, transfer.DownloadProgress))
            {
                Diagnostics.Guard(request.OnDownloadProgress);
            }

            if (Changed(ref uploaded, transfer.UploadProgress))
            {
                Diagnostics.Guard(request.OnUploadProgress);
            }

            yield return null;
        }

        Diagnostics.Guard(transfer switch
        {
            null or { Error: not null } => request.OnError,
            { IsDone: true } => request.OnComplete,
            _ => request.OnTimeOut,
        });
        Diagnostics.Guard(request.OnFinish);
        request.cachedWWW = null;
    }

    protected override void OnEnable() => StartRoutine(_task ??= TaskHttpRequest());

    private static bool Changed(ref float reported, float progress)
    {
        var isNew = progress != reported;
        reported = progress;
        return isNew;
    }
}
