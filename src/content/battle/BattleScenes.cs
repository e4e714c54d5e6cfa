/*
 * Registers two things for each map: a scene, built by Build, and an environment template, filled
 * by AddPoints. Both draw on the same MapLayout, but Build does not add the environment itself.
 * Components and tags on the sets let battle code find the points, while Mark and MarkGroups do
 * the placing.
 */
namespace Rotwick.Content;

/// <summary>
/// Turns each map into a battle scene, with its cameras, and an environment, with its sets of points.
/// </summary>
public static class BattleScenes
{
    public static void Register(Catalog catalog)
    {
        foreach (var map in Maps.All)
        {
            // The builder is only stored here and runs when the scene is built, so registering
            // raises no map. Each pass of the loop captures its own map.
            catalog.AddScene(map.SceneIndex, map.Name, () => Build(map));
            var environment = new Template($"Running_{map.Name}", root => AddPoints(root, map.Layout));
            catalog.AddTemplate("Environment", environment);
        }
    }

    /// <summary>Gives an environment every set of points that a battle asks for.</summary>
    public static void AddPoints(SceneObject root, MapLayout layout)
    {
        root.Child("PlayerBornPoints", set =>
        {
            set.Tag = Define.T_PlayerBornPoints;
            set.Add<PlayerBornPoints>();
            Mark(set, layout.PlayerPoints);
        });
        root.Child("MonsterBornPoints", set =>
        {
            set.Tag = Define.T_MonsterBornPoints;
            set.Add<MonsterBornPoints>();
            MarkGroups<MonsterArea>(set, layout.MonsterAreas);
        });
        root.Child("AirDropPoints", set =>
        {
            set.Tag = Define.T_AirDropPoints;
            set.Add<AriDropPoints>();
            MarkGroups<AirDropPoint>(set, layout.DropSites);
        });
        root.Child("PatrolPoints", set =>
        {
            set.Add<PatrolPoints>();
            Mark(set, layout.PatrolPoints, point =>
            {
                point.Add<PatrolPoint>();
                // The trigger is centred one unit up, so it spans heights 0.5 to 1.5 above the
                // point and stays clear of the ground.
                point.Add(new SphereCollider { IsTrigger = true, Center = Vector3.UnitY, Radius = 0.5f });
            });
        });
        root.Child("OilBornPoints", set => Mark(set, layout.BarrelPoints, point =>
        {
            point.Tag = OilBornPoint.Tag;
            point.Add<OilBornPoint>();
        }));
        root.Child("SecurityPoint", point => point.At(layout.SafePoint).Tag = PatrolPoints.SecurityPointTag);
    }

    static void Build(GameMap map)
    {
        map.Raise();
        new SceneObject("Grenades").Add<GrenadeMgr>();
        // The camera is kept because the parachute camera, added in one mode only, needs a
        // reference to it.
        var camera = BattleCameras.Follow();
        if (DataCenter.Instance.m_GameArgs.Mode == GameMode.EatingChicken)
            BattleCameras.Parachute(camera);
        if (map.Layout.ResultStand is { } stand)
            BattleCameras.ResultStand(stand);
    }

    /// <summary>
    /// Places are world positions, so a set or group may stand anywhere without shifting its
    /// points. The optional equip step runs after the point is placed.
    /// </summary>
    static void Mark(SceneObject set, IEnumerable<Vector3> places, Action<SceneObject>? equip = null)
    {
        foreach (var place in places)
        {
            set.Child("Point", point =>
            {
                point.Transform.Position = place;
                equip?.Invoke(point);
            });
        }
    }

    /// <summary>
    /// Puts each group at the mean of its places: (0, 0, 0) and (4, 0, 2) give (2, 0, 1). A group
    /// needs at least one place, because Aggregate without a seed throws on an empty array.
    /// </summary>
    static void MarkGroups<TGroup>(SceneObject set, Vector3[][] groups) where TGroup : Component, new()
    {
        foreach (var places in groups)
        {
            set.Child(typeof(TGroup).Name, group =>
            {
                group.At(places.Aggregate(Vector3.Add) / places.Length).Add<TGroup>();
                Mark(group, places);
            });
        }
    }
}
