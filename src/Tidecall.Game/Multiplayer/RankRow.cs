/*
 * Builds and fills one line of a match ranking. OnAttach lays out the row and assigns its node,
 * label and image fields, so the row must be attached before ShowPlayer or ShowShare writes to
 * them. PlaceOf is static and only computes a position; moving a row there is left to the caller.
 */
using Tidecall.Art.Ui;

namespace Tidecall.Game.Multiplayer;

/// <summary>One player's line of the ranking that is kept during a match.</summary>
public sealed class RankRow : Component
{
    /// <summary>How far below the ranking's origin the first row lies.</summary>
    public const float FirstPlace = 95;

    private const float Pitch = 35;
    private const float Radius = 12;

    private Label _name = null!;
    private Label _share = null!;
    private Image _flag = null!;
    private Node _attackBuff = null!;
    private Node _strikeBuff = null!;
    private Node _ownMark = null!;

    /// <summary>
    /// Rank 1 gives (4, -95) and rank 2 gives (4, -130), one pitch lower. A rank outside 1 to
    /// MatchRules.Players gives the zero vector.
    /// </summary>
    public static Vector2 PlaceOf(int rank) =>
        rank is >= 1 and <= MatchRules.Players ? new Vector2(4, -FirstPlace - (Pitch * (rank - 1))) : Vector2.Zero;

    public void ShowPlayer(string name, string country, bool hasAttackBuff, bool hasStrikeBuff, bool isOwn)
    {
        (_name.Text, _flag.Sprite) = (name, MatchKit.Flag(country));
        (_attackBuff.Active, _strikeBuff.Active, _ownMark.Active) = (hasAttackBuff, hasStrikeBuff, isOwn);
    }

    public void ShowShare(int percent) => _share.Text = percent.ToText() + "%";

    /// <summary>
    /// The row is 33 high on a pitch of 35, which leaves 2 between neighbours.
    /// </summary>
    protected override void OnAttach() => Node.Size(344, Pitch - 2).Backed(Surfaces.Glass(Radius)).Add(
        Kit.Shape(new BoxLayer(Palette.Navy, Radius), new BoxLayer(Palette.Sun, Palette.Sun.Darker(0.12f), 10, 2))
            .Fill()
            .Hidden()
            .As(out _ownMark),
        Kit.Row(
                Kit.Picture(out _flag, 36, 26),
                Kit.Hud().FontSize(22).Aligned(Anchor.Left).FillWidth().As(out _name),
                Kit.Icon(MatchKit.AttackBuffIcon, 28).Hidden().As(out _attackBuff),
                Kit.Icon(MatchKit.StrikeBuffIcon, 28).Hidden().As(out _strikeBuff),
                Kit.Hud("0%").FontSize(22).Aligned(Anchor.Right).Width(60).As(out _share))
            .Gap(4)
            .Padding(8, 0)
            .Fill());
}
