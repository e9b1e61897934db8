/*
 * Sets up a fight without the in-game page: a player with fixed stats, a spawned fish and the
 * labels and images it writes to. The rig passes itself to the fish and its event manager in the
 * page's place, so their reports arrive in its overrides and are recorded for the tests. Bite has
 * to run before the fish or its events are used; Hook goes on from there until the fight has
 * begun.
 */
using Tidecall.Art.World;
using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Fishing;
using Tidecall.Game.Player;
using Tidecall.Tests.Game.Player;

namespace Tidecall.Tests.Game.Fishing;

/// <summary>A fish on the line without the in-game page. It plays the fight model, noting what it is told.</summary>
internal sealed class FightRig : BaseViewModel, IDisposable
{
    /// <summary>
    /// Owns the game and the player behind the properties below, and ends them when this rig is
    /// disposed.
    /// </summary>
    private readonly PlayerRig _rig = new();

    /// <summary>A level-12 player who hits every 0.8 seconds, on 300 metres of line.</summary>
    public FightRig()
    {
        Player.GameSystemGroup.m_flagTutorial = true;
        Player.SetUSAUnit(false);
        Player.SetLevel(12);
        Player.SetStr(30);
        Player.SetAttack(10);
        Player.SetRodDamage(5);
        Player.SetRollingRealSpeed(200);
        Player.SetFishBlock(20);
        Player.SetLineLength(300);
        // Landing anchors enter the scene before the first step, so they are in place when a fish
        // is spawned.
        Array.ForEach(LandingAnchors.Create(), anchor => anchor.EnterScene());
        Game.Step();
    }

    /// <summary>
    /// Shared by the tests, which vary it through with expressions; these make a copy and leave
    /// this row unchanged. Its level 10 is below the player's 12.
    /// </summary>
    public static tbl_fishInfo Row { get; } = new()
    {
        level = 10,
        nMap_ID = 2,
        nRarity = 3,
        nHp = 1000,
        wStrength = 24,
        wDexterity = 3,
        flength = 5000,
        szResourcePath = "wolf_eel",
    };

    public GameDriver Game => _rig.Game;

    public PlayerViewModel Player => _rig.Player;

    /// <summary>
    /// Resolved from the container at each read, so it is the round that the game itself uses.
    /// </summary>
    public FightingViewModel Round => BF_App.Ioc.Get<FightingViewModel>();

    /// <summary>
    /// Null until Bite has run, and replaced by each later Bite.
    /// </summary>
    public FishObject Fish { get; private set; } = null!;

    /// <summary>
    /// Reads through the fish, so it throws before the first Bite.
    /// </summary>
    public EventMgr Events => Fish.m_pEventMgr;

    public List<int> Codes { get; } = [];

    public int DistanceFails { get; private set; }

    public Label Distance { get; } = new Node().Attach(new Label());

    public Label Percent { get; } = new Node().Attach(new Label());

    public Node Danger { get; } = new();

    /// <summary>
    /// Without a row the shared one is used. The event manager is made after the fish's data is
    /// loaded, and the round is then given the same fish and manager, so both sides of the fight
    /// work on one state.
    /// </summary>
    public FishObject Bite(tbl_fishInfo? row = null)
    {
        row ??= Row;
        Fish = FishObject.Spawn(Assets.Load<Template>(FishObject.ModelFolder + row.szResourcePath), new(0, 0, 10));
        Fish.LoadData(new SettingFishData
        {
            pFishTable = row,
            pLabelDistance = Distance,
            pSpriteFishIcon = new Image(),
            pSpriteHP = new Node("Bar", Percent.Node).Attach(new Image()),
            pLabelDamage = new Node().Attach(new Label()),
            pDanger = Danger,
            pDangerEffect = new Node(),
            pMoveEffect = Assets.Spawn("Effect/Prefabs/Water_Move", Fish.Node),
            pJumpEffect = null,
            pSplashEffect = null,
        });
        (Fish.m_pUI, Fish.m_pEventMgr) = (this, new EventMgr(this, Fish, "Fighting"));
        (Round.m_pFish, Round.m_pEventMgr) = (Fish, Events);
        return Fish;
    }

    /// <summary>Bites, and runs the fish out until the fight is on.</summary>
    public FishObject Hook(tbl_fishInfo? row = null)
    {
        Bite(row).ChangeStatus(FishStatus.RunOut);
        // Running out takes time, so frames are stepped until the fish itself changes to Fight.
        Game.StepUntil(() => Fish.m_nStatus == FishStatus.Fight);
        return Fish;
    }

    /// <summary>
    /// Notes the code without acting on it, so no page logic alters the fight; the order of arrival
    /// is kept.
    /// </summary>
    public override void OnCallBackResult(int nValue, Node? pObject = null) => Codes.Add(nValue);

    public override void DistanceFail() => DistanceFails++;

    public void Dispose() => _rig.Dispose();
}
