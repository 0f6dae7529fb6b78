using System.Runtime.CompilerServices;

namespace Ringshot.Engine.Graphics;

/// <summary>
/// A way to picture a model by itself: as large as fits, without perspective, on a transparent background. It needs no
/// run. Sizes are in the picture's pixels.
/// </summary>
public sealed record Still(int Width, int Height)
{
    /// <summary>The Euler angles of the view. (0, 0, 0) looks along +z, and (0, -90, 0) shows +z to the right.</summary>
    public Vector3 Angles { get; init; } = new(20, -30, 0);

    /// <summary>The clear space left around the model and its outline.</summary>
    public float Margin { get; init; } = 2;

    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Hex(0x23284A);

    /// <summary>One flat colour to fill the model's shape with.</summary>
    public Color? Silhouette { get; init; }

    /// <summary>How many samples each pixel has to a side.</summary>
    public int Samples { get; init; } = 2;

    /// <summary>Draws the meshes that would show if the node were switched on, so a template will do.</summary>
    public Picture Draw(Node model)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(Samples);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(Room.X, nameof(Width));
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(Room.Y, nameof(Height));
        List<MeshView> views = model.Get<MeshView>() is { } own ? [own] : [];
        foreach (var child in model.Children)
            child.GetAllBelow(activeOnly: true, views);
        views.RemoveAll(view => !view.Enabled);

        var raster = new Raster(Width * Samples, Height * Samples);
        var lens = Frame(views);
        raster.Draw(views, lens, Lighting.Of(new Light(), lens.Rotation * Rotations.Euler(35, 30, 0)));
        if (Silhouette is { } silhouette)
        {
            foreach (ref var color in raster.Colors.AsSpan())
                color = color.W > 0 ? Raster.Premultiplied(silhouette.ToVector()) : color;
        }

        if (OutlineWidth > 0)
            AddOutline(raster);
        return raster.ToPicture(Samples);
    }

    public PictureSprite ToSprite(string name, Node model, float pixelsPerUnit = 1) => new(name, Draw(model), pixelsPerUnit);

    private Vector2 Room => new Vector2(Width, Height) - new Vector2(2 * (Margin + OutlineWidth));

    private Lens Frame(List<MeshView> views)
    {
        var rotation = Rotations.Euler(Angles);
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation));
        List<Vector3> points = [];
        foreach (var view in views)
        {
            var toView = view.Node.WorldMatrix * turn;
            foreach (var vertex in view.Mesh is null ? [] : view.Mesh.Vertices)
                points.Add(Vector3.Transform(vertex.Position, toView));
        }

        var bounds = Bounds.Around([.. points]);
        var unitsPerPixel = bounds.Size.XY() / Room;
        return new Lens(
            rotation.Rotate(bounds.Center),
            rotation,
            Orthographic: true,
            HalfHeight: MathF.Max(unitsPerPixel.X, unitsPerPixel.Y) * Height / 2,
            Near: float.MinValue,
            Far: float.MaxValue);
    }

    // Stamps a round pen on each sample along the model's edge.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddOutline(Raster raster)
    {
        var (colors, width, height) = (raster.Colors, raster.Width, raster.Height);
        float radius = OutlineWidth * Samples;
        var inked = new bool[colors.Length];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                if (!IsClear(x, y) && (IsClear(x - 1, y) || IsClear(x + 1, y) || IsClear(x, y - 1) || IsClear(x, y + 1)))
                    Stamp(x, y);
            }
        }

        var ink = Raster.Premultiplied(OutlineColor.ToVector());
        for (int i = 0; i < colors.Length; i++)
        {
            if (inked[i] && colors[i].W == 0)
                colors[i] = ink;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        bool IsClear(int x, int y) => (uint)x < width && (uint)y < height && colors[y * width + x].W == 0;

        void Stamp(int x, int y)
        {
            for (int row = Math.Max(0, y - (int)radius); row <= Math.Min(height - 1, y + (int)radius); row++)
            {
                int reach = (int)MathF.Sqrt(radius * radius - (row - y) * (row - y));
                inked.AsSpan(row * width, width)[Math.Max(0, x - reach)..Math.Min(width, x + reach + 1)].Fill(true);
            }
        }
    }
}
