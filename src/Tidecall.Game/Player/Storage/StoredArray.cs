using System.Globalization;
using Tidecall.Game.Player.Bundles;

namespace Tidecall.Game.Player.Storage;

/// <summary>Ties an array of the bundle to a family of keys: a prefix followed by a number.</summary>
/// <param name="firstIndex">The number in the key of element 0.</param>
internal sealed class StoredArray<T>(
    string prefix, StoredAs<T> encoding, Func<PlayerBundleV1, T[]> array, int firstIndex) : IStoredValue
{
    private readonly List<string> _keys = [];

    public IEnumerable<string> KeysOf(PlayerBundleV1 bundle) => Keys(array(bundle).Length);

    public List<string> Keys(int count) => [.. Enumerable.Range(0, count).Select(KeyAt)];

    public T[] In(PlayerBundleV1 bundle) => array(bundle);

    /// <summary>The stored value of one element, which the array does not receive.</summary>
    public T Read(PlayerBundleV1 bundle, int index)
    {
        var current = array(bundle)[index];
        return encoding.Read(KeyAt(index), current);
    }

    /// <summary>The stored values of all elements, in a new array.</summary>
    public T[] Read(PlayerBundleV1 bundle) => [.. array(bundle).Select((_, index) => Read(bundle, index))];

    public T Load(PlayerBundleV1 bundle, int index) => array(bundle)[index] = Read(bundle, index);

    public void Load(PlayerBundleV1 bundle) => Read(bundle).CopyTo(array(bundle), 0);

    public void Save(PlayerBundleV1 bundle, int index)
    {
        var current = array(bundle)[index];
        encoding.Write(KeyAt(index), current);
    }

    public void Save(PlayerBundleV1 bundle)
    {
        for (var index = 0; index < array(bundle).Length; index++)
        {
            Save(bundle, index);
        }
    }

    /// <summary>Takes over as many of the values as the array has room for, and stores it.</summary>
    public void Overwrite(PlayerBundleV1 bundle, T[] values)
    {
        var elements = array(bundle);
        Array.Copy(values, elements, Math.Min(values.Length, elements.Length));
        Save(bundle);
    }

    private string KeyAt(int index)
    {
        while (_keys.Count <= index)
        {
            _keys.Add(prefix + (_keys.Count + firstIndex).ToString(CultureInfo.InvariantCulture));
        }

        return _keys[index];
    }
}
