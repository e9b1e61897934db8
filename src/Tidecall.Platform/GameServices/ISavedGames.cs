namespace Tidecall.Platform.GameServices;

/// <summary>The signed-in player's saved games. Every request is answered exactly once, on a later frame.</summary>
public interface ISavedGames
{
    /// <summary>
    /// Opens a saved game; one never written opens too, and reads as empty. Where two machines have left
    /// conflicting versions, the one with the longest played time wins.
    /// </summary>
    void Open(string name, Action<SavedGameStatus, SavedGame?> answer);

    void Read(SavedGame game, Action<SavedGameStatus, byte[]?> answer);

    void Commit(SavedGame game, SavedGameUpdate update, byte[] data, Action<SavedGameStatus, SavedGame?> answer);
}

public enum SavedGameStatus
{
    Success,
    NotSignedIn,
    Offline,
    BadName,
    StorageError,

    /// <summary>Another machine saved a longer game after this one was opened.</summary>
    Superseded,
}

/// <summary>An opened saved game, as it stood at one revision.</summary>
public sealed record SavedGame(string OwnerId, string Name, string Description, TimeSpan PlayedTime, Guid Revision);

/// <summary>What a commit says about its data. The cover is a PNG.</summary>
public sealed record SavedGameUpdate(TimeSpan PlayedTime, string Description, byte[]? Cover);
