using System.Numerics;

namespace Ropebreaker.Platform.Tests.Cameras;

/// <summary>A main camera with a brain, a play camera following a moving target and a top camera, switched off.</summary>
internal sealed class CameraRig
{
    private CameraRig(float blendTime)
    {
        var main = SceneObject.Create("main");
        main.Tag = Camera.MainTag;
        Camera = main.AddComponent<Camera>();
        Brain = main.AddComponent<CameraBrain>();
        Brain.BlendTime = blendTime;

        var target = SceneObject.Create("target");
        target.AddComponent<Circler>();

        Play = SceneObject.Create("play").AddComponent<VirtualCamera>();
        Play.Transform.Rotation = Rotation.Euler(15f, 0f, 0f);
        Play.Follow = target.Transform;
        Play.FramingDistance = 12f;
        Play.FieldOfView = 50f;

        Top = SceneObject.Create("top").AddComponent<VirtualCamera>();
        Top.Transform.SetPositionAndRotation(new Vector3(0f, 40f, 5f), Rotation.Euler(80f, 0f, 0f));
        Top.FieldOfView = 70f;
        Top.NearClip = 1f;
        Top.SceneObject.SetActive(false);
    }

    public Camera Camera { get; }

    public CameraBrain Brain { get; }

    public VirtualCamera Play { get; }

    public VirtualCamera Top { get; }

    public CameraPose Shown => new(Camera.Transform.Position, Camera.Transform.Rotation, Camera.FieldOfView, Camera.NearClip, Camera.FarClip);

    public static CameraRig Build(float blendTime) => new(blendTime);

    /// <summary>Moves its object round a circle on scaled time, so a follow camera has something to follow.</summary>
    private sealed class Circler : Component
    {
        protected internal override void OnUpdate()
        {
            var angle = Platform.Time.Now * 2f;
            Transform.Position = new Vector3(MathF.Cos(angle) * 3f, 1f, MathF.Sin(angle) * 3f);
        }
    }
}
