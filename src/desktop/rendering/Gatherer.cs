namespace Rotwick.Desktop;

/// <summary>Goes through all renderers, and hands those that a view can see to the scenery, actors and veils.</summary>
sealed class Gatherer(Scenery scenery, Actors actors, Contours contours, Veils veils, Lighting lighting)
{
    /// <summary>How far past its pose at rest a skinned mesh may reach, as a share of its height.</summary>
    const float PoseReach = 0.8f;

    /// <summary>How far a figure slants for each unit of height. Its hands stay put, with what they hold.</summary>
    const float Lean = 0.3f, HandHeight = 1.15f;

    static readonly Color PatchColor = 0x181430;

    readonly Matrix4x4[] pose = new Matrix4x4[byte.MaxValue + 1];
    readonly Material debris = new();
    View view = null!;
    bool hasShadows;

    /// <summary>Round all meshes that were gathered, scenery apart.</summary>
    public Bounds ActorBounds { get; private set; }

    public void Gather(View through, bool withShadows)
    {
        (view, hasShadows, ActorBounds) = (through, withShadows, Bounds.Empty);
        scenery.Clear();
        actors.Begin(view, lighting.SunDirection);
        veils.Begin(view);
        for (var i = 0; i < Graphics.Renderers.Count; i++)
        {
            if (view.Includes(Graphics.Renderers[i]))
                Add(Graphics.Renderers[i]);
        }

        actors.Upload();
    }

    void Add(Renderer renderer)
    {
        switch (renderer)
        {
            case MeshRenderer { Mesh: { } mesh, IsScenery: true, Material.IsSeeThrough: false } piece:
                scenery.Add(piece, mesh, view);
                break;
            case MeshRenderer { Mesh: { } mesh } rigid:
                var bounds = mesh.Bounds.Transformed(rigid.Transform.WorldMatrix);
                if (bounds.DistanceTo(view.Eye) <= rigid.DrawDistance)
                    AddMesh(rigid, mesh, bounds, rigid.CastsShadow);
                break;
            case SkinnedRenderer { Mesh: { } mesh } skinned:
                var atRest = mesh.Bounds.Transformed(skinned.Transform.WorldMatrix);
                AddMesh(skinned, mesh, atRest.Grown(atRest.Size.Y * PoseReach), skinned.CastsShadow);
                break;
            case LineRenderer line:
                veils.AddLine(line);
                break;
            case TrailRenderer trail:
                veils.AddBand(trail.Advance(), trail.Width, trail.Color, trail.Material);
                break;
            case ParticleEmitter emitter when IsInSight(emitter.Transform.Position, emitter.Reach):
                foreach (var swarm in emitter.Advance())
                    AddParticles(emitter, swarm);
                break;
        }
    }

    bool IsInSight(Vector3 place, float reach) => view.Frustum.Touches(Bounds.Around(place, reach));

    void AddMesh(Renderer renderer, Mesh mesh, in Bounds bounds, bool castsShadow)
    {
        var material = renderer.Material;
        var isSeen = view.Frustum.Touches(bounds);
        var showsShadow = castsShadow && hasShadows
            && view.Frustum.Touches(bounds, ShadowMap.Sweep(bounds, lighting.SunDirection));
        if (!(isSeen || showsShadow) || material.Color.A <= 0)
            return;

        ActorBounds = ActorBounds.Including(bounds);
        var bones = Pose(renderer);
        if (!material.IsSeeThrough)
            actors.Add(mesh, bones, material, isSeen, showsShadow);
        if (!isSeen)
            return;

        if (!material.IsSeeThrough && view.Steepness > 0)
            contours.Add(mesh, bones, renderer.Contour);
        if (material.IsSeeThrough)
            veils.AddMesh(mesh.Opaque, bones, material, isSolid: true);
        else if (castsShadow && renderer is SkinnedRenderer && view.Camera.Target is null)
            AddDarkPatch(renderer.Transform.Position, mesh.Bounds.Transformed(renderer.Transform.WorldMatrix).Size.Y);
        veils.AddMesh(mesh.SeeThrough, bones, material, isSolid: false);
        veils.EndThing(bounds.Center);
    }

    ReadOnlySpan<Matrix4x4> Pose(Renderer renderer)
    {
        if (renderer is SkinnedRenderer { Bones.Length: > 0 } skinned)
        {
            var bones = pose.AsSpan(0, skinned.Bones.Length);
            skinned.GetPose(bones);
            LeanBack(bones, skinned.Transform.Position.Y + HandHeight);
            return bones;
        }

        pose[0] = renderer.Transform.WorldMatrix;
        return pose.AsSpan(0, 1);
    }

