using Ropebreaker.Platform;

namespace Ropebreaker.Game.Content;

/// <summary>A plain button whose click runs the operation the scene bound to it.</summary>
public sealed class SceneButton : Component, IPointerClickHandler
{
    public Action? onClick;

    public void OnPointerClick(PointerEventData eventData) => onClick?.Invoke();
}
