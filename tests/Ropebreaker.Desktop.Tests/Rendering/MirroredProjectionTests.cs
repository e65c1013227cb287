/*
 * Redoes on the CPU what the graphics card does with the renderer's matrices and compares the
 * result with the game's camera. A world point goes through WorldMirror.Point, then the view and
 * projection of a CameraView, and Draw turns the clip position into pixels. The mirror and the
 * view matrix belong together: leaving out either would swap left and right or move the picture.
 * The last test checks that model matrices follow the same mirror, so that shapes land where
 * points do.
 */
using System.Numerics;
using Ropebreaker.Desktop.Rendering;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Desktop.Tests.Rendering;

/// <summary>
/// What the window draws, computed the way the graphics card does it from the matrices the renderer hands over:
/// left must stay left, and the picture must agree with the game's own screen mathematics.
/// </summary>
public sealed class MirroredProjectionTests
{
    private const int Width = 540;
    private const int Height = 960;

    /// <summary>
    /// Beside the plain pose, the rows cover pitch, a quarter turn, a camera facing mostly
    /// backwards at 200 degrees, and a mix of all three angles with roll, where a wrong sign or
    /// order of rotation shows.
    /// </summary>
    public static TheoryData<Vector3, Vector3> CameraPoses => new()
    {
        { Vector3.Zero, Vector3.Zero },
        { new Vector3(0f, 12f, -20f), new Vector3(25f, 0f, 0f) },
        { new Vector3(3f, 1f, 4f), new Vector3(0f, -90f, 0f) },
        { new Vector3(-5f, 8f, 30f), new Vector3(10f, 200f, 0f) },
        { new Vector3(1f, 2f, 3f), new Vector3(-30f, 45f, 20f) },
    };

    [Theory]
    [MemberData(nameof(CameraPoses))]
    public void A_point_right_of_the_camera_lands_on_the_right_half_and_one_above_it_on_the_upper_half(Vector3 position, Vector3 euler)
    {
        var rotation = Rotation.Euler(euler);
        var view = CameraView.Of(position, rotation, 60f, 0.3f, 1000f);
        // Takes a point 10 units ahead along the camera's own z axis, then steps 2 units along its
        // own x and y axes, so that left, right, up and down are meant as the turned camera sees
        // them.
        var ahead = position + Vector3.Transform(new Vector3(0f, 0f, 10f), rotation);
        var right = Vector3.Transform(Vector3.UnitX, rotation) * 2f;
        var up = Vector3.Transform(Vector3.UnitY, rotation) * 2f;

        Assert.True(Draw(view, ahead + right).X > Width / 2f);
        Assert.True(Draw(view, ahead - right).X < Width / 2f);
        Assert.True(Draw(view, ahead + up).Y > Height / 2f);
        Assert.True(Draw(view, ahead - up).Y < Height / 2f);
    }

    [Theory]
    [MemberData(nameof(CameraPoses))]
    public void The_window_draws_a_point_where_the_camera_says_it_is_on_screen(Vector3 position, Vector3 euler)
    {
        using var game = HeadlessEngine.Boot(new HeadlessEngineOptions
        {
            ScreenWidth = Width,
            ScreenHeight = Height,
            Scenes = [new SceneDefinition("Camera", _ => SceneObject.Create("Camera").AddComponent<Camera>())],
        });
        var camera = game.Find<Camera>()!;
        camera.FieldOfView = 40f;
        camera.Transform.Position = position;
        camera.Transform.EulerAngles = euler;
        // Taken only after field of view and pose are set, so that it describes the same camera
        // that WorldToScreenPoint uses below.
        var view = CameraView.Of(camera);

        // Each point has a positive local z, which keeps it in front of the camera as Draw
        // demands; they need not fall inside the window for the comparison to hold.
        foreach (var local in new[] { new Vector3(1f, 2f, 10f), new Vector3(-3f, -1f, 6f), new Vector3(0.5f, -4f, 25f) })
        {
            var world = camera.Transform.TransformPoint(local);
            var expected = camera.WorldToScreenPoint(world);
            var drawn = Draw(view, world);
            Assert.Equal(expected.X, drawn.X, 0.01f);
            Assert.Equal(expected.Y, drawn.Y, 0.01f);
        }
    }

    [Fact]
    public void Depth_spans_the_clip_planes_of_the_camera()
    {
        var view = CameraView.Of(Vector3.Zero, Quaternion.Identity, 60f, 0.5f, 50f);

        // The near plane at 0.5 maps to -1 and the far plane at 50 to 1, the depth range of OpenGL
        // clip space.
        Assert.Equal(-1f, DepthOf(view, 0.5f), 1e-4f);
        Assert.Equal(1f, DepthOf(view, 50f), 1e-3f);
    }

    [Fact]
    public void A_mirrored_model_matrix_places_the_corners_of_a_shape_where_its_transform_puts_them()
    {
        var rotation = Rotation.Euler(20f, -70f, 35f);
        var position = new Vector3(4f, -2f, 9f);
        var scale = new Vector3(2f, 0.5f, 3f);
        // System.Numerics multiplies row vectors from the left, so the matrices apply in reading
        // order: scale, rotate, then move.
        var model = WorldMirror.Model(
            Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

        foreach (var corner in new[] { new Vector3(0.5f, 0.5f, 0.5f), new Vector3(-0.5f, 0.5f, -0.5f), new Vector3(0.5f, -0.5f, 0.5f) })
        {
            // Works out the corner's world place by hand in the same order, without the matrix
            // under test.
            var world = Vector3.Transform(corner * scale, rotation) + position;

            // The mesh is symmetric in z, so its mirrored corner is one of its own.
            var drawn = Vector3.Transform(WorldMirror.Point(corner), model);
            AssertClose(WorldMirror.Point(world), drawn);
        }

        // Mirroring both the shape and the world flips handedness twice, so the sign of the
        // determinant stays that of the scale, 2 x 0.5 x 3 = 3. A negative one would turn the
        // triangles round and get the outside culled.
        Assert.True(model.GetDeterminant() > 0f, "a mirrored pose must keep the mesh's winding");
    }

    /// <summary>
    /// Looks straight ahead from a camera at the origin without rotation, so distance is simply z.
    /// </summary>
    private static float DepthOf(CameraView view, float distance)
    {
        var clip = Clip(view, new Vector3(0f, 0f, distance));
        return clip.Z / clip.W;
    }

    /// <summary>Pixel position from the window's bottom-left corner, as the rasteriser places it.</summary>
    private static Vector2 Draw(CameraView view, Vector3 world)
    {
        var clip = Clip(view, world);
        // Dividing by a negative W would throw a point behind the camera onto a believable but
        // wrong pixel.
        Assert.True(clip.W > 0f, "the point must lie in front of the camera");
        // Maps -1..1 to 0..540 and 0..960, so clip 0,0 is pixel 270,480, with y growing upward
        // like the game's screen.
        return new Vector2((clip.X / clip.W + 1f) * 0.5f * Width, (clip.Y / clip.W + 1f) * 0.5f * Height);
    }

    /// <summary>
    /// The point is mirrored first because the view matrix expects mirrored world space.
    /// </summary>
    private static Vector4 Clip(CameraView view, Vector3 world) =>
        Vector4.Transform(new Vector4(WorldMirror.Point(world), 1f), view.View * view.Projection((float)Width / Height));

    private static void AssertClose(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }
}
