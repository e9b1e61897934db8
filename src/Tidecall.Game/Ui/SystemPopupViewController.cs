/*
 * Popup spawns a screen through FlowNavigationHelper, and Open fills it, shows it and returns the
 * wait for its closing. Layout has to run before Open, since it creates the labels and the cancel
 * button that Open writes to. Both buttons and the back key end in Answer, which closes the popup
 * and runs the chosen callback.
 */
using Tidecall.Art.Ui;
using Tidecall.Game.App.Routines;

namespace Tidecall.Game.Ui;

/// <summary>A message or a question above every other screen, which a routine can wait on.</summary>
public sealed class SystemPopupViewController : ViewController
{
    public const string ScreenName = "System_Popup";

    private Label _title = null!;
    private Label _explain = null!;
    /// <summary>
    /// Its Active flag also tells OnBackKey whether this is a question or a plain message.
    /// </summary>
    private Node _cancel = null!;
    private Action? _okCallback;
    private Action? _cancelCallback;

    public static WaitForTask Popup(string title, string explain, Action? okCallback) =>
        Spawn().Open(title, explain, okCallback, null, canCancel: false);

    /// <summary>
    /// The cancel button shows even when cancelCallback is null; pressing it then only closes the
    /// popup.
    /// </summary>
    public static WaitForTask Popup(string title, string explain, Action? okCallback, Action? cancelCallback) =>
        Spawn().Open(title, explain, okCallback, cancelCallback, canCancel: true);

    public static SystemPopupViewController Spawn() =>
        FlowNavigationHelper.PushSystem<SystemPopupViewController>(ScreenName);

    public static void Despawn(SystemPopupViewController viewController) => FlowNavigationHelper.Pop(viewController);

    public void OnClickOk() => Answer(_okCallback);

    public void OnClickCancel() => Answer(_cancelCallback);

    /// <summary>
    /// The back key cancels a question, but on a message without a cancel button it counts as OK
    /// and runs that callback.
    /// </summary>
    public override void OnBackKey() => Answer(_cancel.Active ? _cancelCallback : _okCallback);

    protected override Node Layout() =>
        Kit.Dialog(Kit.Title().As(out _title), onClose: null,
            Kit.Body().As(out _explain),
            Kit.Row(
                Kit.SecondaryButton(Term.Common("System_Cancel"), OnClickCancel).As(out _cancel),
                Kit.PrimaryButton(Term.Common("System_Ok"), OnClickOk)));

    private WaitForTask Open(string title, string explain, Action? onOk, Action? onCancel, bool canCancel)
    {
        (_title.Text, _explain.Text, _cancel.Active) = (title, explain, canCancel);
        (_okCallback, _cancelCallback) = (onOk, onCancel);
        Show();
        return WaitFor;
    }

    // Closed first, so that a callback may raise the next popup.
    private void Answer(Action? callback)
    {
        // Hide may still be fading the popup out when the callback runs; the callback does not
        // wait for WaitFor to finish.
        Hide();
        Despawn(this);
        callback?.Invoke();
    }
}
