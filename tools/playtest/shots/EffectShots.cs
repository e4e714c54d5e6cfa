/*
 * Lays out particle effects in a grid on a paved floor and saves one picture of each grid. The
 * shots only choose effects, ages, cell size and height; Sheet does the work. It starts the
 * columns at different moments of a single run, so that one picture shows all the ages together.
 */
namespace Rotwick.Playtest;

/// <summary>Sheets of the particle effects: one to a row, older from left to right.</summary>
static class EffectShots
{
    const float ShotHeight = 1.3f;

    static readonly float[] Quick = [0.02f, 0.05f, 0.1f, 0.18f, 0.3f, 0.5f];
    static readonly float[] Slow = [0.05f, 0.15f, 0.3f, 0.55f, 0.9f];

    [Shot("effects-hits")]
    static void Hits(Photographer photo) => Sheet(photo, Quick, new(6, 4.2f), ShotHeight,
        [.. Bursts.MuzzleFlash(Bursts.Ember), Bursts.SpentCase(0xF0C040)], Bursts.FleshHit(Bursts.Ember),
        Bursts.GooHit(Bursts.Ember), Bursts.WallHit(Bursts.Ember), Bursts.MetalHit(Bursts.Ember),
        Bursts.Zap(Bursts.Electric));

    [Shot("effects-weapons")]
    static void Weapons(Photographer photo) => Sheet(photo, [0.05f, 0.12f, 0.25f, 0.8f], new(12, 5), ShotHeight,
        Bursts.Tracer(Bursts.Ember), Bursts.FlameJet(10), Bursts.ShockWave(Bursts.Electric, 10),
        Bursts.BallLightning(Bursts.Electric), Bursts.Slash(0xBFE8FF, 3));

    [Shot("effects-blasts")]
    static void Blasts(Photographer photo) => Sheet(photo, Slow, new(11, 11), 0,
        Bursts.Explosion(5), Bursts.Splash(Bursts.Venom, 4), Bursts.Slam(4));

    [Shot("effects-characters")]
    static void Characters(Photographer photo) => Sheet(photo, Slow, new(7, 5), 0,
        Bursts.Revive(), Bursts.Heal(), Bursts.Dizzy(), Bursts.Slowed(), Bursts.Poisoned(),
        [.. Bursts.LootGlow(Bursts.Electric), .. Bursts.Fire()]);

    static void Sheet(Photographer photo, float[] ages, Vector2 cell, float height, params ParticleStyle[][] effects)
    {
        photo.Open();
        photo.Daylight();
        // The smaller zoom wins, so that both the rows and the columns fit. For the hits, six rows
        // of 4.2 give 32 / 25.2 = 1.27 and six columns of 6 give 46 / 36 = 1.28, so 1.27 is used.
        photo.LookAsInBattle(zoom: Math.Min(32 / (cell.Y * effects.Length), 46 / (cell.X * ages.Length)));
        var paving = MeshKit.Model(m => m.Slab(new Paint(0xA49C8C, Pattern: Pattern.Paving), (0, 0, 0), 200, 200));
        new SceneObject("Ground").Add(new MeshRenderer { Mesh = paving, IsScenery = true });

        // The oldest column starts first and keeps running while the younger ones are added.
        for (var column = ages.Length - 1; column >= 0; column--)
        {
            for (var row = 0; row < effects.Length; row++)
            {
                // Centres the grid on the origin: five columns stand at -2 to 2 cells. Row 0 gets
                // the largest Z, farthest from the camera, and so appears at the top.
                var place = new Vector2(column - (ages.Length - 1) / 2f, (effects.Length - 1) / 2f - row) * cell;
                var effect = new SceneObject("Effect").At(place.X, height, place.Y);
                effect.Transform.Rotation = Rotations.Yaw(90);
                effect.Add(new ParticleEmitter(effects[row]));
            }

            // Runs only the difference to the next younger age. With Slow, the last column gets
            // 0.35 + 0.25 + 0.15 + 0.1 + 0.05 = 0.9 seconds. Ages must therefore ascend, and a
            // step lasts one frame at least.
            photo.Run(ages[column] - (column > 0 ? ages[column - 1] : 0));
        }

        photo.Save();
    }
}
