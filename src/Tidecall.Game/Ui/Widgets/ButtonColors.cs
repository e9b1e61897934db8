/*
 * Describes how a button looks in each state. BF_MultiImageButton asks TintFor for a colour and
 * multiplies it into its graphics, fading over FadeDuration seconds unless the change is instant.
 */
namespace Tidecall.Game.Ui.Widgets;

public enum ButtonState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}

/// <summary>How a button shows its state.</summary>
public enum ButtonTransition
{
    None,
    ColorTint,
}

/// <summary>The tint of a button in each of its states.</summary>
public sealed record ButtonColors
{
    public Color Normal { get; init; } = Color.White;

    public Color Highlighted { get; init; } = Color.Hex(0xF4F4F4);

    public Color Pressed { get; init; } = Color.Hex(0xC4C4C4);

    public Color Selected { get; init; } = Color.White;

    public Color Disabled { get; init; } = Color.Hex(0xB0B0B0, alpha: 0.6f);

    public float Multiplier { get; init; } = 1f;

    public float FadeDuration { get; init; } = 0.1f;

    /// <summary>
    /// The switch binds tighter than the product, so the multiplier scales whichever colour is
    /// chosen, alpha included: at 0.5, Disabled's alpha of 0.6 becomes 0.3.
    /// </summary>
    public Color TintFor(ButtonState state) => new Color(Multiplier, Multiplier, Multiplier, Multiplier) * state switch
    {
        ButtonState.Normal => Normal,
        ButtonState.Highlighted => Highlighted,
        ButtonState.Pressed => Pressed,
        ButtonState.Selected => Selected,
        ButtonState.Disabled => Disabled,
        _ => Color.Black,
    };
}
