/*
 * Keeps controls by id and answers which of them a position hits. The queries by position end in
 * Nearest, which walks the controls once and keeps the best hit; the public overloads differ in
 * the position they pass and in whether switched-off nodes count. The set has a status of its own
 * beside those of its controls, and an UnActive set reports no hit whatever its controls say.
 */
namespace Tidecall.Game.Legacy.Touch;

/// <summary>A set of controls in the world that tells which one a touch hits.</summary>
public sealed class KVUIMgr(Node? node = null, Rect rect = default, byte type = 2)
{
    private const byte AnyType = 0;

    private readonly Dictionary<int, KVUI> m_mapData = [];
    private eUIStatus m_eStatus = eUIStatus.Active;

    public Node? Node { get; } = node;

    public Rect m_Rect { get; private set; } = rect;

    public byte m_bType { get; } = type;

    public void SetRect(Rect value) => m_Rect = value;

    /// <summary>
    /// Changes the status of the set alone, whereas Activate, UnActivate and Touched also pass
    /// theirs on to the controls.
    /// </summary>
    public void SetStatus(byte status) => m_eStatus = (eUIStatus)status;

    /// <summary>
    /// The new control is returned even when its id was taken; the set then still holds the earlier
    /// one, and GetUI gives that.
    /// </summary>
    public KVUI OnAddUI(int id, byte elementType, Node elementNode)
    {
        var element = new KVUI(id, elementType, elementNode);
        AddUI(element);
        return element;
    }

    public void AddUI(KVUI? element)
    {
        if (element is not null && !m_mapData.TryAdd(element.GetID(), element))
        {
            Diagnostics.Info($"exit UI:{element.GetID()}");
        }
    }

    public KVUI? GetUI(int id) => m_mapData.GetValueOrDefault(id);

    /// <summary>The id of the nearest control that is hit, or 0.</summary>
    public int IsTouched(Vector2 position, byte elementType) => TouchedUI(position, elementType)?.GetID() ?? 0;

    /// <summary>
    /// Drops Z and takes the flat route, so a control whose node is switched off can still be
    /// reported.
    /// </summary>
    public int IsTouched(Vector3 position, byte elementType) => IsTouched(position.Xy(), elementType);

    public KVUI? TouchedUI(Vector2 position, byte elementType) =>
        Nearest(new Vector3(position, 0), elementType, onlySwitchedOn: false);

    /// <summary>Unlike the other queries, passes over controls whose node is switched off.</summary>
    public KVUI? TouchedUI(Vector3 position, byte elementType) => Nearest(position, elementType, onlySwitchedOn: true);

    public KVUI? GetTouchedUI(Vector3 position, byte elementType) => TouchedUI(position, elementType);

    public void UnActivate() => SetAll(eUIStatus.UnActive);

    public void Activate() => SetAll(eUIStatus.Active);

    public void Touched() => SetAll(eUIStatus.Touched);

    public void OnDebugDrawLine()
    {
        foreach (var element in m_mapData.Values)
        {
            element.OnDebugDrawLine();
        }
    }

    // A touch may be asked about every frame, so the controls are walked without gathering them.
    private KVUI? Nearest(Vector3 position, byte elementType, bool onlySwitchedOn)
    {
        KVUI? nearest = null;
        foreach (var element in m_mapData.Values)
        {
            // Only UnActive blocks hits, so a Touched set still answers. The node is read last,
            // for a control that is really hit.
            if (m_eStatus != eUIStatus.UnActive
                && (elementType == AnyType || element.GetType() == elementType)
                && element.IsTouched(position)
                && (!onlySwitchedOn || element.Node!.Active)
                && (nearest is null || IsNearer(element, nearest)))
            {
                nearest = element;
            }
        }

        return nearest;
    }

    /// <summary>
    /// Lower Z wins, and equal Z falls to the lower id, so the answer does not hang on the
    /// dictionary's order: of (Z 1, id 7) and (Z 1, id 3), id 3 is chosen.
    /// </summary>
    private static bool IsNearer(KVUI element, KVUI other) =>
        (element.GetPosition().Z, element.GetID()).CompareTo((other.GetPosition().Z, other.GetID())) < 0;

    private void SetAll(eUIStatus status)
    {
        m_eStatus = status;
        foreach (var element in m_mapData.Values)
        {
            element.SetStatus((byte)status);
        }
    }
}
