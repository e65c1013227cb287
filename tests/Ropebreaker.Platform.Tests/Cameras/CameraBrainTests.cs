/*
 * Checks which virtual camera a CameraBrain shows and how it moves from one to the next. Each test
 * boots an engine whose scene builds a CameraRig, switches virtual cameras by activating their
 * objects, steps frames and compares the real camera with the expected pose. The rig is assigned
 * by the scene builder during Boot, so Boot has to come before any use of it.
 */
using System.Numerics;
using Ropebreaker.Platform.Tests.Mathematics;
using Ropebreaker.Testing;

namespace Ropebreaker.Platform.Tests.Cameras;

public sealed class CameraBrainTests : IDisposable
{
    private HeadlessEngine? game;
    private CameraRig rig = null!;

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.5f, 30)]
    [InlineData(2f, 120)]
    public void The_brain_blends_to_the_camera_activated_last_and_reaches_it_after_the_blend_length(float blendTime, int blendFrames)
    {
        Boot(blendTime);
        game!.Step();
        AssertShows(rig.Play.Pose);

        rig.Top.SceneObject.SetActive(true);
        // Stops one frame short of the end: 0.5 s at 60 frames a second is 30 frames, so 29 run
        // here. For a blend time of 0 this steps no frame, and the single step below makes the
        // cut.
        game.Step(blendFrames - 1);
        if (blendTime > 0f)
        {
            Assert.True(rig.Brain.IsBlending);
            Assert.True(Vector3.Distance(rig.Shown.Position, rig.Top.Pose.Position) > 1e-3f);
        }

        game.Step();
        Assert.False(rig.Brain.IsBlending);
        Assert.Same(rig.Top, rig.Brain.ActiveVirtualCamera);
        AssertShows(rig.Top.Pose);
    }

    [Fact]
    public void Reactivating_an_earlier_camera_makes_it_live_again_and_switching_it_off_falls_back()
    {
        Boot(blendTime: 0f);
        rig.Top.SceneObject.SetActive(true);
        // Switching play off and on makes it the camera activated last, although top has stayed
        // on.
        rig.Play.SceneObject.SetActive(false);
        rig.Play.SceneObject.SetActive(true);
        game!.Step();
        AssertShows(rig.Play.Pose);

        rig.Play.SceneObject.SetActive(false);
        game.Step();
        AssertShows(rig.Top.Pose);
    }

    [Fact]
    public void A_blend_eases_in_so_a_quarter_of_the_time_covers_less_than_a_quarter_of_the_way()
    {
        Boot(blendTime: 1f);
        // Without a target the play camera stands still, so the position taken as start stays the
        // place the blend sets out from.
        rig.Play.Follow = null;
        game!.Step();
        var start = rig.Shown.Position;

        rig.Top.SceneObject.SetActive(true);
        game.Step(15);

        // 15 of 60 frames is a quarter of the time. A linear blend would cover 0.25 and fail the
        // upper bound; the lower bound rejects one that has hardly moved.
        var covered = Vector3.Distance(start, rig.Shown.Position) / Vector3.Distance(start, rig.Top.Pose.Position);
        Assert.InRange(covered, 0.05f, 0.2f);
    }

    [Fact]
    public void Two_runs_of_the_same_switches_show_the_same_frames()
    {
        Assert.Equal(RecordSwitches(), RecordSwitches());
    }

    public void Dispose() => game?.Dispose();

    private List<CameraPose> RecordSwitches()
    {
        Boot(blendTime: 0.75f);
        var frames = new List<CameraPose>();
        for (var frame = 0; frame < 150; frame++)
        {
            // Top goes on at frame 20 and off at frame 100. A 0.75 s blend takes 45 frames, so
            // both blends finish within the 150 recorded.
            if (frame is 20 or 100)
            {
                rig.Top.SceneObject.SetActive(frame == 20);
            }

            game!.Step();
            frames.Add(rig.Shown);
        }

        // The test calls this method twice, so the first engine is disposed before the next Boot
        // overwrites the field, and null keeps Dispose from disposing it again.
        game!.Dispose();
        game = null;
        return frames;
    }

    private void Boot(float blendTime) => game = TestScenes.Boot(_ => rig = CameraRig.Build(blendTime));

    private void AssertShows(CameraPose expected)
    {
        var shown = rig.Shown;
        MathAssert.Near(expected.Position, shown.Position, 1e-4f);
        MathAssert.SameRotation(expected.Rotation, shown.Rotation, 1e-4f);
        Assert.Equal(expected.FieldOfView, shown.FieldOfView);
        Assert.Equal(expected.NearClip, shown.NearClip);
    }
}
