using System.Reflection;

namespace Pool.Harness;

/// <summary>
/// Marks a <c>static TestGame Method()</c> that brings the game to a state worth looking at. The name is the page's
/// <c>PageType</c>, with "-state" after it for a further picture of the same page.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PictureAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>The set-ups of the gallery, which the tests also run to prove that every page opens cleanly.</summary>
public static class Pictures
{
    public static IReadOnlyDictionary<string, Func<TestGame>> All { get; } = (
        from type in typeof(Pictures).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let mark = method.GetCustomAttribute<PictureAttribute>()
        where mark != null
        orderby mark.Name
        select KeyValuePair.Create(mark.Name, method.CreateDelegate<Func<TestGame>>())).ToDictionary();
}
