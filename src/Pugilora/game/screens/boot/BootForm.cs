using System;
using form;
using velmo.quarn.native;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn.graphics;
using velmo.quarn.util;

namespace ui.boot;

/// <summary>
/// The boot screen: loads the boot pack at once, queues the game's resource packs and its own method task
/// on the boot engine, shows the progress screen while the loader's worker runs at the raised frame rate,
/// and opens the title when the engine reports the loading complete. The service's start, the loader and
/// the master tables wait for the first boot frame to be drawn.
/// </summary>
public class BootForm : form.MyFormBase, form.IBootForm
{
    /// <summary>The names of the boot form's method tasks.</summary>
    public enum LOAD_ID
    {
        SYSSAVE = 0,
    }

    /// <summary>The frame rate while loading runs.</summary>
    public const int LOADING_FPS = 120;

    /// <summary>The real time of each boot frame spent serving the loader's main-thread work, in ms: well within a frame at the loading rate.</summary>
    public const int SERVE_MILLIS = 5;

    /// <summary>The renderer's image expansion from the boot on.</summary>
    public const float IMAGE_EXPAND = 0.2f;

    /// <summary>The progress screen, held and driven by this form.</summary>
    public SubFormBootSub? subFormBoot_;

    public BootForm()
        : base(FormStyles.Boot)
    {
        // The first frame shows the boot screen alone; the service's record and the loader come after it.
        BootEngine.StartsAfterFirstFrame = true;
    }

    public VfBootFormEngine BootEngine => GetEngine<VfBootFormEngine>()!;

    public override bool Init()
    {
        base.Init();
        FormManager.GetInstance().FrameRate = LOADING_FPS;
        VfSoftLabel.LabelColor = unchecked((int)0xFF000000);
        // The pad's plain band; the full pad with its direction keys stays offered, and the layout shows
        // it wherever the window holds it below the picture.
        VfGamePad.DefaultStyle = VfGamePad.Styles.Plain;
        bootPack_ = _loadBootPack();
        // Only a form of the boot engine can queue the loading; any other is an error of the program.
        var engine = (VfBootFormEngine)Engine!;
        QueuePacks(engine, bootPack_);
        engine.AddLoading(Load, LOAD_ID.SYSSAVE.ToString(), 0);
        engine.OnLoadComplete = _onLoadComplete;
        // The master tables are read once the boot's first frame is out, before the first pack (see _loadTables).
        tablesPending_ = true;
        engine.BeforeLoading = _loadTables;
        Graphics.SetImageExpand(IMAGE_EXPAND);
        subFormBoot_ = new SubFormBootSub { BootEngine = engine };
        subFormBoot_.Init();
        return true;
    }

    /// <summary>The body of the boot form's method tasks, on the loader's worker; "SYSSAVE" has nothing to do (the engine saves the system record after the last task).</summary>
    public void Load(string? name)
    {
    }

    // The boot pack as the boot loaded it at once; none when that failed.
    private velmo.quarn.ui.ResourceManager? bootPack_;

