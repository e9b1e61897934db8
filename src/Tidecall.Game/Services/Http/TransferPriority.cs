namespace Tidecall.Game.Services.Http;

/// <summary>How urgent a request is. Transfers wait on the network, not for a processor, so all run alike.</summary>
public enum TransferPriority
{
    Low = 0,
    BelowNormal = 1,
    Normal = 2,
    High = 4,
}
