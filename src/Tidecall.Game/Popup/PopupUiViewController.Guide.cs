/*
 * Leads the player through the tutorial and shows the guide's other remarks.
 * Fight.m_wTutorialPhase names the lesson and Fight.m_wTutorialTextID the text she has reached;
 * both live in the fight model. OnTutorial shows a text or sends her away. A click closes through
 * OnBackKey, which calls AdvanceGuide: that either moves on to the next text, leaving the popup
 * open because _npcRoot is still active, or hides her so that closing can go on. The farewell ends
 * in TutorialEndBtnAction instead.
 */
using Tidecall.Game.Fishing;
using Tidecall.Game.Player;

namespace Tidecall.Game.Popup;

// The guide. What she says next, and what follows her last word, depends on the fight model's guide phase.
public sealed partial class PopupUiViewController
{
    private const int TutorialRewardCoins = 1000;
    private const ushort FarewellText = 11;
    private const ushort RerollText = 23;

    /// <summary>Stops the game and has the guide say a text, or sends her away and lets the game run.</summary>
    public void OnTutorial(bool flagView, ushort wPhase)
    {
        if (!flagView)
        {
            HideGuide();
            return;
        }

        // A level-up keeps the game running and brings its own panel; in the other phases time
        // stands still until HideGuide restores the scale.
        var isLevelUp = Fight.m_wTutorialPhase == GuidePhase.LevelUp;
        GameTime.Scale = isLevelUp ? 1 : 0;
        if (isLevelUp)
        {
            SetLevelupPopup();
        }

        ShowGuide(Speech(wPhase), isCheering: wPhase is GuideText.Result or FarewellText);
        _npcGesture.Active =
            wPhase is GuideText.Welcome + 1 or GuideText.Bite or GuideText.Tension or GuideText.Strike + 1;
        _npcTutorialEndRoot.Active |= wPhase == FarewellText;
        _npcHookAdsRoot.Active |= wPhase == GuideText.NoHooks;
        _npcSmeltingTutorialRoot.Active = wPhase == RerollText;

        // The hint to touch the screen is shown only for texts without a panel of their own to act
        // on.
        var hasButtons = wPhase is FarewellText or GuideText.NoHooks or RerollText || _npcLevelUpRoot.Active;
        _npcTouchTxt.Node.Active = !hasButtons;
        // The flag is only ever raised here, not lowered: for the farewell and a level-up it keeps
        // the value it had.
        Fight.m_flagPopup |= wPhase != FarewellText && !_npcLevelUpRoot.Active;
    }

    /// <summary>
    /// Saves the coins and the finished tutorial before leaving. It goes through Dismiss, not
    /// OnBackKey, so neither AdvanceGuide nor the payments of an ordinary closing run.
    /// </summary>
    public void TutorialEndBtnAction()
    {
        Play(Enum.eSound.FX_UI_Coin);
        Player.AddCoin(TutorialRewardCoins);
        Player.SaveCoin();
        Player.GameSystemGroup.m_flagTutorial = true;
        Player.SaveTutorial();
        HideGuide();
        Fight.m_flagPopup = false;
        Dismiss();
        DataManager.g_nomaterial = true;
        ReturnToLobby();
    }

    /// <summary>Congratulates on a map's completed fish book.</summary>
    public void SetNPCBookRewardPopup()
    {
        ShowInOwnFrame(_npcBookRewardRoot);
        CloseOnTouch();
    }

    private static string Speech(ushort number)
    {
        static string Line(string id) => new Term("Tutorial", "Tutorial_" + id).Text;
        var id = number.ToText();
        // Four texts are stored in two halves: 9 joins Tutorial_9_1 and Tutorial_9_2, while 10 is
        // simply Tutorial_10.
        return number is 9 or 14 or 15 or 16 ? Line(id + "_1") + Line(id + "_2") : Line(id);
    }

    private void ShowGuide(string speech, bool isCheering)
    {
        var isAboutGauge = Fight.m_wTutorialPhase is GuidePhase.Bite or GuidePhase.Tension or GuidePhase.Strike;
        _npcSpeaker.At(0, isAboutGauge ? -GaugeClearance : 0);
        _popupFullBaseRoot.Require<Box>().Alpha = isAboutGauge ? GaugeLessonShade : 1;
        _npcRoot.Active = _popupFullBaseRoot.Active = true;
        // The guide takes the place of the common frame's background and dimming, which would
        // otherwise lie behind her own shade.
        _popupBaseRoot.Active = _dim.Active = false;
        _npcImg.Sprite = Assets.Sprite(GuideAtlas, isCheering ? CheeringGuide : WavingGuide);
        _npcInfoTxt.Text = speech;
        _npcSpeechTween.Restart();
        _baseTouchBtn.Enabled = true;
    }

    /// <summary>
    /// Setting the phase to None matters as much as hiding the nodes, for AdvanceGuide acts on the
    /// phase at the next closing.
    /// </summary>
    private void HideGuide()
    {
        GameTime.Scale = 1;
        Fight.m_wTutorialPhase = GuidePhase.None;
        _npcRoot.Active = _npcLevelUpRoot.Active = _npcSmeltingTutorialRoot.Active = _npcHookAdsRoot.Active = false;
    }

    private void AdvanceGuide()
    {
        if (!Player.GameSystemGroup.m_flagTutorial)
        {
            AdvanceLesson();
        }

        // The phase is read afresh here. A lesson that has just hidden the guide leaves None with
        // _npcRoot inactive, so no case applies and the popup closes.
        switch (Fight.m_wTutorialPhase)
        {
            // A popup that opened over the guide has finished her speech for her.
            case GuidePhase.None when _npcRoot.Active:
                HideGuide();
                break;
            case GuidePhase.BiteMissed:
                HideGuide();
                ReturnToLobby();
                break;
            case GuidePhase.FightLost:
                Fight.OnFailPopup();
                HideGuide();
                break;
            case GuidePhase.Retry:
                HideGuide();
                Player.SetFlagRetry(true);
                ReturnToLobby();
                break;
        }
    }

    private void AdvanceLesson()
    {
        switch (Fight.m_wTutorialPhase)
        {
            case GuidePhase.Welcome:
                SpeakUntil(GuideText.Bite);
                // Cleared once the welcome has run up to the bite text. HideGuide leaves the text
                // number alone, so the comparison still holds after SpeakUntil.
                Fight.m_flagFirstStrikeTutorial &= Fight.m_wTutorialTextID != GuideText.Bite;
                break;
            case GuidePhase.Bite:
                HideGuide();
                break;
            case GuidePhase.Tension:
                SpeakUntil(GuideText.Strike);
                break;
            case GuidePhase.Strike:
                SpeakUntil(GuideText.Result);
                break;

            // The farewell is left only through its reward button.
            case GuidePhase.Result when Fight.m_wTutorialTextID != FarewellText:
                OnTutorial(true, ++Fight.m_wTutorialTextID);
                break;
        }
    }

    /// <summary>Goes on to the next text, unless that one opens the next lesson.</summary>
    private void SpeakUntil(ushort nextLesson)
    {
        // The number advances even when the guide is sent away. From one below nextLesson it
        // becomes nextLesson and nothing is shown, so the next lesson finds its first text already
        // set.
        var text = ++Fight.m_wTutorialTextID;
        OnTutorial(text != nextLesson, text);
    }
}
