namespace Tidecall.Game.Player.Storage;

/// <summary>Tells the faces of the encrypted store apart.</summary>
public interface IKeySpace
{
    /// <summary>Goes in front of every key before it is hashed.</summary>
    static abstract string Prefix { get; }
}
