namespace Ringshot.Engine.UI;

public enum StackDirection
{
    /// <summary>From left to right.</summary>
    Row,

    /// <summary>From top to bottom.</summary>
    Column,
}

/// <summary>Sets its children one after another, each at its own size.</summary>
public sealed class Stack : Arranger
{
    public StackDirection Direction { get; set; }

    public float Spacing { get; set; }

    /// <summary>
    /// Makes each child with a label as wide as its text, so that an icon stays beside a number. Where that would overfill
    /// the stack, the labels are narrowed and their texts shrink.
    /// </summary>
    public bool FitsLabels { get; set; }

    public override void Arrange()
    {
        int along = (int)Direction;
        int across = 1 - along;
        if (FitsLabels && IsInRun)
            SizeLabels();

        var block = Vector2.Zero.WithElement(along, -Spacing);
        foreach (var child in Node.ChildSpan)
        {
            if (child is not UiNode { Active: true } item)
                continue;
            block[along] += item.Size[along] + Spacing;
            block[across] = MathF.Max(block[across], item.Size[across]);
        }

        var corner = MakeRoom(Vector2.Max(block, Vector2.Zero));
        foreach (var child in Node.ChildSpan)
        {
            if (child is not UiNode { Active: true } item)
                continue;
            Place(item, corner + ((block - item.Size) * Lead).WithElement(along, 0), item.Size);
            corner[along] += item.Size[along] + Spacing;
        }
    }

    private void SizeLabels()
    {
        float room = FitsWidth || UiNode.Size.X <= 0 ? float.MaxValue : UiNode.Size.X - PaddingSize.X;
        float wanted = 0;
        float taken = -Spacing;
        foreach (var child in Node.ChildSpan)
        {
            if (child is not UiNode { Active: true } item)
                continue;
            var label = item.Get<Label>();
            wanted += label?.PreferredWidth ?? 0;
            taken += Spacing + (label is null ? item.Size.X : 0);
        }

        float share = Direction == StackDirection.Row && wanted > 0 ? Math.Clamp((room - taken) / wanted, 0.01f, 1) : 1;
        foreach (var child in Node.ChildSpan)
        {
            if (child is UiNode { Active: true } item && item.Get<Label>() is { } label)
                item.Size = item.Size with { X = MathF.Min(label.PreferredWidth * share, room) };
        }
    }
}
