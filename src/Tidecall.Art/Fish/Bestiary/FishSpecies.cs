/*
 * Groups the species lists by water in Waters, built once with each list read a single time; All
 * flattens them, so repeated reads yield the same Species objects.
 */
using Tidecall.Art.Fish.Anatomy;

namespace Tidecall.Art.Fish.Bestiary;

/// <summary>Every species, by the waters it lives in.</summary>
public static class FishSpecies
{
    public static IReadOnlyList<(string Name, Species[] Species)> Waters { get; } =
    [
        ("coral-lagoon", CoralLagoon.All),
        ("kelp-coast", KelpCoast.All),
        ("sunset-isles", SunsetIsles.All),
        ("aurora-fjord", AuroraFjord.All),
        ("deep-ocean", DeepOcean.All),
        ("match", MatchGiants.All),
    ];

    public static IEnumerable<Species> All => Waters.SelectMany(waters => waters.Species);
}
