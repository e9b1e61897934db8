/*
 * Simulates short-lived particles and draws them as cards in one reused mesh. Play only sets the
 * time left and marks a burst as due; OnAnimate turns both into whole particles through Emit, then
 * moves them and drops the dead. GetMesh rebuilds the mesh from the list and changes no particle.
 */
using System.Runtime.InteropServices;

namespace Tidecall.Engine.Rendering;

public sealed class ParticleEmitter(ParticleSettings settings, Material material) : Renderer(material)
{
    private readonly List<Particle> _particles = [];
    private readonly Mesh _mesh = new();
    private Random? _random;
    private float _remaining;
    /// <summary>
    /// Particles due but not yet made, with the fraction carried between frames: at a rate of 10
    /// and a delta of 0.25 it reaches 2.5, so two are made and 0.5 stays.
    /// </summary>
    private float _owed;
    private bool _burstIsDue;

    public ParticleSettings Settings { get; } = settings;

    public bool IsPlaying => _particles.Count > 0 || _burstIsDue || (_remaining > 0 && Settings.Rate > 0);

    /// <summary>
    /// Only moves, as GetMesh already applies the node's turn and scale to the vertices.
    /// </summary>
    public override Matrix4x4 Model => Matrix4x4.CreateTranslation(Node.Position);

    public void Play() => (_remaining, _burstIsDue) = (Settings.Duration, true);

    public override Mesh GetMesh(in Viewpoint view)
    {
        var builder = _mesh.Rewrite();
        var world = Node.WorldMatrix;
        var scale = world.X.AsVector3().Length();
        var (right, up) = Settings.Flat ? (Vector3.UnitX, Vector3.UnitZ) : (view.Right, view.Up);
        foreach (var particle in _particles)
        {
            var t = particle.Age / particle.Life;
            var color = Color.Lerp(Settings.StartColor, Settings.EndColor, t);
            // With no fade-in the test fails even at t = 0, so nothing is divided by zero.
            builder.Color = t < Settings.FadeIn ? color.WithAlpha(color.A * t / Settings.FadeIn) : color;
            var half = particle.Size * float.Lerp(1, Settings.Growth, Ease.OutQuad.At(t)) * scale / 2;
            var (sin, cos) = MathF.SinCos(particle.Spin * (particle.Age + particle.Life) * Maths.DegreesToRadians);
            var centre = Vector3.TransformNormal(particle.Position, world);
            // The offset back to where the node stood at the birth keeps the particle in place.
            centre += Settings.WorldSpace ? particle.Origin - world.Translation : Vector3.Zero;
            builder.Card(centre, ((right * cos) + (up * sin)) * half, ((up * cos) - (right * sin)) * half);
        }

        return _mesh;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _particles.Clear();
        if (Settings.PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnAnimate()
    {
        var delta = GameTime.Delta;
        _owed += (Settings.Rate * Math.Clamp(_remaining, 0, delta)) + (_burstIsDue ? Settings.Burst : 0);
        (_remaining, _burstIsDue) = (_remaining - delta, false);
        for (; _owed >= 1; _owed--)
        {
            // The place in the list gives emitters that start in the same frame different seeds.
            Emit(_random ??= new Random(GameTime.Frame + Stage.Current.Renderers.IndexOf(this)));
        }

        // Particles are structs, so they are changed by reference in the list's own storage. The
        // list must not change size meanwhile, hence Emit before and RemoveAll after.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += delta;
            particle.Velocity += (Settings.Gravity - (particle.Velocity * Settings.Drag)) * delta;
            particle.Position += particle.Velocity * delta;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private void Emit(Random random) => _particles.Add(new Particle
    {
        Origin = Node.Position,
        Position = random.InsideUnitSphere() * Settings.Area,
        Velocity = (Settings.Direction + (random.InsideUnitSphere() * Settings.Spread)).Normalized()
            * random.Range(Settings.Speed.Min, Settings.Speed.Max),
        Life = random.Range(Settings.Life.Min, Settings.Life.Max),
        Size = random.Range(Settings.Size.Min, Settings.Size.Max),
        Spin = random.Range(-Settings.Spin, Settings.Spin),
    });

    private record struct Particle(
        Vector3 Origin, Vector3 Position, Vector3 Velocity, float Age, float Life, float Size, float Spin);
}
