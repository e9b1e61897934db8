/*
 * Builds the consent scene's pages and wires their buttons to the handlers that save or withdraw
 * the agreement. OnAttach creates every page once and keeps its node in a field; all but the
 * backdrop start hidden. From then on the handlers move between pages only by switching Active on
 * those nodes, and backkey reads the same switches to find the page in front.
 */
using Tidecall.Art.Ui;
using Tidecall.Game.Ui;
using Tidecall.Platform;

namespace Tidecall.Game.Screens.Startup;

public sealed partial class GDPRManager
{
    private const float WideButton = 400;

    /// <summary>
    /// These fields are null until OnAttach fills them through As, so no handler may run before
    /// that.
    /// </summary>
    private Node _PrivacyPolicy = null!;
    private Node _PreferencesPrivacyPolicy = null!;
    private Node _AppQuitNotice = null!;
    private Node _AccountRemove = null!;
    private Node _Loading = null!;
    private Node _AOSLoading = null!;

    /// <summary>Drawn over the navigator, whose status bar outlives the fishing scene.</summary>
    public static Node[] Scene() =>
        [new Node("Consent").With(new Canvas(Bootstrap.CanvasOrder + 1)).With(new GDPRManager())];

    protected override void OnAttach() => Node.Add(
        Poster.Lagoon().As(out _AOSLoading),
        Kit.Spinner().Hidden().As(out _Loading),
        ConsentPage().Hidden().As(out _PrivacyPolicy),
        Kit.Overlay(Poster.Of("loading_2"), PreferencesPage()).Hidden().As(out _PreferencesPrivacyPolicy),
        Kit.Overlay(Poster.Of("loading_3"), QuitNotice()).Hidden().As(out _AppQuitNotice),
        AccountPanel().Hidden().As(out _AccountRemove));

    /// <summary>
    /// Keys get a common prefix: Text("Agree") looks up Consent_Agree in the Title table.
    /// </summary>
    private static Term Text(string key) => new("Title", $"Consent_{key}");

    private static Node Promise(string icon, string key) =>
        Kit.ListRow(Kit.Icon(icon, 72), Kit.Body(Text(key)).FontSize(25).Aligned(Anchor.Left));

    private Node Policy()
    {
        var policy = Kit.Column(Promise("chest", "Stored"), Promise("lock", "Private"), Promise("globe", "Servers"))
            .Gap(8)
            .FillWidth();
        // The button is added only where the host can open the description's address; otherwise
        // the three promises stand alone.
        return Host.Web.CanOpen(Host.Settings.Addresses.ConsentDescription)
            ? policy.Add(Kit.SecondaryButton(Text("LearnMore"), LearnMore).Small(240))
            : policy;
    }

    /// <summary>
    /// There is no close action, so the player must quit or agree. The back key counts as quitting
    /// here.
    /// </summary>
    private Node ConsentPage() =>
        Kit.Dialog(Text("Title"), onClose: null,
            Kit.Row(
                Kit.Picture(Poster.Atlas, "guide", 152, 188),
                Kit.Body(Text("Welcome")).Aligned(Anchor.Left)).FillWidth(),
            Policy(),
            Kit.Row(
                Kit.SecondaryButton(Text("Quit"), OnQuit).Width(192),
                Kit.PrimaryButton(Text("Agree"), OnReadAndAgree).Width(344)));

    /// <summary>
    /// Closing means the same as keeping: OnReadAndAgree sees this page active and returns to the
    /// game without saving anything. Withdrawing saves the refusal at once and brings up the quit
    /// notice.
    /// </summary>
    private Node PreferencesPage() =>
        Kit.Dialog(Text("Title"), onClose: OnReadAndAgree,
            Kit.Body(Text("Agreed")),
            Policy(),
            Kit.PrimaryButton(Text("Keep"), OnReadAndAgree).Width(WideButton),
            Kit.DangerButton(Text("Withdraw"), OnDisAgree).Small(WideButton));

    /// <summary>
    /// The agreement is already withdrawn when this appears. Back therefore has to save it again
    /// before the preferences page returns, while Quit saves the refusal once more and ends the
    /// game.
    /// </summary>
    private Node QuitNotice() =>
        Kit.Dialog(Text("Withdraw"), onClose: null,
            Kit.Icon("exit", 128),
            Kit.Body(Text("QuitNotice")),
            Kit.Row(Kit.SecondaryButton(Text("Back"), NoticeNoButton), Kit.DangerButton(Text("Quit"), NoticeYes)));

    private Node AccountPanel() =>
        Kit.Dialog(Text("Title"), onClose: null,
            Kit.Body(Text("NoAccount")),
            Kit.SecondaryButton(Text("Back"), NoAccountRemoveButton));
}
