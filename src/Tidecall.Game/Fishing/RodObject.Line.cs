/*
 * Moves the line that runs from the rod's tip, and a second one for landed fish. StringLine and
 * CatchLure tie the first to a lure or a fish, and OnLateUpdate advances it at a rate that fits
 * the rod's state. SetLandingLine turns on the second, which is traced again in each late update
 * until Reset turns it off. Init or MultiInit must come before any of this.
 */
using Tidecall.Game.Fishing.Tackle;

namespace Tidecall.Game.Fishing;

public sealed partial class RodObject
{
    private const int MiddlePoints = 3;
    private const float TautRate = 60;
    /// <summary>
    /// At 60 frames a second, TautRate comes to 1 a frame and this to 0.0005.
    /// </summary>
    private const float SlackRate = TautRate * 0.0005f;

    private readonly List<Node> _landedMouths = [];
    private FishLineMgr m_pLineMgr = null!;
    private Polyline m_pLandingLine = null!;
    private bool m_flagDrawLine;
    private bool m_flagLanding;

    /// <summary>A fish has taken the lure: the line now runs to its mouth.</summary>
    public void CatchLure(Node MouthDummy)
    {
        // The same manager is strung again, so the line keeps its state, where StringLine would
        // start it settling. The destroyed lure stays in its field until Reset, and GetLurePos
        // knows it by IsDestroyed.
        m_pLineMgr.SetUp(_rig.Tip, MouthDummy, LinePhase.Fish, MiddlePoints);
        m_pLure?.Destroy();
    }

    public void LineClear() => DestroyLine();

    public void DestroyLine() => m_pLineMgr.m_pParentFishLineGameObject?.Destroy();

    /// <summary>Hangs one, two or three landed fish from the scene's landing line.</summary>
    public void SetLandingLine(Node MouthDummy, Node? MouthDummy2 = null, Node? MouthDummy3 = null)
    {
        _landedMouths.Clear();
        _landedMouths.AddRange(new[] { MouthDummy, MouthDummy2, MouthDummy3 }.OfType<Node>());
        (m_pLandingLine.Enabled, m_flagLanding) = (true, true);
        m_pLandingLine.Material = Assets.Load<Material>(FishLineMgr.MaterialPath);
        (m_pLandingLine.StartColor, m_pLandingLine.EndColor) = (Color.White, FishLineMgr.FarColor);
        m_pLandingLine.Node.Layer = Layer.Ui;
        TraceLandingLine();
    }

    // After the clips have posed the rod and the fish, or the line would hang a frame behind them.
    protected override void OnLateUpdate()
    {
        if (!m_bInit)
        {
            return;
        }

        if (m_nAniNum == RodStep.Idle)
        {
            m_pLineMgr.OnUpdate(GameTime.Delta * TautRate);
        }

        if (m_flagDrawLine)
        {
            m_pLineMgr.OnUpdate(GameTime.Delta * (m_flagFight ? TautRate : SlackRate));
        }

        if (m_flagLanding)
        {
            TraceLandingLine();
        }
    }

    /// <summary>
    /// A new manager does not know the line before it, so a caller that replaces a line calls
    /// DestroyLine first.
    /// </summary>
    private void StringLine(Node end, LinePhase phase) =>
        m_pLineMgr = new FishLineMgr(_rig.Tip, end, phase, MiddlePoints);

    private void TraceLandingLine()
    {
        var points = m_pLandingLine.Points;
        points.Clear();
        points.Add(m_pLandingLine.Node.Position);
        foreach (var mouth in _landedMouths)
        {
            points.Add(mouth.Position);
        }
    }
}
