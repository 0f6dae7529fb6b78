namespace Ringshot.Engine.Physics;

/// <summary>Which layers collide with which. At first all do, except that loose things pass through each other.</summary>
public sealed class LayerTable
{
    private readonly int[] _partners = new int[32];

    internal LayerTable()
    {
        Array.Fill(_partners, LayerMask.All.Bits);
        Set(LayerMask.LooseLayer, LayerMask.LooseLayer, meet: false);
    }

    /// <summary>Differs from its last reading whenever the table has changed since.</summary>
    internal int Version { get; private set; }

    public bool Meet(int layer, int other) => PartnersOf(layer).Contains(other);

    public LayerMask PartnersOf(int layer) => new(_partners[layer]);

    public void Set(int layer, int other, bool meet)
    {
        if (Meet(layer, other) == meet)
            return;
        _partners[layer] ^= 1 << other;
        if (other != layer)
            _partners[other] ^= 1 << layer;
        Version++;
    }

    /// <summary>Lets a layer meet these and no others: <c>MeetOnly(LayerMask.LooseLayer, LayerMask.Of(floor))</c>.</summary>
    public void MeetOnly(int layer, LayerMask partners)
    {
        for (int other = 0; other < _partners.Length; other++)
            Set(layer, other, partners.Contains(other));
    }
}
