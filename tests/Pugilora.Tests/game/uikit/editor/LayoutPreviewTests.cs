using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.framework.core;
using Pugilora.Tests.game.uikit.@base;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>
/// Every layout file's screen, made from the list of layout screens with empty placeholders, drawn on
/// the recording device with the game's own packs: in its first stay frame and once its window has
/// opened, without an error. The frames are painted into pictures for a look, in the folder
/// <see cref="FOLDER"/> (layout-previews/ beside the test assembly): CLASS.stay.png and CLASS.png.
/// </summary>
public class LayoutPreviewTests
{
    public static readonly string FOLDER = Path.Combine(AppContext.BaseDirectory, "layout-previews");

    // A title-like form that holds the screen under look, steps, places and draws it as a form that shows
    // a screen over itself does, and keeps any fault of its update, place pass or draw.
    internal sealed class Holder : MyFormBase
    {
        public SubFormEx? screen_;
        // Run before each update of the screen (a test filling its variables the screen's rules reset).
        public Action? beforeUpdate_;
        public readonly List<Exception> errors_ = new List<Exception>();

        public Holder()
            : base(FormStyles.Title)
        {
        }

        public override bool Update()
        {
            try
            {
                beforeUpdate_?.Invoke();
                screen_?.Update();
            }
            catch (Exception e)
            {
                errors_.Add(e);
            }
            return true;
        }

        public override void PlaceInput()
        {
            base.PlaceInput();
            try
            {
                screen_?.PlaceInput();
            }
            catch (Exception e)
            {
                errors_.Add(e);
            }
        }

        public override void Draw(Graphics g)
        {
            base.Draw(g);
            try
            {
                screen_?.Draw(g);
            }
            catch (Exception e)
            {
                errors_.Add(e);
            }
        }
    }

    public static IEnumerable<object[]> Layouts() => LayoutScreens.All.Select(s => new object[] { s.ClassName });

    [Theory]
    [MemberData(nameof(Layouts))]
    public void EveryLayoutsScreenDrawsItsFirstStayFrameAndItsOpenWindowWithoutAnError(string className)
    {
        using var install = new GameInstall();
        var holder = new Holder();
        using FrameworkRun run = Open(install, holder, className);
        SubFormEx screen = holder.screen_!;
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        Directory.CreateDirectory(FOLDER);
        Assert.Equal((SubFormEx.STATE.STAY, -1), (screen.subFormState_.Get(), screen.loopCounterEx_));
        _write(device, className + ".stay.png");

        run.Host.Run(12);
        _write(device, className + ".png");
        Assert.Empty(holder.errors_);
        var layout = (SubFormLayout)screen;
        // Once open, everything the layout shows by default is on screen: what a flag hides until the rules
        // raise it is not.
        Assert.All(layout.Nodes.Skip(1).Where(n => n.isVisible && (n.visibleVariable < 0 || layout.VarBool(n.visibleVariable)) && n.Element!.Track.Count == 0 && n.Parent < 0),
            n => Assert.True(n.drawn, n.ToString()));
    }

    /// <summary>
    /// A run of the game's surfaces over <paramref name="form"/> on the recording device, the game view fitting
    /// the window the device paints, with the packs the screens draw their frames from loaded.
    /// </summary>
    internal static FrameworkRun Run(GameInstall install, MyFormBase form, out RecordingGraphicsDevice device)
    {
        var run = new FrameworkRun(() => form, GameSurfacesTests.SURFACES, install.Asset(""));
        run.Host.Run(1);
        device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        run.Host.Run(3);
        R.Com.Load();
        R.Window.Load();
        R.Form_editor.Load();
        return run;
    }

    /// <summary>
    /// A run whose holder shows the layout's screen, made from the list of layout screens and stepped to its
    /// first stay frame (forty steps at most); <paramref name="made"/> sees the screen as soon as it is made.
    /// </summary>
    internal static FrameworkRun Open(GameInstall install, Holder holder, string className, Action<SubFormEx>? made = null)
    {
        FrameworkRun run = Run(install, holder, out _);

        SubFormEx screen = LayoutScreens.Find(className)!.Make();
        made?.Invoke(screen);
        screen.Init();
        holder.screen_ = screen;
        for (int i = 0; i < 40 && screen.loopCounterEx_ < -1; i++)
        {
            run.Host.Step();
        }
        return run;
    }

    private static void _write(RecordingGraphicsDevice device, string name)
    {
        PixelBuffer picture = FramePainter.Paint(device);
        File.WriteAllBytes(Path.Combine(FOLDER, name), ImageCodec.EncodePng(picture));
    }
}
