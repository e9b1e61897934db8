/*
 * Exercises the multiplayer lobby up to the start of a match: its pictures, the price of buffs,
 * invitations, sign-in and lost connections. MatchRig supplies the game, already on the lobby
 * page, and the harbour through which rivals join as separate clients. Tests click as a player
 * would, then step the game until a network reply has shown its effect. Coins are compared with
 * the starting amount, since payment is due when a match starts and not before.
 */
using Tidecall.Dev.Driving;
using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Multiplayer;
using Tidecall.Game.Services;
using Tidecall.Game.Ui;
using Tidecall.Platform.Rooms;
using static Tidecall.Platform.Rooms.RoomMessage;

namespace Tidecall.Tests.Game.Multiplayer;

public sealed class MatchLobbyTests : MatchRig
{
    [Fact]
    public void The_lobby_shows_the_shapes_of_every_giant_that_a_match_may_draw_and_no_one_fish()
    {
        var page = BF_App.Ioc.Get<MultiReadyViewController>().Node;
        var giants = BF_Table.Instance.GetListMulti().ConvertAll(fish => "IC_" + fish.szResourcePath);
        var pictured = page.GetAllInChildren<Image>()
            .Where(image => image.Sprite is { } sprite && giants.Contains(sprite.Name))
            .ToList();

        // Sorting both sides ignores the order on the page but still counts, so a giant shown
        // twice fails as surely as one left out.
        Assert.Equal(giants.Order(), pictured.Select(image => image.Sprite!.Name).Order());
        Assert.Empty(page.GetAllInChildren<ClipPlayer>());
    }

    [Fact]
    public void Every_way_in_asks_the_price_of_the_buffs_and_a_network()
    {
        // The two buffs cost 600 together, so 599 is one coin short. With 600 below, the price is
        // met and the missing network is the one reason left to refuse.
        Game.Player.SetCoin(599);
        Game.Click("Buff_Attack");
        Game.Click("Buff_Strike");
        AssertAllRefuse();

        Game.Player.SetCoin(600);
        Game.Platform.Device.IsOnline = false;
        AssertAllRefuse();

        void AssertAllRefuse()
        {
            foreach (var way in new[] { "QuickMatch", "InviteWay", "InboxWay" })
            {
                Game.Click(way);
                Assert.True(Game.IsPopupUp);
                // A refusal shows a popup and must not open a room prompt as well.
                Assert.Null(Game.Platform.Prompts.Current);
                Game.StepSeconds(0.5f);
                Game.PressBack();
                Game.StepUntil(() => !Game.IsPopupUp);
            }
        }
    }

    [Fact]
    public void A_host_who_invites_three_pays_for_the_buffs_when_the_match_starts()
    {
        var guests = Array.ConvertAll(["Ann", "Bob", "Cyd"], name => Harbour.Join(name, RoomEntry.Inbox));
        Game.Click("Buff_Strike");
        Game.Click("InviteWay");
        foreach (var guest in guests)
        {
            Game.AwaitNetwork(() => Game.CanClick("Room_Invite"));
            Game.Click("Room_Invite");
            // Inviting costs nothing yet; the 300 coins for the one buff are gone only after the
            // match has begun.
            Assert.Equal(Coins, Game.Player.GetCoin());
            guest.Link.Send(new Accept(guest.Next<Lobby>(inbox => inbox.Others.Length > 0).Others[0].Id));
            var id = guest.Next<Lobby>().SelfId;
            // The third acceptance starts the match and closes the prompt, so a missing prompt
            // ends the wait too; otherwise the guest has to appear among the seated.
            Game.AwaitNetwork(() => Game.Platform.Prompts.Current is not RoomPrompt prompt
                || prompt.Lobby.Seated.Any(seated => seated.Id == id));
        }

        Game.AwaitNetwork(() => Game.IsInMatch);
        Assert.Null(Game.Platform.Prompts.Current);
        Assert.Equal((0, Coins - 300), (Game.Match.m_MultiMySlotIndex, Game.Player.GetCoin()));
        // The strike buff travels as Onbuff2 in the player card, the first packet a guest hears.
        Assert.True(TCMultiPlay.UnPacking<TCPacketPlayerInfo>(guests[0].Next<Heard>().Data)!.Onbuff2);
    }

