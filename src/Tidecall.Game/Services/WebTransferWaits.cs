using Tidecall.Platform.Web;

namespace Tidecall.Game.Services;

public static class WebTransferWaits
{
    /// <summary>For a routine to yield: sleeps until the transfer has ended, well or badly.</summary>
    public static Wait Done(this WebTransfer transfer) => Wait.Until(() => transfer.IsDone);
}
