using Tidecall.Dev.Driving;
using Tidecall.Game.Fishing;
using Tidecall.Game.Multiplayer;
using Tidecall.Platform.Rooms;
using static Tidecall.Game.App.Enum;

namespace Tidecall.Dev.Gallery;

/// <summary>The ways into a room, a match that is won, and one that runs out of time.</summary>
public sealed class MatchExhibit : Exhibit
{
    private const int Skies = 4;
    private const float SkyPeriod = 500;

    /// <summary>Draws the fish of the map that has the northern lights.</summary>
    private const int FjordSeed = 0;

    /// <summary>
    /// Matched by index to the rivals that Start returns, so there must be at least as many
    /// countries as rivals.
    /// </summary>
    private static readonly string[] s_countries = ["jp", "br", "no"];

    public override void Show(Studio studio)
    {
        // Declared before the game because using locals are disposed in reverse, so the harbour
        // outlasts the game that is configured with it.
        using var harbour = new Harbour();
        using var game = studio.InLobby(configure: harbour.Configure);
        game.EnterMatchLobby();
        game.Click("Buff_Attack");
        studio.Shoot(game, "match-lobby");
        ShowInvitations(studio, game, harbour);

        // The picture is taken inside Start, while the room still waits for its last two rivals.
        var rivals = Start(game, harbour, () => studio.Shoot(game, "match-waiting-room"));
        rivals[0].SendEmoticon(eEmoticonType.Smile);
        game.Click(nameof(eEmoticonType.HI));
        rivals[2].SendEmoticon(eEmoticonType.Good);
        // The last player's emoticon was sent last, so the wait is for that one.
        game.AwaitNetwork(() => game.Match.m_MultiPlayerInfoList[^1].EmoticonViewTime > 0);
        studio.Shoot(game, "match-countdown");
        game.CastInMatch();
        studio.Shoot(game, "match-cast");
        game.StepUntil(() => game.MatchModel.m_nPhase == RoundPhase.Bite);
        studio.Shoot(game, "match-bite");
        game.HookInMatch();
        Report(game, rivals, 2400);
        Report(game, rivals, 2500);
        game.FightMatchUntil(() => game.Match.m_MultiTotalDamage > 3000);
        studio.Shoot(game, "match-fight", 0);
        game.FightMatchUntil(() => game.MatchModel.m_nStrikingCount > 0);
        studio.Shoot(game, "match-strike", 0.1f);
        game.LetGo();
        game.StepUntil(() => game.Match.m_MultiGameState == eMultiGameState.Holding);
        studio.Shoot(game, "match-hold");
        // The total is brought above the least that earns a reward before the fight is allowed to
        // end.
        game.FightMatchUntil(() => game.Match.m_MultiTotalDamage > MatchRules.LeastRewardedDamage);
        Report(game, rivals, 21_500);
        // The condition is never met, so it is the fight's own end that stops this.
        game.FightMatchUntil(() => false);
        studio.Shoot(game, "match-landing", 0.8f);
        game.PlayMatchOut();
        // One rival is final while the other two are not, which catches the tally half done. The
        // second rival's damage then rises from 21,500 to 23,750 before its final total goes out
        // below.
        SendFinalTotals(game, rivals[..1]);
        rivals[1].SendDamage(23_750);
        game.AwaitNetwork(() => game.Match.m_MultiPlayerInfoList[rivals[1].Slot].Damage == 23_750);
        studio.Shoot(game, "match-result-tally", 1);
        SendFinalTotals(game, rivals[1..]);
        game.FinishMatch();
        game.ClosePopups();
        game.Click(nameof(eEmoticonType.Good));
        rivals[2].SendEmoticon(eEmoticonType.Sad);
        game.AwaitNetwork(() => game.Match.m_MultiPlayerInfoList[rivals[2].Slot].EmoticonViewTime > 0);
        studio.Shoot(game, "match-result");

        game.Click("Again");
        // The seed is set while the room waits, before the last rivals join and the match begins,
        // so that the draw made for the match follows from it.
        Start(game, harbour, () => Rng.Seed(FjordSeed));
        for (var sky = 1; sky <= Skies; sky++)
        {
            // The sky's time is set afresh before each picture, and six seconds then pass before
            // the shot.
            game.Player.SetSkyTime(SkyPeriod);
            studio.Shoot(game, $"match-sky-{sky}", 6);
        }

        PlayUntilTimeUp(game);
        studio.Shoot(game, "match-time-up");
        game.FinishMatch();
        studio.Shoot(game, "match-result-lost", 1);

        game.Click("Again");
        Start(game, harbour, () => { });
        PlayUntilTimeUp(game);
        game.PlayMatchOut();
        // Clicked before the picture this time, to catch the result screen one second into
        // leaving.
        game.Click("Again");
        studio.Shoot(game, "match-result-leaving", 1);
    }

