using System;
using System.IO;
using System.Reflection.PortableExecutable;
using Pugilora.Tests.architecture;
using Xunit;

namespace Pugilora.Tests;

/// <summary>
/// The game's plain build (the one dotnet run starts, of the tests' configuration) carries code compiled
/// ahead of time in every assembly of its own: the build only says so in a line when it cannot, and the
/// start then takes more than twice as long without anything failing.
/// </summary>
public class AheadOfTimeBuildTests
{
    [Theory]
    [InlineData("Pugilora.dll")]
    [InlineData("Pugilora.Engine.dll")]
    [InlineData("Pugilora.Library.dll")]
    [InlineData("Pugilora.Framework.dll")]
    [InlineData("Raylib-cs.dll")]
    public void ThePlainBuildsAssembliesHoldCodeCompiledAheadOfTime(string assembly)
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        string file = Path.Combine(ReferenceScan.RepositoryRoot, "src", "Pugilora", "bin", here.Parent!.Name, here.Name, assembly);
        Assert.True(File.Exists(file), "no plain build of the game at " + file);
        using var pe = new PEReader(File.OpenRead(file));
        CorHeader header = pe.PEHeaders.CorHeader ?? throw new BadImageFormatException(file + " is not a .NET assembly");
        Assert.True(header.ManagedNativeHeaderDirectory.Size > 0, file + " holds only intermediate code");
        // Reflection and the architecture tests still read its metadata and method bodies.
        Assert.True(pe.HasMetadata);
    }
}
