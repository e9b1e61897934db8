using System.Diagnostics.CodeAnalysis;

namespace Tidecall.Platform.Web;

/// <summary>The one test of what may be fetched or opened: an absolute http or https address.</summary>
public static class WebAddress
{
    public static bool IsValid([NotNullWhen(true)] string? address) => Parse(address) is not null;

    internal static Uri? Parse(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}
