namespace Tromboll.Engine.Tests.Rendering;

public sealed class CurvatureTests
{
    [Theory]
    [InlineData(10, 0, true)] // On the level ground before the camera.
    [InlineData(30, 3.5f, true)] // Above the view on a flat world, but it sinks into it.
    [InlineData(55, 0, false)] // In view, were it not behind the horizon.
    [InlineData(10, 8, false)]
    public void A_curved_world_is_culled_where_it_is_drawn(float distance, float height, bool drawn)
    {
        var pass = new ScenePass();
        pass.Begin(new Viewpoint(new Vector3(0, 5, 0), Rotations.Pitch(22), 32, 1), new Lighting { Curvature = new(15, 0.017f) });

        pass.Add(Mesh.Square, new Material(), Matrix4x4.CreateTranslation(0, height, distance));

        Assert.Equal(drawn, pass.Triangles > 0);
    }
}
