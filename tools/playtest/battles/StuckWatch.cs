namespace Rotwick.Playtest;

/// <summary>
/// Notices each time that a character who wants to move stays put for five seconds. Whoever walks to and fro on one
/// spot, as the pilot may when it keeps changing its mind, is not held there: what counts is the way the body covers,
/// not how far it gets from where it stood.
/// </summary>
public sealed class StuckWatch
{
    const float Patience = 5;

    /// <summary>Jostling on the spot is not moving.</summary>
    const float LeastMove = 1;

    /// <summary>Slower than this, in metres a second, a body shudders in place rather than walks.</summary>
    const float SlowestWalk = 0.3f;

    readonly Dictionary<int, (Vector3 Place, double Since, Vector3 Last, float Covered)> anchors = [];
    readonly List<string> findings = [];

    public IReadOnlyList<string> Findings => findings;

    /// <summary>Looks at a character. Call it in every frame.</summary>
    public void Watch(CvnCharacter character)
    {
        var place = character.GetPosition();
        if (!anchors.TryGetValue(character.Guid, out var anchor)
            || Vector3.Distance(anchor.Place, place) >= LeastMove
            || anchor.Covered >= LeastMove
            || !WantsToMove(character)
            || IsPressingOnABody(character))
        {
            anchors[character.Guid] = (place, Time.Now, place, 0);
        }
        else if (Time.Now - anchor.Since >= Patience)
        {
            findings.Add($"{character.SceneObject.Name} is stuck at {place:F1} in frame {Time.FrameCount}.");
            anchors.Remove(character.Guid);
        }
        else
        {
            var step = Vector3.Distance(anchor.Last, place);
            anchors[character.Guid] = anchor with
            {
                Last = place,
                Covered = anchor.Covered + (step >= SlowestWalk * Time.Delta ? step : 0),
            };
        }
    }

    /// <summary>
    /// Another body may stand its ground, a boss's above all, and whoever presses on it stays put with good reason:
    /// that is jostling, not being caught on scenery.
    /// </summary>
    static bool IsPressingOnABody(CvnCharacter character)
    {
        const float Touch = 0.2f;
        var battle = FightingObjectsManager.Instance;
        var (place, radius) = (character.GetPosition().Flat(), RadiusOf(character));
        return battle.PlayerList.Concat<CvnCharacter>(battle.MonsterList).Any(other => other != character
            && other.IsAlive
            && Vector3.Distance(other.GetPosition().Flat(), place) < radius + RadiusOf(other) + Touch);
    }

    static float RadiusOf(CvnCharacter character) => character.Get<CharacterController>()?.Radius ?? 0;

    static bool WantsToMove(CvnCharacter character) => character switch
    {
        { IsAlive: false } => false,
        CvnPlayer { IsMainPlayer: true } human => human.MoveX != 0 || human.MoveY != 0,
        CvnPlayer rival => rival.AIInMoving && rival.MoveSpeed > 0,
        _ => character.Get<NavAgent>() is { IsEnabled: true, IsStopped: false } agent
            && Vector3.Distance(agent.Destination, character.GetPosition()) > agent.StoppingDistance + LeastMove,
    };
}