    /// <summary>
    /// The limit is twice the frames that a match's full time takes, which leaves room for what
    /// comes before the clock runs.
    /// </summary>
    private static void PlayUntilTimeUp(GameDriver game) =>
        game.StepUntil(() => game.Match.m_isMultiGameOver, 2 * MatchRules.Seconds * StageDriver.FramesPerSecond);

    /// <summary>
    /// The final total repeats the damage that the game already holds for the rival, so any late
    /// damage report must have arrived before this is called.
    /// </summary>
    private static void SendFinalTotals(GameDriver game, StandIn[] rivals)
    {
        var players = game.Match.m_MultiPlayerInfoList;
        foreach (var rival in rivals)
        {
            rival.SendFinalTotal(players[rival.Slot].Damage);
        }

        game.AwaitNetwork(() => Array.TrueForAll(rivals, rival => players[rival.Slot].HasFinalTotal));
    }

    /// <summary>
    /// Shows both sides of an invitation: first the player invites two guests who wait in their
    /// inboxes, then the player waits and a host invites. The guests are disposed of before the
    /// host joins, and both halves end with CancelRoom, which leaves the lobby ready for Start.
    /// </summary>
    private static void ShowInvitations(Studio studio, GameDriver game, Harbour harbour)
    {
        using (harbour.Join("Salty Puffin", RoomEntry.Inbox))
        using (harbour.Join("Brave Otter", RoomEntry.Inbox))
        {
            game.Click("InviteWay");
            game.AwaitNetwork(() => game.CanClick("Room_Invite"));
            game.Click("Room_Invite");
            game.AwaitNetwork(() => game.Sees(new Term("Services", "Room_Invited")));
            studio.Shoot(game, "match-invite");
            game.Click("CancelRoom");
        }

        using var host = harbour.Join("Jolly Walrus", RoomEntry.Invitation);
        game.Click("InboxWay");
        studio.Shoot(game, "match-inbox-empty");
        // The invitation is addressed to the player's own id, so it cannot be sent until the room
        // prompt has one.
        game.AwaitNetwork(() => game.Platform.Prompts.Current is RoomPrompt { Lobby.SelfId: not "" });
        host.Link.Send(new RoomMessage.Invite(((RoomPrompt)game.Platform.Prompts.Current!).Lobby.SelfId));
        game.AwaitNetwork(() => game.CanClick("Room_Join"));
        studio.Shoot(game, "match-inbox");
        game.Click("CancelRoom");
    }

    /// <summary>
    /// Must be called where QuickMatch can be clicked. One rival joins beforehand, whileWaiting
    /// runs once the room prompt is up, and the other two then fill the room. The array keeps the
    /// order of joining, which callers rely on when they index it.
    /// </summary>
    private static StandIn[] Start(GameDriver game, Harbour harbour, Action whileWaiting)
    {
        var first = harbour.Join("Salty Puffin");
        game.Click("QuickMatch");
        game.AwaitNetwork(() => game.Platform.Prompts.Current is RoomPrompt);
        whileWaiting();
        StandIn[] rivals = [first, .. harbour.JoinAll("Brave Otter", "Wandering Albatross")];
        game.AwaitNetwork(() => game.IsInMatch);
        for (var i = 0; i < rivals.Length; i++)
        {
            rivals[i].SendCard(s_countries[i], hasBuffs: i == 0);
        }

        // Waits until all players have an id, since callers go on to look rivals up in this list
        // by slot.
        game.AwaitNetwork(() => game.Match.m_MultiPlayerInfoList.All(player => player.ParticipantId != ""));
        return rivals;
    }

    /// <summary>
    /// Spreads the rivals around the given damage: 2400 becomes 1200, 2400 and 3600. Each total is
    /// awaited before the next is sent, so the game holds all of them on return.
    /// </summary>
    private static void Report(GameDriver game, StandIn[] rivals, int damage)
    {
        for (var i = 0; i < rivals.Length; i++)
        {
            var (rival, total) = (rivals[i], damage * (i + 1) / 2);
            rival.SendDamage(total);
            game.AwaitNetwork(() => game.Match.m_MultiPlayerInfoList[rival.Slot].Damage == total);
        }
    }
}
