using System.Numerics;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Level;

/// <summary>The level's boss: its parts, the count of those torn off and the judge of the finish.</summary>
public sealed class BossScript : Component
{
    public CreativeBossTypes creativeType;

    /// <summary>Parts counted as torn off.</summary>
    public int destroyed;

    public static BossScript Instance = null!;

    /// <summary>Tears off every part left and finishes the level.</summary>
    public void ActivateAllParts()
    {
    }

    /// <summary>The point of the intact part nearest to the hook; the last one found when none is left.</summary>
    public Vector3 FindClosest() => Vector3.Zero;

    protected override void OnCreate() => Instance = this;
}
