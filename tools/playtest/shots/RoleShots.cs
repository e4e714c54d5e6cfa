/*
 * Stands townspeople up as posed figures or armed fighters and photographs them without a running
 * game. Most shots prepare a scene through Stage or Square, place figures, aim the camera, let
 * time run and save; Portraits just joins pictures in memory. Clips and Flourishes pick animation
 * states in groups of StripsOnPage and hand them to Page, with a callback that casts the figure
 * for a row. ZombieShots uses Stage and Square too.
 */
namespace Rotwick.Playtest;

/// <summary>The townspeople: side by side, from the battle camera, as portraits, and clip by clip.</summary>
static class RoleShots
{
    const int FramesInStrip = 9;
    const int StripsOnPage = 4;

    [Shot("roles-sheet")]
    static void Sheet(Photographer photo)
    {
        foreach (var (name, yaw) in ((string, float)[])[("front", 198), ("back", 20)])
        {
            Stage(photo);
            foreach (var (i, person) in Townsperson.All.Index())
            {
                // Eight to a row, centred on x = 0: person 0 stands at -9.625 and person 7 at
                // 9.625. The first eight are raised to 5.2, so the others show below them.
                var place = new Vector3((i % 8 - 3.5f) * 2.75f, i < 8 ? 5.2f : 0, 0);
                Resources.Require<Template>($"Role/UI/RoleName{person.Id}").Instantiate(place, Rotations.Yaw(yaw));
            }

            photo.Look(new Vector3(0, 9, -50), new Vector3(0, 4.6f, 0), fieldOfView: 14.5f);
            photo.Run();
            photo.Save(name);
            photo.Look(new Vector3(-5.5f, 9, -50), new Vector3(-5.5f, 7.2f, 0), fieldOfView: 7.2f);
            photo.Save($"{name}-close");
        }
    }

    [Shot("roles-portraits")]
    static void Portraits(Photographer photo)
    {
        photo.Open();
        var rows = Townsperson.All
            .Select(person => Resources.Require<Sprite>($"UI/MainHeadIcon/RoleName{person.Id}").Picture)
            .Chunk(4)
            .ToList();
        var side = rows[0][0].Width;
        var pixels =
            from row in rows
            from line in Enumerable.Range(0, side)
            from portrait in row
            from channel in new ArraySegment<byte>(portrait.Pixels, line * side * 4, side * 4)
            select channel;
        photo.Save(new Picture(4 * side, 4 * side, [.. pixels]));
    }

    [Shot("roles-battle")]
    static void Battle(Photographer photo)
    {
        Square(photo);
        foreach (var (i, person) in Townsperson.All.Index())
        {
            foreach (var (row, yaw) in ((int, float)[])[(0, 150 + i % 4 * 25), (1, i * 47)])
            {
                var family = GunFamily.All[i % GunFamily.All.Length];
                // Two groups along z, each split after eight people. Person 9 in row 1 gets x =
                // -11 and z = 8 - 11 - 5.2 = -8.2.
                var place = new Vector3((i % 8 - 3.5f) * 4.4f, 0, 8 - row * 11 - i / 8 * 5.2f);
                Fighter(person, family.TypicalGun, place, yaw).SetTrigger(family.Name);
            }
        }

        photo.LookAsInBattle(zoom: 1.15f);
        photo.Run(1);
        photo.Save();
        Console.WriteLine(string.Join(", ", Townsperson.All.Select(person =>
            $"{person.GetType().Name} {person.FarMesh.TriangleCount}/{person.NearMesh.TriangleCount}")));
    }

    /// <summary>Running with the gun slung, aiming a grenade, and both ways of lying dead.</summary>
    [Shot("roles-states")]
    static void States(Photographer photo)
    {
        Square(photo);
        foreach (var (i, person) in Townsperson.All.Index())
        {
            // i / 4 picks the column and its yaw, i % 4 the state shown. Person 6 stands in column
            // 1 at yaw 85, in state 2.
            var animator = Fighter(person, "AK47", new Vector3((i / 4 - 1.5f) * 6, 0, 5.5f - i % 4 * 4.3f), i / 4 * 85);
            if (i % 4 < 2)
            {
                var gun = animator.Transform.Require(Define.B_WeaponBone).Require("AK47");
                gun.SetParent(animator.Transform.Require(Define.B_HideWeaponBone));
                (gun.LocalPosition, gun.LocalEulerAngles) = (new Vector3(0, -0.5f, -0.5f), new Vector3(0, 45, 90));
            }

            animator.SetBool("Run", i % 4 == 0);
            // State 0 gives the grenade layer weight 0 and so just runs, and state 1 gives it 1.
            // States 2 and 3 weight the death layer, and the trigger below gives them Dead1 and
            // Dead2.
            animator.SetLayerWeight(i % 4 < 2 ? PlayerGraph.GrenadeLayer : PlayerGraph.DeathLayer, i % 4);
            animator.SetTrigger($"Dead{i % 2 + 1}");
        }

        photo.LookAsInBattle(zoom: 1.5f);
        photo.Run(1.5f);
        photo.Save();
    }

