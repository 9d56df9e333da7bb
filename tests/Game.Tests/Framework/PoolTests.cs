/*
 * Checks three kinds of pool: one that copies a blueprint node, the shared pools found by type and
 * name, and the base Pool with an upper limit. Each test puts objects back and looks at which ones
 * come out again.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Tests.Framework;

public sealed class PoolTests
{
    private static readonly Template<Body> Shot = new("Shot", node => node.Add(new Body()));

    [Fact]
    public void A_pool_hands_out_its_newest_living_spare_and_then_copies_the_blueprint()
    {
        _ = new World();
        var popped = new List<Body>();
        var pool = new SimplePool<Body>(Shot.Build().Get<Body>(), onPop: popped.Add);
        var (older, newer, doomed) = (Shot.Spawn(), Shot.Spawn(), Shot.Spawn());
        // The null is skipped, and doomed is destroyed only after it was pushed, so the pool has
        // to check for life when popping. Pop(3) therefore gives newer, older and one fresh copy.
        pool.Push([older, null, newer, doomed]);
        doomed.Node.DestroyNow();

        Assert.Equal<Body?>(pool.Pop(3), popped);
        Assert.Equal([newer, older], popped[..2]);
        Assert.True(popped[2] != doomed && popped[2].Node.IsActiveInTree);
    }

    [Fact]
    public void Shared_pools_go_by_type_and_name()
    {
        _ = new World();
        SimplePoolHelper.Push("spare", "a");
        Assert.Null(SimplePoolHelper.Pop<string>());
        Assert.False(SimplePoolHelper.HasPool<Node>("a"));
        Assert.Equal("spare", SimplePoolHelper.Pop<string>("a"));
        Assert.False(SimplePoolHelper.GetPool<string>("a").Populate(2));
    }

    [Fact]
    public void A_full_pool_still_resets_what_it_drops()
    {
        var pool = new SlatePool();
        Slate[] slates = [pool.Obtain(), pool.Obtain()];
        pool.FreeAll(slates);
        Assert.All(slates, slate => Assert.True(slate.IsWiped));
        // With room for one, the first slate is kept and the second dropped. The tuple is
        // evaluated from left to right, so the free count is read before Obtain takes the slate.
        Assert.Equal((1, 1, slates[0]), (pool.GetFree(), pool.peak, pool.Obtain()));
    }

    private sealed class Slate : Pool.Poolable
    {
        public bool IsWiped { get; private set; }

        public void Reset() => IsWiped = true;
    }

    private sealed class SlatePool() : Pool<Slate>(max: 1)
    {
        protected override Slate NewObject() => new();
    }
}
