using System.Numerics;
using System.Text;

namespace Ropebreaker.Platform;

/// <summary>
/// What the host reports (pointer, keys, typed text) and the per-frame state made from it. The host may report
/// several changes between two frames: each frame applies at most one pointer press or release, so a quick tap
/// is seen as a press in one frame and a release in the next.
/// </summary>
internal sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly Queue<bool> pointerChanges = new();
    private readonly bool[] hostKeys = new bool[KeyCount];
    private readonly bool[] hostKeyTapped = new bool[KeyCount];
    private readonly bool[] keysHeld = new bool[KeyCount];
    private readonly bool[] keysPressed = new bool[KeyCount];
    private readonly StringBuilder hostText = new();
    private bool hostPointerDown;
    private Vector2 hostPointer;

    public Vector2 PointerPosition { get; private set; }

    public bool PointerHeld { get; private set; }

    public bool PointerPressed { get; private set; }

    public bool PointerReleased { get; private set; }

    public string TypedText { get; private set; } = string.Empty;

    public void HostPointerMove(Vector2 position) => hostPointer = position;

    public void HostPointerButton(bool down)
    {
        if (down != hostPointerDown)
        {
            hostPointerDown = down;
            pointerChanges.Enqueue(down);
        }
    }

    public void HostKey(Key key, bool down)
    {
        var index = (int)key;
        if (down && !hostKeys[index])
        {
            hostKeyTapped[index] = true;
        }

        hostKeys[index] = down;
    }

    public void HostText(char character) => hostText.Append(character);

    /// <summary>Turns what the host reported since the last frame into this frame's state.</summary>
    public void Poll()
    {
        PointerPosition = hostPointer;
        PointerPressed = false;
        PointerReleased = false;
        if (pointerChanges.TryDequeue(out var down))
        {
            PointerPressed = down && !PointerHeld;
            PointerReleased = !down && PointerHeld;
            PointerHeld = down;
        }

        for (var i = 0; i < KeyCount; i++)
        {
            keysPressed[i] = hostKeyTapped[i];
            keysHeld[i] = hostKeys[i] || hostKeyTapped[i];
            hostKeyTapped[i] = false;
        }

        TypedText = hostText.Length == 0 ? string.Empty : hostText.ToString();
        hostText.Clear();
    }

    /// <summary>Treats every button as released for the rest of this frame.</summary>
    public void Reset()
    {
        PointerPressed = false;
        PointerHeld = false;
        PointerReleased = false;
        Array.Clear(keysPressed);
        Array.Clear(keysHeld);
    }

    public bool IsKeyHeld(Key key) => keysHeld[(int)key];

    public bool IsKeyPressed(Key key) => keysPressed[(int)key];
}
