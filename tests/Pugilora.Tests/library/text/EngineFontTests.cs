/*
 * Checks that EngineFont.Current hands out the same rasteriser while the assets folder stays the
 * same, and another one once LibraryContext.Current.AssetsFolder changes. The test switches to a
 * temporary folder and back, asking twice at each stop.
 */
using System;
using System.IO;
using Pugilora.Engine;
using velmo.quarn;
using Xunit;

namespace Pugilora.Tests.library.text;

/// <summary>The rasteriser of the bundled font where no engine runs (tools and tests).</summary>
public class EngineFontTests : IDisposable
{
    private readonly TextScope scope_ = new TextScope(program: true);
    /// <summary>
    /// The random name keeps runs at the same time apart; the test itself creates the folder.
    /// </summary>
    private readonly string folder_ = Path.Combine(Path.GetTempPath(), "pugilora-fonts-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        scope_.Dispose();
        // The recursive delete removes the link to the fonts, not the program's files behind it.
        Directory.Delete(folder_, true);
    }

    [Fact]
    public void AnotherAssetsFolderWithItsOwnFontGetsItsOwnRasteriserAndGoingBackGetsTheProgramsAgain()
    {
        // With an engine present this case would not test the rasteriser meant for tools and
        // tests.
        Assert.Null(LibraryContext.Current.Engine);
        string original = LibraryContext.Current.AssetsFolder;
        ITextRenderer first = EngineFont.Current();
        Assert.Same(first, EngineFont.Current());

        // A folder of its own whose font is the program's file under another path.
        Directory.CreateDirectory(folder_);
        Directory.CreateSymbolicLink(Path.Combine(folder_, "fonts"), Path.Combine(AppContext.BaseDirectory, "assets", "fonts"));
        LibraryContext.Current.AssetsFolder = folder_;
        ITextRenderer own = EngineFont.Current();
        Assert.NotSame(first, own);
        Assert.Same(own, EngineFont.Current());

        LibraryContext.Current.AssetsFolder = original;
        ITextRenderer again = EngineFont.Current();
        // Only a difference from the temporary folder's rasteriser is required; whether the first
        // object returns is left open.
        Assert.NotSame(own, again);
        Assert.Same(again, EngineFont.Current());
    }
}
