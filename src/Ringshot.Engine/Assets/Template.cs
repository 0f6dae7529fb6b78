namespace Ringshot.Engine;

/// <summary>A loose tree that is built once and only ever copied, so every run can share it.</summary>
public sealed class Template(Node root)
{
    /// <summary>A live copy in the current run, under <paramref name="parent"/> or at the root.</summary>
    public Node Copy(Node? parent = null) => root.Copy(parent);

    /// <summary>A copy that belongs to no run yet.</summary>
    public Node CopyLoose() => root.CopyLoose();
}
