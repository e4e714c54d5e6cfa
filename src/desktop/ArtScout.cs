namespace Rotwick.Desktop;

/// <summary>
/// Goes through a new scene, its hidden windows and filled pools included, and has all its art made on worker threads,
/// so that nothing is left to be made in the middle of a fight.
/// </summary>
sealed class ArtScout
{
    /// <summary>Frames after the load at which it looks: managers go on filling their pools for a while.</summary>
    static readonly int[] Rounds = [0, 20, 120];

    Scene? scene;
    int loadFrame;
    int round;

    /// <summary>To be called before each picture.</summary>
    public void Look()
    {
        if (scene != Scenes.Current)
            (scene, loadFrame, round) = (Scenes.Current, Time.FrameCount, 0);
        if (!Host.Options.PreparesArt || round == Rounds.Length || Time.FrameCount - loadFrame < Rounds[round])
            return;

        round++;
        MakeInBackground([.. SceneObject.AllRoots.SelectMany(root => ArtUnder(root.Transform)).Distinct()]);
    }

    /// <summary>Half of the processors are left to the game.</summary>
    static void MakeInBackground(object[] art) => Background.Run(() =>
        Background.ForEach(art, piece => Log.Guard(piece, Make), threads: Environment.ProcessorCount / 2));

    static void Make(object piece)
    {
        if (piece is Mesh mesh)
            IndexedMesh.Of(mesh);
        else if (piece is Contoured(var figure))
            Hull.Of(figure);
        else if (piece is Picture picture)
            picture.Prepare();
    }

    static IEnumerable<object> ArtUnder(Transform place)
    {
        var owner = place.SceneObject;
        object?[] own =
        [
            owner.Get<MeshRenderer>() is { IsScenery: false } rigid ? rigid.Mesh : null,
            owner.Get<SkinnedRenderer>()?.Mesh,
            owner.Get<MeshRenderer>() is { Contour: not Contour.None, Mesh: { } held } ? new Contoured(held) : null,
            owner.Get<SkinnedRenderer>() is { Contour: not Contour.None, Mesh: { } body } ? new Contoured(body) : null,
            owner.Get<Image>()?.ShownSprite?.Picture,
            .. owner.Get<ParticleEmitter>()?.Styles.Select(style => style.Mesh) ?? [],
        ];
        return own.OfType<object>().Concat(place.Children.SelectMany(ArtUnder));
    }

    sealed record Contoured(Mesh Mesh);
}
