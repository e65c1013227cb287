using Ropebreaker.Game.Level;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Rig;

/// <summary>The vehicle the rope runs from: it charges while the player pulls and steps back for torn-off parts.</summary>
public sealed class CarScript : Component
{
    /// <summary>Holding may charge the vehicle; set when the hook's camera wait ends.</summary>
    public bool canAnimate;

    /// <summary>The visible body, whose local rotation carries the wobble.</summary>
    public Transform model = null!;

    public ParticleEmitter[] smokeParticles = [];

    public BoxCollider[] colliders = [];

    public static CarScript Instance = null!;

    /// <summary>Starts the charge (<paramref name="up"/>) or the lunge.</summary>
    public void Charge(bool up)
    {
    }

    /// <summary>One step back for the part <paramref name="p"/> that broke loose.</summary>
    public void Move(bool m, BossPart p)
    {
    }

    /// <summary>The hook's reset: release the charge and switch the colliders off.</summary>
    public void ResetHook()
    {
    }

    public void ActivateColliders()
    {
    }

    protected override void OnCreate() => Instance = this;
}
