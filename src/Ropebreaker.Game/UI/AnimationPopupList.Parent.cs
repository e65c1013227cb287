namespace Ropebreaker.Game.UI;

public sealed partial class AnimationPopupList
{
    /// <summary>The groups of a list in reveal order.</summary>
    public sealed class Parent
    {
        public List<ChildList> childList = [];
    }
}
