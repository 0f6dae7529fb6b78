namespace Ringshot.Engine.Graphics;

/// <summary>Shows a mesh at its node.</summary>
public sealed class MeshView : Component
{
    public Mesh? Mesh { get; set; }

    public Material Material { get; set; } = Material.Matte;

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The share of the surface that has crumbled away, from 0 to 1.</summary>
    public float Dissolve { get; set; }

    /// <summary>Promises that the node seldom moves, so that the renderer may keep its shadow from frame to frame.</summary>
    public bool IsScenery { get; set; }

    protected override void OnEnable() => Run.Stage.Meshes.Add(this);

    protected override void OnDisable() => Run.Stage.Meshes.Remove(this);
}
