/*
 * Casts the lure and flies it to a fixed spot on the water. Launch spawns it at the rod's tip, has
 * Setting work out the flight and strings the line to it; OnUpdate then calls OnFly until the lure
 * is down. The landing plays the plop and schedules two codes, which go to the view model and not
 * to the rod. Reset zeroes the flight time, so it must come between two casts.
 */
using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Fishing.Tackle;
using Tidecall.Game.Ui.Sound;

namespace Tidecall.Game.Fishing;

// The lure's flight: straight up to a fixed height and down again, at an even speed over the water.
public sealed partial class RodObject
{
    private const float m_fMaxHeight = 4;
    private const float m_fMaxTime = 0.73f;
    private const float SinkDelay = 0.4f;
    private const float GuideDelay = 1;

    private static readonly Vector3 m_vEndPos = new(-0.2f, -0.5f, 10);
    private static readonly Vector3 s_plopFromLure = new(0, 0.5f, -2);

    private Node? m_pLure;
    private Vector3 m_vStartPos;
    private Vector3 _velocity;
    private float m_fGravity;
    private float m_fTime;
    private bool m_flagFly;

    public Template? m_pPlopEffect { get; set; }

    /// <summary>Where the cast lure is. With none out, one is cast first.</summary>
    public Vector3 GetLurePos() => (m_pLure is { IsDestroyed: false } ? m_pLure : Launch()).Position;

    /// <summary>Works out the flight from the rod's tip.</summary>
    public void Setting()
    {
        // A tip at height 2 has 2 left to rise, so gravity is 4 / 0.5329, about 7.5, and the
        // upward speed about 5.5. Reaching -0.5 then takes about 1.83 seconds: 0.73 up and 1.1
        // down. The tip must be below m_fMaxHeight, or there is no rise to work from.
        var (rise, way) = (m_fMaxHeight - m_vStartPos.Y, m_vEndPos - m_vStartPos);
        m_fGravity = 2 * rise / (m_fMaxTime * m_fMaxTime);
        var upwards = MathF.Sqrt(2 * m_fGravity * rise);
        var duration = (upwards + MathF.Sqrt((upwards * upwards) - (2 * m_fGravity * way.Y))) / m_fGravity;
        _velocity = (way / duration) with { Y = upwards };
    }

    public void OnFly(float fTime)
    {
        var lure = m_pLure!;
        // The height is tested before the step, so the landing is handled one update after the
        // lure has passed the end height.
        if (lure.Position.Y > m_vEndPos.Y)
        {
            m_fTime += fTime;
            // Worked out from the start each time rather than added up, so the frame rate does not
            // bend the path.
            lure.Position = m_vStartPos + (_velocity * m_fTime) - (Vector3.UnitY * m_fGravity * m_fTime * m_fTime / 2);
            return;
        }

        m_flagFly = false;
        lure.SetLayerDeep(Layer.Underwater);
        m_pPlopEffect?.Spawn(lure.Position + s_plopFromLure, Quaternion.Identity);
        BF_Sound.Instance.PlayEffect(Enum.eSound.FX_Water_Plop);
        BF_Sound.Instance.StopEffect(Enum.eSound.FX_Rod_Spool);
        BF_App.CreateTimeSchedule(FightCode.LineSinks, null, m_pUI.OnCallBackResult, SinkDelay);
        BF_App.CreateTimeSchedule(FightCode.GuideBite, null, m_pUI.OnCallBackResult, GuideDelay);
    }

    private Node Launch()
    {
        _rig.ReadyLure.Active = false;
        var skin = BF_Table.Instance.GetTblSkin(_playerVm.GetEquipSkin()).szItemSkin_PrefabPath;
        m_pLure = Assets.Spawn($"ItemSkin/{skin}/{skin}_FlyLure");
        if (_playerVm.GameSystemGroup.m_wLureEffect)
        {
            Assets.Spawn("Effect/Prefabs/Lure_effect_fighting_temp", m_pLure);
        }

        // Setting reads the start, and the new line spaces its points between tip and lure, so the
        // lure must be in place before both.
        m_pLure.Position = m_vStartPos = _rig.Tip.Position;
        Setting();
        DestroyLine();
        StringLine(m_pLure, LinePhase.CastLure);
        m_flagFly = m_flagDrawLine = true;
        BF_Sound.Instance.PlayEffect(Enum.eSound.FX_Rod_Spool);
        BF_Sound.Instance.PlayEffect(Enum.eSound.FX_Rod_Throw);
        return m_pLure;
    }
}
