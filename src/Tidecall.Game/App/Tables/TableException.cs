namespace Tidecall.Game.App.Tables;

/// <summary>A table cannot be loaded. The message says where in which file to look.</summary>
public sealed class TableException(string message) : Exception(message);
