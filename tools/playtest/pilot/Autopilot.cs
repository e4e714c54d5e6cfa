namespace Rotwick.Playtest;

/// <summary>
/// Plays one battle as a sensible person would, in the automatic fire mode: it knows of the enemies that are on the
/// screen, makes up its mind four times a second, and acts through keys and mouse alone. A newcomer plays it slower
/// and worse; see <see cref="IsNewcomer"/>.
/// </summary>
public sealed partial class Autopilot(int seed, bool isNewcomer = false)
{
    const int FramesPerDecision = 15;
    const int FramesPerStride = 3;
    const float FarthestSight = 40;

    readonly Rng whim = new(seed);
    readonly FogSense fog = new() { SeesOnlyTheScreen = isNewcomer };

    /// <summary>The living enemies on the screen, nearest first.</summary>
    readonly List<CvnCharacter> enemies = [];

    /// <summary>Where each of <see cref="enemies"/> was seen: now, or by a newcomer a reaction ago.</summary>
    readonly Dictionary<CvnCharacter, Vector3> sighted = [];

    int frames;

    public Hands Hands { get; } = new();

    /// <summary>Where to go when there is nothing to fight, flee or fetch. Without it the pilot roams.</summary>
    public Vector3? Errand { get; set; }

    static FightingObjectsManager Battle => FightingObjectsManager.Instance;

    static CvnPlayer Me => Battle.TheMainPlayer;

    static Vector3 Here => Me.GetPosition().Flat();

    /// <summary>Does one frame's worth of playing. Call it before each frame of the battle.</summary>
    public void Play()
    {
        if (!Battle.IsRunning || !Me.IsAlive || Me.CurWeapon is null)
        {
            sightings.Clear();
            Hands.LetGo();
            return;
        }

        if (IsNewcomer)
            Remember();
        if (frames % FramesPerDecision == 0)
        {
            LookAround();
            UseSupplies();
            Fight();
            ChooseWay();
        }

        if (frames % FramesPerStride == 0)
            Stride();
        if (IsNewcomer && Hands.Holds(Key.MouseLeft) && frames % FramesPerDecision != 0)
            FollowWithTheCursor();
        frames++;
    }

    void LookAround()
    {
        if (IsNewcomer)
            NoticeFinds();

        sighted.Clear();
        foreach (var (enemy, place) in IsNewcomer ? Noticed() : OnScreen().Select(Now))
            sighted[enemy] = place;

        enemies.Clear();
        enemies.AddRange(sighted.Keys);
        enemies.Sort((one, other) => DistanceTo(PlaceOf(one)).CompareTo(DistanceTo(PlaceOf(other))));
    }

    static KeyValuePair<CvnCharacter, Vector3> Now(CvnCharacter enemy) => new(enemy, enemy.GetPosition());

    /// <summary>Where an enemy that the pilot knows of is, as far as it knows.</summary>
    Vector3 PlaceOf(CvnCharacter enemy) => sighted[enemy];

    static IEnumerable<CvnCharacter> OnScreen() =>
        Battle.GetCharactersInRange(Me.GetPosition(), FarthestSight).Where(other => IsOnScreen(other.GetPosition()));

    static bool IsOnScreen(Vector3 place) =>
        new Rect(0, 0, Screen.Width, Screen.Height).Contains(Camera.Main!.WorldToScreen(place).AsVector2());

    static float DistanceTo(Component thing) => DistanceTo(thing.Transform.Position);

    static float DistanceTo(Vector3 place) => Vector3.Distance(Here, place.Flat());
}
