using System.Numerics;

namespace Ropebreaker.Benchmarks.Rope;

/// <summary>
/// The benchmark's rope as a plain position-based chain: the same particles, pin, load and substeps, one
/// Gauss-Seidel sweep of distance constraints per substep, then the particles pushed out of the block's boxes,
/// found through a uniform grid. The load is the last particle carrying the load's mass and radius, stepped
/// with the rope, settled.
/// </summary>
internal sealed class PlainRopeScene
{
    private const int Substeps = 8;
    private const float Damping = 0.5f;
    private const float CellSize = 0.5f;

    private static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    private readonly Vector3[] positions = new Vector3[BossBlock.Particles];
    private readonly Vector3[] previous = new Vector3[BossBlock.Particles];
    private readonly Vector3[] velocities = new Vector3[BossBlock.Particles];
    private readonly float[] inverseMasses = new float[BossBlock.Particles];
    private readonly float[] radii = new float[BossBlock.Particles];
    private readonly BoxGrid boxes;

    public PlainRopeScene()
    {
        boxes = new BoxGrid(BossBlock.BoxCenters(), BossBlock.BoxSize, CellSize);
        for (var i = 0; i < positions.Length; i++)
        {
            positions[i] = BossBlock.RopeStart + new Vector3(i * BossBlock.Element, 0f, 0f);
            inverseMasses[i] = 1f / BossBlock.ParticleMass;
            radii[i] = BossBlock.ParticleRadius;
        }

        inverseMasses[0] = 0f;
        inverseMasses[^1] = 1f / (BossBlock.ParticleMass + BossBlock.LoadMass);
        radii[^1] = BossBlock.LoadRadius;

        for (var t = 0f; t < BossBlock.SettleSeconds; t += BossBlock.Step)
        {
            Step();
        }
    }

    public float WorstStretch => BossBlock.WorstStretch(positions);

    /// <summary>One fixed step of the whole rope, load included.</summary>
    public void Step()
    {
        var h = BossBlock.Step / Substeps;
        var drag = 1f / (1f + (Damping * h));
        for (var s = 0; s < Substeps; s++)
        {
            for (var i = 1; i < positions.Length; i++)
            {
                previous[i] = positions[i];
                velocities[i] += Gravity * h;
                positions[i] += velocities[i] * h;
            }

            for (var i = 1; i < positions.Length; i++)
            {
                var delta = positions[i] - positions[i - 1];
                var length = delta.Length();
                var weights = inverseMasses[i - 1] + inverseMasses[i];
                if (length > 1e-9f)
                {
                    var correction = delta * ((length - BossBlock.Element) / (length * weights));
                    positions[i - 1] += correction * inverseMasses[i - 1];
                    positions[i] -= correction * inverseMasses[i];
                }
            }

            for (var i = 1; i < positions.Length; i++)
            {
                positions[i] = boxes.PushOut(positions[i], radii[i]);
                velocities[i] = (positions[i] - previous[i]) * (drag / h);
            }
        }
    }
}
