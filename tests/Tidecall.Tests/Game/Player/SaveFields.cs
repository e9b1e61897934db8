/*
 * Lets tests change, save and compare a whole player without naming its fields one by one.
 * FieldsOf walks the groups of a bundle by reflection, and both Scramble and Describe build on it,
 * so a new public field is covered without a change here. SaveAll finds the parameterless Save
 * methods in the same way, but those that take a number are listed by hand. A typical test
 * scrambles, saves, keeps the result of Describe and later passes it to Differences.
 */
using System.Reflection;
using System.Text.Json;
using Tidecall.Game.Player;
using Tidecall.Game.Player.Bundles;

namespace Tidecall.Tests.Game.Player;

/// <summary>Changes every field of a player and compares two bundles, knowing nothing of the key table.</summary>
internal static class SaveFields
{
    /// <summary>Gives each number, flag and date a value of its own, so that crossed or shared keys show.</summary>
    public static void Scramble(PlayerViewModel player)
    {
        var next = 0;
        foreach (var (_, group, field) in FieldsOf(player.PlayerBundle))
        {
            // Arrays are changed in place and keep their length, and each element uses up a seed
            // of its own.
            if (field.GetValue(group) is Array array)
            {
                for (var i = 0; i < array.Length; i++)
                {
                    array.SetValue(Changed(field.FieldType.GetElementType()!, array.GetValue(i), next++), i);
                }
            }
            else if (field.FieldType != typeof(string) || field.Name.EndsWith("Date", StringComparison.Ordinal))
            {
                // A single string changes only if its name ends in "Date"; other strings keep
                // their value.
                field.SetValue(group, Changed(field.FieldType, field.GetValue(group), next++));
            }
        }

        // Level, map, quest and gear refer to table rows, which a running number need not match,
        // so valid values replace the scrambled ones. LoadStats comes last because the stats
        // follow from them.
        player.SetLevel(37);
        // Larger than any 32-bit integer, so experience that is cut short on the way shows up.
        player.SetExp(5_000_000_000);
        player.SetCoin(98_765);
        player.SetMCoin(432);
        player.SetNeedle(7);
        player.SetMapID(3);
        player.QuestID = 12;
        player.SetEquipRod(1011);
        player.SetEquipReel(2012);
        player.SetEquipLure(3013);
        player.SetEquipLine(4014);
        player.SetEquipBoat(5003);
        player.SetEquipSkin(4);
        player.IsSecretMode = false;
        player.LoadStats();
    }

    /// <summary>Calls every Save operation, for every fish, map and treasure.</summary>
    public static void SaveAll(PlayerViewModel player)
    {
        var saves = typeof(PlayerViewModel).GetMethods()
            .Where(method => method.Name.StartsWith("Save", StringComparison.Ordinal));
        foreach (var save in saves.Where(method => method.GetParameters().Length == 0))
        {
            save.Invoke(player, null);
        }

        // Fish are numbered from 1 while the arrays start at 0, so the loop includes the length
        // itself. Maps below follow the same rule.
        for (ushort fish = 1; fish <= player.GetFishBookCountArr().Length; fish++)
        {
            player.SaveFishCount(fish, false);
            player.SaveFishBookCount(fish);
            player.SaveFishData(fish);
        }

        for (ushort map = 1; map <= player.GetFlagBookReward().Length; map++)
        {
            player.SaveMapData(map);
            player.SaveBookReward(map);
            player.SaveBookRewardComplete(map);
            player.SaveBookPackageComplete(map);
        }

        var treasures = player.TreasureBookGroup;
        for (var i = 0; i < treasures.m_wTreasureCount.Length; i++)
        {
            player.SaveTreasureBookCount(i);
            player.SaveTreasureFirstGet(i);
            // These two arrays can be shorter than the treasure counts, so the index wraps: with a
            // length of 4, treasure 5 saves slot 1. An empty array would throw here.
            player.SaveTreasureBuff(i % treasures.m_wTreasureBuff.Length);
            player.SaveRewardTreasureNum(i % treasures.m_wRewardTreasureNum.Length);
        }
    }

    /// <summary>Every field as text, by "Group.field".</summary>
    public static Dictionary<string, string> Describe(PlayerBundleV1 bundle) => FieldsOf(bundle).ToDictionary(
        entry => entry.Name, entry => JsonSerializer.Serialize(entry.Field.GetValue(entry.Group)));

    /// <summary>The names of the fields that differ.</summary>
    public static List<string> Differences(Dictionary<string, string> before, PlayerBundleV1 after) =>
        [.. Describe(after).Where(field => before[field.Key] != field.Value).Select(field => field.Key)];

    /// <summary>
    /// Only fields of a class type count as groups, so plain values directly in the bundle are
    /// passed over. The query is lazy and reads the live groups, which must not be null.
    /// </summary>
    private static IEnumerable<(string Name, object Group, FieldInfo Field)> FieldsOf(PlayerBundleV1 bundle) =>
        from groupField in typeof(PlayerBundleV1).GetFields()
        where groupField.FieldType.IsClass
        from field in groupField.FieldType.GetFields(BindingFlags.Public | BindingFlags.Instance)
        select ($"{groupField.Name}.{field.Name}", groupField.GetValue(bundle)!, field);

    /// <summary>
    /// The declared type is passed along because a null string has no type to ask for. The arms for
    /// bool and float must stay above the primitive one, which would otherwise take them. The
    /// fraction 0.25 is exact in binary and puts a decimal separator into the stored text. For a
    /// narrow type such as byte, a seed past its range makes the conversion throw instead of
    /// wrapping.
    /// </summary>
    private static object? Changed(Type type, object? value, int seed) => value switch
    {
        bool flag => !flag,
        float => seed + 0.25f,
        DateTime => new DateTime(2027, 1, 1, 0, 0, 0, DateTimeKind.Local).AddMinutes(seed),
        Enum.SpecialBuff => Enum.SpecialBuff.Reel,
        _ when type == typeof(string) => DateText.From(new DateTime(2026, 1, 13).AddMinutes(seed)),
        _ when type.IsPrimitive => Convert.ChangeType(seed + 1, type),
        _ => value,
    };
}
