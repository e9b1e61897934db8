using System.Collections;
using Tidecall.Art.Ui;
using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Fishing.Presentation;

namespace Tidecall.Game.Aquarium.School;

/// <summary>The fish of the tank on show. Each <see cref="SchoolChild"/> steers itself.</summary>
public sealed partial class SchoolController : Component
{
    public const string EnvironmentPath = "Aqua/Prefab/Aqua Environment";

    private const float FeedingSeconds = 10;
    private const int SmallestShoal = 30;
    private const int LargestShoal = 59;

    private readonly List<SchoolChild> _roamers = [];
    private readonly Template _childPrefab = new(nameof(SchoolChild), static () => new Node().With(new SchoolChild()));
    private Routine? _feeding;

    public bool m_isNowFeeding { get; private set; }

    public int _childAmount => _roamers.Count;

    /// <summary>The swimming fish, in slot order.</summary>
    public IReadOnlyList<SchoolChild> Roamers => _roamers;

    /// <summary>The parent of the swimming fish, and of nothing else.</summary>
    public Node Group { get; } = new("AquaFish");

    /// <summary>The markers over growing fish, drawn together.</summary>
    internal BillboardGroup Clocks { get; } = Markers("clock", 0.032f);

    /// <summary>The markers over fish that have a gift, drawn together.</summary>
    internal BillboardGroup Gifts { get; } = Markers("gift", 0.062f);

    public SchoolSettings Settings => m_isNowFeeding ? SchoolSettings.Feeding : SchoolSettings.Normal;

    /// <summary>The school's own, so that watching it draws nothing from the game's random numbers.</summary>
    internal Random Random { get; } = new(GameTime.Frame);

    /// <summary>The five tanks, with a school that is still empty.</summary>
    public static Node Environment() => TankPresentation.Scenery().With(new SchoolController());

    /// <summary>Shows one tank's scenery alone, and returns it.</summary>
    public Node ShowTank(int shown)
    {
        for (var tank = 0; tank < AquaKit.TankCount; tank++)
        {
            Scenery(tank).Active = tank == shown;
        }

        return Scenery(shown);
    }

    public void TCAddFish(int slotID, ushort fishID, bool isSpecialFish)
    {
        // The model comes to life first, so that its clip has posed it by the time the swimmer adds to the pose.
        var model = BF_Table.Instance.CreateFishObj(fishID, isSpecialFish);
        var fish = _childPrefab.Spawn(Group).Named(slotID.ToText()).Require<SchoolChild>();
        fish.Enter(this, model, BF_Table.Instance.GetTblFishInfo(fishID));
        _roamers.Add(fish);
    }

    /// <summary>Replaces the school with a shoal of one species.</summary>
    public void TCAddFishDemo(ushort fishID)
    {
        TCAllRemoveFish();
        for (var count = Random.Next(SmallestShoal, LargestShoal + 1); _childAmount < count;)
        {
            TCAddFish(_childAmount, fishID, isSpecialFish: false);
        }
    }

    public void TCAllRemoveFish()
    {
        while (_roamers.Count > 0)
        {
            Remove(_roamers[^1]);
        }
    }

    public void TCRemoveFish(int slotID)
    {
        if (_roamers.Find(fish => fish.Node.Name == slotID.ToText()) is { } found)
        {
            Remove(found);
        }
    }

    public void TCFeeding()
    {
        _feeding?.Stop();
        _feeding = StartRoutine(OnFeeding());
    }

    public void TCSetRandomWaypointPosition() => _roamers.ForEach(static fish => fish.Wander());

    protected override void OnAttach() => Node.Add(Group, new Node("Markers").With(Clocks).With(Gifts));

    private static BillboardGroup Markers(string icon, float share) =>
        new(Kit.IconSprite(icon), new Vector2(Water.Width * share));

    private Node Scenery(int tank) => Util.CheckNotNull(Node.Child("IM_aquarium_0" + (tank + 1).ToText()));

    private void Remove(SchoolChild fish)
    {
        // Destruction waits for the end of the frame, and new fish may take these places before that.
        _roamers.Remove(fish);
        fish.Node.Hidden().SetParent(null);
        fish.Node.Destroy();
    }

    private IEnumerator OnFeeding()
    {
        m_isNowFeeding = true;
        TCSetRandomWaypointPosition();
        yield return Wait.Seconds(FeedingSeconds);

        m_isNowFeeding = false;
        TCSetRandomWaypointPosition();
    }
}
