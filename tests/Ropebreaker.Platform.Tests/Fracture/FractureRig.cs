using System.Numerics;
using Ropebreaker.Testing;

namespace Ropebreaker.Platform.Tests.Fracture;

/// <summary>A figure of unit cubes in a row along +x under one anchor, the first cube held; started and resting.</summary>
internal sealed class FractureRig : IDisposable
{
    public FractureRig(int count = 5, float gap = 0f)
    {
        Game = TestScenes.BootEmpty();
        var figure = SceneObject.Create("figure");
        Anchor = figure.AddComponent<FractureAnchor>();
        Parts = new FractureBody[count];
        for (var i = 0; i < count; i++)
        {
            var part = SceneObject.Create($"part {i}", figure.Transform);
            part.Transform.Position = new Vector3(i * (1f + gap), 0.5f, 0f);
            part.AddComponent<BoxCollider>();
            Parts[i] = part.AddComponent<FractureBody>();
            Parts[i].ActivationOffset = 0.25f;
        }

        Anchor.ComputeNeighbours();
        Anchor.AddHeldBody(Parts[0]);
        Game.Step();
    }

    public HeadlessEngine Game { get; }

    public FractureAnchor Anchor { get; }

    public FractureBody[] Parts { get; }

    /// <summary>Which parts are loose, as 0 (fixed) and 1 (loose) from the first part on.</summary>
    public string Loose => string.Concat(Parts.Select(p => p.IsLoose ? '1' : '0'));

    public void Dispose() => Game.Dispose();
}
