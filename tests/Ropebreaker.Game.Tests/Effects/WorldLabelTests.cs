/*
 * Checks how LookCameraScript places, scales and turns a label, and how UIWorldPositioner maps a
 * world point onto a screen canvas. The constructor's scene fills the camera, canvas, target and
 * label fields while the game boots. A test then positions these, attaches the script through
 * Anchor and steps a frame. The script switches itself off after that first frame, so tests that
 * need it again set Enabled by hand.
 */
using System.Numerics;
using Ropebreaker.Game.Effects;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Effects;

/// <summary>Interface labels anchored to world objects, seen through a camera at the origin looking down +z.</summary>
public sealed class WorldLabelTests : IDisposable
{
    private readonly HeadlessGame game;
    private Camera camera = null!;
    private Canvas canvas = null!;
    private Transform target = null!;
    private Transform label = null!;

    public WorldLabelTests() => game = HeadlessGame.Boot(new HeadlessOptions
    {
        Scenes = [new SceneDefinition("Labels", _ =>
        {
            var eye = SceneObject.Create("Main Camera");
            eye.Tag = Camera.MainTag;
            camera = eye.AddComponent<Camera>();
            target = SceneObject.Create("Target").Transform;
            canvas = SceneObject.Create("Labels").AddComponent<Canvas>();
            label = SceneObject.Create("Label", canvas.Transform).AddComponent<UIRect>().Transform;
        })],
    });

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 1f)]
    public void A_label_in_screen_mode_sits_over_its_target_scaled_by_the_distance_once_at_start(bool npc, float scale)
    {
        // The target lies on the camera's axis, so it projects to the middle of a 1080 x 1920
        // screen, and z keeps its distance of 30.
        target.Position = new Vector3(0f, 0f, 30f);
        var look = Anchor(world: false, npc);

        game.Step();

        Assert.Equal(new Vector3(540f, 960f, 30f), label.Position);
        Assert.Equal(scale, canvas.ScaleFactor, 5);
        Assert.False(look.Enabled);
    }

    [Fact]
    public void A_label_whose_target_comes_to_the_camera_keeps_the_scale_it_had()
    {
        target.Position = new Vector3(0f, 0f, 30f);
        var look = Anchor(world: false, npc: false);
        game.Step();

        // The script has to run a second time, now at distance 0, which must not alter the 0.5
        // worked out at 30.
        look.Enabled = true;
        target.Position = camera.Transform.Position;
        game.Step();

        Assert.Equal(0.5f, canvas.ScaleFactor, 5);
    }

    [Fact]
    public void A_label_in_world_mode_turns_to_face_the_camera_only_while_the_scene_enables_it()
    {
        camera.Transform.Position = new Vector3(4f, 10f, -10f);
        canvas.RenderMode = CanvasRenderMode.World;
        canvas.Transform.Position = Vector3.Zero;
        var look = Anchor(world: true, npc: false);
        game.Step();
        // The first frame leaves a world label unturned and unscaled.
        Assert.Equal(Quaternion.Identity, label.Rotation);
        Assert.Equal(1f, canvas.ScaleFactor);

        look.Enabled = true;
        game.Step();

        // Tilted about its sideways axis only, its back to the camera so that its face reads the right way round.
        var away = Vector3.Normalize(new Vector3(0f, -10f, 10f));
        // From the camera to the label is (-4, -10, 10). Dropping the sideways part leaves (0,
        // -10, 10), or about (0, -0.707, 0.707) at unit length.
        Assert.Equal(0f, Vector3.Distance(away, label.Forward), 4);
        Assert.Equal(0f, label.Right.Y, 4);
    }

    [Fact]
    public void A_world_point_converts_to_the_point_of_a_screen_canvas_drawn_over_it()
    {
        game.Step();

        // The point is off centre on both axes with opposite signs, so swapped or mirrored
        // coordinates would show.
        var point = UIWorldPositioner.WorldToUISpace(canvas, new Vector3(3f, -2f, 20f), camera);

        Assert.Equal(camera.WorldToScreenPoint(new Vector3(3f, -2f, 20f)) with { Z = 0f }, point);
    }

    public void Dispose() => game.Dispose();

    private LookCameraScript Anchor(bool world, bool npc)
    {
        // Call this before stepping, so that the script starts with its fields set. It sits on the
        // label and also moves the label.
        var look = label.SceneObject.AddComponent<LookCameraScript>();
        look.world = world;
        look.npc = npc;
        look.target = target;
        look.move = label;
        return look;
    }
}
