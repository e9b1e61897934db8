namespace Tidecall.Engine.Ui;

/// <summary>Fades, tints or switches off a whole subtree.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies every colour below. Channels above 1 brighten.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether everything below is drawn without colour.</summary>
    public bool IsGreyed { get; set; }

    /// <summary>When false, presses pass through the subtree as if it were not there.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When false, the subtree still swallows presses but nothing in it reacts.</summary>
    public bool Interactable { get; set; } = true;
}
