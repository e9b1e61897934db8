using Tidecall.Dev;
using Tidecall.Dev.Driving;
using Tidecall.Game.Multiplayer;
using Tidecall.Platform.Rooms;

namespace Tidecall.Tests.Game.Multiplayer;

/// <summary>A game in the match's lobby, with a real room server to go to.</summary>
public abstract class MatchRig : IDisposable
{
    protected const int Coins = 1000;

    protected MatchRig()
    {
        Game = GameDriver.InLobby(
            player =>
            {
                MatchPlayer.Equip(player);
                player.SetCoin(Coins);
            },
            Harbour.Configure);
        Game.EnterMatchLobby();
    }

    protected Harbour Harbour { get; } = new();

    protected GameDriver Game { get; }

    protected List<TCMultiPlayerInfo> Players => Game.Match.m_MultiPlayerInfoList;

    public void Dispose()
    {
        Harbour.Dispose();
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts a match with the game in the given slot, and returns the others in order.</summary>
    protected StandIn[] Start(int slot = 1)
    {
        var rivals = Seat(slot);
        Game.AwaitNetwork(() => Game.IsInMatch);
        return rivals;
    }

    /// <summary>Fills a room without letting the game hear of it yet.</summary>
    protected StandIn[] Seat(int slot)
    {
        string[] names = ["Ann", "Bob", "Cyd"];
        var before = Harbour.JoinAll(names[..slot]);
        Game.Click("QuickMatch");
        Game.AwaitNetwork(() => Game.Platform.Prompts.Current is RoomPrompt || Game.IsInMatch);
        return [.. before, .. Harbour.JoinAll(names[slot..])];
    }

    protected void Report(StandIn rival, int damage)
    {
        rival.SendDamage(damage);
        Game.AwaitNetwork(() => Players[rival.Slot].Damage == damage);
    }
}
