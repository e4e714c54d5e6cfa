namespace Rotwick.Engine;

/// <summary>The change of scene that is under way.</summary>
public struct StageArgs
{
    public int LeaveSceneId;

    /// <summary>The scene to load. Whoever asks for a battle first sets it to the map's.</summary>
    public int EnterSceneId;

    /// <summary>The change leads through the loading scene, and that is not up yet.</summary>
    public bool IsAsynchronous;
}
