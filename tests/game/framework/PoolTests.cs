/*
 * Follows copies through the object pool: made, handed out, returned and destroyed. The pooled
 * template carries a Diary, which writes down each call of the pool's hooks and whether the object
 * was active at that moment.
 */
namespace Rotwick.Game.Tests;

public sealed class PoolTests : IDisposable
{
    readonly TestGame game = TestGame.InEmptyScene(new TestSetup
    {
        Content = catalog => catalog.AddTemplate("Toys", Template.Pooled("Ball", ball => ball.Add<Diary>())),
    });

    static PoolBase Pools => PoolBase.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_returned_copy_is_handed_out_again_but_never_to_two_users()
    {
        // The path may use a backslash or a slash, and its last part becomes the pool's name.
        Pools.RegisterNewPool(@"Toys\Ball", 1);
        var pool = Pools.GetPool("Ball")!;

        var ball = pool.Spawn("red", new SceneObject("Hand").At(1, 2, 3).Transform);
        Pools.SubUnSpawn("Ball", ball);
        // Returned a second time on purpose: the copy must still go to one user only.
        Pools.SubUnSpawn("Ball", ball);

        Assert.Same(ball, pool.Spawn("blue"));
        Assert.NotSame(ball, pool.Spawn());
        // Spawned again without a place, the ball stays where it last was.
        Assert.Equal(new Vector3(1, 2, 3), ball.Transform.Position);
        // The argument is handed over while the copy is inactive, and OnSpawn follows once it is
        // active. The second return runs the hook again, now on an inactive copy, hence
        // "back:off".
        Assert.Equal("made red:off out:on back:on back:off blue:off out:on", ball.Require<Diary>().Entries);
    }

    [Fact]
    public void Removing_the_pools_destroys_idle_copies_and_forgets_the_names()
    {
        Pools.RegisterNewPool("Toys/Ball", 2);
        var (idle, used) = (Pools.GetPool("Ball")!.Spawn(), Pools.GetPool("Ball")!.Spawn());
        Pools.SubUnSpawn("Ball", idle);

        Pools.RemoveAll();
        // The destruction is checked after a frame. The copy still in use survives it.
        game.RunFrames(1);

        Assert.Equal((false, true), (idle.Exists(), used.Exists()));
        Assert.Null(Pools.GetPool("Ball"));
        Assert.Equal(["---GetPool---Ball is null~"], game.Errors);
    }

    sealed class Diary : Component, IReusable
    {
        public string Entries { get; private set; } = "";

        public void InitPool(object? args) => Entries += "made";

        public void BeforeOnSpawn(object? args) => Note(args);

        public void OnSpawn() => Note("out");

        public void OnUnSpawn() => Note("back");

        void Note(object? what) => Entries += $" {what}:{(SceneObject.IsActive ? "on" : "off")}";
    }
}
