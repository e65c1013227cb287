/*
 * Checks that the field of view ScreenFit sets on a virtual camera reaches the main camera, both
 * at rest and halfway through a blend. The constructor boots a scene with a brain, a wide camera
 * that is live first and a close one switched off. Each test sets the screen size, steps a frame
 * so the fit takes effect, then activates the close camera and steps through the blend.
 */
using System.Numerics;
using Ropebreaker.Testing;

namespace Ropebreaker.Platform.Tests.Cameras;

public sealed class FieldOfViewFitTests : IDisposable
{
    // 35.98339 degrees is the width that 60 degrees up and down shows at 9:16.
    private const float WideWidthAt916 = 35.98339f;

    private readonly HeadlessEngine game;
    private Camera camera = null!;
    private CameraBrain brain = null!;
    private VirtualCamera wide = null!;
    private VirtualCamera close = null!;

    /// <summary>
    /// The scene builder runs inside Boot and fills the camera fields, so they are set before a
    /// test body starts.
    /// </summary>
    public FieldOfViewFitTests() => game = TestScenes.Boot(_ =>
    {
        var main = SceneObject.Create("main");
        main.Tag = Camera.MainTag;
        camera = main.AddComponent<Camera>();
        brain = main.AddComponent<CameraBrain>();
        brain.BlendTime = 1f;
        wide = FittedCamera("wide", designed: 60f, new Vector3(0f, 10f, -20f));
        close = FittedCamera("close", designed: 40f, new Vector3(0f, 4f, -8f));
        close.SceneObject.SetActive(false);
    });

    /// <summary>
    /// Width, height, then the fitted wide and close angles. At 1080 by 2400 the aspect is 0.45, so
    /// tan 30° times 0.5625 / 0.45 gives 0.722, the tangent of 35.82°, hence 71.635°. The other two
    /// screens are not narrower than 9:16 and keep 60 and 40.
    /// </summary>
    public static TheoryData<int, int, float, float> Screens => new()
    {
        { 1080, 1920, 60f, 40f },
        { 1080, 2400, 71.63505f, 48.92754f },
        { 1920, 1080, 60f, 40f },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_camera_shows_the_field_of_view_fitted_on_the_live_virtual_camera(int width, int height, float wideShown, float closeShown)
    {
        game.Engine.SetScreenSize(width, height);
        game.Step();

        Assert.Equal(wideShown, camera.FieldOfView, 3);
        // The width is preserved only up to 9:16; a wider screen keeps the vertical angle and so
        // shows more across.
        if (camera.Aspect <= ScreenFit.ReferenceAspect)
        {
            Assert.Equal(WideWidthAt916, Camera.VerticalToHorizontal(camera.FieldOfView, camera.Aspect), 3);
        }

        close.SceneObject.SetActive(true);
        game.StepSeconds(brain.BlendTime);

        Assert.False(brain.IsBlending);
        Assert.Equal(closeShown, camera.FieldOfView, 3);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Halfway_through_a_blend_the_camera_shows_the_middle_of_both_fitted_fields_of_view(int width, int height, float wideShown, float closeShown)
    {
        game.Engine.SetScreenSize(width, height);
        game.Step();
        close.SceneObject.SetActive(true);

        game.StepSeconds(brain.BlendTime / 2f);

        Assert.True(brain.IsBlending);
        // Halfway in time the blend weight is expected to be one half: at 1080 by 2400, (71.635 +
        // 48.928) / 2 is about 60.28.
        Assert.Equal((wideShown + closeShown) / 2f, camera.FieldOfView, 2);
    }

    public void Dispose() => game.Dispose();

    private static VirtualCamera FittedCamera(string name, float designed, Vector3 position)
    {
        var lens = SceneObject.Create(name).AddComponent<VirtualCamera>();
        lens.Transform.Position = position;
        // The angle is set after the component is added, so a fit made on enabling may still use
        // the default 60; later fits use this value.
        lens.AddComponent<ScreenFit>().DesignedFieldOfView = designed;
        return lens;
    }
}
