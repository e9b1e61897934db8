namespace Tidecall.Game.Screens;

/// <summary>Lets its node's label be given a number in every frame, and builds the text only when that changes.</summary>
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
}
