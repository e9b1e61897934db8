/*
 * Checks the moving parts of the scenery on a bare stage without a game: light cookies, the tank's
 * caustics, tap effects, waves and random animation variants. Nodes are built by hand, entered
 * into the scene and stepped, and the result is read from a material, a position or an animator
 * parameter. Templates must be registered in the stage's catalog before a tank or effect is
 * spawned.
 */
using Tidecall.Art.Tanks;
using Tidecall.Dev.Driving;
using Tidecall.Game.Fishing.Presentation;

namespace Tidecall.Tests.Game.Fishing;

public sealed class PresentationTests : IDisposable
{
    private readonly StageDriver _stage = StageDriver.Bare();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Lights_that_share_a_cookie_advance_it_once_a_frame_with_the_first_settings()
    {
        var (cookie, unused) = (new Material(null), new Material(null));
        Light(TankArt.CausticsNet, cookie, speed: 1);
        Light(TankArt.CausticsNet, cookie, speed: 50);
        var sourceless = Light(null, unused, speed: 1);

        _stage.StepSeconds(1);

        cookie.TryGet(CookieLight.Drift, out var drift);
        // One second at speed 1 gives 1. A second advance by the same setting would give 2, and
        // the other light's speed would give about 50.
        Assert.Equal(1, drift.X, tolerance: 0.05);
        Assert.Null(sourceless.Cookie);
        // Without a picture the generator must leave both the light and its material untouched.
        Assert.False(unused.TryGet(CookieLight.Drift, out _));
    }

    [Fact]
    public void The_shown_tank_is_lit_by_moving_caustics()
    {
        TankPresentation.Register(_stage.Stage.Catalog);
        // The third child is switched on because only a shown tank lights the sky.
        TankPresentation.Scenery().EnterScene().Children[2].Active = true;

        _stage.StepSeconds(1);

        _stage.Stage.Sky!.TryGet(CookieLight.Drift, out var drift);
        Assert.NotEqual(Vector4.Zero, drift);
    }

    [Theory]
    [InlineData("Effect/Prefabs/Aqua_ef_bubble_Touch")]
    [InlineData("Aqua/Prefab/fish_drop_item")]
    public void A_taps_effect_plays_and_then_removes_itself(string template)
    {
        TankPresentation.Register(_stage.Stage.Catalog);
        var effect = Assets.Spawn(template, _stage.Show());

        _stage.StepSeconds(0.5f);
        Assert.False(effect.IsDestroyed);
        // Brings the total to two seconds, by which time the effect must have removed itself.
        _stage.StepSeconds(1.5f);
        Assert.True(effect.IsDestroyed);
    }

    [Fact]
    public void A_wave_follows_its_target_at_its_own_height_and_stays_without_one()
    {
        var target = new Node().At(1, -5, 2).EnterScene();
        var wave = new Node().With(new WaveMovementController(target, new Vector3(1, 9, 2), 0.5f)).EnterScene();
        var idle = new Node().At(7, 7, 7).With(new WaveMovementController(null, Vector3.One, 0)).EnterScene();

        _stage.Step(2);

        // X and Z are target plus offset, 1 + 1 and 2 + 2. Y is the fixed height, so the target's
        // -5 and the offset's 9 are both ignored.
        Assert.Equal(new Vector3(2, 0.5f, 4), wave.Position);
        Assert.Equal(new Vector3(7), idle.Position);
    }

    /// <summary>
    /// Counts of 1 and below, even negative ones, leave 0 as the only variant.
    /// </summary>
    [Theory]
    [InlineData(-2, new float[] { 0 })]
    [InlineData(1, new float[] { 0 })]
    [InlineData(3, new float[] { 0, 1, 2 })]
    public void A_random_variant_is_below_the_count(int count, float[] expected)
    {
        var animator = new Animator(new Clip("Idle", 1, WrapMode.Loop));
        new Node().With(animator).With(new RandomAnimBehaviour("Variant", count)).EnterScene();
        var drawn = new SortedSet<float>();

        for (var i = 0; i < 60; i++)
        {
            // Stopping first makes each Enter a fresh start of the state, which draws again.
            animator.Stop();
            animator.Enter("Idle");
            drawn.Add(animator.Parameters["Variant"]);
        }

        Assert.Equal(expected, drawn);
    }

    /// <summary>
    /// Builds a node with a light and its generator, and returns the light so that its cookie can
    /// be checked. The speed travels in a material under the same Drift key that later holds the
    /// result.
    /// </summary>
    private static CookieLight Light(Sprite? net, Material cookie, float speed)
    {
        var current = new Material(null).Set(CookieLight.Drift, speed);
        new Node()
            .With(new CookieLight(), out var light)
            .With(new Caustics_Generator(net, cookie, current))
            .EnterScene();
        return light;
    }
}
