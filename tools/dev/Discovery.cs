using System.Reflection;

namespace Pool.Dev;

/// <summary>Finds commands, benchmarks and gallery pictures by their attributes, so that no list needs keeping.</summary>
static class Discovery
{
    public static IEnumerable<(T Mark, MethodInfo Method)> Find<T>(Assembly? assembly = null) where T : Attribute =>
        from type in (assembly ?? typeof(Discovery).Assembly).GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        from mark in method.GetCustomAttributes<T>()
        select (mark, method);
}
