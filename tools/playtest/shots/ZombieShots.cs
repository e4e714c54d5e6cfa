/*
 * Photographs the zombies of Repertoires.All in two ways. Sheet, Battle and Clips pose bodies made
 * by Figure in a scene from RoleShots, with no game running. Attacks, Moments, Horde and Gerald
 * follow a live test game and wait for a cue or a set time before each picture, so their steps
 * must keep their order.
 */
namespace Rotwick.Playtest;

/// <summary>The zombies: side by side, from the battle camera, clip by clip, and at work.</summary>
static class ZombieShots
{
    const int FramesInStrip = 9;

    [Shot("zombies-sheet")]
    static void Sheet(Photographer photo)
    {
        // Places are set by hand, six above and four below. Zip stops at the shorter list, so an
        // eleventh kind would be left out without an error.
        Vector2[] places =
        [
            new(-11.5f, 7.2f), new(-7.2f, 7.2f), new(-2.2f, 7.2f), new(2.6f, 7.2f), new(7, 7.2f), new(12, 7.2f),
            new(-11, 0), new(-5.5f, 0), new(2, 0), new(10, 0),
        ];
        foreach (var (name, yaw) in ((string, float)[])[("front", 200), ("back", 30)])
        {
            RoleShots.Stage(photo);
            foreach (var (kind, place) in Repertoires.All.Zip(places))
                Figure(kind.Graph, kind.Zombie.NearMesh, new Vector3(place, 0), yaw).Play("Idle", fade: 0);

            photo.Look(new Vector3(0, 12, -60), new Vector3(0, 5.7f, 0), fieldOfView: 15.5f);
            photo.Run();
            photo.Save(name);
        }
    }

    [Shot("zombies-battle")]
    static void Battle(Photographer photo)
    {
        RoleShots.Square(photo);
        foreach (var (i, kind) in Repertoires.All.Index())
        {
            foreach (var (row, yaw) in ((float[])[20, 110, 190]).Index())
            {
                // Kinds past index 7 stand 1.4 further apart: kind 7 is at x = 8.8, kind 8 at 14.2
                // and kind 9 at 19.6.
                var place = new Vector3((i - 4.8f) * 4 + Math.Max(i - 7, 0) * 1.4f, 0, 7 - row * 7);
                Figure(kind.Graph, kind.Zombie.FarMesh, place, yaw).Play("Idle", fade: 0);
            }
        }

        photo.LookAsInBattle(zoom: 1.05f);
        photo.Run(0.5f);
        photo.Save();
        Console.WriteLine(string.Join(", ", Repertoires.All.Select(kind =>
            $"{kind.Zombie.Name} {kind.Zombie.FarMesh.TriangleCount}")));
    }

    /// <summary>A page for each kind, with a row for each clip.</summary>
    [Shot("zombies-clips")]
    static void Clips(Photographer photo)
    {
        foreach (var kind in Repertoires.All)
        {
            // One scale stretches both the spacing and the camera's distance, so large kinds fill
            // their page like small ones.
            var (skeleton, scale) = (kind.Graph.Skeleton, (float)kind.Zombie.Physique.Scale * 1.15f);
            var states = kind.Graph.Layers.Take(2).SelectMany(layer => layer.States)
                .Where(state => state.Clip is { Seconds: > 0.35f } && state.Name != "Idle")
                .ToList();
            RoleShots.Stage(photo);
            foreach (var (row, state) in states.Index())
            {
                // A graph with this state alone starts in it and has nowhere else to go, so no
                // parameters or Play call are needed.
                var alone = new AnimationGraph(skeleton, new AnimationLayer(new AnimationState("", state.Clip)));
                for (var frame = 0; frame < FramesInStrip; frame++)
                {
                    var place = new Vector3((frame - FramesInStrip / 2) * 6, (states.Count / 2f - row - 1) * 4.8f, 0);
                    var animator = Figure(alone, kind.Zombie.FarMesh, place * scale, yaw: 125);
                    // Stops one step short of the end: a 0.9-second clip is shown from 0 to 0.8.
                    // Clips over 1.8 seconds are cut to that, so a 5-second one is shown up to
                    // 1.6.
                    animator.Advance(MathF.Min(state.Clip!.Seconds, 1.8f) * frame / FramesInStrip);
                    animator.Speed = 0;
                }
            }

            // The angle grows past six states: six keep 12.5 degrees, eight need 15.2.
            photo.Look(new Vector3(0, 40, -140) * scale, default, fieldOfView: MathF.Max(12.5f, states.Count * 1.9f));
            photo.Run();
            photo.Save($"{kind.Zombie.Name}-{string.Join("+", states.Select(state => state.Name))}");
        }
    }

