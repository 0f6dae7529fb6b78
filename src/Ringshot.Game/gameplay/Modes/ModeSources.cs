namespace Ringshot.Game;

/// <summary>What a mode was started from, as its analytics event reports it.</summary>
public static class ModeSources
{
    /// <summary>The carousel, for gold or for nothing.</summary>
    public const int Carousel = 0;

    public const int CarouselAdvert = 1;
    public const int TrialOffer = 2;

    /// <summary>The offer after a bounty game, with a ticket or a single advert.</summary>
    public const int Continue = 5;

    public const int ContinueForGold = 51;

    /// <summary>The offer after a bounty game, once enough adverts were counted.</summary>
    public const int ContinueForAdverts = 52;

    public const int IdleHub = 6;
}
