using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Ropebreaker.Platform;

/// <summary>
/// Solver bodies let go of by bodies and static colliders, kept in the world static and without shapes for the
/// next one to take. A solver body's sets of contacts and connections grow with what it touches; handing each
/// level's parts fresh ones would grow them again, a few hundred bytes a part, as the parts tear off and collide.
/// The solver hands its islands round from one pool for the whole process and never shrinks their sets of bodies,
/// so a parked body's island, left holding the body alone, is trimmed: else every island that once held a whole
/// boss keeps room for one, and each level a few more do.
/// </summary>
internal sealed class SpareBodies(World world)
{
    private readonly Stack<RigidBody> spare = [];
    private (float Linear, float Angular) freshDamping;

    /// <summary>A solver body without shapes, as a fresh one would be but for its motion type, which the caller sets.</summary>
    public RigidBody Take()
    {
        if (spare.TryPop(out var rigid))
        {
            return rigid;
        }

        rigid = world.CreateRigidBody();
        freshDamping = rigid.Damping;
        return rigid;
    }

    /// <summary>Parks a solver body whose shapes are all removed; nothing may use it until it is taken again.</summary>
    public void Park(RigidBody rigid)
    {
        rigid.Tag = null;
        rigid.Force = default;
        rigid.Torque = default;
        rigid.AllowedMotion = MotionAxes.All;
        rigid.AffectedByGravity = true;
        rigid.Damping = freshDamping;
        rigid.SetMassInertia(JSymmetricMatrix.Identity, 1f, setAsInverse: false);

        // A static body refuses velocities, and a moving one keeps them.
        if (rigid.MotionType != MotionType.Static)
        {
            rigid.Velocity = default;
            rigid.AngularVelocity = default;
            rigid.MotionType = MotionType.Static;
        }

        IslandBodies(rigid.Island).TrimExcess();
        spare.Push(rigid);
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalBodies")]
    private static extern ref HashSet<RigidBody> IslandBodies(Island island);
}
