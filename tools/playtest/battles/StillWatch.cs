namespace Rotwick.Playtest;

/// <summary>
/// Notices each rival that neither moves, turns, shoots, swings nor throws for ten seconds, and each zombie that does
/// none of that while it hunts: their brains have stopped deciding. The avatar is left to whoever plays it.
/// </summary>
public sealed class StillWatch
{
    const float Patience = 10;

    /// <summary>Jostling on the spot is not moving.</summary>
    const float LeastMove = 1;

    /// <summary>In degrees; a shove can twist a body a little.</summary>
    const float LeastTurn = 10;

    readonly Dictionary<CvnCharacter, (Vector3 Place, Vector3 Facing, int Deeds, double Since)> anchors = [];
    readonly List<string> findings = [];

    public IReadOnlyList<string> Findings => findings;

    /// <summary>Looks at a character. Call it in every frame of a running battle.</summary>
    public void Watch(CvnCharacter character)
    {
        var (place, facing, deeds) = (character.GetPosition(), character.Transform.Forward.Flat(), Deeds(character));
        if (!anchors.TryGetValue(character, out var anchor)
            || !IsMeantToAct(character)
            || Vector3.Distance(anchor.Place, place) >= LeastMove
            || Maths.Angle(anchor.Facing, facing) >= LeastTurn
            || anchor.Deeds != deeds)
        {
            anchors[character] = (place, facing, deeds, Time.Now);
        }
        else if (Time.Now - anchor.Since >= Patience)
        {
            findings.Add($"{character.SceneObject.Name} has done nothing at {place:F1} for {Patience} s"
                + $" up to frame {Time.FrameCount}.");
            anchors.Remove(character);
        }
    }

    /// <summary>A pause does not count: the next frame starts every wait afresh.</summary>
    public void Forget() => anchors.Clear();

    /// <summary>
    /// A zombie without a target stands or lies in wait by design; so does a rival without one at the security point,
    /// where every patrol ends once the fog has closed in, and an enemy of the lesson, which waits for the pupil.
    /// </summary>
    static bool IsMeantToAct(CvnCharacter character) => character switch
    {
        { IsAlive: false } => false,
        _ when DataCenter.Instance.m_GameArgs.Mode == GameMode.XSJC => false,
        CvnPlayer { IsMainPlayer: true } => false,
        CvnPlayer { MyAI.ecAtkTarget: null } rival => !IsAtSecurityPoint(rival),
        CvnPlayer => true,
        _ => character.Get<AI_EnemyAbs>() is { isStart: true, isDead: false, roleChar.IsAlive: true },
    };

    static bool IsAtSecurityPoint(CvnPlayer rival)
    {
        const float PatrolStoppingDistance = 5;
        return SceneObject.FindWithTag(PatrolPoints.SecurityPointTag) is { } point
            && Vector3.Distance(point.Transform.Position, rival.GetPosition()) <= PatrolStoppingDistance + LeastMove;
    }

    /// <summary>A token that changes with every shot, swing or throw, and with the strikes of a zombie.</summary>
    static int Deeds(CvnCharacter character) => character switch
    {
        CvnPlayer player => HashCode.Combine(
            player.CurrentFarWeapon,
            player.CurrentFarWeapon?.GetAmmoNums(),
            player.GrenadeNum,
            player.IsGrenadeInUsing,
            player.InMeleeAtkAnim),
        _ => character.Get<AI_EnemyAbs>()?.isAttackAniatmor() == true ? 1 : 0,
    };
}
