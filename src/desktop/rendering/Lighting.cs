/*
 * Collects the lights that a view includes and hands them to shaders as uniforms. Gather comes
 * first, since it stores the view that the other methods read. It makes lamps of point lights,
 * keeps one other light as the sun and blends the rest into the sky's light. More lamps may then
 * join through AddLamp, until ChooseLamps packs the nearest into the array that SetForSurfaces
 * uploads.
 */
namespace Rotwick.Desktop;

/// <summary>The lights that matter to one view, and its air, as the shaders take them.</summary>
sealed class Lighting
{
    /// <summary>How much of a sun that casts no shadows is added to the light of the sky.</summary>
    const float SkyShare = 0.12f;

    /// <summary>The water and the poison repeat after this long, so that their clock stays precise.</summary>
    const double ClockPeriod = 1000;

    const float Boundless = 1e6f;

    /// <summary>
    /// Two entries to a lamp: its place with 1 / range, then its light. ChooseLamps must not be
    /// asked for more than Tier.MostLamps, or it writes past the end.
    /// </summary>
    readonly Vector4[] lampEntries = new Vector4[Tier.MostLamps * 2];
    readonly List<Lamp> lamps = [];
    View view = null!;
    Vector3 sunLight;
    Vector3 skyLight;
    int lampCount;

    /// <summary>The way that the sun's rays go.</summary>
    public Vector3 SunDirection { get; private set; }

    public float ShadowStrength { get; private set; }

    public void Gather(View seen)
    {
        view = seen;
        // The sky must be set before the loop, because ConsiderSun adds the lesser suns to it.
        skyLight = view.Atmosphere.AmbientSky.ToLinear();
        lamps.Clear();

        Light? sun = null;
        for (var i = 0; i < Graphics.Lights.Count; i++)
        {
            var light = Graphics.Lights[i];
            if (!view.Includes(light))
                continue;

            if (light.Kind == LightKind.Point)
                AddLamp(light.Transform.Position, Output(light), light.Range);
            else
                ConsiderSun(light, ref sun);
        }

        // Without a sun the rays go straight down, so shaders still get a proper direction, while
        // the light and the shadow strength are zero.
        SunDirection = sun?.Transform.Forward ?? -Vector3.UnitY;
        sunLight = sun is null ? Vector3.Zero : Output(sun);
        ShadowStrength = Math.Clamp(sun?.ShadowStrength ?? 0, 0, 1);
    }

    /// <summary>
    /// Lamps without range or light are dropped, which also keeps 1 / range finite later. The view
    /// is tested against only 0.8 of the range, so a lamp whose faint rim alone reaches it is left
    /// out.
    /// </summary>
    public void AddLamp(Vector3 place, Vector3 light, float range)
    {
        if (range > 0 && light != Vector3.Zero && view.Frustum.Touches(Bounds.Around(place, range * 0.8f)))
            lamps.Add(new Lamp(place, light, range, Vector3.Distance(place, view.Focus)));
    }

    /// <summary>
    /// Keeps the nearest lamps. Those about to lose their place fade, so that none is seen to go out.
    /// </summary>
    public void ChooseLamps(int most)
    {
        const float FadeDistance = 3;

        lamps.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        lampCount = Math.Min(lamps.Count, most);
        // The nearest lamp left out sets the cut-off. If it is 10 away, a lamp at 8.5 gets (10 -
        // 8.5) / 3 = half its light, and one at 7 or nearer gets all.
        var cutOff = lamps.Count > most ? lamps[most].Distance : float.MaxValue;
        for (var i = 0; i < lampCount; i++)
        {
            var presence = Math.Min((cutOff - lamps[i].Distance) / FadeDistance, 1);
            lampEntries[i * 2] = new Vector4(lamps[i].Place, 1 / lamps[i].Range);
            lampEntries[i * 2 + 1] = new Vector4(lamps[i].Light * presence, 0);
        }
    }

    /// <summary>Sets what air.glsl declares.</summary>
    public void SetAir(Shader shader)
    {
        var air = view.Atmosphere;
        shader.Set("toClip", view.ToClip);
        shader.Set("fogColor", air.FogColor.Rgb());
        // A plane whose dot product with a point is the fog's share there. With fog from 20 to 60,
        // a point 40 ahead gives (40 - 20) / 40 = 0.5.
        var fogStart = new Vector4(view.Forward, -Vector3.Dot(view.Forward, view.Eye) - air.FogStart);
        shader.Set("fogPlane", air.HasFog ? fogStart / Math.Max(air.FogEnd - air.FogStart, 1) : Vector4.Zero);
        shader.Set("night", air.Night);
        shader.Set("isCutOut", view.Camera.Target is null ? 0f : 1f);
    }

    public void SetForSurfaces(Shader shader)
    {
        var air = view.Atmosphere;
        SetAir(shader);
        shader.Set("eye", view.Eye);
        shader.Set("towardsSun", -SunDirection);
        shader.Set("sunLight", sunLight);
        shader.Set("lamplight", air.Lamplight.Rgb());
        // This counts vectors, not lamps; entries beyond it may be left from an earlier choice.
        shader.Set("lampEntries", lampCount * 2);
        shader.Set("lamps", lampEntries);
        shader.Set("clock", (float)(Time.Now % ClockPeriod));
        shader.Set("safeArea", air.SafeArea is { } safe
            ? new Vector4(safe.Center.X, safe.Center.Y, safe.Size.X / 2, safe.Size.Y / 2)
            : new Vector4(0, 0, Boundless, Boundless));

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(air.SafeAreaYaw));
        shader.Set("safeEast", new Vector2(cos, -sin));

        // Rays that go to the left come from a sun on the right, so the rim is then on the left.
        var shadySide = Vector3.Dot(SunDirection, view.Right) < 0 ? -view.Right : view.Right;
        shader.Set("towardsRim", Vector3.Normalize(shadySide * 0.6f + view.Up * 0.35f + view.Forward * 0.3f));
    }

    public void SetAmbient(Shader shader, Vector3 fill = default)
    {
        shader.Set("skyLight", skyLight + fill);
        shader.Set("groundLight", view.Atmosphere.AmbientGround.ToLinear() + fill);
    }

    /// <summary>See-through things are all lit alike, as if they faced half to the sun.</summary>
    public void SetForVeils(Shader shader)
    {
        SetAir(shader);
        var light = Vector3.Min(skyLight + sunLight * 0.6f, Vector3.One);
        shader.Set("brightness", Color.FromLinear(light.X, light.Y, light.Z).Rgb());
    }

    Vector3 Output(Light light) =>
        light.Color.ToLinear() * Math.Max(light.Intensity, 0) * (light.IsNightOnly ? view.Atmosphere.Night : 1);

    /// <summary>
    /// The stronger shadow wins, and on a tie the earlier light stays. Whichever loses goes into
    /// the sky's light, so a replaced sun is still counted once.
    /// </summary>
    void ConsiderSun(Light light, ref Light? sun)
    {
        var lesser = light;
        if (sun is null || light.ShadowStrength > sun.ShadowStrength)
            (lesser, sun) = (sun, light);
        if (lesser is not null)
            skyLight += Output(lesser) * SkyShare;
    }

    readonly record struct Lamp(Vector3 Place, Vector3 Light, float Range, float Distance);
}
