/*
 * Turns a leaderboard rank into a badge, and a badge into its picture, tier, range and title. Both
 * steps use the one table below: GetRankBadge searches it by rank, and ShowRankBadge searches it
 * by the badge's number.
 */
namespace Tidecall.Game.Player;

// The badge for a place on the match leaderboard.
public sealed partial class PlayerViewModel
{
    private const string BadgeAtlas = "Tc_Etc00";

    /// <summary>
    /// Rows must run from the best rank to the worst, because the first row whose last rank is not
    /// below the player's wins: rank 50 gets Cristal2 and rank 51 gets Cristal3. The int.MaxValue
    /// in the last row guarantees a match for every positive rank.
    /// </summary>
    private static readonly RankBadge[] s_rankBadges =
    [
        new(Enum.eRankBadge.Champion, 1, "Multiplay_Champion", "1", "1st", "IC_badge_champ"),
        new(Enum.eRankBadge.Cristal1, 10, "Multiplay_Crystal", "1", "~10th", "IC_badge_cristal"),
        new(Enum.eRankBadge.Cristal2, 50, "Multiplay_Crystal", "2", "~50th", "IC_badge_cristal"),
        new(Enum.eRankBadge.Cristal3, 100, "Multiplay_Crystal", "3", "~100th", "IC_badge_cristal"),
        new(Enum.eRankBadge.Gold1, 500, "Multiplay_Gold", "1", "~500th", "IC_badge_gold"),
        new(Enum.eRankBadge.Gold2, 1_000, "Multiplay_Gold", "2", "~1,000th", "IC_badge_gold"),
        new(Enum.eRankBadge.Gold3, 5_000, "Multiplay_Gold", "3", "~5,000th", "IC_badge_gold"),
        new(Enum.eRankBadge.Silver1, 10_000, "Multiplay_Silver", "1", "~10,000th", "IC_badge_silver"),
        new(Enum.eRankBadge.Silver2, 25_000, "Multiplay_Silver", "2", "~25,000th", "IC_badge_silver"),
        new(Enum.eRankBadge.Silver3, 50_000, "Multiplay_Silver", "3", "~50,000th", "IC_badge_silver"),
        new(Enum.eRankBadge.Bronz1, 100_000, "Multiplay_Bronze", "1", "~100,000th", "IC_badge_bronz"),
        new(Enum.eRankBadge.Bronz2, 200_000, "Multiplay_Bronze", "2", "~200,000th", "IC_badge_bronz"),
        new(Enum.eRankBadge.Bronz3, int.MaxValue, "Multiplay_Bronze", "3", "200,001th~", "IC_badge_bronz"),
    ];

    /// <summary>A player without a place, rank 0 or below, wears the lowest badge.</summary>
    public Enum.eRankBadge GetRankBadge(int rank) =>
        rank > 0 ? s_rankBadges.First(badge => rank <= badge.LastRank).Id : Enum.eRankBadge.Bronz3;

    /// <summary>Shows a badge and its tier, and returns its title. A champion's tier is hidden.</summary>
    public string ShowRankBadge(int _Badge, Image _Sprite, Label _Label, out string _UILabelRank)
    {
        // A number that matches no badge falls back to the last row, so the lowest badge must stay
        // there.
        var badge = Array.Find(s_rankBadges, row => (int)row.Id == _Badge) ?? s_rankBadges[^1];
        // The label's parent is switched both ways, so a view reused after a champion shows the
        // tier again. Without a parent, nothing is switched.
        _Label.Node.Parent?.Active = badge.Id != Enum.eRankBadge.Champion;
        _Label.Text = badge.Tier;
        _Sprite.Sprite = Assets.Sprite(BadgeAtlas, badge.Sprite);
        _UILabelRank = badge.Range;
        return new Term("Mutiplay", badge.Title).Text;
    }

    /// <summary>
    /// LastRank is inclusive; a row begins one place after the LastRank of the row above it.
    /// </summary>
    private sealed record RankBadge(
        Enum.eRankBadge Id, int LastRank, string Title, string Tier, string Range, string Sprite);
}
