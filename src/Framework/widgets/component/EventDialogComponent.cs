using System;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.component;

/// <summary>
/// A story event's window: a framed picture at the top, characters standing in it or an animation over
/// it, and below it a text uncovered from the top down, three pixels a frame. Once the text is whole a
/// push marker shows, and a tap or the select key goes to the next text of the list.
/// </summary>
public class EventDialogComponent : ComponentBase
{
    public enum CharaStyles
    {
        LargeHappy = 0,
        LargeSad = 1,
        Play = 2,
    }

    public static Size DefaultWindowSize { get; set; } = new Size(202, 163);

    /// <summary>Vertical offsets of happy characters by time: they rise into place, then dip once.</summary>
    public static readonly int[] CHARA_UP = { 10, 9, 8, 7, 6, 5, 4, 3, 2, 1, 0, 0, 0, 0, 0, 0, 1, 2, 3, 4, 4, 3, 2, 1, 0 };

    /// <summary>Vertical offsets of sad characters by time: they sink and stay a little low.</summary>
    public static readonly int[] CHARA_DOWN = { 0, 0, 1, 1, 2, 2, 3, 4, 4, 5, 5, 6, 6, 7, 7, 6, 5, 4, 3, 2, 1, 1, 1, 2, 3 };

    private const int PICTURE_WIDTH = 180;
    private const int PICTURE_HEIGHT = 81;
    private const int REVEAL_STEP = 3;
    private const int MIN_CHARA_STEP = 46;

    private static readonly int TEXT_COLOR = Graphics.GetColorOfRGB(37, 35, 54);

    private Seb? backgroundSeb_;
    private int backgroundFrame_;
    private SoundBase? jingle_;
    private Seb? charaSeb_;
    private CharaStyles charaStyle_ = CharaStyles.LargeHappy;
    private int padding_;
    private string[]? textList_;
    private int textLines_ = -1;
    private int frame_;
    private bool switch_;

    public EventDialogComponent(string? name)
        : base(name)
    {
        Size = new SizeF(DefaultWindowSize.Width, DefaultWindowSize.Height);
        ForeColor = TEXT_COLOR;
        DefaultLayer = -1;
    }

    public EventDialogComponent(string? name, Seb? bg, int bgFrame, SoundBase? jingle)
        : this(name)
    {
        Init(bg, bgFrame, jingle);
    }

    public string? Title { get; set; } = "イベント";

    public string? Text { get; set; } = "";

    public int HeaderSize { get; set; } = 2;

    public int FooterSize { get; set; } = 8;

    public WindowInfo WindowInfo { get; set; }

    /// <summary>The picture without its single-coloured border rings, as drawn in the last paint.</summary>
    public Rect BackGroundArea { get; set; }

    /// <summary>The area of the text in the last paint.</summary>
    public Rect TextArea { get; set; }

    /// <summary>Extra window height for the text.</summary>
    public int TextExpand { get; set; }

    /// <summary>The text area's distances from the box's left edge, the picture's bottom, the box's right edge and the box's bottom.</summary>
    public Padding TextPadding { get; set; } = new Padding(5, 7, 5, 7);

    /// <summary>Shift of the push marker; <see cref="Point.Null"/> hides it and leaves the select key alone.</summary>
    public Point PushOffset { get; set; } = new Point(0, 0, 0);

    /// <summary>While false the dialog stands still.</summary>
    public bool IsPlaying { get; set; } = true;

    /// <summary>The shown text's place in the list.</summary>
    public int TextIndex { get; set; }

    /// <summary>Width of the picture's single-coloured border rings.</summary>
    public int BorderPadding => padding_;

    /// <summary>Updates since <see cref="Init"/>.</summary>
    public int Frame => frame_;

    /// <summary>The text is whole: the marker shows and the select key goes on.</summary>
    public bool Switch => switch_;

    /// <summary>The line count the texts were given with; kept only.</summary>
    public int TextLines => textLines_;

    /// <summary>Starts the dialog again with a picture (a frame of <paramref name="bg"/>) and a jingle; from now on it takes the keys alone.</summary>
    public void Init(Seb? bg, int bgFrame, SoundBase? jingle)
    {
        padding_ = 0;
        frame_ = 0;
        switch_ = false;
        backgroundSeb_ = bg;
        backgroundFrame_ = bgFrame;
        jingle_ = jingle;
        charaSeb_ = null;
        KeyInputMode = KeyInputModes.Modal;
        if (bg != null)
        {
            padding_ = MeasureBorder(bg, bgFrame);
        }
    }

