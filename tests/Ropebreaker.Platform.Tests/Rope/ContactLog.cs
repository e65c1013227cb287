namespace Ropebreaker.Platform.Tests.Rope;

/// <summary>The contacts of a rope's latest step, and how many steps reported.</summary>
internal sealed class ContactLog
{
    public List<RopeContact> Latest { get; } = [];

    public int Events { get; private set; }

    public void Record(Platform.Rope rope, ReadOnlySpan<RopeContact> contacts)
    {
        Events++;
        Latest.Clear();
        Latest.AddRange(contacts);
    }
}
