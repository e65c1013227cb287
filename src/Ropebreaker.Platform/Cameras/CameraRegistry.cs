namespace Ropebreaker.Platform;

/// <summary>An engine's enabled cameras, in the order they were enabled, and its active virtual cameras.</summary>
internal sealed class CameraRegistry : IEngineModule
{
    private readonly List<Camera> cameras = [];

    // In activation order, so the last one is live.
    private readonly List<VirtualCamera> virtualCameras = [];

    /// <summary>The first enabled camera tagged <see cref="Camera.MainTag"/>, else the first enabled camera, else null.</summary>
    public Camera? Main
    {
        get
        {
            foreach (var camera in cameras)
            {
                if (camera.SceneObject.CompareTag(Camera.MainTag))
                {
                    return camera;
                }
            }

            return cameras.Count > 0 ? cameras[0] : null;
        }
    }

    /// <summary>The virtual camera activated last among those still active; null when none is.</summary>
    public VirtualCamera? Live => virtualCameras.Count > 0 ? virtualCameras[^1] : null;

    public void Attach(Engine engine)
    {
    }

    public void Add(Camera camera) => cameras.Add(camera);

    public void Remove(Camera camera) => cameras.Remove(camera);

    public void Add(VirtualCamera camera) => virtualCameras.Add(camera);

    public void Remove(VirtualCamera camera) => virtualCameras.Remove(camera);
}
