using Tidecall.Platform.Storage;

namespace Tidecall.Platform.Prompts;

/// <summary>Something a service puts before the player, over the whole game, until it is answered.</summary>
public abstract class Prompt
{
    public bool IsClosed { get; private set; }

    /// <summary>Leaves without agreeing to anything, as the close button and the back key do.</summary>
    public virtual void Dismiss() => Close();

    /// <summary>Closes the prompt. Only the first answer counts.</summary>
    private protected void Close(Action? answer = null)
    {
        if (!IsClosed)
        {
            IsClosed = true;
            answer?.Invoke();
        }
    }
}

/// <summary>Tells the player about the save file.</summary>
public sealed class NoticePrompt(SaveNotice notice) : Prompt
{
    public SaveNotice Notice => notice;
}
