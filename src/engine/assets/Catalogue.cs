/*
 * Finds marked static methods in assemblies and indexes what they declare by address or name.
 * Serve fills the dictionaries and the lookups only read them, giving null for an unknown key, so
 * an assembly must be served before its content is asked for. Assets looks here for templates, and
 * for painted sprites before it turns to files.
 */
using System.Reflection;

namespace Pool.Engine;

/// <summary>The templates, painted sprites and scenes of the game, found by their attributes.</summary>
static class Catalogue
{
    const BindingFlags StaticMethods = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Type[] ServedTypes = [typeof(Node), typeof(IEnumerable<Template>), typeof(IEnumerable<Sprite>)];
    static readonly HashSet<Assembly> served = [];
    static readonly Dictionary<string, Template> templates = [];
    static readonly Dictionary<string, Func<Node>> scenes = [];
    static readonly Dictionary<string, Sprite> sprites = [];

    public static IEnumerable<Template> Templates => templates.Values;

    public static Template? Template(string address) => templates.GetValueOrDefault(address);

    public static Sprite? Sprite(string address) => sprites.GetValueOrDefault(address);

    public static Func<Node>? Scene(string name) => scenes.GetValueOrDefault(name);

    public static void Serve(IEnumerable<Assembly> assemblies)
    {
        // Add is false for an assembly already served, so serving it again does not register its
        // content twice.
        var methods = assemblies.Where(served.Add).SelectMany(a => a.GetTypes()).SelectMany(type => type.GetMethods(StaticMethods));
        // The return type must match exactly: a method declared to return a subclass of Node is
        // passed over.
        foreach (var method in methods.Where(method => ServedTypes.Contains(method.ReturnType)))
        {
            foreach (var template in method.GetCustomAttributes<TemplateAttribute>().SelectMany(mark => Declared(method, mark)))
            {
                // Add throws on an address already taken, so a clash shows up at once.
                templates.Add(template.Address, template);
            }
            if (method.IsDefined(typeof(SpritesAttribute)))
            {
                foreach (var sprite in method.CreateDelegate<Func<IEnumerable<Sprite>>>()())
                {
                    sprites.Add(sprite.Name, sprite);
                }
            }
            if (method.GetCustomAttribute<SceneAttribute>() is { } scene)
            {
                scenes.Add(scene.Name, method.CreateDelegate<Func<Node>>());
            }
        }
    }

    /// <summary>
    /// Without an address the method is called now and lists its templates; with one, the method
    /// itself becomes the template's builder.
    /// </summary>
    static IEnumerable<Template> Declared(MethodInfo method, TemplateAttribute mark) => mark.Address == null
        ? method.CreateDelegate<Func<IEnumerable<Template>>>()()
        : [new Template(mark.Address, method.CreateDelegate<Func<Node>>())];
}
