/*
 * Builds a shop button with two looks, ready and resting. Create returns the node for the layout
 * and hands out the component, whose ShowReady and ShowResting then switch caption, icons and
 * colour together.
 */
using Tidecall.Art.Ui;

namespace Tidecall.Game.Shop;

/// <summary>A video button that gives way to a clock while its offer rests.</summary>
internal sealed class AdvertButton : Component
{
    private Button _button = null!;
    private Node _videoIcon = null!;
    private Node _timeIcon = null!;
    private Label _caption = null!;

    public static Node Create(Action onClick, float width, out AdvertButton button)
    {
        // Made before the button, because the builder calls below write the parts into its fields.
        button = new AdvertButton();
        // The caption is empty and neither icon is hidden yet, so one of the Show methods has to
        // run before the button is seen.
        return Kit.Button(
                Palette.Violet,
                onClick,
                Kit.Icon("video").As(out button._videoIcon),
                Kit.Icon("IC_time_icon").Named("IC_time_icon").As(out button._timeIcon),
                Kit.ButtonText().As(out button._caption))
            .Small(width)
            .As(out button._button)
            .With(button);
    }

    public void ShowReady(Caption caption) => Show(caption, isReady: true);

    public void ShowResting(string timeLeft) => Show(timeLeft, isReady: false);

    private void Show(Caption caption, bool isReady)
    {
        _caption.Set(caption);
        // The video icon follows the enabled state and the clock its opposite, so one of the two
        // is showing.
        _button.Enabled = _videoIcon.Active = isReady;
        _timeIcon.Active = !isReady;
        Node.Restyled(isReady ? Palette.Violet : Palette.Grey);
    }
}
