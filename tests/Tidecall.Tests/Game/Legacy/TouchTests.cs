/*
 * Covers touch input, hit testing of controls, delayed calls and disposables grouped by owner. The
 * stage driver supplies pointer events and the passage of time, and the input manager is updated
 * from the Drawing event as frames are stepped. Delayed calls and disposables are reached through
 * static members, so tests tell their own entries apart by owner.
 */
using Tidecall.Game.Legacy;
using Tidecall.Game.Legacy.Touch;
using Input = Tidecall.Game.Legacy.BaseFrame.Input;

namespace Tidecall.Tests.Game.Legacy;

public sealed class TouchTests : IDisposable
{
    private readonly StageDriver _driver = StageDriver.Bare();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_long_press_calls_back_once_and_a_drag_is_measured_from_its_start()
    {
        var (input, codes) = (new InputManager(0, 0.5f), new List<int>());
        input.SetCallBack((code, _) => codes.Add(code), 7, null);
        _driver.Stage.Drawing += () => input.Update(GameTime.Delta);

        _driver.Press(new Vector2(100, 100));
        Assert.True(input.IsTouched(eTouchStatus.Down) && Input.GetPress() && !Input.GetDown());
        // The press is still short of the 0.5 second threshold here; the next step takes it well
        // past, and the code must have been added just once.
        _driver.StepSeconds(0.4f);
        Assert.Empty(codes);
        _driver.StepSeconds(1);
        _driver.MoveTo(new Vector2(130, 100));
        _driver.Release();

        Assert.Equal([7], codes);
        // The direction is start minus current position, 100 - 130 = -30, so it points against the
        // drag.
        Assert.Equal(new Vector3(-30, 0, 0), input.m_vDir);
        Assert.True(input.IsTouched(eTouchStatus.Up) && Input.GetUp());
        _driver.Step();
        Assert.Equal(Vector2.Zero, Input.GetPosition());
    }

    [Fact]
    public void A_touch_hits_the_nearest_control_and_among_equals_the_lowest_id()
    {
        var controls = new KVUIMgr();
        var ball = new Mesh(mesh => mesh.Sphere(Vector3.Zero, 0.5f));
        foreach (var (id, z) in new[] { (1, 5), (7, 3), (4, 3), (4, 0) })
        {
            var renderer = new MeshRenderer(ball, new Material(Shader.Lit));
            controls.OnAddUI(id, 1, Node.Create("control").With(renderer).At(0, 0, z));
        }

        Assert.Equal(4, controls.IsTouched(Vector2.Zero, 0));
        Assert.Equal(0, controls.IsTouched(Vector2.One, 0));
        // The controls were added with 1: asking with 0 or 1 finds them, asking with 2 gives 0,
        // the answer for no hit.
        Assert.Equal(0, controls.IsTouched(Vector2.Zero, 2));
        // Hit testing is held to allocating nothing.
        Assert.Equal(0, Garbage.Of(() => controls.IsTouched(Vector2.Zero, 0)));
        controls.GetUI(4)!.Node!.Active = false;
        // With control 4 inactive, 7 at depth 3 wins over 1 at depth 5.
        Assert.Equal(7, controls.TouchedUI(Vector3.Zero, 1)?.GetID());
        controls.UnActivate();
        Assert.Null(controls.TouchedUI(Vector2.Zero, 0));
    }

    [Fact]
    public void Delayed_calls_run_in_their_own_time_and_disposables_go_by_owner()
    {
        var (mine, theirs) = (new MemoryStream(), new MemoryStream());
        DisposableManager.Add(this, mine);
        DisposableManager.Add(_driver, theirs);
        EnhancedInvoke.Invoke(() => DisposableManager.Disposable(_driver), 2);
        EnhancedInvoke.Invoke(() => DisposableManager.Disposable(this), 0.5f);
        // A null action is accepted and must not stop the other calls from running.
        EnhancedInvoke.Invoke(null, 0.1f);

        _driver.StepSeconds(1);

        // A closed MemoryStream can't be read. The call due at 0.5 has run although it was queued
        // after the one due at 2, which is still waiting.
        Assert.Equal((false, true), (mine.CanRead, theirs.CanRead));
    }

    [Fact]
    public void A_disposable_that_registers_another_as_it_goes_leaves_that_one_for_the_next_call()
    {
        var later = new MemoryStream();
        // This adds to the owner's entries while they are being disposed, so the disposal can't
        // simply walk the live collection.
        DisposableManager.Add(this, R3.Disposable.Create(() => DisposableManager.Add(this, later)));

        DisposableManager.Disposable(this);
        Assert.True(later.CanRead);

        DisposableManager.Disposable(this);
        Assert.False(later.CanRead);
    }
}
