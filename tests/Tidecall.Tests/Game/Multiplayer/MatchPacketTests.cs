/*
 * Checks the packets exchanged in a match: what a host sends and when, which incoming ones are
 * ignored, and how emoticons are limited. Rivals from MatchRig are real clients of the room, so
 * packets pass through the server, except where a test hands them straight to the receiver.
 * Expected packets are compared as exact JSON text, so field order and spelling count.
 */
using System.Text;
using Tidecall.Game.Multiplayer;
using static Tidecall.Platform.Rooms.RoomMessage;

namespace Tidecall.Tests.Game.Multiplayer;

public sealed class MatchPacketTests : MatchRig
{
    [Fact]
    public void The_host_announces_itself_and_answers_requests_only_once_its_match_is_set_up()
    {
        var rival = Seat(slot: 0)[0];
        // This request comes before the match is set up and gets no answer; the one repeated below
        // does.
        rival.Say(TCMultiPlay.PackingRequestPlayerInfo(rival.Slot));
        Thread.Sleep(200);
        Game.AwaitNetwork(() => Game.IsInMatch);
        rival.Say(TCMultiPlay.PackingRequestPlayerInfo(rival.Slot));
        Report(rival, 5);
        TCMultiPlay.Instance.SendMessageInGame(0, 12345);

        var (own, fishId) = (Players[0], Game.MatchModel.m_wFishID);
        var card = $$"""{"PacketType":2,"PlayerSlotIndex":0,"PlayerName":"{{own.Name}}","ParticipantId":"1","""
            + $$"""
                "Onbuff1":false,"Onbuff2":false,"Country":"us","Atk":{{own.Atk}},"Badge":0}
                """;
        var fish = $$"""{"PacketType":0,"PlayerSlotIndex":0,"FishID":{{fishId}}}""";
        // The first three packets are the host's own announcement, card and fish answer the second
        // request, and the damage comes last.
        string[] expected =
        [
            card, """{"PacketType":5,"PlayerSlotIndex":0,"Badge":0,"Country":"","Damage":0,"Atk":0}""", fish,
            card, fish, """{"PacketType":1,"PlayerSlotIndex":0,"Damage":12345}""",
        ];
        // One message is read for each expected entry, so an answer to the early request would
        // shift the rest and fail.
        Assert.Equal(expected, Array.ConvertAll(expected, _ => Encoding.UTF8.GetString(rival.Next<Heard>().Data)));
    }

    [Fact]
    public void Forged_and_broken_packets_change_nothing()
    {
        var rivals = Start(slot: 1);
        var (host, cheat, drawn) = (rivals[0], rivals[1], Game.MatchModel.m_wFishID);
        var other = (ushort)(drawn == 1001 ? 1002 : 1001);
        // The player sits in slot 1 and the sender in slot 2, so these claim damage for someone
        // else and for a slot that doesn't exist. The next two name a fish, which is left to the
        // host, first under slot 0 and then under the sender's own.
        cheat.Say(TCMultiPlay.PackingInGame(1, 999));
        cheat.Say(TCMultiPlay.PackingInGame(7, 999));
        cheat.Say(TCMultiPlay.PackingFishID(0, other));
        cheat.Say(TCMultiPlay.PackingFishID(cheat.Slot, other));
        cheat.Say("not json"u8.ToArray());
        cheat.Say([0xFF, 0xFE]);
        cheat.Say("""{"PacketType":2,"PlayerSlotIndex":2,"PlayerName":null}"""u8.ToArray());
        cheat.Say("""{"PacketType":9,"PlayerSlotIndex":2}"""u8.ToArray());
        // Even the host is refused a fish number that isn't a valid choice.
        host.Say(TCMultiPlay.PackingFishID(0, 7));
        Report(cheat, int.MaxValue);
        Report(host, int.MaxValue);
        cheat.SendDamage(-5);
        cheat.Say(TCMultiPlay.PackingResult(cheat.Slot, 0, "", -5, 0));
        cheat.SendCard(country: "../x");
        // The card is the last thing this rival sends, so once its name shows, the packets before
        // it have been handled.
        Game.AwaitNetwork(() => Game.Sees("Bob"));

        Assert.Equal([int.MaxValue, 0, int.MaxValue, 0], Players.Select(player => player.Damage));
        // Two players at int.MaxValue would overflow a plain sum; the total has to stop at the
        // maximum.
        Assert.Equal((drawn, int.MaxValue), (Game.MatchModel.m_wFishID, Game.Match.MultiAllPlayerTotalDamage));

        host.Say(TCMultiPlay.PackingFishID(0, other));
        Game.AwaitNetwork(() => Game.MatchModel.m_wFishID == other);
        Game.CastInMatch();
        Game.HookInMatch();
        // The host may change the fish but the map stays: if 1001 was drawn, fish 1002 is hooked
        // on map 1.
        Assert.Equal((other, drawn - 1000), (Game.MatchPage.m_pFish!.m_pFishInfo.fishID, Game.MatchModel.m_wMapID));
    }

    [Fact]
    public void Emoticons_beyond_the_slots_or_for_a_page_that_is_gone_are_dropped()
    {
        var rival = Start()[0];
        Game.Click(nameof(eEmoticonType.Sad));
        Assert.False(Game.CanClick(nameof(eEmoticonType.HI)));
        rival.SendCard();
        for (var i = 0; i < 6; i++)
        {
            rival.SendEmoticon(eEmoticonType.Good);
        }

        Report(rival, 1);
        Game.Step();
        // One label belongs to the rival's card and three to emoticons, so three of the six sent
        // were dropped.
        Assert.Equal(1 + 3, Game.VisibleLabels.Count(label => label.Text == "Ann"));

        Game.Minimise();
        Game.ClosePopups();
        for (var frame = 0; frame < 30; frame++)
        {
            // The packets go straight to the receiver while the match page is going away, to catch
            // one that arrives with no page to show it.
            TCMultiPlay.Instance.OnRealTimeMessageReceived(true, rival.Room.SelfId, TCMultiPlay.PackingEmoticon(0, 1));
            Game.Step();
        }

        Assert.True(Game.CanClick("QuickMatch"));
    }
}
