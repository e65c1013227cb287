namespace Ropebreaker.Platform;

/// <summary>A component told when the pointer goes down on its interface element; see <see cref="PointerEvents"/>.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
