/*
 * Runs the game's loading steps by hand and gives tests a player, a tank and a clock. The
 * constructor and Restart both go through Load, so a reopened game is set up just like the first
 * one. Player and Aquarium are looked up on each access and therefore follow whatever Load has set
 * up last.
 */
using Tidecall.Game.App;
using Tidecall.Game.Aquarium;
using Tidecall.Game.Player;
using Tidecall.Game.Services;

namespace Tidecall.Tests.Game.Player;

/// <summary>The game with its player loaded as the title loads it, but without any screen.</summary>
internal sealed class PlayerRig : IDisposable
{
    /// <summary>
    /// Property initialisers run before the constructor body, so Game already exists when Load
    /// needs it.
    /// </summary>
    public PlayerRig() => Load();

    public GameDriver Game { get; } = GameDriver.Unstarted();

    public PlayerViewModel Player => BF_App.Ioc.Get<PlayerViewModel>();

    public AquaSlotManager Aquarium => AquaSlotManager.Instance;

    public DateTime Now => Game.Platform.Clock.Now;

    /// <summary>Ends the game without letting it save anything more, and loads it again.</summary>
    public void Restart(TimeSpan away = default)
    {
        Game.Step();
        Game.Reopen(away, kill: true);
        Load();
    }

    public void SwitchAccount(string id) => Player.SwitchAccount(new(id, id));

    public AquaSlot KeepFish(int tank = 0, ushort fishId = 5, float length = 30.5f)
    {
        var fish = new AquaSlot();
        fish.SetUp(tank, true, fishId, 3, length, 1, "2026/06/15", DateText.Now, 120);
        Aquarium.AddTemplate(fish);
        return fish;
    }

    public void Dispose() => Game.Dispose();

    private void Load()
    {
        using var steps = BF_App.Instance.LoadDataAsync();
        // Drains the loading steps in one go, without a game frame between them.
        while (steps.MoveNext())
        {
        }

        DataManager.Instance.LoadFromLocal("device", Define.GUEST_NICK_NAME);
        BF_App.Instance.InstallBindings();
        QuestManager.Instance.Init();
        Aquarium.Init();
        Aquarium.OnDataLoad();
        TCTimeServer.m_TimeServerDateTime = TCTimeServer.GetTimeServer();
        BF_App.Instance.isGameStart = true;
    }
}
