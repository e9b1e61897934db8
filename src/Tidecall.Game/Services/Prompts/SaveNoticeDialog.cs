/*
 * Turns a save notice into a dialog with an icon, a text and an OK button. The notice picks one
 * key, which names the text and, with "_Title" added, the title, so a new key needs both entries.
 */
using Tidecall.Art.Ui;
using Tidecall.Platform.Prompts;
using Tidecall.Platform.Storage;
using static Tidecall.Game.Services.Prompts.PromptParts;

namespace Tidecall.Game.Services.Prompts;

/// <summary>Tells the player what happened to the save file.</summary>
internal static class SaveNoticeDialog
{
    public static Node Build(NoticePrompt prompt)
    {
        var (icon, key) = prompt.Notice switch
        {
            SaveNotice.RestoredFromBackup => ("support", "Save_Restored"),
            SaveNotice.StartedAfresh => ("warning", "Save_Lost"),
            _ => ("warning", "Save_Failed"),
        };
        // With no close action, OK is the one control here that dismisses the notice.
        return Kit.Dialog(Words(key + "_Title"), onClose: null,
            Kit.Icon(icon, 144),
            Kit.Body(Words(key)),
            Kit.PrimaryButton(Words("OK"), prompt.Dismiss));
    }
}
