using System.Numerics;
using Ropebreaker.Game.Rig;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Level;

/// <summary>
/// The level's boss: owns its parts, counts those torn off, reports the destruction share to the progress bar
/// and, once enough are gone, tears off the rest and finishes the level.
/// </summary>
public sealed partial class BossScript : Component
{
    private const float ZarvelMinimumStretch = 0.825f;
    private const float ZarvelRopeStretchAmount = 0.625f;

    public Bosses type = Bosses.Zarvel;
    public CreativeBossTypes creativeType = CreativeBossTypes.Velmira;

    /// <summary>How far a part must be dragged before it breaks loose, in world units.</summary>
    public float offset;
    public int totalCount;

    /// <summary>Share of the parts, in percent, that the player must tear off.</summary>
    public int percentage = 75;

    /// <summary>Parts that may stay on the boss.</summary>
    public int needed;
    public int destroyed;
    public bool creative;
    public FractureAnchor unyielding = null!;

    /// <summary>Given to the rope collider of each torn-off part, so the rope slides off it.</summary>
    public RopeMaterial lowStickyMat = null!;

    /// <summary>Voxel burst materials, indexed by a part's material number.</summary>
    public Material[] materials = [];

    /// <summary>The parts not yet counted by <see cref="DecreaseBossPart"/>.</summary>
    public List<BossPart> myParts = [];
    public SceneObject? throwPoint;

    public static BossScript Instance = null!;

    public Vector3 force;
    public bool calculate;
    public float calculateElapsed;
    public float calculateTime = 0.25f;
    public float distance;
    public float maxDistance;
    public Vector3 closest;

    /// <summary>Parts the player must tear off; the level is won five parts before this.</summary>
    public int DestroyTarget => totalCount - needed;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        creative = GameManager.instance.creativeForPartDestruction;
        totalCount = myParts.Count;
        needed = totalCount - (totalCount * percentage / 100);
        unyielding = GetComponent<FractureAnchor>()!;
        if (type == Bosses.Zarvel)
        {
            HookScript.Instance.minimumStretch = ZarvelMinimumStretch;
            RopeSolverController.Instance.ropeStretchAmount = ZarvelRopeStretchAmount;
        }
    }

    protected override void OnUpdate() => WaitAndcalculate();

    /// <summary>The intact part nearest to the hook, at the point its burst would play; the last result when none is left.</summary>
    public Vector3 FindClosest()
    {
        maxDistance = float.PositiveInfinity;
        var hook = HookScript.Instance.Transform.Position;
        foreach (var part in myParts)
        {
            var position = part.GetPosition();
            distance = (hook - position).Length();
            if (!part.activated && distance < maxDistance)
            {
                closest = position;
                maxDistance = distance;
            }
        }

        return closest;
    }

    public Vector3 GetThrowPoint() => throwPoint is null ? Transform.Position : throwPoint.Transform.Position;
}
