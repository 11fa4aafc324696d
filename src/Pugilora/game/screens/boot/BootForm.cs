using System;
using System.Runtime.CompilerServices;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn.graphics;
using velmo.quarn.util;

namespace ui.boot;

/// <summary>
/// The boot screen: loads the boot pack at once, queues the start-up loading (the game's resource packs,
/// then the rest) on the boot engine, shows its gauge while the frame rate is raised for loading, and
/// opens the title when the engine reports the loading complete.
/// </summary>
public class BootForm : form.MyFormBase
{
    /// <summary>The frame rate while loading runs.</summary>
    public const int LOADING_FPS = 120;

    /// <summary>The real time of each boot frame spent serving the loader's main-thread work, in ms: well within a frame at the loading rate.</summary>
    public const int SERVE_MILLIS = 5;

    public BootForm()
        : base(FormStyles.Boot)
    {
    }

    public VfBootFormEngine BootEngine => GetEngine<VfBootFormEngine>()!;

    public override bool Init()
    {
        base.Init();
        VfSoftLabel.LabelColor = unchecked((int)0xFF000000);
        FormManager.GetInstance().FrameRate = LOADING_FPS;
        _loadBootPack();
        // Every screen after this one reads the master tables, so they are read before anything is queued.
        // Without them there is no game to start: the boot stays here, and the log names the table and line.
        try
        {
            data.Data.instance.LoadFromAssets();
        }
        catch (System.Exception e) when (e is System.IO.IOException || e is System.IO.InvalidDataException)
        {
            return true;
        }
        VfBootFormEngine engine = BootEngine;
        QueuePacks(engine);
        engine.AddLoading(_ => RuntimeHelpers.RunClassConstructor(typeof(ext.util.Define).TypeHandle), "define", 0);
        engine.OnLoadComplete = _onLoadComplete;
        return true;
    }

    /// <summary>
    /// Queues one load task per resource pack the game reads, in the order they load. Each pack goes from
    /// its record of the resource store (the pack file among the assets) into its slot of
    /// <see cref="Resource"/>, or from the folder of that name when there is no such file.
    /// </summary>
    public static void QueuePacks(VfBootFormEngine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        engine.AddLoading(p => Resource.boot = p, Resource.RSRES_BOOT, 0);
        engine.AddLoading(p => Resource.chara = p, Resource.RSRES_CHARA, 0);
        engine.AddLoading(p => Resource.com = p, Resource.RSRES_COM, 0);
        engine.AddLoading(p => Resource.form_editor = p, Resource.RSRES_FORM_EDITOR, 0);
        engine.AddLoading(p => Resource.game = p, Resource.RSRES_GAME, 0);
        engine.AddLoading(p => Resource.moji = p, Resource.RSRES_MOJI, 0);
        engine.AddLoading(p => Resource.num = p, Resource.RSRES_NUM, 0);
        engine.AddLoading(p => Resource.window = p, Resource.RSRES_WINDOW, 0);
        engine.AddLoading(p => Resource.sound = p, Resource.RSRES_SOUND, 0);
        engine.AddLoading(p => Resource.bg = p, Resource.RSRES_BG, 0);
        engine.AddLoading(p => Resource.boxing_tool = p, Resource.RSRES_BOXING_TOOL, 0);
        engine.AddLoading(p => Resource.chara_effect = p, Resource.RSRES_CHARA_EFFECT, 0);
        engine.AddLoading(p => Resource.building = p, Resource.RSRES_BUILDING, 0);
        engine.AddLoading(p => Resource.car = p, Resource.RSRES_CAR, 0);
        engine.AddLoading(p => Resource.chara_option = p, Resource.RSRES_CHARAOPTION, 0);
        engine.AddLoading(p => Resource.effect = p, Resource.RSRES_EFFECT, 0);
        engine.AddLoading(p => Resource.builroom = p, Resource.RSRES_BUILROOM, 0);
        engine.AddLoading(p => Resource.match = p, Resource.RSRES_MATCH, 0);
        engine.AddLoading(p => Resource.event_game = p, Resource.RSRES_EVENT_GAME, 0);
    }

    // The boot screen's own pictures, at once. Without the pack file the boot goes on: the queue loads the
    // pack again (from its folder when there is no file), and a damaged file ends the game there, through
    // the loader's dialog that names it.
    private static void _loadBootPack()
    {
        try
        {
            R.Boot.Load();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Info("boot: the boot pack could not be loaded at once", e);
        }
    }

    public override bool Update()
    {
        _serveLoader();
        return base.Update();
    }

    // The loader's worker hands every asset read and texture to the main thread and waits for it; the
    // frame loop serves one such hand-over per frame. Serving them for a slice of each boot frame loads
    // the packs in a few frames instead of hundreds, and the gauge still moves every frame.
    private void _serveLoader()
    {
        VfBootFormEngine engine = BootEngine;
        velmo.quarn.IApplication? app = velmo.quarn.IApplication.GetCurrentApp();
        if (app == null || !engine.IsLoading)
        {
            return;
        }
        long start = velmo.quarn.LibraryContext.RealMillis();
        while (engine.IsLoading && velmo.quarn.LibraryContext.RealMillis() - start < SERVE_MILLIS)
        {
            if (app.ExecuteUIMethods() == 0)
            {
                System.Threading.Thread.Yield();
            }
        }
    }

    private void _onLoadComplete()
    {
        FormManager fm = FormManager.GetInstance();
        fm.FrameRate = FormManager.DEFAULT_FRAME_RATE;
        state.AppData? data = state.AppData.GetInstance();
        if (data != null)
        {
            fm.ChangeCurrentForm(data.titleForm_, false);
        }
    }

    /// <summary>A placeholder gauge: a frame and a bar that fills with the progress.</summary>
    public override void Draw(Graphics g)
    {
        VfGameView? view = VfGameView.GetInstance();
        int w = view?.GetGameWidth() ?? VfGameView.GAME_WIDTH;
        int h = view?.GetGameHeight() ?? VfGameView.GAME_WIDTH;
        int x = w / 8, y = h / 2 - 4, gw = w * 3 / 4;
        g.SetColor(0, 0, 0);
        g.FillRect(0, 0, w, h);
        g.SetColor(90, 90, 110);
        g.FillRect(x - 1, y - 1, gw + 2, 10);
        g.SetColor(230, 190, 60);
        g.FillRect(x, y, gw * BootEngine.LoadingProgress / 100f, 8);
    }
}
