using Tidecall.Platform.Prompts;

namespace Tidecall.Platform.GameServices;

/// <summary>Offers the profiles of the cloud folder, and a new one.</summary>
public sealed class SignInPrompt(
    IReadOnlyList<PlayerProfile> profiles,
    PlayerProfile newProfile,
    Action<PlayerProfile?> answer) : Prompt
{
    public IReadOnlyList<PlayerProfile> Profiles => profiles;

    /// <summary>The profile that is made if the player chooses it.</summary>
    public PlayerProfile NewProfile => newProfile;

    public void Choose(PlayerProfile profile) => Close(() => answer(profile));

    public override void Dismiss() => Close(() => answer(null));
}

/// <summary>Shows the best score of everyone who shares the cloud folder, highest first.</summary>
public sealed class LeaderboardPrompt(IReadOnlyList<LeaderboardEntry> entries) : Prompt
{
    public IReadOnlyList<LeaderboardEntry> Entries => entries;
}

public sealed record LeaderboardEntry(int Rank, PlayerProfile Player, long Score, bool IsUser);

/// <summary>Shows the level achievements, lowest first.</summary>
public sealed class AchievementsPrompt(IReadOnlyList<Achievement> achievements) : Prompt
{
    public IReadOnlyList<Achievement> Achievements => achievements;
}

public sealed record Achievement(int Level, bool IsUnlocked);
