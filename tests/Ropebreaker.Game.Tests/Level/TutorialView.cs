using System.Numerics;
using Ropebreaker.Game.Content;
using Ropebreaker.Game.Level;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Level;

/// <summary>The first level's hints as the player sees them: the hand with its prompt and track, and the comet round the boss.</summary>
internal sealed class TutorialView(HeadlessGame game)
{
    private TutorialController Controller => game.Find<TutorialController>(includeInactive: true)!;

    private SceneObject Hand => Controller.hand;

    /// <summary>The hand is up at full size.</summary>
    public bool HandShown => Hand.ActiveInHierarchy && Hand.Transform.LocalScale.X > 0.99f;

    /// <summary>The hand is hidden or popped down to nothing.</summary>
    public bool HandGone => !Hand.ActiveInHierarchy || Hand.Transform.LocalScale.X < 0.01f;

    public string Prompt => Controller.tutorialText.Text;

    /// <summary>The figure-eight track under the fingertip.</summary>
    public bool TrackShown => Controller.infinity.ActiveInHierarchy;

    public bool CometShown => Controller.wrap.wrapObj.ActiveInHierarchy;

    public Vector3 Comet => Controller.wrap.wrapObj.Transform.Position;

    /// <summary>The clip the hand plays now.</summary>
    public string HandClip => Hand.GetComponentInChildren<AnimationPlayer>()!.Clip!.Name;

    /// <summary>The comet's place seen from above the boss: its distance from the boss's axis, its height and its bearing.</summary>
    public (float Distance, float Height, float Bearing) CometAroundBoss()
    {
        var offset = Comet - LevelTemplates.BossPlace;
        return (new Vector2(offset.X, offset.Z).Length(), offset.Y, MathF.Atan2(offset.X, offset.Z) * 180f / MathF.PI);
    }
}
