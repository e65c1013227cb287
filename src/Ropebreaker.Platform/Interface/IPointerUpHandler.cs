namespace Ropebreaker.Platform;

/// <summary>
/// A component told when the pointer is released after going down on its interface element, wherever the
/// release is; see <see cref="PointerEvents"/>.
/// </summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
