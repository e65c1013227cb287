using System.Numerics;
using Ropebreaker.Game.Core;
using Ropebreaker.Game.Level;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Rig;

/// <summary>
/// The vehicle the rope runs from. It is never driven: holding while the hook pulls makes it back up, smoke and
/// wobble, letting go makes it lunge, and each torn-off part the hook last touched steps it back. Every motion runs
/// along world +z, whichever way the vehicle faces.
/// </summary>
public sealed partial class CarScript : Component
{
    /// <summary>Holding may charge the vehicle; set when the hook's camera wait ends.</summary>
    public bool canAnimate;

    private bool charged;
    private bool particlesActive;
    private Vector3 startPos;
    private Vector3 originPos;

    /// <summary>Rate of the wobble; one swing lasts 1 / <see cref="rotateSpeed"/> seconds.</summary>
    public float rotateSpeed = 0.5f;

    /// <summary>Yaw of the wobble's middle point in degrees; its sign flips after every swing.</summary>
    public float rotateAngle = 10f;

    /// <summary>The visible body, whose local rotation carries the wobble.</summary>
    public Transform model = null!;

    public ParticleEmitter[] smokeParticles = [];

    public BoxCollider[] colliders = [];

    private GameManager gameManager = null!;

    public static CarScript Instance = null!;

    private float elapsed;
    private bool chargeUp;
    private bool chargeDown;
    private float chargeElapsed;
    private readonly float chargeTime = 0.5f;
    private float rotateTimer;
    private BossPart? part;
    private bool move;
    private float moveElapsed;
    private readonly float moveTime = 0.5f;
    private Vector3 startMove;
    private Vector3 endMove;
    private int partCount;

    /// <summary>Starts the charge (<paramref name="up"/>) or the lunge; the lunge stops the smoke.</summary>
    public void Charge(bool up)
    {
        rotateTimer = 0f;
        chargeElapsed = 0f;
        chargeDown = !up;
        chargeUp = up;
        if (!up)
        {
            ActivateSmokeParticles(false);
        }
    }

    /// <summary>As <see cref="Charge(bool)"/>, from the vehicle's start point.</summary>
    public void Charge(bool up, bool reset)
    {
        startPos = originPos;
        Charge(up);
    }

    /// <summary>
    /// One step back for the part <paramref name="p"/> that broke loose. Ignored while a step runs and for the part
    /// of the latest step, so calling it every frame steps back once.
    /// </summary>
    public void Move(bool m, BossPart p)
    {
        if (move || (part is { IsAlive: true } && part == p))
        {
            return;
        }

        ActivateSmokeParticles(false);
        SA.PlayHaptic(SA.HapticTypes.MediumImpact);
        moveElapsed = 0f;
        move = m;
        rotateTimer = 0f;
        startMove = Transform.Position;
        startPos = startMove;
        endMove = startMove - (StepBack * Vector3.UnitZ);
        part = p;
    }

    /// <summary>The hook's reset: the lunge back toward the start, and no colliders until the hook is back.</summary>
    public void ResetHook()
    {
        Charge(false, false);
        canAnimate = false;
        ActivateColliders(false);
    }

    public void ActivateColliders() => ActivateColliders(true);

    public void ActivateColliders(bool active)
    {
        foreach (var collider in colliders)
        {
            collider.Enabled = active;
        }
    }

    public void ActivateSmokeParticles(bool act)
    {
        particlesActive = act;
        foreach (var smoke in smokeParticles)
        {
            if (act)
            {
                smoke.Play();
            }
            else
            {
                smoke.Stop();
            }
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => Init();

    protected override void OnUpdate() => Movement();

    private void Init()
    {
        startPos = originPos = Transform.Position;
        gameManager = GameManager.instance;
    }
}
