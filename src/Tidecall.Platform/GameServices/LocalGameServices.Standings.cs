/*
 * Answers score and achievement requests from the profiles in the cloud folder and builds the two
 * prompts that show them. Writes go through Update, which changes a ProfileRecord in a file job
 * and turns the outcome into a true or false answer. A guest's progress goes to the preferences
 * instead, until a sign-in carries it into a profile. Both screens pass AfterSignIn, which holds
 * them back during a sign-in, and end in ShowOnce.
 */
using Tidecall.Platform.Prompts;
using Tidecall.Platform.Storage;

namespace Tidecall.Platform.GameServices;

// Scores, achievements and their screens.
internal sealed partial class LocalGameServices
{
    private const string UnclaimedKey = "Platform.GameServices.Unclaimed";
    private const double Complete = 100;

    public void ReportScore(long score, string boardId, Action<bool>? answer)
    {
        if (User is { } user && _device.IsOnline && boardId == _settings.Leaderboard)
        {
            Update(user, record => record.RaiseScore(boardId, score), answer);
        }
        else
        {
            // Refusals also go through the queue, so a caller is not called back from within its
            // own request.
            _callbacks.Post(() => answer?.Invoke(false));
        }
    }

    public void ReportProgress(string achievementId, double percent, Action<bool>? answer)
    {
        // The negated range also turns away NaN, which fails both comparisons; 0 and 100
        // themselves pass.
        if (!_settings.LevelAchievements.Values.Contains(achievementId) || percent is not (>= 0 and <= Complete))
        {
            _callbacks.Post(() => answer?.Invoke(false));
        }
        else if (User is { } user)
        {
            // A level is reached only once, so its achievement is recorded even while offline.
            Update(user, record => record.RaiseProgress(achievementId, percent), answer);
        }
        else
        {
            var unclaimed = UnclaimedProgress();
            // The best value is kept: after 40, a report of 25 leaves 40. The answer is true
            // because the progress is kept, though no profile holds it yet.
            unclaimed[achievementId] = Math.Max(percent, unclaimed.GetValueOrDefault(achievementId));
            _preferences.SetRecord(UnclaimedKey, unclaimed);
            _callbacks.Post(() => answer?.Invoke(true));
        }
    }

    public void ShowLeaderboard() => AfterSignIn(() =>
    {
        // Taken before the job starts, so the list marks whoever was signed in when it was asked
        // for. For a guest it is null and marks nobody. A failed read opens an empty board.
        var userId = User?.Id;
        _callbacks.RunFileJob(() => ReadLeaderboard(userId), [], entries => ShowOnce(new LeaderboardPrompt(entries)));
    });

    public void ShowAchievements() => AfterSignIn(() =>
    {
        if (User is { } user)
        {
            // A profile with no record yet and a read that failed both show as no progress.
            _callbacks.RunFileJob(() => _cloud.ReadProfile(user.Id)?.Achievements ?? [], [], ShowProgress);
        }
        else
        {
            _callbacks.Post(() => ShowProgress(UnclaimedProgress()));
        }
    });

    private Dictionary<string, double> UnclaimedProgress() =>
        _preferences.GetRecord<Dictionary<string, double>>(UnclaimedKey) ?? [];

    private void Update(PlayerProfile user, Action<ProfileRecord> change, Action<bool>? done) => _callbacks.RunFileJob(
        () =>
        {
            // True is returned only once the change has gone through; a job that fails answers
            // with onFailure instead.
            _cloud.UpdateProfile(user, change);
            return true;
        },
        onFailure: false,
        isStored => done?.Invoke(isStored));

    private void AfterSignIn(Action show)
    {
        if (_signInAnswers is null)
        {
            show();
            return;
        }

        // The screen joins the delegate that holds the waiting answers. FinishSignIn sets User
        // before it invokes them, so the screen is built for the player who has just signed in.
        _signInAnswers += isSignedIn =>
        {
            if (isSignedIn)
            {
                show();
            }
        };
    }

    private List<LeaderboardEntry> ReadLeaderboard(string? userId)
    {
        // A profile without a score on this board counts as 0 and is still listed. The sort is
        // stable, so ties keep the order they were read in.
        var standings = _cloud.ReadProfiles()
            .Select(entry => (entry.Profile, Score: entry.Record.Scores.GetValueOrDefault(_settings.Leaderboard)))
            .OrderByDescending(entry => entry.Score);
        var entries = new List<LeaderboardEntry>();
        foreach (var (profile, score) in standings)
        {
            // Equal scores share a rank and the next one skips ahead: 90, 70, 70, 50 get ranks 1,
            // 2, 2, 4, the last being the three entries before it plus one.
            var rank = entries is [.., var above] && above.Score == score ? above.Rank : entries.Count + 1;
            entries.Add(new LeaderboardEntry(rank, profile, score, profile.Id == userId));
        }

        return entries;
    }

    private void ShowProgress(Dictionary<string, double> progress)
    {
        // The settings map a level to its achievement id, so the list runs by level. Partial
        // progress such as 99 shows as not achieved.
        var achievements = _settings.LevelAchievements
            .OrderBy(entry => entry.Key)
            .Select(entry => new Achievement(entry.Key, progress.GetValueOrDefault(entry.Value) >= Complete));
        ShowOnce(new AchievementsPrompt([.. achievements]));
    }

    private void ShowOnce<T>(T prompt)
        where T : Prompt
    {
        // Checked after the data has arrived, so two requests that were loading at the same time
        // still give one prompt.
        if (!_prompts.Has<T>())
        {
            _prompts.Show(prompt);
        }
    }
}
