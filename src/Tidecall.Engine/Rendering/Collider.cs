/*
 * Finds the nearest box a ray enters, testing each enabled collider in its node's own space, where
 * the box is axis-aligned.
 */
namespace Tidecall.Engine.Rendering;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>The node of the nearest collider within reach, if any.</summary>
    public Node? Cast(float reach)
    {
        Node? nearest = null;
        foreach (var collider in Stage.Current.Colliders)
        {
            if (collider.Intersect(this) is { } distance && distance <= reach)
            {
                // Later colliders must now be at least this near.
                reach = distance;
                nearest = collider.Node;
            }
        }

        return nearest;
    }
}

/// <summary>A box, in its node's units, that a <see cref="Ray"/> can hit from outside.</summary>
public sealed class Collider(Vector3 size, Vector3 centre = default) : Component
{
    internal float? Intersect(Ray ray)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
        {
            return null;
        }

        var origin = Vector3.Transform(ray.Origin, toLocal) - centre;
        // Left unnormalized, so that distances along the ray stay the same as in the world.
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (low, high) = (((-size / 2) - origin) / direction, ((size / 2) - origin) / direction);
        var (entries, exits) = (Vector3.Min(low, high), Vector3.Max(low, high));
        // The ray is inside from its last entry until its first exit: from z = -5 along +z, a
        // centred box of size 2 gives 4 and 6. A start inside gives a negative entry, which counts
        // as a miss.
        var entry = Math.Max(entries.X, Math.Max(entries.Y, entries.Z));
        return entry >= 0 && entry <= Math.Min(exits.X, Math.Min(exits.Y, exits.Z)) ? entry : null;
    }

    protected override void OnEnable() => Stage.Current.Colliders.Add(this);

    protected override void OnDisable() => Stage.Current.Colliders.Remove(this);
}
