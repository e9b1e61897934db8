/*
 * Ties scores in a fight to the events they start. OnBuff picks the entry for a score, and helpers
 * check the fish's map, rarity, distance or versus mode and roll the dice. A helper that goes
 * ahead sets its flags or factors and ends in Begin, which marks the event as running, announces
 * it and schedules the callback. The others answer false, and JumpTo also moves the score.
 */
using Tidecall.Game.App;

namespace Tidecall.Game.Fishing;

// Which score starts which event. Jumps skip what a fish is too tame for, and make a long fight loop.
public sealed partial class EventMgr
{
    private const float WindowUnit = 1.5f;
    private const float WindowUnitWithCapsule = 1.2f;
    private const double WindowUnitPerBonusPoint = 0.01;
    private const float ShortReversal = 0.25f;
    private const float LongReversal = 0.3f;
    private const float MildReversal = -3.5f;
    private const float HardReversal = -4;

    /// <summary>The share of the line beyond which a fish is far enough out for a rescuing strike.</summary>
    private const float FarShare = 0.7f;

    private const int FirstReversingMap = 3;
    private const int FirstCrazyMap = 6;

    private int _runningScore;

    /// <summary>
    /// Read from the fish on each use, so m_pFish and its info must be set before a score reaches
    /// the script.
    /// </summary>
    private int Map => m_pFish.m_pFishInfo.nMap_ID;

    private int Rarity => m_pFish.m_pFishInfo.nRarity;

    private bool IsVersus => m_pFish.VSMode;

    /// <summary>Starts the script's entry for a score, if it has one.</summary>
    public void OnBuff(int nEventScore)
    {
        var score = nEventScore;
        // The switch runs for its side effects and the result is dropped. At 13, a fight outside
        // versus mode gets a tension stop, a strike or a deep strike with equal chance; versus
        // mode rolls only the first two.
        _ = score switch
        {
            5 => StrikeOrStop(score, Rng.Range(0, 3), windowUnits: 3, stopSeconds: 3),
            9 => GroupA(score),
            13 => Rng.Range(0, IsVersus ? 2 : 3) is var roll && roll == 2
                ? DeepStrike(score, windowUnits: 3.5f, pull: 5)
                : StrikeOrStop(score, roll, windowUnits: 3.5f, stopSeconds: 3.5f),
            15 => Reversal(score, MildReversal, orJumpTo: 17),
            18 => Strike(score, windowUnits: 3),
            22 => Rarity > 1 || Map >= FirstCrazyMap ? GroupA(score) : JumpTo(7),
            25 => RescueStrike(score, windowUnits: 3.5f, isCrazy: Map >= FirstCrazyMap),
            30 => Reversal(score, MildReversal, orJumpTo: 34),
            35 => StrikeOrStop(score, Rng.Range(0, 2), windowUnits: 3.5f, stopSeconds: 3),
            41 => GroupB(score),
            44 => Reversal(score, MildReversal, orJumpTo: 46),
            47 => Rarity >= 3 ? RareFishEvent(score, stopSeconds: 5) : JumpTo(20),
            53 => RescueStrike(score, windowUnits: 4, isCrazy: Map >= FirstCrazyMap),
            60 => Reversal(score, MildReversal, orJumpTo: 65),
            62 => SecondReversal(score, orJumpTo: 65),
            67 => GroupC(score),
            73 => Strike(score, windowUnits: 3.5f),
            77 => Reversal(score, HardReversal, orJumpTo: 79),
            80 => Heads() && GroupC(score),
            86 => Rarity >= 4 ? RareFishEvent(score, stopSeconds: 3) : JumpTo(45),
            93 => RescueStrike(score, windowUnits: 4.5f, isCrazy: Map >= FirstCrazyMap || IsVersus),
            99 => Reversal(score, MildReversal, orJumpTo: 105),
            101 => SecondReversal(score, orJumpTo: 105),
            106 => Heads() && Strike(score, windowUnits: 4.5f),
            113 => GroupD(score),
            117 => Reversal(score, MildReversal, orJumpTo: 121),
            119 => SecondReversal(score, orJumpTo: 121),
            122 => StrikeOrStop(score, Rng.Range(0, 2), windowUnits: 5, stopSeconds: 3),
            124 => JumpTo(20),
            _ => false,
        };
    }

