/*
 * Checks the order in which objects and their components are created, started, run and destroyed,
 * and how scenes, routines and parenting behave around that. Most of the tests put Diarist
 * components on objects, call Run to pass frames, and compare the text from TakeLog with the
 * expected sequence. TakeLog also empties the log, so each comparison covers only what happened
 * since the previous call.
 */
namespace Rotwick.Platform.Tests;

public class LifecycleTests : HostedTest
{
    [Fact]
    public void A_copy_is_created_whole_started_later_and_destroyed_at_the_end_of_the_frame()
    {
        var copy = new Template("Crate", crate =>
        {
            // The lid is added after this component, so Require succeeds only if creation waits
            // until the whole template has been built.
            crate.Add(new Diarist("a") { WhenCreated = () => crate.Transform.Require("Lid") });
            crate.Child("Lid").Add(new Diarist("b"));
        }).Instantiate();
        Assert.Equal("a created, a on, b created, b on", TakeLog());

        // Destroy only marks the copy: it still exists, and goes through its start, step and frame
        // before it is switched off and destroyed.
        copy.Destroy();
        Assert.True(copy.Exists());
        Run();
        Assert.Equal(
            "a started, b started, a step, b step, a frame, b frame, a off, b off, a destroyed, b destroyed",
            TakeLog());
        Assert.False(copy.Exists());
        Assert.Empty(SceneObject.AllRoots);
    }

    [Fact]
    public void An_inactive_object_waits_with_creation_and_only_child_finds_see_it()
    {
        var shelf = new SceneObject("Shelf");
        // The pooled template yields an inactive object, and its component is disabled as well.
        // Activation therefore brings "created" alone, without "on" or "started".
        var jar = shelf.Child("Jar", Template.Pooled("Jar", root => root.Add(new Diarist("a") { IsEnabled = false })));
        jar.Tag = "Glass";
        Run();
        Assert.Equal("", TakeLog());
        Assert.Null(SceneObject.Find("Jar") ?? SceneObject.FindWithTag("Glass"));
        Assert.Same(jar.Transform, shelf.Transform.Find("Jar"));

        jar.SetActive(true);
        Run();
        Assert.Equal("a created", TakeLog());
        Assert.Same(jar, SceneObject.Find("Shelf/Jar"));
        Assert.Same(jar, SceneObject.FindWithTag("Glass"));
    }

    [Fact]
    public void A_failing_component_is_logged_and_its_neighbour_runs_on_even_through_a_pause()
    {
        new SceneObject("A").Add(new Diarist("a") { FailsEveryFrame = true });
        new SceneObject("B").Add(new Diarist("b"));
        Run();
        // Throws away the log of the first frame, with its creation and start lines, so that only
        // the paused frame is compared.
        TakeLog();

        Time.Scale = 0;
        Run();
        // At a time scale of zero no step runs, but frames do.
        Assert.Equal("InvalidOperationException: a, b frame", TakeLog());
    }

    [Fact]
    public void A_routine_waits_in_game_time_and_ends_when_its_object_is_deactivated()
    {
        var owner = new SceneObject("Clock").Add<AudioListener>();
        var ticks = 0;
        owner.StartRoutine(Tick());
        // The routine runs up to its first wait inside StartRoutine, before a frame has passed.
        Assert.Equal(1, ticks);

        Time.Scale = 0.5f;
        // Half a second of game time at half speed takes one real second, 60 frames, so 59 are one
        // too few.
        Run(59);
        Assert.Equal(1, ticks);
        Run();
        Assert.Equal(2, ticks);

        // Activating the object again does not revive the routine. Had it lived on, 200 frames
        // would have held three more ticks.
        owner.SceneObject.SetActive(false).SetActive(true);
        Run(200);
        Assert.Equal(2, ticks);

        IEnumerator<Wait> Tick()
        {
            while (true)
            {
                ticks++;
                yield return Wait.Seconds(0.5f);
            }
        }
    }

    [Fact]
    public void A_background_load_holds_until_allowed_and_is_announced_between_creation_and_start()
    {
        var catalog = Host.Options.Catalog;
        catalog.AddScene(0, "Old", () =>
        {
            new SceneObject("Kept").KeepAcrossScenes();
            new SceneObject("Gone");
        });
        catalog.AddScene(1, "New", () =>
        {
            var first = new SceneObject("First");
            first.Add(new Diarist("a") { WhenCreated = () => Assert.NotNull(SceneObject.Find("Last")) });
            new SceneObject("Last");
        });
        Scenes.Load(0);
        Run();
        // Subscribed only once the first scene is in, so that its own loading stays out of the
        // log.
        Scenes.Unloaded += scene => Log.Info($"left {scene.Name}");
        Scenes.Loaded += scene => Log.Info($"entered {scene.Name}");

        var load = Scenes.LoadInBackground(1);
        load.AllowActivation = false;
        Run(30);
        // Loading stops at 0.9 for as long as activation is forbidden, however many frames pass.
        Assert.Equal(0.9f, load.Progress);

        load.AllowActivation = true;
        Run();
        Assert.Equal("left Old, a created, a on, entered New, a started, a step, a frame", TakeLog());
        Assert.Equal(["Kept", "First", "Last"], SceneObject.AllRoots.Select(root => root.Name));
    }

    [Fact]
    public void Reparenting_keeps_the_place_in_the_world_and_then_follows_the_parent()
    {
        var cart = new SceneObject("Cart").At(10, 0, 0).Transform;
        cart.EulerAngles = new Vector3(0, 90, 0);
        cart.LocalScale = new Vector3(2);
        var load = new SceneObject("Load").At(14, 0, 0).Transform;
        load.EulerAngles = new Vector3(20, 200, 40);

        load.SetParent(cart);
        // The load lies 4 along world x. Turned by 90 degrees, the cart has its own z along that
        // axis, and its scale of 2 halves the distance to 2.
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0, 2), load.LocalPosition), 1e-3);
        Assert.Equal(0, Vector3.Distance(new Vector3(20, 200, 40), load.EulerAngles), 1e-2);

        // Translate moves along the cart's own z, which is world x, and is not scaled: 14 becomes
        // 15.
        cart.Translate(Vector3.UnitZ);
        Assert.Equal(0, Vector3.Distance(new Vector3(15, 0, 0), load.Position), 1e-3);
    }
}
