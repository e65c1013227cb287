using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>Per-element and per-particle working arrays of <see cref="ChainSolver"/>, made once per rope so a step allocates nothing.</summary>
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

    /// <summary>The lengths the elements' tension in the current substep holds them at.</summary>
    public float[] HeldLengths { get; } = new float[elements];

    /// <summary>Whether each element holds in the current substep; a slack element holds nothing.</summary>
    public bool[] Taut { get; } = new bool[elements];

    /// <summary>Each element's multiplier summed over the current substep's solves; negative is tension.</summary>
    public float[] Impulses { get; } = new float[elements];

    /// <summary>How many particles rest on a surface in the current solve.</summary>
    public int Contacts { get; set; }

    /// <summary>Each row's diagonal from the inverse masses of its particles, less the parts into their surfaces.</summary>
    public float[] RowMasses { get; } = new float[elements];

    /// <summary>Each row's coupling to the next one, through the particle they share.</summary>
    public float[] RowCouplings { get; } = new float[elements];

    /// <summary>Each row's right-hand side when its element is taut.</summary>
    public float[] RowTargets { get; } = new float[elements];

    /// <summary>How strongly each element's tension in the current solve ties its two particles' sideways moves.</summary>
    public float[] Couplings { get; } = new float[elements];

    /// <summary>Each particle's move from the current multipliers, then its sideways part.</summary>
    public Vector3[] Moves { get; } = new Vector3[elements + 1];

    /// <summary>The sideways part of each particle's move, eliminated, then as the tension spreads it.</summary>
    public Vector3[] Sideways { get; } = new Vector3[elements + 1];

    /// <summary>The eliminated upper factor of each particle's row in the sideways system.</summary>
    public float[] SidewaysFactors { get; } = new float[elements + 1];

    /// <summary>The eliminated upper factor of each row of the chain's system.</summary>
    public float[] Factors { get; } = new float[elements];

    /// <summary>Each row's eliminated right-hand side, then its multiplier.</summary>
    public float[] Rhs { get; } = new float[elements];

    /// <summary>Forgets the tension of the last substep, after the elements have changed.</summary>
    public void ForgetTension() => Impulses.AsSpan().Clear();
}
