/*
 * Tests an Animator on a puppet of two bones, with one layer for the legs and one for the arms,
 * whose mask lets it move only the arm. The constructor builds a new puppet for each test; the
 * tests then set parameters, run frames and look at the arm's place, the states' names or the
 * events that Hearer logs.
 */
namespace Rotwick.Platform.Tests;

public class AnimatorTests : HostedTest
{
    const int Hip = 0;
    const int Arm = 1;

    static readonly Skeleton Body = new(new Bone("Hip", -1, Vector3.UnitY), new Bone("Arm", Hip, Vector3.UnitY));

    readonly Animator animator;
    readonly Transform arm;
    int shapings;

    public AnimatorTests()
    {
        var walk = new Clip(Body, 0.5f, (pose, _) => pose.Move(Hip, x: 2)) { Loops = true, Events = [new(0, "step")] };
        var wave = new Clip(Body, 1, (pose, _) =>
        {
            shapings++;
            pose.Move(Hip, x: 100).Move(Arm, z: 4);
        })
        { Events = [new(1, "waved")] };

        var legs = new AnimationLayer(
            new AnimationState("Idle", null, Transition.When(self => self.GetBool("Move"), "Walk", fade: 0.5f)),
            new AnimationState("Walk", walk));
        var arms = new AnimationLayer(
            new AnimationState("Rest", null, Transition.On("Wave", "Wave", fade: 0)),
            new AnimationState("Wave", wave, Transition.AtEnd("Rest")))
        { Mask = Body.MaskFrom(Arm), Weight = 0 };

        var puppet = new SceneObject("Puppet");
        animator = puppet.Add(new Animator(new AnimationGraph(Body, legs, arms)));
        puppet.Add<Hearer>();
        arm = puppet.Transform.Require("Hip/Arm");
    }

    [Fact]
    public void States_cross_fade_and_a_layer_moves_only_its_own_bones_by_its_weight()
    {
        animator.SetBool("Move", true);
        animator.SetTrigger("Wave");
        animator.SetLayerWeight(1, 0.5f);
        Run(15);
        // 15 frames are 0.25 s, half of the fade, so the hip is at x = 1, half of 2. The arm's z
        // is 4 at weight 0.5, so 2, and the two bones stack to y = 2. The mask keeps out the
        // wave's 100 for the hip.
        Assert.Equal(0, Vector3.Distance(new Vector3(1, 2, 2), arm.Position), 1e-3);
    }

    [Fact]
    public void Events_fire_once_a_pass_in_an_unseen_layer_without_any_pose_being_worked_out()
    {
        animator.SetBool("Move", true);
        animator.SetTrigger("Wave");
        Run(100);
        // 100 frames are 1.67 s: the walk begins a pass at 0, 0.5, 1 and 1.5 s, and the wave ends
        // once.
        Assert.Equal((4, 1), (Logged.Count(line => line == "step"), Logged.Count(line => line == "waved")));
        Assert.Equal("Rest", animator.StateName(1));
        // At weight 0 the wave's pose is not asked for, though its time and events run on.
        Assert.Equal(0, shapings);
    }

    [Fact]
    public void Disabled_it_freezes_and_deactivated_it_starts_over()
    {
        animator.SetTrigger("Wave");
        Run();
        animator.IsEnabled = false;
        Run(100);
        // Had it run on, the one-second wave would have gone back to Rest.
        Assert.Equal("Wave", animator.StateName(1));

        animator.SceneObject.SetActive(false).SetActive(true);
        Assert.Equal("Rest", animator.StateName(1));
    }

    sealed class Hearer : Component, IClipListener
    {
        public void OnClipEvent(ClipEvent e) => Log.Info(e.Name);
    }
}
