namespace Pool.Dev;

/// <summary>Marks a <c>static int Run(string[] args)</c> as a command of <c>./dev</c>.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class CommandAttribute(string name, string usage) : Attribute
{
    public string Name => name;
    public string Usage => usage;
}
