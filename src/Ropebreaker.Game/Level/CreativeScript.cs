using Ropebreaker.Game.Core;
using Ropebreaker.Game.Rig;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Level;

/// <summary>
/// The creative mode, on with the game manager's switch for it: one chosen region of the boss, gathered by its
/// trigger, is destroyed by the C key after a timed charge of the vehicle while the rope tightens; V cancels.
/// </summary>
public sealed partial class CreativeScript : Component
{
    private const float DeactivateDelay = 1f;
    private const float ResetDelay = 0.25f;

    /// <summary>At the end of a destruction reset the hook (0.25 s later) instead of letting it drop.</summary>
    public bool resetAfterDestroyOnly;
    public CreativeBossTypes bossType;
    public BossScript? boss;

    /// <summary>Length of the timed destruction in seconds.</summary>
    public float destructionAfter = 4f;
    public DestroyableParts destroyOnlyThis = DestroyableParts.Head;

    /// <summary>Region objects per boss type, authored.</summary>
    public List<BossProperties> bosses = [];

    /// <summary>The region objects gathered at start for the boss's type, in region order.</summary>
    public List<SceneObject?> partColliders = [];

    /// <summary>The parts the active region's trigger has collected.</summary>
    public List<BossPart> bossPartsToActivate = [];
    public bool startTimer;
    public float elapsed;
    public float stretch;
    public float maxStretch;

    /// <summary>One boss type's region objects, in the order of <see cref="DestroyableParts"/>.</summary>
    public sealed class BossProperties
    {
        public CreativeBossTypes type;
        public List<SceneObject?> partsColliders = [];
    }

    protected override void OnStart()
    {
        if (!GameManager.instance.creativeForPartDestruction)
        {
            return;
        }

        boss = BossScript.Instance;
        bossType = boss.creativeType;
        foreach (var entry in bosses)
        {
            if (entry?.partsColliders is null)
            {
                Log.Error("CreativeScript: a bosses entry has no partsColliders list; it is left out.");
            }
            else if (entry.type == bossType)
            {
                partColliders.AddRange(entry.partsColliders);
            }
        }

        ActivateRegion();
        Invoke(nameof(DeactivateFractureBodies), DeactivateDelay);
        stretch = RopeSolverController.Instance.rope.StretchingScale;
        maxStretch = HookScript.Instance.minimumStretch;
    }

    protected override void OnUpdate()
    {
        if (GameManager.instance.creativeForPartDestruction)
        {
            Keys();
        }

        Timer();
    }

    /// <summary>Collects a boss part that enters the active region; a region object hands its trigger contacts here.</summary>
    public void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag(Tags.BossPart))
        {
            return;
        }

        if (other.SceneObject.GetComponent<BossPart>() is { } part)
        {
            AddBosspart(part);
        }
        else
        {
            Log.Error($"CreativeScript: {other.SceneObject.Name} is tagged {Tags.BossPart} but is no boss part; the region leaves it.");
        }
    }

    public void AddBosspart(BossPart p)
    {
        if (bossPartsToActivate.Contains(p))
        {
            return;
        }

        bossPartsToActivate.Add(p);
        p.fractureBody.Enabled = true;
    }

    // A type with no region object at the chosen region's index cannot be destroyed: the scene is missing it.
    private void ActivateRegion()
    {
        var index = (int)destroyOnlyThis;
        if (index < 0 || index >= partColliders.Count || partColliders[index] is not { } region)
        {
            Log.Error($"CreativeScript: no {destroyOnlyThis} region object for the boss type {bossType} "
                + $"({partColliders.Count} gathered); C destroys nothing.");
            return;
        }

        region.SetActive(true);
        if (region.GetComponent<Collider>() is not { IsTrigger: true } || region.GetComponent<CreativeRegion>()?.creative != this)
        {
            Log.Error($"CreativeScript: the {destroyOnlyThis} region object {region.Name} has no trigger that reports to this component; "
                + "C destroys nothing.");
        }
    }

    private void Keys()
    {
        if (Input.GetKeyDown(Key.C))
        {
            var car = CarScript.Instance;
            car.canAnimate = true;
            car.Charge(true);
            elapsed = 0f;
            startTimer = true;
        }

        if (Input.GetKeyDown(Key.V))
        {
            var car = CarScript.Instance;
            car.Charge(false);
            car.canAnimate = false;
            HookScript.Instance.ResetHook();
            elapsed = 0f;
            startTimer = false;
        }
    }
}
