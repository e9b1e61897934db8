/*
 * Gets the page images and game icons into the cache and decides when the screen is ready.
 * ReadList calls setEtcProc for each page image and FetchIcons once the games are chosen; what is
 * cached is counted at once, the rest is downloaded by routines. Each stored download updates its
 * entry and count, then calls package_install_check, which sets m_bDownloadDone when all is there.
 */
using System.Collections;
using Tidecall.Platform;

namespace Tidecall.Game.Services.MoreGames;

// Bringing the list's images into the cache.
public sealed partial class MoreManager
{
    /// <summary>
    /// With no games the two icon counts agree at 0 == 0, so the last test also asks for at least
    /// ShownGames icons.
    /// </summary>
    private bool IsEveryImageCached =>
        m_nDownloadEtcCnt == PageImages
        && m_nDownloadIconCnt == m_IconinfoVector.Count
        && m_nDownloadIconCnt >= ShownGames;

    /// <summary>
    /// Takes what follows the last slash: "img/a.png" gives "a.png". Addresses with the same last
    /// part therefore share one cached file.
    /// </summary>
    private static string CacheName(string address) => address[(address.LastIndexOf('/') + 1)..];

    private static (TAND_EXIST Exists, string File) Locate(string address) => Host.Files.Exists(CacheName(address))
        ? (TAND_EXIST._exist, CacheName(address))
        : (TAND_EXIST._none_exist, address);

    /// <summary>Deletes a cached file that is no picture, so that the next run downloads it again.</summary>
    private static bool KeepIfSound(string file)
    {
        var isSound = Host.Files.Read(file) is { } bytes && (bytes.Length == 0 || Png.Decode(file, bytes) is not null);
        if (!isSound)
        {
            Host.Files.Delete(file);
        }

        return isSound;
    }

    private void setEtcProc(int slot, string address)
    {
        var (exists, file) = Locate(address);
        // A missing image keeps its full address here, by which etcIconDownload finds the slot
        // again, so this has to be set before the routine starts.
        g_etcInfo[slot] = new etcInfo(exists, file);
        if (exists == TAND_EXIST._exist)
        {
            m_nDownloadEtcCnt++;
        }
        else
        {
            StartRoutine(etcIconDownload(address));
        }
    }

    private void FetchIcons()
    {
        foreach (var game in m_IconinfoVector)
        {
            if (game.nExist == TAND_EXIST._exist)
            {
                m_nDownloadIconCnt++;
            }
            else
            {
                StartRoutine(iconDownload(game.strImgfile));
            }
        }

        // If everything was cached already, no download will finish and make this check, so it is
        // made here.
        package_install_check();
    }

    private IEnumerator etcIconDownload(string address) => Download(address, () =>
    {
        for (var slot = 0; slot < PageImages; slot++)
        {
            // Marks each slot with this address and swaps the address for the cache name. If two
            // slots share one, the first download counts both and the second finds none, so
            // nothing is counted twice.
            if (g_etcInfo[slot].strfile == address)
            {
                g_etcInfo[slot] = new etcInfo(TAND_EXIST._exist, CacheName(address));
                m_nDownloadEtcCnt++;
            }
        }
    });

    private IEnumerator iconDownload(string address) => Download(address, () =>
    {
        for (var i = 0; i < m_IconinfoVector.Count; i++)
        {
            if (m_IconinfoVector[i] is var game && game.strImgfile == address)
            {
                m_IconinfoVector[i] = game with { nExist = TAND_EXIST._exist, strImgfile = CacheName(address) };
                m_nDownloadIconCnt++;
            }
        }
    });

    private IEnumerator Download(string address, Action markCached)
    {
        using var transfer = Host.Web.Get(address);
        yield return transfer.Done();
        // An empty reply or a failed write leaves the image uncounted, and the screen is then not
        // made ready by this download.
        if (transfer.Bytes.Length > 0 && Host.Files.Write(CacheName(address), transfer.Bytes))
        {
            markCached();
            package_install_check();
        }
    }

    /// <summary>Once every image is cached and decodes, marks the installed games and makes the screen ready.</summary>
    private void package_install_check()
    {
        // The cheap tests come first, since the last two read and decode files. Checking stops at
        // the first bad file, so one pass deletes at most one.
        if (m_bDownloadDone
            || !IsEveryImageCached
            || !g_etcInfo.All(image => KeepIfSound(image.strfile))
            || !m_IconinfoVector.All(game => KeepIfSound(game.strImgfile)))
        {
            return;
        }

        for (var i = 0; i < m_IconinfoVector.Count; i++)
        {
            // From here on nExist no longer speaks of the cache, so this must not run before all
            // icons are counted.
            var isInstalled = m_strInstallList.Contains(m_IconinfoVector[i].strPackage);
            m_IconinfoVector[i] = m_IconinfoVector[i] with
            {
                nExist = isInstalled ? TAND_EXIST._exist : TAND_EXIST._none_exist,
            };
        }

        m_bDownloadDone = true;
    }
}
