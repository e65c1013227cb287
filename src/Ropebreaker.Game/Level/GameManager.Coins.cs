namespace Ropebreaker.Game.Level;

public sealed partial class GameManager
{
    public void SetEarningsForEnd()
    {
    }

    public void EarnMoney(int amount)
    {
    }

    public void StartLerp()
    {
    }

    public void LerpMoney()
    {
    }

    public void Save()
    {
    }

    public void SetMoneyText()
    {
    }

    public void SetEndMoneyText(int t)
    {
    }
}
