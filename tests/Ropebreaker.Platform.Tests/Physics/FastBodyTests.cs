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

    [Theory]
    [InlineData(Obstacle.Wall, true)]
    [InlineData(Obstacle.Wall, false)]
    [InlineData(Obstacle.Ground, true)]
    [InlineData(Obstacle.Ground, false)]
    [InlineData(Obstacle.Part, true)]
    [InlineData(Obstacle.Part, false)]
    public void A_small_body_at_50_metres_per_second_stops_at_what_it_meets_and_touches_it_once(Obstacle obstacle, bool sphere)
    {
        // A 0.1 m ball or cube crosses 0.83 m a step: more than the 0.2 m wall, the 1 m ground or the unit part.
        SceneObject mover = null!, target = null!;
        var along = obstacle == Obstacle.Ground ? -Vector3.UnitY : Vector3.UnitX;
        using var game = TestScenes.Boot(_ =>
        {
            target = Target(obstacle);
            mover = SceneObject.Create("mover");
            mover.Transform.Position = obstacle == Obstacle.Ground ? new Vector3(0f, 3f, 0f) : Vector3.Zero;
            var body = mover.AddComponent<Body>();
            body.UseGravity = obstacle == Obstacle.Ground;
            body.Velocity = along * 50f;
            if (sphere)
            {
                mover.AddComponent<SphereCollider>().Radius = 0.05f;
            }
            else
            {
                mover.AddComponent<BoxCollider>().Size = new Vector3(0.1f);
            }

            mover.AddComponent<ContactJournal>();
        });

        // How far the mover's leading side gets past the face it meets, at worst.
        var deepest = float.NegativeInfinity;
        for (var i = 0; i < 30; i++)
        {
            game.Step();
            var face = obstacle == Obstacle.Part ? target.Transform.Position.X - 0.5f : NearFace(obstacle);
            deepest = MathF.Max(deepest, (Vector3.Dot(mover.Transform.Position, along) + 0.05f) - face);
        }

        Assert.InRange(deepest, -0.01f, 0.02f);
        var enter = Assert.Single(mover.Journal().Enters);
        Assert.Same(target, enter.SceneObject);
        Assert.Empty(mover.Journal().Exits);
        if (obstacle == Obstacle.Part)
        {
            Assert.True(target.Body().Velocity.X > 10f, $"the part moves at {target.Body().Velocity}");
        }
    }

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
                var part = PhysicsProps.BodyBox("part", new Vector3(2.4f, 0f, 0f));
                part.Body().UseGravity = false;
                return part;
        }
    }
}
