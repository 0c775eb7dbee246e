/*
 * Checks the object pool in a headless game whose world holds four small pooled templates: a ball,
 * an owner that holds another object, a UI row and a particle effect. The test runner builds the
 * class anew for each test, so each one gets its own game and disposes it afterwards. The tests
 * take objects, hand them back by different routes, run game time, and then check what is still
 * handed out and in what state an object is reused.
 */
namespace Menagerie.Tests;

public sealed class ObjectPoolTests : IDisposable
{
    private readonly HeadlessGame game = EmptyGame.Start(world =>
    {
        world.Assets.AddPooled("Things/Ball", () => new SceneObject("Ball", new Transform { LocalPosition = Vector3.UnitY }),
            alias: "Ball");
        world.Assets.AddPooled("Owner", () => new SceneObject("Owner").Add(new Owner()).Object, count: 3);
        world.Assets.AddPooled("Row", () => UIRects.Create("Row").Add(new Button()).Object,
            type: ObjectPoolResource.PoolingType.UI);
        world.Assets.AddPooled("Puff", Puff, type: ObjectPoolResource.PoolingType.PARTICLE);
    });

    private static ObjectPool Pool => ObjectPool.Instance;

    private static int Money => SaveManager.Instance.PlayController.GetMoney();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Objects_come_back_oldest_first_in_the_pose_of_their_template()
    {
        var (first, second) = (Pool.Take("Ball"), Pool.Take("Things/Ball"));
        (first.Transform.Position, first.Transform.LocalScale) = (Vector3.One, Vector3.Zero);
        Pool.AddPool(first);
        // Returning the same ball twice must count once; if it were queued twice, the takes below
        // would give first, first instead of first, second.
        Pool.AddPool(first);
        Pool.AddPool(second);

        var shelf = game.World.Objects.Create("Shelf");
        Assert.Equal([first, second], [Pool.Take("Things/Ball", shelf), Pool.Take("Ball")]);
        Assert.Equal((true, shelf, Vector3.UnitY, Vector3.One),
            (first.IsActive, first.Parent, first.Transform.LocalPosition, first.Transform.LocalScale));
        Assert.Null(Pool.GetPool("Unicorn"));
        Assert.StartsWith("Unicorn ", Assert.Single(game.TakeErrors()).Message);
    }

    [Fact]
    public void The_pool_fills_over_several_frames()
    {
        var holder = Pool.Object.Child("Owner");
        // One of the three requested copies is there at the start, and the other two are added
        // while frames run.
        Assert.Single(holder.Children);
        game.Run(0.2f);
        Assert.Equal(3, holder.Children.Count);
    }

    [Fact]
    public void A_reused_row_forgets_its_listeners_and_a_reused_effect_plays_again()
    {
        var clicks = 0;
        var (row, puff) = (Pool.Take("Row"), Pool.Take("Puff"));
        row.Get<Button>().AddListener(() => clicks++);
        Pool.AddPool(row);
        Pool.AddPoolParticle(puff);
        puff.Child("Smoke").IsActive = false;
        // The effect lasts 0.5 seconds, so it is still out at 0.4 and back by 0.6. Its child was
        // switched off in between, and the next take has to switch it on again.
        game.Run(0.4f);
        Assert.True(puff.IsActive);
        game.Run(0.2f);

        Pool.Take("Row").Get<Button>().Click();
        Assert.Equal(0, clicks);
        Assert.Same(puff, Pool.Take("Puff"));
        Assert.True(puff.Child("Smoke").IsActive);
    }

    [Fact]
    public void Emptying_a_list_destroys_strangers_and_lets_pooled_objects_hand_back_what_they_hold()
    {
        var list = game.World.Objects.Create("List");
        var placeholder = list.AddChild("Placeholder");
        // The ball is not placed under the list, so it comes back through PoolClean of the owner
        // that holds it.
        Pool.Take("Owner", list).Get<Owner>().Held = Pool.Take("Ball");
        Pool.AddPoolChild(list);
        game.Tick();

        Assert.True(placeholder.IsDestroyed);
        Assert.Empty(Pool.HandedOut);
    }

    [Fact]
    public void Nothing_begun_for_one_user_reaches_the_next()
    {
        var ball = Pool.Take("Ball");
        var lease = new PoolLease(ball);
        Pool.AddPool(ball, 0.5f);
        // Three leftovers of the first use are now pending: the lease, the delayed return and the
        // callback of the tween. After the recall the same ball is taken again, and one second of
        // running passes both half-second deadlines without moving it or switching it off.
        ball.Transform.TweenPosition(Vector3.Zero, 0.5f).Then(() => Pool.AddPool(ball));
        Pool.Clear();

        Assert.Same(ball, Pool.Take("Ball"));
        lease.Return();
        game.Run(1);
        Assert.Equal((true, Vector3.UnitY), (ball.IsActive, ball.Transform.Position));
    }

    [Theory]
    [InlineData("landing")]
    [InlineData("recall")]
    [InlineData("scene change")]
    [InlineData("quit")]
    public void A_flying_bill_is_credited_exactly_once(string end)
    {
        Payout.FlyBill(Pool.Take("Ball"), game.World.Objects.Create("Player").Transform, 30);
        game.Run(0.3f);
        Assert.Equal(0, Money);

        if (end == "recall")
            Pool.Clear();
        if (end == "scene change")
            game.World.Scenes.Load(EmptyGame.Scene);
        if (end == "quit")
            game.Restart();
        game.Run(1);

        Assert.Empty(Pool.HandedOut);
        // Sending the ball through the pool once more would raise the sum to 60 if the first
        // flight had left its credit attached.
        Pool.AddPool(Pool.Take("Ball"));
        Assert.Equal(30, Money);
    }

    [Fact]
    public void What_a_scene_takes_after_the_recall_does_not_cross_into_the_next()
    {
        Pool.Clear();
        game.World.Scenes.Load(EmptyGame.Scene);
        // Taken after the load is requested but before the next tick, so it still belongs to the
        // old scene and must be switched off with it.
        var straggler = Pool.Take("Ball");
        game.Tick();

        Assert.False(straggler.IsActive);
    }

    private static SceneObject Puff()
    {
        var puff = new SceneObject("Puff");
        puff.AddChild("Smoke").Add(new ParticleEmitter { Duration = 0.5f });
        return puff;
    }

    private sealed class Owner : Component, IObjectPoolClean
    {
        public SceneObject? Held { get; set; }

        public void PoolClean() => Pool.AddPool(Held);
    }
}
