/*
 * Builds the table of descriptors that links save keys to places in a player bundle. The field
 * initialisers call the typed helpers, which choose an encoding and pass the new descriptor
 * through Registry.Add, so a declaration also registers itself. Afterwards the static constructor
 * collects some of the same objects into named groups for partial saves and loads. All exposes the
 * full list; its order across the parts must not be relied on.
 */
using Tidecall.Game.Player.Bundles;

namespace Tidecall.Game.Player.Storage;

/// <summary>
/// The table of the player's save: every stored field with its key and its encoding. Saves depend on the keys as they
/// are spelt.
/// </summary>
internal static partial class PlayerKeys
{
    public static readonly IStoredValue[] SpecialBuff;
    public static readonly IStoredValue[] AdCoolTimes;
    public static readonly IStoredValue[] InAppEvents;
    public static readonly IStoredValue[] GearOptions;
    public static readonly IStoredValue[] Materials;

    // Runs after the field initialisers of all parts, whose order is not defined.
    static PlayerKeys()
    {
        // As field initialisers these groups could run before another part's fields were set and
        // would then capture nulls.
        SpecialBuff = [IsSpecialBuff, SpecialBuffType, SpecialBuffTime, SpecialFishAppearanceCount, SpecialBuffNowDate];
        AdCoolTimes =
        [
            AdCoinTime, AdCoinNowDate, AdNeedleTime, AdNeedleNowDate, AdFeedTime, AdFeedNowDate,
            AdStimeCapsuleTime, AdStimeCapsuleNowDate, AdXpCapsuleTime, AdXpCapsuleNowDate,
            AdCoinCapsuleTime, AdCoinCapsuleNowDate, AdMcoinTime, AdMcoinNowDate,
        ];
        InAppEvents =
        [
            InAppEventCoin1, InAppEventCoin2, InAppEventCoin3, InAppEventCoin4, InAppEventCoin5, InAppEventCoin6,
            InAppEventShopPackage, InAppEventPackage1, InAppEventPackage2, InAppEventPackage3,
            InAppEventFeed1, InAppEventFeed2,
        ];
        GearOptions =
        [
            RodLock, RealLock, LureLock, LineLock, RodAbility, RealAbility, LureAbility, LineAbility,
            RodAbilityValue, RealAbilityValue, LureAbilityValue, LineAbilityValue,
        ];
        Materials = [Pearl, Coral, Shellfish, Starfish, Seaweed, Stone];
    }

    /// <summary>
    /// Calling this triggers the static constructor first, so the list is filled before it is
    /// returned. It is the live list and not a copy.
    /// </summary>
    public static IReadOnlyList<IStoredValue> All => Registry.Values;

    /// <summary>
    /// The exact type of the bundle field selects the overload: int gives Int, ushort gives Word,
    /// uint gives UnsignedInt. The lambda returns a ref, so the member must be a field and no
    /// numeric conversion applies.
    /// </summary>
    private static StoredField<int> Int(string key, FieldOf<int> field) => Field(key, StoredAs.Int, field);
    private static StoredField<ushort> Int(string key, FieldOf<ushort> field) => Field(key, StoredAs.Word, field);
    private static StoredField<uint> Int(string key, FieldOf<uint> field) => Field(key, StoredAs.UnsignedInt, field);
    private static StoredField<long> Long(string key, FieldOf<long> field) => Field(key, StoredAs.Long, field);
    /// <summary>
    /// A uint can come through here or through Int, with different encodings.
    /// </summary>
    private static StoredField<uint> Long(string key, FieldOf<uint> field) => Field(key, StoredAs.UnsignedLong, field);
    private static StoredField<float> Float(string key, FieldOf<float> field) => Field(key, StoredAs.Float, field);
    private static StoredField<string> Text(string key, FieldOf<string> field) => Field(key, StoredAs.Text, field);
    private static StoredField<DateTime> Date(string key, FieldOf<DateTime> field) => Field(key, StoredAs.Date, field);
    private static StoredField<bool> Bool(string key, FieldOf<bool> field) => Field(key, StoredAs.Bool, field);
    private static StoredField<bool> Flag(string key, FieldOf<bool> field) => Field(key, StoredAs.Flag, field);

    private static StoredField<Enum.SpecialBuff> Int(string key, FieldOf<Enum.SpecialBuff> field) =>
        Field(key, StoredAs.BuffType, field);

    private static StoredField<bool> BoolOrFalse(string key, FieldOf<bool> field) =>
        Field(key, StoredAs.BoolOrFalse, field);

    private static StoredField<bool> InvertedFlag(string key, FieldOf<bool> field) =>
        Field(key, StoredAs.InvertedFlag, field);

    private static StoredField<T> Field<T>(string key, StoredAs<T> encoding, FieldOf<T> field) =>
        Registry.Add(new StoredField<T>(key, encoding, field));

    private static StoredTimer<ushort> Timer(string key, FieldOf<ushort> seconds, FieldOf<DateTime> end) =>
        Registry.Add(new StoredTimer<ushort>(key, StoredAs.Word, seconds, end));

    private static StoredTimer<uint> Timer(string key, FieldOf<uint> seconds, FieldOf<DateTime> end) =>
        Registry.Add(new StoredTimer<uint>(key, StoredAs.UnsignedLong, seconds, end));

    /// <summary>
    /// Takes the array itself and not a ref to the member. The lambda fetches it from the bundle on
    /// each call.
    /// </summary>
    private static StoredArray<T> Array<T>(
        string prefix, StoredAs<T> encoding, Func<PlayerBundleV1, T[]> array, int firstIndex = 1) =>
        Registry.Add(new StoredArray<T>(prefix, encoding, array, firstIndex));

    private static class Registry
    {
        /// <summary>
        /// Kept in a nested class so that the list exists before the first Add, whichever part's
        /// initialisers run first. As a field of PlayerKeys it could still be null then.
        /// </summary>
        public static readonly List<IStoredValue> Values = [];

        /// <summary>
        /// Returns its argument so that a field can be registered and assigned in one expression.
        /// Keys are not compared here, so their uniqueness rests on the declarations.
        /// </summary>
        public static T Add<T>(T value)
            where T : IStoredValue
        {
            Values.Add(value);
            return value;
        }
    }
}
