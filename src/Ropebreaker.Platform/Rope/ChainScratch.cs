using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>Per-element working arrays of <see cref="ChainSolver"/>, made once per rope so a step allocates nothing.</summary>
internal sealed class ChainScratch(int elements)
{
    /// <summary>Unit direction of each element; kept between solves for elements that shrink to nothing.</summary>
    public Vector3[] Directions { get; } = new Vector3[elements];

    /// <summary>Element lengths at the start of the step, or their rest lengths where those are longer.</summary>
    public float[] StartLengths { get; } = new float[elements];

    /// <summary>The lengths the elements reach by the end of the step.</summary>
    public float[] EndLengths { get; } = new float[elements];

    /// <summary>The lengths the elements are solved toward in the current substep.</summary>
    public float[] SubstepLengths { get; } = new float[elements];

    /// <summary>Element lengths at the start of the current solve.</summary>
    public float[] Lengths { get; } = new float[elements];

    /// <summary>The eliminated upper factor of each row of the chain's system.</summary>
    public float[] Factors { get; } = new float[elements];

    /// <summary>Each row's eliminated right-hand side, then its multiplier.</summary>
    public float[] Rhs { get; } = new float[elements];
}
