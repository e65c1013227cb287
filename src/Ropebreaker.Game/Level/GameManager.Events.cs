namespace Ropebreaker.Game.Level;

public sealed partial class GameManager
{
    public void EventLevelStart()
    {
    }

    public void EventLevelEnd(bool win)
    {
    }

    public void EventTutorial(string step)
    {
    }

    public void EventCustomExample()
    {
    }
}
