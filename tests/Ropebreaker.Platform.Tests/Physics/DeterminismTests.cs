using System.Numerics;

namespace Ropebreaker.Platform.Tests.Physics;

public sealed class DeterminismTests
{
    [Fact]
    public void Two_runs_of_a_300_body_pile_end_bit_identical()
    {
        var first = RunPile();
        var second = RunPile();

        Assert.Equal(300 * 7, first.Length);
        Assert.Equal(first, second);
    }

    private static int[] RunPile()
    {
        var boxes = new List<Transform>();
        using var game = TestScenes.Boot(_ =>
        {
            PhysicsProps.Ground();
            for (var i = 0; i < 300; i++)
            {
                // Three tilted, overlapping layers so that the boxes tumble into each other.
                var box = SceneObject.Create($"box {i}");
                box.Transform.Position = new Vector3((i % 10) - 4.5f, 0.6f + ((i / 100) * 0.9f), ((i / 10) % 10) - 4.5f);
                box.Transform.Rotation = Rotation.Euler(i * 7f, i * 13f, i * 3f);
                box.AddComponent<Body>();
                if (i % 3 == 0)
                {
                    box.AddComponent<SphereCollider>().Radius = 0.45f;
                }
                else
                {
                    box.AddComponent<BoxCollider>().Size = new Vector3(0.9f);
                }

                boxes.Add(box.Transform);
            }
        });

        game.StepSeconds(2f);

        return [.. boxes.SelectMany(Bits)];
    }

    private static IEnumerable<int> Bits(Transform t)
    {
        var p = t.Position;
        var q = t.Rotation;
        return new[] { p.X, p.Y, p.Z, q.X, q.Y, q.Z, q.W }.Select(BitConverter.SingleToInt32Bits);
    }
}
