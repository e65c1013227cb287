using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>One solver step of the rope.</summary>
public sealed partial class Rope
{
    internal void Step(float deltaSeconds, int substeps, Vector3 gravity)
    {
        var rope = Particles;
        var count = rope.Count;
        var positions = rope.LivePositions;
        var velocities = rope.LiveVelocities;
        var previous = rope.Previous.AsSpan(0, count);
        var inverseMasses = rope.InverseMasses.AsSpan(0, count);
        var start = RopeEnd.Resolve(StartAttachment, positions[0]);
        var end = RopeEnd.Resolve(EndAttachment, positions[count - 1]);

        inverseMasses.Fill(1f / particleMass);
        var firstFree = 0;
        var lastFree = count - 1;
        if (start.Kind == RopeEndKind.Pinned)
        {
            inverseMasses[0] = 0f;
            firstFree = 1;
        }

        if (end.Kind == RopeEndKind.Pinned)
        {
            inverseMasses[count - 1] = 0f;
            lastFree = count - 2;
        }

        var h = deltaSeconds / substeps;
        var drag = 1f / (1f + (damping * h));
        var softness = compliance / (h * h);
        var scale = EffectiveScale;
        var restLengths = rope.LiveElementLengths;

        for (var s = 1; s <= substeps; s++)
        {
            positions.CopyTo(previous);
            for (var i = firstFree; i <= lastFree; i++)
            {
                velocities[i] += gravity * h;
                positions[i] += velocities[i] * h;
            }

            var share = (float)s / substeps;
            if (start.Kind == RopeEndKind.Pinned)
            {
                positions[0] = start.At(share);
            }

            if (end.Kind == RopeEndKind.Pinned)
            {
                positions[count - 1] = end.At(share);
            }

            ChainSolver.Solve(positions, inverseMasses, restLengths, scale, softness, rope.Chain);

            for (var i = 0; i < count; i++)
            {
                velocities[i] = (positions[i] - previous[i]) / h;
            }

            for (var i = firstFree; i <= lastFree; i++)
            {
                velocities[i] *= drag;
            }
        }
    }

    internal void ReportContacts()
    {
    }
}
