namespace Ropebreaker.Platform.Tests.Cameras;

/// <summary>
/// Fits its virtual camera's lens to the screen as a game would: on screens narrower than 9:16 it widens the
/// vertical field of view so that the width seen at 9:16 stays in view; elsewhere the designed one holds.
/// </summary>
internal sealed class ScreenFit : Component
{
    public const float ReferenceAspect = 9f / 16f;

    public float DesignedFieldOfView { get; set; } = 60f;

    protected internal override void OnEnable() => Fit();

    protected internal override void OnLateUpdate() => Fit();

    private void Fit()
    {
        var lens = GetComponent<VirtualCamera>()!;
        lens.FieldOfView = Screen.Aspect < ReferenceAspect
            ? Camera.HorizontalToVertical(Camera.VerticalToHorizontal(DesignedFieldOfView, ReferenceAspect), Screen.Aspect)
            : DesignedFieldOfView;
    }
}
