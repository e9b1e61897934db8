/*
 * Turns a pull on the reel handle into a paid cast. UpdateReelHandle stores in m_flagDragReel
 * whether the handle is pulled, and RequestCast then asks the state machine for Casting.
 * UpdateCast, run in the Ready phase, waits until the casting step is Start and the handle is
 * pulled, then StartCast takes the hooks and moves on to Swinging.
 */
using Tidecall.Game.Player;
using Tidecall.Game.Services;
using Tidecall.Game.Ui;
using static Tidecall.Game.App.Enum;

namespace Tidecall.Game.Fishing;

// The reel handle, and the cast that a pull on it starts.
public sealed partial class InGameViewController
{
    private const int SecretCastCost = 3;

    private static readonly int[] s_reportedCasts = [5, 10, 20, 50, 100];

    private bool HasFreeHooks =>
        _playerVm.GetTurtleEffect()
        || (_playerVm.GetOnSpecialBuff() && _playerVm.GetSpecialBuffType() == SpecialBuff.FreeNeedle);

    private int CastCost => _playerVm.IsSecretMode ? SecretCastCost : 1;

    private void UpdateReelHandle()
    {
        // Relies on the order of RoundPhase: in phases after Catching the handle counts as let go,
        // whatever the button says.
        var isHeld = _fightingVm.m_nPhase <= RoundPhase.Catching && _fightingVm.m_flagCheckButtonReel;
        _fightingVm.m_flagDragReel = _fightingVc.MoveHandle(isHeld, ReelHandle.PulledBelow, _fightingVm.m_flagDragReel);
        if (_fightingVm.m_flagDragReel)
        {
            RequestCast();
        }
    }

    private void RequestCast()
    {
        // A held handle calls this frame after frame. Once the state has left Ready, this test
        // keeps the same pull from being requested and counted again.
        if (_fsm.State != InGameState.Ready || (_playerVm.GetNeedle() < CastCost && !HasFreeHooks))
        {
            return;
        }

        _fsm.ChangeState(InGameState.Casting);
        // The count goes up before the lookup, so the fifth accepted cast logs try_fishing_5 and
        // the sixth logs nothing.
        if (s_reportedCasts.Contains(++DataManager.g_TryFish))
        {
            TCPlatform.Instance.AnalyticsLog($"try_fishing_{DataManager.g_TryFish.ToText()}");
        }
    }

    private void UpdateCast()
    {
        if (_fightingVm.m_nCastingPhase == CastingStep.Swinging)
        {
            _fightingVm.CastingPhase(CastingStep.Swinging);
        }
        else if (_fightingVm.m_nCastingPhase == CastingStep.Start && _fightingVm.m_flagDragReel)
        {
            StartCast();
        }
    }

    private void StartCast()
    {
        // The free-hook buff does not reach into the Secret Cove; the turtle does.
        var isFree = _playerVm.IsSecretMode ? _playerVm.GetTurtleEffect() : HasFreeHooks;
        // Stricter than the test in RequestCast: in the Secret Cove with the buff, no turtle and 2
        // hooks, the request passes, but here 2 < 3 leads to the offer.
        if (!isFree && _playerVm.GetNeedle() < CastCost)
        {
            OfferHooks();
            return;
        }

        _fightingVm.isPlay = true;
        ApplyCapsules();
        if (!isFree)
        {
            _playerVm.SubNeedle(CastCost);
        }

        _baseVc.Up();
        _fightingVm.CastingPhase(CastingStep.Start);
        _fightingVm.m_nCastingPhase = CastingStep.Swinging;
    }

    private void OfferHooks()
    {
        if (!_fightingVm.m_flagPopup)
        {
            _fightingVm.m_wTutorialPhase = GuidePhase.NoHooks;
            BF_PopupManager.OnTutorial(true, GuideText.NoHooks);
        }
    }

    private void ApplyCapsules()
    {
        // Each flag is overwritten for the new round, so a capsule spent on the last one does not
        // carry over.
        var player = _playerVm.PlayerGroup;
        player.m_isApplyCapsuleItemSTime = SpendCapsule(
            player.m_isShowCapsuleItemSTime,
            ref player.m_CapsuleItemSTime,
            _playerVm.SaveCapsuleItemSTime,
            _readyVc._StkBuffEffect);
        player.m_isApplyCapsuleItemXP = SpendCapsule(
            player.m_isShowCapsuleItemXP,
            ref player.m_CapsuleItemXP,
            _playerVm.SaveCapsuleItemXP,
            _readyVc._XpBuffEffect);
        player.m_isApplyCapsuleItemCoin = SpendCapsule(
            player.m_isShowCapsuleItemCoin,
            ref player.m_CapsuleItemCoin,
            _playerVm.SaveCapsuleItemCoin,
            _readyVc._CoinBuffEffect);
    }

    /// <returns>Whether a capsule was spent on this round.</returns>
    private bool SpendCapsule(bool isSwitchedOn, ref uint count, Action save, Node effect)
    {
        // The zero test also keeps the unsigned count from wrapping round at the decrement.
        if (_playerVm.IsSecretMode || !isSwitchedOn || count == 0)
        {
            return false;
        }

        count--;
        save();
        effect.Active = true;
        return true;
    }
}
