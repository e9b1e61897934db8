/*
 * Pairs a write with a read for each way a bundle field is kept as text in the encrypted store.
 * StoredField and StoredArray call these delegates with a key, passing the current value to a read
 * so that it can serve as fallback. Every pair goes through SecurityPlayerPrefs, whose UserID is
 * part of the hashed name, so the same key reaches another entry once the account changes.
 */
using Store = Tidecall.Game.Player.Storage.SecurityPlayerPrefs;

namespace Tidecall.Game.Player.Storage;

/// <summary>One way to keep a value in the account's store. A read gets the current value as its default.</summary>
internal sealed record StoredAs<T>(Action<string, T> Write, Func<string, T, T> Read);

/// <summary>The encodings of the player's fields.</summary>
internal static class StoredAs
{
    public static readonly StoredAs<int> Int = new(Store.SetInt, Store.GetInt);
    public static readonly StoredAs<long> Long = new(Store.SetLong, Store.GetLong);
    public static readonly StoredAs<float> Float = new(Store.SetFloat, Store.GetFloat);
    public static readonly StoredAs<string> Text = new(Store.SetString, Store.GetString);
    public static readonly StoredAs<bool> Bool = new(Store.SetBool, Store.GetBool);
    /// <summary>
    /// Ignores the current value: a missing or unreadable entry turns the field off, where Bool
    /// would leave it as it is.
    /// </summary>
    public static readonly StoredAs<bool> BoolOrFalse = new(Store.SetBool, (key, _) => Store.GetBool(key));

    public static readonly StoredAs<ushort> Word =
        new((key, value) => Store.SetInt(key, value), (key, current) => (ushort)Store.GetInt(key, current));

    /// <summary>
    /// Values above int.MaxValue are stored as negative numbers and cast back: 4294967295 is
    /// written as -1.
    /// </summary>
    public static readonly StoredAs<uint> UnsignedInt =
        new((key, value) => Store.SetInt(key, (int)value), (key, current) => (uint)Store.GetInt(key, (int)current));

    /// <summary>
    /// Keeps large values positive in the text. The two encodings are not interchangeable:
    /// 3000000000 written here does not parse as an int, so UnsignedInt would return the current
    /// value instead.
    /// </summary>
    public static readonly StoredAs<uint> UnsignedLong =
        new((key, value) => Store.SetLong(key, value), (key, current) => (uint)Store.GetLong(key, current));

    public static readonly StoredAs<Enum.SpecialBuff> BuffType = new(
        (key, value) => Store.SetInt(key, (int)value),
        (key, current) => (Enum.SpecialBuff)Store.GetInt(key, (int)current));

    /// <summary>
    /// Reads the raw text because the fallback may be null. Null is written as empty text, so it
    /// reads back as the current value, not as null.
    /// </summary>
    public static readonly StoredAs<string?> OptionalText =
        new(Store.SetString, (key, current) => Store.GetSecurityValue(key) is { Length: > 0 } text ? text : current);

    /// <summary>
    /// A missing entry reads as empty text; whenever parsing fails, the current date stays.
    /// </summary>
    public static readonly StoredAs<DateTime> Date = new(
        (key, value) => Store.SetString(key, DateText.From(value)),
        (key, current) => DateText.TryParse(Store.GetString(key), out var date) ? date : current);

    /// <summary>1 or 0; a missing entry is off.</summary>
    public static readonly StoredAs<bool> Flag =
        new((key, value) => Store.SetInt(key, value ? 1 : 0), (key, _) => (ushort)Store.GetInt(key) == 1);

    /// <summary>0 for on, so that a missing entry is on.</summary>
    public static readonly StoredAs<bool> InvertedFlag =
        new((key, value) => Store.SetInt(key, value ? 0 : 1), (key, _) => (ushort)Store.GetInt(key) == 0);
}
