/*
 * Turns the entries of the match's player list into ranking rows and emoticon slots. A player's
 * slot number is the index into both Players and _rows, so the two must stay in step. The view
 * model's isUpdate flags say what has changed; ShowNews redraws the rows for them and then clears
 * them. The player's own emoticon goes to the view model and to the room, while ShowEmoticon
 * displays a sender's.
 */
using static Tidecall.Game.App.Enum;

namespace Tidecall.Game.Multiplayer;

// The ranking rows and the emoticons.
public sealed partial class MultiViewController
{
    private const float RowMoveSeconds = 1;

    private int m_UsedEmoticonSlotCount;

    public void InitMultiPlayer(
        eMultiPlayerID _PlayerID, bool _Buff1, bool _Buff2, string _Country, string _PlayerName) =>
        _rows[(int)_PlayerID].ShowPlayer(
            _PlayerName, _Country, _Buff1, _Buff2, isOwn: (int)_PlayerID == Match.m_MultiMySlotIndex);

    /// <summary>Shows a player's share of all the damage done.</summary>
    public void SetMultiPlayerDamage(eMultiPlayerID _PlayerID, int _Damage)
    {
        var total = Match.MultiAllPlayerTotalDamage;
        // No damage yet gives 0 instead of a division by zero. 100L makes the product a long, as
        // an int would overflow above 21,474,836 damage. The share is cut, not rounded: 2 of 3
        // gives 66.
        _rows[(int)_PlayerID].ShowShare(total == 0 ? 0 : (int)(100L * _Damage / total));
    }

    public int GetRanking(int _MySlot, int _MyDamage) => MatchRules.Ranking(Players, _MySlot, _MyDamage);

    public void RankPositionMove(eMultiPlayerID _PlayerID, int _rank)
    {
        var row = _rows[(int)_PlayerID].Node;
        // A slide still under way from an earlier change of rank would otherwise compete with the
        // new one.
        row.StopTweens();
        row.SlideTo(RankRow.PlaceOf(_rank), RowMoveSeconds).Eased(Ease.Linear);
    }

    /// <summary>Each player has one emoticon for a match.</summary>
    public void Emoticon_btnAction(int value)
    {
        var slot = Match.m_MultiMySlotIndex;
        _multiVm.SetMultiEmoticon(new TCPacketEmoticon { PlayerSlotIndex = slot, EmoticonType = value });
        // Hiding the buttons is what holds the player to one emoticon.
        m_pEmotionBtn.Active = false;
        Room.SendMessageEmoticon(slot, value);
    }

    /// <summary>Puts a player's emoticon into the next free slot, if there is one.</summary>
    public void ShowEmoticon(int _PlayerID)
    {
        // Slots are filled from the left and not given back here; once they are used up, further
        // emoticons are dropped.
        if (m_UsedEmoticonSlotCount < m_pEmotionView.Children.Count)
        {
            var (sender, slot) = (Players[_PlayerID], m_pEmotionView.Children[m_UsedEmoticonSlotCount++]);
            slot.Active = true;
            slot.GetInChildren<Image>()!.Sprite = MatchKit.Emoticon(sender.EmoticonType);
            slot.GetInChildren<Label>()!.Text = sender.Name;
        }
    }

    /// <summary>Brings the rows up to the packets that have come since the last frame.</summary>
    private void ShowNews()
    {
        for (var slot = 0; slot < Players.Count; slot++)
        {
            var (id, player) = ((eMultiPlayerID)slot, Players[slot]);
            if (_multiVm.isUpdateMultiInGame)
            {
                RankPositionMove(id, GetRanking(slot, player.Damage));
            }

            if (_multiVm.isUpdateMultiPlayerInfo)
            {
                InitMultiPlayer(id, player.Onbuff1, player.Onbuff2, player.Country, player.Name);
            }
        }

        // Cleared after the loop, because every player's row has to see the flags first.
        _multiVm.isUpdateMultiInGame = _multiVm.isUpdateMultiPlayerInfo = _multiVm.isUpdateMultiEmoticon = false;
    }
}
