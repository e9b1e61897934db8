/*
 * Shows the running quest in the common popup. SetQuestPopup translates the quest's reward into
 * flags for uiBasePopup, which in turn calls ShowQuestState to set the title, the experience line
 * and the text of a finished quest.
 */
using Tidecall.Game.Player;

namespace Tidecall.Game.Popup;

public sealed partial class PopupUiViewController
{
    /// <summary>Shows the running quest with its reward. Closing pays it, if it is finished.</summary>
    public void SetQuestPopup()
    {
        Fight.questpopup = _isQuestPopup = true;
        var quest = Tables.GetTblQuest(Player.QuestID);
        var title = new Term("tbl_quest", "tbl_quest_" + quest.index.ToText()).Text;
        var message = InvariantText.Format("{0} ({1}/{2})", title, Player.QuestCurrentCount, quest.nRequired_Counts);
        var reward = (QuestRewardType)quest.nReward_Type;
        // The flags below depend on the enum's order: amounts up to Needle, capsules from
        // XpCapsule on. An undefined reward skips the message, but the mark for a new quest is
        // still cleared.
        if (System.Enum.IsDefined(reward))
        {
            Fight.IsQuest = true;
            uiBasePopup(
                message,
                flagMoney: reward <= QuestRewardType.Needle,
                quest.nReward_Amount_1,
                isFood: reward == QuestRewardType.FishFood,
                isMCoin: reward == QuestRewardType.MCoin,
                isNeedle: reward == QuestRewardType.Needle,
                isXPCapsule: reward >= QuestRewardType.XpCapsule,
                isCoinCapsule: reward == QuestRewardType.CoinCapsule,
                isStrikingCapsule: reward == QuestRewardType.StrikeTimeCapsule);
            // Must be off again after the call, or the next ordinary message would be shown as a
            // quest.
            Fight.IsQuest = false;
        }

        Player.QuestNewCheck = false;
        Player.SaveQuestNewCheck();
        StatusBar?.SetMenuNew();
    }

    private void ShowQuestState(Label message)
    {
        _baseTitleTxt.Term = Term.Popup(Player.FinishQuest ? "Title_QuestDone" : "Title_Quest");
        _rewardExpLine.Active = true;
        _rewardExpTxt.Text = Grouped(Player.GetLevel() * QuestManager.ExpPerLevel);
        // Replaces the title and count, such as "(3/3)", once the quest is finished.
        if (Player.FinishQuest)
        {
            message.Text = PopupText("Popup_81");
            SetInk(message, isHighlighted: true);
        }
    }
}
