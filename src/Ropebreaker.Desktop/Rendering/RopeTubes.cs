using Ropebreaker.Platform;

namespace Ropebreaker.Desktop.Rendering;

/// <summary>Draws every rope as a tube of its particle radius, keeping one tube mesh per rope while it is drawn.</summary>
internal sealed class RopeTubes : IDisposable
{
    private static readonly Raylib_cs.Color RopeColor = new(226, 196, 120, 255);

    private readonly Dictionary<Rope, (TubeMesh Mesh, long Frame)> tubes = [];
    private readonly List<Rope> gone = [];

    public void Draw(MeshPainter painter, IReadOnlyList<Rope> ropes, long frame)
    {
        for (var i = 0; i < ropes.Count; i++)
        {
            var rope = ropes[i];
            var tube = TubeFor(rope);
            tubes[rope] = (tube, frame);
            if (tube.Update(rope.Positions, rope.Radius, out var mesh))
            {
                painter.DrawMirrored(mesh, RopeColor);
            }
        }

        ReleaseUnseen(frame);
    }

    public void Dispose()
    {
        foreach (var (mesh, _) in tubes.Values)
        {
            mesh.Dispose();
        }

        tubes.Clear();
    }

    private TubeMesh TubeFor(Rope rope)
    {
        var wanted = Math.Clamp(rope.MaxParticles, 2, TubeMesh.MaxPoints);
        if (tubes.TryGetValue(rope, out var known) && known.Mesh.Capacity == wanted)
        {
            return known.Mesh;
        }

        known.Mesh?.Dispose();
        return new TubeMesh(wanted);
    }

    // Ropes that were destroyed or hidden give their meshes back.
    private void ReleaseUnseen(long frame)
    {
        foreach (var (rope, entry) in tubes)
        {
            if (entry.Frame != frame)
            {
                entry.Mesh.Dispose();
                gone.Add(rope);
            }
        }

        foreach (var rope in gone)
        {
            tubes.Remove(rope);
        }

        gone.Clear();
    }
}
