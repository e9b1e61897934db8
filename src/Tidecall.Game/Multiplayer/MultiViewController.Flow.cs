/*
 * Drives a match from the start count to its loss. Each frame OnUpdate advances the clock, does
 * the room's part, starts a countdown when one is due, and only then lets UpdatePlay act. Two
 * values steer it: State, kept in the match bundle, and the phase in _multiVm, which decides what
 * the handle does. Fail ends a match whose time is up. OnPause aborts one in two steps: it opens a
 * popup, and UpdateMulti leaves the page once that is closed.
 */
using System.Collections;
using Tidecall.Game.Fishing;
using Tidecall.Game.Services;
using Tidecall.Game.Ui;
using Tidecall.Game.Ui.Sound;
using Tidecall.Platform;
using static Tidecall.Game.App.Enum;

namespace Tidecall.Game.Multiplayer;

// The order of a frame, the clock, the countdowns, and the ways in which a match is lost.
public sealed partial class MultiViewController
{
    /// <summary>
    /// Serves both counts: the start count begins at this number, and the finish count begins when
    /// the clock shows it.
    /// </summary>
    private const int CountFrom = 5;
    private const float ReportSeconds = 2;
    private const float EscapeSeconds = 2.5f;
    private const float RodOutOfSight = 10;

    /// <summary>
    /// Trusted time gathered since the clock last went down.
    /// </summary>
    private float m_fMultieDeltaTime;
    private Routine? _count;

    private eMultiGameState State
    {
        get => Match.m_MultiGameState;
        set => Match.m_MultiGameState = value;
    }

    /// <summary>
    /// Compares by the order in which the states are declared, so a new state's position decides
    /// whether the clock runs in it.
    /// </summary>
    private bool IsClockRunning => State is >= eMultiGameState.Playing and <= eMultiGameState.FinishCount;

    /// <summary>The room's part of a frame.</summary>
    public void UpdateMulti()
    {
        if (IsClockRunning && Match.m_isMultiGameOver)
        {
            Fail();
        }

        // Reports go out only while playing, not in a hold or the finish count. The figure that
        // ranks the players is sent by SendFinalTotal.
        if (State == eMultiGameState.Playing && Pace.Lapse(ref _multiVm.m_fMultiTime, ReportSeconds))
        {
            var slot = Match.m_MultiMySlotIndex;
            SetMultiPlayerDamage((eMultiPlayerID)slot, Players[slot].Damage);
            Room.SendMessageInGame(slot, Match.m_MultiTotalDamage);
        }

        ShowNews();
        // News is still shown under a popup, but leaving and the network check wait until it is
        // closed.
        if (BF_PopupManager.ActivePopup)
        {
            return;
        }

        // Reached once the popup opened by OnPause is gone. The time scale must be put back here,
        // since OnUpdate set it to 0 while the popup was up.
        if (m_MultiPause)
        {
            Room.IsGameStart = m_MultiPause = false;
            Sound.PlayEffect(eSound.FX_UI_Pop);
            BF_Vibration.Cancel();
            GameTime.Scale = 1;
            LeaveFor(ePageUi.MultiReady_Ui);
        }
        else if (!Host.Device.IsOnline)
        {
            OnPause();
        }
    }

    public IEnumerator OnCount(bool _isStart)
    {
        m_pMultiStartCounter.Node.Active = true;
        // Shows 5, 4, 3, 2, 1 for a second each, so what follows the loop comes 5 seconds after
        // the start.
        for (var left = CountFrom; left > 0; left--)
        {
            m_pMultiStartCounter.Text = left.ToText();
            m_pMultiStartCounter.Node.Require<TweenPlayer>().Restart();
            Sound.StopEffect(eSound.FX_UI_Countdown);
            Sound.PlayEffect(eSound.FX_UI_Countdown);
            yield return Wait.Seconds(1);
        }

        (m_pMultiStartCounter.Node.Active, m_pMultiStart.Active) = (false, true);
        _startLabel.Term = Term.Common(_isStart ? "Common_Title_Start_M" : "Common_Title_Finish_M");
        Sound.StopEffect(eSound.FX_UI_Countdown);
        Sound.PlayEffect(eSound.FX_UI_Counthorn);
        // Ready lets UpdatePlay accept a cast, and Playing lets the finish count start later on.
        if (_isStart)
        {
            (_multiVm.m_nPhase, State) = (RoundPhase.Ready, eMultiGameState.Playing);
            m_pEmotionBtn.Active = m_pEmotionView.Active = false;
        }
        else
        {
            m_pCameraAni.Play(Rng.Value == 0 ? "Normal_failed" : "Drug_failed");
            Fail();
        }

        yield return Wait.Seconds(1);
        m_pMultiStart.Active = false;
    }

