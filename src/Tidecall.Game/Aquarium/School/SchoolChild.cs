using Tidecall.Art.Fish.Motion;
using Tidecall.Art.Ui;
using Tidecall.Game.App.Tables;

namespace Tidecall.Game.Aquarium.School;

/// <summary>One swimming fish, with a marker that says whether it is growing or has a gift.</summary>
public sealed partial class SchoolChild : Component
{
    // Real lengths run from a finger to a bus. In the tank they are squeezed into these shares of its width.
    private const float ShortestFish = 800;
    private const float LongestFish = 100_000;
    private const float SmallestShare = 0.2f;
    private const float LargestShare = 0.5f;
    private const float SlenderGain = 1.2f;
    private const float TallGain = 0.85f;

    /// <summary>The fish is grown.</summary>
    public bool _isMaxFish;

    /// <summary>This swimmer's gift has been taken.</summary>
    private bool _isGift;

    private SchoolController _spawner = null!;
    private ClipPlayer _model = null!;
    private FishBody _body = null!;
    private Node _growing = null!;
    private Node _growMax = null!;
    private ParticleEmitter m_FishTouchEffcet = null!;
    private int _species;

    public bool HasGift => _isMaxFish && !_isGift;

    /// <summary>From nose to tail, in the world.</summary>
    public float Length { get; private set; }

    private float Height => Length * _body.HalfHeight;

    public void OnTouchAni()
    {
        if (FishMoves.Startle(_model))
        {
            m_FishTouchEffcet.Play();
            Dart();
        }
    }

    public void OnGiftCheck()
    {
        _isGift |= _isMaxFish;
        ShowMarkers();
    }

    internal void Enter(SchoolController school, Node model, tbl_fishInfo species)
    {
        var size = Maths.InverseLerp(MathF.Log(ShortestFish), MathF.Log(LongestFish), MathF.Log(species.flength));
        (_spawner, _species) = (school, species.fishID);

        // Models are two units long. A tall fish looks larger than its length, and is drawn shorter for it.
        model.Named("Model").At(0, 0, 0).As(out _model).As(out _body);
        var slenderness = float.Lerp(SlenderGain, TallGain, _body.HalfHeight);
        Length = Water.Width * float.Lerp(SmallestShare, LargestShare, size) * slenderness;
        model.Scaled(Length / 2);
        var markerHeight = (Height / 2) + (Water.Width * 0.035f);
        Node.With(new Collider(new Vector3(Length / 2, MathF.Max(Height, Length / 2), Length))).Add(
            model,
            school.Clocks.Add(new Node("clock").Hidden()).At(0, markerHeight, 0).As(out _growing),
            school.Gifts.Add(new Node("gift").Hidden()).At(0, markerHeight, 0).As(out _growMax),
            Bubbles().As(out m_FishTouchEffcet));
        SetOut();
    }

    protected override void OnUpdate()
    {
        Swim(GameTime.Delta);
        ShowMarkers();
    }

    protected override void OnDestroy()
    {
        _spawner.Clocks.Remove(_growing);
        _spawner.Gifts.Remove(_growMax);
    }

    private static Node Bubbles() => AquaKit.Emitter("bubble", new ParticleSettings
    {
        Burst = 12,
        Life = (0.7f, 1.3f),
        Area = new Vector3(0.04f),
        Spread = 1.5f,
        Speed = (0.05f, 0.2f),
        Gravity = new Vector3(0, 0.25f, 0),
        Drag = 1.5f,
        Size = (0.015f, 0.04f),
        WorldSpace = true,
        PlayOnEnable = false,
    }).Scaled(Water.Width);

    private void ShowMarkers() => (_growing.Active, _growMax.Active) = (!_isMaxFish && !_isGift, HasGift);
}