    private static bool Heads() => Rng.Range(0, 2) == 0;

    // Each of these answers whether an event has started.
    private bool JumpTo(int score)
    {
        // Jumps go both ways: 60 to 65 passes over the entry at 62, while 22 to 7 goes back to
        // before the one at 9.
        m_nEventScore = score;
        return false;
    }

    /// <summary>
    /// Any roll above 1 starts nothing. Score 5 rolls 0 to 2, so a third of the time it passes
    /// without an event, while 35 and 122 roll only 0 or 1.
    /// </summary>
    private bool StrikeOrStop(int score, int roll, float windowUnits, float stopSeconds) => roll switch
    {
        0 => TensionStop(score, stopSeconds),
        1 => Strike(score, windowUnits),
        _ => false,
    };

    /// <summary>
    /// Four equal chances: 0 is a tension stop, 1 a strike, 2 a deep strike and 3 nothing.
    /// </summary>
    private bool RareFishEvent(int score, float stopSeconds) => Rng.Range(0, 4) is var roll && roll == 2
        ? DeepStrike(score, windowUnits: 4, pull: 6)
        : StrikeOrStop(score, roll, windowUnits: 3.5f, stopSeconds);

    private bool DeepStrike(int score, float windowUnits, float pull)
    {
        m_fStrikingDistance = pull;
        return Strike(score, windowUnits);
    }

    private bool RescueStrike(int score, float windowUnits, bool isCrazy)
    {
        var line = MyChar.GetLineLength() + MyChar.SmeltingGroup.m_wULine;
        // Outside versus mode the fish must be beyond 70% of the line, bonus included: with 100 of
        // line, a fish at 70 gets no strike and one at 71 does.
        if (m_pFish.m_fDistance <= FarShare * line && !IsVersus)
        {
            return false;
        }

        // Written in both cases, so that a crazy strike's power doesn't carry over into an
        // ordinary rescue.
        m_fPowerStrike = isCrazy ? CrazyStrike : 1;
        return Strike(score, windowUnits);
    }

    private bool Strike(int score, float windowUnits)
    {
        var unit = MyChar.GetOnStkTimeCapsule() ? WindowUnitWithCapsule : WindowUnit;
        // A negative bonus counts as zero. Without the capsule, a bonus of 20 and 3 window units
        // give (1.5 + 0.2) * 3 = 5.1 seconds.
        unit = (float)(unit + (Math.Max(MyChar.GetStkTime(), 0) * WindowUnitPerBonusPoint));
        m_flagStriking = true;
        return Begin(score, unit * windowUnits, FightCode.StrikeWindowOpens);
    }

    private bool TensionStop(int score, float seconds)
    {
        m_flagTensionStop = true;
        return Begin(score, seconds, FightCode.TensionStopStarts);
    }

    private bool Reversal(int score, float factor, int orJumpTo) =>
        Map >= FirstReversingMap || IsVersus ? Reverse(score, factor, ShortReversal) : JumpTo(orJumpTo);

    /// <summary>
    /// A lost coin toss just answers false; only a fish on a map below 6, outside versus mode,
    /// makes the score jump.
    /// </summary>
    private bool SecondReversal(int score, int orJumpTo) =>
        Map >= FirstCrazyMap || IsVersus ? Heads() && Reverse(score, HardReversal, LongReversal) : JumpTo(orJumpTo);

    private bool Reverse(int score, float factor, float seconds)
    {
        // Without a tug there is nothing to start, and the score stays where it is.
        if (!m_pFish.m_flagTug)
        {
            return false;
        }

        m_fReverseA = factor;
        return Begin(score, seconds, FightCode.FishAgitated);
    }

    /// <summary>
    /// Callers set their flags and factors before this call, because the announcement goes out at
    /// once. It always answers true, which callers pass on as their own answer.
    /// </summary>
    private bool Begin(int score, float seconds, int announcement)
    {
        (m_flagEvent, _runningScore) = (true, score);
        m_pUI.OnCallBackResult(announcement);
        BF_App.CreateTimeSchedule(score, null, OnCallBackResult, seconds);
        return true;
    }
}
