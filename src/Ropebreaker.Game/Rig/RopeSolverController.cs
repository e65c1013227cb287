using System.Numerics;
using Ropebreaker.Game.Core;
using Ropebreaker.Game.Level;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Rig;

/// <summary>
/// The rope's controller: sets its stretching scale for the pull, the reset and the won level, hands the boss
/// parts the rope itself touches to the hook, at most one batch a window, and puts the rope back at rest.
/// </summary>
public sealed class RopeSolverController : Component
{
    private const float ContactDistance = 0.001f;
    private const float TouchedPartThickness = 0.01f;
    private const float EndStretch = 0.3f;
    private const float EndStretchDelay = 0.5f;
    private const int FewDestroyedParts = 10;
    private const int ManyDestroyedParts = 20;

    // More parts than the rope wraps in one pull, so the lists never grow in the frames where it touches them.
    private const int TouchedPartsCapacity = 128;

    /// <summary>The hook's lowest stretch once the boss has lost more than ten parts (one less after twenty).</summary>
    public float ropeStretchAmount = 0.625f;

    /// <summary>Length of a batch window in seconds.</summary>
    public float checkCollisionsTime = 1f;
    public Rope rope = null!;

    public static RopeSolverController Instance = null!;

    public bool endgame;
    public float currentStretch;
    public float endGameElapsed;
    public bool first;
    public bool startTimer;
    public float elapsed;
    public BossPart? bosspart;

    /// <summary>Objects of the parts the rope touched, in the order of their first contact.</summary>
    public List<SceneObject> collisions = new(TouchedPartsCapacity);

    /// <summary>For each entry of <see cref="collisions"/>, the reversed normal of its first contact.</summary>
    public List<Vector3> directions = new(TouchedPartsCapacity);

    private RopeContactsHandler? handler;

    protected override void OnCreate() => Instance = this;

    // The rope reports its contacts after each of its steps; listen only while enabled.
    protected override void OnEnable()
    {
        handler ??= Solver_OnCollision;
        rope.ContactsReported += handler;
    }

    protected override void OnDisable() => rope.ContactsReported -= handler;

    protected override void OnUpdate()
    {
        Timer();
        EndGame();
    }

    public void ChangeStretchingScale(float s) => rope.StretchingScale = s;

    /// <summary>Starts easing the rope to its end-of-level stretch shortly after the finish.</summary>
    public void ChangeStretchingScale() => Invoke(nameof(ChangeStretchingScaleForEnd), EndStretchDelay);

    public void ChangeStretchingScaleForEnd()
    {
        endgame = true;
        currentStretch = rope.StretchingScale;
        endGameElapsed = 0f;
    }

    public void Solver_OnCollision(Rope sender, ReadOnlySpan<RopeContact> e)
    {
        var hook = HookScript.Instance;
        if (!(hook.hooked || hook.ropeEnded) || GameManager.instance.gameFinished || startTimer)
        {
            return;
        }

        StartTimer(true);
        foreach (var contact in e)
        {
            if (GameManager.instance.gameFinished)
            {
                break;
            }

            Remember(contact);
        }

        HandOver();
    }

    /// <summary>Advances the open batch window and closes it once it has run longer than its length.</summary>
    public void Timer()
    {
        if (startTimer && !GameManager.instance.gameFinished)
        {
            elapsed += Time.DeltaTime;
        }

        if (elapsed > checkCollisionsTime)
        {
            elapsed = 0f;
            startTimer = false;
            first = true;
        }
    }

    /// <summary>One frame of the end-of-level ease; it sets the stretch only while it runs.</summary>
    public void EndGame()
    {
        if (!endgame)
        {
            return;
        }

        endGameElapsed += Time.DeltaTime;
        rope.StretchingScale = currentStretch + ((EndStretch - currentStretch) * Math.Clamp(endGameElapsed, 0f, 1f));
        if (endGameElapsed > 1f)
        {
            endGameElapsed = 0f;
            endgame = false;
        }
    }

    public void StartTimer(bool s)
    {
        elapsed = 0f;
        startTimer = s;
    }

    /// <summary>Forgets the remembered parts; an open window runs on.</summary>
    public void ClearListsAndReset()
    {
        collisions.Clear();
        directions.Clear();
        first = false;
    }

    /// <summary>Puts the rope's particles back into its rest shape.</summary>
    public void ResetActors(Rope actor)
    {
        if (actor.IsLoaded)
        {
            actor.ResetToRest();
        }
    }

    private void Remember(in RopeContact contact)
    {
        if (contact.Distance >= ContactDistance || contact.Collider is not { } owner || !owner.SceneObject.CompareTag(Tags.BossPart))
        {
            return;
        }

        if (collisions.Contains(owner.SceneObject))
        {
            return;
        }

        collisions.Add(owner.SceneObject);
        directions.Add(-contact.Normal);
        owner.Thickness = TouchedPartThickness;
        if (first)
        {
            TightenForDestroyedParts();
        }
    }

    private void TightenForDestroyedParts()
    {
        var destroyed = BossScript.Instance.destroyed;
        if (destroyed > FewDestroyedParts)
        {
            HookScript.Instance.minimumStretch = ropeStretchAmount;
        }

        if (destroyed > ManyDestroyedParts)
        {
            HookScript.Instance.minimumStretch = ropeStretchAmount - 1f;
        }
    }

    private void HandOver()
    {
        for (var i = 0; i < collisions.Count; i++)
        {
            bosspart = collisions[i].GetComponent<BossPart>()!;
            bosspart.touchedRope = true;
            bosspart.insideDir = directions[i];
            HookScript.Instance.AddParts(bosspart);
            if (GameManager.instance.gameFinished)
            {
                break;
            }
        }
    }
}
