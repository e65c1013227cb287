using Jitter2.Collision;

namespace Ropebreaker.Platform;

/// <summary>Keeps triggers and shapes of the same body out of the solver. May run on worker threads; reads only.</summary>
internal sealed class SolidPairFilter : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is ColliderShape a && proxyB is ColliderShape b
        && !a.Owner.IsTrigger && !b.Owner.IsTrigger
        && a.RigidBody != b.RigidBody;
}
