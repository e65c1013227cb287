using Ropebreaker.Platform;

namespace Ropebreaker.Desktop.Rendering;

/// <summary>
/// What a frame draws, gathered in one walk of the loaded scenes in hierarchy order: live components on active
/// objects only. The lists are kept from frame to frame, so gathering allocates nothing once they have grown.
/// </summary>
internal sealed class DrawList
{
    public List<ShapeRenderer> Shapes { get; } = [];

    public List<ParticleEmitter> Emitters { get; } = [];

    public List<Rope> Ropes { get; } = [];

    public void Gather(Engine engine)
    {
        Shapes.Clear();
        Emitters.Clear();
        Ropes.Clear();
        var scenes = engine.LoadedScenes;
        for (var s = 0; s < scenes.Count; s++)
        {
            var roots = scenes[s].Roots;
            for (var r = 0; r < roots.Count; r++)
            {
                Visit(roots[r]);
            }
        }
    }

    private void Visit(SceneObject target)
    {
        if (!target.ActiveInHierarchy)
        {
            return;
        }

        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsActiveAndEnabled)
            {
                continue;
            }

            switch (component)
            {
                case ShapeRenderer shape:
                    Shapes.Add(shape);
                    break;
                case ParticleEmitter emitter when emitter.ParticleCount > 0:
                    Emitters.Add(emitter);
                    break;
                case Rope rope when rope.ParticleCount > 1:
                    Ropes.Add(rope);
                    break;
            }
        }

        var children = target.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Visit(children[i].SceneObject);
        }
    }
}
