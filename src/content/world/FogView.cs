namespace Rotwick.Content;

/// <summary>
/// Tints all that lies behind the fog walls. The fog rolls in from afar, and is gone for the result.
/// </summary>
sealed class FogView : Component
{
    const float FarOff = 90;
    const float Unbounded = 5000;

    float presence;
    bool isBattleOver;

    public required FogBank[] Banks { get; init; }

    public float SecondsToRollIn { get; set; } = 3;

    protected override void Created() => EventCenter.Instance.AddListener(EventIdDef.EvtId_ShowBalance, DrawOff);

    protected override void Destroyed() => EventCenter.Instance.RemoveListener(EventIdDef.EvtId_ShowBalance, DrawOff);

    protected override void LateFrame()
    {
        var isWanted = !isBattleOver && Banks[0].Wall.SceneObject.IsActive;
        presence = Maths.MoveTowards(presence, isWanted ? 1 : 0, Time.Delta / SecondsToRollIn);

        var setBack = FarOff * (1 - Ease.OutQuad.At(presence));
        var clear = ClearGround(setBack);
        Atmosphere.Current.SafeArea = presence > 0 ? clear : null;
        Atmosphere.Current.SafeAreaYaw = Transform.Forward.Heading();
        foreach (var bank in Banks)
            bank.Show(presence > 0, setBack, clear);
    }

    // At once: the result's camera swings low, and a fog still drawing off would stand on the skyline as purple hills.
    void DrawOff() => (isBattleOver, presence) = (true, 0);

    Rect ClearGround(float setBack)
    {
        Vector2 min = new(-Unbounded), max = new(Unbounded);
        foreach (var bank in Banks)
        {
            var edge = bank.EdgeAt(setBack);
            switch (bank.Wall.Side)
            {
                case ZoneSide.Left:
                    min.X = edge.X;
                    break;
                case ZoneSide.Right:
                    max.X = edge.X;
                    break;
                case ZoneSide.Bottom:
                    min.Y = edge.Z;
                    break;
                case ZoneSide.Top:
                    max.Y = edge.Z;
                    break;
            }
        }

        return Rect.Between(min, Vector2.Max(min, max));
    }
}
