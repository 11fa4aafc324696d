using System;

namespace Pugilora.Engine;

/// <summary>A GLSL source did not compile or link; the message carries the driver's log.</summary>
public sealed class ShaderCompileException : Exception
{
    public ShaderCompileException(string shaderName, string stage, string log)
        : base($"shader \"{shaderName}\": the {stage} did not compile: {log.Trim()}")
    {
        ShaderName = shaderName;
        Stage = stage;
        Log = log;
    }

    public string ShaderName { get; }
    /// <summary>"vertex shader", "fragment shader" or "program".</summary>
    public string Stage { get; }
    public string Log { get; }
}
