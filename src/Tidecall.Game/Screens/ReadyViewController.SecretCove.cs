/*
 * Controls entry to the Secret Cove and the reward for every five fish. SecretBtnAction enters an
 * open cove or tries to open a closed one, and RewardBtnAction may open it by luck instead of
 * paying coins or fish food. Both opening and display rest on the shared m_flagOpenSecret, which
 * ShowSecretButton turns into the tile's face. On arrival, ArriveInSecretCove starts a new round
 * of ten catches when the last one is used up.
 */
using Tidecall.Game.App;
using Tidecall.Game.Aquarium;
using Tidecall.Game.Player;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Screens;

// The way into the Secret Cove, and the reward for five fish, which may open it instead of paying.
public sealed partial class ReadyViewController
{
    public const int SecretCoveLevel = 5;
    public const int FishToOpenCove = (int)Enum.eDefine.SecretOpenCount;
    public const int FishPerReward = 5;

    private const int CatchesPerTreasureRound = 10;
    private const int EarlyTreasureCatches = 6;
    private const int LuckyOpeningLevel = 10;
    private const int OpeningOddsPerReward = 30;
    private const int OpeningOddsOutOf = 90;
    private const int FewestRewardCoins = 200;
    private const int MostRewardCoins = 500;

    public void SecretBtnAction()
    {
        if (!_GameSystem.m_flagTutorial)
        {
            return;
        }

        if (_GameSystem.m_flagOpenSecret)
        {
            // Set before the scene changes: _flagSecretPopup makes ArriveInSecretCove show its
            // notice once and is cleared there.
            _GameSystem.m_secretMode = _fightingVm._flagSecretPopup = true;
            _playerVm.SetFlagRetry(false);
            BF_SceneManager.Instance.ChangeScene(Enum.eGameScene.TC_02_InGame);
        }
        else if (!_fightingVm.OpenSecretCheck())
        {
            // Reached when the check did not open the cove. From level 5 the notice is Popup_55,
            // below that Popup_71.
            Notify(_playerVm.GetLevel() >= SecretCoveLevel ? "Popup_55" : "Popup_71");
        }
    }

    public void RewardBtnAction()
    {
        // Asks for exactly five, so any other count gets the notice with the current number and no
        // reward.
        if (_playerVm.GetRewardFishCount() != FishPerReward)
        {
            BF_PopupManager.OpenNoticePopup(Term.Popup("Popup_92").Format(_playerVm.GetRewardFishCount()));
            return;
        }

        // Counted before the draw, so the first claim already has a chance of opening the cove.
        _playerVm.AddRewardClickNum(1);
        _playerVm.SetRewardFishCount(0);
        _playerVm.SaveRewardFishCount();
        CountForQuest(QuestType.FiveFishReward);
        if (DrawsOpening())
        {
            OpenSecretCove();
        }
        else if (Rng.Range(0, 100) < 50)
        {
            PayRewardCoins();
        }
        else
        {
            PayRewardFood();
        }

        // Saved after the draw, so that it stores either the raised count or the 0 that
        // OpenSecretCove sets.
        _playerVm.SaveRewardClickNum();
    }

    private static string Progress(long count, int goal) => count.ToText() + "/" + goal.ToText();

    private static void CountForQuest(int type)
    {
        QuestManager.Instance.QuestCountUp(type, 0);
        QuestManager.Instance.SetQuestLabel();
    }

    /// <summary>
    /// The chance grows with each claim since the last lucky opening: a draw of up to 30 wins on
    /// the first, up to 60 on the second, and on the third 90 covers the whole range. Claims made
    /// below level 10 or while the cove is open still add to the count, so the first claim that
    /// qualifies may be certain to win.
    /// </summary>
    private bool DrawsOpening() =>
        !_GameSystem.m_flagOpenSecret
        && _playerVm.GetLevel() >= LuckyOpeningLevel
        && Rng.Range(0, OpeningOddsOutOf) <= _playerVm.GetRewardClickNum() * OpeningOddsPerReward;

