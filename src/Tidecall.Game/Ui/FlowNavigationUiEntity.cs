namespace Tidecall.Game.Ui;

/// <summary>What the navigator asks of, and tells, a screen in its history.</summary>
public abstract class FlowNavigationUiEntity : Component
{
    public virtual void OpenUri(string uri, List<object>? parameters)
    {
    }

    public virtual bool IsCloseableAsBackKey() => true;

    public virtual void OnBackKey()
    {
    }

    /// <summary>Another screen was popped, and this one is on top.</summary>
    public virtual void OnForeground(string closedEntityName)
    {
    }

    /// <summary>Another screen was pushed over this one.</summary>
    public virtual void OnBackground()
    {
    }
}