    [Fact]
    public void After_a_cancelled_wait_an_accepted_invitation_leads_to_the_waiting_room_again()
    {
        var waiting = Harbour.Join("Ann");
        waiting.Next<Lobby>();
        Game.Click("QuickMatch");
        Game.AwaitNetwork(() => Game.Sees("Ann"));
        Game.PressBack();
        // Waiting until the rival sits alone makes sure the server has dealt with the cancelled
        // wait before the player comes in another way.
        waiting.Next<Lobby>(lobby => lobby.Seated.Length == 1);

        var host = Harbour.Join("Host", RoomEntry.Invitation);
        Game.Click("InboxWay");
        // A filled SelfId shows that the server has let the player in; until then the host would
        // have nobody to invite.
        Game.AwaitNetwork(() => Game.Platform.Prompts.Current is RoomPrompt { Lobby.SelfId: not "" });
        host.Link.Send(new Invite(host.Next<Lobby>(lobby => lobby.Others.Length > 0).Others[0].Id));
        Game.AwaitNetwork(() => Game.CanClick("Room_Join"));
        Game.Click("Room_Join");
        Game.AwaitNetwork(() => Game.Platform.Prompts.Current is RoomPrompt { Screen: RoomScreen.WaitingRoom });
        Assert.Equal(Coins, Game.Player.GetCoin());
    }

    [Fact]
    public void A_player_who_is_signed_out_is_told_once_and_then_asked_to_sign_in()
    {
        // The name is read before signing out, as it is the label to click when signing in again.
        var name = Game.Platform.GameServices.User!.Name;
        TCPlatform.Instance.SignOut();
        Game.StepUntil(() => Game.Sees(Term.Popup("Popup_40")));
        Game.StepSeconds(0.5f);
        Game.PressBack();
        Game.Click("QuickMatch");
        Game.Click(name);
        Game.StepUntil(() => TCPlatform.Instance.Authenticated);
        Game.Step(2);

        // The click on quick match led to the sign-in, and must not open a room prompt afterwards.
        Assert.Null(Game.Platform.Prompts.Current);
        Game.Click("Back");
        Game.AwaitLobby();
    }

    /// <summary>
    /// The rows vary how many frames the click on the notice is held, from none to ten; the outcome
    /// has to be the same.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(10)]
    public void A_click_on_the_sign_in_notice_closes_it_and_leaves_the_lobby_usable_once_signed_in(int heldFrames)
    {
        var name = Game.Platform.GameServices.User!.Name;
        TCPlatform.Instance.SignOut();
        Game.StepUntil(() => Game.Sees(Term.Popup("Popup_40")));
        Game.TurnPage(heldFrames);
        Game.Click(name);
        Game.StepUntil(() => TCPlatform.Instance.Authenticated);
        Game.Step(2);

        Assert.False(Game.IsPopupUp);
        Assert.False(Game.Sees(Term.Popup("Popup_40")));
        Assert.All(
            new[] { "QuickMatch", "InviteWay", "InboxWay", "Buff_Strike", "Back" },
            button => Assert.True(Game.CanClick(button), button));
        // Being clickable is not enough, so one button is pressed to prove that the click reaches
        // the page and sets its flag.
        Game.Click("Buff_Attack");
        Assert.True(Game.Match.m_flagMultiBuff1);
    }

    [Fact]
    public void A_server_that_does_not_answer_is_reported_and_the_lobby_works_on()
    {
        // The address has to change before the restart for the new game to use it. The restart
        // also loses the page that the rig had opened, so the lobby is cleared and opened again.
        Game.Options = Game.Options with { RoomsAddress = "127.0.0.1:9" };
        Game.Restart();
        Game.ClearLobby();
        Game.Open<MultiReadyViewController>(ePageUi.MultiReady_Ui);
        Game.ClosePopups();

        Game.Click("QuickMatch");
        Game.AwaitNetwork(() => Game.Platform.Prompts.Current is NoRoomServerPrompt);
        Game.Click("OK");
        Game.Click("Back");
        Game.AwaitLobby();
    }

    [Fact]
    public void A_room_that_is_lost_before_the_scene_is_up_leads_back_to_the_lobby_unpaid()
    {
        Game.Click("Buff_Attack");
        var rivals = Seat(slot: 0);

        // Minimised, the game hears the room connect and break up, but loads nothing.
        rivals[1].Dispose();
        rivals[0].Next<Left>();
        // The game isn't stepped during this wait, so the platform is pumped inside the condition;
        // otherwise the game would not take part in the room's end.
        rivals[2].WaitUntil(() =>
        {
            Game.Platform.Idle();
            return rivals[2].Unread.OfType<Left>().Count() == 2;
        });

        Game.StepUntil(() => !Game.IsOnPage(ePageUi.MultiReady_Ui));
        Game.StepUntil(() => Game.CanClick("QuickMatch") && !TCMultiPlay.Instance.IsGameStart);
        // A buff was chosen above, yet the full amount remains because the match never got under
        // way.
        Assert.Equal(Coins, Game.Player.GetCoin());
        Game.Click("Back");
        Game.AwaitLobby();
    }
}
