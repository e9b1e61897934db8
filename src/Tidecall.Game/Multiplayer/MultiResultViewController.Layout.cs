/*
 * Builds the node tree of the result page and fills the fields through which the rest of the class
 * changes it. Layout stacks the catch, the ranking rows with their waiting note, and the buttons;
 * Catch and Verdict supply the top part. The fields stay null until Layout has run, so Show and
 * everything that it calls depend on it.
 */
using Tidecall.Art.Ui;
using Tidecall.Game.Fishing.Hud;
using static Tidecall.Game.Multiplayer.MatchKit;

namespace Tidecall.Game.Multiplayer;

public sealed partial class MultiResultViewController
{
    /// <summary>
    /// Filled by Layout, one row for each possible seat. The index is the slot until the players
    /// are ranked, and ResultRank - 1 after that, which is why RowOf has to be asked for a player's
    /// row.
    /// </summary>
    private readonly ResultRow[] m_pMultiRankSlot = new ResultRow[MatchRules.Players];
    private Node m_Fish = null!;
    private Label m_FishName = null!;
    private StarRow m_pStars = null!;
    private ProgressBar m_pFishHpGague = null!;
    private Label m_pFishHpGagueLabel = null!;
    private Node m_pSuccessMarkImg = null!;
    private Node m_pFailMarkImg = null!;
    private Label m_pPlayTimeLabel = null!;
    private Label m_pPlayTimeMlLabel = null!;
    private Node m_pScreenShotLogo = null!;
    private Node _waitSpinner = null!;
    private Label _note = null!;

    /// <summary>
    /// Each row is told its place counted from 1, so index 0 is made as place 1. Rows exist for
    /// empty seats too; Show blanks those from Players.Count on.
    /// </summary>
    protected override Node Layout() =>
        Kit.Page(Words("Result_Title"), OnBackKey,
                Catch(),
                Kit.Panel(Kit.Repeat(m_pMultiRankSlot.Length, row =>
                        new Node().With(new ResultRow(row + 1), out m_pMultiRankSlot[row])))
                    .Add(Kit.Row(Kit.Spinner(32).As(out _waitSpinner), Kit.Note().As(out _note)).Gap(8))
                    .Gap(8)
                    .Padding(new Insets(16, 20, 16, 24))
                    .FillWidth(),
                Kit.Row(
                    EmoticonButtons(80, OnEmoticon01, OnEmoticon02, OnEmoticon03, OnEmoticon04),
                    Kit.PrimaryButton(Words("Again"), OnMultiStartBtn).FillWidth().Named("Again")).FillWidth())
            .Add(
                Kit.IconButton("question", OnHelpBtn).Pin(Anchor.TopRight, -24, -Kit.StatusBarHeight),
                Kit.Picture("Title", "logo", 240, 120).Pin(Anchor.BottomRight).As(out m_pScreenShotLogo));

    /// <summary>
    /// Both verdicts are centred on the same spot, so FishSlot must leave just one of them active.
    /// </summary>
    private static Node Verdict(string key, Color color) =>
        HudKit.Burst(Words(key), color, 256).Turned(0, 0, -8).CentreOn(Anchor.TopRight, -116, -44).Springing(0.3f);

    /// <summary>
    /// The holder m_Fish starts without a model: FishSlot clears its children and puts the fish in.
    /// The two time labels share a row without a gap, so that "42" and ".07" read as one figure.
    /// </summary>
    private Node Catch() => Porthole(376,
        FishHolder(220, -8).As(out m_Fish),
        Kit.Hud().FontSize(36).FitWidth(400).Pin(Anchor.TopLeft, 24, -12).As(out m_FishName),
        Kit.Stars(out m_pStars, size: 32).Pin(Anchor.TopLeft, 20, -60),
        Verdict("Landed", Palette.Sun).As(out m_pSuccessMarkImg),
        Verdict("Escaped", Palette.Grey).As(out m_pFailMarkImg),
        Kit.Row(
                Kit.Hud(Words("Strength_Left")).FontSize(22).FitWidth(200),
                Kit.Bar(out m_pFishHpGague, Palette.Coral, out m_pFishHpGagueLabel),
                Kit.Icon("clock", 40),
                Kit.Row(
                    Kit.Hud().FontSize(36).As(out m_pPlayTimeLabel),
                    Kit.Hud().FontSize(24).At(0, -4).As(out m_pPlayTimeMlLabel)).Gap(0))
            .Gap(12)
            .FillWidth(24)
            .Pin(Anchor.Bottom, 0, 12));
}
