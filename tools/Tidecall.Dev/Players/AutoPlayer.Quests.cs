/*
 * Turns the quest line on the screen into _task, which then steers what happens to a catch, to the
 * tank and to the cove. FollowQuests runs among the errands: it collects finished quests, acts on
 * the current one and collects again, since that act may have finished it. ChooseForCatch is
 * called while a round settles, and shares _hasTriedToKeep and _isTankFull with the errands to
 * learn that the tank is full.
 */
using Tidecall.Game.App.Tables;
using Tidecall.Game.Player;

namespace Tidecall.Dev.Players;

// Reads the quest line, and does what it says.
public sealed partial class AutoPlayer
{
    private int _task = QuestType.LandFish;
    private bool _isCoveWanted;
    private bool _hasTriedToKeep;
    private bool _isTankFull;

    private bool WantsCove => HauntsCove || _isCoveWanted || _task == QuestType.OpenSecretCove;

    private bool NeedsTankFish => _task
        is QuestType.KeepFish or QuestType.FeedAquarium or QuestType.CollectFishGift or QuestType.SellGrownFish;

    private void FollowQuests()
    {
        // A Keep from the last round that was not asked about again has succeeded, and must not
        // count as a refusal in the next one.
        _hasTriedToKeep = false;
        CollectQuests();
        if (_task == QuestType.OpenSecretCove && !_game.Lobby._secretOnBtn.ActiveInHierarchy)
        {
            Visit("SecretCove");
            // A mark here means that opening the cove finished the quest. CollectQuests is about
            // to change _task, so the wish to go in is kept apart from it.
            _isCoveWanted = IsMarked("Quest");
        }
        else if (NeedsTankFish && (_isTankFull || _task != QuestType.KeepFish))
        {
            TendTank();
        }

        CollectQuests();
    }

    private void CollectQuests()
    {
        while (IsMarked("Quest"))
        {
            var finished = _game.Player.QuestID;
            Visit("Quest");
            Log.QuestsFinished++;
            // A quest number that falls after collecting means that the line has started over.
            if (_game.Player.QuestID < finished)
            {
                Reach(Logbook.QuestsLoop);
            }
        }

        // The cove shows no quest line: the task stays as it was until the lobby is back.
        if (TextsOn("Quest").FirstOrDefault() is not { } line)
        {
            return;
        }

        // The bracket closes the quest's text, so a text that merely begins another one does not
        // match.
        _task = BF_Table.Instance.GetTblQuest().Values.First(quest => line.StartsWith(
            new Term("tbl_quest", "tbl_quest_" + quest.index.ToText()).Text + " (", StringComparison.Ordinal)).type;
    }

    private void ChooseForCatch()
    {
        // The choice comes back only when the tank had no room.
        _isTankFull |= _hasTriedToKeep;
        // With a KeepFish task, the first call clicks Keep. If the choice returns, the second call
        // marks the tank full and clicks Sell.
        _hasTriedToKeep = NeedsTankFish && !_isTankFull;
        _game.Click(_hasTriedToKeep ? "Keep" : _task == QuestType.ReleaseFish ? "Release" : "Sell");
    }

    private void TendTank()
    {
        _game.VisitTank();
        if (_task == QuestType.CollectFishGift)
        {
            TakeGifts();
        }
        else if (_task == QuestType.FeedAquarium)
        {
            Confirm("Feed");
        }

        // A full tank is emptied of grown fish for the other tasks too, except while gifts are
        // being collected.
        if (_task == QuestType.SellGrownFish || (_isTankFull && _task != QuestType.CollectFishGift))
        {
            _game.Click("Fish");
            _game.StepSeconds(0.5f);
            Confirm("SellGrown");
            _isTankFull = false;
        }

        Settle();
    }

    private void TakeGifts()
    {
        for (var slot = 0; slot < _game.School.Roamers.Count; slot++)
        {
            if (_game.School.Roamers[slot].Node.Descendant("gift") is { ActiveInHierarchy: true })
            {
                _game.TapFish(slot);
            }
        }
    }

    /// <summary>Clicks a button, and says yes to the question or the notice that may follow.</summary>
    private void Confirm(string button)
    {
        _game.Click(button);
        _game.StepSeconds(0.5f);
        if (_game.CanClick("OK"))
        {
            _game.Click("OK");
        }

        _game.ClosePopups();
    }
}
