/*
 * Collects see-through triangles in world space and draws them sorted by depth. Begin empties the
 * piles, the Add methods append vertices and indices, and EndThing closes the indices added since
 * the last close into a run with one depth. AddLine and AddBand close their own run, whereas after
 * AddMesh and AddQuad the caller must do so. Draw sorts the runs, not single triangles, and copies
 * their indices in that order; indices that were never closed are not drawn.
 */
namespace Rotwick.Desktop;

/// <summary>All that is see-through and is not scenery, gathered from far to near into one draw.</summary>
sealed class Veils : IDisposable
{
    /// <summary>Lines and trails always shine.</summary>
    const float BandGlow = 0.85f;

    const float JagLength = 0.9f;
    const int MostJags = 48;

    readonly Geometry geometry = new(VeilVertex.Layout, isStreamed: true);
    readonly Pile<VeilVertex> vertices = new();
    readonly Pile<int> indices = new();
    readonly Pile<int> sorted = new();
    readonly Pile<Run> runs = new();
    View view = null!;
    /// <summary>
    /// Where the open run begins in the indices. All before it belongs to closed runs.
    /// </summary>
    int runStart;

    public void Begin(View through)
    {
        view = through;
        vertices.Clear();
        indices.Clear();
        runs.Clear();
        runStart = 0;
    }

    /// <summary>Closes what was added since the last call as one thing, to be sorted by its place.</summary>
    public void EndThing(Vector3 place)
    {
        // What lies on the ground is under everything else, however near it is.
        const float GroundHeight = 0.6f;
        const float Underneath = 1000;

        if (indices.Count == runStart)
            return;

        // One corner at or above the height is enough to lift the whole thing off the ground.
        var isOnGround = true;
        foreach (var index in indices.Items[runStart..])
            isOnGround &= vertices.Items[index].Position.Y < GroundHeight;

        // Greater depths are drawn first. A patch on the ground 5 ahead counts as 1005, and so
        // comes before a body 40 ahead.
        var depth = Vector3.Dot(place - view.Eye, view.Forward) + (isOnGround ? Underneath : 0);
        runs.Add(new Run(depth, runStart, indices.Count - runStart));
        runStart = indices.Count;
    }

    /// <param name="isSolid">Whether only the faces towards the eye are shown, as for a fading body.</param>
    public void AddMesh(ReadOnlySpan<Vertex> corners, ReadOnlySpan<Matrix4x4> pose, Material material, bool isSolid)
    {
        var tint = material.Color.ToVector();
        for (var i = 0; i < corners.Length; i += 3)
        {
            var shade = Vector4.One;
            if (isSolid)
            {
                // The first corner alone decides for the whole triangle. Bones beyond the pose use
                // its last matrix, so a single matrix can carry a whole mesh, but an empty pose
                // fails.
                var first = corners[i].Transformed(pose[Math.Min(corners[i].Bone, pose.Length - 1)]);
                if (Vector3.Dot(first.Normal, first.Position - view.Eye) > 0)
                    continue;
                // Faces turned up keep their full colour and those turned down get 0.85 - 0.15 =
                // 0.7 of it; the alpha is untouched.
                shade = new Vector4(new Vector3(0.85f + 0.15f * first.Normal.Y), 1);
            }

            foreach (ref readonly var corner in corners.Slice(i, 3))
            {
                indices.Add(vertices.Count);
                vertices.Add(new VeilVertex(corner)
                {
                    Position = Vector3.Transform(corner.Position, pose[Math.Min(corner.Bone, pose.Length - 1)]),
                    Color = Packed.FromFractions(corner.Color.ToVector() * tint * shade),
                    Glow = Packed.FromFraction(Math.Max(corner.Glow, material.Glow)),
                    Additive = material.IsAdditive ? byte.MaxValue : byte.MinValue,
                });
            }
        }
    }

