namespace Ropebreaker.Game.Level;

public sealed partial class GameManager
{
    public void FinishGame()
    {
    }

    public void EndButton()
    {
    }

    public void ReloadScene()
    {
    }

    public void Reload()
    {
    }
}
