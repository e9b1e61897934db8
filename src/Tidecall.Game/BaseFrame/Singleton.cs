namespace Tidecall.Game.BaseFrame;

/// <summary>The name under which the framework's own managers use <see cref="App.Singleton{T}"/>.</summary>
public abstract class Singleton<T> : App.Singleton<T>
    where T : class, new();
