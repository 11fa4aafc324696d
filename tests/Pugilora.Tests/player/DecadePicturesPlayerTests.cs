using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using System.Linq;
using Pugilora.Content;
using Pugilora.Player;
using Pugilora.Tests.architecture;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// Ten years of the scripted player's long form, from the title to the ending across a restart, with
/// the record of the pack pictures drawn kept in both runs of the program: a player who lives the
/// decade meets no labelled box the builder made. Each seed is a class of its own, so the three run
/// side by side. Headless, no window: a frame is painted when the player looks at it (the town, whose
/// date the long form reads every frame, and every screen it reads or answers), when a screen opens or
/// closes, and one in every eight between, about half the frames; painting (its texts above all) is
/// most of a frame's cost, and a picture could only be missed if every showing of it lasted under eight
/// frames in stretches the player does not look at. Painting the town's frames more sparsely does not
/// make the decade cheaper: a paint after frames stepped unpainted costs about twice one after a painted
/// frame, and the unpainted steps between cost more too.
/// </summary>
[StartsFirst]
public abstract class DecadePicturesPlay
{
    private const int MONTHS = 10 * 12 + 2;

    private readonly ITestOutputHelper output_;

    protected DecadePicturesPlay(ITestOutputHelper output) => output_ = output;

    protected void PlayDecade(long seed)
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        string data = folder.File("data");
        var drawn = new HashSet<(string Pack, string Entry)>();
        long paints = 0;
        R.DrawnPictures? record = null;
        // The record maps the program's every pack picture to its name: an ended program's is read into
        // names at once, as holding it kept that program's pictures alive beside the next one's.
        void Read()
        {
            if (record == null) return;
            drawn.UnionWith(record.Drawn);
            paints += record.Paints;
            record.Dispose();
            record = null;
        }
        long frames = 0;
        var clock = Stopwatch.StartNew();
        var play = new LongPlay(() =>
        {
            Read();
            var player = new ScriptedPlayer(data, install.Asset(""), new ProgramScope()) { PaintsOnlyWhenLooking = true };
            player.Host.PaintsNext = new Sampler().PaintsNext;
            record = R.DrawnPictures.Start();
            return player;
        });
        LongPlayLog log;
        try
        {
            play.Start(seed);
            play.Play(MONTHS);
            log = play.Log;
            frames = play.FramesPlayed;
        }
        finally
        {
            play.Player.Dispose();
            Read();
        }

        output_.WriteLine($"seed {seed}: {clock.Elapsed.TotalSeconds:F0} s, {frames} frames, {paints} painted; ended {log.Ended}");
        foreach (var pack in drawn.GroupBy(d => d.Pack).OrderBy(g => g.Key, StringComparer.Ordinal))
        {
            output_.WriteLine($"  {pack.Key}: {pack.Count()} pictures");
        }
        Assert.True(log.Ended, "the decade did not reach its ending");
        // The head-up display's money shows in every town frame: the record names what it saw.
        Assert.Contains(("game", "money_icon.png"), drawn);
        Assert.Empty(drawn.Where(d => IsLabelledBox(d.Pack, d.Entry)).Select(d => d.Pack + " " + d.Entry).Order(StringComparer.Ordinal));
    }

    // Besides the frames the player looks at, a frame is painted when a screen opens or closes, and one
    // in every SAMPLE in between: a bout's rounds are looked at only at their end.
    private sealed class Sampler
    {
        private const int SAMPLE = 8;
        private int frame_;
        private int screens_;
        private object? top_;

        public bool PaintsNext(bool painted)
        {
            var forms = velmo.framework.ui.FormManager.GetInstance();
            int screens = forms.GetFormsNum();
            object? top = forms.GetTopForm();
            if (top is ui.boot.TitleForm title) top = title.subFormTitle_ ?? (object)title;
            bool changed = screens != screens_ || !ReferenceEquals(top, top_);
            (screens_, top_) = (screens, top);
            return changed || ++frame_ % SAMPLE == 0;
        }
    }

    internal static bool IsLabelledBox(string pack, string entry) => LabelledBoxes.Of(pack).Contains(entry);
}

/// <summary>The image list entries of each pack's labelled boxes: its placeholder pictures and the sheets of its placeholder sequences.</summary>
internal static class LabelledBoxes
{
    private static readonly Lazy<Dictionary<string, HashSet<string>>> BOXES = new(() =>
        Directory.GetFiles(Path.Combine(ReferenceScan.RepositoryRoot, "assets", "packs"), Catalogue.FILE, SearchOption.AllDirectories)
            .Select(Catalogue.Read)
            .ToDictionary(c => c.Pack, c => c.Entries.Where(e => e.IsPlaceholder)
                .Select(e => e.Kind == 0 ? e.EntryName : CatalogueStep.SheetName(e)).ToHashSet(StringComparer.OrdinalIgnoreCase)));

    public static IReadOnlySet<string> Of(string pack) => BOXES.Value.TryGetValue(pack, out var boxes) ? boxes : new HashSet<string>();
}

/// <summary>
/// The record's names against a program booted from the built packs: a labelled picture and a labelled
/// sequence drawn from the game pack are named as the boxes they are, a drawn picture as itself.
/// </summary>
public sealed class DrawnPicturesPlayerTests
{
    [Fact]
    public void ThePackPicturesDrawnAreNamedSoThatALabelledBoxIsKnown()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        using var record = R.DrawnPictures.Start();
        var g = new velmo.quarn.graphics.Graphics();
        g.ResetRender();

        g.DrawImage(R.Game.img[R.Game.Image.BILL_SELECT_SUPPORT], 0, 0);
        g.DrawImage(R.Game.img[R.Game.Image.MONEY_ICON], 0, 0);
        R.Game.Resource!.DrawSeb(g, 0, 0, R.Game.SUBMENU, 0);

        var drawn = record.Drawn.ToHashSet();
        Assert.Contains(("game", "money_icon.png"), drawn);
        Assert.Equal(["bill_select_support.png", "seb_submenu.png"], drawn.Where(d => DecadePicturesPlay.IsLabelledBox(d.Pack, d.Entry)).Select(d => d.Entry).Order(StringComparer.Ordinal));
    }
}

public sealed class DecadePicturesSeed1PlayerTests(ITestOutputHelper output) : DecadePicturesPlay(output)
{
    [Fact]
    public void PlaysTheDecadeMeetingNoLabelledBox() => PlayDecade(1);
}

public sealed class DecadePicturesSeed2PlayerTests(ITestOutputHelper output) : DecadePicturesPlay(output)
{
    [Fact]
    public void PlaysTheDecadeMeetingNoLabelledBox() => PlayDecade(2);
}

public sealed class DecadePicturesSeed3PlayerTests(ITestOutputHelper output) : DecadePicturesPlay(output)
{
    [Fact]
    public void PlaysTheDecadeMeetingNoLabelledBox() => PlayDecade(3);
}
