namespace Tidecall.Game.Player.Bundles;

/// <summary>The running quest.</summary>
public sealed class QuestGroupBundle
{
    public ushort m_QuestID = 1;
    public ushort m_QuestCount;

    /// <summary>The requirement is met and the reward is waiting.</summary>
    public bool m_finishQuest;

    public bool m_QuestNewCheck = true;
}
