/*
 * Keeps one fish's labels, bars and danger marks in step with its distance, damage and strength.
 * SetFishUI comes first, since the other methods use the widgets it stores. ShowDistance and
 * ShowTotalDamage both write the distance label through ShowTenths and share its memory of the
 * last number shown. DamageDisplay and ExpireDamageDisplay work as a pair around one timer: the
 * first shows a hit and restarts the time, the second hides it.
 */
using Tidecall.Game.App;

namespace Tidecall.Game.Fishing;

// What the fish keeps current on the screen. A label is written only when what it shows has changed.
public sealed partial class FishObject
{
    private const float DamageDisplaySeconds = 0.8f;
    private const float TotalDamageSeconds = 2;

    /// <summary>The count-up of a match's damage ends this near to the total.</summary>
    private const int TotalDamageTolerance = 10;

    /// <summary>
    /// Shares of m_fMaxLineDistance, each an inclusive lower bound. ShowDanger tests them from the
    /// highest down.
    /// </summary>
    private const float DangerShare = 0.9f;
    private const float WarningShare = 0.8f;
    private const float CautionShare = 0.7f;

    private static readonly Color s_danger = new(1, 0, 0);
    private static readonly Color s_warning = Color.FromBytes(255, 50, 0);
    private static readonly Color s_caution = Color.FromBytes(255, 100, 0);

    /// <summary>In a match it shows the player's total damage instead.</summary>
    private Label m_pUILabelDistance = null!;

    private Image m_pUISpriteFishHP = null!;
    private Label? _strengthLabel;
    private Label m_pUILabelDamage = null!;
    private Node m_pDanger = null!;
    private Node m_pDangerEffect = null!;
    private float m_fDamageDisplayTime;
    private float m_fTotalDamageTime;
    /// <summary>
    /// Null until the first write, so even a first value of 0 reaches the label. ShowStrength
    /// relies on the same for its percentage.
    /// </summary>
    private int? _shownTenths;
    private int? _shownPercent;

    public Image? m_pUISpriteFishIcon { get; private set; }

    public string m_pUIHPText { get; private set; } = "";

    public void SetFishUI(
        Label _LabelDistance, Image _FishIcon, Image _ImageHP, Label _LabelDamage, Node _DangerObj, Node _DangerEffect)
    {
        (m_pUILabelDistance, m_pUISpriteFishIcon, m_pUISpriteFishHP) = (_LabelDistance, _FishIcon, _ImageHP);
        (m_pUILabelDamage, m_pDanger, m_pDangerEffect) = (_LabelDamage, _DangerObj, _DangerEffect);
        // The percentage label is looked up beneath the bar, even if inactive. ShowStrength copes
        // when there is none.
        _strengthLabel = _ImageHP.Node.GetInChildren<Label>(includeInactive: true);
        m_pDanger.Active = m_pDangerEffect.Active = false;
        m_pUILabelDistance.Color = Color.White;
    }

    /// <summary>Pops the latest hit up for a moment.</summary>
    public void DamageDisplay()
    {
        // A hit that lands while the last one is still up gets the full display time.
        m_fDamageDisplayTime = 0;
        m_pUILabelDamage.Text = m_nDamage.ToText();

        // Off and on, so that the label's entrance plays for every hit.
        m_pUILabelDamage.Node.Active = false;
        m_pUILabelDamage.Node.Active = true;
    }

    /// <summary>Counts the player's damage in a match up to its total, in thousands.</summary>
    public void ShowTotalDamage()
    {
        var match = MyChar.MultiGroup;
        // Grows by 1 in TotalDamageSeconds, as the share of the way from the old total to the new.
        // From 0 to 5000, one second gives 2500, shown as "2.5K".
        m_fTotalDamageTime += GameTime.Delta / TotalDamageSeconds;
        var shown = Maths.Lerp(match.m_PreMultiTotalDamage, match.m_MultiTotalDamage, m_fTotalDamageTime);
        if (shown >= match.m_MultiTotalDamage - TotalDamageTolerance)
        {
            // The total reached becomes the start of the next count. While the total stands still
            // this runs on every call, which holds the time at 0 until more damage arrives.
            match.m_PreMultiTotalDamage = match.m_MultiTotalDamage;
            m_fTotalDamageTime = 0;
        }

        ShowTenths(shown / 1000, "K");
    }

    private void ExpireDamageDisplay()
    {
        if (Pace.Lapse(ref m_fDamageDisplayTime, DamageDisplaySeconds))
        {
            m_pUILabelDamage.Node.Active = false;
        }
    }

    private void ShowDistance() => ShowTenths(
        BF_Util.LenghCommonUnitConverter(m_fDistance, playerVM.GetUSAUnit() ? Enum.LengthUnit.yd : Enum.LengthUnit.m));

    private void ShowTenths(float value, string suffix = "")
    {
        // Comparing whole tenths spares the label changes too small to see: 12.34 and 12.31 both
        // give 123, shown as "12.3".
        var tenths = (int)MathF.Round(value * 10, MidpointRounding.AwayFromZero);
        if (tenths != _shownTenths)
        {
            _shownTenths = tenths;
            m_pUILabelDistance.Text = (tenths / 10.0).ToText("0.0") + suffix;
        }
    }

    private void ShowDanger()
    {
        var share = m_fDistance / m_fMaxLineDistance;
        var isDanger = share >= DangerShare;
        m_pDanger.Active = isDanger;
        // Within the danger range the effect also needs the grandparent of m_pDanger to be active.
        // At 85 of 100 the effect shows without that condition, and m_pDanger stays off.
        m_pDangerEffect.Active = isDanger ? m_pDanger.Parent?.Parent?.Active == true : share >= WarningShare;
        m_pUILabelDistance.Color = share switch
        {
            >= DangerShare => s_danger,
            >= WarningShare => s_warning,
            >= CautionShare => s_caution,
            _ => Color.White,
        };
    }

    private void ShowStrength()
    {
        m_pUISpriteFishHP.Fill = (float)m_nHp / m_nMaxHp;
        // Tint and percentage both come from the fill read back from the image, so they agree with
        // the bar. The tint runs from white at 1 to red at 0.
        var fill = m_pUISpriteFishHP.Fill;
        m_pUISpriteFishHP.Color = new Color(1, fill, fill);

        // Halves round up here: 1 of 8 is 12.5, shown as "13%".
        var percent = (int)MathF.Round(fill * 100, MidpointRounding.AwayFromZero);
        if (percent != _shownPercent)
        {
            _shownPercent = percent;
            m_pUIHPText = percent.ToText() + "%";
            _strengthLabel?.Text = m_pUIHPText;
        }
    }
}
