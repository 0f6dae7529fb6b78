namespace Ringshot.Engine.Graphics;

/// <summary>The sun: parallel light along its node's z, which casts the shadows.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>The fill light on faces that look up.</summary>
    public Color SkyFill { get; set; } = Color.Hex(0xA9BFE0);

    /// <summary>The fill light on faces that look down.</summary>
    public Color GroundFill { get; set; } = Color.Hex(0x8A8478);

    protected override void OnEnable() => Run.Stage.Lights.Add(this);

    protected override void OnDisable() => Run.Stage.Lights.Remove(this);
}
