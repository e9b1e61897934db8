namespace Tidecall.Art.Fish.Painting;

/// <summary>A place on a fish, in each of the measures that markings are laid out in.</summary>
/// <param name="X">The distance behind the nose.</param>
/// <param name="Y">The height as seen from the side; on a ray, the distance from the spine as seen from above.</param>
/// <param name="Level">The height from belly (-1) to back (1).</param>
/// <param name="HalfDepth">The distance that one unit of level stands for here.</param>
/// <param name="Around">The distance over the skin from mid-flank, which keeps spots round.</param>
/// <param name="FromRim">On a fin, the distance from its outer edge.</param>
public readonly record struct SkinPoint(float X, float Y, float Level, float HalfDepth, float Around, float FromRim);
