using Tidecall.Game.Ui.Sound;

namespace Tidecall.Game.Fishing;

// Up to three fish fly out of the water on the scene's anchors, and then hang before the player.
public sealed partial class FishObject
{
    private const int ClipVariants = 3;

    private static readonly string[] s_anchorNames = ["FishPosAni", "FishPosAni_1", "FishPosAni_2"];

    private static readonly string[] s_readyClips = Variants("f_general_Landing_ready0");
    private static readonly string[] s_struggleClips = Variants("f_general_landing_struggle_");
    private static readonly string[] s_idleClips = Variants("f_general_landing_idle_");

    /// <summary>How many more fish came in with this one: 0, 1 or 2.</summary>
    public int multiType;

    /// <summary>This fish, then its companions.</summary>
    private readonly List<FishObject> _catch = [];

    private Node[] _anchors = [];

    /// <summary>The mouths of the caught fish, for the line that they hang on.</summary>
    public IReadOnlyList<Node> CaughtMouths => _catch.ConvertAll(fish => fish.m_pMouthDummy);

    /// <summary>How long the last fish of the catch is in the air.</summary>
    public float CatchSeconds => _anchors[multiType].Require<ClipPlayer>()[s_anchorNames[multiType]].Length;

    public void CatchFish() => Catch(companions: 0);

    public void DoubleCatchFish() => Catch(companions: 1);

    public void TripleCatchFish() => Catch(companions: 2);

    public void SetFishViewMode() => Hang((-0.24f, 0.2f, 135));

    public void SetFishViewMode2() => Hang((-0.3f, 0.35f, 125), (-0.3f, -0.1f, 135));

    public void SetFishViewMode3() => Hang((-0.3f, 0.45f, 100), (-0.3f, 0.05f, 135), (-0.3f, -0.35f, 150));

    /// <summary>The first wriggle of the landed fish.</summary>
    public void PlayCatchStruggle() => Struggle(s_readyClips);

    /// <summary>The answer to a tap, unless the last one is still being given.</summary>
    public void PlayStruggle()
    {
        if (!s_struggleClips.Contains(m_pAnimation.Current?.Name))
        {
            Struggle(s_struggleClips);
        }
    }

    private static string[] Variants(string stem) =>
        [.. Enumerable.Range(1, ClipVariants).Select(n => stem + n.ToText())];

    private void FindAnchors()
    {
        _anchors = Array.ConvertAll(s_anchorNames, name =>
            Node.Find(name) ?? throw new InvalidOperationException($"The scene has no {name}."));
        _anchors[0].Position = new Vector3(0, SwimDepth, BoatDepth);
        _anchors[0].Euler = new Vector3(0, -90, 0);
        _catch.Add(this);
    }

    private void Catch(int companions)
    {
        multiType = companions;
        if (companions >= 1)
        {
            fightingVM.m_pFish2 = AddCompanion();
        }

        if (companions >= 2)
        {
            fightingVM.m_pFish3 = AddCompanion();
        }

        for (var i = 0; i < _catch.Count; i++)
        {
            var fish = _catch[i].Node;
            fish.SetParent(_anchors[i]);
            (fish.LocalPosition, fish.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
            _anchors[i].Require<ClipPlayer>().Play(s_anchorNames[i]);
            _catch[i].m_pAnimation.Play(s_struggleClips[0]);
        }

        DestroyTransformFish();
    }

    /// <summary>A twin of this fish that is landed already, and so only plays clips.</summary>
    private Node AddCompanion()
    {
        var model = Assets.Spawn(ModelFolder + m_pFishInfo.szResourcePath);
        model.Name = Node.Name + (_catch.Count + 1).ToText();
        model.LocalScale = Node.LocalScale;

        var twin = model.Attach(new FishObject
        {
            m_pFishInfo = m_pFishInfo,
            m_nStatus = FishStatus.Landed,
            m_pMouthDummy = MouthOf(model),
        });
        twin.SetFishAnimation();
        twin.SetLook(_isSpecial);
        _catch.Add(twin);
        return model;
    }

    /// <param name="places">For each fish, its place before the interface's camera and its heading in degrees.</param>
    private void Hang(params ReadOnlySpan<(float X, float Y, float Heading)> places)
    {
        for (var i = 0; i < places.Length; i++)
        {
            var fish = _catch[i].Node;
            fish.SetLayerDeep(Layer.Ui);
            fish.Position = new Vector3(places[i].X, places[i].Y, 1);
            fish.Euler = new Vector3(0, places[i].Heading, 0);
        }
    }

    private void Struggle(string[] clips)
    {
        BF_Vibration.Struggle();
        foreach (var fish in _catch)
        {
            fish.m_pAnimation.Play(clips[Rng.Range(0, ClipVariants)]);
            fish.m_pAnimation.Queue(s_idleClips[Rng.Range(0, ClipVariants)]);
        }

        OnCallBackResult(StruggleSoundCode);
    }
}
