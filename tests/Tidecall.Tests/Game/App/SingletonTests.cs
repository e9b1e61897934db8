/*
 * Checks how long the two kinds of singleton live: one is a component on a node, the other a plain
 * object. Scene changes decide over the component, while the end of a stage clears both kinds, so
 * no test inherits an instance from the one before.
 */
using Tidecall.Game.App;

namespace Tidecall.Tests.Game.App;

public class SingletonTests
{
    [Fact]
    public void A_component_singleton_is_made_on_first_use_and_outlives_a_scene_that_brings_another()
    {
        using var engine = new BareStage();
        // Arrives with the next scene, when an instance already exists; the older one keeps its
        // place and the newcomer's node is destroyed.
        var newcomer = new Node("Copy");
        newcomer.Attach<Keeper>();
        engine.Stage.Scenes.Register("Next", () => [newcomer]);
        Assert.False(Keeper.HasInstance);

        var first = Keeper.Instance;
        engine.Stage.Scenes.Load("Next");
        engine.Frame();

        Assert.Equal(nameof(Keeper), first.Node.Name);
        Assert.Same(first, Keeper.Instance);
        Assert.True(newcomer.IsDestroyed);
    }

    [Fact]
    public void A_singleton_that_is_not_persistent_goes_with_its_scene()
    {
        using var engine = new BareStage();
        engine.Stage.Scenes.Register("Next", () => []);
        var passing = Node.Create("Passing").Attach(new Keeper { isPersistant = false });
        Assert.Same(passing, Keeper.Instance);

        engine.Stage.Scenes.Load("Next");
        engine.Frame();

        // Read before Instance, because that call makes a new keeper.
        Assert.True(Keeper.IsDestroyed);
        Assert.NotSame(passing, Keeper.Instance);
    }

    [Fact]
    public void A_new_stage_starts_without_the_singletons_of_the_last()
    {
        Counter before;
        // The first stage must be disposed before the second is made, since its end is what is
        // tested.
        using (new BareStage())
        {
            before = Counter.Instance;
            Assert.Same(before, Counter.Instance);
            Assert.NotNull(Keeper.Instance);
        }

        using var engine = new BareStage();

        Assert.NotSame(before, Counter.Instance);
        Assert.False(Keeper.HasInstance);
    }

    private sealed class Keeper : ComponentSingleton<Keeper>;

    private sealed class Counter : Singleton<Counter>;
}
