/*
 * Keeps bundles in memory under their address and version. DownLoadAssetBundle looks in memory,
 * then in the file cache, and only then on the web; run it to its end before asking GetAssetBundle
 * for the result. UnLoad frees the memory but leaves the cached file, so a later request need not
 * download again.
 */
using System.Collections;
using System.Security.Cryptography;
using System.Text;
using Tidecall.Platform;

namespace Tidecall.Game.Legacy.Bundles;

public sealed record AssetBundleRef(string m_szUrl, int m_nVersion)
{
    public AssetBundle? m_pBundle { get; set; }
}

/// <summary>Downloads each version of a bundle once, keeps it in the cache, and holds those that are loaded.</summary>
public static class AssetBundleMgr
{
    private const string FailurePrefix = "WWW downalod:";

    private static readonly Dictionary<(string Url, int Version), AssetBundleRef> m_map = [];

    static AssetBundleMgr() => StaticState.OnReset(m_map.Clear);

    /// <summary>
    /// Null until the routine has finished, and again after UnLoad.
    /// </summary>
    public static AssetBundle? GetAssetBundle(string szUrl, int nVersion) =>
        m_map.GetValueOrDefault((szUrl, nVersion))?.m_pBundle;

    /// <summary>A routine. It ends with an exception when the download fails or is no bundle.</summary>
    public static IEnumerator DownLoadAssetBundle(string szUrl, int nVersion)
    {
        // A bundle already held still costs one step of the routine.
        if (m_map.ContainsKey((szUrl, nVersion)))
        {
            yield return null;
            yield break;
        }

        // Hashing turns any address into a short name that is valid for a file. The version is
        // part of the name, so a new version does not overwrite an older one.
        var file = $"bundle-{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(szUrl)))}-{nVersion}.zip";
        // A cached file that does not open counts as missing, and is downloaded and written again.
        var bundle = Host.Files.Read(file) is { } cached ? TryOpen(cached, out _) : null;
        if (bundle is null)
        {
            using var download = Host.Web.Get(szUrl);
            yield return Wait.Until(() => download.IsDone);
            var error = download.Error;
            // A failed download keeps its own error; otherwise TryOpen supplies one.
            bundle = (error is null ? TryOpen(download.Bytes, out error) : null)
                ?? throw new InvalidOperationException(FailurePrefix + error);
            // Reached only after the bundle has opened, so a broken download does not enter the
            // cache.
            Host.Files.Write(file, download.Bytes);
        }

        // Of two downloads that overlap, the first to finish is kept.
        m_map.TryAdd((szUrl, nVersion), new AssetBundleRef(szUrl, nVersion) { m_pBundle = bundle });
    }

    public static void UnLoad(string szUrl, int nVersion, bool flagAllObjects)
    {
        if (m_map.Remove((szUrl, nVersion), out var held))
        {
            held.m_pBundle?.Unload(flagAllObjects);
            // Whoever still holds the reference sees that the bundle is gone.
            held.m_pBundle = null;
        }
    }

    /// <summary>
    /// Only InvalidDataException, which covers bad, oversized and truncated zips, becomes a null
    /// with its message. Other exceptions pass through to the caller.
    /// </summary>
    private static AssetBundle? TryOpen(byte[] zip, out string? error)
    {
        try
        {
            error = null;
            return new AssetBundle(zip);
        }
        catch (InvalidDataException failure)
        {
            error = failure.Message;
            return null;
        }
    }
}
