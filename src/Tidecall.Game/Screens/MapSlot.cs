/*
 * Draws a map's postcard and runs the given action when it is tapped. OnAttach builds the nodes
 * and fills the fields, so it must run before Show or MarkAsCurrent. Show sets what depends on the
 * map and its lock, while MarkAsCurrent touches only the two marks of the current map, so the page
 * can move them without refilling the slots.
 */
using Tidecall.Art.Ui;
using Tidecall.Game.App.Tables;

namespace Tidecall.Game.Screens;

/// <summary>One map's postcard on the map page.</summary>
internal sealed class MapSlot(Action onClick) : Component
{
    /// <summary>
    /// The map page gives its emblem this height too, so that it takes up one slot's row.
    /// </summary>
    public const float Height = 296;

    private static readonly PlateColors s_unlocked = new(Color.Hex(0x1E9897), Color.Hex(0x34FFFF));
    private static readonly PlateColors s_locked = new(Color.Hex(0xAC1C45), Color.Hex(0xFF6290));

    private Button m_pUIButtonMap = null!;
    private Node m_pLock = null!;
    private Image m_pMapIcon = null!;
    private Label m_pUILabelMapName = null!;
    private Label m_pUILabelMapLevel = null!;
    private Label _blurb = null!;
    private Box _light = null!;
    private Node m_pPositionEffect = null!;
    private Node m_pPositionIcon = null!;
    private Node m_pUIWildFishMark = null!;

    public void Show(tbl_map map, bool isUnlocked, bool isBookComplete)
    {
        m_pUIWildFishMark.Active = isBookComplete;
        m_pMapIcon.Sprite = Assets.Sprite("RB_MapIcon", map.szMap_IC);
        m_pUILabelMapName.Term = new Term("tbl_map", map.szMap_Local);
        // A map with index 2 reads tbl_map_Info_2.
        _blurb.Term = new Term("tbl_map", "tbl_map_Info_" + map.index.ToText());
        // Only the text comes from the table here; whether the map is open is the caller's
        // decision, passed in as isUnlocked.
        m_pUILabelMapLevel.Text = "Level " + map.fMapOpen_Level.ToText();

        // Disabled rather than greyed: a place that is still locked should look worth the wait.
        (m_pLock.Active, m_pUIButtonMap.Enabled) = (!isUnlocked, isUnlocked);
        (m_pUILabelMapLevel.Color, _light.Color) = isUnlocked ? s_unlocked : s_locked;
    }

    public void MarkAsCurrent(bool isCurrent) => m_pPositionEffect.Active = m_pPositionIcon.Active = isCurrent;

    /// <summary>
    /// The yellow shape is added before the panel and reaches 6 beyond it on each side, so only a
    /// rim shows around the current map.
    /// </summary>
    protected override void OnAttach() => Node.Height(Height).FillWidth().Clickable(onClick).As(out m_pUIButtonMap).Add(
        Kit.Shape(new BoxLayer(Palette.Sun, 42)).Fill(-6).As(out m_pPositionEffect),
        Kit.Row(Postcard(), Details()).Padding(new Insets(20, 20, 20, 28)).Backed(Surfaces.Panel).Fill());

    private Node Postcard() =>
        Kit.Picture(out m_pMapIcon, 368, 230).Add(
            Kit.Solid(Palette.Navy.WithAlpha(0.55f), 20).Fill(3).Add(Kit.Icon("lock", 96)).As(out m_pLock),
            Kit.Icon("crown", 72).CentreOn(Anchor.TopRight, -20, -12).Turned(0, 0, -18).As(out m_pUIWildFishMark),
            Kit.Tag(new Term("Lobby", "MapSelect_Here"), Palette.Sun)
                .FitWidth(320)
                .CentreOn(Anchor.Bottom, 0, 4)
                .As(out m_pPositionIcon));

    /// <summary>
    /// The white box sits 4 inside the coloured one and covers its middle, which leaves _light
    /// visible as a border around the level.
    /// </summary>
    private Node Details() =>
        Kit.Column(
                Kit.Heading().FillWidth().As(out m_pUILabelMapName),
                Kit.Note().Wrapped().Fill().As(out _blurb),
                Kit.Area(
                    176,
                    52,
                    Kit.Solid(Color.White, Surfaces.Round).Fill().Named("MapSelect_Slot_light").As(out _light),
                    Kit.Solid(Color.White, Surfaces.Round).Fill(4),
                    Kit.Text().As(out m_pUILabelMapLevel)))
            .Gap(8)
            .Fill(new Insets(0, 8));

    /// <summary>
    /// Show deconstructs this into the label's colour and then the border's, so the order of the
    /// two parameters matters.
    /// </summary>
    private readonly record struct PlateColors(Color Text, Color Light);
}
