using System.Globalization;
using Ropebreaker.Game.Level;

namespace Ropebreaker.Testing;

public sealed partial class ScriptedPlayer
{
    /// <summary>Upgrade levels bought on the menu, in the order they were tapped, by card name.</summary>
    public IReadOnlyList<string> Purchases => purchases;

    private readonly List<string> purchases = [];

    /// <summary>
    /// The upgrade card the player would tap next on the menu: of the cards it can press, the cheaper one, the
    /// rope on a tie as it stands first; null when it can afford neither.
    /// </summary>
    private string? AffordableCard()
    {
        var screen = Screen;
        return game.FindAll<UpgradeScript>()
            .Where(card => card.button.Enabled && screen.Shows(card.SceneObject.Name))
            .OrderBy(card => int.Parse(card.costText.Text, CultureInfo.InvariantCulture))
            .Select(card => card.SceneObject.Name)
            .FirstOrDefault();
    }

    private void BuyOrStart()
    {
        if (AffordableCard() is { } card)
        {
            Tap(card);
            purchases.Add(card);
            return;
        }

        Tap("Start Button");
        startShownAt = null;
    }
}
