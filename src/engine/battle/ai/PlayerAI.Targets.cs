namespace Rotwick.Engine;

public partial class PlayerAI
{
    readonly List<HateItem> hateList = [];

    // Refilled by every query, so that a step allocates nothing.
    readonly List<CvnPlayer> nearby = [];

    /// <summary>The most attractive player in sight; of equals, the first.</summary>
    public CvnPlayer? getECAtkTarget()
    {
        CvnPlayer? best = null;
        var bestScore = 0f;
        foreach (var candidate in Battle.GetPlayersInRange(owner.GetPosition(), owner.VisualField, false, nearby))
        {
            var score = aiGetter.AI_AskTargetPoint(candidate, getTotalDamage(candidate.Guid));
            if (score > bestScore)
                (best, bestScore) = (candidate, score);
        }

        return best;
    }

    /// <summary>What a living attacker has dealt to this rival so far.</summary>
    public float getTotalDamage(int guid)
    {
        foreach (var hate in hateList)
        {
            if (hate.Target.Guid == guid && hate.Target.IsAlive)
                return hate.TotalDmg;
        }

        return 0;
    }

    void addHateList(CvnCharacter attacker, float damage)
    {
        foreach (var hate in hateList)
        {
            if (hate.Target.Guid == attacker.Guid)
            {
                hate.TotalDmg += damage;
                return;
            }
        }

        hateList.Add(new HateItem(attacker) { TotalDmg = damage });
    }
}
