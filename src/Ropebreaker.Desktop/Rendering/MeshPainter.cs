using System.Numerics;
using Raylib_cs;

namespace Ropebreaker.Desktop.Rendering;

/// <summary>Draws meshes whose vertices are in the window's frame with one shader, each in one colour.</summary>
internal sealed class MeshPainter : IDisposable
{
    private Raylib_cs.Material material;

    /// <summary>A painter that takes over <paramref name="shader"/>: disposing the painter unloads it.</summary>
    public MeshPainter(Shader shader)
    {
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
    }

    public Shader Shader => material.Shader;

    public unsafe void DrawMirrored(Mesh mesh, Raylib_cs.Color color)
    {
        material.Maps[(int)MaterialMapIndex.Albedo].Color = color;
        Raylib.DrawMesh(mesh, material, Matrix4x4.Identity);
    }

    /// <summary>Unloads the material with its shader.</summary>
    public void Dispose() => Raylib.UnloadMaterial(material);
}
