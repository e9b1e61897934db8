/*
 * Ends a round without a catch and runs the panel that follows. CastingFail handles a missed bite
 * and Fail a lost fight; both go through LoseFish, then schedule the code that brings up the
 * guide. OnFailPopup fills the panel with the lost fish, and the player leaves it through
 * SetReward_Retry, GiveUp or MoveShop. Fish has to stay set throughout, since the delayed codes
 * are passed on only while there is a fish and the panel shows its model.
 */
using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Services;
using Tidecall.Game.Ui;
using Tidecall.Game.Ui.Sound;

namespace Tidecall.Game.Fishing;

// A missed bite, a lost fight, and the panel that offers the same fish again.
public sealed partial class FightingViewModel
{
    /// <summary>In coins.</summary>
    public const int RetryPrice = 1000;

    private const float MissedBiteSeconds = 2.5f;

    /// <summary>Analytics follow only the maps on which players give up.</summary>
    private const int LastTrackedMap = 2;

    private static readonly Vector3 s_lostFishOffset = new(0, -47, -100);

    /// <summary>The bite was missed.</summary>
    public void CastingFail()
    {
        StopCameraClip("Shake_LR");
        // The phase returns to Ready rather than Lost, as no fight had begun. That also makes a
        // FightBegins code still on its way fail its guard.
        LoseFish(RoundPhase.Ready);
        if (_playerVm.GetFlagChallenge())
        {
            _playerVm.SetFlagChallenge(false);
            _playerVm.SetChallengeCount(1);
        }

        Schedule(FightCode.BiteMissed, MissedBiteSeconds);
    }

    /// <summary>The fight is lost.</summary>
    public void Fail()
    {
        LoseFish(RoundPhase.Lost);
        // The wait is twice the fish's jump time, so a jump of 0.5 seconds gives 1 second before
        // the guide speaks.
        Schedule(FightCode.FightLost, 2 * Fish.JumpSeconds);
    }

    public override void DistanceFail()
    {
        ViewStrike(false);
        m_pCameraAni.Play("Drug_failed");
        // Must be cleared before the guide's code arrives, because the flag decides whether the
        // text blames the tension or the distance.
        m_flagTensionFail = false;
        Fail();
    }

    /// <summary>Shows the fish that got away, and the ways to go on.</summary>
    public void OnFailPopup()
    {
        GameTime.Scale = 1;
        LogMapEvent("fail");
        m_PlayerInfo.m_wRetryCount++;
        _playerVm.SaveRetryFishCount();

        var (view, fish) = (FightView, Fish.m_pFishInfo);
        view.m_pFailFish.Active = true;
        foreach (var tween in view.m_pFailAni.GetAllInChildren<TweenPlayer>())
        {
            tween.Restart();
        }

        ShowStars(view.m_pFailStar, fish.nRarity);
        view.m_pFailFishName.Term = NameOf(fish);
        view.m_pFailFishLength.Text = "??.??";
        view.m_pFailFishLengthUSAUnit.Text = LengthUnit;
        view.m_pRetryCoin.Text = RetryPrice.ToText("N0");
        // Exactly 1000 coins are enough; with 999 the button stays disabled.
        view.m_pRetryCoinBtn.Interactable = _playerVm.GetCoin() >= RetryPrice;

        view.m_pFailTier.Active = true;
        // Copies the state of the tier marks pair by pair. Zip stops at the shorter list, so
        // surplus entries keep the state they had.
        foreach (var (mark, entry) in TierMarks.Zip(view.m_pFailTierList))
        {
            entry.Active = mark.Active;
        }

        DisplayLostFish(view.m_pFailFishPos, fish);
        KeepSeaAudible();
    }

    /// <summary>A retry has been paid for. Closing the guide's panel makes the next cast hook the same fish.</summary>
    public void SetReward_Retry()
    {
        // Stores the current fish's ID for the retry, before the guide opens.
        _playerVm.SetRetryFishID(_playerVm.GetFishID());
        FightView.m_pFailFish.Active = false;
        ShowGuide(GuidePhase.Retry, GuideText.Retry);
        m_bFlagCheck = false;
    }

    public void GiveUp()
    {
        _playerVm.SetFlagRetry(false);
        FightView.m_pFailFish.Active = false;
        _fsmGetter.GetFsm().ChangeState(InGameState.Ready);
    }

    /// <summary>Gives up, and opens the shop on its gear.</summary>
    public void MoveShop()
    {
        // Giving up comes first, so the round is already sent back to Ready when the shop page
        // opens.
        GiveUp();
        m_GameSystem.m_flagCheckRod = true;
        FlowNavigationHelper.PushPage(ePageUi.Shop_Ui);
    }

    public void CloseChallenge() => Lobby._ChallengeTime.Active = false;

    private void LoseFish(int nextPhase)
    {
        BF_Vibration.Fail();
        Sound.StopNowBgm();
        CloseStrikeWindow();
        // A loss can restart the score: at 15, losing a rarity 3 fish gives 15 - 20 = -5, and a
        // negative result is replaced by BaseRarityScore.
        MinusRarityScore(Fish.m_pFishInfo.nRarity);
        m_nPhase = nextPhase;
        Fish.FishFailJump();
        m_pRod.DestroyLine();
        ClearFightView();
        PutRodAside();
    }

    private void DisplayLostFish(Node anchor, tbl_fishInfo fish)
    {
        // The table places each fish and the fixed offset shifts it: a table position of (10, 20)
        // becomes (10, -27, -100).
        anchor.LocalPosition = new Vector3(fish.fBook_Pop_Position_X, fish.fBook_Pop_Position_Y, 0) + s_lostFishOffset;
        anchor.LocalEuler = new Vector3(0, 90, 0);
        anchor.LocalScale = new Vector3(fish.fBook_Pop_Scale);

        var model = Fish.Node;
        model.SetLayerDeep(Layer.Ui);
        // The parent is set before the local pose, which is measured from it. The anchor carries
        // the table's scale, so the model itself stays at one.
        model.SetParent(anchor);
        (model.LocalPosition, model.LocalEuler, model.LocalScale) = (Vector3.Zero, new Vector3(0, 180, 0), Vector3.One);
        Fish.m_pAnimation.Play(FishObject.SwimClip);
    }

    private void LogMapEvent(string outcome)
    {
        // Maps 1 and 2 are logged, as "stage1_fail" for example; from map 3 on nothing is sent.
        if (m_wMapID <= LastTrackedMap)
        {
            TCPlatform.Instance.AnalyticsLog($"stage{m_wMapID.ToText()}_{outcome}");
        }
    }
}
