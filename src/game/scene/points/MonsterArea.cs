namespace Rotwick.Game;

/// <summary>A corner of the map from which monsters come. Its children are the places.</summary>
public sealed class MonsterArea : Component
{
    const float LeastDistance = 30;

    int lastIndex = -1;

    /// <summary>How far away the farthest player is.</summary>
    public float Remoteness
    {
        get
        {
            var players = FightingObjectsManager.Instance.PlayerList;
            var farthest = 0f;
            for (var i = 0; i < players.Count; i++)
                farthest = Math.Max(farthest, Vector3.Distance(Transform.Position, players[i].GetPosition()));
            return farthest;
        }
    }

    public bool CanBorn() => Remoteness > LeastDistance;

    /// <summary>Any place but the one given last, if there is another.</summary>
    public Vector3 GetBornPoint()
    {
        var places = Transform.Children;
        lastIndex = lastIndex < 0 || places.Count == 1
            ? RandomUtil.Instance.Range(0, places.Count)
            : (lastIndex + RandomUtil.Instance.Range(1, places.Count)) % places.Count;
        return places[lastIndex].Position;
    }
}
