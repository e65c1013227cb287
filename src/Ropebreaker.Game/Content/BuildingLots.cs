namespace Ropebreaker.Game.Content;

/// <summary>Where a building stands (its footprint's centre) and how big it is; colour indexes the world palette.</summary>
internal readonly record struct BuildingLot(float X, float Z, float Width, float Depth, float Height, int Colour);

/// <summary>The buildings along the street, left row then right row, and those around the plaza.</summary>
internal static class BuildingLots
{
    public static readonly BuildingLot[] All =
    [
        new(-10f, -14f, 6f, 7f, 9f, 0),
        new(-9.5f, -6f, 5f, 7.5f, 13f, 1),
        new(-10f, 2f, 6f, 7f, 8f, 2),
        new(-9.5f, 9.5f, 5f, 6f, 11f, 3),
        new(10f, -14f, 6f, 7f, 12f, 4),
        new(9.5f, -6f, 5f, 7.5f, 7.5f, 5),
        new(10f, 2f, 6f, 7f, 14f, 0),
        new(9.5f, 9.5f, 5f, 6f, 9f, 2),

        new(-17f, 22f, 7f, 9f, 15f, 4),
        new(17f, 22f, 7f, 9f, 12f, 1),
        new(-11f, 36f, 8f, 7f, 18f, 5),
        new(0f, 40f, 8f, 6f, 22f, 3),
        new(11f, 36f, 8f, 7f, 16f, 0),
    ];
}
