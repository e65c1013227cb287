using System.Numerics;

namespace Ropebreaker.Desktop.Rendering;

/// <summary>The corners of a shape's triangles, three per triangle, with a normal each.</summary>
internal sealed record ShapeVertices(Vector3[] Positions, Vector3[] Normals)
{
    public int Count => Positions.Length;
}
