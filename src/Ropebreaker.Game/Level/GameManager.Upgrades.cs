namespace Ropebreaker.Game.Level;

public sealed partial class GameManager
{
    public void Load()
    {
    }

    public void RefreshUpgrades()
    {
    }

    public void SaveUpgrades()
    {
    }
}
