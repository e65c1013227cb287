using Ropebreaker.Platform.Tests.Objects;

namespace Ropebreaker.Platform.Tests.Interface;

/// <summary>Writes each pointer event it gets to its engine's journal as "name.Down", "name.Up" or "name.Click".</summary>
internal sealed class PointerRecorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public void OnPointerDown(PointerEventData eventData) => Write("Down");

    public void OnPointerUp(PointerEventData eventData) => Write("Up");

    public void OnPointerClick(PointerEventData eventData) => Write("Click");

    private void Write(string phase) => Journal.Of(SceneObject.Engine).Add($"{SceneObject.Name}.{phase}");
}
