/*
 * Builds the node tree of the match page and fits it with the match's tackle. Layout puts the tree
 * together from the small builder methods, while As(out ...) and With(..., out ...) store the
 * pieces that change later in fields, which are null until then. Much of the tree starts hidden
 * and waits for the code that runs the round. DressHud writes to those fields, so it has to come
 * after Layout.
 */
using Tidecall.Art.Ui;
using Tidecall.Game.Fishing;
using Tidecall.Game.Fishing.Hud;
using static Tidecall.Game.Fishing.Hud.HudKit;

namespace Tidecall.Game.Multiplayer;

public sealed partial class MultiViewController
{
    private const string ReelAtlas = "RB_Ingame_Reel";
    private const string SkinAtlas = "RB_Skinset_TenstionReel";

    /// <summary>The dials stand this much lower than in a single round, clear of the ranking.</summary>
    private const float DialDrop = 48;

    /// <summary>The flash of a catch.</summary>
    public Box m_pTweenAlphaCatch = null!;

    /// <summary>
    /// Indexed by player slot, not by rank. Ranking() fills the array while the tree is built, and
    /// InitMulti later hides the rows that have no player.
    /// </summary>
    private readonly RankRow[] _rows = new RankRow[MatchRules.Players];
    private Label m_pUILabelMultileTime = null!;
    private Label m_pMultiStartCounter = null!;
    private Node m_pMultiStart = null!;
    private Label _startLabel = null!;
    private Node m_pMultiHold = null!;
    private Node m_pEmotionBtn = null!;
    /// <summary>
    /// ShowEmoticon picks slots by their index among this row's children, so the row may hold
    /// nothing but emoticon slots.
    /// </summary>
    private Node m_pEmotionView = null!;
    private Node m_pPurchaseBack = null!;
    private Label _fishName = null!;

    private Node _castingDial = null!;
    private Node _castingBar = null!;
    private Node _castingPin = null!;
    private Image _castingFrame = null!;
    private Node _castingGrade = null!;
    private Node _perfect = null!;
    private Node _cool = null!;
    private Label _castingBuff = null!;

    private Node _hook = null!;
    private Node _hookChallenge = null!;
    private Node _hookBoss = null!;
    private TweenPlayer m_pStrike = null!;
    private Label m_pUILabelStrike = null!;
    private Image _strikeFrame = null!;

    /// <summary>
    /// The fish bubble's condition reads m_pFish anew when asked; before the bite that is null and
    /// the result is false. The casting and tension dials share one hub, so DialDrop moves both.
    /// The white box starts with alpha 0 and covers the page unseen.
    /// </summary>
    protected override Node Layout() => Kit.Overlay(
        Alarm().Hidden().As(out m_pDangerEffect),
        ReelLayout(HandleRest).Hidden(),
        Hub(FishBubble(Kit.Hud().FontSize(26).As(out _fishName)).At(0, -48))
            .With(new MakeWay(() => m_pFish?.Node.Layer == Layer.Default))
            .Hidden()
            .As(out m_pFishIcon),
        Hub(CastDial(), Dial(TensionPanel().Hidden().As(out m_pTensionUI))).At(0, -DialDrop),
        Ranking(),
        OwnDamage().Pin(Anchor.Top, 116, -8),
        Clock().Pin(Anchor.TopRight, -12, -12),
        Grade().At(0, 160).Hidden().As(out _castingGrade),
        Bite().At(0, 320).Hidden().As(out _hook),
        StrikeBanner().CentreOn(Anchor.Left, 176, -40),
        StrikeBonus().CentreOn(Anchor.BottomRight, -120, 320),
        Hub(FightHints(), CastHints()).CentreOn(Anchor.Bottom, 0, 72),
        Hold().At(0, 40).Hidden().As(out m_pMultiHold),
        Kit.Row(Kit.Repeat(MatchRules.Players, EmoticonSlot)).Gap(8).At(0, -16).As(out m_pEmotionView),
        MatchKit.EmoticonButtons(96, [.. Enumerable.Range(0, (int)eEmoticonType.NotSelect).Select(Emote)])
            .Pin(Anchor.Bottom, 0, 20)
            .As(out m_pEmotionBtn),
        Kit.Title().FontSize(200).Outlined(Palette.Sun).At(0, 240)
            .With(new TweenPlayer(self => self.ScaleTo(1, 0.3f, from: 1.6f).Eased(Ease.OutBack)))
            .Hidden()
            .As(out m_pMultiStartCounter),
        Burst(default, Palette.Sun, 560).At(0, 240).Springing().Hidden().As(out m_pMultiStart).As(out _startLabel),
        Kit.Solid(Color.White).Tinted(Color.White.WithAlpha(0)).Fill().As(out m_pTweenAlphaCatch),
        Kit.Scrim().Add(Kit.Spinner()).Hidden().As(out m_pPurchaseBack));

