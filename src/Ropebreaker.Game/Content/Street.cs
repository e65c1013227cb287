/*
 * Lays out the fixed scenery: the ground, the road, the plaza and a building for each entry of
 * BuildingLots.All. Build creates the Street object at the origin and hands its transform to the
 * helpers as parent, while the ground stands apart at the scene root. Drawn pieces come mostly
 * from Solid; SolidBox adds the boxes that carry a friction surface.
 */
using System.Numerics;
using Ropebreaker.Game.Core;
using Ropebreaker.Platform;
using static Ropebreaker.Game.Content.WorldBuilder;

namespace Ropebreaker.Game.Content;

/// <summary>
/// The ground and the street the hook flies along: a road toward a round plaza, where the boss stands, between
/// rows of buildings.
/// </summary>
internal static class Street
{
    // The boss's place, on the street's axis.
    public static readonly Vector3 PlazaCentre = new(0f, 0f, 20f);

    /// <summary>Height of the plaza's floor, where the boss's feet stand and its torn-off parts land.</summary>
    public const float PlazaTop = 0.23f;

    private const float RoadHalfWidth = 4f;
    private const float SidewalkWidth = 2.5f;
    private const float RoadStart = -30f;
    private const float RoadEnd = 90f;
    private const float PlazaRadius = 11f;

    private static readonly RopeMaterial GroundSurface = new() { Friction = 0.8f };
    private static readonly RopeMaterial WallSurface = new() { Friction = 0.4f };

    public static void Build()
    {
        var street = SceneObject.Create("Street").Transform;
        BuildGround();
        BuildRoad(street);
        BuildPlaza(street);
        foreach (var lot in BuildingLots.All)
        {
            BuildBuilding(street, lot);
        }
    }

    private static void BuildGround()
    {
        var ground = SceneObject.Create("Ground");
        ground.Tag = Tags.Ground;
        var shape = ground.AddComponent<ShapeRenderer>();
        shape.Shape = Shape.Plane;
        shape.Size = new Vector3(400f, 1f, 400f);
        shape.Material = new Material("Ground", Palette.Ground);
        // The box is centred half its height below zero, so its top lies at y 0, level with the
        // drawn plane. It reaches 200 units each way, which keeps the Skyline blocks, centred 178
        // to 190 out, on the ground.
        SolidBox(ground, new Vector3(0f, -0.5f, 0f), new Vector3(400f, 1f, 400f), GroundSurface);
    }

    private static void BuildRoad(Transform street)
    {
        var length = RoadEnd - RoadStart;
        var middle = (RoadEnd + RoadStart) * 0.5f;
        Solid(street, "Road", Shape.Box, new Vector3(0f, 0.01f, middle), new Vector3(RoadHalfWidth * 2f, 0.02f, length), WorldPalette.Asphalt);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // 4 + 1.25 gives 5.25, so a sidewalk covers 4 to 6.5 from the axis and begins at the
            // road's edge. The kerb is centred on that edge, and its top at 0.2 stands 0.04 above
            // the sidewalk.
            var x = side * (RoadHalfWidth + (SidewalkWidth * 0.5f));
            Solid(street, "Sidewalk", Shape.Box, new Vector3(x, 0.08f, middle), new Vector3(SidewalkWidth, 0.16f, length), WorldPalette.Sidewalk);
            Solid(street, "Kerb", Shape.Box, new Vector3(side * RoadHalfWidth, 0.1f, middle), new Vector3(0.25f, 0.2f, length), WorldPalette.Kerb);
        }

        // The marks run from z -28 to 87, 24 in all, with gaps of 2.8 between them. Their tops at
        // 0.035 clear the road's 0.02, so the asphalt does not hide them.
        for (var z = RoadStart + 2f; z < RoadEnd; z += 5f)
        {
            Solid(street, "Lane Mark", Shape.Box, new Vector3(0f, 0.025f, z), new Vector3(0.25f, 0.02f, 2.2f), WorldPalette.LaneMark);
        }
    }

    private static void BuildPlaza(Transform street)
    {
        var centre = PlazaCentre;
        Solid(street, "Plaza Ring", Shape.Cylinder, centre + new Vector3(0f, 0.1f, 0f), new Vector3(PlazaRadius * 2f, 0.2f, PlazaRadius * 2f), WorldPalette.PlazaRing);
        // The top comes to 0.12 + 0.11 = 0.23, the value of PlazaTop, but in numbers of its own.
        // Change the two together, or what rests on the floor box will seem to float or sink.
        Solid(street, "Plaza", Shape.Cylinder, centre + new Vector3(0f, 0.12f, 0f), new Vector3((PlazaRadius - 1f) * 2f, 0.22f, (PlazaRadius - 1f) * 2f), WorldPalette.Plaza);

        // A square floor within the round plaza, so parts that fall near the boss rest on it, not inside it.
        var floor = SceneObject.Create("Plaza Floor", street);
        floor.Tag = Tags.Ground;
        var side = (PlazaRadius - 2.5f) * 2f;
        SolidBox(floor, centre + new Vector3(0f, PlazaTop * 0.5f, 0f), new Vector3(side, PlazaTop, side), GroundSurface);
    }

    private static void BuildBuilding(Transform street, BuildingLot lot)
    {
        var building = SceneObject.Create("Building", street);
        building.Tag = Tags.Building;
        building.Transform.LocalPosition = new Vector3(lot.X, 0f, lot.Z);
        var size = new Vector3(lot.Width, lot.Height, lot.Depth);
        SolidBox(building, new Vector3(0f, lot.Height * 0.5f, 0f), size, WallSurface);

        var body = building.Transform;
        Solid(body, "Walls", Shape.Box, new Vector3(0f, lot.Height * 0.5f, 0f), size, WorldPalette.Buildings[lot.Colour]);
        Solid(body, "Roof", Shape.Box, new Vector3(0f, lot.Height + 0.15f, 0f), new Vector3(lot.Width + 0.3f, 0.3f, lot.Depth + 0.3f), WorldPalette.Roof);

        // Window bands on the side that faces the street.
        var facade = (lot.X < 0f ? 1f : -1f) * ((lot.Width * 0.5f) + 0.03f);
        // A height of 12 gives bands at 2, 4.4, 6.8 and 9.2, as 11.6 is past the limit of 11; a
        // height of 3 or less gives none. The limit keeps the upper edge of the top band, 0.55
        // above its centre, below the roof.
        for (var y = 2f; y < lot.Height - 1f; y += 2.4f)
        {
            Solid(body, "Windows", Shape.Box, new Vector3(facade, y, 0f), new Vector3(0.06f, 1.1f, lot.Depth * 0.78f), WorldPalette.Window);
        }
    }
}
