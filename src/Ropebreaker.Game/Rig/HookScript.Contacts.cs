/*
 * Turns physics callbacks into the hook's state. A contact passes two early exits, then runs the
 * work due while hooked is still false, then branches on the tag; hooked is set only after the
 * helpers that test it have run. Boss parts can become the hook's parent, while ground, buildings
 * and cars lead to a delayed CheckIfTouchingParts. Trigger callbacks separately keep the parts
 * collection up to date, and ResetTransform undoes the parenting and the freeze.
 */
using System.Numerics;
using Ropebreaker.Game.Core;
using Ropebreaker.Game.Effects;
using Ropebreaker.Game.Level;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Rig;

/// <summary>The hook's contacts and trigger volume: what its first touch does, by the tag of what it touched.</summary>
public sealed partial class HookScript : IContactHandler, ITriggerHandler
{
    private const float CheckDelay = 1.5f;

    public void OnContactEnter(Contact contact)
    {
        if (resetting)
        {
            return;
        }

        // AddParts raises this flag; it swallows one contact and clears itself, so the contact
        // after that is handled normally.
        if (stucked)
        {
            stucked = false;
            return;
        }

        // Must run before the branches: HookValues freezes the whole body, and the ground branch
        // then loosens that freeze through ResetTransform.
        if (!hooked)
        {
            CameraTimer();
            HookValues();
        }

        var point = contact.Point;
        if (contact.Tag == Tags.BossPart && !GameManager.instance.gameFinished)
        {
            TouchBossPart(contact.Collider, point);
        }
        else if (contact.Tag == Tags.Ground)
        {
            // Has to come before hooked is set, because PlayCloudParticle plays nothing once it is
            // true.
            PlayCloudParticle(point);
            hooked = true;
            ResetTransform(true);
            Invoke(nameof(CheckIfTouchingParts), CheckDelay);
        }
        else if (contact.Tag is Tags.Building or Tags.Car)
        {
            PlayCloudParticle(point);
            Stick(Transform.TransformPoint(-Transform.Forward));
            hooked = true;
            Invoke(nameof(CheckIfTouchingParts), CheckDelay);
        }

        // Covers what no branch set: an unlisted tag, or a boss part touched after the game
        // finished, still counts as the hook's first touch.
        hooked = true;
    }

    public void OnContactExit(Contact contact)
    {
        if (contact.Tag == Tags.Building)
        {
            ResetTransform(false);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag(Tags.BossPart))
        {
            // Calls AddPart rather than AddParts, so entering the volume does not make the hook
            // ignore its next contact.
            AddPart(other.SceneObject.GetComponent<BossPart>()!);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.CompareTag(Tags.BossPart))
        {
            RemovePart(other.SceneObject.GetComponent<BossPart>()!);
        }
    }

    /// <summary>Adds a part the rope touched; the hook's next contact is then ignored.</summary>
    public void AddParts(BossPart p)
    {
        // A part already in the collection leaves the flag alone, so repeated calls for it swallow
        // no further contacts.
        if (AddPart(p))
        {
            stucked = true;
        }
    }

    /// <summary>
    /// Lets go of whatever holds the hook. <paramref name="freezeAll"/> leaves it free only to drop, at 3 units
    /// per second; otherwise it may fall and turn.
    /// </summary>
    public void ResetTransform(bool freezeAll)
    {
        Transform.SetParent(null);
        rb.Velocity = Vector3.Zero;
        ropeRigidbody.Enabled = false;
        hasParent = false;
        if (freezeAll)
        {
            rb.Freeze = BodyFreeze.PositionX | BodyFreeze.PositionZ | BodyFreeze.Rotation;
            rb.Velocity = Vector3.Zero;
            rb.Velocity = new Vector3(0f, -3f, 0f);
        }
        else
        {
            rb.Freeze = BodyFreeze.PositionX | BodyFreeze.PositionZ;
        }
    }

    private void TouchBossPart(Collider other, Vector3 point)
    {
        if (GameManager.instance.creativeForWholeDestructionAuto)
        {
            ActivateAll();
        }

        if (GameManager.instance.oneHitDestruction)
        {
            BossScript.Instance.ActivateAllParts();
        }

        myPart = other.SceneObject.GetComponent<BossPart>()!;
        // An unhooked hook attaches to a part that is not activated. If it is already hooked but
        // has no parent, as after landing on the ground, the part is only collected.
        if (!hooked && !myPart.activated)
        {
            Stick(point);
            SetBools();
            TransformAndPositionValues(other.SceneObject);
            ParticlesAndHaptic(point);
        }
        else if (!myPart.activated && !hasParent)
        {
            AddPart(myPart);
        }
    }

    private void SetBools()
    {
        myPart!.hooksParent = true;
        hooked = true;
        hasParent = true;
        sphereCollider.Enabled = true;
    }

    private void TransformAndPositionValues(SceneObject part)
    {
        // Measured after Stick has moved the hook, so it starts from the attached position.
        dir = car.Position - Transform.Position;
        Transform.SetParent(part.Transform);
    }

    private void ParticlesAndHaptic(Vector3 point)
    {
        myPart!.PlayParticle(point);
        AudioManager.Instance?.Play(SoundNames.Stick);
        SA.PlayHaptic(SA.HapticTypes.MediumImpact);
    }

    /// <summary>The first contact stops the flight: steering off, body held, top camera, reel end loose.</summary>
    private void HookValues()
    {
        player.canPlayerMove = false;
        rb.Freeze = BodyFreeze.All;
        CameraController.Instance.SwitchCamera(true);
        RopeReelController.Instance.ChangeAttachment(false);
    }

    /// <summary>Moves the hook to the midpoint between where it is and <paramref name="pos"/>.</summary>
    private void Stick(Vector3 pos)
    {
        var position = Transform.Position;
        // With the hook at x = 2 and pos at x = 6, this gives 2 - (2 - 6) * 0.5 = 4.
        Transform.Position = position - ((position - pos) * 0.5f);
    }

    private void PlayCloudParticle(Vector3 pos)
    {
        if (!hooked)
        {
            ParticleManager.Instance.PlayParticle(ParticleType.Debris, pos);
        }
    }

    /// <summary>
    /// Returns true only when the part was new, which AddParts relies on.
    /// </summary>
    private bool AddPart(BossPart p)
    {
        if (parts.Contains(p))
        {
            return false;
        }

        parts.Add(p);
        return true;
    }

    private void RemovePart(BossPart p) => parts.Remove(p);
}
