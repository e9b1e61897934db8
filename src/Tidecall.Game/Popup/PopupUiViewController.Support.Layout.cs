/*
 * Builds the support panel: Cancel and Collect above a help-centre link, then a spinner. Buttons
 * and spinner are kept as separate nodes so that ShowSupportWait can swap them. Collect gets no
 * action here because ButtonListenerBinding binds the clicks.
 */
using Tidecall.Art.Ui;

namespace Tidecall.Game.Popup;

public sealed partial class PopupUiViewController
{
    private Node _tandelaCsRoot = null!, _tandelaCsButtons = null!, _tandelaCsWait = null!;
    private Button _tandelaCsOkBtn = null!, _tandelaCsCancelBtn = null!, _tandelaCsMoveBtn = null!;

    private Node SupportPanel() =>
        Kit.Column(
                Kit.Column(
                        Kit.Row(
                            CancelButton().As(out _tandelaCsCancelBtn),
                            Kit.PrimaryButton(Term.Popup("Collect"), null)
                                .Width(PairedButtonWidth)
                                .As(out _tandelaCsOkBtn)),
                        LinkButton("globe", Term.Popup("HelpCentre")).As(out _tandelaCsMoveBtn))
                    .As(out _tandelaCsButtons),
                Kit.Spinner(92).As(out _tandelaCsWait))
            .As(out _tandelaCsRoot);
}
