/*
 * Keeps one flag per offer, false in a new instance; it grants and checks nothing itself, so the
 * granting code has to set the flag.
 */
namespace Tidecall.Game.Player.Bundles;

/// <summary>One-time store offers that were granted.</summary>
public sealed class InAppGroupBundle
{
    public bool InAppEventCoin1;
    public bool InAppEventCoin2;
    public bool InAppEventCoin3;
    public bool InAppEventCoin4;
    public bool InAppEventCoin5;
    public bool InAppEventCoin6;
    public bool InAppEventShopPackage;
    public bool InAppEventPackage1;
    public bool InAppEventPackage2;
    public bool InAppEventPackage3;
    public bool InAppEventFeed1;
    public bool InAppEventFeed2;
}
