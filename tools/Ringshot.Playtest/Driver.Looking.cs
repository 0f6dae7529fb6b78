using System.Globalization;
using System.Text;

namespace Ringshot.Playtest;

// A name is a node's name, or names joined by "/", each anywhere below the one before.
public sealed partial class Driver
{
    /// <summary>The shown nodes of that name, in the order of the tree.</summary>
    public List<Node> FindAll(string name)
    {
        List<Node> found = [];
        string[] names = name.Split('/');
        foreach (var root in Run.Tree.Roots)
            Collect(root, names, found);
        return found;
    }

    public bool IsShown(string name) => FindAll(name).Count > 0;

    /// <summary>The first shown node of that name.</summary>
    public Node Find(string name) => FindAll(name).FirstOrDefault() ?? throw Failure($"nothing named {name} is shown");

    public void Until(string name, float seconds = Patience) => WaitFor(() => IsShown(name), $"{name} to be shown", seconds);

    public void Gone(string name, float seconds = Patience) => WaitFor(() => !IsShown(name), $"{name} to go", seconds);

    /// <summary>The text of the shown label of that name, or of the first below a node of that name.</summary>
    public string Text(string name) => FindAll(name).Select(node => TextOf(node, deep: true)).FirstOrDefault(text => text is not null)
        ?? throw Failure($"no text named {name} is shown");

    /// <summary>A stored value as text; empty if there is none.</summary>
    public string Stored(string key) => Convert.ToString(Run.Settings.Find(key), CultureInfo.InvariantCulture) ?? "";

    /// <summary>The shown nodes, one a line and indented, with their texts.</summary>
    /// <param name="brief">Only the panels, their controls and their texts.</param>
    public string ShownTree(bool brief = false)
    {
        var lines = new StringBuilder();
        foreach (var root in Run.Tree.Roots)
            Describe(root, 0, brief, lines);
        return lines.ToString().TrimEnd();
    }

    /// <summary>The paths and texts of the shown labels that don't fit their boxes.</summary>
    public List<string> ClippedTexts() =>
    [
        .. Run.Tree.FindAll<Label>()
            .Where(label => label.Node.IsShown() && label.IsClipped && label.Node.GetAbove<InputField>() is null)
            .Select(label => $"{label.Node.Path} \"{label.Text}\""),
    ];

    private static void Collect(Node node, ReadOnlySpan<string> names, List<Node> found)
    {
        if (!node.IsActiveInTree)
            return;

        // A pooled object bears its whole resource path as its name.
        for (int count = 1; count <= names.Length; count++)
        {
            if (!node.Name.EndsWith(names[count - 1], StringComparison.Ordinal) || node.Name != string.Join('/', names[..count]))
                continue;
            if (count < names.Length)
                names = names[count..];
            else if (node.IsShown())
                found.Add(node);
            break;
        }

        for (int i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], names, found);
    }

    private static string? TextOf(Node node, bool deep) =>
        (deep ? node.GetBelow<Label>(activeOnly: true) : node.Get<Label>())?.Text
        ?? (deep ? node.GetBelow<WorldText>(activeOnly: true) : node.Get<WorldText>())?.Text;

    private static void Describe(Node node, int depth, bool brief, StringBuilder lines)
    {
        if (!node.IsShown())
            return;
        string? text = TextOf(node, deep: false);
        bool listed = !brief || text is not null || node.Get<Control>() is not null || node.Parent?.Get<Canvas>() is not null;
        if (listed)
            lines.Append(' ', 2 * depth).Append(node.Name).AppendLine(text is null ? "" : $" \"{text.ReplaceLineEndings(" ")}\"");
        foreach (var child in node.Children)
            Describe(child, listed ? depth + 1 : depth, brief, lines);
    }
}
