using System.Globalization;

namespace Tidecall.Game.Screens.Startup;

/// <summary>Reads the game's version off its page in the store.</summary>
public static class StoreVersion
{
    public const string Marker = "Current Version";

    private const string End = "</span";
    private const int Reach = 100;
    private const int Length = 5;

    /// <summary>The five characters before the first closing tag after the marker; null for any other page.</summary>
    public static string? Find(string page)
    {
        var marker = page.IndexOf(Marker, StringComparison.Ordinal);
        if (marker < 0 || page.Length < marker + Marker.Length + Reach)
        {
            return null;
        }

        var following = page.AsSpan(marker + Marker.Length, Reach);
        var text = following[..Math.Max(following.IndexOf(End), 0)].Trim();
        return text.Length < Length ? null : text[^Length..].Trim().ToString();
    }

    /// <summary>Compares as many numbers as both versions have. False when either holds anything else.</summary>
    public static bool IsNewer(string store, string own) =>
        Parse(store) is { } theirs
        && Parse(own) is { } ours
        && theirs.Zip(ours, (a, b) => a.CompareTo(b)).FirstOrDefault(order => order != 0) > 0;

    private static int[]? Parse(string version)
    {
        var parts = version.Split('.');
        var numbers = new int[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out numbers[i]))
            {
                return null;
            }
        }

        return numbers;
    }
}
