namespace Tidecall.Platform.GameServices;

/// <summary>A profile as its file holds it. Scores and progress only ever rise.</summary>
internal sealed record ProfileRecord(
    string Name,
    Dictionary<string, long> Scores,
    Dictionary<string, double> Achievements)
{
    public void RaiseScore(string boardId, long score) =>
        Scores[boardId] = Math.Max(score, Scores.GetValueOrDefault(boardId));

    public void RaiseProgress(string achievementId, double percent) =>
        Achievements[achievementId] = Math.Max(percent, Achievements.GetValueOrDefault(achievementId));
}
