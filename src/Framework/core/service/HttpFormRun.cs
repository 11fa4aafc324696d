using System;
using System.Threading;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.system;
using velmo.quarn.util;

namespace velmo.framework.system.form;

/// <summary>
/// What the framework's and the game's transmission forms share: the worker's run with its outcome, the
/// main thread's take of a finished run, and the animation.
/// </summary>
public static class HttpFormRun
{
    private const string TEXT = "Transmission";
    private static readonly string[] TEXTS = { TEXT, TEXT + ".", TEXT + "..", TEXT + "..." };
    private static readonly Font measure_ = new Font();

    /// <summary>The animation's text at a total frame count: one more dot every 4 frames, up to 3.</summary>
    public static string ConnectText(int frame) => TEXTS[(int)((uint)frame / 4 % 4)];

    /// <summary>Runs the work and notes its outcome, the state last.</summary>
    public static void Work(object form, HttpForm.ResultData data, Action? work, Action<int> setState, Action done)
    {
        try
        {
            work?.Invoke();
            data.Succeed = true;
            done();
            setState(HttpForm.THSTATE_SUCCESS);
        }
        catch (Exception e)
        {
            Log.Info(form + ": the work failed", e);
            data.Error = Http.PopThreadErrorText();
            data.Exception = e;
            data.Succeed = false;
            done();
            setState(HttpForm.THSTATE_FAILURE);
        }
    }

    /// <summary>True once, when a run has ended; <paramref name="failed"/> says how.</summary>
    public static bool Finished(ref int state, HttpForm.ResultData data, out bool failed)
    {
        int now = Volatile.Read(ref state);
        failed = now == HttpForm.THSTATE_FAILURE;
        if (now != HttpForm.THSTATE_SUCCESS && !failed)
        {
            return false;
        }
        Volatile.Write(ref state, HttpForm.THSTATE_NONE);
        if (failed && Config.PRINT)
        {
            Log.Info("HttpForm: " + data.Error, null);
        }
        return true;
    }

    /// <summary>The background and the turning spinner at half size in the middle of a game area of <paramref name="w"/> by <paramref name="h"/>, and the text above them.</summary>
    public static void DrawConnect(Graphics g, int w, int h)
    {
        try
        {
            int f = IApplication.GetCurrentApp()?.GetTotalFrames() ?? 0;
            int cx = w / 2, cy = h / 2;
            g.PushOrigin(0, 0, false);
            try
            {
                // The renderer applies a matrix about each sprite's drawing point, so both act about (0, 0).
                g.PushMatrix(Matrix.ScaleTemporary(0.5f, 0.5f));
                R.Library.Zavurere.resource?.DrawSeb(g, cx, cy, R.Library.Zavurere.CONNECTING_BG);
                g.PushMatrix(Matrix.RotateTemporary(f / 2 * 30));
                R.Library.Zavurere.resource?.DrawSeb(g, cx, cy, R.Library.Zavurere.CONNECTING_ANIM);
                g.PopMatrix();
                g.PopMatrix();
                g.PushFont(10);
                int tw = g.GetFont(measure_).StringWidth(TEXT);
                g.SetColor(255, 255, 255);
                g.DrawString(ConnectText(f), cx - tw / 2 - 7, cy - 42);
                g.PopFont();
            }
            finally
            {
                g.PopOrigin();
            }
        }
        catch (Exception e)
        {
            // A frame of the animation is not worth a failure.
            Log.Info("HttpForm: the animation failed to draw", e);
        }
    }
}
