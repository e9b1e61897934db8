namespace Tidecall.Game.Player.Bundles;

/// <summary>The part of a bundle's text that is read first, to check its format.</summary>
public sealed class PlayerBundleHeader
{
    public int version;
}
