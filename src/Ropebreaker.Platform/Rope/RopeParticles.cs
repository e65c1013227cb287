using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>
/// A rope's particles in contiguous arrays, world space, particle 0 at the reel. Element i joins particles i and
/// i + 1. The arrays have the rope's full capacity; only the first <see cref="Count"/> particles are live.
/// </summary>
internal sealed class RopeParticles
{
    public RopeParticles(int capacity)
    {
        Positions = new Vector3[capacity];
        Velocities = new Vector3[capacity];
        Previous = new Vector3[capacity];
        InverseMasses = new float[capacity];
        SurfaceNormals = new Vector3[capacity];
        ElementLengths = new float[capacity - 1];
        SolverLengths = new float[capacity - 1];
        Chain = new ChainScratch(capacity - 1);
    }

    public int Count { get; set; }

    public int Capacity => Positions.Length;

    public Vector3[] Positions { get; }

    public Vector3[] Velocities { get; }

    /// <summary>Positions at the start of the current substep.</summary>
    public Vector3[] Previous { get; }

    public float[] InverseMasses { get; }

    /// <summary>Outward normal of the surface each particle rested on after the last substep, or zero.</summary>
    public Vector3[] SurfaceNormals { get; }

    /// <summary>Unscaled rest length of each element.</summary>
    public float[] ElementLengths { get; }

    /// <summary>
    /// The scaled length the solver holds each element to; it follows the scaled rest length, shrinking toward
    /// it at a bounded rate.
    /// </summary>
    public float[] SolverLengths { get; }

    public ChainScratch Chain { get; }

    public Span<Vector3> LivePositions => Positions.AsSpan(0, Count);

    public Span<Vector3> LiveVelocities => Velocities.AsSpan(0, Count);

    public Span<float> LiveElementLengths => ElementLengths.AsSpan(0, Count - 1);

    /// <summary>
    /// Makes room for <paramref name="added"/> particles right after particle 0 (a negative number removes that
    /// many there); every other particle keeps its position and velocity.
    /// </summary>
    public void ResizeAfterFirst(int added)
    {
        var tail = Count - 1;
        if (added > 0)
        {
            Positions.AsSpan(1, tail).CopyTo(Positions.AsSpan(1 + added));
            Velocities.AsSpan(1, tail).CopyTo(Velocities.AsSpan(1 + added));
        }
        else if (added < 0)
        {
            Positions.AsSpan(1 - added, tail + added).CopyTo(Positions.AsSpan(1));
            Velocities.AsSpan(1 - added, tail + added).CopyTo(Velocities.AsSpan(1));
        }

        Count += added;
        SurfaceNormals.AsSpan().Clear();
        Chain.ForgetTension();
    }
}
