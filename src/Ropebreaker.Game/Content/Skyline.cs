using System.Numerics;
using Ropebreaker.Game.Level;
using Ropebreaker.Platform;
using static Ropebreaker.Game.Content.WorldBuilder;

namespace Ropebreaker.Game.Content;

/// <summary>
/// Far blocks of the city on the ground's rim, ahead and to the sides, so that the ground meets the sky along a
/// skyline. One copy is kept across the reloads of the game scene.
/// </summary>
internal static class Skyline
{
    private const int Blocks = 28;
    private const float Radius = 178f;
    private const float ArcDegrees = 200f;

    private static readonly Material[] Hazes =
    [
        new("Skyline Near", Color.FromBytes(138, 160, 196)),
        new("Skyline Far", Color.FromBytes(160, 178, 208)),
        new("Skyline Pale", Color.FromBytes(178, 192, 216)),
    ];

    public static void Build()
    {
        var skyline = SceneObject.Create("Skyline");
        skyline.AddComponent<EnvironmentScript>();
        for (var i = 0; i < Blocks; i++)
        {
            // Evenly round the arc, the heights and widths varied by small coprime steps so no pattern shows.
            var angle = float.DegreesToRadians((-ArcDegrees * 0.5f) + (ArcDegrees * i / (Blocks - 1)));
            var distance = Radius + (i % 3 * 6f);
            var height = 16f + (i * 7 % 5 * 7f) + (i % 2 * 5f);
            var width = 14f + (i * 3 % 4 * 3f);
            var position = new Vector3(MathF.Sin(angle) * distance, height * 0.5f, MathF.Cos(angle) * distance);
            var turn = new Vector3(0f, float.RadiansToDegrees(angle), 0f);
            Solid(skyline.Transform, "Block", Shape.Box, position, new Vector3(width, height, 12f), Hazes[i % Hazes.Length], turn);
        }
    }
}
