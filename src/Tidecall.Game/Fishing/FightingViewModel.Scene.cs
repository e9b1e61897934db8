/*
 * Builds the fishing scene: reel sprites, rod, boat, map and sky, then any advert visitor that was
 * already out. Setting drives it, and the order matters: it fetches _ingameVc and copies the map's
 * number first, because the later steps read them. The rod comes before the visitors, as its lure
 * effect clears the boat's flag that RestoreVisitors checks. m_pRod doubles as the sign that the
 * scene is already set up.
 */
using Tidecall.Game.Player;

namespace Tidecall.Game.Fishing;

// What the model puts into a newly loaded fishing scene.
public sealed partial class FightingViewModel
{
    private const string SkinAtlas = "RB_Skinset_TenstionReel";
    private const float EntrySeconds = 1;

    /// <summary>The map whose scenery moves at random speeds.</summary>
    private const int RestlessMap = 6;

    private readonly Template? m_pWaterMoveEffectObject = Assets.Find<Template>("Effect/Prefabs/Water_Move");
    private readonly Template? m_pWaterJumpingEffectObject = Assets.Find<Template>("Effect/Prefabs/Water_Jumping");
    private readonly Template? m_pWaterPlopEffectObject = Assets.Find<Template>("Effect/Prefabs/Water_Plop");
    private readonly Template? m_pWaterSplashEffectObject = Assets.Find<Template>("Effect/Prefabs/Water_Splash");

    private IFsmGetter _fsmGetter = null!;
    private Template m_pRodObject = null!;

    /// <summary>Sets the scene up, unless this has been done since it was loaded.</summary>
    public void Setting(IFsmGetter fsm)
    {
        // A null rod fails this pattern just as a destroyed one does, so a first scene and a
        // reloaded one both go on to the set-up.
        if (m_pRod is { IsDestroyed: false })
        {
            return;
        }

        _ingameVc = InGameSceneController.Ioc.Get<InGameViewController>();
        pMain = InGameSceneController.Ioc.Get<InGameSceneController>();
        _fsmGetter = fsm;
        DressReel();

        _playerVm.SetFishID(0);
        DataManager.g_nomaterial = false;
        m_wMapID = m_MapInfo.m_wMapID;

        m_pCameraAni = Node.Find("MainCameraAni")!.Require<ClipPlayer>();
        (m_vCameraStartPos, m_vCameraStartRot) = (MainCamera.Position, MainCamera.Euler);
        FightView.m_pReel.Active = false;

        ScheduleEntry();
        OnLoadResource();
        RestoreVisitors();
        KeepSeaAudible();
    }

    public void OnLoadResource()
    {
        LoadRod();

        Assets.Spawn(GearIds.BoatModel(_playerVm.GetEquipBoat()));

        LoadMap();
    }

    /// <summary>
    /// Only loads the equipped skin's template; a rod already in the scene stays as it is until
    /// LoadRod spawns from the new one.
    /// </summary>
    public void OnLoadSkin() =>
        m_pRodObject = Assets.Load<Template>("ItemSkin/Skinset_" + _playerVm.GetEquipSkin().ToText());

    /// <summary>Does nothing: a map keeps its sky for as long as it is played.</summary>
    public void UpdateChangeSky()
    {
    }

    private void DressReel()
    {
        var dial = FightView.m_pUITweenRotationReelSpin.Node;
        foreach (var blur in FightView.m_pReelSpinBlur)
        {
            blur.Require<Image>().Sprite = Assets.Sprite("RB_Ingame_Reel", "IM_reel_spin_a01");
            blur.Active = false;
        }

        var skin = "RB_Skinset" + _playerVm.GetEquipSkin().ToText();
        FightView.m_pRealImg2.Sprite = Assets.Sprite(SkinAtlas, skin + "_reel");
        dial.Require<Image>().Sprite = Assets.Sprite(SkinAtlas, skin + "_reel_spin");
        FightView._castingTension.Sprite = Assets.Sprite(SkinAtlas, skin + "_tension");
        FightView._fightingTension.Sprite = FightView._castingTension.Sprite;
    }

    /// <summary>
    /// With both flags set the code fires without delay, and is FirstEntry unless the tutorial
    /// runs; otherwise SceneEntered follows after a second. m_flagFishingStart is used up only when
    /// both are set, while the camera flag is cleared either way.
    /// </summary>
    private void ScheduleEntry()
    {
        if (m_GameSystem is { m_flagFightingCameraAni: true, m_flagFishingStart: true })
        {
            Schedule(IsTutorialRunning ? FightCode.SceneEntered : FightCode.FirstEntry, 0);
            m_GameSystem.m_flagFishingStart = false;
        }
        else
        {
            Schedule(FightCode.SceneEntered, EntrySeconds);
        }

        m_GameSystem.m_flagFightingCameraAni = false;
    }

    private void LoadRod()
    {
        OnLoadSkin();
        var rod = m_pRodObject.Spawn();
        // The effect hangs on a node found by name, so the rod must be spawned before this.
        if (m_GameSystem.m_wLureEffect)
        {
            SetLureEffect();
        }

        m_vRodPosition = rod.Position;
        m_pRod = rod.Require<RodObject>();
        m_pRod.Init();
        m_pRod.m_pPlopEffect = m_pWaterPlopEffectObject;
    }

    private void LoadMap()
    {
        var (map, sky) = m_GameSystem.m_secretMode
            ? ("World/scmap01", "World/Sky/rb_SCSky1")
            : ("World/map_" + m_wMapID.ToText(), "World/Sky/rb_Sky" + m_wMapID.ToText());
        _ingameVc.m_pMapObject = Assets.Load<Template>(map);
        Stage.Current.Sky = Assets.Find<Material>(sky);
        _ingameVc.m_pMap = _ingameVc.m_pMapObject.Spawn();
        _ingameVc.m_pMapLight = Assets.Find<Material>("Effect/Materials/Map_light00");

        // m_wMapID is not changed for the secret mode, so the mode has to be ruled out too, or
        // number 6 would alter the secret scenery.
        if (m_wMapID == RestlessMap && !m_GameSystem.m_secretMode)
        {
            foreach (var state in _ingameVc.m_pMap.GetAllInChildren<ClipPlayer>().SelectMany(player => player.States))
            {
                // Each clip state draws its own speed, from half to full, so the scenery does not
                // move in step.
                state.Speed = Rng.Range(0.5f, 1f);
            }
        }
    }
}
