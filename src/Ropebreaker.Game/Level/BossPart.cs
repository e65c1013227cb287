using System.Numerics;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Level;

/// <summary>One separable part of the boss: pulled by the hook until its fracture body breaks loose, then torn off.</summary>
public sealed class BossPart : Component
{
    /// <summary>The hook is stuck to this part and hangs on it.</summary>
    public bool hooksParent;

    /// <summary>The part has been torn off; never cleared.</summary>
    public bool activated;

    /// <summary>The rope itself has touched this part.</summary>
    public bool touchedRope;

    /// <summary>The reversed normal of the rope's contact; the drag target while <see cref="touchedRope"/> is set.</summary>
    public Vector3 insideDir;

    public FractureBody fractureBody = null!;

    /// <summary>One frame of pulling toward the vehicle.</summary>
    public void IncreaseVelocity(Vector3 dir, float t)
    {
    }

    /// <summary>Tears the part off without a push; nothing when it is already torn off.</summary>
    public void ActivateForFinish()
    {
    }

    /// <summary>A voxel burst of the part's material at <paramref name="pos"/>.</summary>
    public void PlayParticle(Vector3 pos)
    {
    }

    /// <summary>The point of the part's collider bounds nearest to (0, 1, 0).</summary>
    public Vector3 GetPosition() => Vector3.Zero;
}
