namespace Ringshot.Game;

/// <summary>Something that the timer pump advances once a frame.</summary>
public interface IAnimatable
{
    void AdvanceTime();
}
