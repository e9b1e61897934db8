using Tidecall.Game.Player.Bundles;

namespace Tidecall.Game.Player.Storage;

/// <summary>Finds a field in a bundle.</summary>
internal delegate ref T FieldOf<T>(PlayerBundleV1 bundle);

/// <summary>Ties one field of the bundle to its key and its encoding.</summary>
internal class StoredField<T>(string key, StoredAs<T> encoding, FieldOf<T> field) : IStoredValue
{
    public string Key => key;

    public IEnumerable<string> KeysOf(PlayerBundleV1 bundle) => [key];

    public ref T In(PlayerBundleV1 bundle) => ref field(bundle);

    /// <summary>The stored value, which the field does not receive.</summary>
    public virtual T Read(PlayerBundleV1 bundle) => encoding.Read(key, field(bundle));

    public virtual void Save(PlayerBundleV1 bundle) => encoding.Write(key, field(bundle));

    public void Load(PlayerBundleV1 bundle) => field(bundle) = Read(bundle);
}
