namespace Tidecall.Engine.Ui;

/// <summary>
/// Marks the place in the interface at which to draw the models on <see cref="Layer.Ui"/> that lie under no canvas.
/// While none is showing, they are drawn behind the whole interface.
/// </summary>
public sealed class LooseModelSlot : Component;
