using Ropebreaker.Platform;

namespace Ropebreaker.Game.Rig;

/// <summary>The rope's controller: its stretching scale, the boss parts the rope itself touches, and its rest shape.</summary>
public sealed class RopeSolverController : Component
{
    /// <summary>The hook's lowest stretch once the boss has lost many parts.</summary>
    public float ropeStretchAmount = 0.625f;

    public Rope rope = null!;

    public static RopeSolverController Instance = null!;

    public void ChangeStretchingScale(float s)
    {
    }

    /// <summary>Eases the rope to its end stretch after the level's finish.</summary>
    public void ChangeStretchingScale()
    {
    }

    /// <summary>Forgets the rope contacts collected since the last reset.</summary>
    public void ClearListsAndReset()
    {
    }

    /// <summary>Puts the rope's particles back into its rest shape.</summary>
    public void ResetActors(Rope actor)
    {
    }

    protected override void OnCreate() => Instance = this;
}
