using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>
/// Routes the pointer to interface elements each frame, right after input is read. The press goes to the top-most
/// image that is a raycast target under the pointer (canvases by sort order, then hierarchy order, later on top);
/// the element is the nearest object from that image upward with an enabled pointer handler. The release goes to
/// that element wherever it happens, and a click follows when it happens over the same element. Disabled
/// handlers and inactive objects get nothing.
/// </summary>
/// <remarks>
/// A floating <see cref="Joystick"/> starts at a press in its area unless a visible raycast target lies above it
/// there: images the player cannot see never take its press.
/// </remarks>
public sealed class PointerEvents : IEngineModule
{
    /// <summary>Where the routing runs among the engine's input stages.</summary>
    public const int InputStageOrder = 100;

    private readonly List<Canvas> canvases = [];
    private readonly List<UIGraphic> stack = [];
    private readonly List<(Joystick Joystick, int Layer)> joysticks = [];
    private readonly List<Joystick> pressedJoysticks = [];
    private readonly PointerEventData data = new();
    private Engine engine = null!;
    private SceneObject? pressed;
    private bool pointerDown;

    /// <summary>The pointer as last routed; its pressed element is the one that got the current press.</summary>
    internal PointerEventData Data => data;

    public void Attach(Engine owner)
    {
        engine = owner;
        owner.AddInputStage(InputStageOrder, Route);
    }

    /// <summary>The top-most raycast target under a screen point, after laying out every canvas; null when none.</summary>
    public UIImage? Raycast(Vector2 screenPoint)
    {
        Gather();
        return TopTarget(screenPoint, 0, visibleOnly: false);
    }

    /// <summary>Forgets a joystick's press, as when it is disabled mid-press.</summary>
    internal void Drop(Joystick joystick) => pressedJoysticks.Remove(joystick);

    private static SceneObject ElementOf(UIImage target)
    {
        for (var t = target.Transform; t is not null; t = t.Parent)
        {
            if (HasHandler(t.SceneObject))
            {
                return t.SceneObject;
            }
        }

        return target.SceneObject;
    }

    private static bool HasHandler(SceneObject candidate)
    {
        foreach (var component in candidate.ComponentList)
        {
            if (component is IPointerDownHandler or IPointerUpHandler or IPointerClickHandler && component.IsActiveAndEnabled)
            {
                return true;
            }
        }

        return false;
    }

    private void Route()
    {
        var input = engine.Input;
        data.Position = input.PointerPosition;
        if (input.PointerPressed)
        {
            Press();
        }
        else if (pointerDown && !input.PointerHeld)
        {
            // Also when the input was reset mid-press: the pointer is no longer down either way.
            Release();
        }

        // Backwards: a joystick disabled by its own drag leaves the list.
        for (var i = pressedJoysticks.Count - 1; i >= 0; i--)
        {
            pressedJoysticks[i].Drag(data.Position);
        }
    }

    private void Press()
    {
        pointerDown = true;
        Gather();
        data.PressPosition = data.Position;
        var target = TopTarget(data.Position, 0, visibleOnly: false);
        pressed = target is null ? null : ElementOf(target);
        data.PressedElement = pressed;
        foreach (var (joystick, layer) in joysticks)
        {
            if (joystick.UIRect.ContainsScreenPoint(data.Position) && TopTarget(data.Position, layer, visibleOnly: true) is null)
            {
                pressedJoysticks.Add(joystick);
                joystick.Press(data.Position);
            }
        }

        Deliver(pressed, PointerPhase.Down);
    }

    private void Release()
    {
        pointerDown = false;
        for (var i = pressedJoysticks.Count - 1; i >= 0; i--)
        {
            pressedJoysticks[i].Release();
        }

        pressedJoysticks.Clear();
        var element = pressed;
        pressed = null;
        if (element is null)
        {
            return;
        }

        Deliver(element, PointerPhase.Up);
        Gather();
        var target = TopTarget(data.Position, 0, visibleOnly: false);
        if (target is not null && ElementOf(target) == element)
        {
            Deliver(element, PointerPhase.Click);
        }
    }

    private void Deliver(SceneObject? element, PointerPhase phase)
    {
        if (element is not { IsAlive: true, ActiveInHierarchy: true })
        {
            return;
        }

        var components = element.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (!components[i].IsActiveAndEnabled)
            {
                continue;
            }

            switch ((phase, components[i]))
            {
                case (PointerPhase.Down, IPointerDownHandler down):
                    down.OnPointerDown(data);
                    break;
                case (PointerPhase.Up, IPointerUpHandler up):
                    up.OnPointerUp(data);
                    break;
                case (PointerPhase.Click, IPointerClickHandler click):
                    click.OnPointerClick(data);
                    break;
            }
        }
    }

    /// <summary>The top-most raycast target at or above <paramref name="fromLayer"/> in the stack under the point.</summary>
    private UIImage? TopTarget(Vector2 screenPoint, int fromLayer, bool visibleOnly)
    {
        for (var i = stack.Count - 1; i >= fromLayer; i--)
        {
            if (stack[i] is UIImage { RaycastTarget: true } image
                && (!visibleOnly || image.IsVisible)
                && image.UIRect.ContainsScreenPoint(screenPoint))
            {
                return image;
            }
        }

        return null;
    }

    /// <summary>Lays out every canvas and stacks their graphics and joysticks bottom first.</summary>
    private void Gather()
    {
        canvases.Clear();
        stack.Clear();
        joysticks.Clear();
        engine.GetModule<CanvasRegistry>().CollectDrawOrder(canvases);
        foreach (var canvas in canvases)
        {
            var offset = stack.Count;
            stack.AddRange(canvas.ComputeLayout());
            foreach (var (joystick, layer) in canvas.Joysticks)
            {
                joysticks.Add((joystick, offset + layer));
            }
        }
    }

    private enum PointerPhase
    {
        Down,
        Up,
        Click,
    }
}
