using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>
/// A camera position the <see cref="CameraBrain"/> can show. The live one is the enabled virtual camera on an active
/// object that was activated last. Its transform's rotation is the framing direction: with a <see cref="Follow"/>
/// target it sits <see cref="FramingDistance"/> behind the target along that direction; with a
/// <see cref="LookAt"/> target it turns toward it.
/// </summary>
public sealed class VirtualCamera : Component
{
    private float fieldOfView = 60f;
    private float nearClip = 0.3f;
    private float framingDistance = 10f;

    /// <summary>The current engine's live virtual camera: the one activated last among those still active; null when none is.</summary>
    public static VirtualCamera? Live => Engine.Current.FindModule<CameraRegistry>()?.Live;

    /// <summary>The target to keep in frame at <see cref="FramingDistance"/>; null keeps the camera where its transform is.</summary>
    public Transform? Follow { get; set; }

    /// <summary>The target to aim at; null keeps the transform's rotation.</summary>
    public Transform? LookAt { get; set; }

    /// <summary>World-space offset added to the follow target's position before framing.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>Distance from the follow target along the framing direction, in world units, at least 0.</summary>
    public float FramingDistance
    {
        get => framingDistance;
        set => framingDistance = Math.Max(0f, value);
    }

    /// <summary>Vertical field of view of the lens in degrees, between 0.01 and 179.</summary>
    /// <remarks>
    /// The brain shows it on the camera while this camera is live and blends it with the others' during a blend.
    /// A component that fits the view to the screen's aspect writes it here, when it is enabled and in every
    /// update or late update: the brain reads it after them, in the same frame.
    /// </remarks>
    public float FieldOfView
    {
        get => fieldOfView;
        set => fieldOfView = Math.Clamp(value, 0.01f, 179f);
    }

    /// <summary>Near clip plane of the lens in world units, above 0.</summary>
    public float NearClip
    {
        get => nearClip;
        set => nearClip = Math.Max(1e-4f, value);
    }

    /// <summary>Far clip plane of the lens in world units.</summary>
    public float FarClip { get; set; } = 1000f;

    /// <summary>The pose this camera asks for now, from its targets and lens.</summary>
    public CameraPose Pose
    {
        get
        {
            var rotation = Transform.Rotation;
            var position = Follow is null
                ? Transform.Position
                : Follow.Position + FollowOffset - (Vector3.Transform(Vector3.UnitZ, rotation) * framingDistance);
            // Aiming from the target's own position has no direction; the framing direction stays.
            var aim = LookAt is null ? Vector3.Zero : LookAt.Position - position;
            if (aim.LengthSquared() > 1e-12f)
            {
                rotation = Platform.Rotation.LookRotation(aim, Vector3.UnitY);
            }

            return new CameraPose(position, rotation, fieldOfView, nearClip, FarClip);
        }
    }

    protected internal override void OnEnable() => SceneObject.Engine.GetModule<CameraRegistry>().Add(this);

    protected internal override void OnDisable() => SceneObject.Engine.GetModule<CameraRegistry>().Remove(this);
}