    /// <summary>
    /// The index counts from 0 and the name from 1, so index 0 becomes user_emoticon_slot_01.
    /// ShowEmoticon finds the picture and the name by type, so another Image or Label placed before
    /// them would be filled instead.
    /// </summary>
    private static Node EmoticonSlot(int index) =>
        Kit.Column(Kit.Picture(null, 104, 104), Kit.Hud().FontSize(22).FillWidth())
            .Gap(0)
            .Padding(8, 12)
            .Width(168)
            .Backed(Surfaces.Glass())
            .Springing()
            .Named("user_emoticon_slot_0" + (index + 1).ToText())
            .Hidden();

    private static Node Hold() => Hub(
        Burst(MatchKit.Words("Hold"), Palette.Coral, 440),
        Hint("warning", MatchKit.Words("Hold_Why")).At(0, -128)).Springing();

    /// <summary>
    /// Takes the type as a parameter, so the returned action keeps its own number. Layout calls it
    /// for 0 up to but not including NotSelect, which therefore gets no button.
    /// </summary>
    private Action Emote(int type) => () => Emoticon_btnAction(type);

    /// <summary>
    /// Rows start out in slot order: slot 0 is named multi_ranking_1 and stands at place 1. The
    /// name stays with the slot when RankPositionMove later slides the row to its player's rank.
    /// </summary>
    private Node Ranking() =>
        Hub(Kit.Repeat(_rows.Length, slot =>
            {
                var place = RankRow.PlaceOf(slot + 1);
                return new Node("multi_ranking_" + (slot + 1).ToText())
                    .With(new RankRow(), out _rows[slot])
                    .Pin(Anchor.TopLeft, place.X, place.Y);
            }))
            .CentreOn(Anchor.TopLeft, 4, RankRow.FirstPlace - 8)
            .Named("multi_rank");

    /// <summary>The figure swells during a strike, so it stands free of its neighbours.</summary>
    private Node OwnDamage() => Kit.Area(216, 138,
            Kit.Hud(MatchKit.Words("Your_Damage")).FontSize(22).FitWidth(200).Pin(Anchor.Top, 0, -4),
            Kit.Hud().FontSize(22).Outlined(Palette.Sun).Pin(Anchor.Bottom, 0, 4).As(out m_pUILabelMaxDistance),
            Kit.Hud("0.0K").FontSize(32).As(out m_pUILabelDistance))
        .Backed(Surfaces.Glass(16));

    private Node Clock() =>
        Kit.Column(Kit.Icon("clock", 40), Kit.Title().FontSize(48).As(out m_pUILabelMultileTime))
            .Gap(0)
            .Padding(new Insets(0, 4, 0, Surfaces.Depth))
            .Size(112, 130)
            .Backed(Surfaces.Raised(Palette.Ocean));

    /// <summary>
    /// The target picture sits DialRadius away from the centre of its own hub, so turning
    /// _castingBar carries it round the rim.
    /// </summary>
    private Node CastDial() => Dial(
            Arc("cast_track"),
            SkinFrame(out _castingFrame),
            Hub(Picture("cast_target").At(0, DialRadius)).As(out _castingBar),
            Bobber().As(out _castingPin))
        .Hidden()
        .As(out _castingDial);

