namespace Rotwick.Content;

/// <summary>
/// Points a player who has strayed back to the task, has the camera frame what the step names, and raises dust where
/// an enemy appears.
/// </summary>
public sealed class TutorialGuide : Component
{
    const float InPlainView = 12;

    XSJC script = null!;
    FollowPlayer? camera;
    int entered;

    /// <summary>The places to reach. At most one of them is active at a time.</summary>
    public required SceneObject[] Places { get; init; }

    /// <summary>The effect for each enemy, in their order.</summary>
    public required SceneObject[] Entrances { get; init; }

    /// <summary>The z from which the arrows on the road take over, while the task is to follow them.</summary>
    public required float TrailStart { get; init; }

    public required SceneObject Arrow { get; init; }

    /// <summary>Where the present step wants the player: at an enemy, or else at a place.</summary>
    public Vector3? Goal
    {
        get
        {
            if (script.NPCList.Count > 0)
                return script.NPCList[0].GetPosition().Flat();

            return Place?.Transform.Position;
        }
    }

    SceneObject? Place
    {
        get
        {
            foreach (var place in Places)
            {
                if (place.Exists() && place.IsActive)
                    return place;
            }

            return null;
        }
    }

    protected override void Created() => script = SceneObject.FindComponent<XSJC>()!;

    protected override void LateFrame()
    {
        while (entered < script.InsNum)
            Entrances[entered++].SetActive(true);

        var feet = script.MainPlayer.GetPosition().Flat();
        var way = Goal - feet ?? Vector3.Zero;
        Arrow.SetActive(script.isScene switch
        {
            TutorialStep.Intro => false,
            TutorialStep.MoveOn or TutorialStep.Fog => feet.Z < TrailStart - InPlainView,
            _ => way.Length() > InPlainView,
        });
        Arrow.At(feet).Transform.Rotation = Rotations.Yaw(way.Heading());
        FrameTheStep(way.Length() <= InPlainView);
    }

    /// <summary>All the step's enemies, or else its place once it is near.</summary>
    void FrameTheStep(bool isNear)
    {
        camera ??= Camera.Main?.Get<FollowPlayer>();
        if (camera is null)
            return;

        camera.InView.Clear();
        foreach (var enemy in script.NPCList)
            camera.InView.Add(enemy.Transform);
        if (script.NPCList.Count == 0 && isNear && Place is { } place)
            camera.InView.Add(place.Transform);
    }
}
