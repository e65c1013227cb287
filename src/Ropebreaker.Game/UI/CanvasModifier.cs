using System.Numerics;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.UI;

/// <summary>
/// Fits the canvas on its object to the screen around a 720 x 1280 portrait reference: phones of 9:16 and
/// narrower keep the reference width, wider screens its height. Acts once when created; later changes of the
/// screen size are not followed.
/// </summary>
public sealed class CanvasModifier : Component
{
    private static readonly Vector2 ReferenceResolution = new(720f, 1280f);

    // Aspects are compared by their first decimal, so 0.5999 still counts as 0.5 and fits the width.
    private const float WidestWidthFit = 0.5f;

    /// <summary>Binds the canvas to the main camera and fits it again.</summary>
    public void Init()
    {
        var canvas = GetComponent<Canvas>()!;
        canvas.WorldCamera = Camera.Main;
        SetCanvasScaling();

        // The canvas placed itself for its old scale when it was enabled; its elements are measured from the new one at once.
        canvas.ComputeLayout();
    }

    /// <summary>Scales the canvas with the screen size from the reference; without a main camera the match stays as authored.</summary>
    public void SetCanvasScaling()
    {
        var scaler = GetComponent<CanvasScaler>();
        if (scaler is null)
        {
            return;
        }

        scaler.ScaleMode = CanvasScaleMode.ScaleWithScreenSize;
        scaler.MatchMode = ScreenMatchMode.MatchWidthOrHeight;
        scaler.ReferenceResolution = ReferenceResolution;
        if (Camera.Main is { } main)
        {
            scaler.Match = MathF.Floor(main.Aspect * 10f) / 10f <= WidestWidthFit ? 0f : 1f;
        }
    }

    protected override void OnCreate() => Init();
}
