namespace Ropebreaker.Platform;

/// <summary>Numbers an engine's particle emitters in the order they are made: each one's default seed.</summary>
internal sealed class EmitterNumbers : IEngineModule
{
    private int last;

    public void Attach(Engine engine)
    {
    }

    public int Next() => ++last;
}
