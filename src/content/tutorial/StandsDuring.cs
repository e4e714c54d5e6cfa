namespace Rotwick.Content;

/// <summary>Keeps a piece of the first battle's set standing from one of its steps until a later one.</summary>
sealed class StandsDuring(SceneObject piece, TutorialStep from, TutorialStep until) : Component
{
    XSJC script = null!;

    protected override void Created() => script = SceneObject.FindComponent<XSJC>()!;

    protected override void LateFrame() => piece.SetActive(script.isScene >= from && script.isScene < until);
}
