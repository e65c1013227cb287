namespace Ropebreaker.Platform;

/// <summary>
/// A component told when the pointer is pressed and released on its interface element; see <see cref="PointerEvents"/>.
/// </summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
