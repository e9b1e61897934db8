/*
 * Gives the hooks that UiNavigation calls on what it opens; an override of CloseUi has to reach
 * PostClose, or the node is not handed back through onPostClose.
 */
namespace Tidecall.Game.Legacy.Navigation;

/// <summary>An interface or popup that <see cref="UiNavigation"/> opens.</summary>
public class UiNavigationEntity : Component
{
    public Action<Node>? onPostClose { get; set; }

    public virtual void CloseUi() => PostClose();

    public virtual bool IsCloseableAsBackKey() => true;

    public virtual void OpenUri(string uri, List<object>? parameters)
    {
    }

    public virtual void ProcessBackKey()
    {
    }

    protected void PostClose() => onPostClose?.Invoke(Node);
}