    /// <summary>
    /// The single-coloured rings around the picture of a frame: its first textured layer's pixels, ring by
    /// ring inwards, until a ring of mixed colours (each ring may have its own colour).
    /// </summary>
    public static int MeasureBorder(Seb seb, int frame)
    {
        if (frame < 0 || frame >= seb.GetMaxFrame())
        {
            return 0;
        }
        for (int layer = 0; layer < seb.GetLayersNum(); layer++)
        {
            int[]? sp = seb.GetSprite(frame, layer);
            if (sp == null || sp[Seb.SP_TEX_ID] < 0)
            {
                continue;
            }
            Image? image = seb.GetImage(sp[Seb.SP_TEX_ID]);
            int w = sp[Seb.SP_W], h = sp[Seb.SP_H];
            if (image == null || w <= 0 || h <= 0)
            {
                return 0;
            }
            image.Use();
            int[]? pixels = image.GetARGBPixels(sp[Seb.SP_U], sp[Seb.SP_V], w, h, null, 0);
            return pixels == null ? 0 : BorderRings(pixels, w, h);
        }
        return 0;
    }

    /// <summary>The count of single-coloured rings from the edge of a picture of <paramref name="w"/> × <paramref name="h"/> pixels.</summary>
    public static int BorderRings(int[] pixels, int w, int h)
    {
        int p = 0;
        while (p < h / 2 - 1 && _oneColour(pixels, w, h, p))
        {
            p++;
        }
        return p;
    }

    private static bool _oneColour(int[] px, int w, int h, int p)
    {
        int right = w - 1 - p, bottom = h - 1 - p;
        if (right < p)
        {
            return false;
        }
        int c = px[p * w + p];
        for (int x = p; x <= right; x++)
        {
            if (px[p * w + x] != c || px[bottom * w + x] != c) return false;
        }
        for (int y = p; y <= bottom; y++)
        {
            if (px[y * w + p] != c || px[y * w + right] != c) return false;
        }
        return true;
    }

    public void SetText(string? text, int lines) => SetText(new[] { text ?? "" }, lines);

    /// <summary>The texts shown in turn, from the first; the reveal goes on where it is.</summary>
    public void SetText(string[]? textList, int lines)
    {
        textList_ = textList;
        textLines_ = lines;
        TextIndex = 0;
        Text = textList != null && textList.Length > 0 ? textList[0] : "";
    }

    /// <summary>The characters and how they are shown; none removes them.</summary>
    public void SetChara(Seb? seb, CharaStyles style)
    {
        charaSeb_ = seb;
        charaStyle_ = style;
    }

    /// <summary>The select key has passed the last text.</summary>
    public bool IsFinished() => TextIndex >= (textList_?.Length ?? 0);

    /// <summary>Brings the reveal on to at least 60 pixels.</summary>
    public void Flush()
    {
        if (frame_ < 20)
        {
            frame_ = 20;
        }
    }

    // The window's size for the component's: a background picture of its own size widens and heightens it.
    private void _windowSize(float width, float height, out int w, out int h, out Rect picture)
    {
        Seb? bg = backgroundSeb_;
        w = (int)width;
        h = (int)height;
        picture = new Rect(0, 0, PICTURE_WIDTH, PICTURE_HEIGHT);
        if (bg != null)
        {
            Rect b = bg.GetBRect(backgroundFrame_);
            picture.Width = b.Width;
            picture.Height = b.Height;
            w += b.Width - PICTURE_WIDTH;
            h += b.Height - PICTURE_HEIGHT;
        }
        h += HeaderSize + FooterSize + TextExpand - 10;
    }

    // The picture at the top of the box and the text's area under it.
    private Rect _areas(WindowInfo info, ref Rect picture)
    {
        BoxInfo box = info.Box;
        picture.X = box.Left + box.Width / 2 - picture.Width / 2;
        picture.Y = box.Top + 4;
        WindowInfo = info;
        BackGroundArea = new Rect(picture.X + padding_, picture.Y + padding_, picture.Width - 2 * padding_, picture.Height - 2 * padding_);
        Padding pad = TextPadding;
        int top = picture.Y + picture.Height + pad.Top;
        var area = new Rect(box.Left + pad.Left, top, box.Width - pad.Left - pad.Right, box.Bottom - top - pad.Bottom);
        TextArea = area;
        return area;
    }

    // How much of the text has come out: 3 pixels a frame of its area's height.
    private int _shown(Rect area) => Math.Min(REVEAL_STEP * frame_, area.Height);

