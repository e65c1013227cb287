using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>
/// A perspective camera looking along its transform's forward axis. Screen points are pixels with the origin at
/// the bottom-left; their z is the depth along the camera's forward axis in world units.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Objects with this tag provide <see cref="Main"/>.</summary>
    public const string MainTag = "MainCamera";

    private float fieldOfView = 60f;

    /// <summary>
    /// The current engine's first enabled camera tagged <see cref="MainTag"/>, else its first enabled camera, else null.
    /// </summary>
    public static Camera? Main => Engine.Current.FindModule<CameraRegistry>()?.Main;

    /// <summary>Vertical field of view in degrees, between 0.01 and 179.</summary>
    /// <remarks>
    /// A <see cref="CameraBrain"/> on this object writes it every frame from the lens of the live
    /// <see cref="VirtualCamera"/>, blends included: under a brain, set the virtual camera's
    /// <see cref="VirtualCamera.FieldOfView"/> instead, as a component that fits the view to the screen does.
    /// </remarks>
    public float FieldOfView
    {
        get => fieldOfView;
        set => fieldOfView = Math.Clamp(value, 0.01f, 179f);
    }

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000f;

    public Color Background { get; set; } = new(0.5f, 0.7f, 0.9f);

    /// <summary>Width over height of the screen.</summary>
    public float Aspect => (float)Engine.ScreenWidth / Engine.ScreenHeight;

    private Engine Engine => SceneObject.Engine;

    /// <summary>The vertical field of view that shows <paramref name="horizontalDegrees"/> across at this aspect.</summary>
    public static float HorizontalToVertical(float horizontalDegrees, float aspect) =>
        float.RadiansToDegrees(2f * MathF.Atan(TanHalf(horizontalDegrees) / aspect));

    public static float VerticalToHorizontal(float verticalDegrees, float aspect) =>
        float.RadiansToDegrees(2f * MathF.Atan(TanHalf(verticalDegrees) * aspect));

    /// <summary>Projects a world point: x and y in pixels from the bottom-left, z the depth in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var local = Transform.InverseTransformDirection(world - Transform.Position);
        var tanHalf = TanHalf(fieldOfView);
        var depth = local.Z == 0f ? float.Epsilon : local.Z;
        var ndcX = local.X / (depth * tanHalf * Aspect);
        var ndcY = local.Y / (depth * tanHalf);
        return new Vector3((ndcX + 1f) * 0.5f * Engine.ScreenWidth, (ndcY + 1f) * 0.5f * Engine.ScreenHeight, local.Z);
    }

    /// <summary>The ray from the camera through a screen point (pixels, bottom-left origin).</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var tanHalf = TanHalf(fieldOfView);
        var ndcX = (screen.X / Engine.ScreenWidth * 2f) - 1f;
        var ndcY = (screen.Y / Engine.ScreenHeight * 2f) - 1f;
        var local = new Vector3(ndcX * tanHalf * Aspect, ndcY * tanHalf, 1f);
        return new Ray(Transform.Position, Vector3.Transform(local, Transform.Rotation));
    }

    protected internal override void OnEnable() => Engine.GetModule<CameraRegistry>().Add(this);

    protected internal override void OnDisable() => Engine.GetModule<CameraRegistry>().Remove(this);

    private static float TanHalf(float degrees) => MathF.Tan(float.DegreesToRadians(degrees) * 0.5f);
}
