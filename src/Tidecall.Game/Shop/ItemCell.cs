/*
 * Shows one item of gear and plays the effects of buying it. UpdateData hides the cell when there
 * is no item, and otherwise clears old effects, derives the state from the distance to the
 * equipped item and fills in the texts. The two effect methods are coroutines and advance only
 * while something runs them.
 */
using System.Collections;
using Tidecall.Art.Ui;

namespace Tidecall.Game.Shop;

/// <summary>One level of gear in the catalogue: passed, equipped, on sale next, or locked.</summary>
public sealed partial class ItemCell : Component
{
    /// <summary>
    /// Length of each tween and also the unit of the waits in PlayChangeEffect, so the two stay in
    /// step.
    /// </summary>
    private const float EffectSeconds = 0.5f;

    private static readonly Color s_soldTint = Color.FromBytes(19, 124, 163);
    private static readonly Color s_equippedTint = Color.FromBytes(47, 199, 255);

    public ItemCellData m_pCellData { get; private set; } = new();

    public void UpdateData(ItemCellData cellData)
    {
        m_pCellData = cellData;
        var item = cellData.m_pItemTemplate;
        // Null for empty data or a type outside 1 to 4; the cell is then hidden and its other
        // parts are left as they were.
        var kind = item.hasValue ? GearKind.OfType(item.type) : null;
        Node.Active = kind is not null;
        if (kind is null)
        {
            return;
        }

        ResetEffects();
        // Ids are the type times 1000 plus the level, so within a kind the difference counts
        // levels: with rod 1005 equipped, 1006 is 1 ahead and 1003 is -2.
        ShowState(levelsAhead: item.index - kind.Equipped);
        m_pUILabelNumber.Text = GearKind.Level(item.index).ToText();
        m_pUISpriteIcon.Sprite = kind.Picture;
        m_pUILabelName.Term = GearKind.NameOf(item.index);
        m_pUILabelDesc.Text = StatName(kind) is { } name ? $"{name.Text} {kind.StatOf(item)}" : kind.StatOf(item);
        m_pUILabelPrice.Text = ShopKit.Figure(item.nPrice_Cost);
        Node.Name = item.index.ToText();
    }

    public IEnumerator PlayClickEffect()
    {
        // Blocks a second click until ShowState makes the button interactable again.
        m_pUIButtonSlot.Interactable = false;
        EffectAlpha1.Restart();
        yield return null;
    }

    /// <summary>
    /// Plays the turn, then the first glow, then the second, each started after the one before has
    /// had its time. The last wait is doubled, which makes 2 seconds in all.
    /// </summary>
    public IEnumerator PlayChangeEffect()
    {
        BtnRotate.Restart();
        yield return Wait.Seconds(EffectSeconds);
        EffectAlpha1.Restart();
        yield return Wait.Seconds(EffectSeconds);
        EffectAlpha2.Restart();
        yield return Wait.Seconds(2 * EffectSeconds);
    }

    private static Term? StatName(GearKind kind) =>
        kind == GearKind.Rod ? Term.Common("Common_Title_ATK_L")
        : kind == GearKind.Reel ? Term.Common("Common_Title_Rolling_Reel_Speed_M")
        : kind == GearKind.Lure ? Term.Common("Common_Title_Striking_Damage_M")
        : null;

    private void ShowState(int levelsAhead)
    {
        m_pSold.Active = levelsAhead < 0;
        m_pEquip.Active = levelsAhead == 0;
        m_pLock.Active = levelsAhead > 1;
        m_pUILabelPrice.Node.Active = m_pUILabelPriceICon.Active = levelsAhead > 0;
        m_pUIButtonSlot.Interactable = true;
        // Only the level right after the equipped one can be bought; passed, equipped and locked
        // cells do not react.
        m_pUIButtonSlot.Enabled = levelsAhead == 1;
        m_pUILabelName.Color = m_pUILabelDesc.Color = m_pSold.Active ? Color.White : Palette.Navy;
        _background.Color = levelsAhead switch
        {
            < 0 => s_soldTint,
            0 => s_equippedTint,
            _ => Color.White,
        };
    }

    /// <summary>
    /// A reused cell may be in the middle of an effect. Each tween is stopped before its end state
    /// is set by hand, or it would go on and overwrite that state.
    /// </summary>
    private void ResetEffects()
    {
        BtnRotate.Stop();
        BtnRotate.Node.Turned(0, 0, 0);
        foreach (var glow in (ReadOnlySpan<TweenPlayer>)[EffectAlpha1, EffectAlpha2])
        {
            glow.Stop();
            glow.Node.Require<Image>().Alpha = 0;
        }
    }
}
