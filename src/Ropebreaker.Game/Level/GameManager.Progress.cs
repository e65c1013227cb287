namespace Ropebreaker.Game.Level;

public sealed partial class GameManager
{
    public void CalculatePercent(int partcount, int needed)
    {
    }

    public void StartSmoothingPercentage()
    {
    }

    public void SmoothPercentage()
    {
    }

    public void SetPercentageValues()
    {
    }
}
