/*
 * Wraps each map's scenery in the frame that the shooting scene needs, and registers the six
 * results as templates. The scenery comes first, with its moving parts given their clips by name.
 * Map then adds the station nodes, a hidden shower, and colliders for floor and backdrop, and puts
 * a DaylightSwitch on the root.
 */
using Ringshot.Content.Maps.Props;

namespace Ringshot.Content.Maps;

/// <summary>The maps as the shooting scene takes them: scenery, with what the rules look for in it.</summary>
internal static class ShootingMaps
{
    /// <summary>From the middle of the stations to each wall of the backdrop. Its corners stay within reach of the aim.</summary>
    private const float Reach = 100;

    /// <summary>
    /// Counted from the map's floor level: over a floor at -3 the ceiling's inner face lies at 67.
    /// </summary>
    private const float Ceiling = 70;
    /// <summary>
    /// Also the depth at which the backdrop's lowest slab starts, so that it begins where the floor
    /// slab ends.
    /// </summary>
    private const float Thickness = 10;

    /// <summary>
    /// Sleet goes round the finished map_2, not its scenery, because it looks for the FX_Rain node
    /// that Map adds.
    /// </summary>
    public static void Register(ResourceCatalog catalog) => catalog
        .AddTemplate("Entities/Prefabs/Map/map_0", () => Map(MeadowScenery(), Meadow.Stations, Meadow.Daylight, Meadow.FloorLevel))
        .AddTemplate("Entities/Prefabs/Map/map_1", () => Map(CanyonScenery(), Canyon.Stations, Canyon.Daylight, Canyon.FloorLevel))
        .AddTemplate("Entities/Prefabs/Map/map_2", () => Sleet.InPlaceOfRain(
            Map(SnowVillage.Build(), SnowVillage.Stations, SnowVillage.Daylight, SnowVillage.FloorLevel)))
        .AddTemplate("Entities/Prefabs/Map/map_3", () => Map(Harbour.Build(), Harbour.Stations, Harbour.Daylight, Harbour.FloorLevel))
        .AddTemplate(
            "Entities/Prefabs/Map/map_4", () => Map(FairScenery(), Fairground.Stations, Fairground.Daylight, Fairground.FloorLevel))
        .AddTemplate("Entities/Prefabs/Map/map_5", () => Map(Volcano.Build(), Volcano.Stations, Volcano.Daylight, Volcano.FloorLevel));

    private static Node MeadowScenery() =>
        Meadow.Build().Change(meadow => meadow.Require(Buildings.SailsName).Playing(Clips.Spin(period: 14)));

    private static Node CanyonScenery() =>
        Canyon.Build().Change(canyon =>
        {
            canyon.Require(Frontier.WindwheelName).Playing(Clips.Spin(period: 5));
            // The keys make one whole turn, so the last pose equals the first and the loop shows
            // no jump.
            canyon.Require(Desert.CirclingName).Playing(
                new Clip("circle", 24).Looping().Turn("", (0, Vector3.Zero), (24, new Vector3(0, -360, 0))));
        });

    private static Node FairScenery() =>
        Fairground.Build().Change(fair => fair.Require(Funfair.WheelName).Playing(Clips.Spin(period: 60)));

    private static Node Map(Node scenery, IReadOnlyList<Station> stations, Daylight daylight, float floorLevel)
    {
        // Needs at least one station, as zero divided by zero would give NaN. Only X and Z are
        // used, since the height comes from floorLevel.
        var middle = stations.Aggregate(Vector3.Zero, (sum, station) => sum + station.Position) / stations.Count;
        return new Node("Map").With(new DaylightSwitch { Daylight = daylight }).Holding(
            scenery,
            new Node("TranPoint").Holding(stations.Select((station, i) =>
                new Node($"Station_{i}") { LocalPosition = station.Position, LocalRotation = station.Rotation })),
            Rain.Build("FX_Rain").Hidden(),
            Solid("Floor", Layers.Floor, Slab(-Vector3.UnitY, 0)).At(middle.X, floorLevel, middle.Z),
            Solid(
                "Backdrop", Layers.Backdrop,
                Slab(Vector3.UnitX, Reach), Slab(-Vector3.UnitX, Reach), Slab(Vector3.UnitZ, Reach), Slab(-Vector3.UnitZ, Reach),
                Slab(Vector3.UnitY, Ceiling), Slab(-Vector3.UnitY, Thickness)).At(middle.X, floorLevel, middle.Z));
    }

    /// <summary>
    /// The slabs' centres are offsets from this node, so the At that follows moves them all
    /// together.
    /// </summary>
    private static Node Solid(string name, int layer, params ReadOnlySpan<Component> slabs) =>
        new Node(name) { Layer = layer }.With(slabs);

    /// <summary>A wall across an axis, whose inner face lies so far along it. It is wide enough to overlap its neighbours.</summary>
    private static Collider Slab(Vector3 outward, float distance) => new()
    {
        Shape = new BoxShape(Vector3.Lerp(new Vector3(2 * (Reach + Thickness)), new Vector3(Thickness), Vector3.Abs(outward))),
        Center = outward * (distance + Thickness / 2),
    };

    /// <summary>Lights the scene as its map wants, each time the map is shown.</summary>
    private sealed class DaylightSwitch : Component
    {
        public Daylight? Daylight { get; init; }

        /// <summary>
        /// Rain blends and shortens whatever colours and fog it finds, so the map's own daylight
        /// has to be applied anew before each dulling.
        /// </summary>
        protected override void OnEnable()
        {
            if (Run.Stage is { Sun: { } sun, MainCamera: { } camera })
                Daylight?.Apply(Run.Stage, sun, camera);
        }
    }
}
