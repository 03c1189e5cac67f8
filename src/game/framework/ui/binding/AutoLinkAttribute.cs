using System.Collections.Concurrent;
using System.Reflection;

namespace Pool.Framework;

/// <summary>
/// Binds a field to the descendant of this name: the node itself, or its component of the field's type. A field called
/// <c>ui_</c> plus the name needs no attribute. Declare it as <c>[AutoLink("Title")] Label title = null!;</c>
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AutoLinkAttribute(string name) : Attribute
{
    public const string WarningPrefix = "[AutoLink] WARN: ";

    const string FieldPrefix = "ui_";

    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, (FieldInfo Field, string ChildName)[]> bindingsByClass = new();

    public string name { get; } = name;

    /// <summary>Fills the fields of <paramref name="comp"/>. One whose target is missing keeps its value.</summary>
    public static void Link(Component comp, Node? root = null, bool warnMissingTarget = true)
    {
        root ??= comp.Node;
        foreach (var (field, childName) in bindingsByClass.GetOrAdd(comp.GetType(), FindBindings))
        {
            var child = root.FindRecursive(childName);
            if (TargetOn(child, field.FieldType) is { } target)
            {
                field.SetValue(comp, target);
            }
            else if (warnMissingTarget)
            {
                var wanted = child is null ? nameof(Node) : $"Component<{field.FieldType.Name}>";
                Log.Warning($"{WarningPrefix}{wanted} with name \"{childName}\" could not be found in {comp.GetType().Name}");
            }
        }
    }

    static object? TargetOn(Node? child, Type fieldType) =>
        fieldType == typeof(Node) ? child : child?.Get(fieldType);

    // A base class's private fields are bound too, so that a page's base may keep its own parts to itself.
    static (FieldInfo, string)[] FindBindings(Type type) =>
    [
        .. ClassAndBases(type)
            .SelectMany(level => level.GetFields(OwnFields))
            .Select(field => (Field: field, ChildName: ChildNameOf(field)))
            .Where(binding => binding.ChildName.Length > 0),
    ];

    static IEnumerable<Type> ClassAndBases(Type type)
    {
        for (Type? level = type; level is not null; level = level.BaseType)
        {
            yield return level;
        }
    }

    static string ChildNameOf(FieldInfo field) =>
        field.Name.StartsWith(FieldPrefix, StringComparison.Ordinal)
            ? field.Name[FieldPrefix.Length..]
            : field.GetCustomAttribute<AutoLinkAttribute>()?.name ?? "";
}
