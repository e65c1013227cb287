using System.Numerics;

namespace Ropebreaker.Platform.Tests.Fracture;

public sealed class FractureAnchorTests
{
    [Theory]
    [InlineData(true, "00111")]
    [InlineData(false, "00100")]
    public void Activating_a_body_with_the_check_drops_the_cluster_it_cuts_off(bool check, string loose)
    {
        using var rig = new FractureRig();

        rig.Parts[2].Activate(check);

        Assert.Equal(loose, rig.Loose);
    }

    [Fact]
    public void A_cut_off_body_with_its_connectivity_test_off_stays_until_the_test_is_switched_on()
    {
        using var rig = new FractureRig();
        rig.Parts[3].ConnectivityActivation = false;
        rig.Parts[4].ConnectivityActivation = false;

        rig.Parts[2].Activate(checkConnectivity: true);
        rig.Game.Step();
        Assert.Equal("00100", rig.Loose);

        rig.Parts[3].ConnectivityActivation = true;
        Assert.Equal("00100", rig.Loose);
        rig.Game.Step();
        Assert.Equal("00110", rig.Loose);

        rig.Parts[4].ConnectivityActivation = true;
        rig.Game.Step();
        Assert.Equal("00111", rig.Loose);
    }

    [Fact]
    public void Releasing_the_hold_drops_every_fixed_body_whose_connectivity_test_is_on()
    {
        using var rig = new FractureRig();
        rig.Parts[1].ConnectivityActivation = false;

        rig.Anchor.Hold = false;

        Assert.Equal("10111", rig.Loose);
    }

    [Fact]
    public void A_body_moved_loose_by_its_offset_drops_what_only_it_held()
    {
        using var rig = new FractureRig();
        rig.Parts[3].Transform.Position += new Vector3(0f, 0f, 0.3f);

        rig.Game.Step();

        Assert.Equal("00011", rig.Loose);
    }
}
