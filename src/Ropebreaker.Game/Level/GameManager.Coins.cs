using Ropebreaker.Game.Core;
using Ropebreaker.Game.UI;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Level;

public sealed partial class GameManager
{
    private const int LeastEarnings = 150;

    /// <summary>The level's earnings: a small random sum plus three coins a torn-off part, at least 150.</summary>
    public void SetEarningsForEnd()
    {
        earnedAmount = GameRandom.Range(1, 10) + (3 * BossScript.Instance.destroyed);
        if (earnedAmount < LeastEarnings)
        {
            earnedAmount = GameRandom.Range(1, 10) + LeastEarnings;
        }

        currentMoneyLerp = currentMoney + earnedAmount;
        currentMoneyEnd = currentMoney;
        SetEndMoneyText(currentMoney);
    }

    /// <summary>Pays <paramref name="amount"/> and saves the new total at once; a count-up only shows it.</summary>
    public void EarnMoney(int amount)
    {
        if (!activateMoneyLerp)
        {
            currentMoney += amount;
            currentMoneyLerp = currentMoney;
            Save();
            return;
        }

        moneyPopup.Enabled = false;
        currentMoney += amount;
        currentMoneyLerp = currentMoney;
        if (amount >= 2)
        {
            // The counter shows the new total when the count-up ends; a reload or a quit before that keeps it.
            SaveCoins();
            StartLerp();
        }
        else
        {
            moneyPopup.Enabled = true;
            Save();
        }
    }

    public void StartLerp()
    {
        if (earnedAmount < 3)
        {
            SetEndMoneyText((int)currentMoneyLerp);
            return;
        }

        moneyPopup.Enabled = false;
        moneyElapsed = 0f;
        lerpMoney = true;
    }

    /// <summary>Counts the end labels up to the new total in whole coins.</summary>
    public void LerpMoney()
    {
        if (!lerpMoney)
        {
            return;
        }

        moneyElapsed += Time.DeltaTime;
        var t = Math.Clamp(moneyElapsed / moneyTime, 0f, 1f);
        currentMoneyEnd = MathF.Truncate(currentMoneyEnd + ((currentMoneyLerp - currentMoneyEnd) * t));
        SetEndMoneyText((int)currentMoneyEnd);
        if (moneyElapsed > 0.9f * moneyTime)
        {
            moneyPopup.Enabled = true;
            winMoneyPopup.Enabled = true;
        }

        if (moneyElapsed > moneyTime)
        {
            moneyElapsed = 0f;
            lerpMoney = false;
            SetMoneyText();
        }
    }

    public void Save()
    {
        SaveCoins();
        SetMoneyText();
    }

    public void SetMoneyText() => moneyText.Text = Decimal(currentMoney);

    public void SetEndMoneyText(int t)
    {
        endMoneyText.Text = Decimal(t);
        endMoneyWinText.Text = Decimal(t);
    }

    private void SaveCoins()
    {
        SA.SaveData!.coins = currentMoney;
        SA.Save();
    }

    private static string Decimal(int value) => LabelTexts.Of(value);
}
