namespace Ringshot.Game;

// Making nodes and finding them. A template path that names nothing gives null.
public static partial class WzUtils
{
    public static Canvas? RootCanvas => Run.Current.Tree.Find("Canvas")?.Get<Canvas>();

    /// <summary>A copy of the template, with the template's own local placement.</summary>
    public static Node? Instantiate(string path, Node? parent = null) => Run.Current.Resources.Load<Template>(path)?.Copy(parent);

    public static Node? Instantiate(string path, Node? parent, Vector3 localPos, Quaternion localRotation, Vector3 localScale) =>
        Instantiate(path) is { } copy ? AddChild(copy, parent, localPos, localRotation, localScale) : null;

    /// <summary>A copy of the template with its texts in the player's language.</summary>
    public static Node? InstantiateDump(string path, Node parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var copy = Instantiate(path, parent);
        if (copy is not null)
            Localise(copy);
        return copy;
    }

    /// <summary>Gives each text at or below the node that is named after a text key, such as "@1021", the text of that key.</summary>
    public static void Localise(Node root)
    {
        foreach (var node in root.SelfAndDescendants())
        {
            if (!node.Name.StartsWith('@') || StringTemplate.Tem(node.Name) is not { } row)
                continue;
            node.Get<Label>()?.Text = row.text;
            node.Get<WorldText>()?.Text = row.text;
        }
    }

    public static Node AddChild(Node child, Node? parent) => AddChild(child, parent, Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static Node AddChild(Node child, Node? parent, Vector3 localPos, Quaternion localRotation, Vector3 localScale)
    {
        child.SetParent(parent, keepWorldPlacement: false);
        (child.LocalPosition, child.LocalRotation, child.LocalScale) = (localPos, localRotation, localScale);
        return child;
    }

    public static Node CreateGameObject(string name, Node? parent) => Node.Create(name, parent);

    public static Node CreateGameObject(string name, Node? parent, Vector3 localPos, Quaternion localRotation, Vector3 localScale) =>
        AddChild(Node.Create(name), parent, localPos, localRotation, localScale);

    /// <inheritdoc cref="Node.Child"/>
    public static Node? FindGameObjectByName(Node? parent, string name) => parent.IfAlive()?.Child(name);

    /// <inheritdoc cref="Node.Find"/>
    public static Node? FindGameObjectByNameInAllChildren(Node? parent, string name) => parent.IfAlive()?.Find(name);

    /// <inheritdoc cref="Node.Find"/>
    public static Node? FindGameObject(Node? parentGo, string go) => FindGameObjectByNameInAllChildren(parentGo, go);

    /// <summary>A descendant of the active node named <paramref name="parent"/>, wherever in the scene that is.</summary>
    public static Node? FindGameObject(string parent, string go) => FindGameObject(Run.Current.Tree.Find(parent), go);

    /// <summary>The component of that type on the descendant of that name.</summary>
    public static T? FindComponent<T>(Node? go, string name)
        where T : class => FindGameObject(go, name)?.Get<T>();
}
