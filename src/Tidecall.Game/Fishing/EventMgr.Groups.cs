/*
 * Rolls passing changes to the fish from four weighted tables. Each Group method gives StartGroup
 * its table, a random addend and the highest roll allowed; StartGroup picks a row, sets the
 * matching modifier and lets Begin announce and time the event. EndGroup returns the modifiers to
 * their resting values and reports the fish calm.
 */
namespace Tidecall.Game.Fishing;

// The four groups of passing changes to the fish. Each rolls one of its rows, and answers that an event has started.
public sealed partial class EventMgr
{
    private const int FullRoll = 100;
    private const float RecoverySeconds = 0.1f;

    /// <summary>
    /// UpTo must rise from row to row, and a row's chance is its distance from the one before, here
    /// 25 in 100 each. The last one has to reach FullRoll, or a high roll would match no row and
    /// First would throw.
    /// </summary>
    private static readonly GroupRow[] s_groupA =
    [
        new(UpTo: 25, Change.FishPower, 1.3f, Seconds: (2, 3)),
        new(UpTo: 50, Change.TensionUp, 1.5f, Seconds: (2, 3)),
        new(UpTo: 75, Change.DistanceUp, 1, Seconds: (4, 5)),
        new(UpTo: 100, Change.TensionDown, -0.5f, Seconds: (2, 3)),
    ];

    private static readonly GroupRow[] s_groupB =
    [
        new(UpTo: 30, Change.FishPower, 2, Seconds: (3, 4)),
        new(UpTo: 60, Change.TensionUp, -0.7f, Seconds: (2, 4)),
        new(UpTo: 90, Change.DistanceUp, 1.5f, Seconds: (4, 5)),
        new(UpTo: 100, Change.Recovery, 0.25f, Seconds: (RecoverySeconds, RecoverySeconds)),
    ];

    /// <summary>
    /// The same changes as group A with larger amounts: fish power comes to 3.1 to 3.5 here,
    /// against 1.4 to 1.8 there.
    /// </summary>
    private static readonly GroupRow[] s_groupC =
    [
        new(UpTo: 25, Change.FishPower, 3, Seconds: (3, 5)),
        new(UpTo: 50, Change.TensionUp, 1.7f, Seconds: (3, 5)),
        new(UpTo: 75, Change.DistanceUp, 2, Seconds: (4, 5)),
        new(UpTo: 100, Change.TensionDown, -0.9f, Seconds: (3, 5)),
    ];

    /// <summary>
    /// The amounts may be negative. Fish power here ends between -0.8 and -0.6, where its resting
    /// value is 1.
    /// </summary>
    private static readonly GroupRow[] s_groupD =
    [
        new(UpTo: 30, Change.FishPower, -0.9f, Seconds: (4, 5)),
        new(UpTo: 60, Change.TensionUp, -0.9f, Seconds: (4, 5)),
        new(UpTo: 90, Change.DistanceUp, 3, Seconds: (4, 5)),
        new(UpTo: 100, Change.Recovery, 0.5f, Seconds: (RecoverySeconds, RecoverySeconds)),
    ];

    /// <summary>The random part of the latest group event.</summary>
    private float fGroupValue;

    private enum Change
    {
        FishPower,
        TensionUp,
        DistanceUp,
        TensionDown,
        Recovery,
    }

    /// <summary>The early maps' fish never reach the last rows of groups B and D.</summary>
    private int HighestRollOfMap => Map switch
    {
        < 1 => 1,
        _ when Map == 1 || IsVersus => 60,
        2 => 90,
        _ => FullRoll,
    };

    public bool GroupA(int score) => StartGroup(score, s_groupA, Rng.Range(0.1f, 0.5f), FullRoll);

    /// <summary>
    /// A lower ceiling also shifts the odds: at 60 the first two rows get half each, at 90 the
    /// first three a third each, and at 1 the first row is certain.
    /// </summary>
    public bool GroupB(int score) => StartGroup(score, s_groupB, Rng.Range(0.1f, 0.4f), HighestRollOfMap);

    public bool GroupC(int score) => StartGroup(score, s_groupC, Rng.Range(0.1f, 0.5f), FullRoll);

    public bool GroupD(int score) => StartGroup(score, s_groupD, Rng.Range(0.1f, 0.3f), HighestRollOfMap);

    private bool StartGroup(int score, GroupRow[] rows, float value, int highestRoll)
    {
        fGroupValue = value;
        // The upper bound of a whole-number range is excluded, hence the added 1. In group B a
        // roll of 30 still gives FishPower, and 31 gives TensionUp.
        var roll = Rng.Range(1, highestRoll + 1);
        var row = rows.First(candidate => roll <= candidate.UpTo);
        switch (row.Change)
        {
            case Change.FishPower:
                m_fFishPower = fGroupValue + row.Amount;
                break;
            case Change.TensionUp:
                m_fTensionUp = fGroupValue + row.Amount;
                break;
            case Change.DistanceUp:
                m_fDistanceUp = fGroupValue + row.Amount;
                break;
            case Change.TensionDown:
                m_fTensionDown = fGroupValue + row.Amount;
                break;
            case Change.Recovery:
                // Recovery takes effect at once and ignores the random addend; its 0.1 seconds
                // only bring the event to its end.
                m_fFishHpRecovery = row.Amount;
                m_pFish.SetFishHP(row.Amount);
                break;
        }

        return Begin(score, Rng.Range(row.Seconds.Min, row.Seconds.Max), FightCode.FishAgitated);
    }

    private void EndGroup()
    {
        // Resets the modifiers without asking which row was rolled, so m_fDistanceUp becomes 1
        // after a group of any kind.
        m_fFishPower = 1;
        m_fTensionUp = m_fTensionDown = 0;

        // Not back to 0: a fish that has been roused escapes twice as fast for the rest of the fight.
        m_fDistanceUp = 1;
        m_pUI.OnCallBackResult(FightCode.FishCalm);
    }

    /// <param name="UpTo">The highest roll that picks this row.</param>
    private sealed record GroupRow(int UpTo, Change Change, float Amount, (float Min, float Max) Seconds);
}
