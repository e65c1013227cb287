using Ropebreaker.Game.Core;

namespace Ropebreaker.Game.Level;

public sealed partial class GameManager
{
    /// <summary>Takes the coins and upgrade levels from the save record and refreshes every upgrade button.</summary>
    public void Load()
    {
        var record = SA.SaveData!;
        currentMoney = record.coins;
        SetMoneyText();
        if (record.upgradeLevels is { } saved)
        {
            // A record written by a scene with fewer upgrades lacks the later ones: they keep their start levels.
            for (var i = 0; i < upgradeLevels.Count && i < saved.Count; i++)
            {
                upgradeLevels[i] = saved[i];
            }
        }
        else
        {
            record.upgradeLevels = [.. upgradeLevels];
            SA.Save();
        }

        RefreshUpgrades();
    }

    public void RefreshUpgrades()
    {
        foreach (var upgrade in upgrades)
        {
            upgrade.Refresh();
        }
    }

    /// <summary>Writes every upgrade level and the coins into the save record and the save file.</summary>
    public void SaveUpgrades()
    {
        var saved = SA.SaveData!.upgradeLevels ??= [];
        for (var i = 0; i < upgradeLevels.Count; i++)
        {
            if (i < saved.Count)
            {
                saved[i] = upgradeLevels[i];
            }
            else
            {
                saved.Add(upgradeLevels[i]);
            }
        }

        Save();
    }
}
