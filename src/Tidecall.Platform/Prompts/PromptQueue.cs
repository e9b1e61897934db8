namespace Tidecall.Platform.Prompts;

/// <summary>The prompts that wait for the player, one at a time. The game draws the current one.</summary>
public sealed class PromptQueue
{
    private readonly Queue<Prompt> _waiting = new();

    public Prompt? Current
    {
        get
        {
            while (_waiting.TryPeek(out var first) && first.IsClosed)
            {
                _waiting.Dequeue();
            }

            return _waiting.TryPeek(out var current) ? current : null;
        }
    }

    public void Show(Prompt prompt) => _waiting.Enqueue(prompt);

    internal bool Has<T>()
        where T : Prompt => _waiting.Any(prompt => prompt is T { IsClosed: false });
}
