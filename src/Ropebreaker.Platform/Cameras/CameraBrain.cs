namespace Ropebreaker.Platform;

/// <summary>
/// Drives the <see cref="Camera"/> on its object from the live <see cref="VirtualCamera"/>, once per frame after
/// every late update. A change of live camera blends from the pose shown at that moment to the new camera over
/// <see cref="BlendTime"/> seconds of scaled time, eased in and out; the frame of the change counts as the blend's
/// first. Without a live virtual camera the camera keeps whatever pose it has.
/// </summary>
/// <remarks>
/// The lens is part of the pose: field of view and clip planes come from the virtual cameras and blend with the
/// rest, so whatever sets the view for the screen (fitting the field of view to the aspect, say) sets it on the
/// virtual cameras, and the camera shows it in the same frame.
/// </remarks>
public sealed class CameraBrain : Component
{
    // Frame times summed in floats can fall a hair short of the blend length they add up to.
    private const float BlendEndTolerance = 1e-4f;

    private float blendTime = 2f;
    private VirtualCamera? shown;
    private CameraPose blendFrom;
    private float blendElapsed;
    private bool blending;
    private Camera? output;

    /// <summary>Length of a blend between two virtual cameras in seconds; 0 cuts.</summary>
    public float BlendTime
    {
        get => blendTime;
        set => blendTime = Math.Max(0f, value);
    }

    /// <summary>The virtual camera shown, or being blended to.</summary>
    public VirtualCamera? ActiveVirtualCamera => shown;

    /// <summary>A blend is under way.</summary>
    public bool IsBlending => blending;

    protected internal override void OnEnable() => SceneObject.Engine.GetModule<CameraBrainStage>().Add(this);

    protected internal override void OnDisable() => SceneObject.Engine.GetModule<CameraBrainStage>().Remove(this);

    /// <summary>One frame of the brain: follows a change of live camera, advances the blend and writes the camera.</summary>
    internal void Run(VirtualCamera? live, float deltaTime)
    {
        if (output is null || !output.IsAlive)
        {
            output = GetComponent<Camera>();
        }

        if (output is null || live is null)
        {
            return;
        }

        if (live != shown)
        {
            // The first camera ever shown is cut to: there is no earlier view to blend from.
            blending = shown is not null && blendTime > 0f;
            blendFrom = PoseOf(output);
            blendElapsed = 0f;
            shown = live;
        }

        var target = live.Pose;
        if (blending)
        {
            blendElapsed += deltaTime;
            var t = blendElapsed / blendTime;
            if (t >= 1f - BlendEndTolerance)
            {
                blending = false;
            }
            else
            {
                target = CameraPose.Blend(blendFrom, target, Ease(t));
            }
        }

        Write(output, target);
    }

    // Smoothstep: starts and ends at rest.
    private static float Ease(float t) => t * t * (3f - (2f * t));

    private static CameraPose PoseOf(Camera camera) => new(
        camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView, camera.NearClip, camera.FarClip);

    private static void Write(Camera camera, CameraPose pose)
    {
        camera.Transform.SetPositionAndRotation(pose.Position, pose.Rotation);
        camera.FieldOfView = pose.FieldOfView;
        camera.NearClip = pose.NearClip;
        camera.FarClip = pose.FarClip;
    }
}
