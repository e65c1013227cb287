/*
 * Boots the menu from a chosen save record, clicks the upgrade cards and checks the card texts,
 * the manager's rope length and pull strength, and the save file. Cards are read as one string
 * such as "LVL 2 350 ready": the shown level, the price or MAX, and the state. Saved levels count
 * from 0 and shown ones from 1. A game given a record starts from it, while one booted on the same
 * folder without a record shows what the earlier game saved. One test plays the economy through
 * from level to level to keep its pace in bounds.
 */
using System.Globalization;
using System.Numerics;
using Ropebreaker.Game.Core;
using Ropebreaker.Game.Level;
using Ropebreaker.Game.Tests.Core;

namespace Ropebreaker.Game.Tests.Level;

/// <summary>
/// The rope and pull upgrades on the menu, bought with the pointer from a saved record: what the two cards show,
/// what the rope and the pull become, and what the save file holds after the game is started again.
/// </summary>
public sealed class UpgradeTests : IDisposable
{
    private const string Rope = "Rope Upgrade";
    private const string Pull = "Pull Upgrade";

    private readonly string folder = Directory.CreateTempSubdirectory("ropebreaker-upgrades-").FullName;

    private string SavePath => Path.Combine(folder, "save.data");

    /// <summary>
    /// In the first row 600 coins less the price of 250 leave 350, the rope goes from saved level 0
    /// to 1, and its card shows LVL 2. The price of that next level is also 350, so its card is
    /// still ready. The rows at saved level 8 pay 1200 for the last step, after which the card
    /// shows MAX and takes no more coins.
    /// </summary>
    [Theory]
    [InlineData(600, 0, 0, Rope, 350, "LVL 2 350 ready", "LVL 1 250 ready", 12f, 5f)] // enough coins
    [InlineData(250, 0, 0, Pull, 0, "LVL 1 250 greyed", "LVL 2 350 greyed", 10f, 6f)] // coins equal to the price
    [InlineData(249, 0, 0, Rope, 249, "LVL 1 250 greyed", "LVL 1 250 greyed", 10f, 5f)] // one coin short
    [InlineData(1200, 8, 3, Rope, 0, "LVL 10 MAX greyed", "LVL 4 550 greyed", 34f, 8f)] // the last level bought
    [InlineData(900, 9, 3, Rope, 900, "LVL 10 MAX greyed", "LVL 4 550 ready", 34f, 8f)] // a click at the last level
    [InlineData(1500, 9, 8, Pull, 300, "LVL 10 MAX greyed", "LVL 10 MAX greyed", 34f, 18f)] // the pull at its next to last level
    public void A_click_buys_the_next_level_only_when_the_coins_cover_it_and_the_save_keeps_it_after_a_reboot(
        int coins, int ropeLevel, int pullLevel, string clicked, int coinsAfter,
        string ropeCard, string pullCard, float ropeMetres, float pullStrength)
    {
        // The block disposes of the first game before the file is read and before the second game
        // opens the same folder.
        using (var game = GameBoot.IntoMenu(folder, new SaveData { level = GameBoot.AfterFirstLevel, coins = coins, upgradeLevels = [ropeLevel, pullLevel] }))
        {
            game.Click(clicked);

            Assert.Equal((ropeCard, pullCard), (game.Card(Rope), game.Card(Pull)));
            Assert.Equal((ropeMetres, pullStrength), (GameManager.instance.length, GameManager.instance.strength));
            Assert.Equal(coinsAfter.ToString(CultureInfo.InvariantCulture), GameManager.instance.moneyText.Text);
        }

        // The file holds the levels the cards show, counted from 0.
        var saved = SavedRecords.ReadFile(SavePath);
        Assert.Equal(coinsAfter, saved.coins);
        Assert.Equal([ShownLevel(ropeCard) - 1, ShownLevel(pullCard) - 1], saved.upgradeLevels);

        // No record is passed here, so the levels can come only from what the first game left in
        // the folder.
        using (var game = GameBoot.IntoMenu(folder))
        {
            Assert.Equal((ropeCard, pullCard), (game.Card(Rope), game.Card(Pull)));
            Assert.Equal((ropeMetres, pullStrength), (GameManager.instance.length, GameManager.instance.strength));
        }
    }

    /// <summary>
    /// Both upgrades are tested at the same saved level, 0 to 9, in a fresh game for each, so the
    /// lists hold one value per level in order. Changing a step of either upgrade means changing
    /// these numbers and the table above.
    /// </summary>
    [Fact]
    public void The_rope_and_the_pull_grow_at_every_level_a_new_player_reaches()
    {
        var rope = new List<float>();
        var pull = new List<float>();
        for (var level = 0; level < 10; level++)
        {
            using var game = GameBoot.IntoMenu(folder, new SaveData { level = GameBoot.AfterFirstLevel, upgradeLevels = [level, level] });
            rope.Add(GameManager.instance.length);
            pull.Add(GameManager.instance.strength);
        }

        Assert.Equal([10f, 12f, 14f, 16f, 18f, 21f, 24f, 27f, 30f, 34f], rope);
        Assert.Equal([5f, 6f, 7f, 8f, 9f, 10f, 12f, 14f, 16f, 18f], pull);
    }

