/*
 * Stores saved games as JSON files in the signed-in user's cloud folder. Open, Read and Commit
 * pass through Request, which refuses bad calls and hands the rest to the file job queue, where
 * jobs run one after another. Open first settles rival copies, then returns a SavedGame whose
 * revision Commit later compares with the file.
 */
using Tidecall.Platform.Device;
using Tidecall.Platform.Storage;

namespace Tidecall.Platform.GameServices;

/// <summary>Keeps each saved game as one file in its owner's part of the cloud folder, always replaced whole.</summary>
internal sealed class FolderSavedGames(
    CloudFolder cloud, IGameServices services, IDevice device, CallbackQueue callbacks)
    : ISavedGames
{
    private const string Extension = ".save";

    public void Open(string name, Action<SavedGameStatus, SavedGame?> answer)
    {
        // Read once, before the job is queued, so that the job keeps to this owner even if the
        // user changes meanwhile. Request turns a null away before the job can use it.
        var ownerId = services.User?.Id;
        Request(ownerId, name, answer, () =>
            (SavedGameStatus.Success, Describe(ownerId!, name, Settle(ownerId!, name))));
    }

    public void Read(SavedGame game, Action<SavedGameStatus, byte[]?> answer) =>
        Request(game.OwnerId, game.Name, answer, () =>
        {
            var path = PathOf(game.OwnerId, game.Name);
            // A missing file is a new game and gives empty data with Success; a file that exists
            // but cannot be understood gives null and so StorageError.
            var data = File.Exists(path) ? CloudFolder.Read<Version>(path)?.Data : [];
            return (data is null ? SavedGameStatus.StorageError : SavedGameStatus.Success, data);
        });

    public void Commit(
        SavedGame game, SavedGameUpdate update, byte[] data, Action<SavedGameStatus, SavedGame?> answer) =>
        Request(game.OwnerId, game.Name, answer, () =>
        {
            // Played time decides only against a version that this machine has not seen: it starts anew each run.
            var path = PathOf(game.OwnerId, game.Name);
            // If the file has another revision and 50 minutes played, an update with 40 is
            // refused, while one with 50 replaces it. With the same revision, less played time is
            // accepted too.
            if (CloudFolder.Read<Version>(path) is { } rival
                && rival.Revision != game.Revision
                && rival.PlayedTime > update.PlayedTime)
            {
                return (SavedGameStatus.Superseded, null);
            }

            // Each commit draws a new revision, so the next one should use the SavedGame answered
            // here; an older one makes the player's own save look like a rival.
            var version =
                new Version(game.Name, update.Description, update.PlayedTime, Guid.NewGuid(), data, update.Cover);
            CloudFolder.Write(path, version);
            return (SavedGameStatus.Success, Describe(game.OwnerId, game.Name, version));
        });

    private static SavedGame Describe(string ownerId, string name, Version? version) =>
        new(ownerId, name, version?.Description ?? "", version?.PlayedTime ?? default, version?.Revision ?? default);

    private void Request<T>(
        string? ownerId, string name, Action<SavedGameStatus, T?> answer, Func<(SavedGameStatus, T?)> job)
        where T : class
    {
        // The null test is needed because, with nobody signed in, a null owner would equal the
        // null user id. The name is checked before any job builds a path from it.
        var status = ownerId is null || ownerId != services.User?.Id ? SavedGameStatus.NotSignedIn
            : !device.IsOnline ? SavedGameStatus.Offline
            : !SafeFile.IsPlainName(name) ? SavedGameStatus.BadName
            : SavedGameStatus.Success;
        if (status == SavedGameStatus.Success)
        {
            callbacks.RunFileJob(
                job, (SavedGameStatus.StorageError, null), result => answer(result.Item1, result.Item2));
        }
        else
        {
            // Refusals are posted as well, so the answer never runs inside the caller's own call.
            callbacks.Post(() => answer(status, null));
        }
    }

    /// <summary>
    /// When two machines have saved apart, a synced drive keeps both files, one under a longer name. The longest
    /// played takes the proper name and the others are kept aside.
    /// </summary>
    private Version? Settle(string ownerId, string name)
    {
        var folder = cloud.FolderOf(ownerId);
        var path = PathOf(ownerId, name);
        // The pattern for "slot1" also finds "slot10.save", so the name stored inside decides.
        // Unreadable files have no name and drop out.
        var versions = (Directory.Exists(folder) ? Directory.GetFiles(folder, $"{name}*{Extension}") : [])
            .Select(file => (File: file, Version: CloudFolder.Read<Version>(file)))
            .Where(copy => copy.Version?.Name == name)
            .OrderByDescending(copy => copy.Version!.PlayedTime)
            .ToList();
        if (versions is not [var winner, .. var losers])
        {
            return null;
        }

        // Moved first, because a loser may hold the proper path, and the write below would replace
        // it without keeping a copy.
        losers.ForEach(loser => SafeFile.SetAside(loser.File, "superseded"));
        if (winner.File != path)
        {
            // Written before the old file is deleted, so a failure in between leaves two copies
            // for the next Open to settle, not none.
            CloudFolder.Write(path, winner.Version!);
            File.Delete(winner.File);
        }

        return winner.Version;
    }

    private string PathOf(string ownerId, string name) => Path.Combine(cloud.FolderOf(ownerId), name + Extension);

    /// <summary>
    /// The shape of the file on disk. CloudFolder's format requires every parameter, so adding one
    /// without a default makes existing saves unreadable.
    /// </summary>
    private sealed record Version(
        string Name, string Description, TimeSpan PlayedTime, Guid Revision, byte[] Data, byte[]? Cover);
}
