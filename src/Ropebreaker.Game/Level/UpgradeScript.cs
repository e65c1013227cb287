using System.Globalization;
using System.Numerics;
using Ropebreaker.Game.UI;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Level;

/// <summary>
/// One upgrade button: shows the upgrade's level and the price of the next one, can be pressed only while the
/// player can pay, applies the upgrade's value to the game manager and buys the next level when clicked.
/// </summary>
public sealed class UpgradeScript : Component
{
    /// <summary>The last level adds this many metres of rope on top of its value instead of one.</summary>
    private const float LastLengthBonus = 4f;

    private const float LengthBonus = 1f;

    /// <summary>The pull strength is the upgrade's value plus this.</summary>
    private const float StrengthBase = 3f;

    private int lvl;
    private int cost;
    private int value;

    /// <summary>The time of the price curve's last key: the level limit.</summary>
    private float _time;
    private bool max;

    public UpgradeType type;
    public UIText costText = null!;
    public UIText levelText = null!;

    /// <summary>Shown over the button while it cannot be used.</summary>
    public SceneObject deactive = null!;
    public ButtonClick button = null!;

    /// <summary>Price of the next level, by the current level.</summary>
    public Curve priceCurve = new();

    /// <summary>The upgrade's value, by the current level.</summary>
    public Curve valueCurve = new();

    public void GetLevel() => lvl = GameManager.instance.upgradeLevels[(int)type];

    /// <summary>Recomputes level, price, state and value from the game manager's upgrade levels.</summary>
    public void Refresh()
    {
        GetLevel();
        levelText.Text = "LVL " + (lvl + 1).ToString(CultureInfo.InvariantCulture);
        _time = priceCurve.Keys[^1].Time;
        max = _time <= lvl + 1;
        value = Whole(valueCurve.Evaluate(lvl));
        if (max)
        {
            costText.Text = "MAX";
            Unavailable();
        }
        else
        {
            cost = Whole(priceCurve.Evaluate(lvl));
            costText.Text = cost.ToString(CultureInfo.InvariantCulture);
        }

        CheckHaveMoney();
        CheckType();
    }

    /// <summary>The button can be pressed only while the coins cover the price and a level is left to buy.</summary>
    public void CheckHaveMoney()
    {
        if (GameManager.instance.currentMoney >= cost && !max)
        {
            button.Enabled = true;
            deactive.SetActive(false);
        }
        else
        {
            Unavailable();
        }
    }

    /// <summary>Hands the upgrade's value to the game manager.</summary>
    public void CheckType()
    {
        var manager = GameManager.instance;
        switch (type)
        {
            case UpgradeType.Strength:
                manager.strength = value + StrengthBase;
                break;
            case UpgradeType.Length:
                manager.length = manager.lengthStart + value + (max ? LastLengthBonus : LengthBonus);
                manager.SetLengthText(manager.length.ToString(CultureInfo.InvariantCulture));
                break;
        }
    }

    /// <summary>The button's click: buys the next level. The button is pressable only while the coins cover it.</summary>
    public void BuyButton()
    {
        if (max)
        {
            Unavailable();
            return;
        }

        var manager = GameManager.instance;
        lvl += 1;
        manager.upgradeLevels[(int)type] = lvl;
        manager.currentMoney -= cost;
        manager.SaveUpgrades();
        manager.RefreshUpgrades();
    }

    // A disabled button keeps whatever scale its press left it at.
    private void Unavailable()
    {
        button.Enabled = false;
        deactive.SetActive(true);
        button.Transform.LocalScale = Vector3.One;
    }

    private static int Whole(float curveValue) => (int)Math.Round((double)curveValue, MidpointRounding.ToEven);
}
