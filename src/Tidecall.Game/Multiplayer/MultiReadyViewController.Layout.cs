using Tidecall.Art.Ui;
using static Tidecall.Game.Multiplayer.MatchKit;

namespace Tidecall.Game.Multiplayer;

public sealed partial class MultiReadyViewController
{
    private const string PosterFish = "tiger_shark";

    /// <summary>Covers the page during the search, so that the buffs cannot change once priced.</summary>
    private Node m_StartLodingBar = null!;

    private Node _attackCheck = null!;
    private Node _strikeCheck = null!;
    private Node _poster = null!;
    private Label m_pUILabelRPCoin = null!;

    protected override Node Layout() =>
        Kit.Page(Words("Title"), OnBackKey,
                Porthole(304,
                    FishHolder(230, 20).As(out _poster),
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

    protected override void OnCreate() => ShowFish(_poster, PosterFish);

    private static Node Way(string icon, string key, Action onClick) =>
        Kit.Button(Palette.Sky, onClick, Kit.Icon(icon, 48), Kit.ButtonText(Words(key))).Width(288).Named(key + "Way");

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
