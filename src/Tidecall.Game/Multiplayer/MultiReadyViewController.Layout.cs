/*
 * Builds the lobby page from top to bottom: a porthole with the shadowed giants, the two buffs,
 * the ways into a room, and a row of links with the ruby count. Buttons call the handlers of the
 * class's other half, and Layout stores the few nodes that those handlers change later: the check
 * marks, the ruby label and the search cover. Layout must therefore have run before Show, which
 * writes to all of them.
 */
using Tidecall.Art.Fish;
using Tidecall.Art.Ui;
using Tidecall.Game.App.Tables;
using static Tidecall.Game.Multiplayer.MatchKit;

namespace Tidecall.Game.Multiplayer;

public sealed partial class MultiReadyViewController
{
    private const float ShadowWidth = 150;
    private const float ShadowHeight = 112;
    /// <summary>
    /// Shared by the question mark and the glow behind it, so that they move together.
    /// </summary>
    private const float QuestionY = 66;

    /// <summary>The giants wait as shapes in the deep: which of them bites is drawn when the match starts.</summary>
    private static readonly Color s_deepShadow = new Color(0.02f, 0.06f, 0.12f).WithAlpha(0.8f);

    /// <summary>Where the shapes swim about the question, two above and three below.</summary>
    private static readonly Vector2[] s_shadowPlaces =
        [new(-205, 58), new(205, 58), new(-220, -38), new(0, -38), new(220, -38)];

    /// <summary>Covers the page during the search, so that the buffs cannot change once priced.</summary>
    private Node m_StartLodingBar = null!;

    /// <summary>
    /// Both check marks are created hidden by Buff; SetBuff then shows or hides them to match the
    /// player's chosen buffs.
    /// </summary>
    private Node _attackCheck = null!;
    private Node _strikeCheck = null!;
    private Label m_pUILabelRPCoin = null!;

    /// <summary>
    /// The search cover is added after the page's content so that it lies on top. It starts hidden,
    /// is shown when a quick match is requested, and is hidden again when the room is left or the
    /// app resumes.
    /// </summary>
    protected override Node Layout() =>
        Kit.Page(Words("Title"), OnBackKey,
                Porthole(304,
                    Giants(BF_Table.Instance.GetListMulti()),
                    Kit.Glow(240, Palette.Sun.WithAlpha(0.5f)).At(0, QuestionY),
                    Kit.Icon("question", 100).At(0, QuestionY).Pulsing(0.06f, 0.9f),
                    Kit.Hud(Words("Pitch")).FontSize(26).FitWidth(632).Pin(Anchor.Bottom, 0, 16)),
                Kit.Panel(
                        Kit.Heading(Words("Buffs")),
                        Kit.Row(
                            Buff(AttackBuffIcon, "Buff_Attack", OnBuffAtkBtn, out _attackCheck),
                            Buff(StrikeBuffIcon, "Buff_Strike", OnBuffStkBtn, out _strikeCheck)).FillWidth())
                    .FillWidth(),
                Kit.Spacer(),
                Kit.PrimaryButton(Words("Start"), OnMultiStartBtn).Size(480, 112).Named("QuickMatch").Pulsing(0.03f),
                Kit.Row(Way("team", "Invite", InGame), Way("mail", "Inbox", JoinGame)),
                Kit.Spacer(),
                Kit.Row(
                        Kit.Tile("trophy", Words("Leaderboard"), OnMultiPlayRankBtn),
                        Kit.Tile("question", Words("Help"), OnHelpBtn),
                        Kit.Tile("shop", Words("Shop"), OnShopBtn),
                        Kit.Spacer(),
                        Kit.Pill(Kit.Icon("IC_ruby", 44), Kit.Hud().As(out m_pUILabelRPCoin)))
                    .Gap(32)
                    .Padding(new Insets(12, 0, 0, 12))
                    .FillWidth())
            .Add(Kit.Scrim()
                .Add(Kit.Column(Kit.Spinner(), Kit.Hud(Words("Searching")).FontSize(32)))
                .Hidden()
                .As(out m_StartLodingBar));

    /// <summary>
    /// Draws at most as many giants as there are places, so a sixth in the list is left out and a
    /// shorter list leaves places empty. Each index adds 0.17 to the bobbing figure, from 1.3 for
    /// the first to 1.98 for the fifth, which keeps the shapes out of step.
    /// </summary>
    private static Node Giants(List<tbl_fishInfo> giants) =>
        Kit.Overlay(Kit.Repeat(Math.Min(giants.Count, s_shadowPlaces.Length), index =>
            Kit.Picture(FishArt.IconAtlas, FishArt.IconName(giants[index].szResourcePath), ShadowWidth, ShadowHeight)
                .Tinted(s_deepShadow)
                .At(s_shadowPlaces[index].X, s_shadowPlaces[index].Y)
                .Bobbing(6, 1.3f + (0.17f * index))));

    /// <summary>
    /// The key gives both the label and the node's name, so "Invite" yields a node called
    /// "InviteWay".
    /// </summary>
    private static Node Way(string icon, string key, Action onClick) =>
        Kit.Button(Palette.Sky, onClick, Kit.Icon(icon, 48), Kit.ButtonText(Words(key))).Width(288).Named(key + "Way");

    /// <summary>
    /// The whole row is the button, and its frame and tick float over it without taking up room in
    /// the row. The price shown is the constant that PrepareRequest multiplies by the number of
    /// chosen buffs, so two buffs at 300 come to 600. Clicking only toggles the choice and charges
    /// nothing.
    /// </summary>
    private static Node Buff(string icon, string key, Action onClick, out Node check) =>
        Kit.Row(
                Kit.Icon(icon, 96),
                Kit.Column(Kit.Heading(Words(key)), Kit.Amount("IC_gold", out _, MatchRules.BuffPrice.ToText()))
                    .Gap(4)
                    .FillWidth())
            .Gap(8)
            .Padding(new Insets(16, 0, 16, Surfaces.Depth))
            .Height(152)
            .FillWidth()
            .Clickable(onClick)
            .Restyled(Palette.Sand)
            .Add(Kit.Shape(new BoxLayer(Palette.Kelp, 26) { Stroke = 8 })
                .Floating()
                .Fill(-2)
                .Add(Kit.Icon("check", 56).CentreOn(Anchor.TopRight, -16, -12))
                .Hidden()
                .As(out check));
}