    [Fact]
    public void A_bought_rope_level_is_the_rope_the_player_sets_off_with()
    {
        // The coins match the first price exactly, so the one click buys rope level 1, whose 12 m
        // must then appear on the length display in play.
        using var game = GameBoot.IntoMenu(folder, new SaveData { level = GameBoot.AfterFirstLevel, coins = 250, upgradeLevels = [0, 0] });

        game.Click(Rope);
        game.Click("Start Button");
        game.StepSeconds(2.5f);

        Assert.True(GameManager.instance.lengthText.SceneObject.ActiveInHierarchy);
        Assert.Equal("12.0m", GameManager.instance.lengthText.Text);
    }

    [Fact]
    public void A_player_who_wins_every_level_buys_about_one_upgrade_a_level_and_waits_at_most_three_levels_for_each_next()
    {
        using var game = GameBoot.IntoMenu(folder, new SaveData { level = GameBoot.AfterFirstLevel });
        var manager = GameManager.instance;
        // Holds the level number once for each purchase, so two purchases after one level give the
        // same number twice and a gap of 0.
        var boughtAfterLevel = new List<int>();
        // Ends when both cards show MAX; the limit of 40 levels stops the loop if the payouts
        // never get that far.
        for (var level = 1; level <= 40 && !(game.Card(Rope).Contains("MAX") && game.Card(Pull).Contains("MAX")); level++)
        {
            // The next level's menu: the coins of the boss just torn down, the cards refreshed as the scene starts.
            manager.EarnMoney(WinPays(level));
            // The money is added without a scene load, so the cards must be refreshed before their
            // ready state is read.
            manager.RefreshUpgrades();
            // Buys the cheaper ready card until none is left, when MinBy on an empty sequence of
            // strings gives null and the pattern fails. Filtering on ready first also keeps Price
            // away from a MAX card, whose third word is not a number. On equal prices the rope,
            // listed first, is bought.
            while (new[] { Rope, Pull }.Where(c => game.Card(c).EndsWith("ready", StringComparison.Ordinal)).MinBy(Price) is { } affordable)
            {
                game.Click(affordable);
                boughtAfterLevel.Add(level);
            }
        }

        // Two cards with nine steps each from LVL 1 to LVL 10 make 18 purchases.
        Assert.Equal(18, boughtAfterLevel.Count);
        // The first boss pays 3 * 118 = 354 coins, enough for one upgrade at 250; the 104 left buy
        // nothing more.
        Assert.Equal(1, boughtAfterLevel[0]);
        Assert.All(boughtAfterLevel.Zip(boughtAfterLevel.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 3));
        Assert.InRange(boughtAfterLevel.Count(l => l <= 12), 10, 14);
        Assert.InRange(boughtAfterLevel[^1], 18, 30);

        int Price(string card) => int.Parse(game.Card(card).Split(' ')[2], CultureInfo.InvariantCulture);
    }

    /// <summary>Three coins a torn-off part of the level's boss, the twelve in turn and then the eleven after the first.</summary>
    private static int WinPays(int level)
    {
        int[] parts = [118, 121, 134, 153, 180, 195, 209, 224, 244, 282, 304, 350];
        // Levels 1 to 12 read the table directly. After that the index runs through 1 to 11 and
        // skips the first boss: level 13 gives 1 + 0 and pays 3 * 121 = 363, level 23 gives 1 + 10
        // and pays 3 * 350 = 1050, and level 24 is back at 121.
        return 3 * (level <= parts.Length ? parts[level - 1] : parts[1 + ((level - parts.Length - 1) % (parts.Length - 1))]);
    }

    /// <summary>
    /// Buying the pull writes the list back: a short list grows to two entries, with 0 standing in
    /// for a missing one before the purchase, and a third entry, 7, is kept as it was.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4 }, "LVL 5 650 ready", "LVL 1 250 ready", new[] { 4, 1 })] // one entry
    [InlineData(new int[0], "LVL 1 250 ready", "LVL 1 250 ready", new[] { 0, 1 })] // no entries
    [InlineData(new[] { 4, 2, 7 }, "LVL 5 650 ready", "LVL 3 450 ready", new[] { 4, 3, 7 })] // an extra entry
    public void A_saved_list_of_another_length_loads_the_entries_it_has_and_keeps_the_start_level_for_the_rest(
        int[] savedLevels, string ropeCard, string pullCard, int[] savedAfterBuyingPull)
    {
        using var game = GameBoot.IntoMenu(folder, new SaveData { level = GameBoot.AfterFirstLevel, coins = 700, upgradeLevels = [.. savedLevels] });
        Assert.Equal((ropeCard, pullCard), (game.Card(Rope), game.Card(Pull)));
        game.Click(Pull);

        Assert.Equal(savedAfterBuyingPull, SavedRecords.ReadFile(SavePath).upgradeLevels);
    }

    [Fact]
    public void A_card_greyed_by_its_own_purchase_is_back_at_full_size_though_the_press_had_shrunk_it()
    {
        // With exactly 250 coins the purchase leaves none, so the card turns grey during the very
        // click that pressed it.
        using var game = GameBoot.IntoMenu(folder, new SaveData { level = GameBoot.AfterFirstLevel, coins = 250, upgradeLevels = [0, 0] });
        // The test counts on this search returning the rope's card, the one clicked below.
        var card = game.Find<UpgradeScript>()!.Transform;

        game.Click(Rope);

        Assert.Equal("LVL 2 350 greyed", game.Card(Rope));
        Assert.Equal(Vector3.One, card.LocalScale);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Takes the second word, so "LVL 10 MAX greyed" gives 10; the caller subtracts 1 to get the
    /// saved level.
    /// </summary>
    private static int ShownLevel(string card) => int.Parse(card.Split(' ')[1], CultureInfo.InvariantCulture);
}
