/*
 * Wraps a node as a touchable control with an id, a type and a status. IsTouched tests a position
 * against the bounds of the node's renderer, while the rectangle from SetRect serves the debug
 * outline alone. The node may be null: the position is then zero and no touch hits.
 */
namespace Tidecall.Game.Legacy.Touch;

public enum eUIStatus
{
    UnActive,
    Active,
    Touched,
}

/// <summary>A control that stands in the world and is hit by its renderer's bounds.</summary>
public sealed class KVUI(int id, byte type, Node? node)
{
    private eUIStatus m_eStatus = eUIStatus.Active;
    private Rect m_Rect;

    public Node? Node { get; } = node;

    /// <summary>
    /// Taken once at construction, so it does not follow a later change of parent.
    /// </summary>
    public Node? m_pParentObject { get; } = node?.Parent;

    public string GetName() => Node?.Name ?? "";

    public int GetID() => id;

    /// <summary>
    /// Hides object.GetType; the runtime type is reached through a cast to object.
    /// </summary>
    public new byte GetType() => type;

    public byte GetStatus() => (byte)m_eStatus;

    /// <summary>
    /// The cast checks no range, and IsTouched refuses UnActive alone, so an undefined value counts
    /// as touchable.
    /// </summary>
    public void SetStatus(byte status) => m_eStatus = (eUIStatus)status;

    public Vector3 GetPosition() => Node?.Position ?? Vector3.Zero;

    public void SetRect(Rect rect) => m_Rect = rect;

    public void SetRect(float left, float top, float width, float height) =>
        SetRect(new Rect(new Vector2(left, top), new Vector2(width, height)));

    public bool IsTouched(Vector3 position)
    {
        if (m_eStatus == eUIStatus.UnActive || Node?.Get<Renderer>() is not { } renderer)
        {
            return false;
        }

        var (min, max) = renderer.MeasureBounds();
        // Takes the node's depth, so that the touch is judged by X and Y; points on the edge count
        // as inside.
        var point = position with { Z = Node.Position.Z };
        return Vector3.LessThanOrEqualAll(min, point) && Vector3.LessThanOrEqualAll(point, max);
    }

    public void SetString(string text, string colour = "")
    {
        var marked = colour == "" ? text : $"<color={colour}>{text}</color>";
        // Without a node the text goes to the log instead.
        if (Node is null)
        {
            Diagnostics.Info(marked);
        }

        Node?.Get<Label>()?.Text = marked;
    }

    public void OnChangeTexture(Sprite texture) => Node?.Get<Renderer>()?.Material.Texture = texture;

    /// <summary>Outlines the rectangle for one frame. Its width and height are taken as its far corner.</summary>
    public void OnDebugDrawLine()
    {
        var (near, far, z) = (m_Rect.Min, m_Rect.Size, GetPosition().Z + 1);
        // A rectangle that was never set has size zero and draws nothing.
        if (far is { X: > 0, Y: > 0 })
        {
            var line = new Polyline(new Material(Shader.Unlit) { TwoSided = true });
            line.Points.AddRange(new(near, z), new(far.X, near.Y, z), new(far, z), new(near.X, far.Y, z), new(near, z));
            // Lasts about a frame, so a steady outline needs a call in each; Epsilon keeps the
            // delay above zero when Delta is 0.
            Node.Create("DebugLine").With(line).Destroy(float.Epsilon + GameTime.Delta);
        }
    }
}
