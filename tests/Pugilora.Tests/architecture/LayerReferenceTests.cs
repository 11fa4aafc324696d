using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using Xunit;

namespace Pugilora.Tests.architecture;

/// <summary>
/// The layers stack Engine ← Library ← Framework ← Pugilora, and raylib stays inside the engine. The
/// project references already stop an upward reference from compiling; these read the built assemblies,
/// so a reference added some other way (a hand-made project reference, a package that brings one) is caught.
/// </summary>
public class LayerReferenceTests
{
    private const string RAYLIB = "Raylib-cs";

    private static readonly Dictionary<string, Assembly> LAYERS = new[]
    {
        typeof(Pugilora.Engine.IEngine).Assembly,
        typeof(velmo.quarn.IApplication).Assembly,
        typeof(velmo.framework.data.BaseData).Assembly,
        typeof(cfg.MyConfig).Assembly,
    }.ToDictionary(assembly => assembly.GetName().Name!);

    [Theory]
    [InlineData("Pugilora.Engine", "Pugilora.Library")]
    [InlineData("Pugilora.Engine", "Pugilora.Framework")]
    [InlineData("Pugilora.Engine", "Pugilora")]
    [InlineData("Pugilora.Library", "Pugilora.Framework")]
    [InlineData("Pugilora.Library", "Pugilora")]
    [InlineData("Pugilora.Framework", "Pugilora")]
    [InlineData("Pugilora.Library", RAYLIB)]
    [InlineData("Pugilora.Framework", RAYLIB)]
    [InlineData("Pugilora", RAYLIB)]
    public void ALayerReferencesNeitherAHigherLayerNorRaylib(string layer, string forbidden)
    {
        Assembly assembly = LAYERS[layer];
        var uses = ReferenceScan.AssemblyUses(assembly).Where(use => use.Assembly == forbidden).Select(use => use.Via).Distinct().ToList();
        if (assembly.GetReferencedAssemblies().Any(name => name.Name == forbidden) && uses.Count == 0)
            uses.Add("assembly reference (seen by reflection)");

        Assert.True(uses.Count == 0,
            $"{layer} references {forbidden}. Each layer uses only those below it (Engine ← Library ← Framework ← Pugilora) "
            + "and only the engine touches raylib: move the code to the layer that owns it, or reach it through the "
            + "library's context object or an engine service. Found:\n  " + string.Join("\n  ", uses));
    }

    /// <summary>
    /// References the layers do have, by type and by member: the scan must see these, or the absences above
    /// prove nothing.
    /// </summary>
    [Theory]
    [InlineData("Pugilora.Library", "Pugilora.Engine", "type Pugilora.Engine.IEngine")]
    [InlineData("Pugilora.Library", "Pugilora.Engine", "member Pugilora.Engine.IEngine.get_Graphics")]
    [InlineData("Pugilora.Framework", "Pugilora.Library", "type velmo.quarn.CommonControl")]
    [InlineData("Pugilora.Framework", "Pugilora.Library", "member velmo.quarn.CommonControl..ctor")]
    [InlineData("Pugilora", "Pugilora.Framework", "type velmo.framework.data.BaseData")]
    [InlineData("Pugilora.Engine", RAYLIB, "type Raylib_cs.Raylib")]
    [InlineData("Pugilora.Engine", RAYLIB, "member Raylib_cs.Raylib.InitAudioDevice")]
    public void TheScanSeesTheReferencesALayerHas(string layer, string lower, string via)
    {
        Assembly assembly = LAYERS[layer];
        List<ReferenceScan.AssemblyUse> uses = ReferenceScan.AssemblyUses(assembly);

        Assert.Contains(assembly.GetReferencedAssemblies(), name => name.Name == lower);
        Assert.Contains(new ReferenceScan.AssemblyUse(lower, "assembly reference"), uses);
        Assert.Contains(new ReferenceScan.AssemblyUse(lower, via), uses);
    }
}
