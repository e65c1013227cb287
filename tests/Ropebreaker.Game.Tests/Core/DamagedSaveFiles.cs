using Ropebreaker.Game.Core;

namespace Ropebreaker.Game.Tests.Core;

/// <summary>Save files that are not save records: random bytes, cut-off and bit-flipped copies of a valid one.</summary>
internal static class DamagedSaveFiles
{
    public static byte[] Valid() => SaveRecordWriter.Write(new SaveData { level = 4, coins = 120, upgradeLevels = [3, 1] });

    public static IEnumerable<byte[]> Truncations(byte[] valid) => Enumerable.Range(0, valid.Length).Select(n => valid[..n]);

    public static IEnumerable<byte[]> SingleByteFlips(byte[] valid, Random random) =>
        Enumerable.Range(0, valid.Length).SelectMany(position => Enumerable.Range(0, 8).Select(_ =>
        {
            var flipped = (byte[])valid.Clone();
            flipped[position] ^= (byte)random.Next(1, 256);
            return flipped;
        }));

    public static IEnumerable<byte[]> RandomBytes(Random random)
    {
        while (true)
        {
            var bytes = new byte[random.Next(0, 600)];
            random.NextBytes(bytes);

            // Half of them start like a real file, so the decoder gets past the header.
            if (bytes.Length >= 17 && random.Next(2) == 0)
            {
                Valid().AsSpan(0, 17).CopyTo(bytes);
            }

            yield return bytes;
        }
    }

    /// <summary>A valid file whose list claims more items than its array holds.</summary>
    public static byte[] OversizedList()
    {
        var bytes = Valid();
        ReadOnlySpan<byte> listKinds = [7, 0, 0, 8, 8, 8];
        var sizeAt = bytes.AsSpan().IndexOf(listKinds) + listKinds.Length + 5;
        BitConverter.TryWriteBytes(bytes.AsSpan(sizeAt), 1000);
        return bytes;
    }

    /// <summary>A valid file of another record type.</summary>
    public static byte[] OtherRootType()
    {
        var bytes = Valid();
        var name = "Ropebreaker.Game.Core.SaveData"u8;
        bytes[bytes.AsSpan().IndexOf(name) + name.Length - 1] = (byte)'X';
        return bytes;
    }
}
