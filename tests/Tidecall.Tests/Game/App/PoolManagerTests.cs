/*
 * Fills the pool manager from table rows and checks how copies are limited, returned and rebuilt.
 * The constructor adds the template that the shared row names by path and prefab name, which has
 * to happen before LoadPool.
 */
using Tidecall.Dev.Driving;
using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using static Tidecall.Game.App.BF_PoolManager;

namespace Tidecall.Tests.Game.App;

public sealed class PoolManagerTests : IDisposable
{
    private static readonly tbl_pool s_row =
        new() { category = "Effect", path = "Test/", prefab_Name = "Spark", parentName = "Pools" };

    private readonly StageDriver _stage = StageDriver.Bare();

    public PoolManagerTests() => _stage.Stage.Catalog.AddTemplate("Test/Spark", () => new Node());

    private static BF_PoolManager Pools => BF_PoolManager.Instance;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_first_row_of_a_template_sets_its_limit_and_missing_templates_or_pools_give_nothing()
    {
        Pools.LoadPool(s_row with { limitInstances = true, limitAmount = 1 });
        // The second row for the same template sets no limit, yet the limit of 1 from the first
        // must hold, so the second spawn gives null.
        Pools.LoadPool(s_row);
        Pools.LoadPool(s_row with { prefab_Name = "Missing" });

        Assert.NotNull(Spawn());
        Assert.Null(Spawn());
        Assert.Null(Pools.Spawn(Category.Effect, "Missing", null));
        Assert.Null(Pools.Spawn(Category.Fish, "Spark", null));
        Assert.Null(Pools.Spawn(Category.Effect, 404, null));
    }

    [Fact]
    public void A_copy_goes_back_after_its_delay_and_only_to_its_own_pool()
    {
        Pools.LoadPool(s_row);
        var spark = Spawn()!;

        // The copy belongs to the Effect pool, so this call must leave it active.
        Pools.DespawnUi(spark);
        Pools.Despawn(Category.Effect, spark, 0.5f);
        _stage.StepSeconds(0.4f);
        Assert.True(spark.Active);
        _stage.StepSeconds(0.2f);

        Assert.False(spark.Active);
        // Getting the same object back shows that it was returned for reuse.
        Assert.Same(spark, Spawn());
    }

    [Fact]
    public void Pools_rebuilt_in_one_frame_drop_their_old_copies_and_keep_the_new()
    {
        Pools.LoadPool(s_row);
        // This copy hangs under a foreign parent, so unloading must find it there too.
        var old = Pools.Spawn(Category.Effect, "Spark", Node.Create("Elsewhere"))!;

        Pools.UnloadPool();
        Pools.LoadPool(s_row with { preloadAmount = 2 });
        _stage.Step();

        Assert.True(old.IsDestroyed);
        // The one pool under Pools holds just the two preloaded copies.
        Assert.Equal(2, Assert.Single(Node.Find("Pools")!.Children).Children.Count);
        Assert.True(Spawn()!.ActiveInHierarchy);
    }

    private static Node? Spawn() => Pools.Spawn(Category.Effect, "Spark", null);
}
