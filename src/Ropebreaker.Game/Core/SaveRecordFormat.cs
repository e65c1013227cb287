namespace Ropebreaker.Game.Core;

/// <summary>The names the save file's records carry, shared by its writer and its reader.</summary>
internal static class SaveRecordFormat
{
    public const int RootId = 1;

    public const int LibraryId = 2;

    public const int ListId = 3;

    public const int ItemsId = 4;

    public const string LibraryName = "Ropebreaker.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    public const string RecordClassName = "Ropebreaker.Game.Core.SaveData";

    public const string ListClassName =
        "System.Collections.Generic.List`1[[System.Int32, mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089]]";

    public static readonly string[] RecordMembers =
        ["privacyPolicyAccepted", "firstLevelPlayed", "level", "coins", "levelStarts", "upgradeLevels"];

    public static readonly string[] ListMembers = ["_items", "_size", "_version"];

    /// <summary>A save record is a few hundred bytes; anything far larger is not one.</summary>
    public const int MaxFileBytes = 64 * 1024;

    /// <summary>There are two upgrades; a list this long is damage, not data.</summary>
    public const int MaxUpgradeLevels = 1024;

    public static InvalidDataException TooManyUpgradeLevels(int count) =>
        new($"upgradeLevels holds {count} items, more than {MaxUpgradeLevels}");
}
