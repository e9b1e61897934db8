using System.Text;

namespace Tidecall.Platform.Web;

/// <summary>One request under way. Its outcome appears at the start of a frame; disposing it abandons it.</summary>
public sealed class WebTransfer : IDisposable
{
    private readonly CancellationTokenSource _abandon = new();
    private volatile float _downloadProgress;
    private volatile float _uploadProgress;

    internal WebTransfer(string address) => Address = address;

    public string Address { get; }

    public bool IsDone { get; private set; }

    /// <summary>Why the transfer failed, or null.</summary>
    public string? Error { get; private set; }

    /// <summary>The reply; empty until the transfer is done, and when it failed.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public float DownloadProgress
    {
        get => _downloadProgress;
        internal set => _downloadProgress = value;
    }

    public float UploadProgress
    {
        get => _uploadProgress;
        internal set => _uploadProgress = value;
    }

    internal CancellationToken Abandoned => _abandon.Token;

    public void Dispose() => _abandon.Cancel();

    internal void Succeed(byte[] bytes) => (Bytes, DownloadProgress, IsDone) = (bytes, 1, true);

    internal void Fail(string error) => (Error, IsDone) = (error, true);
}
