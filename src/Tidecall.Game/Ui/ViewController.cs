using Tidecall.Game.App.Routines;

namespace Tidecall.Game.Ui;

/// <summary>A screen, or a view inside one, that can be shown and hidden. Hiding leaves it in the history.</summary>
public class ViewController : FlowNavigationUiEntity
{
    private ViewControllerEffector? _effector;

    public bool IsVisible { get; private set; }

    /// <summary>Whether it has faded all the way in, or shows without fading.</summary>
    protected bool IsFullyShown => IsVisible && (_effector?.IsInteractable() ?? true);

    /// <summary>Waits from <see cref="Show"/> until the screen has faded out again.</summary>
    public WaitForTask WaitFor { get; } = new();

    /// <summary>The root of a screen that is invisible until it is shown, and fades in and out.</summary>
    public static Node Screen<T>()
        where T : ViewController, new() => Screen<T>(out _);

    /// <inheritdoc cref="Screen{T}()"/>
    public static Node Screen<T>(out T view)
        where T : ViewController, new() =>
        new Node(typeof(T).Name).With(new Group()).With(new ViewControllerEffector()).With(new T(), out view);

    /// <summary>The root of a screen without effects: it is seen whenever its node is active.</summary>
    public static Node Plain<T>()
        where T : ViewController, new() => Plain<T>(out _);

    /// <inheritdoc cref="Plain{T}()"/>
    public static Node Plain<T>(out T view)
        where T : ViewController, new() => new Node(typeof(T).Name).With(new T(), out view);

    public override void OnBackKey() => Hide();

    public virtual void Show()
    {
        if (IsVisible)
        {
            return;
        }

        IsVisible = true;
        WaitFor.SetWait();
        _effector?.Show(null);
    }

    public virtual void Hide()
    {
        if (!IsVisible)
        {
            return;
        }

        IsVisible = false;
        if (_effector is null)
        {
            WaitFor.SetFinish();
        }
        else
        {
            _effector.Hide(WaitFor.SetFinish);
        }
    }

    public void SetVisible(bool isVisible)
    {
        if (isVisible)
        {
            Show();
        }
        else
        {
            Hide();
        }
    }

    protected override void OnAttach()
    {
        _effector = Node.Get<ViewControllerEffector>();
        Node.Fill().Add(Layout());
    }

    /// <summary>Builds the screen's tree, and keeps the pieces that the logic needs in fields.</summary>
    protected virtual Node Layout() => new();
}