    /// <summary>Every attack, just before it lands and just after, and what becomes of a spell.</summary>
    [Shot("zombies-attacks")]
    static void Attacks(Photographer photo)
    {
        foreach (var kind in Repertoires.All)
        {
            // A new game for each kind keeps the zombies of earlier kinds out of the picture.
            using var game = photo.Follow(TestGame.AloneAtTheFair());
            var zombie = game.Summon(kind.Zombie.Name, distance: 19);
            foreach (var (variant, attack) in kind.Attacks.Index())
            {
                game.RunUntil(() => zombie.MyAnim.IsIn(0, EnemyCues.Attack(variant)), within: 90);
                game.Run(attack.Impact * 0.75f);
                photo.Save($"{kind.Zombie.Name}{variant}-1");
                // The two runs add up to the impact plus a little: with an impact at 0.8 the
                // pictures come at 0.6 and 0.9, or 1.3 for a ranged enemy.
                game.Run(attack.Impact * 0.25f + (zombie.enemyController is RangedEnemy ? 0.5f : 0.1f));
                photo.Save($"{kind.Zombie.Name}{variant}-2");
                if (zombie.enemyController is not AI_Enemy_E)
                    continue;

                game.Run(variant == 0 ? 1.05f : 0.9f);
                photo.Save($"{kind.Zombie.Name}{variant}-3");
            }
        }
    }

    [Shot("zombies-moments")]
    static void Moments(Photographer photo)
    {
        using var game = photo.Follow(TestGame.AloneAtTheFair());
        var lurker = game.Summon("Lurker", distance: 24);
        game.Run(2);
        photo.Save("lurking");
        game.Place(game.Player, game.Player.GetPosition() + Vector3.UnitX * 12);
        game.RunUntil(lurker.enemyController.isShowAnimator);
        game.Run(0.5f);
        photo.Save("rising");

        var bloater = game.Summon("Bloater", distance: -7);
        game.Run(1);
        game.Kill(lurker, by: game.Player);
        game.Kill(bloater, by: game.Player);
        game.Run(1.1f);
        photo.Save("fuse");
        game.Run(0.45f);
        photo.Save("blast");

        game.Summon("Witch", distance: -9);
        game.RunUntil(() => game.Player.InGrowBlindBuff, within: 60);
        game.Run(0.8f);
        photo.Save("blind");
    }

    [Shot("zombies-horde")]
    static void Horde(Photographer photo)
    {
        using var game = photo.Follow(TestGame.AloneAtTheFair());
        game.Place(game.Player, NavGrid.Current!.Nearest(Vector3.Zero));
        // A fixed seed gives the horde the same directions and distances each time.
        var rng = new Rng(3);
        // One of each kind, then 16 more from the first four. i % 6 % 4 runs 0, 1, 2, 3, 0, 1, so
        // kinds 0 and 1 are added five times and kinds 2 and 3 three times.
        foreach (var kind in Repertoires.All.Concat(Enumerable.Range(0, 16).Select(i => Repertoires.All[i % 6 % 4])))
        {
            var spot = game.Player.GetPosition() + Maths.Direction(rng.Range(0f, 360f)) * rng.Range(14f, 20f);
            // The spot lies 14 to 20 from the player, but moving it to the nearest place on the
            // grid can change that.
            game.Battle.CreateMonster(kind.Zombie.Name, NavGrid.Current!.Nearest(spot));
        }

        game.Run(2.2f);
        photo.Save("1");
        game.PointAt(Screen.Size / 2);
        game.Hold(Key.MouseLeft);
        game.Run(1.6f);
        photo.Save("2");
    }

    [Shot("zombies-gerald")]
    static void Gerald(Photographer photo)
    {
        using var game = photo.Follow(TestGame.InCamp());
        game.Run(8);
        photo.Save();
    }

    /// <summary>
    /// Takes mesh and graph apart, so Clips can pair a kind's mesh with a graph of its own.
    /// </summary>
    static Animator Figure(AnimationGraph graph, Mesh mesh, Vector3 place, float yaw) =>
        new Template("Zombie", root => RoleBodies.Embody(root, mesh, graph))
            .Instantiate(place, Rotations.Yaw(yaw))
            .Require<Animator>();
}
