namespace Tidecall.Game.Aquarium.School;

/// <summary>How a school swims.</summary>
/// <param name="_spawnSphere">The width of the water that it keeps to; the normal size is the whole tank.</param>
/// <param name="_childSpeedMultipler">Scales <paramref name="_minSpeed"/>, at which a fish nears its waypoint.</param>
/// <param name="_maxSpeed">The speed of a fish that is far from its waypoint.</param>
/// <param name="_minDamping">With <paramref name="_maxDamping"/>, the range of how keenly a fish turns.</param>
public sealed record SchoolSettings(
    float _spawnSphere,
    float _spawnSphereDepth,
    float _spawnSphereHeight,
    float _childSpeedMultipler,
    float _minSpeed,
    float _maxSpeed,
    float _acceleration,
    float _brake,
    float _minDamping,
    float _maxDamping)
{
    public static SchoolSettings Normal { get; } = new(3, 10, 3, 2, 0.5f, 1.1f, 0.01f, 0.002f, 0.5f, 5);

    public static SchoolSettings Feeding { get; } = new(1, 1, 0.8f, 0.5f, 0.3f, 4.3f, 0.0075f, 0.0021f, 1, 3.7f);

    /// <summary>The share of the tank's width, height and depth that the school keeps to.</summary>
    public Vector3 Extent => Size / Normal.Size;

    private Vector3 Size => new(_spawnSphere, _spawnSphereHeight, _spawnSphereDepth);
}
