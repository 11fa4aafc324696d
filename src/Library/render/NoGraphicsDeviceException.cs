using System;
using Pugilora.Engine;

namespace velmo.quarn.graphics;

/// <summary>
/// A picture was asked of a program that has no graphics device: a headless run (the tests' host, the
/// windowless play, the benchmarks) keeps its packs' other elements and simply has no textures. It is
/// not damage, so the pack loaders leave the picture out without naming its file as damaged.
/// </summary>
public sealed class NoGraphicsDeviceException : InvalidOperationException
{
    public NoGraphicsDeviceException(string what) : base("no graphics device: " + what + " need a running engine")
    {
    }

    /// <summary>The device, or this failure when the program has none.</summary>
    public static IGraphicsDevice Require(string what) => RenderHost.Device ?? throw new NoGraphicsDeviceException(what);
}
