using System.Collections.Generic;

namespace Pugilora.Engine;

/// <summary>
/// A GLSL program compiled at run time (see <see cref="IGraphicsDevice.CompileShader"/>). Sources are
/// GLSL 330 core. Vertex inputs: <c>vec3 vertexPosition</c>, <c>vec2 vertexTexCoord</c>,
/// <c>vec4 vertexColor</c>; uniforms set by the device: <c>mat4 mvp</c>, <c>sampler2D texture0</c> (the
/// material's main texture, white when none) and <c>vec4 colDiffuse</c> (white). Further uniforms are the
/// material's named properties.
/// </summary>
public sealed class Shader
{
    internal Shader(string name, string? vertexSource, string fragmentSource)
    {
        Name = name;
        VertexSource = vertexSource;
        FragmentSource = fragmentSource;
        Program = this;
    }

    internal Shader(string name, Shader program)
    {
        Name = name;
        VertexSource = program.VertexSource;
        FragmentSource = program.FragmentSource;
        Program = program.Program;
    }

    /// <summary>The name the shader is found by.</summary>
    public string Name { get; }
    /// <summary>Vertex source, or null for the built-in vertex stage.</summary>
    public string? VertexSource { get; }
    public string FragmentSource { get; }
    /// <summary>An ordering number the shader's owner may give it (for example 2000 opaque, 2450 alpha test, 3000 translucent); the device does not read it.</summary>
    public int RenderQueue { get; set; } = 2000;

    /// <summary>
    /// The shader whose GL program this one runs: itself, or the one it was registered as sharing. Passes
    /// of one program batch together whatever their names.
    /// </summary>
    public Shader Program { get; }

    internal uint GlId { get; set; }
    internal unsafe int* Locations { get; set; }
    internal readonly Dictionary<string, int> uniformLocations_ = new();

    /// <inheritdoc/>
    public override string ToString() => Name;
}
