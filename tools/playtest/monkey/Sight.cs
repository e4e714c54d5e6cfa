namespace Rotwick.Playtest;

/// <summary>A control, and a point at which the mouse would reach it.</summary>
public readonly record struct Spot(string Name, Vector2 Point);

/// <summary>What is on the screen, told without knowing any screen in particular.</summary>
public static class Sight
{
    /// <summary>Where to try a control, from its middle: a backdrop is mostly hidden by its dialog.</summary>
    static readonly Vector2[] Tries = [new(0, 0), new(-0.47f, 0), new(0.47f, 0), new(0, -0.47f), new(0, 0.47f)];

    public static bool IsInBattle => DataCenter.Instance.m_GameArgs.BattleMap is { } map
        && Scenes.Current?.Index == map.Index
        && FightingObjectsManager.Instance.TheMainPlayer.Exists();

    public static bool IsFighting => IsInBattle && FightingObjectsManager.Instance.IsRunning;

    /// <summary>The scene, or the battle and how it stands, followed by the windows that are open.</summary>
    public static string ScreenName() => string.Join(
        " > ",
        SceneObject.FindComponents<Modal>().Select(modal => modal.SceneObject.Name).Prepend(PlaceName()));

    /// <summary>The controls that a click or a drag can reach now.</summary>
    public static List<Spot> Spots() => [.. Controls(includeHidden: false).SelectMany(SpotOn)];

    public static IEnumerable<SceneObject> Controls(bool includeHidden) => SceneObject.FindComponents<Canvas>()
        .SelectMany(canvas => canvas.SceneObject.GetAllInChildren<IPointerHandler>(includeHidden))
        .Where(handler => handler is IPressable or IPointerDrag)
        .Select(handler => ((Component)handler).SceneObject)
        .Distinct();

    /// <summary>A control's path, in which the copies of one template go by one name.</summary>
    public static string NameOf(SceneObject widget) =>
        (widget.Transform.Parent is { } parent ? $"{NameOf(parent.SceneObject)}/" : "")
        + (widget.Source?.Name ?? widget.Name);

    static string PlaceName()
    {
        if (!IsInBattle)
            return Scenes.Current?.Name ?? "";
        if (SceneObject.FindComponent<XSJC>() is { } tutorial)
            return $"{GameMode.XSJC} ({tutorial.isScene})";

        var battle = FightingObjectsManager.Instance;
        var state = !battle.IsRunning ? " (over)" : !battle.TheMainPlayer.IsAlive ? " (fallen)" : "";
        return $"{DataCenter.Instance.m_GameArgs.Mode}{state}";
    }

    static IEnumerable<Spot> SpotOn(SceneObject control)
    {
        var area = control.Box?.ScreenRect ?? default;
        return Tries.Select(share => area.Center + share * new Vector2(area.Width, area.Height))
            .Where(point => Screen.Rect.Contains(point))
            .Where(point => Pointers.ControlAt(point) == control || Pointers.DraggableAt(point) == control)
            .Select(point => new Spot(NameOf(control), point))
            .Take(1);
    }
}
