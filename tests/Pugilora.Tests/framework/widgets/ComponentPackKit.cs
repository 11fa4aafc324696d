using System.IO;
using Pugilora.Content;
using Pugilora.Tests.architecture;
using velmo.quarn.ui;

namespace Pugilora.Tests.framework.widgets;

/// <summary>The framework's component pack as the content builder makes it from assets/.</summary>
internal static class ComponentPackKit
{
    private static byte[]? built_;

    public static byte[] Archive()
    {
        if (built_ != null) return built_;
        string assets = Path.Combine(ReferenceScan.RepositoryRoot, "assets");
        var step = new PackStep(Path.Combine(assets, "packs", R.Framework.Component.NAME), Path.Combine(assets, "palette.txt"), "unused.dat");
        return built_ = step.Build().ToBytes();
    }

    /// <summary>Loads the pack (on the thread that owns the device) and makes it the framework's.</summary>
    public static ResourceManager Load()
    {
        var pack = new ResourceManager();
        pack.Load(Archive(), 0);
        R.Framework.Component.resource = pack;
        return pack;
    }
}
