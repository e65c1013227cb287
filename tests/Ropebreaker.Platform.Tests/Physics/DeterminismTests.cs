/*
 * Checks that a simulation repeats exactly, whether it runs on one thread or many. RunPile builds
 * the same 300-body pile for each run, steps it for two seconds and returns the final poses and
 * the ground's contacts as raw bits or text made from them. The tests then compare whole arrays,
 * so a difference in one bit or in the order of two callbacks fails them.
 */
using System.Numerics;

namespace Ropebreaker.Platform.Tests.Physics;

public sealed class DeterminismTests
{
    [Fact]
    public void Runs_of_a_300_body_pile_end_bit_identical_on_one_thread_or_many()
    {
        var first = RunPile(multiThreaded: true).Poses;
        // The second threaded run tests repeatability by itself; the single-threaded one then
        // tests independence from the thread count.
        var second = RunPile(multiThreaded: true).Poses;
        var single = RunPile(multiThreaded: false).Poses;

        // Three position and four rotation numbers for each box.
        Assert.Equal(300 * 7, first.Length);
        Assert.Equal(first, second);
        Assert.Equal(first, single);
    }

    [Fact]
    public void A_300_body_pile_raises_the_same_ground_contacts_in_the_same_order_on_one_thread_or_many()
    {
        // The solver lists its contacts in another order on many threads; the callbacks must not follow it.
        var many = RunPile(multiThreaded: true).GroundContacts;
        var single = RunPile(multiThreaded: false).GroundContacts;

        // Two empty lists would be equal and prove nothing.
        Assert.NotEmpty(many);
        Assert.Equal(single, many);
    }

    private static (int[] Poses, string[] GroundContacts) RunPile(bool multiThreaded)
    {
        var boxes = new List<Transform>();
        ContactJournal? ground = null;
        using var game = TestScenes.Boot(_ =>
        {
            // Chosen before the scene's objects are made, so the whole run uses one mode.
            Engine.Current.GetModule<PhysicsWorld>().MultiThreaded = multiThreaded;
            ground = PhysicsProps.Ground().AddComponent<ContactJournal>();
            for (var i = 0; i < 300; i++)
            {
                // Three tilted, overlapping layers so that the boxes tumble into each other.
                var box = SceneObject.Create($"box {i}");
                // The integer divisions pick the row and the layer: box 237 gets x = 7 - 4.5 =
                // 2.5, y = 0.6 + 2 * 0.9 = 2.4 and z = 3 - 4.5 = -1.5.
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

        // Exits are appended after all enters, so the order is compared within each kind but not
        // between them.
        var contacts = ground!.Enters.Select(c => "enter " + Describe(c)).Concat(ground.Exits.Select(c => "exit " + Describe(c)));
        // Copied into arrays here because the queries are lazy and would otherwise read the
        // objects after the game is disposed.
        return ([.. boxes.SelectMany(Bits)], [.. contacts]);
    }

    private static string Describe(Contact contact)
    {
        var p = contact.Point;
        var n = contact.Normal;
        // Raw bits also tell 0 from -0 and cannot hide a small difference through rounding in
        // text.
        var bits = new[] { p.X, p.Y, p.Z, n.X, n.Y, n.Z }.Select(BitConverter.SingleToInt32Bits);
        return $"{contact.SceneObject.Name} {contact.Points.Count} {string.Join(' ', bits)}";
    }

    private static IEnumerable<int> Bits(Transform t)
    {
        var p = t.Position;
        var q = t.Rotation;
        return new[] { p.X, p.Y, p.Z, q.X, q.Y, q.Z, q.W }.Select(BitConverter.SingleToInt32Bits);
    }
}
