namespace Rotwick.Content;

/// <summary>Hides an aid to the fight when the fight is over, so that it stays out of the result's picture.</summary>
sealed class HiddenForTheResult : Component
{
    protected override void Created() => EventCenter.Instance.AddListener(EventIdDef.EvtId_ShowBalance, Hide);

    protected override void Destroyed() => EventCenter.Instance.RemoveListener(EventIdDef.EvtId_ShowBalance, Hide);

    void Hide() => SceneObject.SetActive(false);
}
