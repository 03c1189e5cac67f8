namespace Pool.Engine;

/// <summary>
/// Serves a <c>static Node Build()</c> as the template at an address. Without an address it marks a static method that
/// returns a whole family, as <c>IEnumerable&lt;Template&gt;</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string? address = null) : Attribute
{
    public string? Address => address;
}
