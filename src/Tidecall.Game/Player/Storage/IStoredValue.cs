using Tidecall.Game.Player.Bundles;

namespace Tidecall.Game.Player.Storage;

/// <summary>Something in the bundle that has entries of its own in the account's store.</summary>
internal interface IStoredValue
{
    IEnumerable<string> KeysOf(PlayerBundleV1 bundle);

    void Save(PlayerBundleV1 bundle);

    void Load(PlayerBundleV1 bundle);
}
