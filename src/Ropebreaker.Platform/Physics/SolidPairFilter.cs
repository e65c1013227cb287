using Jitter2.Collision;

namespace Ropebreaker.Platform;

/// <summary>
/// Keeps triggers, shapes of the same body and pairs of layers that do not touch out of the solver. May run on
/// worker threads; reads only.
/// </summary>
internal sealed class SolidPairFilter(LayerCollisionMatrix layers) : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is ColliderShape a && proxyB is ColliderShape b
        && !a.Owner.IsTrigger && !b.Owner.IsTrigger
        && a.RigidBody != b.RigidBody
        && layers.Collides(a.Owner.SolverLayer, b.Owner.SolverLayer);
}
