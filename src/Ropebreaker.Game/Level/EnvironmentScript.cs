using Ropebreaker.Platform;

namespace Ropebreaker.Game.Level;

/// <summary>
/// Keeps one scenery object alive across the reloads of the game scene: the first copy survives, and the copy
/// each reloaded scene brings removes itself as it is created. Its object must be a root.
/// </summary>
public sealed class EnvironmentScript : Component
{
    protected override void OnCreate()
    {
        var present = new List<EnvironmentScript>();
        Engine.Current.FindAll(present);
        if (present.Count < 2)
        {
            SceneObject.KeepAcrossLoads();
        }
        else
        {
            SceneObject.Destroy(SceneObject);
        }
    }
}
