using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>
/// Sets the scale factor of the <see cref="Canvas"/> on its object while enabled, so a layout made for the
/// reference resolution keeps its proportions on other screens.
/// </summary>
public sealed class CanvasScaler : Component
{
    private Vector2 referenceResolution = new(1080f, 1920f);
    private float match;
    private float constantScale = 1f;

    public CanvasScaleMode ScaleMode { get; set; } = CanvasScaleMode.ScaleWithScreenSize;

    public ScreenMatchMode MatchMode { get; set; } = ScreenMatchMode.MatchWidthOrHeight;

    /// <summary>The screen size the layout was made for, in pixels; both sides positive.</summary>
    public Vector2 ReferenceResolution
    {
        get => referenceResolution;
        set => referenceResolution = value.X > 0f && value.Y > 0f
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "Both sides of the reference resolution must be positive.");
    }

    /// <summary>0 follows the width, 1 the height, values between blend them; held in [0, 1].</summary>
    public float Match
    {
        get => match;
        set => match = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The factor in <see cref="CanvasScaleMode.ConstantPixelSize"/> mode; positive.</summary>
    public float ConstantScale
    {
        get => constantScale;
        set => constantScale = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "The scale must be positive.");
    }

    /// <summary>The canvas scale factor for a screen of <paramref name="width"/> x <paramref name="height"/> pixels.</summary>
    public float ComputeScaleFactor(float width, float height)
    {
        if (ScaleMode == CanvasScaleMode.ConstantPixelSize)
        {
            return constantScale;
        }

        var widthRatio = width / referenceResolution.X;
        var heightRatio = height / referenceResolution.Y;
        return MatchMode switch
        {
            ScreenMatchMode.Expand => MathF.Min(widthRatio, heightRatio),
            ScreenMatchMode.Shrink => MathF.Max(widthRatio, heightRatio),
            // Blending the logarithms keeps the factor symmetric: halving one side weighs like doubling the other.
            _ => MathF.Pow(2f, Maths.LerpUnclamped(MathF.Log2(widthRatio), MathF.Log2(heightRatio), match)),
        };
    }
}
