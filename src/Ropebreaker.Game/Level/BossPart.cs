using System.Numerics;
using Ropebreaker.Game.Core;
using Ropebreaker.Game.Effects;
using Ropebreaker.Game.Rig;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Level;

/// <summary>
/// One separable part of a boss: dragged a little each pulling frame until its fracture body breaks loose, then
/// torn off toward the vehicle, burst into voxels and counted by its boss.
/// </summary>
public sealed partial class BossPart : Component, IContactHandler
{
    private const float LeastParticleTime = 0.01f;
    private const float MostParticleTime = 0.1f;

    // Bursts and distances are taken at the part's point nearest to this one.
    private static readonly Vector3 ReferencePoint = new(0f, 1f, 0f);

    /// <summary>The burst takes the part's own renderer material instead of the boss's table.</summary>
    public bool useOwnMaterial;

    /// <summary>The hook hangs on this part as its child.</summary>
    public bool hooksParent;

    /// <summary>The part has been torn off; never cleared.</summary>
    public bool activated;

    /// <summary>The rope itself has touched this part.</summary>
    public bool touchedRope;
    public int materialNo;

    /// <summary>Reversed normal of the rope's contact with the part; the drag target once the rope touched it.</summary>
    public Vector3 insideDir;
    public float randomParticleTime;
    public BossScript boss = null!;
    public ShapeRenderer? rnd;
    public RopeCollider ropeCollider = null!;
    public FractureBody fractureBody = null!;

    protected override void OnCreate() => boss ??= SceneObject.GetComponentInParent<BossScript>()!;

    protected override void OnStart()
    {
        fractureBody = GetComponent<FractureBody>()!;
        ropeCollider = GetComponent<RopeCollider>()!;
        randomParticleTime = GameRandom.Range(LeastParticleTime, MostParticleTime);
        if (useOwnMaterial)
        {
            rnd = GetComponent<ShapeRenderer>();
        }

        fractureBody.ActivationOffset = boss.offset;
    }

    /// <summary>One frame of the pull: drags the part toward its target, or tears it off once its body broke loose.</summary>
    public void IncreaseVelocity(Vector3 dir, float t)
    {
        if (fractureBody.IsLoose)
        {
            if (!activated)
            {
                Activate();
                boss.DecreaseBossPart(this);
            }

            return;
        }

        var p = Transform.Position;

        // The target is a point: the part closes in on the point with the direction's coordinates.
        var g = touchedRope ? insideDir : Normalised(dir);
        var k = Math.Clamp(Time.DeltaTime * GameManager.instance.strength / 1000f, 0f, 1f);
        Transform.Position = p + ((g - p) * k);
    }

    /// <summary>The point of the part's collider bounds nearest to (0, 1, 0).</summary>
    public Vector3 GetPosition() => ropeCollider.Collider!.Bounds.ClosestPoint(ReferencePoint);

    public void PlayParticle(Vector3 pos)
    {
        var material = useOwnMaterial ? rnd!.Material! : boss.materials[materialNo];
        ParticleManager.Instance.PlayVoxelParticle(pos, material);
    }

    public void ParticleInvoke() => PlayParticle(GetPosition());

    public void DecreaseBossPart() => boss.DecreaseBossPart(this);

    public void DeactivateRopeCollision() => ropeCollider.Filter = 0;

    public void CheckHooksParent()
    {
        if (hooksParent)
        {
            ReleaseHook();
        }
    }

    public void OnContactEnter(Contact contact)
    {
        if (!contact.SceneObject.CompareTag(Tags.Ground))
        {
            return;
        }

        CheckHooksParent();
        if (activated)
        {
            fractureBody.Enabled = false;
        }
    }

    public void OnContactExit(Contact contact)
    {
    }

    internal static Vector3 Normalised(Vector3 dir)
    {
        var length = dir.Length();
        return length > 0.00001f ? dir / length : Vector3.Zero;
    }

    private void ReleaseHook()
    {
        hooksParent = false;
        HookScript.Instance.ResetTransform(false);
    }
}
