using Tidecall.Game.Services;
using Tidecall.Platform.Adverts;
using Tidecall.Platform.GameServices;

namespace Tidecall.Dev.Driving;

public sealed partial class GameDriver
{
    /// <summary>Answers the store's dialog, and waits for the game to hear of it.</summary>
    public void AnswerStore(bool confirm = true)
    {
        Click(confirm ? "ConfirmPurchase" : "CancelPurchase");
        Step();
    }

    /// <summary>Watches the coming video to its end, or skips it, and waits for the game to resume.</summary>
    public void WatchVideo(bool skip = false)
    {
        StepUntil(() => Platform.Prompts.Current is VideoPrompt);
        if (skip)
        {
            Click("SkipVideo");
        }

        StepUntil(() => Platform.Prompts.Current is not VideoPrompt);
        Step();
    }

    /// <summary>Signs in through the dialog: as a new angler, or as one that the cloud folder holds.</summary>
    public PlayerProfile SignIn(PlayerProfile? known = null)
    {
        TCPlatform.Instance.Login();
        Click(known?.Name ?? "NewProfile");
        StepUntil(() => TCPlatform.Instance.Authenticated);
        return Platform.GameServices.User!;
    }
}
