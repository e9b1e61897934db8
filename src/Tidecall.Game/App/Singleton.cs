namespace Tidecall.Game.App;

/// <summary>Base of a plain object that exists once and is made on first use.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    private static T? _instance;

    public static T Instance => _instance ??= new T();
}
