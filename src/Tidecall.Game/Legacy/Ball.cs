namespace Tidecall.Game.Legacy;

/// <summary>Marks a node as a ball.</summary>
public sealed class Ball : Component;
