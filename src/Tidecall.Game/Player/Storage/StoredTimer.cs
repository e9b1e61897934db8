using Tidecall.Game.Player.Bundles;
using Tidecall.Platform;

namespace Tidecall.Game.Player.Storage;

/// <summary>A timer: its seconds are in the account's store, its end in the plain preferences.</summary>
internal sealed class StoredTimer<T>(string key, StoredAs<T> encoding, FieldOf<T> seconds, FieldOf<DateTime> end)
    : StoredField<T>(key, encoding, seconds)
{
    public string EndKey { get; } = key + "EndTime";

    public ref DateTime EndIn(PlayerBundleV1 bundle) => ref end(bundle);

    /// <summary>Gives the stored seconds and sets the end. A timer that never ran ends now.</summary>
    public override T Read(PlayerBundleV1 bundle)
    {
        end(bundle) = EndStamp.Read(EndKey, Host.Clock.Now);
        return base.Read(bundle);
    }

    public override void Save(PlayerBundleV1 bundle)
    {
        base.Save(bundle);
        SaveEnd(bundle);
    }

    public void SaveEnd(PlayerBundleV1 bundle) => EndStamp.Write(EndKey, end(bundle));
}
