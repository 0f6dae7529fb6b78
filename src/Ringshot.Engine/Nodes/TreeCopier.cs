using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ringshot.Engine;

/// <summary>
/// Keeps a field out of copies: the copy has what its constructor gave it. Mark whatever a component gathers while it runs.
/// </summary>
/// <remarks>
/// A copy takes every other field, private ones too, but no delegate. References to nodes and components of the copied
/// tree point into the copy. Arrays, lists, queues, stacks, dictionaries, sets and <see cref="ICopiedWithOwner"/> objects are
/// copied in depth. Any other object, such as a mesh, a clip or a table row, is shared.
/// </remarks>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>A plain object that belongs to one component, and is copied with it. It needs a constructor without arguments.</summary>
public interface ICopiedWithOwner;

internal sealed class TreeCopier
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> s_copiedFields = new();
    private static readonly ConcurrentDictionary<Type, bool> s_isPlainValue = new();

    private readonly Dictionary<object, object> _copyOf = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _components = [];

    public static Node Copy(Node original)
    {
        if (!original.IsAlive)
            throw new InvalidOperationException($"{original.Name} has been destroyed and can't be copied.");
        var copier = new TreeCopier();
        var copy = copier.CopyShape(original, null);
        foreach (var component in copier._components)
            copier.CopyFields(component, copier._copyOf[component]);
        return copy;
    }

    private static FieldInfo[] CopiedFields(Type type) => s_copiedFields.GetOrAdd(type, static type =>
    {
        List<FieldInfo> fields = [];
        for (var owner = type; owner is not null && owner != typeof(Component); owner = owner.BaseType)
            fields.AddRange(owner.GetFields(InstanceFields | BindingFlags.DeclaredOnly));
        return [.. fields.Where(field => !field.IsDefined(typeof(NotCopiedAttribute)) && !IsDelegate(field.FieldType))];
    });

    private static bool IsDelegate(Type type) => typeof(Delegate).IsAssignableFrom(type);

    private static bool IsPlainValue(Type type) => s_isPlainValue.GetOrAdd(type, static type =>
        type.IsPrimitive || type.IsEnum || type == typeof(string)
        || (type.IsValueType && Array.TrueForAll(type.GetFields(InstanceFields), field => IsPlainValue(field.FieldType))));

    private static object New(Type type) => Activator.CreateInstance(type, nonPublic: true)!;

    private static object? ComparerOf(object collection) =>
        collection.GetType().GetProperty(nameof(HashSet<>.Comparer))!.GetValue(collection);

    private Node CopyShape(Node original, Node? parent)
    {
        var copy = original.CopyAlone();
        _copyOf[original] = copy;
        if (parent is not null)
            copy.Link(parent, null);
        foreach (var component in original.ComponentSpan)
        {
            var twin = (Component)New(component.GetType());
            twin.Enabled = component.Enabled;
            _copyOf[component] = copy.Add(twin);
            _components.Add(component);
        }

        foreach (var child in original.ChildSpan)
            CopyShape(child, copy);
        return copy;
    }

    private object CopyFields(object original, object copy)
    {
        foreach (var field in CopiedFields(original.GetType()))
            field.SetValue(copy, CopyValue(field.GetValue(original)));
        return copy;
    }

    private object? CopyValue(object? value) => value switch
    {
        null or Delegate => null,
        ValueType => IsPlainValue(value.GetType()) ? value : CopyFields(value, New(value.GetType())),
        _ when _copyOf.TryGetValue(value, out object? copy) => copy,
        ICopiedWithOwner => CopyFields(value, _copyOf[value] = New(value.GetType())),
        Array array => CopyArray(array),
        IEnumerable items when value.GetType().IsGenericType => CopyCollection(items),
        _ => value,
    };

    private Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        if (!IsPlainValue(original.GetType().GetElementType()!))
        {
            for (int i = 0; i < copy.Length; i++)
                copy.SetValue(CopyValue(original.GetValue(i)), i);
        }

        return copy;
    }

    private object CopyCollection(IEnumerable original)
    {
        var type = original.GetType();
        var kind = type.GetGenericTypeDefinition();
        if (kind == typeof(Dictionary<,>))
        {
            var dictionary = (IDictionary)Activator.CreateInstance(type, ComparerOf(original))!;
            foreach (DictionaryEntry entry in (IDictionary)original)
            {
                if (entry.Value is not Delegate)
                    dictionary[CopyValue(entry.Key)!] = CopyValue(entry.Value);
            }

            return dictionary;
        }

        // Both merely wrap their items. The second is what [a, b] makes for a read-only interface.
        if (kind == typeof(Stack<>) || (original is IList && type.IsDefined(typeof(CompilerGeneratedAttribute))))
            return CopyFields(original, RuntimeHelpers.GetUninitializedObject(type));
        if (kind != typeof(List<>) && kind != typeof(HashSet<>) && kind != typeof(Queue<>))
        {
            // Sharing one that can change would let every copy, in every run, write into the template.
            return kind.Namespace == typeof(List<>).Namespace
                ? throw new NotSupportedException($"A {kind.Name} can't be copied. Mark its field [NotCopied].")
                : original;
        }

        var list = (IList)New(typeof(List<>).MakeGenericType(type.GenericTypeArguments));
        foreach (object? item in original)
        {
            if (item is not Delegate)
                list.Add(CopyValue(item));
        }

        if (kind == typeof(HashSet<>))
            return Activator.CreateInstance(type, list, ComparerOf(original))!;
        return kind == typeof(List<>) ? list : Activator.CreateInstance(type, list)!;
    }
}
