namespace Ropebreaker.Platform.Tests.Objects;

/// <summary>A second probe type, so one object can carry two distinguishable probes.</summary>
internal sealed class SecondProbe : Probe;
