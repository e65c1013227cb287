using System.Numerics;
using Raylib_cs;

namespace Ropebreaker.Desktop.Rendering;

/// <summary>Draws meshes with the lit shader in one colour each, from game-world matrices.</summary>
internal sealed class MeshPainter : IDisposable
{
    private Raylib_cs.Material material;

    public MeshPainter()
    {
        material = Raylib.LoadMaterialDefault();
        material.Shader = LitShader.Load();
    }

    /// <param name="mesh">A mesh symmetric in z (see <see cref="WorldMirror.Model"/>).</param>
    /// <param name="world">Local-to-world matrix in the game's frame.</param>
    /// <param name="color">The colour before lighting.</param>
    public unsafe void Draw(Mesh mesh, Matrix4x4 world, Raylib_cs.Color color)
    {
        material.Maps[(int)MaterialMapIndex.Albedo].Color = color;
        Raylib.DrawMesh(mesh, material, WorldPass.ToWindow(WorldMirror.Model(world)));
    }

    /// <summary>Draws a mesh whose vertices are already in the window's frame.</summary>
    public unsafe void DrawMirrored(Mesh mesh, Raylib_cs.Color color)
    {
        material.Maps[(int)MaterialMapIndex.Albedo].Color = color;
        Raylib.DrawMesh(mesh, material, Matrix4x4.Identity);
    }

    /// <summary>Unloads the material with its shader.</summary>
    public void Dispose() => Raylib.UnloadMaterial(material);
}
