using Tidecall.Art.Ui;
using Tidecall.Game.Player;
using Tidecall.Game.Services.Prompts;

namespace Tidecall.Game.Multiplayer;

/// <summary>One place of a match's result: who took it, with what damage, and for what reward.</summary>
public sealed class ResultRow(int place) : Component
{
    public const string EmoticonName = "Emoticon";

    private const float Height = 112;
    private const float Gap = 8;
    private const float BadgeSize = 60;

    // The emoticon stands in for the badge, up to the gaps beside it, so that the name stays readable.
    private const float EmoticonSize = BadgeSize + (2 * Gap);
    private const float SpinnerSize = 56;

    private Node _card = null!;
    private Node _placeholder = null!;
    private Node _emptySeat = null!;
    private Node _tallying = null!;
    private Image _flag = null!;
    private Image _badge = null!;
    private Image _emoticon = null!;
    private Label _name = null!;
    private Label _damage = null!;
    private Label _attack = null!;
    private Label _grade = null!;
    private Label _rubies = null!;
    private Label _exp = null!;
    private Label _medals = null!;

    public void ShowEmpty() => ShowPlaceholder(isTallying: false);

    /// <summary>Keeps the place of a player who is not ranked yet, turning while the totals come in.</summary>
    public void ShowNobodyYet() => ShowPlaceholder(isTallying: true);

    public void Show(TCMultiPlayerInfo player, MatchReward reward, bool isOwn, PlayerViewModel badges)
    {
        (_card.Active, _placeholder.Active) = (true, false);
        _ = isOwn ? _card.Highlighted() : _card.Backed(Surfaces.Card);
        (_name.Text, _flag.Sprite) = (player.Name, MatchKit.Flag(player.Country));
        (_damage.Text, _attack.Text) = (player.Damage.ToText("#,0"), player.Atk.ToText("#,0"));
        (_rubies.Text, _exp.Text, _medals.Text) = (reward.Rubies.ToText(), reward.Exp.ToText(), reward.Medals.ToText());
        badges.ShowRankBadge(player.Badge, _badge, _grade, out _);
        HideEmoticon();
    }

    public void ShowEmoticon(int type)
    {
        // Off and on, so that it springs up for each one.
        HideEmoticon();
        (_emoticon.Sprite, _emoticon.Node.Active, _badge.Node.Active) = (MatchKit.Emoticon(type), true, false);
    }

    public void HideEmoticon() => (_emoticon.Node.Active, _badge.Node.Active) = (false, true);

    protected override void OnAttach() => Node.Height(Height).FillWidth().Add(
        Kit.Well(Kit.Note(MatchKit.Words("Empty_Seat")).As(out _emptySeat), Kit.Spinner(SpinnerSize).As(out _tallying))
            .Fill()
            .As(out _placeholder),
        Kit.ListRow(PromptParts.RankBadge(place), Badge(), Player(), Rewards()).Gap(Gap).Fill().As(out _card));

    private void ShowPlaceholder(bool isTallying) =>
        (_card.Active, _placeholder.Active, _emptySeat.Active, _tallying.Active) = (false, true, !isTallying, isTallying);

    private static Node Figure(string icon, out Label figure) =>
        Kit.Row(Kit.Icon(icon, 32), Kit.Text().FontSize(24).As(out figure)).Gap(4);

    private Node Badge() => Kit.Area(BadgeSize, BadgeSize,
        Kit.Picture(out _badge, BadgeSize, BadgeSize).Add(
            Kit.Area(24, 28, Kit.Hud().FontSize(22).As(out _grade)).Pin(Anchor.BottomRight, 0, -4)),
        Kit.Picture(out _emoticon, EmoticonSize, EmoticonSize).Springing().Hidden().Named(EmoticonName));

    private Node Player() => Kit.Column(
            Kit.Row(Kit.Picture(out _flag, 40, 28), Kit.Heading().FontSize(28).As(out _name)).Gap(8).Pin(Anchor.Left),
            Kit.Row(Figure("bolt", out _damage), Figure("IC_stat_atk", out _attack)).Pin(Anchor.Left))
        .Gap(4)
        .FillWidth();

    private Node Rewards() => Kit.Column(
            Kit.Row(Figure("IC_ruby", out _rubies), Figure("medal", out _medals)).Gap(8),
            Figure("xp", out _exp))
        .Gap(4)
        .Padding(4)
        .Backed(Surfaces.Well)
        .Size(148, 84);
}
