using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Multiplayer;
using Tidecall.Game.Player;
using Tidecall.Game.Player.Bundles;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Fishing;

/// <summary>The hooked fish, from the bite until the round is reset: its strength, its swim and its show.</summary>
public sealed partial class FishObject : Component
{
    public const string ModelFolder = "Fish_New/";

    private const string TextureFolder = "Fish_Model_New/Texture/";
    private const string MatCapUniform = "_MatCap";
    private const string MouthName = "Fish_mouth";
    private const float SwimDepth = -0.5f;

    private static readonly Vector3 s_facingBoat = new(0, 180, 0);

    /// <summary>The fish's own copy of its row, adjusted to the player.</summary>
    public tbl_fishInfo m_pFishInfo = new();

    /// <summary>The fight model, of a match or of a single round.</summary>
    public BaseViewModel m_pUI = null!;

    /// <summary>Set by the fight model straight after <see cref="LoadData"/>.</summary>
    public EventMgr m_pEventMgr = null!;

    /// <summary>Where the line is tied.</summary>
    public Node m_pMouthDummy = null!;

    /// <summary>The wake. The copies of a multiple catch have none.</summary>
    public Node? m_pMoveEffect;

    /// <summary>One of <see cref="FishStatus"/>.</summary>
    public int m_nStatus;

    /// <summary>The player is reeling.</summary>
    public bool m_flagTug;

    /// <summary>In a match all players wear the one fish down, and it cannot escape.</summary>
    public bool VSMode;

    private PlayerViewModel playerVM = null!;
    private PlayerBundleV1 MyChar = null!;
    private FightingViewModel fightingVM = null!;
    private bool _isSpecial;

    /// <summary>Puts a model under the lure, facing the boat.</summary>
    public static FishObject Spawn(Template model, Vector3 lure) =>
        model.Spawn(lure with { Y = SwimDepth }, Maths.Euler(s_facingBoat)).Attach<FishObject>();

    public void LoadData(SettingFishData data)
    {
        fightingVM = BF_App.Ioc.Get<FightingViewModel>();
        playerVM = BF_App.Ioc.Get<PlayerViewModel>();
        MyChar = playerVM.PlayerBundle;
        VSMode = Stage.Current.Scenes.Active.Name == nameof(eScene.TC_04_Multi);
        m_pUI = VSMode ? BF_App.Ioc.Get<FightingMultiViewModel>() : fightingVM;

        m_vFishPos = Node.Position;
        m_pMouthDummy = MouthOf(Node);
        m_pTransformGameObject = Node.Create("FishLookAt");
        FindAnchors();
        SetFish(data);
        m_fMaxLineDistance = playerVM.GetLineLength() + playerVM.GetLineBuffValue();
    }

    public void SetFish(SettingFishData data)
    {
        m_pFishInfo = data.pFishTable;
        SetFishInfo();
        SetFishAnimation();
        SetFishUI(
            data.pLabelDistance, data.pSpriteFishIcon, data.pSpriteHP, data.pLabelDamage, data.pDanger,
            data.pDangerEffect);
        SetFishEffect(data.pMoveEffect, data.pJumpEffect, data.pSplashEffect);
        FishScale();
        MoveToLayer(Node, Layer.Underwater);
    }

    /// <summary>Sizes the model by the fish's length. Those over three metres keep their template's scale.</summary>
    public void FishScale()
    {
        const float step = 0.01f;
        float? smallest = m_pFishInfo.flength switch
        {
            <= 10_000 => 0.24f,
            <= 20_000 => 0.265f,
            <= 30_000 => 0.29f,
            _ => null,
        };
        if (smallest is { } scale)
        {
            Node.LocalScale = new Vector3(scale + (Rng.Range(0, 3) * step));
        }
    }

    /// <summary>Shades the fish as an ordinary one, or gilded as a special one.</summary>
    public void SetLook(bool isSpecial)
    {
        _isSpecial = isSpecial;
        var path = m_pFishInfo.szResourcePath;
        if (Node.Descendant(path)?.Get<Renderer>()?.Material is not { } material)
        {
            return;
        }

        var look = isSpecial ? eTCShaderType.Specail : eTCShaderType.Normal;
        material.Shader = TCShaderManager.Instance.GetShader(look) ?? material.Shader;
        material.Texture ??= Assets.Find<Sprite>(TextureFolder + path);
        if (isSpecial && material.GetTexture(MatCapUniform) is null)
        {
            material.Set(MatCapUniform, Assets.Find<Sprite>(TextureFolder + "MatCap"));
        }
    }

    protected override void OnDestroy() => DestroyTransformFish();

    private static Node MouthOf(Node model) =>
        model.Descendant(MouthName) ?? throw new InvalidOperationException($"{model.Path} has no {MouthName}.");

    /// <summary>What lies on the water, such as the wake, stays there.</summary>
    private static void MoveToLayer(Node model, Layer layer)
    {
        foreach (var node in model.SelfAndDescendants(includeInactive: true).Where(node => node.Layer != Layer.Water))
        {
            node.Layer = layer;
        }
    }
}
