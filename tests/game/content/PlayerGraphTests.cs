/*
 * Plays the player's animations on a real body, frame by frame, and measures the outcome: foot
 * slip, gun direction, hand positions and the clip events that were raised. The constructor builds
 * a host and a body for each test case, since xUnit makes a new instance every time, and Dispose
 * ends the host. Tests set triggers or bools on the shared animator, let frames pass, then read
 * bones or the Listener. The last fact only counts the triangles of the role meshes.
 */
namespace Rotwick.Game.Tests;

public sealed class PlayerGraphTests : IDisposable
{
    readonly Host host = new(new HostOptions());
    readonly Animator animator;
    readonly Listener heard = new();

    public PlayerGraphTests()
    {
        var body = new Template("Player", root => RoleBodies.BuildForBattle(root, 10001)).Instantiate();
        body.Add(heard);
        animator = body.Require<Animator>();
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("Move", 7, 0)]
    [InlineData("Move", 5, 180)]
    [InlineData("Move", 8, 90)]
    [InlineData("Move", 7, -135)]
    [InlineData("Run", 11, 0)]
    public void A_planted_foot_stays_where_it_is(string gait, float speed, float course)
    {
        var foot = Rig.Skeleton.Attach(animator.Transform)[Rig.LeftFoot];
        var step = Maths.Direction(course) * speed / Time.FramesPerSecond;
        animator.SetBool(gait, true);
        var track = new List<Vector3>();
        for (var frame = 0; frame < 180; frame++)
        {
            // The test itself moves the body, before the frame poses it, so a foot holds still
            // only if the gait swings it back at the same speed.
            animator.Transform.Position += step;
            host.RunFrame();
            track.Add(foot.Position);
        }

        // The 180 positions make 179 pairs of neighbouring frames; the first 60 are dropped while
        // the gait settles. A pair counts as planted when both its heights are within 0.01 of the
        // ankle's.
        var slips = track.Zip(track.Skip(1)).Skip(60)
            .Where(pair => Math.Max(pair.First.Y, pair.Second.Y) < Rig.AnkleHeight + 0.01)
            .Select(pair => Vector3.Distance(pair.First, pair.Second))
            .ToList();
        // Of the 119 pairs left, at least 12 must be planted, which also keeps Average from
        // throwing on an empty list, and at most 60, so the foot has to lift as well.
        Assert.InRange(slips.Count, 12, 60);
        Assert.InRange(slips.Average(), 0, step.Length() * 0.1);
    }

    [Fact]
    public void Every_gun_points_ahead_with_both_hands_on_it()
    {
        var bones = Rig.Skeleton.Attach(animator.Transform);
        foreach (var family in GunFamily.All)
        {
            // The change comes first and gets a moment to begin; the family's trigger then has a
            // second to end in its idle state, which is checked by name.
            animator.SetTrigger("ChangeWeapon");
            Run(0.1f);
            animator.SetTrigger(family.Name);
            Run(1);

            var hand = animator.Transform.Require(Define.B_WeaponBone);
            Assert.Equal($"{family.Name}_Idle", animator.StateName(PlayerGraph.GunLayer));
            Assert.InRange(Maths.Angle(hand.Forward, Vector3.UnitZ), 0, 7);
            Assert.InRange(
                Vector3.Distance(hand.TransformPoint(family.Aim.Foregrip), bones[Rig.LeftHand].Position), 0, 0.1);
        }
    }

    [Theory]
    [InlineData("Dead1")]
    [InlineData("Dead2")]
    [InlineData("ChangeWeapon")]
    public void A_blow_that_is_cut_short_stops_hurting_and_frees_the_gun(string interruption)
    {
        animator.SetTrigger("BQG_Atk");
        // Waits until the blow has begun to hurt, for a second at most, so that a missing event
        // cannot hang the test.
        while (heard.Count("AECB_StartMeleeTrigger") == 0 && Time.Now < 1)
            host.RunFrame();
        // Forgets the events of the blow so far, leaving only what the interruption raises.
        heard.Names.Clear();

        animator.SetTrigger(interruption);
        Run(0.05f);

        // Sorted, because the order among the three does not matter; a missing, extra or repeated
        // event fails.
        Assert.Equal(["AECB_CanShot", "AECB_EndMeleeSingleAtk", "AECB_EndMeleeTrigger"], heard.Names.Order());
    }

    [Fact]
    public void Under_constant_fire_flinches_are_spaced_out_and_each_one_ends()
    {
        for (var frame = 0; frame < 120; frame++)
        {
            animator.SetTrigger("OnHit");
            host.RunFrame();
        }

        // No more hits come in this second, so the last flinch can end and the two counts can
        // match.
        Run(1);

        Assert.InRange(heard.Count("AECB_OnHitAnimStart"), 5, 7);
        Assert.Equal(heard.Count("AECB_OnHitAnimStart"), heard.Count("AECB_OnHitAnimOver"));
    }

    [Fact]
    public void Every_role_keeps_to_its_triangles() => Assert.All(Townsperson.All, person =>
    {
        Assert.InRange(person.FarMesh.TriangleCount, 1000, 1700);
        Assert.InRange(person.NearMesh.TriangleCount, 2000, 5000);
    });

    /// <summary>
    /// A part of a frame counts as a whole one: 2.5 frames' worth of time runs 3.
    /// </summary>
    void Run(float seconds)
    {
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
            host.RunFrame();
    }

    sealed class Listener : Component, IClipListener
    {
        public List<string> Names { get; } = [];

        public int Count(string name) => Names.Count(other => other == name);

        public void OnClipEvent(ClipEvent e) => Names.Add(e.Name);
    }
}
