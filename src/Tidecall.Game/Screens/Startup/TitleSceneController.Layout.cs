/*
 * Builds the title scene: backdrop, title view and two hidden dialogs whose nodes and labels are
 * kept for OnPopup and OnSelectPopup to fill and show.
 */
using Tidecall.Art.Ui;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Screens.Startup;

public sealed partial class TitleSceneController
{
    private TitleViewController _titleVc = null!;
    private Node m_pPopup = null!;
    private Label m_pPopupLabel = null!;
    private Node m_pSelectPopup = null!;
    private Label m_pSelectPopupLabel = null!;

    public static Node[] Scene() => [new Node("Title").With(new Canvas()).With(new TitleSceneController())];

    /// <summary>
    /// The fields above are null until this has run.
    /// </summary>
    protected override void OnAttach() => Node.Add(
        Poster.Lagoon(),
        ViewController.Screen(out _titleVc),
        NoticePanel().Hidden().As(out m_pPopup),
        SelectPanel().Hidden().As(out m_pSelectPopup));

    /// <summary>
    /// The button covers the dialog itself, so a tap on it closes the notice. After a table fault
    /// QuitOnceRead waits for exactly that before it quits.
    /// </summary>
    private Node NoticePanel() =>
        Kit.Dialog(Term.Common("Common_Notify_L"), onClose: null,
                Kit.Body().As(out m_pPopupLabel),
                Kit.Note(Term.Popup("Popup_88")))
            .With(new Button(() => m_pPopup.Active = false));

    /// <summary>
    /// One panel serves both questions; the handlers look at m_type to know which was answered.
    /// </summary>
    private Node SelectPanel() =>
        Kit.Dialog(Term.Common("Common_Notify_L"), onClose: null,
            Kit.Picture(Poster.Atlas, "app_icon", 160, 160),
            Kit.Body().As(out m_pSelectPopupLabel),
            Kit.Row(
                Kit.SecondaryButton(new Term("Title", "Title_Later"), CloseSelectPopup),
                Kit.PrimaryButton(new Term("Title", "Title_Yes"), ConfirmSelectPopup)));
}
