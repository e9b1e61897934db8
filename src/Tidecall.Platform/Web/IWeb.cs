namespace Tidecall.Platform.Web;

/// <summary>
/// Transfers and the browser, for http and https only. A transfer to any other address, to an empty one, or while
/// offline, ends with an error on the next frame and touches no network.
/// </summary>
public interface IWeb
{
    WebTransfer Get(string address);

    WebTransfer Post(string address, byte[] body, IReadOnlyDictionary<string, string>? headers = null);

    WebTransfer PostForm(string address, WebForm form);

    /// <summary>
    /// Whether <see cref="Open"/> would show anything. A button for an address that fails this stays hidden.
    /// </summary>
    bool CanOpen(string? address);

    /// <summary>
    /// Shows the address in the browser. A "market://details?id=" link leads to the configured store.
    /// </summary>
    void Open(string? address);
}
