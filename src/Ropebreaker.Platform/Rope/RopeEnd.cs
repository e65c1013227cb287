using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>What an attachment does to its end particle during one step.</summary>
internal enum RopeEndKind
{
    Free,

    /// <summary>The particle is carried from where it was to its target over the step's substeps.</summary>
    Pinned,

    /// <summary>The particle moves with the target's body, which takes its share of the rope's pull.</summary>
    Coupled,
}

/// <summary>An attachment resolved for one step.</summary>
internal readonly struct RopeEnd
{
    private RopeEnd(RopeEndKind kind, Vector3 from, Vector3 to, Body? body = null, Vector3 velocity = default)
    {
        Kind = kind;
        From = from;
        To = to;
        Body = body;
        Velocity = velocity;
    }

    public RopeEndKind Kind { get; }

    public Vector3 From { get; }

    public Vector3 To { get; }

    /// <summary>The coupled body.</summary>
    public Body? Body { get; }

    /// <summary>
    /// Velocity of the coupled body at the attachment point when the step began, with the gravity that the next
    /// physics step gives it, so the end moves over the rope step as the body will over that physics step.
    /// </summary>
    public Vector3 Velocity { get; }

    public bool IsFree => Kind == RopeEndKind.Free;

    /// <summary>Inverse mass the end particle has in the chain solve.</summary>
    public float InverseMass(float particleMass) => Kind switch
    {
        RopeEndKind.Free => 1f / particleMass,
        RopeEndKind.Coupled => 1f / (particleMass + Body!.Mass),
        _ => 0f,
    };

    /// <summary>What <paramref name="attachment"/> does in a step of <paramref name="deltaSeconds"/> to its end, now at <paramref name="particle"/>.</summary>
    public static RopeEnd Resolve(RopeAttachment attachment, Vector3 particle, Vector3 gravity, float deltaSeconds)
    {
        if (!attachment.IsAttached)
        {
            return default;
        }

        var target = attachment.Target!;
        var point = target.Position;
        if (attachment.Mode == RopeAttachmentMode.Dynamic && CoupledBody(target) is { } body)
        {
            var velocity = body.Velocity + Vector3.Cross(body.AngularVelocity, point - body.Position);
            if (body.UseGravity)
            {
                velocity += gravity * deltaSeconds;
            }

            return new RopeEnd(RopeEndKind.Coupled, point, point, body, velocity);
        }

        return new RopeEnd(RopeEndKind.Pinned, particle, point);
    }

    /// <summary>Where a pinned end is at <paramref name="share"/> of the step.</summary>
    public Vector3 At(float share) => Vector3.Lerp(From, To, share);

    /// <summary>
    /// Gives the coupled body the velocity change that takes it, in the next physics step, to where the rope
    /// left its end rather than where its own velocity and gravity would have carried it.
    /// </summary>
    public void Pull(Vector3 end, float deltaSeconds)
    {
        var body = Body!;
        var change = ((end - From) / deltaSeconds) - Velocity;
        body.AddForceAtPosition(change * body.Mass, From, ForceMode.Impulse);
    }

    /// <summary>The dynamic body that holds <paramref name="target"/>, when its object lets ropes pull it.</summary>
    private static Body? CoupledBody(Transform target)
    {
        var body = target.SceneObject.GetComponentInParent<Body>();
        if (body is not { IsActiveAndEnabled: true, IsKinematic: false } || (body.Freeze & BodyFreeze.Position) == BodyFreeze.Position)
        {
            return null;
        }

        return body.GetComponent<RopeCoupling>() is { IsActiveAndEnabled: true } ? body : null;
    }
}
