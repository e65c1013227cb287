using System.Numerics;
using Ropebreaker.Game.Level;
using Ropebreaker.Game.UI;
using Ropebreaker.Platform;
using static Ropebreaker.Game.Content.InterfaceBuilder;

namespace Ropebreaker.Game.Content;

internal static partial class GamePanels
{
    private const float UpgradeCorner = 48f;

    private static readonly Vector2 UpgradeSize = new(420f, 300f);
    private static readonly Vector2 PriceSize = new(330f, 96f);

    /// <summary>
    /// The rope and pull upgrades side by side above the start button, in the order of their types; each starts
    /// at the first level in a new save record.
    /// </summary>
    private static void Upgrades(SceneObject panel, GameManager manager)
    {
        Upgrade(panel, manager, UpgradeType.Length, "Rope Upgrade", "ROPE", Palette.RopeUpgrade, -235f, UpgradeCurves.RopeValue());
        Upgrade(panel, manager, UpgradeType.Strength, "Pull Upgrade", "PULL", Palette.PullUpgrade, 235f, UpgradeCurves.PullValue());
    }

    /// <summary>A card with the upgrade's name, its level and the price of the next level; greyed while it cannot be bought.</summary>
    private static void Upgrade(
        SceneObject panel, GameManager manager, UpgradeType type, string name, string title, Color color, float x, Curve valueCurve)
    {
        var button = Pressable(panel, name, Bottom, new Vector2(x, 670f), UpgradeSize, color, UpgradeCorner);
        var card = button.SceneObject;
        Label(card, "Title", title, 64, Top, new Vector2(0f, -58f), new Vector2(360f, 80f), TextType.t2);
        var level = Label(card, "Level", string.Empty, 52, Centre, new Vector2(0f, 4f), new Vector2(360f, 64f), TextType.t4);

        var price = Placed(card, "Price", Bottom, new Vector2(0f, 72f), PriceSize);
        RoundedImage(price, Palette.Frame, PriceSize.Y * 0.5f);
        CoinIcon(price, new Vector2(56f, 0f), 64f);
        var cost = Label(price, "Cost", string.Empty, 60, Centre, new Vector2(32f, 0f), new Vector2(220f, 80f), TextType.t2);
        cost.Color = Palette.Coin;

        // Added last so it lies over everything on the card; it never takes the pointer.
        var unavailable = Stretched(card, "Unavailable");
        RoundedImage(unavailable, Palette.Unavailable, UpgradeCorner);

        card.AddComponent<AnimationPopup>();
        var upgrade = card.AddComponent<UpgradeScript>();
        upgrade.type = type;
        upgrade.levelText = level;
        upgrade.costText = cost;
        upgrade.deactive = unavailable;
        upgrade.button = button;
        upgrade.priceCurve = UpgradeCurves.Price();
        upgrade.valueCurve = valueCurve;
        button.onClick = upgrade.BuyButton;

        manager.upgrades.Add(upgrade);
        manager.upgradeLevels.Add(UpgradeCurves.StartLevel);
    }
}
