using Tidecall.Game.Player.Bundles;
using Tidecall.Game.Player.Storage;

namespace Tidecall.Game.Player.Cloud;

/// <summary>Finds a member in a snapshot.</summary>
internal delegate ref T MemberOf<T>(TCCloudeSaveLoad snapshot);

/// <summary>Ties a member of the cloud snapshot to the stored field that it mirrors.</summary>
/// <param name="Capture">Fills the member from the local save.</param>
/// <param name="Apply">Writes the member over the field, and stores that.</param>
/// <param name="IsSound">Whether a downloaded snapshot has a usable value for the member.</param>
internal sealed record SnapshotMirror(
    IStoredValue Stored,
    Action<TCCloudeSaveLoad, PlayerBundleV1> Capture,
    Action<TCCloudeSaveLoad, PlayerBundleV1> Apply,
    Func<TCCloudeSaveLoad, bool> IsSound)
{
    public static SnapshotMirror Mirror<T>(StoredField<T> field, MemberOf<T> member) => new(
        field,
        (snapshot, bundle) => member(snapshot) = field.Read(bundle),
        (snapshot, bundle) =>
        {
            field.In(bundle) = member(snapshot);
            field.Save(bundle);
        },
        _ => true);

    /// <summary>The player's arrays keep their lengths: a shorter or longer one is applied as far as both go.</summary>
    public static SnapshotMirror Mirror<T>(StoredArray<T> array, MemberOf<T[]?> member) => new(
        array,
        (snapshot, bundle) => member(snapshot) = array.Read(bundle),
        (snapshot, bundle) => array.Overwrite(bundle, member(snapshot) ?? []),
        snapshot => member(snapshot) is { } values && (values is not float[] numbers || numbers.All(float.IsFinite)));
}
