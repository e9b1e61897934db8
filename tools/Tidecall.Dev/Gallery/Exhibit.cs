namespace Tidecall.Dev.Gallery;

/// <summary>A few related pictures of the gallery. Every subclass is found and shown.</summary>
public abstract class Exhibit
{
    public static IEnumerable<Exhibit> All => typeof(Exhibit).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Exhibit)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (Exhibit)Activator.CreateInstance(type)!);

    public string Name => GetType().Name.Replace(nameof(Exhibit), "", StringComparison.Ordinal);

    /// <summary>Whether its pictures differ from language to language.</summary>
    public virtual bool HasTerms => true;

    /// <summary>Brings about each state to be seen, and has the studio shoot it.</summary>
    public abstract void Show(Studio studio);
}