    /// <summary>Adds a rectangle, given by its middle and the ways from there to its right side and its top.</summary>
    public void AddQuad(VeilVertex look, Vector3 center, Vector3 right, Vector3 up)
    {
        // The indices are added first, while the count still names the first of the four corners
        // to come. Their order must suit Join: bottom left, bottom right, top left, top right.
        Join(vertices.Count);
        var quad = vertices.Grow(4);
        quad[0] = look with { Position = center - right - up, Uv = new Vector2(0, 0) };
        quad[1] = look with { Position = center + right - up, Uv = new Vector2(1, 0) };
        quad[2] = look with { Position = center - right + up, Uv = new Vector2(0, 1) };
        quad[3] = look with { Position = center + right + up, Uv = new Vector2(1, 1) };
    }

    public void AddLine(LineRenderer line)
    {
        var corners = line.Points;
        if (corners.Length < 2)
            return;

        var toWorld = line.IsInWorld ? Matrix4x4.Identity : line.Transform.WorldMatrix;
        var length = Vector3.Distance(corners[0], corners[^1]);
        var jags = line.Jaggedness > 0 ? Math.Clamp((int)(length / JagLength), 2, MostJags) : 4;
        var steps = Math.Max(jags / (corners.Length - 1), 1);
        // The strays are seeded by the texture offset, so moving it gives the line another shape.
        var seed = (int)(Vector2.Dot(line.Material.TextureOffset, new Vector2(131, 977)));

        Span<Vector3> points = stackalloc Vector3[(corners.Length - 1) * steps + 1];
        for (var i = 0; i < points.Length; i++)
        {
            // With 5 steps, point 7 lies 2 / 5 of the way from corner 1 to corner 2. A share of 0
            // is a given corner, which does not stray, so the line stays fixed at its ends.
            var (from, share) = (i / steps, i % steps / (float)steps);
            var point = Vector3.Lerp(corners[from], corners[Math.Min(from + 1, corners.Length - 1)], share);
            var stray = view.Right * (Noise.Hash(i, seed) - 0.5f) + view.Up * (Noise.Hash(-i, seed) - 0.5f);
            points[i] = Vector3.Transform(point, toWorld) + stray * (share == 0 ? 0 : 2 * line.Jaggedness);
        }

        AddBand(points, line.Width, line.Color, line.Material);
    }

    /// <summary>
    /// Makes a ribbon that turns its flat side to the eye, from points in the world. Indices still
    /// open when it is called would become part of its run, so end the thing before first.
    /// </summary>
    public void AddBand(ReadOnlySpan<Vector3> points, Curve width, Gradient color, Material material)
    {
        if (points.Length < 2)
            return;

        var look = new VeilVertex(ParticleShape.Band, BandGlow, material.IsAdditive ? 1 : 0.25f);
        for (var i = 0; i < points.Length; i++)
        {
            var fraction = i / (points.Length - 1f);
            // The direction runs from the point before to the point after, which evens out bends;
            // at the ends the point itself stands in for the missing one.
            var along = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
            var side = Vector3.Cross(along, points[i] - view.Eye).Normalised() * width[fraction] / 2;
            look.Color = Packed.FromFractions(color[fraction].ToVector() * material.Color.ToVector());
            // Joins the previous pair to the pair that the next two lines add.
            if (i > 0)
                Join(vertices.Count - 2);
            vertices.Add(look with { Position = points[i] - side, Uv = new Vector2(0, 0.5f) });
            vertices.Add(look with { Position = points[i] + side, Uv = new Vector2(1, 0.5f) });
        }

        EndThing(points[0]);
    }

    public void Draw()
    {
        sorted.Clear();
        // Equal depths keep the order in which they were added, which the sort by itself does not
        // promise.
        runs.Items.Sort(static (a, b) => a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth) : a.First - b.First);
        foreach (var run in runs.Items)
            indices.Items.Slice(run.First, run.Count).CopyTo(sorted.Grow(run.Count));

        geometry.WriteVertices<VeilVertex>(vertices.Items);
        geometry.Draw(sorted.Items);
    }

    public void Dispose() => geometry.Dispose();

    /// <summary>Makes a quad of the pair of vertices at an index and the pair after it.</summary>
    void Join(int first) =>
        ((ReadOnlySpan<int>)[first, first + 1, first + 2, first + 2, first + 1, first + 3]).CopyTo(indices.Grow(6));

    readonly record struct Run(float Depth, int First, int Count);
}
