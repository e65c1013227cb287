namespace Ropebreaker.Game.Core;

/// <summary>The player's progress, stored whole in the save file; members in file order.</summary>
public sealed class SaveData
{
    public bool privacyPolicyAccepted;

    public bool firstLevelPlayed;

    /// <summary>Levels won so far; the level reported to analytics is one more.</summary>
    public int level;

    public int coins;

    public int levelStarts;

    /// <summary>One level per upgrade type; absent until the game manager first loads the record.</summary>
    public List<int>? upgradeLevels;
}