    [Shot("roles-clips")]
    static void Clips(Photographer photo)
    {
        // Page divides up the length of each clip and needs one to be there, so states without a
        // clip are dropped here, along with very short ones.
        var strips = PlayerGraph.Shared.Layers
            .SelectMany((layer, index) => layer.States.Select(state => (Layer: index, State: state)))
            .Where(strip => strip.State.Clip is { Seconds: > 0.05f });
        foreach (var page in strips.Chunk(StripsOnPage))
        {
            Page(photo, page.Select(strip => strip.State).ToList(), (row, place) =>
            {
                var (layer, state) = page[row];
                // The part of the state name before the first underscore names the melee weapon
                // itself, or a gun family whose typical gun is held. If no family has that name,
                // the M9 is used.
                var weapon = state.Name.Split('_')[0];
                var held = layer == PlayerGraph.MeleeLayer
                    ? weapon
                    : GunFamily.All.FirstOrDefault(family => family.Name == weapon)?.TypicalGun ?? "M9";
                var animator = Fighter(Townsperson.All[row * 2], held, place, yaw: 125);
                animator.SetLayerWeight(layer, 1);
                return animator;
            });
        }
    }

    [Shot("roles-menu")]
    static void Flourishes(Photographer photo)
    {
        // One person stands for each distinct flourish. The second appears again with state 2, so
        // at least two flourishes must exist.
        var people = Townsperson.All.DistinctBy(person => person.Act.Flourish).ToList();
        var strips = people.Select(person => (Person: person, State: 1)).Append((Person: people[1], State: 2));
        foreach (var page in strips.Chunk(StripsOnPage))
        {
            var states = page.Select(strip =>
                strip.Person.Act.Graph($"RoleName{strip.Person.Id}").Layers[0].States[strip.State]);
            Page(photo, [.. states], (row, place) => Resources
                .Require<Template>($"Role/UI/RoleName{page[row].Person.Id}")
                .Instantiate(place, Rotations.Yaw(198))
                .Require<Animator>());
        }
    }

    /// <summary>A row of figures for each state, each frozen a little further into it.</summary>
    static void Page(Photographer photo, List<AnimationState> states, Func<int, Vector3, Animator> cast)
    {
        Stage(photo);
        foreach (var (row, state) in states.Index())
        {
            for (var frame = 0; frame < FramesInStrip; frame++)
            {
                // Nine frames run from x = -14.4 to 14.4. Row 0 is highest at 13.8 and row 3
                // stands at 0, so a fifth strip would fall below the ground line.
                var animator = cast(row, new Vector3((frame - FramesInStrip / 2) * 3.6f, (3 - row) * 4.6f, 0));
                animator.SetFloat(Footwork.Pace, 7);
                animator.Play(state.Name, fade: 0);
                // The last frame reaches the very end of the clip. Speed is worked out from the
                // animator, so the pace is set before it. At speed 2, frame 4 of a 2-second clip
                // advances 0.5 seconds and shows its middle.
                var seconds = state.Clip!.Seconds * frame / (FramesInStrip - 1) / (state.Speed?.Invoke(animator) ?? 1);
                animator.SetBool("Move", state.Name.StartsWith("Walk"));
                animator.SetBool("Run", state.Name == "Run");
                animator.SetFloat(Footwork.Course, float.TryParse(state.Name.Replace("Walk", ""), out var c) ? c : 0);
                animator.Advance(seconds);
                // Without this, the run before the picture would move the frozen poses on.
                animator.Speed = 0;
            }
        }

        photo.Look(new Vector3(0, 22, -70), new Vector3(0, 8.6f, 0), fieldOfView: 15);
        photo.Run();
        photo.Save(string.Join("+", states.Select(state => state.Name)));
    }

    /// <summary>
    /// The weapon hangs from the weapon bone as a child with the weapon's own name, by which States
    /// finds it again.
    /// </summary>
    static Animator Fighter(Townsperson person, string weapon, Vector3 place, float yaw)
    {
        var body = new Template("Fighter", root => RoleBodies.BuildForBattle(root, person.Id))
            .Instantiate(place, Rotations.Yaw(yaw));
        var hand = body.Transform.Require(Define.B_WeaponBone).SceneObject;
        hand.Child(weapon).Add(new MeshRenderer { Mesh = WeaponModels.Named(weapon).Far });
        return body.Require<Animator>();
    }

    public static void Square(Photographer photo)
    {
        photo.Open();
        photo.Daylight();
        var paving = MeshKit.Model(m => m.Slab(Palette.Paving.With(Pattern.Paving), default, 90, 90));
        new SceneObject("Ground").Add(new MeshRenderer { Mesh = paving, IsScenery = true });
    }

    /// <summary>Light from the front, before a plain blue backdrop.</summary>
    public static void Stage(Photographer photo)
    {
        photo.Open();
        photo.Daylight().Transform.Rotation = Rotations.Look(new Vector3(-0.45f, -0.5f, 0.74f));
        Atmosphere.Current = new Atmosphere { HasFog = false, FogColor = 0x56629A, AmbientSky = 0xC4C4E0 };
    }
}
