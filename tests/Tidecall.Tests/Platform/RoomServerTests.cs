using System.Net;
using LiteNetLib;
using Tidecall.Dev.Driving;
using Tidecall.Platform.Rooms;
using static Tidecall.Platform.Rooms.RoomMessage;

namespace Tidecall.Tests.Platform;

public sealed class RoomServerTests : IDisposable
{
    /// <summary>
    /// Room for two full rooms of four, as the test of broken rules needs, and small enough to be
    /// filled in the test of refusals.
    /// </summary>
    private const int MostConnections = 8;

    private readonly Harbour _harbour = new(MostConnections);

    public void Dispose() => _harbour.Dispose();

    [Fact]
    public void Four_of_one_variant_get_the_same_seats_and_hear_only_each_other_in_order()
    {
        // Waits in another variant from the start, so a server that ignored variants would seat
        // this one with A, B and C.
        var stranger = _harbour.Join("Stranger", variant: 1);
        var room = _harbour.JoinAll("A", "B", "C", "D");
        Assert.All(room, each => Assert.Equal(["A", "B", "C", "D"], each.Room.Participants.Select(p => p.Name)));
        Assert.Equal([0, 1, 2, 3], room.Select(each => each.Slot));

        // A hundred numbered messages, 0 to 99, make a lost, doubled or reordered one show up in
        // the comparison.
        var words = Enumerable.Range(0, 100).Select(i => (byte)i).ToList();
        words.ForEach(word => room[1].Say([word]));
        foreach (var listener in room.Where(each => each != room[1]))
        {
            var heard = words.ConvertAll(_ => listener.Next<Heard>());
            Assert.Equal(words, heard.Select(message => message.Data[0]));
            Assert.All(heard, message => Assert.Equal(room[1].Room.SelfId, message.SenderId));
        }

        // Leaving of one's own accord is told as WasLost: false, whereas a player whom the server
        // drops is told as true.
        room[0].Dispose();
        Assert.Equal(new Left(room[0].Room.SelfId, WasLost: false), room[1].Next<Left>());
        Assert.Empty(room[1].Unread.OfType<Heard>());
        stranger.WaitUntil(() => true);
        Assert.IsType<Lobby>(Assert.Single(stranger.Unread));
    }

    [Fact]
    public void One_who_gives_up_waiting_frees_the_seat_and_the_others_wait_on()
    {
        var early = _harbour.JoinAll("A", "Quitter", "B");
        // Waits until all three are seated, so that Quitter gives up a seat really held.
        early[0].Next<Lobby>(lobby => lobby.Seated.Length == 3);
        early[1].Dispose();
        // B has moved up from the third seat to the second, so two more are enough to fill the
        // room.
        early[0].Next<Lobby>(lobby => lobby.Seated is [_, { Name: "B" }]);

        _harbour.JoinAll("C", "D");
        Assert.Equal(["A", "B", "C", "D"], early[0].Room.Participants.Select(p => p.Name));
    }

    [Fact]
    public void Only_the_invited_can_join_a_host_and_they_go_on_to_the_quick_match_if_the_host_gives_up()
    {
        var (guest, gatecrasher) = (_harbour.Join("Guest", RoomEntry.Inbox), _harbour.Join("Other", RoomEntry.Inbox));
        var host = _harbour.Join("Host", RoomEntry.Invitation);
        var lobby = host.Next<Lobby>();
        // This acceptance comes without an invitation and must have no effect, as the seats
        // checked below show.
        gatecrasher.Link.Send(new Accept(lobby.SelfId));
        host.Link.Send(new Invite(lobby.Others[0].Id));
        // The guest's inbox shows another player only once the invitation has come, and accepting
        // needs that player's id.
        guest.Link.Send(new Accept(guest.Next<Lobby>(inbox => inbox.Others.Length == 1).Others[0].Id));
        var seated = guest.Next<Lobby>(waiting => waiting.Seated.Length > 0).Seated;
        Assert.Equal(["Host", "Guest"], seated.Select(p => p.Name));

        // Three in the quick match lack one. When the host gives up, the guest becomes the fourth
        // and sits behind those already waiting.
        _harbour.JoinAll("A", "B", "C");
        host.Dispose();
        Assert.Equal(["A", "B", "C", "Guest"], guest.Room.Participants.Select(p => p.Name));
    }

