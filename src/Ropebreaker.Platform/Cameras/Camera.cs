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

    private static readonly List<Camera> live = [];

    private float fieldOfView = 60f;

    /// <summary>The first enabled camera tagged <see cref="MainTag"/>, else the first enabled camera, else null.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in live)
            {
                if (camera.SceneObject.CompareTag(MainTag))
                {
                    return camera;
                }
            }

            return live.Count > 0 ? live[0] : null;
        }
    }

    /// <summary>Vertical field of view in degrees, between 0.01 and 179.</summary>
    public float FieldOfView
    {
        get => fieldOfView;
        set => fieldOfView = Math.Clamp(value, 0.01f, 179f);
    }

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000f;

    public Color Background { get; set; } = new(0.5f, 0.7f, 0.9f);

    /// <summary>Width over height of the screen.</summary>
    public float Aspect => Screen.Aspect;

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
        return new Vector3((ndcX + 1f) * 0.5f * Screen.Width, (ndcY + 1f) * 0.5f * Screen.Height, local.Z);
    }

    /// <summary>The ray from the camera through a screen point (pixels, bottom-left origin).</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var tanHalf = TanHalf(fieldOfView);
        var ndcX = (screen.X / Screen.Width * 2f) - 1f;
        var ndcY = (screen.Y / Screen.Height * 2f) - 1f;
        var local = new Vector3(ndcX * tanHalf * Aspect, ndcY * tanHalf, 1f);
        return new Ray(Transform.Position, Vector3.Transform(local, Transform.Rotation));
    }

    protected internal override void OnEnable() => live.Add(this);

    protected internal override void OnDisable() => live.Remove(this);

    private static float TanHalf(float degrees) => MathF.Tan(float.DegreesToRadians(degrees) * 0.5f);
}
