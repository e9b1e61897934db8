/*
 * Keeps the signed-in player and runs a sign-in as a chain of steps. SignIn reads the profiles in
 * a file job, OfferProfiles prompts the player, Enter writes the chosen profile with what a guest
 * has earned, and FinishSignIn stores the user and answers everyone waiting. _signInAnswers marks
 * the chain as under way, so a path through it must end in FinishSignIn, or later sign-ins would
 * only join the wait.
 */
using Tidecall.Platform.Device;
using Tidecall.Platform.Prompts;
using Tidecall.Platform.Settings;
using Tidecall.Platform.Storage;

namespace Tidecall.Platform.GameServices;

/// <summary>Game services over a folder: whoever shares the folder shares its profiles and its leaderboard.</summary>
internal sealed partial class LocalGameServices : IGameServices
{
    private const string UserKey = "Platform.GameServices.User";

    private readonly GameServicesSettings _settings;
    private readonly CloudFolder _cloud;
    private readonly IDevice _device;
    private readonly IPreferences _preferences;
    private readonly CallbackQueue _callbacks;
    private readonly PromptQueue _prompts;

    // Everyone who waits for the sign-in under way; null while there is none.
    private Action<bool>? _signInAnswers;

    public LocalGameServices(
        GameServicesSettings settings,
        CloudFolder cloud,
        IDevice device,
        IPreferences preferences,
        CallbackQueue callbacks,
        PromptQueue prompts)
    {
        _settings = settings;
        _cloud = cloud;
        _device = device;
        _preferences = preferences;
        _callbacks = callbacks;
        _prompts = prompts;
        User = preferences.GetRecord<PlayerProfile>(UserKey);
        SavedGames = new FolderSavedGames(cloud, this, device, callbacks);
    }

    public PlayerProfile? User { get; private set; }

    public ISavedGames SavedGames { get; }

    public void SignIn(Action<bool> answer)
    {
        if (User is not null || !_device.IsOnline)
        {
            // User is read when the answer is delivered, so a SignOut in between turns it into
            // false. Someone already signed in gets true even while offline.
            _callbacks.Post(() => answer(User is not null));
            return;
        }

        // Must be read before the answer is added, since that makes the field non-null. A second
        // caller only joins the wait and causes no second prompt.
        var isUnderWay = _signInAnswers is not null;
        _signInAnswers += answer;
        if (!isUnderWay)
        {
            // Null stands for a failed read and ends the sign-in; an empty list only means that
            // nobody has a profile yet, and the prompt still offers a new one.
            _callbacks.RunFileJob(() => _cloud.ReadProfiles().ConvertAll(entry => entry.Profile), null, OfferProfiles);
        }
    }

    public void SignOut()
    {
        User = null;
        _preferences.DeleteKey(UserKey);
    }

    private void OfferProfiles(List<PlayerProfile>? profiles)
    {
        if (profiles is null)
        {
            FinishSignIn(null);
            return;
        }

        _prompts.Show(new SignInPrompt(profiles, ProfileNames.Invent(profiles), Enter));
    }

    private void Enter(PlayerProfile? profile)
    {
        if (profile is null)
        {
            // Posted, so that the answers do not run inside the prompt's own callback.
            _callbacks.Post(() => FinishSignIn(null));
            return;
        }

        var earned = UnclaimedProgress();
        _callbacks.RunFileJob(Claim, null, FinishSignIn);

        PlayerProfile? Claim()
        {
            // RaiseProgress keeps the higher value, so a guest's 40 does not lower a profile's
            // 100. If the write fails, FinishSignIn gets null and the player stays a guest.
            _cloud.UpdateProfile(profile, record =>
            {
                foreach (var (id, percent) in earned)
                {
                    record.RaiseProgress(id, percent);
                }
            });
            return profile;
        }
    }

    private void FinishSignIn(PlayerProfile? profile)
    {
        if (profile is not null)
        {
            User = profile;
            _preferences.SetRecord(UserKey, profile);
            // Deleted only now that the profile holds it: a failed or declined sign-in keeps the
            // progress for the next try, and a later player does not inherit it.
            _preferences.DeleteKey(UnclaimedKey);
        }

        // The field is cleared before the answers run, so one that calls SignIn or ShowLeaderboard
        // starts afresh instead of joining a list that is already being answered.
        var answers = _signInAnswers;
        _signInAnswers = null;
        answers?.Invoke(profile is not null);
    }
}
