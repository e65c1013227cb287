/*
 * Checks a camera's conversions between world points, screen points and rays, and between
 * horizontal and vertical fields of view. The field initializer boots an empty engine before the
 * constructor adds the camera to it, and the projection tests then compare results with positions
 * worked out from the camera's transform and the screen size.
 */
using System.Numerics;
using Ropebreaker.Platform.Tests.Mathematics;
using Ropebreaker.Testing;

namespace Ropebreaker.Platform.Tests.Cameras;

public sealed class CameraProjectionTests : IDisposable
{
    private readonly HeadlessEngine game = TestScenes.BootEmpty();
    private readonly Camera camera;

    public CameraProjectionTests()
    {
        camera = SceneObject.Create("camera").AddComponent<Camera>();
        // Away from the origin and turned about three axes, so a swapped axis or a missing
        // translation changes the results.
        camera.Transform.SetPositionAndRotation(new Vector3(3f, 4f, -5f), Rotation.Euler(20f, 30f, 10f));
    }

    [Fact]
    public void A_point_on_the_optical_axis_projects_to_the_screen_centre_at_its_distance()
    {
        var onAxis = camera.Transform.Position + (camera.Transform.Forward * 7f);

        var screen = camera.WorldToScreenPoint(onAxis);

        // The third component is the distance from the camera: on a 1080 by 1920 screen the
        // expected point is (540, 960, 7).
        MathAssert.Near(new Vector3(game.Engine.ScreenWidth / 2f, game.Engine.ScreenHeight / 2f, 7f), screen, 1e-3f);
    }

    [Fact]
    public void The_ray_through_the_screen_centre_runs_from_the_camera_along_its_forward_axis()
    {
        var ray = camera.ScreenPointToRay(new Vector2(game.Engine.ScreenWidth / 2f, game.Engine.ScreenHeight / 2f));

        MathAssert.Near(camera.Transform.Position, ray.Origin);
        MathAssert.Near(camera.Transform.Forward, ray.Direction);
    }

    [Fact]
    public void A_screen_point_and_its_ray_agree_off_centre()
    {
        var ray = camera.ScreenPointToRay(new Vector2(100f, 1700f));

        var back = camera.WorldToScreenPoint(ray.GetPoint(12f));

        // The depth is compared with itself, so this tests only X and Y; the next assertion
        // requires the point to lie in front of the camera.
        MathAssert.Near(new Vector3(100f, 1700f, back.Z), back, 1e-2f);
        Assert.True(back.Z > 0f);
    }

    // 35.98339 degrees across is what 60 degrees up and down shows at 9:16.
    [Theory]
    [InlineData(9f / 16f, 60f)]
    [InlineData(9f / 18f, 66.00897f)]
    [InlineData(9f / 20f, 71.63504f)]
    public void Horizontal_and_vertical_fields_of_view_convert_both_ways(float aspect, float vertical)
    {
        // The tangents of the half angles are in the ratio of the aspect: tan 30° is 0.577, times
        // 9/16 is 0.325, the tangent of 17.99°, half of 35.98°.
        Assert.Equal(vertical, Camera.HorizontalToVertical(35.98339f, aspect), 3);
        Assert.Equal(35.98339f, Camera.VerticalToHorizontal(vertical, aspect), 3);
    }

    public void Dispose() => game.Dispose();
}
