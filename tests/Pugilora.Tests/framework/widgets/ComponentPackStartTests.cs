/*
 * Runs the framework's start-up for three frames on a temporary assets folder, then checks that
 * the component pack is bound and that the save system has its data pack and text table parts.
 */
using System.IO;
using Pugilora.Tests.Engine;
using Pugilora.Tests.framework.core;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.framework.savedata;
using velmo.framework.ui;
using Xunit;

namespace Pugilora.Tests.framework.widgets;

[Collection(SharedStateCollection.NAME)]
public class ComponentPackStartTests
{
    /// <summary>
    /// A form with nothing of its own, enough for the run to have something to open.
    /// </summary>
    public sealed class PlainForm : VfFormBase
    {
        public PlainForm()
            : base(FormStyles.Game)
        {
        }
    }

    [Fact]
    public void TheStartUpBindsTheComponentPackAndPlugsTheDataPackAndTheTextsIntoTheSaves()
    {
        // The test's own assets, with the pack the game's build would put beside them.
        using var assets = new TempFolder();
        string own = Path.Combine(System.AppContext.BaseDirectory, "assets");
        foreach (string file in Directory.GetFiles(own, "*", SearchOption.AllDirectories))
        {
            string to = Path.Combine(assets.Path, Path.GetRelativePath(own, file));
            // File.Copy does not create folders, so each target folder is made first.
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }
        // The copy above must already have made the Data folder, since WriteAllBytes does not
        // create it.
        File.WriteAllBytes(Path.Combine(assets.Path, "Data", R.Framework.Component.NAME + ".dat"), ComponentPackKit.Archive());
        using var run = new FrameworkRun(() => new PlainForm(), null, assets.Path);
        run.Host.Run(3);

        Assert.NotNull(R.Framework.Component.Window);
        Assert.NotNull(R.Framework.Component.Talk);
        // The very instances are compared, since the save system has to share these objects with
        // the framework.
        Assert.Same(DataPackPart.INSTANCE, SaveParts.DataPack);
        Assert.Same(TextTablePart.INSTANCE, SaveParts.TextTable);
    }
}
