namespace Tidecall.Platform.GameServices;

/// <summary>Makes up names for new profiles, since the game is played without a keyboard.</summary>
internal static class ProfileNames
{
    private static readonly string[] s_traits =
        ["Salty", "Lucky", "Jolly", "Swift", "Brave", "Sunny", "Misty", "Bold", "Merry", "Stormy", "Breezy", "Golden"];

    private static readonly string[] s_creatures =
        ["Marlin", "Puffin", "Otter", "Pelican", "Manta", "Orca", "Turtle", "Gull", "Tuna", "Seal", "Crab", "Dolphin"];

    /// <summary>A profile with a fresh id, and a name that none of the others has while any is left.</summary>
    public static PlayerProfile Invent(IEnumerable<PlayerProfile> others)
    {
        var all = s_traits.SelectMany(_ => s_creatures, (trait, creature) => $"{trait} {creature}").ToArray();
        var free = all.Except(others.Select(profile => profile.Name)).ToArray();
        var names = free.Length > 0 ? free : all;
        return new PlayerProfile(Guid.NewGuid().ToString("N"), names[Random.Shared.Next(names.Length)]);
    }
}
