/*
 * Draws a line between two nodes and lets the points between them trail behind. OnUpdate compares
 * the ends with their recorded places; once one has moved, it aims the middle points at the
 * straight line, traces the curve and glides the points. Arriving points call back, and when all
 * stand still a short timer confirms the rest. That ends the aiming and drawing until an end moves
 * again. The owner has to call OnUpdate regularly, as only the timer runs by itself.
 */
using Tidecall.Game.App;

namespace Tidecall.Game.Fishing.Tackle;

/// <summary>What the far end of the line is tied to.</summary>
public enum LinePhase
{
    ReadyLure,
    CastLure,
    Fish,
}

/// <summary>The fishing line: middle points that trail its two ends, and the curve through them all.</summary>
public sealed class FishLineMgr
{
    public const string MaterialPath = "FishLine/FishLine";

    private const int PointArrived = 1;
    private const int RestConfirmed = 2;
    private const float RestDelay = 0.1f;
    /// <summary>
    /// How much fTime must add up between two aims of an awake line.
    /// </summary>
    private const float m_fCheckTime = 0.15f;
    private const float SettlingSpeed = 5;

    private readonly List<FishLine> m_listLine = [];
    private readonly LineCurve _curve = new();
    private readonly OnCallBack _onCallBack;
    private Polyline m_pRenderer = null!;
    private float m_fCurTime;
    private bool m_flagRender = true;
    private float m_fBaseRatio;
    private Status m_bStatus;
    /// <summary>
    /// True while a RestConfirmed timer is out, so that further arrivals do not start a second.
    /// </summary>
    private bool _isConfirmingRest;

    public FishLineMgr(Node start, Node end, LinePhase nLinePhase, int nAddLineCount)
    {
        // Set before SetUp, which hands it to the points.
        _onCallBack = OnCallBackResult;
        SetUp(start, end, nLinePhase, nAddLineCount);
    }

    /// <summary>
    /// A line is Settling from its construction to its first confirmed rest. After that it goes
    /// between Resting and Awake and does not settle again.
    /// </summary>
    private enum Status
    {
        Settling = 0,
        Resting = 3,
        Awake = 4,
    }

    public static Color FarColor { get; } = new(0.4f, 1, 1);

    /// <summary>Destroying it takes the drawn line away.</summary>
    public Node? m_pParentFishLineGameObject { get; private set; }

    /// <summary>Whether an end has moved since the line last came to rest.</summary>
    public bool m_flagEndObjectMove { get; private set; }

    /// <summary>Strings the line anew. It stays as awake as it was.</summary>
    public void SetUp(Node start, Node end, LinePhase nLinePhase, int nAddLineCount)
    {
        Clear();
        var (startWidth, endWidth) = nLinePhase switch
        {
            LinePhase.ReadyLure => (0.002f, 0.002f),
            LinePhase.CastLure => (0.001f, 0.0015f),
            _ => (0.002f, 0.003f),
        };
        var parent = m_pParentFishLineGameObject = Node.Create("FishLineObjectMgr");
        m_pRenderer = parent.Attach(new Polyline(Assets.Load<Material>(MaterialPath))
        {
            StartWidth = startWidth,
            EndWidth = endWidth,
            EndColor = FarColor,
        });

        // Three added points give 0.25, so they start at 0.25, 0.5 and 0.75 of the way. With none,
        // the ratio is 1 and the line has only its two ends.
        m_fBaseRatio = 1f / (nAddLineCount + 1);
        AddPoint(start, start.Position);
        for (var i = 0; i < nAddLineCount; i++)
        {
            var point = new Node($"FishLine{i}");
            parent.Add(point);
            AddPoint(point, Vector3.Lerp(start.Position, end.Position, m_fBaseRatio * (i + 1)));
        }

        AddPoint(end, end.Position);
    }

    public void Clear()
    {
        // The two ends are not put under this parent, so destroying it leaves the rod and the fish
        // alone.
        m_listLine.Clear();
        m_pParentFishLineGameObject?.Destroy();
    }

    /// <param name="fTime">About 1 for a taut line's frame; far less lets the middle trail behind.</param>
    public void OnUpdate(float fTime)
    {
        // An end has moved when its node is no longer where SetPosition recorded it. The clock
        // then starts at 1, above m_fCheckTime, so an awake line is aimed at once.
        if (!m_flagEndObjectMove && (m_listLine[^1].IsObjectMoving() || m_listLine[0].IsObjectMoving()))
        {
            (m_flagRender, m_flagEndObjectMove, m_fCurTime) = (true, true, 1);
            m_bStatus = m_bStatus == Status.Settling ? Status.Settling : Status.Awake;
        }

        if (m_flagEndObjectMove && m_pParentFishLineGameObject is { IsDestroyed: false })
        {
            if (m_bStatus == Status.Settling)
            {
                LineObjectChangePosition();
            }
            else if ((m_fCurTime += fTime) > m_fCheckTime)
            {
                // A taut step of 1 gets here in each update. Slack steps of 0.0005 give six aims
                // in a row while the starting 1 is used up, and in the long run one in about 300
                // updates.
                LineObjectChangePosition();
                m_fCurTime -= m_fCheckTime;
            }
        }

        // Traced before the points glide, so their new places show at the next update.
        OnDrawLine();
        OnLateUpdate(fTime);
    }

    public void OnLateUpdate(float fTime)
    {
        foreach (var point in m_listLine)
        {
            point.OnUpdate(fTime);
        }
    }

    /// <summary>Aims the middle points at the straight line between the ends.</summary>
    public void LineObjectChangePosition()
    {
        var (start, end) = (m_listLine[0].m_pTransform.Position, m_listLine[^1].m_pTransform.Position);
        for (var i = 1; i < m_listLine.Count - 1; i++)
        {
            // FishLine multiplies the speed by 20, so a slack step of 0.0005 covers 0.05 of the
            // remaining way while settling and 0.01 afterwards.
            var speed = m_bStatus == Status.Settling ? SettlingSpeed : 1;
            m_listLine[i].SetTarget(Vector3.Lerp(start, end, m_fBaseRatio * i), speed);
        }

        // Recording where the ends are now is what lets OnUpdate notice their next move after a
        // rest.
        m_listLine[0].SetPosition(start);
        m_listLine[^1].SetPosition(end);
    }

    public void OnDrawLine()
    {
        if (m_flagRender)
        {
            _curve.Trace(m_listLine, m_pRenderer.Points);
        }
    }

    public bool IsAllStopObject() => m_listLine.TrueForAll(static point => !point.m_flagMove);

    public void OnCallBackResult(int nID, Node? pObject)
    {
        // A taut line's points arrive in every frame, and one timer at a time is enough.
        if (nID == PointArrived && m_flagRender && !_isConfirmingRest && IsAllStopObject())
        {
            // Drawing goes on during the delay, so the last arrival is still traced.
            _isConfirmingRest = true;
            BF_App.CreateTimeSchedule(RestConfirmed, null, _onCallBack, RestDelay);
        }
        else if (nID == RestConfirmed)
        {
            // If a point has set off again meanwhile, the line is not put to rest, and a later
            // arrival can start a new timer.
            _isConfirmingRest = false;
            if (IsAllStopObject())
            {
                (m_bStatus, m_flagRender, m_flagEndObjectMove) = (Status.Resting, false, false);
            }
        }
    }

    private void AddPoint(Node node, Vector3 position)
    {
        var point = new FishLine(node);
        // Makes the point's own place its target, so that a newly strung line counts as still.
        point.SetPosition(position);
        point.SetCallBack(PointArrived, _onCallBack);
        m_listLine.Add(point);
    }
}
