namespace Ropebreaker.Platform;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Sets whether colliders on the two layers touch, for solid contacts and triggers alike; every pair of layers
    /// touches until told otherwise. Pairs that stop touching end without exit callbacks. Raycasts go by their
    /// own mask and ignore this.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">A layer is outside 0 to 31.</exception>
    public void SetLayerCollision(int layerA, int layerB, bool collide)
    {
        if (!layers.Set(layerA, layerB, collide) || collide)
        {
            return;
        }

        foreach (var collider in colliders)
        {
            // A collider that left since the last step is still listed, without a shape.
            if (collider.World == this && (collider.SolverLayer == layerA || collider.SolverLayer == layerB))
            {
                Refilter(collider);
            }
        }
    }

    /// <summary>Whether colliders on the two layers touch.</summary>
    /// <exception cref="ArgumentOutOfRangeException">A layer is outside 0 to 31.</exception>
    public bool GetLayerCollision(int layerA, int layerB) => layers.Get(layerA, layerB);

    private void OnLayerChanged(Collider collider)
    {
        collider.SolverLayer = collider.SceneObject.Layer;
        Refilter(collider);
    }

    /// <summary>
    /// Ends, silently, a collider's pairs whose layers no longer touch. The broad phase stops new contacts; the
    /// solver keeps old ones until its contact cache is cleared.
    /// </summary>
    private void Refilter(Collider collider)
    {
        contacts.DropLayersApart(collider);
        triggers.DropLayersApart(collider);
        collider.Host.ClearContactCache();
    }
}
