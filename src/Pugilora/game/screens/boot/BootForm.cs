using System.Runtime.CompilerServices;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn.graphics;

namespace ui.boot;

/// <summary>
/// The boot screen: queues the start-up loading on the boot engine, shows its gauge while the frame
/// rate is raised for loading, and opens the title when the engine reports the loading complete.
/// </summary>
public class BootForm : VfFormBase
{
    /// <summary>The frame rate while loading runs.</summary>
    public const int LOADING_FPS = 120;

    public BootForm()
        : base(FormStyles.Boot)
    {
    }

    public VfBootFormEngine BootEngine => GetEngine<VfBootFormEngine>()!;

    public override bool Init()
    {
        VfSoftLabel.LabelColor = unchecked((int)0xFF000000);
        FormManager.GetInstance().FrameRate = LOADING_FPS;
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
        engine.AddLoading(_ => RuntimeHelpers.RunClassConstructor(typeof(ext.util.Define).TypeHandle), "define", 0);
        engine.OnLoadComplete = _onLoadComplete;
        return true;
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
