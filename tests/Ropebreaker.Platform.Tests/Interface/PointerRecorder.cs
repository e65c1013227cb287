namespace Ropebreaker.Platform.Tests.Interface;

/// <summary>Writes each pointer event it gets to a shared list as "name.Down", "name.Up" or "name.Click".</summary>
internal sealed class PointerRecorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public static List<string> Events { get; } = [];

    public void OnPointerDown(PointerEventData eventData) => Events.Add(SceneObject.Name + ".Down");

    public void OnPointerUp(PointerEventData eventData) => Events.Add(SceneObject.Name + ".Up");

    public void OnPointerClick(PointerEventData eventData) => Events.Add(SceneObject.Name + ".Click");
}
