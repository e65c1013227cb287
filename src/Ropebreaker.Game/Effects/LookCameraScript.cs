using System.Numerics;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Effects;

/// <summary>
/// Anchors an interface element to a world object. In screen mode it moves the element to the object's screen
/// position and scales its canvas down with the object's distance; in world mode it tilts the element toward the
/// camera. It places the element once at start and then switches itself off: the per-frame steps run only while
/// the scene enables it again.
/// </summary>
public sealed class LookCameraScript : Component
{
    private const float LabelScale = 15f;
    private const float NpcScale = 30f;

    private Camera cam = null!;
    private Canvas can = null!;

    /// <summary>Turn applied after facing the camera in world mode, Euler degrees; the yaw of 180 turns the front toward it.</summary>
    public Vector3 offset = new(0f, 180f, 0f);

    public bool world;

    /// <summary>Screen mode: scale with the larger constant.</summary>
    public bool npc;

    public Transform target = null!;

    public Transform move = null!;

    public void SetPosition()
    {
        if (world)
        {
            return;
        }

        move.Position = cam.WorldToScreenPoint(target.Position);
    }

    public void CanScale()
    {
        if (world)
        {
            return;
        }

        // A target at the camera has no distance to scale by; the label keeps the scale it had.
        var distance = Vector3.Distance(target.Position, cam.Transform.Position);
        if (distance > 0f)
        {
            can.ScaleFactor = (npc ? NpcScale : LabelScale) / distance;
        }
    }

    public void LookToCamera()
    {
        if (!world)
        {
            return;
        }

        var eye = cam.Transform.Position;
        var position = move.Position;
        var direction = new Vector3(0f, eye.Y - position.Y, eye.Z - position.Z);
        move.Rotation = Rotation.LookRotation(direction, Vector3.UnitY) * Rotation.Euler(offset);
    }

    protected override void OnCreate()
    {
        cam = Camera.Main!;
        can = SceneObject.GetComponentInParent<Canvas>()!;
    }

    protected override void OnStart()
    {
        SetPosition();
        CanScale();
        Enabled = false;
    }

    protected override void OnLateUpdate()
    {
        LookToCamera();
        SetPosition();
        CanScale();
    }
}
