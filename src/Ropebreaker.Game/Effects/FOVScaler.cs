using Ropebreaker.Platform;

namespace Ropebreaker.Game.Effects;

/// <summary>
/// Keeps the horizontal view of the 9:16 reference on narrower screens and the reference's vertical view on 9:16
/// and wider ones. On a plain camera it sets the main camera's field of view; on a virtual camera of the rig it
/// sets that camera's lens every frame, since the camera brain shows the live lens and would undo a value written
/// on the main camera.
/// </summary>
public sealed class FOVScaler : Component
{
    private Camera cam = null!;

    /// <summary>The scaler sits on a virtual camera of the rig and fits its lens.</summary>
    public bool isVirtualCamera;

    /// <summary>Fit the plain camera again every frame.</summary>
    public bool updateInEditor;

    /// <summary>Horizontal field of view of the reference layout in degrees; 35.98339 is what 60 degrees up and down show across at 9:16.</summary>
    public float defaultFOV = 35.98339f;

    private readonly float defaultAspect = 0.5625f;

    public void FixFOVNormalCam() => cam.FieldOfView = FittedFieldOfView();

    /// <summary>Fits the lens of the virtual camera on this object, when there is one.</summary>
    public void FixFOVVirtualCam()
    {
        if (GetComponent<VirtualCamera>() is { } lens)
        {
            lens.FieldOfView = FittedFieldOfView();
        }
    }

    protected override void OnStart()
    {
        cam = Camera.Main!;
        if (isVirtualCamera)
        {
            FixFOVVirtualCam();
        }
        else
        {
            FixFOVNormalCam();
        }
    }

    protected override void OnUpdate()
    {
        if (updateInEditor && !isVirtualCamera)
        {
            FixFOVNormalCam();
        }
    }

    // The brain reads the lens after every late update, so the fit it shows is this frame's.
    protected override void OnLateUpdate()
    {
        if (isVirtualCamera)
        {
            FixFOVVirtualCam();
        }
    }

    private float FittedFieldOfView() => Camera.HorizontalToVertical(defaultFOV, MathF.Min(cam.Aspect, defaultAspect));
}