    /// <summary>
    /// Queues one load task per resource pack the game reads, in the order they load. Each pack goes from
    /// its record of the resource store (the pack file among the assets) into its slot of
    /// <see cref="Resource"/>, or from the folder of that name when there is no such file, once it holds
    /// every entry its catalogue names. The boot pack
    /// loaded at once from the same file (<paramref name="bootPack"/>) is kept while its slot still holds it:
    /// read again it would only be a second copy of every picture the boot screen shows.
    /// </summary>
    public static void QueuePacks(VfBootFormEngine engine, velmo.quarn.ui.ResourceManager? bootPack = null)
    {
        ArgumentNullException.ThrowIfNull(engine);
        engine.AddLoading(p => { R.Boot.Check(p); Resource.boot = p; }, Resource.RSRES_BOOT, 0,
            () => bootPack != null && ReferenceEquals(Resource.boot, bootPack) && bootPack.IsLoaded() ? bootPack : null);
        engine.AddLoading(p => { R.Chara.Check(p); Resource.chara = p; }, Resource.RSRES_CHARA, 0);
        engine.AddLoading(p => { R.Com.Check(p); Resource.com = p; }, Resource.RSRES_COM, 0);
        engine.AddLoading(p => { R.FormEditor.Check(p); Resource.form_editor = p; }, Resource.RSRES_FORM_EDITOR, 0);
        engine.AddLoading(p => { R.Game.Check(p); Resource.game = p; }, Resource.RSRES_GAME, 0);
        engine.AddLoading(p => { R.Moji.Check(p); Resource.moji = p; }, Resource.RSRES_MOJI, 0);
        engine.AddLoading(p => { R.Num.Check(p); Resource.num = p; }, Resource.RSRES_NUM, 0);
        engine.AddLoading(p => { R.Window.Check(p); Resource.window = p; }, Resource.RSRES_WINDOW, 0);
        engine.AddLoading(p => { R.Sound.Check(p); Resource.sound = p; }, Resource.RSRES_SOUND, 0);
        engine.AddLoading(p => { R.Bg.Check(p); Resource.bg = p; }, Resource.RSRES_BG, 0);
        engine.AddLoading(p => { R.BoxingTool.Check(p); Resource.boxing_tool = p; }, Resource.RSRES_BOXING_TOOL, 0);
        engine.AddLoading(p => { R.CharaEffect.Check(p); Resource.chara_effect = p; }, Resource.RSRES_CHARA_EFFECT, 0);
        engine.AddLoading(p => { R.Building.Check(p); Resource.building = p; }, Resource.RSRES_BUILDING, 0);
        engine.AddLoading(p => { R.Car.Check(p); Resource.car = p; }, Resource.RSRES_CAR, 0);
        engine.AddLoading(p => { R.CharaOption.Check(p); Resource.chara_option = p; }, Resource.RSRES_CHARAOPTION, 0);
        engine.AddLoading(p => { R.Effect.Check(p); Resource.effect = p; }, Resource.RSRES_EFFECT, 0);
        engine.AddLoading(p => { R.Builroom.Check(p); Resource.builroom = p; }, Resource.RSRES_BUILROOM, 0);
        engine.AddLoading(p => { R.Match.Check(p); Resource.match = p; }, Resource.RSRES_MATCH, 0);
        engine.AddLoading(p => { R.EventGame.Check(p); Resource.event_game = p; }, Resource.RSRES_EVENT_GAME, 0);
    }

    // The boot screen's own pictures, at once. Without the pack file the boot goes on: the queue loads the
    // pack again (from its folder when there is no file), and a damaged file ends the game there, through
    // the loader's dialog that names it.
    private static velmo.quarn.ui.ResourceManager? _loadBootPack()
    {
        try
        {
            R.Boot.Load();
            return Resource.boot;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Info("boot: the boot pack could not be loaded at once", e);
            return null;
        }
    }

    // Every screen after this one reads the master tables, and the boot's own frames draw nothing from
    // them: they are read as the loader starts, at the first update after a boot frame was drawn, so that
    // the window shows the boot screen without waiting for them. Without them there is no game to start:
    // the failure names the archive (the log's one line adds the table and the line) and goes on to the
    // frame loop, whose dialog tells the player to install the game again, before any pack is read.
    private bool tablesPending_;
    private bool drawn_;

    /// <summary>Whether the master tables are still to be read.</summary>
    public bool TablesPending => tablesPending_;

    private void _loadTables()
    {
        tablesPending_ = false;
        try
        {
            data.Data.instance.LoadFromAssets();
        }
        catch (Exception e) when (e is System.IO.IOException || e is System.IO.InvalidDataException)
        {
            throw new Pugilora.Engine.DamagedFileException(velmo.quarn.io.AssetReader.PathOf(data.Data.ARCHIVE), DamagedFiles.Problem(e), e);
        }
    }

    public override bool Update()
    {
        // Not before the first boot frame is out: what the loader hands over then only delays that frame
        // and adds the next pack's pictures to the memory the start needs at once.
        if (drawn_)
        {
            _serveLoader();
        }
        base.Update();
        subFormBoot_?.Update();
        return true;
    }

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        subFormBoot_?.Draw(g);
        drawn_ = true;
    }

    public override bool Finish()
    {
        subFormBoot_?.Finish();
        // The title and everything after it play at the levels and the text speed the player chose.
        if (velmo.framework.savedata.VfSystemData.Current != null)
        {
            form.PlayerSettings.Take();
            state.AppData.UpdateVoume();
        }
        return base.Finish();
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
            fm.ChangeCurrentForm(data.frmTitle_, false);
        }
    }
}