    /// <summary>
    /// Neither burst is hidden by itself here, so the code that shows the grade must leave just the
    /// fitting one active.
    /// </summary>
    private Node Grade() => Hub(
        Kit.Rays(620, Palette.Sand.WithAlpha(0.8f)),
        Burst(Words("Ingame_Comment_Perfect"), Palette.Sun, 440).As(out _perfect),
        Burst(Words("Ingame_Comment_Cool"), Palette.Kelp, 440).As(out _cool),
        Kit.Pill(Kit.Icon("IC_stat_atk", 40), Kit.Hud().As(out _castingBuff)).At(0, -128)).Springing();

    private Node Bite() => Hub(
        Burst(Words("Bite"), Palette.Coral, 480).Pulsing(0.08f, 0.2f),
        Hub(TierBadge(0).As(out _hookChallenge), TierBadge(1).As(out _hookBoss)).At(0, -128)).Springing();

    /// <summary>
    /// The scale tween also times the banner: it grows from 0 to full size in 1.8 seconds, and
    /// Completed then calls OnStrikeFinished, which hides it. ViewStrike sets words and colours
    /// before it restarts the tween.
    /// </summary>
    private Node StrikeBanner()
    {
        var banner = Burst(default, Color.White, 320).Turned(0, 0, 8).As(out _strikeFrame).As(out m_pUILabelStrike);
        banner.With(new TweenPlayer(self => self.ScaleTo(1, 1.8f, from: 0).Eased(Ease.OutElastic)), out m_pStrike);
        m_pStrike.Completed += OnStrikeFinished;
        return banner.Hidden();
    }

    /// <summary>
    /// The prompter picks a hint by its index, so the order of the four hints matters. The
    /// m_pReel.Active guard covers both Ready and Waiting; with the reel inactive the result is
    /// None. On a bite, Thrown + 1 picks the fourth hint until m_flagCheckCastDrug is set.
    /// </summary>
    private Node CastHints() => Hub(
            Hint("mouse", MatchKit.Words("Hint_Start")).Springing(),
            Hint("mouse", Words("Hint_Cast")).Springing(),
            Hint("lure", Words("Hint_Wait")).Springing(),
            Hint("mouse", Words("Hint_Hook")).Springing())
        .With(new Prompter(() => _multiVm.m_nPhase switch
        {
            // The first three hints are those of the cast's three steps.
            RoundPhase.Ready or RoundPhase.Waiting when m_pReel.Active => _multiVm.m_nCastingPhase,
            RoundPhase.Bite when !m_flagCheckCastDrug => CastingStep.Thrown + 1,
            _ => Prompter.None,
        }));

    /// <summary>A match is played with its own tackle, in one of two grades, and not in the player's skin.</summary>
    private void DressHud()
    {
        // Reel ids below 2018 give the first grade: 2017 loads IM_reel_a01, and 2018 loads
        // IM_reel_b01.
        var grade = _playerVm.GetEquipReel() < FirstFineReel ? "a01" : "b01";
        m_pRealImg2.Sprite = Assets.Sprite(ReelAtlas, "IM_reel_" + grade);
        // Inactive images are included, so that a spool hidden at this moment doesn't keep its old
        // sprite.
        foreach (var spool in m_pUITweenRotationReelSpin.Node.GetAllInChildren<Image>(includeInactive: true))
        {
            spool.Sprite = Assets.Sprite(ReelAtlas, "IM_reel_spin_" + grade);
        }

        _castingFrame.Sprite = _fightingTension.Sprite = Assets.Sprite(SkinAtlas, "RB_Skinset2_tension");
        m_pUITweenRotationReelSpin.Enabled = false;
        ReelSpin(ReelMotion.Idle);
        LightStrike(false);
    }
}
