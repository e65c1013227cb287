/*
 * Checks that small bodies moving further in one step than an obstacle is thick are still stopped
 * by it. The test crosses three obstacles with three mover shapes, flies the mover at 50 units a
 * second and tracks after each step how far its front has passed the obstacle's near face. Target
 * builds the obstacle, and NearFace gives the face for those that stay still.
 */
using System.Numerics;

namespace Ropebreaker.Platform.Tests.Physics;

public sealed class FastBodyTests
{
    public enum Obstacle
    {
        Wall,
        Ground,
        Part,
    }

    public enum Mover
    {
        Ball,
        Cube,
        Plate,
    }

    [Theory]
    [InlineData(Obstacle.Wall, Mover.Ball)]
    [InlineData(Obstacle.Wall, Mover.Cube)]
    [InlineData(Obstacle.Wall, Mover.Plate)]
    [InlineData(Obstacle.Ground, Mover.Ball)]
    [InlineData(Obstacle.Ground, Mover.Cube)]
    [InlineData(Obstacle.Ground, Mover.Plate)]
    [InlineData(Obstacle.Part, Mover.Ball)]
    [InlineData(Obstacle.Part, Mover.Cube)]
    [InlineData(Obstacle.Part, Mover.Plate)]
    public void A_small_body_at_50_metres_per_second_stops_at_what_it_meets_and_touches_it_once(Obstacle obstacle, Mover shape)
    {
        // A 0.1 m ball or cube, or a plate 2 cm thin along its flight, crosses 0.83 m a step: more than the 0.2 m
        // wall, the 1 m ground or the unit part.
        SceneObject mover = null!, target = null!;
        // Distances are measured along the flight, so falling onto the ground and flying at the
        // wall share one formula.
        var along = obstacle == Obstacle.Ground ? -Vector3.UnitY : Vector3.UnitX;
        using var game = TestScenes.Boot(_ =>
        {
            target = Target(obstacle);
            mover = SceneObject.Create("mover");
            mover.Transform.Position = obstacle == Obstacle.Ground ? new Vector3(0f, 3f, 0f) : Vector3.Zero;
            var body = mover.AddComponent<Body>();
            // Sideways flights go without gravity so that the mover keeps its line.
            body.UseGravity = obstacle == Obstacle.Ground;
            body.Velocity = along * 50f;
            if (shape == Mover.Ball)
            {
                mover.AddComponent<SphereCollider>().Radius = 0.05f;
            }
            else
            {
                // The plate is 0.5 m across and 0.02 m along the flight.
                mover.AddComponent<BoxCollider>().Size = shape == Mover.Cube ? new Vector3(0.1f) : new Vector3(0.5f) - (Vector3.Abs(along) * 0.48f);
            }

            mover.AddComponent<ContactJournal>();
        });

        // How far the mover's leading side gets past the face it meets, at worst.
        var halfLength = shape == Mover.Plate ? 0.01f : 0.05f;
        // Starts below any real depth, so a mover that never arrives leaves a large negative value
        // rather than a passing zero.
        var deepest = float.NegativeInfinity;
        for (var i = 0; i < 30; i++)
        {
            game.Step();
            // The part is knocked away, so its face has to be read again after each step; the
            // others never move.
            var face = obstacle == Obstacle.Part ? target.Transform.Position.X - 0.5f : NearFace(obstacle);
            deepest = MathF.Max(deepest, (Vector3.Dot(mover.Transform.Position, along) + halfLength) - face);
        }

        // The lower bound proves that the mover reached the face, the upper one that it did not
        // pass through or sink deep.
        Assert.InRange(deepest, -0.01f, 0.02f);
        var enter = Assert.Single(mover.Journal().Enters);
        Assert.Same(target, enter.SceneObject);
        Assert.Empty(mover.Journal().Exits);
        if (obstacle == Obstacle.Part)
        {
            // Both have the default mass, so a hit without bounce would leave them sharing about
            // 25.
            Assert.True(target.Body().Velocity.X > 10f, $"the part moves at {target.Body().Velocity}");
        }
    }

    /// <summary>
    /// Measured along the flight: the ground's top is at 0, and the wall's centre at 2 less half
    /// its thickness gives 1.9.
    /// </summary>
    private static float NearFace(Obstacle obstacle) => obstacle == Obstacle.Ground ? 0f : 1.9f;

    private static SceneObject Target(Obstacle obstacle)
    {
        switch (obstacle)
        {
            case Obstacle.Ground:
                return PhysicsProps.Ground();
            case Obstacle.Wall:
                var wall = SceneObject.Create("wall");
                wall.Transform.Position = new Vector3(2f, 0f, 0f);
                wall.AddComponent<BoxCollider>().Size = new Vector3(0.2f, 4f, 4f);
                return wall;
            default:
                // A unit box centred at 2.4 also puts its near face at 1.9.
                var part = PhysicsProps.BodyBox("part", new Vector3(2.4f, 0f, 0f));
                part.Body().UseGravity = false;
                return part;
        }
    }
}
