/*
 * Builds the achievements dialog: a bar with the share earned, above a list with one row per
 * achievement. Title picks the emblem and the name by a row's position, so the order of
 * prompt.Achievements decides which text goes with which level.
 */
using Tidecall.Art.Ui;
using Tidecall.Platform.GameServices;
using static Tidecall.Game.Services.Prompts.PromptParts;

namespace Tidecall.Game.Services.Prompts;

/// <summary>The titles that an angler earns by level.</summary>
internal static class AchievementsDialog
{
    private static readonly string[] s_emblems = ["rod", "medal", "boat", "trophy", "crown"];

    public static Node Build(AchievementsPrompt prompt)
    {
        var (earned, total) = (prompt.Achievements.Count(title => title.IsUnlocked), prompt.Achievements.Count);
        var dialog = Kit.Dialog(Words("Achievements_Title"), prompt.Dismiss,
            Kit.Bar(out var progress, Palette.Kelp, out _, InvariantText.Format("{0} / {1}", earned, total)),
            List(s_emblems.Length, [.. prompt.Achievements.Select(Title)]));
        // Two of five gives 0.4; the floor of 1 makes an empty list give 0 instead of dividing
        // zero by zero.
        progress.Value = (float)earned / Math.Max(total, 1);
        return dialog;
    }

    private static Node Title(Achievement achievement, int index)
    {
        // Rows past the fifth reuse the last tier: index 6 gives tier 4, the crown and
        // Achievement_5.
        var tier = Math.Min(index, s_emblems.Length - 1);
        var emblem = Kit.Icon(s_emblems[tier], 72).Grouped(out var look);
        (look.IsGreyed, look.Alpha) = achievement.IsUnlocked ? (false, 1) : (true, 0.55f);

        var name = Words(InvariantText.Format("Achievement_{0}", tier + 1));
        var row = Kit.ListRow(
                emblem,
                TwoLines(name, Words("Achievement_Goal").Format(achievement.Level)),
                achievement.IsUnlocked ? Kit.Icon("check", 52).Tinted(Palette.Kelp) : Kit.Icon("lock", 44))
            .Height(RowHeight);
        return achievement.IsUnlocked ? row.Highlighted() : row;
    }
}
