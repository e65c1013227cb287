using System.Numerics;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Rig;

/// <summary>
/// Steers the flying hook head with one finger: the joystick sets the heading, the drag on the pointer surface
/// decides how fast it turns, and a press held over a quarter second makes it advance.
/// </summary>
public sealed partial class PlayerScript : Component
{
    public bool canPlayerMove;

    /// <summary>Advance speed in units per second before the drag slows it.</summary>
    public float speed = 1f;

    /// <summary>Turn rate in degrees per second per unit of drag.</summary>
    public float generalRotationSpeed = 100f;

    /// <summary>Base rate per second at which the drag anchor creeps after the finger.</summary>
    public float rotationRecovery = 2.5f;

    /// <summary>Rate per second of the head's tilt, toward its target and back.</summary>
    public float hookRotationRecovery = 7.5f;

    /// <summary>Drag length above which the body turns and the head tilts.</summary>
    public float moveThreshold = 0.5f;

    /// <summary>Tilt in degrees at full joystick deflection.</summary>
    public float hookRotationAmount = 45f;

    public float startRotationSpeed;
    public float moveElapsed;
    public Joystick joystick = null!;
    public Vector3 dir;
    public Vector3 hookRotation;

    /// <summary>Carrier of the hook head; its local rotation is the head's tilt.</summary>
    public Transform hook = null!;

    /// <summary>The layers the pointer ray is cast against.</summary>
    public LayerMask mask;

    public Ray ray;
    public RaycastHit hit;
    public Vector3 startPos;
    public Vector3 currentPos;
    public Vector3 diff;
    public Camera cam = null!;
    public Body rb = null!;
    public RopeSolverController ropeSolverController = null!;

    public static PlayerScript Instance = null!;

    public float turningValue;
    public Vector3 desiredDir;

    /// <summary>Switches steering and the joystick on or off and forgets the pointer's state.</summary>
    public void ActivateMovement(bool act)
    {
        canPlayerMove = act;
        joystick.Enabled = act;
        Input.ResetState();
    }

    public void ResetInputPositions()
    {
        startPos = Vector3.Zero;
        desiredDir = Vector3.Zero;
    }

    /// <summary>Puts the head back at the world origin, unturned and untilted.</summary>
    public void ResetPositionAndRotation()
    {
        Transform.SetPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        hook.LocalRotation = Quaternion.Identity;
    }

    /// <summary>How long the current press has lasted.</summary>
    public float GetMove() => moveElapsed;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        startRotationSpeed = generalRotationSpeed;
        cam = Camera.Main!;
        canPlayerMove = false;
        joystick.Enabled = false;
        Input.ResetState();
    }

    protected override void OnUpdate()
    {
        if (canPlayerMove)
        {
            Movement();
        }
    }
}