    /// <summary>
    /// The update's place pass: the window's back areas; once the text is out (or there is none) the dialog
    /// goes on, and with its push mark a tap anywhere does it.
    /// </summary>
    public override void OnPlace(float x, float y, float width, float height)
    {
        _windowSize(width, height, out int w, out int h, out Rect picture);
        WindowInfo info = Window.Place(w, h, Title, 8, HeaderSize, FooterSize, Window.Flags.Default);
        Rect area = _areas(info, ref picture);
        if (_shown(area) == area.Height || string.IsNullOrEmpty(Text))
        {
            switch_ = true;
        }
        if (switch_ && !PushOffset.IsEmpty)
        {
            VfGameView? view = VfGameView.GetInstance();
            VfGameView.AddTouch(null, VfGameView.ID_DLGCMD, 0, 0, view?.GetGameWidth() ?? VfGameView.GAME_WIDTH, view?.GetGameHeight() ?? VfGameView.GAME_WIDTH, 0, null);
        }
    }

    public override void OnDraw(Graphics g, float x, float y, float width, float height)
    {
        Seb? bg = backgroundSeb_;
        _windowSize(width, height, out int w, out int h, out Rect picture);
        WindowInfo info = Window.Draw(g, w, h, Title, 8, HeaderSize, FooterSize, Window.Flags.Default);
        Rect area = _areas(info, ref picture);
        BoxInfo box = info.Box;
        if (bg != null)
        {
            g.SetColor(Graphics.GetColorOfRGB(0, 0, 0));
            g.FillRect(picture.X - 1, picture.Y - 1, picture.Width + 2, picture.Height + 2);
            bg.DrawAnchor(g, picture.X, picture.Y, backgroundFrame_, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP);
        }
        string? text = Text;
        if (!string.IsNullOrEmpty(text))
        {
            _pushClip(g, box.Left + 5, area.Y, box.Width - 10, _shown(area));
            try
            {
                TextLayout.Draw(g, text, area.X, area.Y, area.Width, area.Height, TEXT_COLOR, 4, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE);
            }
            finally
            {
                g.PopClip();
            }
        }
        if (charaSeb_ != null)
        {
            _drawCharas(g, charaSeb_, picture);
        }
        if (switch_ && !PushOffset.IsEmpty)
        {
            R.Framework.Component.Push?.Draw(g, box.Right - 7 + PushOffset.X, box.Bottom - 4 + PushOffset.Y);
            VfGameView? view = VfGameView.GetInstance();
            VfGameView.DrawTouchHighlights(g, VfGameView.ID_DLGCMD, 0, 0, view?.GetGameWidth() ?? VfGameView.GAME_WIDTH, view?.GetGameHeight() ?? VfGameView.GAME_WIDTH, 0, null);
        }
    }

    // In the dialog's own pixels, which the game view scales; inside the clip already in force.
    private static void _pushClip(Graphics g, float x, float y, float width, float height) => g.ClipRectMapped(x, y, width, height, true);

    private void _drawCharas(Graphics g, Seb seb, Rect picture)
    {
        int n = seb.GetMaxFrame();
        if (n <= 0)
        {
            return;
        }
        if (charaStyle_ == CharaStyles.Play)
        {
            seb.Draw(g, picture.X, picture.Y, frame_ % n, -1);
            return;
        }
        Rect area = BackGroundArea;
        _pushClip(g, area.X, area.Y, area.Width, area.Height);
        try
        {
            int step = MIN_CHARA_STEP;
            for (int i = 0; i < n; i++)
            {
                step = Math.Max(step, seb.GetBRect(i).Width);
            }
            int[] offsets = charaStyle_ == CharaStyles.LargeHappy ? CHARA_UP : CHARA_DOWN;
            int offset = offsets[Math.Min(frame_ / 2, offsets.Length - 1)];
            int m = (n - 1) * step / -2;
            for (int i = 0; i < n; i++)
            {
                seb.Draw(g, picture.X + picture.Width / 2 + m + i * step, picture.Y + picture.Height + offset, i, -1);
            }
        }
        finally
        {
            g.PopClip();
        }
    }

    public override void OnUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }
        frame_ = (frame_ + 1) % int.MaxValue;
        if (jingle_ != null)
        {
            SoundBase jingle = jingle_;
            jingle_ = null;
            SoundPlayer.GetInstance().PlayJingle(jingle);
        }
        if (PushOffset.IsEmpty || !Canvas.GetInstance().CheckKeyPulse(Canvas.KEY_SELECT))
        {
            return;
        }
        if (!switch_)
        {
            // The next paint shows the whole text.
            switch_ = true;
            frame_ = 100;
            return;
        }
        int count = textList_?.Length ?? 0;
        if (TextIndex < count)
        {
            TextIndex++;
            if (TextIndex < count)
            {
                Text = textList_![TextIndex];
            }
        }
    }

    public override void OnDispose()
    {
        Image?[]? images = backgroundSeb_?.img;
        if (images != null)
        {
            foreach (Image? image in images)
            {
                image?.Unuse();
            }
        }
        base.OnDispose();
    }
}
