/*
 * Applies the other players' packets to the match. Each handler writes to the sender's entry in
 * the player list or takes over the fish, and all but the fish packet raise a flag that the page
 * picks up in its next frame. Totals and emoticons are also passed straight to the page if it is
 * open; without it the data is still stored.
 */
using Tidecall.Game.App;
using Tidecall.Game.App.Tables;

namespace Tidecall.Game.Multiplayer;

// What the others' packets do. The room has checked each one's slot; the figures in it are checked here.
public sealed partial class FightingMultiViewModel
{
    private const int EmoticonSeconds = 10;

    /// <summary>None once the match has been left.</summary>
    private static MultiViewController? OpenPage => BF_App.Ioc.Find<MultiViewController>();

    public void SetMultiFishID(TCPacketFishID packet)
    {
        // An id outside the match list is ignored, because TakeFish derives the map from it: 1003
        // gives map 3.
        if (BF_Table.Instance.GetListMulti().Exists(fish => fish.fishID == packet.FishID))
        {
            TakeFish(packet.FishID);
        }
    }

    public void SetMultiInGame(TCPacketInGame packet)
    {
        // A final total stands, and so do the totals that the places were paid on.
        if (packet.Damage >= 0 && !SenderOf(packet).HasFinalTotal && !Match.IsRewardPaid)
        {
            SenderOf(packet).Damage = packet.Damage;
            OpenPage?.SetMultiPlayerDamage((Enum.eMultiPlayerID)packet.PlayerSlotIndex, packet.Damage);
            isUpdateMultiInGame = true;
        }
    }

    public void SetMultiPlayerInfo(TCPacketPlayerInfo packet)
    {
        // A name of more than 13 characters is cut to 10 and three dots, so 14 characters become
        // 13.
        SenderOf(packet).Init(
            packet.PlayerSlotIndex, MatchRules.Shorten(packet.PlayerName), packet.ParticipantId, packet.Onbuff1,
            packet.Onbuff2, packet.Country, packet.Atk, packet.Badge);
        isUpdateMultiPlayerInfo = true;
    }

    public void SetMultiEmoticon(TCPacketEmoticon packet)
    {
        var sender = SenderOf(packet);
        (sender.EmoticonType, sender.EmoticonViewTime) = (packet.EmoticonType, EmoticonSeconds);
        OpenPage?.ShowEmoticon(packet.PlayerSlotIndex);
        isUpdateMultiEmoticon = true;
    }

    public void SetMultiResult(TCPacketResult packet)
    {
        // Unlike a running total, a result may replace an earlier result, until the rewards are
        // paid. HasFinalTotal, set below, then shuts out running totals that arrive late.
        if (packet.Damage >= 0 && !Match.IsRewardPaid)
        {
            var sender = SenderOf(packet);
            (sender.Badge, sender.Country) = (packet.Badge, packet.Country);
            (sender.Damage, sender.Atk, sender.HasFinalTotal) = (packet.Damage, packet.Atk, true);
            OpenPage?.SetMultiPlayerDamage((Enum.eMultiPlayerID)packet.PlayerSlotIndex, packet.Damage);
            (isUpdateMultiInGame, isUpdateMultiResult) = (true, true);
        }
    }

    private TCMultiPlayerInfo SenderOf(TCPacketHead packet) => Match.m_MultiPlayerInfoList[packet.PlayerSlotIndex];
}
