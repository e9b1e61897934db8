/*
 * Drives a chain of quests in which one is active at a time. Init binds the quest bundle, where
 * the id, count and flags live, so it must run before any other member is used. QuestCountUp
 * compares each event with the active quest's table row, counts it up to the maximum and then
 * marks the quest finished. QuestReward pays once the popup closes, and StartNextQuest moves to
 * the id named in the finished row. Progress is stored after each event and each move.
 */
using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Aquarium;
using Tidecall.Game.Fishing;
using Tidecall.Game.Player.Bundles;
using Tidecall.Game.Services;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Player;

/// <summary>Counts events towards the one running quest, pays it and moves along the chain.</summary>
public sealed class QuestManager : BaseFrame.Singleton<QuestManager>
{
    /// <summary>
    /// Multiplied by the player's level: a quest finished at level 12 pays 600 experience.
    /// </summary>
    public const int ExpPerLevel = 50;

    // The rarity column's values that stand for more than one rarity.
    private const int AnyFish = 0;
    private const int SpecialFish = 6;
    /// <summary>
    /// Not a rarity of 345 but the digits 3, 4 and 5 written together, as IsWantedFish treats it.
    /// </summary>
    private const int RarityThreeToFive = 345;

    /// <summary>
    /// The active quest's row as last looked up. QuestCountUp and QuestReward fetch it again before
    /// use, because QuestID can change between calls; the private helpers rely on that.
    /// </summary>
    private tbl_quest m_pQuestTemplate = new();
    private PlayerViewModel _playerVm = null!;
    private FightingViewModel _fightingVm = null!;
    private QuestGroupBundle _questGB = null!;

    public ushort QuestID
    {
        get => _questGB.m_QuestID;
        set => _questGB.m_QuestID = value;
    }

    public ushort QuestCurrentCount
    {
        get => _questGB.m_QuestCount;
        set => _questGB.m_QuestCount = value;
    }

    public int QuestMaxCount => _playerVm.QuestMaxCount;

    public bool FinishQuest
    {
        get => _questGB.m_finishQuest;
        set => _questGB.m_finishQuest = value;
    }

    public bool QuestNewCheck
    {
        get => _questGB.m_QuestNewCheck;
        set => _questGB.m_QuestNewCheck = value;
    }

    /// <summary>Binds the player who was just loaded; it runs before any event is reported.</summary>
    public void Init()
    {
        _playerVm = BF_App.Ioc.Get<PlayerViewModel>();
        _fightingVm = BF_App.Ioc.Get<FightingViewModel>();
        _questGB = _playerVm.QuestGroupBundle;
    }

    public void SetQuestLabel() => _fightingVm.SetQuestLabel();

    /// <summary>Reports an event and stores the quest.</summary>
    /// <param name="type">One of <see cref="QuestType"/>.</param>
    /// <param name="num">The rarity of a landed fish; other events ignore it.</param>
    public void QuestCountUp(int type, int num)
    {
        m_pQuestTemplate = BF_Table.Instance.GetTblQuest(QuestID);
        // The rarity is examined only for a landed fish; for other events a matching type is
        // enough.
        var counts = type == m_pQuestTemplate.type && (type != QuestType.LandFish || IsWantedFish(num));
        // Stops the count at the maximum. With a maximum of 5, the fifth matching event moves 4 to
        // 5 and finishes the quest, and a sixth changes nothing.
        if (counts && QuestCurrentCount < QuestMaxCount)
        {
            QuestCurrentCount++;
            FinishQuest |= QuestCurrentCount == QuestMaxCount;
        }

        // The count goes up on whatever page is open, but the label is redrawn only while the
        // fishing page is in front.
        if (FlowNavigationHelper.IsForegroundPage(ePageUi.InGame_Ui))
        {
            SetQuestLabel();
        }

        SaveProgress();
    }

    /// <summary>Pays a finished quest whose popup is closing, and starts the next.</summary>
    public void QuestReward()
    {
        // Both conditions are needed: a finished quest waits for its popup, and a popup closing on
        // an unfinished quest pays nothing. Both flags are cleared afterwards, so a repeated call
        // does not pay twice.
        if (FinishQuest && _fightingVm.questpopup)
        {
            m_pQuestTemplate = BF_Table.Instance.GetTblQuest(QuestID);
            // The level is read before the experience is added, so a level gained by this reward
            // does not raise it.
            _playerVm.AddExp(_playerVm.GetLevel() * ExpPerLevel);
            Pay((QuestRewardType)m_pQuestTemplate.nReward_Type, m_pQuestTemplate.nReward_Amount_1);
            StartNextQuest();
        }

        _fightingVm.questpopup = false;

        // In these two tutorial phases the banner flag is left as it is.
        if (_fightingVm.m_wTutorialPhase is not (GuidePhase.LevelUp or GuidePhase.Reserved))
        {
            _fightingVm.m_flagOnFullBanner = false;
        }
    }

    /// <summary>
    /// Decides by the row's rarity column. A special-fish quest ignores the reported rarity and
    /// asks the player's flag; a column of 345 accepts 4 but not 2; any other number must match
    /// exactly.
    /// </summary>
    private bool IsWantedFish(int rarity) => m_pQuestTemplate.rairity switch
    {
        AnyFish => true,
        SpecialFish => _playerVm.GetFlagSpecialFish(),
        RarityThreeToFive => rarity is 3 or 4 or 5,
        var wanted => rarity == wanted,
    };

    /// <summary>
    /// A reward type without a case pays nothing and raises no error, so a new QuestRewardType
    /// needs its own branch here.
    /// </summary>
    private void Pay(QuestRewardType type, int amount)
    {
        switch (type)
        {
            case QuestRewardType.Coin:
                _playerVm.AddCoin(amount);
                _playerVm.SaveCoin();
                break;
            case QuestRewardType.MCoin:
                _playerVm.AddMCoin(amount);
                _playerVm.SaveMCoin();
                break;
            case QuestRewardType.FishFood:
                _playerVm.AddFishFood(amount);
                // Fish food is stored with the aquarium's data, not through a Save operation of
                // the player.
                AquaSlotManager.Instance.OnDataSave();
                break;
            case QuestRewardType.Needle:
                _playerVm.AddNeedle(amount);
                break;
            case QuestRewardType.XpCapsule:
                _playerVm.AddCapsuleItemXP((uint)amount);
                _playerVm.SaveCapsuleItemXP();
                break;
            case QuestRewardType.CoinCapsule:
                _playerVm.AddCapsuleItemCoin((uint)amount);
                _playerVm.SaveCapsuleItemCoin();
                break;
            case QuestRewardType.StrikeTimeCapsule:
                _playerVm.AddCapsuleItemSTime((uint)amount);
                _playerVm.SaveCapsuleItemSTime();
                break;
        }
    }

    private void StartNextQuest()
    {
        // The template is still the finished quest's row here, and its link names the successor.
        // The event below therefore reports the finished quest's name, not the new one's.
        QuestID = (ushort)m_pQuestTemplate.nOpen_Quest_Index;
        FinishQuest = false;
        QuestNewCheck = true;
        QuestCurrentCount = 0;
        _playerVm.SaveQuestNewCheck();
        SaveProgress();
        TCPlatform.Instance.FBAppEvent_Contents(m_pQuestTemplate.name);
        SetQuestLabel();
    }

    /// <summary>
    /// Stores the id, the finished flag and the count together, so that after a restart the count
    /// belongs to the right quest.
    /// </summary>
    private void SaveProgress()
    {
        _playerVm.SaveQuest();
        _playerVm.SaveFinishQuest();
        _playerVm.SaveQuestCount();
    }
}
