/*
 * Builds the start scene: a backdrop and three dialogs, for the terms, for reminders and for
 * quitting. OnAttach creates them together, keeps a group for each and hides all three, so that a
 * dialog can later be shown through its group without being built again. The buttons pass presses
 * on to the OnClick handlers, and the labels and toggles are kept in fields so that they can be
 * reached after the layout is done.
 */
using Tidecall.Art.Ui;

namespace Tidecall.Game.Screens.Startup;

public sealed partial class EntryPointSceneController
{
    private const float DocumentHeight = 272;

    private static readonly Color s_agreedGrey = new(0.8f, 0.8f, 0.8f);

    private Group _termsCanvasGroup = null!;
    private Group _pushAgreeCanvasGroup = null!;
    private Group _quitCanvasGroup = null!;
    private Toggle _termsAgreeButton = null!;
    private Toggle _useAgreeButton = null!;
    private Label _termsTitle = null!;
    private Label _termsExplain = null!;
    private Label _useTitle = null!;
    private Label _useExplain = null!;

    /// <summary>
    /// The controller sits on the same node as the canvas, and OnAttach adds the pages beneath that
    /// node.
    /// </summary>
    public static Node[] Scene() => [new Node("Entry").With(new Canvas()).With(new EntryPointSceneController())];

    protected override void OnAttach()
    {
        Node.Add(
            Poster.Lagoon(),
            TermsPage().Grouped(out _termsCanvasGroup),
            PushPage().Grouped(out _pushAgreeCanvasGroup),
            QuitDialog().Grouped(out _quitCanvasGroup));
        // Grouped fills these fields while the tree above is built, so the hiding can't come any
        // earlier.
        HideCanvasGroup(_termsCanvasGroup);
        HideCanvasGroup(_pushAgreeCanvasGroup);
        HideCanvasGroup(_quitCanvasGroup);
    }

    /// <summary>
    /// Text("Agree") reads the term Entry_Agree from the Title table.
    /// </summary>
    private static Term Text(string key) => new("Title", $"Entry_{key}");

    /// <summary>
    /// The title and body are made without text and handed back for the caller to fill. The body
    /// scrolls inside a well of fixed height, so a long document doesn't stretch the dialog; the
    /// two wells of the terms page take 544 together.
    /// </summary>
    private static Node Document(out Label title, out Label body, Node agreeButton) =>
        Kit.Column(
                Kit.Heading().As(out title),
                Kit.Well(Kit.Scroll(Kit.Body().FontSize(24).Aligned(Anchor.TopLeft).As(out body)))
                    .Height(DocumentHeight),
                agreeButton)
            .FillWidth();

    /// <summary>White until it is pressed; then grey, and ticked.</summary>
    private static Node AgreeButton(out Toggle toggle, Action onClick)
    {
        // Made apart from the row because the handler below has to switch it.
        var tick = Kit.Icon("check", 52).Tinted(Palette.Kelp).Hidden();
        var button = Kit.Row(Kit.Area(44, 44, tick).Backed(Surfaces.Well), Kit.Text(Text("Agree")))
            .Padding(new Insets(16, 0, 16, Surfaces.Depth))
            .Size(320, 80)
            .Backed(Surfaces.Raised(Color.White))
            .With(new Toggle(), out toggle)
            .With(new ButtonFeel());
        // Runs when the toggle goes off as well as on. The look is updated first, then onClick is
        // called without the new value, so a handler has to read the toggle to learn which way it
        // went.
        toggle.Changed += isOn =>
        {
            tick.Active = isOn;
            button.Tinted(isOn ? s_agreedGrey : Color.White);
            onClick();
        };
        return button;
    }

    /// <summary>
    /// There is no close action, so the two toggles are the controls that lead on from here. Each
    /// document has its own toggle and handler, which lets the two agreements be given separately
    /// and in either order.
    /// </summary>
    private Node TermsPage() =>
        Kit.Dialog(Text("Terms"), onClose: null,
            Document(
                out _termsTitle,
                out _termsExplain,
                AgreeButton(out _termsAgreeButton, OnClickTermsAgree).Named("AgreePrivacy")),
            Document(
                out _useTitle,
                out _useExplain,
                AgreeButton(out _useAgreeButton, OnClickUseAgree).Named("AgreeUse")));

    /// <summary>
    /// Offers a single button and no close action, so OnClickPushAgree is the one handler this page
    /// calls.
    /// </summary>
    private Node PushPage() =>
        Kit.Dialog(Text("Reminders"), onClose: null,
            Kit.Icon("bell", 128),
            Kit.Body(Text("RemindersInfo")),
            Kit.PrimaryButton(Text("Continue"), OnClickPushAgree).Named("AgreePush"));

    /// <summary>
    /// With no close action either, the answer has to come from one of the two buttons: Stay calls
    /// OnClickQuitCancel and Quit calls OnClickQuitOk.
    /// </summary>
    private Node QuitDialog() =>
        Kit.Dialog(Text("Quit"), onClose: null,
            Kit.Icon("exit", 128),
            Kit.Body(Text("QuitQuestion")),
            Kit.Row(
                Kit.SecondaryButton(Text("Stay"), OnClickQuitCancel),
                Kit.DangerButton(Text("Quit"), OnClickQuitOk)));
}
