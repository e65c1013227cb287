using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>Per-element working arrays of <see cref="ChainSolver"/>, made once per rope so a step allocates nothing.</summary>
internal readonly struct ChainScratch(int elements)
{
    /// <summary>Unit direction of each element; kept between solves for elements that shrink to nothing.</summary>
    public Vector3[] Directions { get; } = new Vector3[elements];

    public float[] Diagonal { get; } = new float[elements];

    public float[] Upper { get; } = new float[elements];

    public float[] Rhs { get; } = new float[elements];
}
