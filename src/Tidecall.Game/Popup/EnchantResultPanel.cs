/*
 * Builds the panel that shows a piece of gear after an enchant, in a success and a failure form.
 * Both factories run Layout, which creates the controls, stores them in the fields and attaches
 * the component to the returned node. Show then fills those controls from an item row, and can be
 * called again for another item.
 */
using Tidecall.Art.Ui;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Shop;

namespace Tidecall.Game.Popup;

/// <summary>The piece of gear as an enchant has left it.</summary>
internal sealed class EnchantResultPanel : Component
{
    private const float PictureSize = 224;

    /// <summary>
    /// Null only until Layout assigns them through its out arguments, so Show must not run before
    /// it.
    /// </summary>
    private Image _picture = null!, _abilityIcon = null!;
    private Label _name = null!, _level = null!, _abilityName = null!, _value = null!;

    public static Node Success() =>
        new EnchantResultPanel().Layout("Enchant_Success", Palette.Kelp, gear => PopupKit.Prize(PictureSize, gear));

    public static Node Failure() =>
        new EnchantResultPanel().Layout("Enchant_Failure", Palette.Coral, gear => gear.Animated(Wobble));

    public void Show(tbl_item item)
    {
        // An id outside the known kinds leaves the panel showing what it showed before.
        if (GearKind.OfItem(item.index) is not { } kind)
        {
            return;
        }

        _name.Term = kind.Title;
        _level.Text = GearKind.LevelText(item.index);
        _picture.Sprite = kind.Icon;
        _abilityIcon.Sprite = kind.AbilitySprite;
        _abilityName.Term = kind.AbilityName;
        _value.Text = kind.StatOf(item);
    }

    /// <summary>
    /// Four full swings that die away: at t = 1/16 the angle is 14 * 15/16, about 13.1, and at t =
    /// 1 it is 0, so the picture ends upright.
    /// </summary>
    private static Tween Wobble(Node node) =>
        new(node, 0.8f, t => node.LocalEuler = new Vector3(0, 0, 14 * (1 - t) * MathF.Sin(t * 4 * MathF.Tau)));

    /// <summary>
    /// The outcome names both texts: Enchant_Failure gives the title and Enchant_Failure_Note the
    /// body.
    /// </summary>
    private Node Layout(string outcome, Color color, Func<Node, Node> present)
    {
        var title = Kit.Title(Term.Popup(outcome));
        var panel = Kit.DialogPanel(
            title,
            onClose: null,
            PopupKit.Showcase(
                present(Kit.Picture(out _picture, PictureSize, PictureSize)),
                Kit.Row(Kit.Hud().FontSize(36).As(out _name), PopupKit.Winnings().FontSize(36).As(out _level))),
            Kit.ListRow(
                Kit.Picture(out _abilityIcon, 56, 56),
                Kit.Heading().Aligned(Anchor.Left).FillWidth().As(out _abilityName),
                Kit.Text().FontSize(40).As(out _value)),
            Kit.Body(Term.Popup(outcome + "_Note")),
            PopupKit.Hint());
        // Comes after the panel is built, because the title has no parent to colour until it has
        // been placed.
        title.Parent?.Backed(Surfaces.Raised(color, 32));
        return panel.Springing().With(this);
    }
}
