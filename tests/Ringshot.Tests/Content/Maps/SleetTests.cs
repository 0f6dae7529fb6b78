using Ringshot.Content.Effects;

namespace Ringshot.Tests.Content.Maps;

public sealed class SleetTests : GameTest
{
    public SleetTests() => Play.Start();

    [Fact]
    public void TheVillageShowerIsSleetThatTheSceneSwitchesAndThatDullsTheDayAsRainDoes()
    {
        var map = PoolManager.Live.CreatePool("map_2", PoolType.Map);
        var shower = Assert.Single(map.Children, child => child.Name == "FX_Rain");
        Assert.False(shower.Active);

        // The rain's sound plays under it, so streaks of rain fall among the flakes.
        var systems = shower.GetAllBelow<Particles>();
        var streaks = Assert.Single(systems, system => system.Recipe!.Sprite == ParticleSprites.Raindrop);
        Assert.True(streaks.Recipe!.Stretch > 0);
        Assert.Contains(systems, system => system.Recipe!.Sprite == ParticleSprites.Disc);

        var camera = Run.Stage.MainCamera!;
        var clearSky = camera.BackgroundColor;
        shower.Active = true;
        Play.Wait(0.5f);
        Assert.All(systems, system => Assert.NotEqual(0, system.Live.Length));
        Assert.NotEqual(clearSky, camera.BackgroundColor);

        // The shower keeps in front of the camera, wherever the rig has gone.
        Assert.Equal(camera.Node.Position, shower.Position);
    }
}
