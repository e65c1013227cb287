using Ropebreaker.Game.Core;

namespace Ropebreaker.Game.Tests.Core;

/// <summary>Save records read back the way the game reads its file.</summary>
internal static class SavedRecords
{
    public static SaveData Read(byte[] bytes)
    {
        using var stream = new MemoryStream(bytes, writable: false);
        return SaveRecordReader.Read(stream);
    }

    public static SaveData ReadFile(string path) => Read(File.ReadAllBytes(path));
}