    /// <summary>The time is up, and the fish leaps away.</summary>
    public void Fail()
    {
        // Sent with nothing left on the clock. If a total has gone out already, this call changes
        // nothing.
        SendFinalTotal(secondsLeft: 0);
        BF_Vibration.Fail();
        Sound.StopNowBgm();
        CloseStrikeWindow();
        // From here on OnUpdate skips UpdatePlay, and a hold that is still waiting will not set
        // the state back to Playing.
        _multiVm.m_nPhase = RoundPhase.Lost;
        // There may be no fish yet when the time runs out.
        m_pFish?.FishFailJump();
        HideFight();
        m_pRod.DestroyLine();
        m_pRod.Node.Position = m_vRodPosition with { X = RodOutOfSight };
        (Match.m_isMultiGameOver, State) = (true, eMultiGameState.FinishFail);
        // Leaves the fish 2.5 seconds for its leap before the loss is handled.
        _multiVm.Schedule(FightCode.FightLost, EscapeSeconds);
    }

    /// <summary>
    /// Tells the others, once, the total that the player's match ended on, so that every result page ranks on the
    /// same figures. No hit lands after a fish is caught or gone.
    /// </summary>
    /// <param name="secondsLeft">What the clock had left, for which the others' matches may still run.</param>
    public void SendFinalTotal(ushort secondsLeft)
    {
        var (slot, own) = (Match.m_MultiMySlotIndex, Players[Match.m_MultiMySlotIndex]);
        if (!own.HasFinalTotal)
        {
            (own.Damage, own.HasFinalTotal) = (Match.m_MultiTotalDamage, true);
            // The result page waits this long plus FinalTotalPatience for the others: 0 gives up
            // to 5 seconds, 30 gives up to 35.
            Match.SecondsLeftAtEnd = secondsLeft;
            Room.SendMessageResult(slot, Match.m_MultiMyBadge, Match.m_MyCountry, own.Damage, Match.m_MultiMyAtk);
        }
    }

    /// <summary>Aborts the match: the network is gone, or the game was out of sight.</summary>
    public void OnPause()
    {
        if (!IsRegistered)
        {
            return;
        }

        // Stops the counts and holds first, as one that went on could overwrite the state set
        // next.
        StopAllRoutines();
        (State, m_MultiPause) = (eMultiGameState.FinishFail, true);
        Node.Children[0].Active = false;
        BF_PopupManager.OpenNoticePopup(Term.Popup("Popup_43").Text);
    }

    protected override void OnUpdate()
    {
        if (!IsRegistered)
        {
            return;
        }

        UpdateClock();
        UpdateMulti();
        // Asked again because UpdateMulti may just have left the page.
        if (!IsRegistered)
        {
            return;
        }

        if (BF_PopupManager.ActivePopup)
        {
            GameTime.Scale = 0;
        }

        // Must come before UpdatePlay, so that a button kept down through a hold does not count as
        // held or pulled.
        if (State == eMultiGameState.Holding)
        {
            _multiVm.m_flagCheckButtonReel = _multiVm.m_flagDragReel = false;
        }

        // The clock shows this number for many frames. Moving on to FinishCount keeps the
        // following ones from starting the count again.
        if (Match.m_wMultiTime == CountFrom && State is eMultiGameState.Playing or eMultiGameState.Holding)
        {
            State = eMultiGameState.FinishCount;
            StartCount(isStart: false);
        }

        UpdateSky();
        // The phase moves on at once, so one request starts one count.
        if (_multiVm.m_nPhase == MatchPhase.StartRequested)
        {
            (State, _multiVm.m_nPhase) = (eMultiGameState.RadyCount, MatchPhase.CountingDown);
            StartCount(isStart: true);
        }

        if (_multiVm.m_nPhase != RoundPhase.Lost)
        {
            UpdatePlay();
        }
    }

    // The clock is the trusted one, so slow motion and popups gain nobody any time.
    private void UpdateClock()
    {
        // Time is added only while the clock runs, because the first test cuts the second short.
        if (!IsClockRunning || (m_fMultieDeltaTime += TCTimeServer.TCDeltatime) < TCTimeServer.Tick)
        {
            return;
        }

        // The tick from 1 to 0 still shows 0; it takes one more tick to end the match here.
        if (Match.m_wMultiTime > 0)
        {
            Match.m_wMultiTime--;
            m_fMultieDeltaTime = 0;
            ShowTime();
        }
        else
        {
            (Match.m_isMultiGameOver, State) = (true, eMultiGameState.FinishFail);
        }
    }

    private void ShowTime() => m_pUILabelMultileTime.Text = Match.m_wMultiTime.ToText();

    private void StartCount(bool isStart)
    {
        // Both counts write to the same label and banner, so the earlier one must stop first.
        _count?.Stop();
        _count = StartRoutine(OnCount(isStart));
    }
}
