using Tidecall.Game.Ui;
using Tidecall.Game.Ui.Sound;

namespace Tidecall.Game.Fishing.Hud;

/// <summary>What a fight shows, alone or in a match: the reel, the gauge and strike dial, the fish's marker.</summary>
public abstract partial class FightHud : ViewController
{
    /// <summary>The extra damage in percent, by strike point.</summary>
    private static readonly int[] s_strikeBonuses = [10, 20, 30, 50];

    private static readonly Color s_crazyLight = new(1, 0.9411765f, 0);
    private static readonly Color s_warningTint = new(1, 0.392f, 0);

    private Group _lowWarning = null!;
    private Group _highWarning = null!;

    /// <summary>The strike dial's needle, in degrees anticlockwise.</summary>
    public float NeedleAngle
    {
        get => Maths.SignedAngle(m_pStrikingDummy.LocalEuler.Z);
        set => m_pStrikingDummy.Turned(0, 0, value);
    }

    public abstract void OnRealButtonDown();

    public abstract void OnRealButtonUp();

    /// <summary>Fills the gauge, and warns more and more strongly towards either end.</summary>
    public void ShowTension(float tension)
    {
        m_pTextureTensionGauge.Fill = tension;
        var (isLow, isHigh) = (tension <= TensionDial.LowWarning, tension >= TensionDial.HighWarning);
        m_pTextureTensionGauge.Color = isLow || isHigh ? s_warningTint : Color.White;
        _lowWarning.Alpha = isLow ? Maths.Clamp01(8 - (25 * tension)) : 0;
        _highWarning.Alpha = isHigh ? Maths.Clamp01((25 * tension) - 17) : 0;
    }

    /// <summary>Marks a strike point as scored, and points at the next.</summary>
    /// <param name="point">From 0.</param>
    public void ShowStrikePoint(int point)
    {
        BF_Sound.Instance.PlayEffect(Enum.eSound.FX_SK_Point);
        CreateStrikeBuffLight();
        m_pStrikeBuff.Active = true;
        m_pStrikeBuff.Require<TweenPlayer>().Restart();
        m_pUILabelStrikingBuff.Text = HudKit.Words("Ingame_Strike_Damage").Format(s_strikeBonuses[point]);
        if (point + 1 < TensionDial.StrikePoints.Length)
        {
            m_pStrikeEndArrow.Turned(0, 0, TensionDial.StrikePoints[point + 1]);
        }
        else
        {
            m_pStrikeEndArrow.Active = false;
        }
    }

    /// <summary>Lights the gauge and the fish's marker for as long as a strike is held.</summary>
    public void LightStrike(bool isLit, bool isCrazy = false)
    {
        m_pStrikeLight.Node.Active = m_pStrikeFishIconBackImg.Active = m_pStrikeFishIconScale.Enabled = isLit;
        m_pStrikeLight.Color = isCrazy ? s_crazyLight : Color.White;
    }

    /// <summary>Leaves a light on the gauge where the end arrow stands.</summary>
    public void CreateStrikeBuffLight()
    {
        var light = m_pStrikeBuffLightObject.Spawn(m_pStrikeEndArrow).At(0, HudKit.DialRadius, 0);
        light.SetParent(m_pTensionUI, keepWorldPose: true);
        m_plistStrikeBuffLight.Add(light);
    }

    public void ShowMood(FishMood mood)
    {
        for (var i = 0; i < m_pFishState.Length; i++)
        {
            m_pFishState[i].Active = i == (int)mood;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_pStrikeBuffLightObject = Assets.Load<Template>("Prefabs/Sprite_StrikeBuffLight");
    }

    protected abstract FightHint CurrentHint();
}
