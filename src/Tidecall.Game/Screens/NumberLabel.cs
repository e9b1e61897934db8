namespace Tidecall.Game.Screens;

/// <summary>Takes a number in every frame, and builds its label's text only when that changes.</summary>
internal sealed class NumberLabel(Func<long, string> format) : Component
{
    private long? _shown;

    public void Show(long number)
    {
        if (_shown != number)
        {
            _shown = number;
            Node.Require<Label>().Text = format(number);
        }
    }

    // The language may have changed while a pooled page was away.
    protected override void OnEnable() => _shown = null;
}
