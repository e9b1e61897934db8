/*
 * Builds the ranking dialog: a trophy, the standings or a line for an empty list, and a note that
 * depends on whether the player is among the entries. Rows keep the order of prompt.Entries, since
 * nothing is sorted here.
 */
using Tidecall.Art.Ui;
using Tidecall.Platform.GameServices;
using static Tidecall.Game.Services.Prompts.PromptParts;

namespace Tidecall.Game.Services.Prompts;

/// <summary>The ranking points of everyone who shares the cloud folder.</summary>
internal static class LeaderboardDialog
{
    private const int RowsThatFit = 4;
    private const int TopRanks = 50;

    public static Node Build(LeaderboardPrompt prompt)
    {
        // Places count from 0, so 0 to 49 pass, and the player's own entry passes at any place: a
        // player in 120th place becomes the 51st row, still with the entry's own rank.
        var rows = prompt.Entries.Where((entry, place) => place < TopRanks || entry.IsUser).Select(Standing).ToArray();
        var isRanked = prompt.Entries.Any(entry => entry.IsUser);
        return Kit.Dialog(Words("Leaderboard_Title"), prompt.Dismiss,
            Hero(Kit.Icon("trophy"), 152),
            rows.Length == 0 ? Kit.Well(Kit.Body(Words("Leaderboard_Empty"))) : List(RowsThatFit, rows),
            Kit.Note(Words(isRanked ? "Leaderboard_Hint" : "Leaderboard_Sign_In")).Wrapped().FillWidth());
    }

    private static Node Standing(LeaderboardEntry entry)
    {
        var name = entry.Player.Name;
        var row = Kit.ListRow(
                RankBadge(entry.Rank),
                entry.IsUser ? TwoLines(name, Words("Leaderboard_You")) : Line(Kit.Heading(name)),
                Kit.Amount("star", out _, InvariantText.Format("{0:N0}", entry.Score)))
            .Height(RowHeight);
        return entry.IsUser ? row.Highlighted() : row;
    }
}
