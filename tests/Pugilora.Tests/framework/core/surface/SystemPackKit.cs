using System.IO;
using Pugilora.Content;
using Pugilora.Tests.architecture;
using velmo.quarn.ui;

namespace Pugilora.Tests.framework.core.surface;

/// <summary>The framework's system pack as the content builder makes it from assets/.</summary>
internal static class SystemPackKit
{
    private static byte[]? built_;

    public static byte[] Archive()
    {
        if (built_ != null) return built_;
        string assets = Path.Combine(ReferenceScan.RepositoryRoot, "assets");
        var step = new PackStep(Path.Combine(assets, "packs", R.Framework.System.NAME), Path.Combine(assets, "palette.txt"), "unused.dat");
        return built_ = step.Build().ToBytes();
    }

    /// <summary>Loads the pack (on the thread that owns the device) and makes it the framework's.</summary>
    public static ResourceManager Load()
    {
        var pack = new ResourceManager();
        pack.Load(Archive(), 0);
        R.Framework.System.resource = pack;
        return pack;
    }

    /// <summary>The test's own assets with the system pack the game's build would put beside them.</summary>
    public static Pugilora.Tests.Engine.TempFolder Assets()
    {
        var assets = new Pugilora.Tests.Engine.TempFolder();
        string own = Path.Combine(System.AppContext.BaseDirectory, "assets");
        foreach (string file in Directory.GetFiles(own, "*", SearchOption.AllDirectories))
        {
            string to = Path.Combine(assets.Path, Path.GetRelativePath(own, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }
        Directory.CreateDirectory(Path.Combine(assets.Path, "Data"));
        File.WriteAllBytes(Path.Combine(assets.Path, "Data", R.Framework.System.NAME + ".dat"), Archive());
        return assets;
    }
}
