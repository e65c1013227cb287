using Ropebreaker.Game.Level;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Rig;

/// <summary>
/// The reel on the vehicle: while the hook flies it lets rope out when the rope is dragged taut and takes it in
/// while the rope is only slightly stretched, then has the hook show what is left of the allowance.
/// </summary>
public sealed class RopeReelController : Component
{
    public Rope rope = null!;

    /// <summary>The attachment that <see cref="ChangeAttachment"/> switches: the rope's end at the reel.</summary>
    public RopeAttachment staticAtt = null!;

    public bool canCalculate = true;

    /// <summary>Stretch in metres above which rope is let out.</summary>
    public float outThreshold = 0.8f;

    /// <summary>Stretch in metres below which rope is taken in.</summary>
    public float inThreshold = 0.4f;

    /// <summary>Share of the stretch let out per frame.</summary>
    public float outSpeed = 0.05f;

    /// <summary>Share of the stretch taken in per frame.</summary>
    public float inSpeed = 0.15f;

    public static RopeReelController Instance = null!;

    public float length;
    public float restLength;
    public float diff;

    /// <summary>One step of the reel: measure, let out or take in, then recompute the hook's budget.</summary>
    public void CheckLength()
    {
        length = rope.CalculateLength();
        restLength = rope.RestLength;
        diff = MathF.Max(length - restLength, 0f);
        if (diff > outThreshold)
        {
            restLength += diff * outSpeed;
        }

        if (diff < inThreshold)
        {
            restLength -= diff * inSpeed;
        }

        rope.ChangeLength(restLength);
        HookScript.Instance.CalculateLength();
    }

    public void ChangeLength(float amount) => rope.ChangeLength(amount);

    /// <summary>The reel end follows the reel (<paramref name="s"/> true) or trades pull with it (false).</summary>
    public void ChangeAttachment(bool s) => staticAtt.Mode = s ? RopeAttachmentMode.Static : RopeAttachmentMode.Dynamic;

    protected override void OnCreate()
    {
        Instance = this;
        rope = GetComponent<Rope>()!;
        staticAtt = rope.StartAttachment;
    }

    protected override void OnUpdate()
    {
        if (!GameManager.instance.gameFinished && !HookScript.Instance.hooked && canCalculate)
        {
            CheckLength();
        }
    }
}
