using System.Runtime.InteropServices;
using Raylib_cs;
using Ropebreaker.Platform;

namespace Ropebreaker.Desktop.Rendering;

/// <summary>
/// Lays every rope as a tube of its particle radius, keeping one tube mesh per rope while it is drawn, and draws
/// the tubes laid this frame as often as a frame needs them (for the shadows, then for the picture).
/// </summary>
internal sealed class RopeTubes : IDisposable
{
    private static readonly Raylib_cs.Color RopeColor = new(226, 196, 120, 255);

    private readonly Dictionary<Rope, (TubeMesh Mesh, long Seen)> tubes = [];
    private readonly List<Rope> gone = [];
    private readonly List<Mesh> laid = [];

    // Counts draws, so that a tube not marked with the current one was not drawn.
    private long generation;

    public void Update(IReadOnlyList<Rope> ropes)
    {
        generation++;
        laid.Clear();
        for (var i = 0; i < ropes.Count; i++)
        {
            var rope = ropes[i];
            var tube = TubeFor(rope);
            if (tube.Update(rope.Positions, rope.Radius, out var mesh))
            {
                laid.Add(mesh);
            }
        }

        ReleaseUnseen();
    }

    public void Draw(MeshPainter painter)
    {
        foreach (var mesh in laid)
        {
            painter.DrawMirrored(mesh, RopeColor);
        }
    }

    public void Dispose()
    {
        foreach (var (mesh, _) in tubes.Values)
        {
            mesh.Dispose();
        }

        tubes.Clear();
        laid.Clear();
    }

    // Marks the rope's tube as seen, building it anew when the rope's particle count changed.
    private TubeMesh TubeFor(Rope rope)
    {
        var wanted = TubeMesh.CapacityFor(rope.MaxParticles);
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(tubes, rope, out _);
        if (entry.Mesh is null || entry.Mesh.Capacity != wanted)
        {
            entry.Mesh?.Dispose();
            entry.Mesh = new TubeMesh(wanted);
        }

        entry.Seen = generation;
        return entry.Mesh;
    }

    // Ropes that were destroyed or hidden give their meshes back.
    private void ReleaseUnseen()
    {
        foreach (var (rope, entry) in tubes)
        {
            if (entry.Seen != generation)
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
