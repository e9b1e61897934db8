/*
 * Plays out a landed fish's result as a chain of timed steps. OnCallBackLandingResult handles one
 * code and books the next through ScheduleResultStep, which names the same method as the callback,
 * so the chain lasts only while a step books another. Ordinary catches go from Begin through their
 * chimes to MarksDone and FinishResult, while the secret mode branches off to its own steps.
 */
using Tidecall.Game.App;
using Tidecall.Game.Player;
using Tidecall.Game.Services;
using Tidecall.Game.Ui;
using static Tidecall.Game.Fishing.LandingCode;

namespace Tidecall.Game.Fishing;

// The result's timed steps: a chime for each mark, then the roll for a material.
public sealed partial class FightingViewModel
{
    private const float NameSeconds = 2;
    private const float ChimeSeconds = 0.1f;
    private const float BeatSeconds = 0.5f;

    /// <summary>
    /// Each arm for marks matches one exact combination of flags, so those arms can stand in any
    /// order. The secret mode must stay first, since it overrides whatever marks the fish has.
    /// </summary>
    private int FirstResultStep => _marks switch
    {
        _ when m_GameSystem.m_secretMode => SecretPause,
        CatchMarks.NewFish | CatchMarks.Record | CatchMarks.Rare => AllMarks,
        CatchMarks.NewFish | CatchMarks.Record => NewAndRecord,
        CatchMarks.NewFish | CatchMarks.Rare => NewAndRare,
        CatchMarks.Record | CatchMarks.Rare => RecordAndRare,
        CatchMarks.NewFish => NewOnly,
        CatchMarks.Record => RecordOnly,
        CatchMarks.Rare => RareOnly,
        _ => MarksDone,
    };

    /// <summary>Runs a <see cref="LandingCode"/>, unless the player has left the result.</summary>
    public void OnCallBackLandingResult(int nValue, Node? pObject = null)
    {
        // A step booked earlier can still fire after the fish is gone; returning here books
        // nothing more, which ends the chain.
        if (!HasFish)
        {
            return;
        }

        switch (nValue)
        {
            case Begin:
                Replay(ResultView.m_pTweenPositionName);
                ScheduleResultStep(FirstResultStep, NameSeconds);
                break;
            case AllMarks or AllMarksSecond or NewAndRecord or NewAndRare or RecordAndRare:
                // The codes of a group must be consecutive, as adding 1 gives the next chime. From
                // AllMarks the chimes come 2, 2.1 and 2.2 seconds after Begin, and MarksDone at
                // 2.3.
                Chime(then: nValue + 1, ChimeSeconds);
                break;
            case AllMarksThird or NewAndRecordSecond or NewAndRareSecond or RecordAndRareSecond:
            case NewOnly or RecordOnly or RareOnly:
                Chime(then: MarksDone, ChimeSeconds);
                break;
            case MarksDone:
                ScheduleResultStep(ResultView.m_pChallenge.Active ? ChallengeBadge : Finish, 0);
                break;
            case ChallengeBadge:
                Chime(then: Finish, BeatSeconds);
                break;
            case Finish:
                FinishResult();
                break;
            case LengthSettled:
                OnLengthSettled();
                break;
            case SecretPause:
                ScheduleResultStep(SecretDrop, BeatSeconds);
                break;
            case SecretDrop:
                ResultView.m_pDropItem.Active = true;
                ScheduleResultStep(SecretDone, BeatSeconds);
                break;
        }
    }

    private void ScheduleResultStep(int code, float seconds) =>
        BF_App.CreateTimeScheduleLanding(code, null, OnCallBackLandingResult, seconds);

    private void Chime(int then, float seconds)
    {
        Sound.PlayEffect(Enum.eSound.FX_UI_Mark);
        ScheduleResultStep(then, seconds);
    }

    private void OnLengthSettled()
    {
        if (_playerVm.GetFlagSpecialFish())
        {
            BF_PopupManager.SpawnCommonPopup().OnPopupSpecialBuff();
        }

        OnCallBackResult(FightCode.GuideResult);
    }

    private void FinishResult()
    {
        const int lowestRollWithoutDrop = 8;
        // Rolls of 1 to 7 give a material, unless g_nomaterial forbids it. The roll comes before
        // m_flagContinue is read, because that flag tells of the material's panel.
        if (Rng.Range(1, 10) < lowestRollWithoutDrop && !DataManager.g_nomaterial)
        {
            GetMaterial();
        }

        // A material's panel frees the buttons itself, when it is closed.
        if (!m_flagContinue)
        {
            ResultView.DelayButtonGroup(false);
        }

        TCPlatform.Instance.FBAppEvent_Contents("Fishing_success");
        DataManager.g_SuccessFish++;
        LogMapEvent("success");
    }
}