    private void OpenSecretCove()
    {
        _playerVm.SetRewardClickNum(0);
        // The flag and end time are set before ShowSecretButton, which picks the face to show from
        // the flag.
        _playerVm.SetFlagOpenSecret(true);
        _playerVm.SetSecretOpenEndTimestamp(BF_Time.GetNowDateTime().AddSeconds((int)Enum.eCoolTime.SecretOpenTime));
        ShowSecretButton();
        BF_PopupManager.OpenSecretPopup();
        CountForQuest(QuestType.OpenSecretCove);
    }

    private void PayRewardCoins()
    {
        var coins = BF_Util.RandomRangeInclusive(FewestRewardCoins, MostRewardCoins);
        PayCoins(coins);
        BF_PopupManager.OpenAddCoinPopup(coins);
    }

    private void PayRewardFood()
    {
        // The arms are tried in order, so draws below 60 give one, 60 to 94 give two and the
        // remaining few give three.
        var food = Rng.Range(0, 100) switch
        {
            < 60 => 1,
            < 95 => 2,
            _ => 3,
        };
        _playerVm.AddFishFood(food);
        AquaSlotManager.Instance.OnDataSave();
        BF_PopupManager.OpenAddFishFoodPopup((ushort)food);
    }

    private void ArriveInSecretCove()
    {
        PlayerInfo.m_flagChallenge = false;
        // A finished round goes back to 0 first, so the next test draws new treasure catches for
        // it. Coming back partway, say at 4, keeps the earlier draw.
        if (_GameSystem.m_rewardGetNum >= CatchesPerTreasureRound)
        {
            _GameSystem.m_rewardGetNum = 0;
            _playerVm.SaveRewardGetNum();
        }

        if (_GameSystem.m_rewardGetNum == 0)
        {
            DrawTreasureCatches();
        }

        if (_fightingVm._flagSecretPopup)
        {
            _fightingVm._flagSecretPopup = false;
            Notify("Popup_49");
        }
    }

    /// <summary>Picks the two of the next ten catches that bring something up with them.</summary>
    private void DrawTreasureCatches()
    {
        var book = _playerVm.TreasureBookGroup;
        book.m_flagTreasureCheck = false;
        // Splitting the round at 6 puts one treasure in the early catches and one in the later
        // ones.
        book.m_wRewardTreasureNum[0] = Rng.Range(0, EarlyTreasureCatches);
        book.m_wRewardTreasureNum[1] = Rng.Range(EarlyTreasureCatches, CatchesPerTreasureRound);
        _playerVm.SaveFlagTreasureCheck();
        _playerVm.SaveRewardTreasureNum(0);
        _playerVm.SaveRewardTreasureNum(1);
    }

    /// <summary>
    /// Below level 5 the tile shows the padlock and Lv.5. From there it shows the fish icon with
    /// landed fish over the goal, and once the goal is met, the opening text without the icon.
    /// </summary>
    private void ShowSecretProgress()
    {
        var (isUnlocked, landed) = (_playerVm.GetLevel() >= SecretCoveLevel, _playerVm.GetSecretopenCount());
        _secretPadlock.Active = !isUnlocked;
        _secretFishText.Active = isUnlocked && landed < FishToOpenCove;
        if (isUnlocked && landed >= FishToOpenCove)
        {
            SecretCount_Label.Term = Term.Common("Common_Title_Secret_Opening");
        }
        else
        {
            SecretCount_Label.Text = isUnlocked ? Progress(landed, FishToOpenCove) : "Lv." + SecretCoveLevel.ToText();
        }
    }

    private void ShowSecretButton()
    {
        var isOpen = _GameSystem.m_flagOpenSecret;
        (_secretOnBtn.Active, _secretOffBtn.Active) = (isOpen, !isOpen);
        if (!isOpen)
        {
            // Clearing the count while the cove is closed makes the next visit start a new round.
            _GameSystem.m_rewardGetNum = 0;
        }

        // Brings the portal to rest first, so that it beckons only when enough fish are landed.
        _secretOffTween.Rewind();
        if (_playerVm.GetSecretopenCount() >= FishToOpenCove)
        {
            _secretOffTween.Restart();
        }
    }
}
