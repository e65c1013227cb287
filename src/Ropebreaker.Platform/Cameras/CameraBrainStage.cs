namespace Ropebreaker.Platform;

/// <summary>
/// Runs the enabled camera brains after everything else of the late phase. One stage per engine, so brains of
/// reloaded scenes come and go without leaving stages behind.
/// </summary>
internal sealed class CameraBrainStage : IEngineModule
{
    private readonly List<CameraBrain> brains = [];
    private Engine engine = null!;
    private CameraRegistry cameras = null!;

    public void Attach(Engine owner)
    {
        engine = owner;
        cameras = owner.GetModule<CameraRegistry>();
        owner.AddLateStage(int.MaxValue, Run);
    }

    public void Add(CameraBrain brain) => brains.Add(brain);

    public void Remove(CameraBrain brain) => brains.Remove(brain);

    private void Run()
    {
        var deltaTime = engine.Clock.DeltaTime;
        var live = cameras.Live;
        for (var i = 0; i < brains.Count; i++)
        {
            brains[i].Run(live, deltaTime);
        }
    }
}
