using System.Numerics;
using Ropebreaker.Platform;

namespace Ropebreaker.Desktop.Rendering;

/// <summary>What the main camera can see, in the game's frame: a shape wholly outside it need not be drawn.</summary>
internal readonly record struct ViewCone(Vector3 Eye, Vector3 Forward, Vector3 Right, Vector3 Up, Vector2 Spread, Vector2 Slack, float Far)
{
    public static ViewCone Of(Camera camera, float aspect)
    {
        var transform = camera.Transform;
        return Of(transform.Position, transform.Rotation, camera.FieldOfView, camera.FarClip, aspect);
    }

    public static ViewCone Of(Vector3 position, Quaternion rotation, float fieldOfView, float far, float aspect)
    {
        var tanHalf = MathF.Tan(float.DegreesToRadians(fieldOfView) * 0.5f);
        var spread = new Vector2(tanHalf * aspect, tanHalf);

        // A ball touches the cone's side when its centre is this many radii outside the side's plane.
        var slack = new Vector2(MathF.Sqrt(1f + (spread.X * spread.X)), MathF.Sqrt(1f + (spread.Y * spread.Y)));
        return new ViewCone(
            position,
            Vector3.Transform(Vector3.UnitZ, rotation),
            Vector3.Transform(Vector3.UnitX, rotation),
            Vector3.Transform(Vector3.UnitY, rotation),
            spread,
            slack,
            far);
    }

    /// <summary>Whether a unit shape placed by a local-to-world matrix may show: its bounding ball tested.</summary>
    public bool MaySee(Matrix4x4 world)
    {
        var across = new Vector3(world.M11, world.M12, world.M13).LengthSquared();
        var up = new Vector3(world.M21, world.M22, world.M23).LengthSquared();
        var deep = new Vector3(world.M31, world.M32, world.M33).LengthSquared();
        var radius = 0.5f * MathF.Sqrt(across + up + deep);
        var offset = world.Translation - Eye;
        var ahead = Vector3.Dot(offset, Forward);
        if (ahead < -radius || ahead - radius > Far)
        {
            return false;
        }

        return MathF.Abs(Vector3.Dot(offset, Right)) <= (ahead * Spread.X) + (radius * Slack.X)
            && MathF.Abs(Vector3.Dot(offset, Up)) <= (ahead * Spread.Y) + (radius * Slack.Y);
    }
}
