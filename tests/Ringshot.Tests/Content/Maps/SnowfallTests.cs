/*
 * Creates the snowy village's map, switches on its shower and checks that flakes fall, the sky
 * changes and the shower is where the camera is.
 */
using Ringshot.Content.Effects;

namespace Ringshot.Tests.Content.Maps;

public sealed class SnowfallTests : GameTest
{
    public SnowfallTests() => Play.Start();

    [Fact]
    public void TheVillageShowerIsSnowThatTheSceneSwitchesAndThatDullsTheDayAsRainDoes()
    {
        var map = PoolManager.Live.CreatePool("map_2", PoolType.Map);
        var shower = Assert.Single(map.Children, child => child.Name == "FX_Rain");
        Assert.False(shower.Active);
        var flakes = shower.GetAllBelow<Particles>();
        Assert.NotEmpty(flakes);
        Assert.All(flakes, system => Assert.NotEqual(ParticleSprites.Raindrop, system.Recipe!.Sprite));

        var camera = Run.Stage.MainCamera!;
        // Must be read while the shower is still off, to have a sky to compare with.
        var clearSky = camera.BackgroundColor;
        shower.Active = true;
        Play.Wait(0.5f);
        Assert.All(flakes, system => Assert.NotEqual(0, system.Live.Length));
        Assert.NotEqual(clearSky, camera.BackgroundColor);

        // Flakes keep in front of the camera, wherever the rig has gone.
        Assert.Equal(camera.Node.Position, shower.Position);
    }
}
