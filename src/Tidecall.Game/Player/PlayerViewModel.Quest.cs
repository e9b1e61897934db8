/*
 * Exposes the running quest's ID, progress and flags straight from the quest bundle; the setters
 * change memory only and do not save.
 */
namespace Tidecall.Game.Player;

// The running quest; QuestManager advances it.
public sealed partial class PlayerViewModel
{
    public ushort QuestID
    {
        get => QuestGroupBundle.m_QuestID;
        set => QuestGroupBundle.m_QuestID = value;
    }

    public ushort QuestCurrentCount
    {
        get => QuestGroupBundle.m_QuestCount;
        set => QuestGroupBundle.m_QuestCount = value;
    }

    /// <summary>
    /// Looked up by QuestID on each read, so it changes as soon as the ID does, and the ID must
    /// have a table row.
    /// </summary>
    public int QuestMaxCount => Tables.GetTblQuest(QuestID).nRequired_Counts;

    public bool FinishQuest
    {
        get => QuestGroupBundle.m_finishQuest;
        set => QuestGroupBundle.m_finishQuest = value;
    }

    public bool QuestNewCheck
    {
        get => QuestGroupBundle.m_QuestNewCheck;
        set => QuestGroupBundle.m_QuestNewCheck = value;
    }
}