    /// <summary>
    /// Slants a figure away from a camera that looks down, which then sees its face and body and not just its hat.
    /// </summary>
    void LeanBack(Span<Matrix4x4> bones, float pivotHeight)
    {
        var lean = view.Forward.Flat().Normalised() * (Lean * view.Steepness);
        var slant = Matrix4x4.Identity with { M21 = lean.X, M23 = lean.Z, Translation = -lean * pivotHeight };
        foreach (ref var bone in bones)
            bone *= slant;
    }

    /// <summary>
    /// Plants a figure on the ground where the sun's shadow falls far off, is faint, or is not drawn.
    /// </summary>
    void AddDarkPatch(Vector3 feet, float height)
    {
        const float Lift = 0.12f;

        var opacity = (hasShadows ? 0.35f : 0.65f) * Maths.Clamp01(1.3f - Math.Abs(feet.Y));
        var look = new VeilVertex(ParticleShape.Glow, 0, 0) { Color = PatchColor.WithAlpha(opacity).Pack() };
        veils.AddQuad(look, feet.WithY(Lift), Vector3.UnitX * height * 0.5f, Vector3.UnitZ * height * 0.5f);
        veils.EndThing(feet);
    }

    void AddParticles(ParticleEmitter emitter, ParticleSwarm swarm)
    {
        var style = swarm.Style;
        var world = emitter.Transform.WorldMatrix;
        var scale = world.X.AsVector3().Length();
        var tint = emitter.Material.Color.ToVector();
        var look = new VeilVertex(style.Shape, style.Glow, style.Additive);
        foreach (var living in swarm.Particles)
        {
            var particle = style.IsLocal ? living.Transformed(world) : living;
            var size = particle.Size * style.Growth[particle.Progress] * scale;
            var color = style.Color[particle.Progress];
            if (style.Light > 0)
                AddLamp(particle.Position, color.ToLinear() * color.A * style.Light, size);
            if (!IsInSight(particle.Position, size * Math.Max(style.Stretch, 1)))
                continue;

            if (style.Mesh is { } mesh)
            {
                AddDebris(mesh, particle, size, color, style.Glow);
                continue;
            }

            look.Color = Packed.FromFractions(color.ToVector() * tint);
            var (right, up) = Axes(style.Facing, particle, world);
            (right, up) = (right * (style.IsMirrored ? -size : size) / 2, up * size * style.Stretch / 2);
            veils.AddQuad(look, particle.Position + Shift(style.Facing, particle.Position, up, size), right, up);
        }

        veils.EndThing(world.Translation);
    }

    /// <summary>A cloud comes a little towards the eye, as a ball would, so that the ground does not cut it.</summary>
    Vector3 Shift(ParticleFacing facing, Vector3 place, Vector3 up, float size) => facing switch
    {
        ParticleFacing.Camera => (view.Eye - place).Normalised() * Math.Min(size * 0.4f, 2.5f),
        ParticleFacing.Upright => up,
        _ => Vector3.Zero,
    };

    /// <summary>It hangs a little above its particle, or the ground would get only a glancing light.</summary>
    void AddLamp(Vector3 place, Vector3 light, float size)
    {
        // By day a flash at its full strength would wash out its own particles.
        var strength = float.Lerp(0.25f, 1, view.Atmosphere.Night);
        lighting.AddLamp(place + new Vector3(0, size * 0.2f, 0), light * strength, size * 1.3f);
    }

    void AddDebris(Mesh mesh, in Particle particle, float size, Color color, float glow)
    {
        var axis = new Vector3(particle.Heading.Z, particle.Heading.X + 0.1f, -particle.Heading.Y).Normalised();
        var turn = Matrix4x4.CreateFromAxisAngle(axis, float.DegreesToRadians(particle.Angle));
        pose[0] = Matrix4x4.CreateScale(size) * turn;
        pose[0].Translation = particle.Position;
        (debris.Color, debris.Glow) = (color, glow);
        actors.Add(mesh, pose.AsSpan(0, 1), debris, isSeen: true, castsShadow: false);
    }

    (Vector3 Right, Vector3 Up) Axes(ParticleFacing facing, in Particle particle, in Matrix4x4 emitter)
    {
        var (right, up) = (view.Right, view.Up);
        switch (facing)
        {
            case ParticleFacing.Motion:
                up = particle.Velocity.LengthSquared() > 0.01f ? particle.Velocity.Normalised() : particle.Heading;
                right = Vector3.Cross(up, particle.Position - view.Eye).Normalised();
                break;
            case ParticleFacing.Ground:
                up = emitter.Z.AsVector3().Flat().Normalised();
                right = Vector3.Cross(Vector3.UnitY, up);
                break;
            case ParticleFacing.Upright:
                // It leans back from a camera that looks down, which would otherwise see it end on.
                up = (Vector3.UnitY + view.Up).Normalised();
                break;
        }

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
        return (right * cos - up * sin, up * cos + right * sin);
    }
}
