using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>
/// Plays <see cref="AnimationClip"/>s chosen by name on its object's local pose, on scaled time, once per frame in the
/// update phase. A clip that does not loop holds its last keys when it ends.
/// </summary>
public sealed class AnimationPlayer : Component
{
    private readonly List<AnimationClip> clips = [];
    private Vector3 basePosition;
    private Vector3 baseEuler;
    private Vector3 baseScale;

    /// <summary>The clip that <see cref="Play()"/> plays; set directly or through <see cref="Play(string)"/>.</summary>
    public AnimationClip? Clip { get; set; }

    /// <summary>Seconds into the current clip.</summary>
    public float PlayTime { get; private set; }

    /// <summary>A clip is running: looping, or not yet past its last key.</summary>
    public bool IsPlaying { get; private set; }

    public void AddClip(AnimationClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        clips.Add(clip);
    }

    /// <summary>The first clip with this name, or null.</summary>
    public AnimationClip? GetClip(string name)
    {
        foreach (var clip in clips)
        {
            if (string.Equals(clip.Name, name, StringComparison.Ordinal))
            {
                return clip;
            }
        }

        return null;
    }

    /// <summary>Plays <see cref="Clip"/> from its start; nothing without a clip.</summary>
    public void Play()
    {
        if (Clip is null)
        {
            return;
        }

        basePosition = Transform.LocalPosition;
        baseEuler = Transform.LocalEulerAngles;
        baseScale = Transform.LocalScale;
        PlayTime = 0f;
        IsPlaying = true;
        Apply();
    }

    /// <summary>Makes the clip named <paramref name="name"/> current and plays it; false (and a warning) when there is none.</summary>
    public bool Play(string name)
    {
        var clip = GetClip(name);
        if (clip is null)
        {
            Log.Warning($"{SceneObject.Name} has no animation clip named {name}.");
            return false;
        }

        Clip = clip;
        Play();
        return true;
    }

    /// <summary>Stops where it is; the pose stays as last applied.</summary>
    public void Stop() => IsPlaying = false;

    protected internal override void OnUpdate()
    {
        if (!IsPlaying || Clip is null)
        {
            return;
        }

        PlayTime += SceneObject.Engine.Clock.DeltaTime;
        var length = Clip.Length;
        if (PlayTime >= length)
        {
            if (Clip.Loop && length > 0f)
            {
                PlayTime = Maths.Repeat(PlayTime, length);
            }
            else
            {
                PlayTime = length;
                IsPlaying = false;
            }
        }

        Apply();
    }

    // Only the parts the clip has curves for are written, so other code may move the rest while it plays.
    private void Apply()
    {
        var clip = Clip!;
        if (Drives(clip, AnimatedProperty.PositionX))
        {
            Transform.LocalPosition = Sample(clip, AnimatedProperty.PositionX, basePosition);
        }

        if (Drives(clip, AnimatedProperty.RotationX))
        {
            Transform.LocalEulerAngles = Sample(clip, AnimatedProperty.RotationX, baseEuler);
        }

        if (Drives(clip, AnimatedProperty.ScaleX))
        {
            Transform.LocalScale = Sample(clip, AnimatedProperty.ScaleX, baseScale);
        }
    }

    // The three parts of a vector follow each other in the property list, x first.
    private static bool Drives(AnimationClip clip, AnimatedProperty x) =>
        clip.GetCurve(x) is not null || clip.GetCurve(x + 1) is not null || clip.GetCurve(x + 2) is not null;

    private Vector3 Sample(AnimationClip clip, AnimatedProperty x, Vector3 unchanged) => new(
        clip.GetCurve(x)?.Evaluate(PlayTime) ?? unchanged.X,
        clip.GetCurve(x + 1)?.Evaluate(PlayTime) ?? unchanged.Y,
        clip.GetCurve(x + 2)?.Evaluate(PlayTime) ?? unchanged.Z);
}
