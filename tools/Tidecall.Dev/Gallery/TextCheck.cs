using Tidecall.Dev.Driving;

namespace Tidecall.Dev.Gallery;

/// <summary>Finds the text of a shot that a player could not read whole.</summary>
public static class TextCheck
{
    private const float Tolerance = 2;

    private static readonly Rect s_screen = new(Vector2.Zero, Stage.ScreenSize);

    /// <summary>Opens every screen in a language and returns each fault once, with the shot that shows it.</summary>
    public static List<string> Sweep(string language)
    {
        var found = new List<(string Shot, string Fault)>();
        var studio = new Studio(
            language, (driver, shot) => found.AddRange(Faults(driver).Select(fault => (shot, fault))));
        foreach (var exhibit in Exhibit.All.Where(exhibit => exhibit.HasTerms))
        {
            exhibit.Show(studio);
        }

        return [.. found.DistinctBy(item => item.Fault).Select(item => $"{item.Shot}: {item.Fault}")];
    }

    public static IEnumerable<string> Faults(StageDriver driver) =>
        from label in driver.VisibleLabels
        let fault = FaultOf(label)
        where fault is not null
        select $"does not fit {fault}: {label.Term} \"{label.Text.ReplaceLineEndings(" ")}\"";

    private static string? FaultOf(Label label)
    {
        if (label.Block.Overflows)
        {
            return "its frame";
        }

        // A list cuts its rows off by design, and a banner may wait wholly out of sight.
        var place = label.Node.Frame.ScreenRect;
        var seen = place.Intersect(s_screen).Size;
        var isCut = seen is { X: > 0, Y: > 0 } && Vector2.Distance(seen, place.Size) > Tolerance;
        return isCut && label.Node.GetInParents<ScrollView>() is null ? "the screen" : null;
    }
}
