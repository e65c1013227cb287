namespace Ropebreaker.Platform.Tests.Objects;

/// <summary>Adds a second probe to its own object while being created.</summary>
internal sealed class NestingProbe : Probe
{
    protected internal override void OnCreate()
    {
        base.OnCreate();
        AddComponent<SecondProbe>();
    }
}
