using Ropebreaker.Platform;

namespace Ropebreaker.Game.Core;

/// <summary>Carries the number of the level template it sits on; the newest one created is kept in <see cref="level"/>.</summary>
public sealed class LevelTemplateName : Component
{
    public static LevelTemplateName? level;

    public int templateName;

    protected override void OnCreate() => level = this;
}
