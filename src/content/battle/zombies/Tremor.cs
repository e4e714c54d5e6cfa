namespace Rotwick.Content;

/// <summary>
/// Shakes the camera when its object is shown, but only near the human: a skill's own shake is felt all over the map.
/// </summary>
sealed class Tremor : Component
{
    const float Reach = 22;
    const float Seconds = 0.3f;

    public required float Strength { get; init; }

    protected override void Enabled()
    {
        var human = FightingObjectsManager.Instance.TheMainPlayer;
        var distance = Vector3.Distance(Transform.Position, human.GetPosition());
        if (distance < Reach)
            EventCenter.Instance.SendEvent(Define.EvtId_ShakeCamera_0f_1f, Seconds, Strength * (1 - distance / Reach));
    }
}
