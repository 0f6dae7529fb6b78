namespace Ringshot.Game;

/// <summary>A sound effect or a piece of music, by the key that it is played with.</summary>
public sealed class SoundTemplate : TableRow
{
    /// <summary>The resource path of its clip.</summary>
    public string ClipPath = "";

    /// <summary>The seconds before it starts.</summary>
    public float Delay;

    /// <summary>How loud it plays, from 0 to 1.</summary>
    public float volume;

    /// <summary>It plays round and round.</summary>
    public bool IsLoop;
}