    [Theory]
    [InlineData("too large")]
    [InlineData("too fast")]
    [InlineData("the server's own words")]
    public void One_who_breaks_the_rules_is_dropped_and_other_rooms_go_on(string offence)
    {
        var (offenders, others) = (_harbour.JoinAll("A", "B", "C", "D"), _harbour.JoinAll("E", "F", "G", "H"));
        // The offences are one byte over the largest data, four times the allowed burst, and a
        // Heard, which players receive but do not send. The cast gives the arms a common message
        // type.
        var (times, message) = offence switch
        {
            "too large" => (1, new Say(new byte[RoomProtocol.LargestData + 1])),
            "too fast" => (4 * RoomServer.MessageBurst, new Say([1])),
            _ => (1, (RoomMessage)new Heard(offenders[1].Room.SelfId, [1])),
        };
        for (var i = 0; i < times; i++)
        {
            offenders[0].Link.Send(message);
        }

        Assert.Equal(new Left(offenders[0].Room.SelfId, WasLost: true), offenders[2].Next<Left>());
        // At least one of the messages sent must not have come through. For the offences of a
        // single message that means none at all.
        Assert.True(offenders[2].Unread.OfType<Heard>().Count() < times);
        others[0].Say([7]);
        Assert.Equal([7], others[3].Next<Heard>().Data);
    }

    [Fact]
    public void A_request_takes_its_seat_only_once_it_comes_again_over_the_connection()
    {
        var early = _harbour.JoinAll("A", "B", "C");
        var (events, isConnected) = (new EventBasedNetListener(), false);
        events.PeerConnectedEvent += _ => isConnected = true;
        var silent = RoomProtocol.CreateEnd(events);
        try
        {
            // An end that has not yet listed its connection says nothing more.
            silent.Start();
            // The request travels only with the connection attempt. This end never sends it again
            // as a message, so it is connected but must not hold a seat.
            var request = new Request(RoomProtocol.Version, RoomEntry.QuickMatch, 0, "Silent");
            silent.Connect(IPEndPoint.Parse(_harbour.Address), RoomProtocol.Encode(request));
            // Nothing else polls the silent end, so it has to be done inside the wait or its
            // connected event would never fire.
            early[0].WaitUntil(() =>
            {
                silent.PollEvents();
                return isConnected;
            });

            // D still gets the fourth seat, which would have been taken if the connection alone
            // were enough.
            _harbour.Join("D");
            Assert.Equal(["A", "B", "C", "D"], early[0].Room.Participants.Select(p => p.Name));
        }
        finally
        {
            silent.Stop();
        }
    }

    [Fact]
    public void Another_version_an_overlong_name_and_one_too_many_are_refused()
    {
        Assert.True(_harbour.Join("Old", version: RoomProtocol.Version + 1).Link.IsLost);
        Assert.True(_harbour.Join(new string('x', RoomProtocol.LongestName + 1)).Link.IsLost);
        // Exactly as many as the limit allows get in, so the two refused before them must not
        // count towards it. The ninth is then turned away.
        var most = _harbour.JoinAll([.. Enumerable.Repeat("Angler", MostConnections)]);
        Assert.DoesNotContain(most, each => each.Link.IsLost);
        Assert.True(_harbour.Join("Late").Link.IsLost);
    }

    /// <summary>
    /// Several of these are well-formed JSON but lack a type or usable data, so parsing without an
    /// error is not enough for a message.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"$type":"say"}""")]
    [InlineData("""{"$type":"say","Data":null}""")]
    [InlineData("""{"$type":"shout","Data":""}""")]
    public void A_broken_message_is_no_message(string text) =>
        Assert.Null(RoomProtocol.Decode(System.Text.Encoding.UTF8.GetBytes(text)));
}
