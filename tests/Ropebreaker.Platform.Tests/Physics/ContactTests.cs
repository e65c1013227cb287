using System.Numerics;

namespace Ropebreaker.Platform.Tests.Physics;

public sealed class ContactTests
{
    [Fact]
    public void A_box_falling_on_the_ground_enters_once_on_its_top_face()
    {
        ContactJournal journal = null!;
        using var game = TestScenes.Boot(_ =>
        {
            var ground = SceneObject.Create("ground");
            ground.Tag = "Ground";
            ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
            ground.AddComponent<BoxCollider>().Size = new Vector3(20f, 1f, 20f);

            var box = SceneObject.Create("box");
            box.Transform.Position = new Vector3(0.3f, 2f, 0f);
            box.AddComponent<Body>();
            box.AddComponent<BoxCollider>();
            journal = box.AddComponent<ContactJournal>();
        });

        game.StepSeconds(2f);

        var enter = Assert.Single(journal.Enters);
        Assert.Equal("Ground", enter.Tag);
        Assert.Equal(0f, enter.Point.Y, 0.02f);
        Assert.Equal(Vector3.UnitY, enter.Normal);
        Assert.Empty(journal.Exits);
    }
}
