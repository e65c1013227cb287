using Ropebreaker.Platform;

namespace Ropebreaker.Game.Level;

/// <summary>An authoring tool: clears every child of its object.</summary>
public sealed class DeleteChildrens : Component
{
    /// <summary>Destroys every child present now, in order of position; they are gone at the end of the frame.</summary>
    public void DestroyChildren()
    {
        var count = Transform.ChildCount;
        for (var i = 0; i < count; i++)
        {
            SceneObject.Destroy(Transform.GetChild(i).SceneObject);
        }
    }
}
