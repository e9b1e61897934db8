/*
 * Builds the node tree of a catalogue cell and keeps the parts that change in fields. OnAttach
 * creates everything once, and UpdateData later only fills in texts, pictures and visibility, so a
 * cell can be reused for another item. The three tween players are created here and restarted by
 * the effect methods.
 */
using Tidecall.Art.Ui;

namespace Tidecall.Game.Shop;

public sealed partial class ItemCell
{
    /// <summary>
    /// The fields are null until OnAttach has run, so the cell must be attached before it is given
    /// data.
    /// </summary>
    public Node m_pSold = null!;
    public Node m_pEquip = null!;
    public Node m_pLock = null!;

    private Box _background = null!;
    private PointerTarget m_pUIButtonSlot = null!;
    private Image m_pUISpriteIcon = null!;
    private Label m_pUILabelName = null!;
    private Label m_pUILabelDesc = null!;
    private Label m_pUILabelPrice = null!;
    private Label m_pUILabelNumber = null!;
    /// <summary>
    /// Holds the coin icon, which is shown and hidden together with the price label.
    /// </summary>
    private Node m_pUILabelPriceICon = null!;
    private TweenPlayer BtnRotate = null!;
    private TweenPlayer EffectAlpha1 = null!;
    private TweenPlayer EffectAlpha2 = null!;

    protected override void OnAttach() => Node.Fill().With(new PointerTarget(), out m_pUIButtonSlot).Add(
        Kit.Card(
                Kit.Area(
                    128,
                    128,
                    Flash(Palette.Sun, out EffectAlpha1),
                    Flash(Color.White, out EffectAlpha2),
                    Kit.Picture(out m_pUISpriteIcon, 128, 128).With(new TweenPlayer(TurnOver), out BtnRotate)),
                Kit.Text().FontSize(24).FillWidth().As(out m_pUILabelName),
                Kit.Text().FontSize(22).FillWidth().As(out m_pUILabelDesc),
                Kit.Row(
                        Kit.Icon("IC_gold", 32).As(out m_pUILabelPriceICon),
                        Kit.Text().FontSize(26).As(out m_pUILabelPrice),
                        Kit.Icon("check", 40).As(out m_pSold),
                        Kit.Tag(ShopKit.Words("Equipped"), Palette.Kelp).As(out m_pEquip))
                    .Gap(4)
                    .FillWidth()
                    .Height(40))
            .Gap(4)
            .Fill()
            .As(out _background),
        Kit.Tag("", Palette.Ocean).Pin(Anchor.TopLeft, 8, -8).As(out m_pUILabelNumber),
        Kit.Icon("lock", 40).Pin(Anchor.TopRight, -8, -8).As(out m_pLock));

    /// <summary>
    /// A full turn ends where it began, so the picture needs no resetting after a complete run.
    /// </summary>
    private static Tween TurnOver(Node picture) => picture.Spin(Vector3.Zero, new Vector3(0, 360, 0), EffectSeconds);

    /// <summary>
    /// The glow starts transparent, and each run fades it from full to nothing, so it is invisible
    /// both before and after.
    /// </summary>
    private static Node Flash(Color color, out TweenPlayer player) =>
        Kit.Glow(200, color.WithAlpha(0))
            .With(new TweenPlayer(glow => glow.Require<Image>().FadeTo(0, EffectSeconds, from: 1)), out player);
}
