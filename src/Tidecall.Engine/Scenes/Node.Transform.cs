/*
 * Holds a node's local position, rotation and scale, and derives its world pose from them and its
 * ancestors. Local setters go through SetPose, which marks the cached world matrix of the node and
 * its descendants stale; the next read of WorldMatrix rebuilds it, refreshing stale ancestors on
 * the way. World setters convert their value into the parent's space and store it as a local one.
 */
namespace Tidecall.Engine.Scenes;

public sealed partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world;
    private bool _poseIsStale = true;

    /// <summary>This node's rectangle in the interface. Asking for it makes the node an interface node.</summary>
    public Frame Frame => FrameOrNull ??= new Frame(this);

    /// <summary>
    /// Lets code test for a frame without creating one, as reading Frame would.
    /// </summary>
    public Frame? FrameOrNull { get; private set; }

    /// <summary>For an interface node, where its pivot lies from its parent's pivot, y up.</summary>
    public Vector3 LocalPosition
    {
        get => Offset + new Vector3(FrameOrNull?.AnchorPoint ?? default, 0);
        // The anchor's share is taken out before storing: with an anchor point of (100, 50),
        // setting (120, 50, 0) stores an Offset of (20, 0, 0).
        set => Offset = value - new Vector3(FrameOrNull?.AnchorPoint ?? default, 0);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => SetPose(ref _localRotation, value);
    }

    /// <summary>Read back within 0..360. In the interface, positive z turns anticlockwise.</summary>
    public Vector3 LocalEuler
    {
        get => _localRotation.ToEuler();
        set => LocalRotation = Maths.Euler(value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => SetPose(ref _localScale, value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        // Under a parent whose matrix cannot be inverted, ToLocal gives zero, so the node lands on
        // the parent's origin.
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        // Quaternion products apply the right factor first, the reverse of the matrix products in
        // WorldMatrix. Scale plays no part, and the chain is walked on each read.
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Maths.Euler(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (_poseIsStale)
            {
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                // Set after scale and rotation are combined, so the node's own scale leaves its
                // position alone. The parent's does not: local x 1 under a parent at x 10 with
                // scale 2 gives world x 12.
                local.Translation = LocalPosition;
                _world = Parent is null ? local : local * Parent.WorldMatrix;
                _poseIsStale = false;
            }

            return _world;
        }
    }

    /// <summary>The local position, less what anchors and layout contribute.</summary>
    internal Vector3 Offset
    {
        get => _localPosition;
        set => SetPose(ref _localPosition, value);
    }

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 ToLocal(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>Turns about the node's own axes.</summary>
    public void Rotate(float x, float y, float z) =>
        LocalRotation = Quaternion.Normalize(_localRotation * Maths.Euler(x, y, z));

    /// <summary>Turns about the world's axes.</summary>
    public void RotateInWorld(float x, float y, float z) =>
        Rotation = Quaternion.Normalize(Maths.Euler(x, y, z) * Rotation);

    public void LookAt(Vector3 target) => Rotation = Maths.LookRotation(target - Position);

    internal void InvalidatePose()
    {
        // A stale node's descendants are stale already: none can be refreshed without refreshing it.
        if (_poseIsStale)
        {
            return;
        }

        _poseIsStale = true;
        foreach (var child in _children)
        {
            child.InvalidatePose();
        }
    }

    private void SetPose<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        // An unchanged value skips the walk through the subtree.
        if (!field.Equals(value))
        {
            field = value;
            InvalidatePose();
        }
    }

    private void SetWorldPose(Matrix4x4 world)
    {
        // Called after a move, so Parent is already the new one. If its matrix has no inverse or
        // the result cannot be decomposed, the local pose stays as it was.
        if (Matrix4x4.Invert(Parent?.WorldMatrix ?? Matrix4x4.Identity, out var inverse)
            && Matrix4x4.Decompose(world * inverse, out var scale, out var rotation, out var position))
        {
            (LocalScale, LocalRotation, LocalPosition) = (scale, rotation, position);
        }
    }
}
