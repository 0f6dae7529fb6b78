namespace Ringshot.Game;

/// <summary>The resolvers of <see cref="SampleSound2D"/> that read the sound table. The key must have a row.</summary>
public static class Sound2DKey2AudioProxy
{
    public static void OnKey2Audio(string key, out string clipResName, out bool isLoop, out float delay, out float volume)
    {
        var row = SoundTemplate.Require(key);
        (clipResName, isLoop, delay, volume) = (row.ClipPath, row.IsLoop, row.Delay, row.volume);
    }

    public static void OnKey2AudioNoParam(string key, out string clipResName) => clipResName = SoundTemplate.Require(key).ClipPath;
}
