namespace Ropebreaker.Platform;

/// <summary>
/// A service made once per engine on first use (physics world, rope solver, pointer events...). It hooks itself
/// into the frame with the engine's stage methods when attached.
/// </summary>
public interface IEngineModule
{
    void Attach(Engine engine);
}
