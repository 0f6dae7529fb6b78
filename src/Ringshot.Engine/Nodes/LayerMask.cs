namespace Ringshot.Engine;

/// <summary>A set of the 32 layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    /// <summary>The layer of canvases and of the effects shown among them.</summary>
    public const int UiLayer = 5;

    /// <summary>The layer that casts leave out unless they ask for it: loose chunks, coins and bullets lie here.</summary>
    public const int LooseLayer = 2;

    public static LayerMask All => new(-1);

    /// <summary>What a cast sees when it names no layers.</summary>
    public static LayerMask Default => All.Without(LooseLayer);

    /// <summary>A mask of one layer. Casts name one every frame, and a list of layers allocates in a build without optimisation.</summary>
    public static LayerMask Of(int layer) => new(1 << layer);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;

    public LayerMask Without(int layer) => new(Bits & ~(1 << layer));
}
