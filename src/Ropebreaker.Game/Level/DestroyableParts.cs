namespace Ropebreaker.Game.Level;

/// <summary>The region of the boss the creative mode destroys; also the index of its region object.</summary>
public enum DestroyableParts
{
    Head = 0,
    RightArm = 1,
    LeftArm = 2,
}
