/*
 * Checks the meshes that billboards build for a given viewpoint: when a card is kept, when it is
 * rebuilt and where its corners lie. The mesh's Version serves as the sign of a rebuild, so the
 * tests hold on to one mesh and compare its version before and after a change. The first two tests
 * call GetMesh on nodes outside a scene, while the group test enters one through a StageDriver.
 */
namespace Tidecall.Tests.Engine.Rendering;

public sealed class BillboardTests
{
    [Fact]
    public void A_billboard_keeps_its_card_while_the_view_holds_and_turns_it_with_the_view()
    {
        var billboard = new Billboard(null, new Vector2(2, 4));
        _ = new Node("marker").With(billboard);
        var ahead = new Viewpoint(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Matrix4x4.Identity);
        var turned = ahead with { Right = -Vector3.UnitZ };

        var mesh = billboard.GetMesh(ahead);
        var version = mesh.Version;
        // Only the position differs here, and the card depends on the view's axes, so moving the
        // viewer must not rebuild it.
        Assert.Equal(version, billboard.GetMesh(ahead with { Position = Vector3.One }).Version);

        var corners = billboard.GetMesh(turned).Data.Vertices;
        // The mesh from the first call is read again, so the turn must show on that same object.
        Assert.NotEqual(version, mesh.Version);
        foreach (var corner in corners)
        {
            // With right along -Z the card has no extent in X. Its size of 2 by 4 puts the corners
            // 1 to either side in Z and 2 up or down in Y.
            Assert.Equal(0, corner.Position.X, 4);
            Assert.Equal(1, MathF.Abs(corner.Position.Z), 4);
            Assert.Equal(2, MathF.Abs(corner.Position.Y), 4);
        }
    }

    [Fact]
    public void A_billboard_under_a_turning_parent_keeps_its_card_until_its_scale_really_changes()
    {
        var billboard = new Billboard(null, new Vector2(2, 4));
        var parent = new Node("fish").Add(new Node("marker").With(billboard));
        parent.LocalScale = new Vector3(0.37f);
        var view = new Viewpoint(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Matrix4x4.Identity);
        var mesh = billboard.GetMesh(view);
        var version = mesh.Version;

        for (var degrees = 1; degrees < 360; degrees += 7)
        {
            // Each turn alters the parent's rotation but not its scale, so rounding in a scale
            // worked out through the rotation must not count as a change.
            parent.LocalRotation = Quaternion.CreateFromYawPitchRoll(degrees * 0.0174f, degrees * 0.011f, 0);
            Assert.Equal(version, billboard.GetMesh(view).Version);
        }

        parent.LocalScale = new Vector3(0.4f);
        var corners = billboard.GetMesh(view).Data.Vertices;
        Assert.NotEqual(version, mesh.Version);
        // Half of the card's width of 2, times the scale of 0.4, gives 0.4.
        Assert.Equal(0.4f, MathF.Abs(corners[0].Position.X), 4);
    }

    [Fact]
    public void A_group_draws_a_card_at_each_active_spot_and_stands_where_its_nearest_is()
    {
        using var driver = StageDriver.Bare();
        var group = new BillboardGroup(null, new Vector2(2, 4));
        Node[] spots = [new Node("far").At(0, 0, 9), new Node("near").At(3, 1, 2), new Node("off").At(0, 0, 1).Hidden()];
        new Node("school", [.. spots]).With(group).EnterScene();
        spots[1].LocalScale = new Vector3(0.5f);
        foreach (var spot in spots)
        {
            group.Add(spot);
        }

        var view = new Viewpoint(new Vector3(0, 0, -10), Vector3.UnitX, Vector3.UnitY, Matrix4x4.Identity);
        var corners = group.GetMesh(view).Data.Vertices;

        // Four corners for each of the two active spots; the hidden one was added too but gives
        // none.
        Assert.Equal(8, corners.Length);
        Assert.Equal(new Vector3(0, 0, 9), Centre(corners[..4]));
        Assert.Equal(new Vector3(3, 1, 2), Centre(corners[4..]));
        // The near spot is scaled by 0.5, so its half width of 1 becomes 0.5, measured from its
        // centre at X 3.
        Assert.Equal(0.5f, MathF.Abs(corners[4].Position.X - 3), 4);
        Assert.Equal(new Vector3(3, 1, 2), group.SortPoint);

        group.Remove(spots[1]);
        spots[2].Active = true;
        Assert.Equal(8, group.GetMesh(view).Data.Vertices.Length);
        // From the viewer at Z -10 the newly shown spot is 11 away and the far one 19, so the
        // group now stands at the former.
        Assert.Equal(new Vector3(0, 0, 1), group.SortPoint);
    }

    private static Vector3 Centre(ReadOnlySpan<Vertex> corners)
    {
        var sum = Vector3.Zero;
        foreach (var corner in corners)
        {
            sum += corner.Position;
        }

        return sum / corners.Length;
    }
}
