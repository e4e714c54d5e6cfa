/*
 * Photographs the maps without a battle or players. The shots only name a map and its stops, and
 * Tour does the rest in one scene: the stops by day, two views of the whole map, the inside of
 * each hall, and the first stop by night. The order matters, because fog, roofs and light are
 * changed on the way.
 */
namespace Rotwick.Playtest;

/// <summary>The bare maps, as the camera of a battle sees them and from the air.</summary>
static class MapShots
{
    [Shot("map-town")]
    static void Town(Photographer photo) => Tour(
        photo,
        Maps.HarbourTown,
        ("square", 0, 0), ("basin", 3, -46), ("west-end", -50, 4), ("mill", -80, 6), ("east-end", 52, 2),
        ("filling-station", 84, -4), ("high-street", 4, 40), ("clinic", 46, 52), ("park", -62, 68), ("chapel", 26, 80),
        ("quarantine", 84, 66), ("beach", -76, -74), ("lighthouse", -36, -78), ("docks", 66, -66));

    [Shot("map-fair")]
    static void Fair(Photographer photo) => Tour(
        photo,
        Maps.GraveyardFair,
        ("middle", 0, 0), ("carousel", 26, -4), ("big-top", 16, 34), ("wheel", 44, 36), ("gate", 20, -44),
        ("dodgems", 46, -32), ("graves", -34, -6), ("chapel", -34, 38), ("crypts", -36, -42));

    [Shot("map-pier")]
    static void Pier(Photographer photo) => Tour(
        photo,
        Maps.PierRoad,
        ("ferry", 0, -70), ("quay", 0, -44), ("square", 0, -12), ("street", 0, 24), ("gate", 0, 64));

    /// <param name="stops">Along the map's own axes. The first is also shown at night.</param>
    static void Tour(Photographer photo, GameMap map, params (string Name, float X, float Z)[] stops)
    {
        photo.Open();
        var sun = photo.Daylight();
        var roofs = map.Raise().GetAllInChildren<WuDingController>();
        foreach (var stop in stops)
            Visit(stop, stop.Name);

        // The next two views are taken from far away, where fog would hide the map. It is back on
        // before the halls.
        Atmosphere.Current.HasFog = false;
        // The camera's distance grows with the map: a depth of 250 gives a zoom of 0.1, ten times
        // as far as in battle.
        photo.LookAsInBattle(zoom: 25 / map.Layout.Size.Y);
        photo.Save("from-above");
        photo.Look(new Vector3(30, 65, map.Layout.Size.Y / 2), default, fieldOfView: 60);
        photo.Save("from-the-north");
        Atmosphere.Current.HasFog = true;

        foreach (var (i, hall) in roofs.Index())
        {
            // The roof is not put back, so the stops by day and the views from above have to come
            // earlier.
            hall.wuding.SetActive(false);
            photo.LookAsInBattle(hall.Transform.Position, zoom: 1.6f);
            photo.Save($"indoors-{i + 1}");
        }

        (sun.Color, sun.Intensity) = (0x8098E0, 0.45f);
        (Atmosphere.Current.AmbientSky, Atmosphere.Current.AmbientGround) = (0x58649C, 0x404068);
        // With no battle running, nothing turns day to night, so sun, ambient light and this value
        // are set by hand.
        Atmosphere.Current.Night = 1;
        Visit(stops[0], "night");

        void Visit((string, float X, float Z) stop, string name)
        {
            photo.LookAsInBattle(Rotations.Yaw(map.Layout.Turn).Rotate(new Vector3(stop.X, 0, stop.Z)));
            photo.Run(0.5f);
            photo.Save(name);
        }
    }
}
