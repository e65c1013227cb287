using System.Numerics;
using Ropebreaker.Game.Level;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Rig;

/// <summary>
/// The hook at the free end of the rope: it flies on the steered head, stops at its first contact, sticks to a
/// boss part or holds at a building or the vehicle, pulls after the camera wait and resets to fly again.
/// </summary>
public sealed partial class HookScript : Component
{
    // More parts than one pull wraps, so the lists never grow in the frames where parts tear off.
    private const int ListedPartsCapacity = 128;

    public bool hooked;
    public bool ropeEnded;
    public bool stucked;
    public float keepPullingActivationTime = 6f;
    public Transform car = null!;
    public Transform ropeReel = null!;
    private Vector3 startPos;
    public Vector3 dir;
    private SphereCollider sphereCollider = null!;
    private BoxCollider boxCollider = null!;
    public RopeCoupling ropeRigidbody = null!;
    public RopeCollider ropeCollider = null!;
    public List<BossPart> parts = new(ListedPartsCapacity);
    public List<BossPart> activatedParts = new(ListedPartsCapacity);
    public Body rb = null!;
    private PlayerScript player = null!;

    public static HookScript Instance = null!;

    private float elapsed;
    private float emptyElapsed;
    private BossPart? myPart;
    private bool wait;
    private bool cameraSwitched;
    private float waitElapsed;
    private readonly float waitTime = 1.5f;
    private Vector3 lerpPos;
    private bool lerpToBosspart;
    private float lerpElapsed;
    public float minimumStretch = 0.6f;
    private float stretch = 1f;
    private Vector3 ropeDir;
    private bool resetPosition;
    private float resetElapsed;
    private readonly float resetTime = 1f;
    private bool resetting;
    private bool hasParent;
    private float length;
    private float totalLength;
    private float ropeStartLength;
    private float angle;
    private Vector3 pullPos;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        rb = GetComponent<Body>()!;
        sphereCollider = GetComponent<SphereCollider>()!;
        boxCollider = GetComponent<BoxCollider>()!;
        player = PlayerScript.Instance;
        sphereCollider.Enabled = false;
        startPos = Transform.Position;
        ropeStartLength = player.ropeSolverController.rope.RestLength;
        CheckAutoThrowPoints();
    }

    protected override void OnUpdate()
    {
        ResetAll();
        Hook();
        WaitForCameraSwitch();
        LerpToBosspart();
        if (GameManager.instance.autoHookThrow)
        {
            Charge();
            Throw();
        }
    }

    private void WaitForCameraSwitch()
    {
        if (!wait || cameraSwitched)
        {
            return;
        }

        waitElapsed += Time.DeltaTime;
        if (waitElapsed > waitTime)
        {
            waitElapsed = 0f;
            wait = false;
            cameraSwitched = true;
            CarScript.Instance.canAnimate = true;
        }
    }

    private void CameraTimer()
    {
        if (!cameraSwitched && !wait)
        {
            waitElapsed = 0f;
            wait = true;
        }
    }
}
