using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pool.Engine;

/// <summary>
/// An SkSL shader with its inputs, for one image. Its <c>main</c> is given a point from (0, 0) at the image's upper left
/// to (1, 1); if it declares a <c>uniform shader</c>, that is the image's sprite over the same square.
/// </summary>
public sealed class Material
{
    static readonly Dictionary<string, SKRuntimeEffect> effects = [];

    readonly SKRuntimeEffect effect;
    readonly SKRuntimeEffectUniforms uniforms;
    readonly Dictionary<string, float[]> inputs = [];
    SKShader? shader;
    SKImage? shaderPicture;
    bool isChanged;

    public Material(string source)
    {
        if (!effects.TryGetValue(source, out effect!))
        {
            effects[source] = effect = SKRuntimeEffect.CreateShader(source, out string errors) ?? throw new ArgumentException(errors);
        }
        uniforms = new SKRuntimeEffectUniforms(effect);
    }

    public void Set(string name, float value) => Set(name, new ReadOnlySpan<float>(in value));

    public void Set(string name, Vector2 value) => Set(name, [value.X, value.Y]);

    public void Set(string name, Vector3 value) => Set(name, [value.X, value.Y, value.Z]);

    public void Set(string name, Vector4 value) => Set(name, [value.X, value.Y, value.Z, value.W]);

    /// <summary>In the shader, <c>matrix * column</c> then does what <see cref="Vector4.Transform(Vector4, Matrix4x4)"/> does.</summary>
    public void Set(string name, Matrix4x4 value) => Set(name, MemoryMarshal.Cast<Matrix4x4, float>(new ReadOnlySpan<Matrix4x4>(in value)));

    /// <summary>An array must be given whole.</summary>
    public void Set(string name, ReadOnlySpan<Vector4> values) => Set(name, MemoryMarshal.Cast<Vector4, float>(values));

    public void Set(string name, ReadOnlySpan<float> values)
    {
        if (!inputs.TryGetValue(name, out float[]? held))
        {
            inputs[name] = held = new float[values.Length];
        }
        else if (values.SequenceEqual(held))
        {
            return;
        }
        values.CopyTo(held);
        uniforms[name] = values.Length == 1 ? values[0] : (SKRuntimeEffectUniform)values;
        isChanged = true;
        Version++;
    }

    /// <summary>Counts the changes of the inputs.</summary>
    internal int Version { get; private set; }

    public ReadOnlySpan<float> Get(string name) => inputs.GetValueOrDefault(name);

    internal SKShader ShaderOver(SKImage? picture)
    {
        if (shader == null || isChanged || picture != shaderPicture)
        {
            shader?.Dispose();
            (shader, shaderPicture, isChanged) = (Build(picture), picture, false);
        }
        return shader;
    }

    SKShader Build(SKImage? picture)
    {
        if (picture == null || effect.Children.Count == 0)
        {
            return effect.ToShader(uniforms);
        }
        using var sampled = picture.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear),
            SKMatrix.CreateScale(1f / picture.Width, 1f / picture.Height));
        return effect.ToShader(uniforms, new SKRuntimeEffectChildren(effect) { [effect.Children[0]] = sampled });
    }
}
