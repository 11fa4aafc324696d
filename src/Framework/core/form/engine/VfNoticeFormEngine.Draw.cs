/*
 * Lays out and paints the window that announces a received item, with both steps doing nothing
 * while item_ is null. PrePlace registers the window and a touch area over the whole view, and
 * PreDraw paints the same geometry, so sizes and ids must agree between them. Frame drives the
 * animation: the effect and sound come first, the name slides in, then the message unrolls and the
 * push mark appears. DrawChara and DrawIcon are virtual steps called from PreDraw.
 */
using velmo.framework.system.billing.ui;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graph;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace velmo.framework.billing;

public partial class VfNoticeFormEngine
{
    // The name's colour and the message's.
    private const int NAME_R = 0, NAME_G = 128, NAME_B = 255;
    private const int TEXT_R = 55, TEXT_G = 55, TEXT_B = 55;

    // The notice's window; a tap anywhere closes it.
    public override bool PrePlace()
    {
        if (item_ == null)
        {
            return true;
        }
        Window.Place(220, 112, Language.LT("報告"), 8, 8, 8);
        VfGameView? v = VfGameView.GetInstance();
        VfGameView.AddTouch(null, VfGameView.ID_DLGCMD, 0, 0, v?.GetGameWidth() ?? VfGameView.GAME_WIDTH, v?.GetGameHeight() ?? VfGameView.GAME_WIDTH, 0, null);
        return true;
    }

    public override bool PreDraw(Graphics g)
    {
        if (item_ == null)
        {
            return true;
        }
        int frame = Frame;
        WindowInfo info = Window.Draw(g, 220, 112, Language.LT("報告"), 8, 8, 8);
        int left = info.Box.Left, top = info.Box.Top, right = info.Box.Right;
        Seb? bg = R.Framework.Component.NoticeBg;
        int bw = 0;
        if (bg != null)
        {
            bg.Draw(g, left + 4, top + 6, 0, -1);
            bw = bg.GetBRect(0).Width;
        }
        // Phase 0 is held until frame 20. Frames 20 to 38 then fall in the resting part of the
        // 39-frame cycle, so the first full hop starts at frame 39.
        DrawChara(g, left + 46, top + 70, frame < 20 ? 0 : frame);
        DrawIcon(g, left + 31, top + 22, item_);
        R.Framework.Component.Get_?.Draw(g, left + 44, top + 18, 0, -1);
        if (frame >= 4 && frame < 20)
        {
            // Integer division holds each picture for four frames: frames 4 to 7 give 0, and 16 to
            // 19 give 3.
            R.Framework.Component.NoticeEffect?.Draw(g, left + 31, top + 22, (frame - 4) / 4, -1);
            if (frame == 4)
            {
                PlaySe();
            }
        }
        // Without a background bw stays 0, so the name and message start 12 pixels from the
        // window's left edge and w widens to match.
        int x = left + bw + 12;
        int w = right - 6 - x;
        int slide = Graph.Easing(-80, 0, 10, frame, -80);
        g.SetColor(NAME_R, NAME_G, NAME_B, 255);
        g.DrawText(_shownName(), x + slide, top + 16, w, Graphics.ANCHOR_CENTER);
        ApplyTask? task = applyTask_;
        if (Language.Japanese() && task != null && task.GetProvisionValue(1) > 0 && frame >= 10)
        {
            // A pack of paid and free coins says how many of each it holds.
            balloon_ ??= new Balloon("有償 " + task.GetProvisionValue(0) + "枚 + 無償 " + task.GetProvisionValue(1) + "枚", Graphics.GetColorOfRGB(60, 100, 200));
            g.ClearClip();
            balloon_.Draw(g, x + w / 2 + slide, top + 9);
        }
        if (frame >= MAKET_ITEM_GET_END_FRAME)
        {
            string text = shown_ == Modes.Push ? Language.LT("ﾌﾟｯｼｭ通知により\nﾎﾞｰﾅｽが届きました") : GetText(item_, num_);
            VfGameView? view = VfGameView.GetInstance();
            int gw = view?.GetGameWidth() ?? VfGameView.GAME_WIDTH;
            int gh = view?.GetGameHeight() ?? VfGameView.GAME_WIDTH;
            // The message unrolls downwards a pixel a frame, never below the view.
            int h = System.Math.Min(frame - MAKET_ITEM_GET_END_FRAME, gh - (top + 41));
            // The height starts at 0 on the first message frame and is 12 twelve frames later. The
            // lower bound of 0 covers a view that ends above top + 41, and the clip is cleared
            // afterwards so the push mark is not cut off.
            g.SetClip(0, top + 41, gw, System.Math.Max(0, h));
            TextLayout.Draw(g, text, x, top + 41, w, 30, Graphics.GetColorOfRGB(TEXT_R, TEXT_G, TEXT_B), 4, Graphics.ANCHOR_LEFT);
            g.ClearClip();
        }
        if (frame >= MAKET_ITEM_GET_END_FRAME2)
        {
            R.Framework.Component.Push?.Draw(g, info.Right - 17, info.Bottom - 14, 0, -1);
        }
        VfGameView? v = VfGameView.GetInstance();
        VfGameView.DrawTouchHighlights(g, VfGameView.ID_DLGCMD, 0, 0, v?.GetGameWidth() ?? VfGameView.GAME_WIDTH, v?.GetGameHeight() ?? VfGameView.GAME_WIDTH, 0, null);
        return true;
    }

    private Balloon? balloon_;

    // The name is made once per notice, not once per paint.
    private string? nameOf_;
    private string? nameText_;
    private int nameNum_;

    /// <summary>
    /// Rebuilds the text when the item reference or the count differs from the cached pair. The
    /// caller must have ruled out a null item_, as PreDraw does.
    /// </summary>
    private string _shownName()
    {
        if (nameText_ == null || !ReferenceEquals(nameOf_, item_) || nameNum_ != num_)
        {
            nameOf_ = item_;
            nameNum_ = num_;
            nameText_ = GetItemName(item_!, num_);
        }
        return nameText_;
    }

    /// <summary>
    /// Left empty without calling the base, so the base engine's own PostDraw work does not run for
    /// this notice.
    /// </summary>
    public override void PostDraw(Graphics g)
    {
    }

    /// <summary>The hopping character, a cycle of 39 frames.</summary>
    public virtual void DrawChara(Graphics g, int x, int y, int frame)
    {
        Seb? chara = R.Framework.Component.Chara1;
        if (chara == null)
        {
            return;
        }
        // Phases 0 to 9 rise, 10 to 19 fall and 20 to 38 stand still.
        int f = frame % 39;
        if (f >= 20)
        {
            chara.Draw(g, x, y, 10, -1);
            return;
        }
        float hop = f < 10 ? Graph.Easing(0, 8, 9, f, 80) : Graph.Easing(8, 0, 9, f - 10, -80);
        // Adding 0.5 before the cast rounds to the nearest pixel: 7.6 lifts by 8, while 0.4 gives
        // 0 and keeps the standing picture without a shadow.
        int lift = (int)(hop + 0.5f);
        if (lift >= 1)
        {
            R.Framework.Component.CharaShadow?.Draw(g, x, y, 0, -1);
            chara.Draw(g, x, y - lift, 11, -1);
        }
        else
        {
            chara.Draw(g, x, y, 10, -1);
        }
    }

    /// <summary>
    /// Draws nothing unless overridden; PreDraw calls it before the effect, which therefore lands
    /// on top of the icon.
    /// </summary>
    public virtual void DrawIcon(Graphics g, int x, int y, string item)
    {
    }
}
