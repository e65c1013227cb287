namespace Ropebreaker.Game.Level;

public sealed partial class GameManager
{
    public void CheckHaptic()
    {
    }
}
