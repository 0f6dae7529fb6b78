namespace Ringshot.Content.Kit;

public partial class MeshBuilder
{
    /// <summary>Gives the whole part one colour.</summary>
    public MeshBuilder Paint(Color color) => Paint((_, _) => color);

    /// <summary>Colours the faces of the part that are chosen by their centre and normal: stripes, patches, snow on top.</summary>
    public MeshBuilder Paint(Color color, Func<Vector3, Vector3, bool> where)
    {
        foreach (ref var face in Part)
        {
            if (where(face.Center, face.Normal))
                face.ColorA = face.ColorB = face.ColorC = color;
        }

        return this;
    }

    /// <summary>Colours every face of the part by its centre and normal.</summary>
    public MeshBuilder Paint(Func<Vector3, Vector3, Color> color)
    {
        foreach (ref var face in Part)
            face.ColorA = face.ColorB = face.ColorC = color(face.Center, face.Normal);
        return this;
    }

    /// <summary>Blends the part from its own colours at its foot to another at its top.</summary>
    public MeshBuilder Gradient(Color top)
    {
        var bounds = PartBounds;
        return Shade((point, color) => Color.Lerp(color, top, (point.Y - bounds.Min.Y) / bounds.Size.Y));
    }

    /// <summary>Recolours every corner of the part, given its position and its present colour.</summary>
    public MeshBuilder Shade(Func<Vector3, Color, Color> shade)
    {
        foreach (ref var face in Part)
        {
            face.ColorA = shade(face.A, face.ColorA);
            face.ColorB = shade(face.B, face.ColorB);
            face.ColorC = shade(face.C, face.ColorC);
        }

        return this;
    }

    /// <summary>Makes each flat side of the part lighter or darker, by up to this share.</summary>
    public MeshBuilder Vary(float amount, int seed = 0)
    {
        var random = new RandomSource(seed);
        var (side, tint) = (Vector3.Zero, Color.White);
        foreach (ref var face in Part)
        {
            var normal = face.Normal;
            if (Vector3.Dot(normal, side) < 0.9999f)
            {
                float level = 1 + random.Range(-amount, amount);
                (side, tint) = (normal, new Color(level, level, level));
            }

            (face.ColorA, face.ColorB, face.ColorC) = (Tinted(face.ColorA), Tinted(face.ColorB), Tinted(face.ColorC));
        }

        return this;

        Color Tinted(Color color) => Color.FromVector(Vector4.Min((color * tint).ToVector(), Vector4.One));
    }
}
