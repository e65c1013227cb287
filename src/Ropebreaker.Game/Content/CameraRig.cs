using System.Numerics;
using Ropebreaker.Game.Effects;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Content;

/// <summary>
/// The main camera with its brain and the steering's pointer surface, the top camera over the vehicle, the rope
/// and the plaza, the play camera behind the hook head, and the controller that switches them.
/// </summary>
internal static class CameraRig
{
    private const float BlendTime = 1.2f;

    // The pointer surface stands this far in front of the camera, between it and the head, so its x and y measure
    // the drag at the head's scale.
    private const float PointerSurfaceDistance = 4f;
    private static readonly Vector3 PointerSurfaceSize = new(12f, 12f, 0.02f);

    private static readonly Vector3 TopTarget = new(0f, 3f, 8.5f);
    private static readonly Vector3 TopAngles = new(32f, 0f, 0f);
    private const float TopDistance = 40f;
    private const float TopFieldOfView = 44f;

    private static readonly Vector3 PlayAngles = new(12f, 0f, 0f);
    private static readonly Vector3 PlayOffset = new(0f, 1.6f, 0f);
    private const float PlayDistance = 7.5f;
    private const float PlayFieldOfView = 60f;

    // The layouts' reference screen: the field of view each lens is designed with holds at this aspect.
    private const float ReferenceAspect = 9f / 16f;

    public static void BuildMainCamera()
    {
        var camera = SceneObject.Create("Main Camera");
        camera.Tag = Camera.MainTag;
        camera.AddComponent<Camera>().Background = Palette.Sky;
        camera.AddComponent<CameraBrain>().BlendTime = BlendTime;

        var surface = SceneObject.Create("Pointer Surface", camera.Transform);
        surface.Layer = Layers.PointerSurface;
        surface.Transform.LocalPosition = new Vector3(0f, 0f, PointerSurfaceDistance);
        surface.AddComponent<BoxCollider>().Size = PointerSurfaceSize;
        KeepPointerSurfaceApart();
    }

    /// <summary>Only the steering's ray meets the pointer surface: it touches no collider on any layer.</summary>
    private static void KeepPointerSurfaceApart()
    {
        for (var layer = 0; layer < 32; layer++)
        {
            Physics.SetLayerCollision(Layers.PointerSurface, layer, false);
        }
    }

    /// <summary>The two virtual cameras, the top one live as the scene starts, and their controller.</summary>
    public static void BuildVirtualCameras(Transform steering, Transform head)
    {
        // A child of the steered body, so the view turns with the heading.
        var play = SceneObject.Create("Play Camera", steering);
        play.Transform.LocalEulerAngles = PlayAngles;
        var playLens = play.AddComponent<VirtualCamera>();
        playLens.Follow = head;
        playLens.FollowOffset = PlayOffset;
        playLens.FramingDistance = PlayDistance;
        playLens.FieldOfView = PlayFieldOfView;
        FitToScreen(play, PlayFieldOfView);

        // Made last, so it is the live one until play begins.
        var target = SceneObject.Create("Top Camera Target").Transform;
        target.Position = TopTarget;
        var top = SceneObject.Create("Top Camera");
        top.Transform.LocalEulerAngles = TopAngles;
        var topLens = top.AddComponent<VirtualCamera>();
        topLens.Follow = target;
        topLens.FramingDistance = TopDistance;
        topLens.FieldOfView = TopFieldOfView;
        FitToScreen(top, TopFieldOfView);

        var controller = SceneObject.Create("Camera Controller").AddComponent<CameraController>();
        controller.firstCam = top;
        controller.secondCam = play;
    }

    /// <summary>
    /// Keeps what the lens shows across at 9:16 on narrower screens and what it shows up and down on wider ones,
    /// so the boss stays whole in view on every phone and in a landscape window.
    /// </summary>
    private static void FitToScreen(SceneObject camera, float designedFieldOfView)
    {
        var scaler = camera.AddComponent<FOVScaler>();
        scaler.isVirtualCamera = true;
        scaler.defaultFOV = Camera.VerticalToHorizontal(designedFieldOfView, ReferenceAspect);
    }
}
