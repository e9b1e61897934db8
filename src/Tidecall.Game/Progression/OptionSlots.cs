using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Player;
using Tidecall.Game.Player.Storage;
using Tidecall.Game.Services;
using Tidecall.Game.Shop;

namespace Tidecall.Game.Progression;

/// <summary>The three option slots of one kind of gear.</summary>
/// <param name="Report">Tells the analytics of a reroll.</param>
internal sealed record OptionSlots(
    GearKind Gear,
    StoredArray<bool> StoredLocks,
    StoredArray<int> StoredAbilities,
    StoredArray<float> StoredValues,
    Action<TCPlatform> Report)
{
    /// <summary>The ability of a slot that has never been rolled.</summary>
    public const int Empty = 0;

    /// <summary>Each band of tiers owns one section of the option table for each grade.</summary>
    private const int Grades = 4;

    private const int TiersPerBand = 5;
    private const int TopBand = 6;
    private const int ValueDecimals = 2;

    public static IReadOnlyList<OptionSlots> All { get; } =
    [
        new(GearKind.Rod, PlayerKeys.RodLock, PlayerKeys.RodAbility, PlayerKeys.RodAbilityValue,
            platform => platform.FBAppEvent_SmeltingRod()),
        new(GearKind.Reel, PlayerKeys.RealLock, PlayerKeys.RealAbility, PlayerKeys.RealAbilityValue,
            platform => platform.FBAppEvent_SmeltingReel()),
        new(GearKind.Lure, PlayerKeys.LureLock, PlayerKeys.LureAbility, PlayerKeys.LureAbilityValue,
            platform => platform.FBAppEvent_SmeltingLure()),
        new(GearKind.Line, PlayerKeys.LineLock, PlayerKeys.LineAbility, PlayerKeys.LineAbilityValue,
            platform => platform.FBAppEvent_SmeltingLine()),
    ];

    public bool[] Locks => StoredLocks.In(Player.PlayerBundle);

    public int[] Abilities => StoredAbilities.In(Player.PlayerBundle);

    public float[] Values => StoredValues.In(Player.PlayerBundle);

    /// <summary>The gear has entered a better band since its last reroll.</summary>
    public ref bool HasBadge => ref Gear.RerollBadge.In(Player.PlayerBundle);

    public int Tier => GearKind.Level(Gear.Equipped);

    private static PlayerViewModel Player => BF_App.Ioc.Get<PlayerViewModel>();

    private int Section => Tier == 0 ? 0 : 1 + (Math.Min(Tier / TiersPerBand, TopBand) * Grades);

    /// <summary>From the least of the lowest grade to the most of the highest, at the gear's present tier.</summary>
    public (float Min, float Max) RangeOf(int ability) => (Row(ability, 0).m_wMin, Row(ability, Grades - 1).m_wMax);

    /// <summary>Gives a slot an ability that none of the three has now, and stores it.</summary>
    public void Reroll(int slot, Func<int> drawGrade)
    {
        int ability;
        do
        {
            ability = Rng.Range((int)Enum.eAbility.Atk, (int)Enum.eAbility.MAX);
        }
        while (Abilities.Contains(ability));

        var row = Row(ability, drawGrade());
        Abilities[slot] = ability;
        Values[slot] = (float)Math.Round(Rng.Range(row.m_wMin, row.m_wMax), ValueDecimals);
        Player.LoadStats();
        Player.Save(StoredAbilities, StoredValues);
    }

    private tbl_smelting Row(int ability, int grade) => BF_Table.Instance.GetTemplate(ability, Section + grade);
}
