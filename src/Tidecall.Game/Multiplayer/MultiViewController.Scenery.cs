/*
 * Loads the rod, the boat and the map, and runs the cycle of skies above them. Two sky nodes exist
 * at a time, the present one and the next, and BlendSkies fades between them while tinting the map
 * to match. OnLoadResource has to run before SetSky, because it collects the map materials that
 * are tinted. UpdateSky starts a change when the sky time reaches SkyPeriod, and UpdateChangeSky
 * then advances it frame by frame.
 */
using Tidecall.Game.Fishing;
using Tidecall.Game.Player;

namespace Tidecall.Game.Multiplayer;

// The rod, the boat and the map, under a sky that moves through the day.
public sealed partial class MultiViewController
{
    private const int FirstFineReel = 2018;
    private const int LastFineReel = 2023;
    private const int NightSky = 3;
    private const int AuroraMap = 4;
    private const float SkyPeriod = 500;
    private const float SkyChangeSeconds = 5;

    /// <summary>Dawn, day, evening and night.</summary>
    private static readonly Color[] m_pMapColor =
    [
        new(1, 0.7019608f, 0.7019608f),
        new(1, 1, 1),
        new(0.80784315f, 0.7411765f, 0.52156866f),
        new(0.45490196f, 0.6431373f, 0.8392157f),
    ];

    public RodObject m_pRod = null!;

    private Vector3 m_vRodPosition;
    /// <summary>
    /// The colour each material had when loaded is kept beside it, so every tint is applied to that
    /// and not to the result of the last one.
    /// </summary>
    private (Material Material, Color Own)[] m_pMapMaterial = [];
    private Node? m_pMapLight;
    private Node m_pAurora = null!;

    /// <summary>The present sky and the next.</summary>
    private readonly Node[] m_pSky = new Node[2];

    private int m_nSkyNum;
    private float m_fSkyChangeTime;
    private bool m_flagSkyChange;

    /// <summary>
    /// Wraps round, so night (3) is followed by dawn (0).
    /// </summary>
    private int m_nNextSkyNum => (m_nSkyNum + 1) % m_pMapColor.Length;

    public void OnLoadResource()
    {
        var isFine = _playerVm.GetEquipReel() is >= FirstFineReel and <= LastFineReel;
        m_pRod = Assets.Spawn(isFine ? "Prefabs/D00B" : "Prefabs/D00A").Require<RodObject>();
        m_vRodPosition = m_pRod.Node.Position;
        m_pRod.MultiInit();
        m_pRod.m_pPlopEffect = Effect("Water_Plop");

        Assets.Spawn(GearIds.BoatModel(_playerVm.GetEquipBoat()));
        var map = Assets.Spawn("World/map_" + _multiVm.m_wMapID.ToText());
        m_pMapMaterial = [.. map.GetAllInChildren<Renderer>().Select(part => (part.Material, part.Material.Color))];
    }

    public void SetSky()
    {
        m_pAurora = Node.Find(MultiSceneController.AuroraName)!.Hidden();
        m_nSkyNum = Rng.Range(0, m_pMapColor.Length);
        (m_pSky[0], m_pSky[1]) = (SpawnSky(m_nSkyNum), SpawnSky(m_nNextSkyNum));
        BlendSkies(0);
        // UpdateSky lights up only for a coming sky, so a match that starts at night needs this
        // call.
        LightUpFor(m_nSkyNum);
    }

    public void UpdateChangeSky()
    {
        // Counts the share of the change that is done, from 0 to 1: a frame of 0.05 seconds adds
        // 0.01.
        m_fSkyChangeTime += GameTime.Delta / SkyChangeSeconds;
        if (m_fSkyChangeTime >= 1)
        {
            (m_flagSkyChange, m_fSkyChangeTime, m_nSkyNum) = (false, 0, m_nNextSkyNum);
            // m_nSkyNum has already moved on here, so m_nNextSkyNum is the sky after the new one.
            // Going from 2 to 3, the node of sky 3 moves to the front and sky 0 is spawned behind
            // it.
            m_pSky[0].Hidden().Destroy();
            (m_pSky[0], m_pSky[1]) = (m_pSky[1], SpawnSky(m_nNextSkyNum));
            // Dawn has just replaced night completely, so the night's light and aurora end here.
            // The light is null if there has been no night yet.
            if (m_nSkyNum == 0)
            {
                m_pMapLight?.Destroy();
                m_pAurora.Active = false;
            }
        }

        // After a finished change the share is 0 again, which makes the newly spawned sky
        // transparent in the same frame.
        BlendSkies(m_fSkyChangeTime);
    }

    private static Template Effect(string name) => Assets.Load<Template>("Effect/Prefabs/" + name);

    private static Node SpawnSky(int sky) => Assets.Spawn("Sky/sky_0" + (sky + 1).ToText());

    private static void Fade(Node sky, float alpha)
    {
        var material = sky.Require<Renderer>().Material;
        material.Color = material.Color.WithAlpha(alpha);
    }

    private void UpdateSky()
    {
        if (_playerVm.GetSkyTime() >= SkyPeriod)
        {
            _playerVm.ResetSkyTime();
            m_flagSkyChange = true;
            // The light comes on as the night begins to fade in, not when it is complete.
            LightUpFor(m_nNextSkyNum);
        }

        if (m_flagSkyChange)
        {
            UpdateChangeSky();
        }
    }

    private void BlendSkies(float towardsNext)
    {
        Fade(m_pSky[0], 1 - towardsNext);
        Fade(m_pSky[1], towardsNext);
        var tint = Color.Lerp(m_pMapColor[m_nSkyNum], m_pMapColor[m_nNextSkyNum], towardsNext);
        foreach (var (material, own) in m_pMapMaterial)
        {
            material.Color = own * tint;
        }
    }

    private void LightUpFor(int sky)
    {
        if (sky == NightSky)
        {
            m_pMapLight = Effect("MapLight00_m" + _multiVm.m_wMapID.ToText()).Spawn();
            m_pAurora.Active = _multiVm.m_wMapID == AuroraMap;
        }
    }
}
