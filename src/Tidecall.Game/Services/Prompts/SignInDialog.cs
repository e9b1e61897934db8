/*
 * Lists a row for each known profile and then one for a new profile, and hands the profile of the
 * pressed row to the prompt's Choose. Closing the dialog calls Dismiss instead.
 */
using Tidecall.Art.Ui;
using Tidecall.Platform.GameServices;
using static Tidecall.Game.Services.Prompts.PromptParts;

namespace Tidecall.Game.Services.Prompts;

/// <summary>Lets the player go on as an angler of the anglers' folder, or as a new one.</summary>
internal static class SignInDialog
{
    private const int RowsThatFit = 3;

    public static Node Build(SignInPrompt prompt)
    {
        // Evaluated only when the list below is filled. With no known profiles it adds nothing,
        // and the new profile's row stands alone.
        var known = prompt.Profiles.Select(profile => Choice(
            "profile",
            profile,
            Words("SignIn_Known"),
            Kit.PrimaryButton(Words("SignIn_Choose"), () => prompt.Choose(profile)).Named(profile.Name)));
        var create = Kit.ConfirmButton(Words("SignIn_Create"), () => prompt.Choose(prompt.NewProfile));
        var fresh = Choice("plus", prompt.NewProfile, Words("SignIn_New"), create.Named("NewProfile"));

        return Kit.Dialog(Words("SignIn_Title"), prompt.Dismiss,
            Hero(Kit.Icon("profile"), 152),
            Kit.Body(Words("SignIn_Why")),
            List(RowsThatFit, [.. known, fresh]),
            Kit.Note(Words("SignIn_Privacy")).Wrapped().FillWidth());
    }

    /// <summary>
    /// Shared by both kinds of row, so that button size and row height stay equal.
    /// </summary>
    private static Node Choice(string icon, PlayerProfile profile, Term note, Node button) =>
        Kit.ListRow(Kit.Icon(icon, 64), TwoLines(profile.Name, note), button.Small(160)).Height(RowHeight);
}
