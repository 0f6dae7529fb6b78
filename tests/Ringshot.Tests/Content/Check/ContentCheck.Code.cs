using System.Reflection;
using System.Text.RegularExpressions;

namespace Ringshot.Tests.Content;

// The names that stand in compiled code.
internal sealed partial class ContentCheck
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// Checks every literal that looks like a text key or a resource path, and every constant that is handed straight to a
    /// call that takes a name.
    /// </summary>
    public void CheckCode(IEnumerable<Type> types)
    {
        string[] paths =
        [
            .. _catalog.Paths<Template>(), .. _catalog.Paths<SpriteAtlas>(), .. _catalog.Paths<SoundClip>(),
            .. _catalog.Paths<Picture>(), .. _catalog.Paths<string>(),
        ];

        // A pool puts its own folder in front of a name.
        var resource = new Kind(
            "the path of a resource",
            name => paths.Any(path => $"/{path}".EndsWith($"/{name}", StringComparison.Ordinal)));
        foreach (var method in types.SelectMany(type => type.GetMembers(Declared)).OfType<MethodBase>())
        {
            var body = new MethodScan(method);
            string namer = $"{method.DeclaringType}.{method.Name}";
            Named(namer, Text, body.Literals.Where(literal => TextKey().IsMatch(literal)));
            Named(namer, resource, body.Literals.Where(literal => WholePath().IsMatch(literal)));
            foreach (var call in body.Calls)
            {
                for (int i = 0; i < call.Arguments.Length; i++)
                {
                    string[] names = [.. call.Arguments[i].OfType<string>().Where(name => name != "")];
                    if (names.Length > 0 && KindOfArgument(call, i) is { } kind)
                        Named(namer, kind, names);
                }
            }
        }
    }

    // One that ends in "/" or "_" is the start of a name that is put together at run time.
    [GeneratedRegex(@"^(UI|Prefabs?|Entities|Effect|Sound|MapData|HellData)/.*[^/_]$")]
    private static partial Regex WholePath();
}
