namespace Tidecall.Engine.Input;

/// <summary>What the host saw of the mouse and keyboard in one frame.</summary>
/// <param name="Position">In screen units from the bottom left corner, y up.</param>
/// <param name="Wheel">Notches turned; positive is away from the player.</param>
public readonly record struct InputSample(Vector2 Position, bool IsDown, float Wheel = 0, bool BackPressed = false);
