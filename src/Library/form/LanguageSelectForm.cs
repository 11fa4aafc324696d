using System.Globalization;
using velmo.quarn.graphics;

namespace velmo.quarn.ui;

/// <summary>
/// The library's own language picker: a window "Select Language" with one row per language, the current
/// one marked. Up and down choose, select answers the row's index as text, back answers nothing. A
/// picker made with further rows (<see cref="LanguageSelectForm(string[], int, string?, string[])"/>)
/// lists them under the languages and leaves what they answer to <see cref="Choose"/>.
/// </summary>
public class LanguageSelectForm : LibraryFormBase
{
    public const int FRAME_MAX = 24;
    private const int ROW_H = 28;
    private const int WINDOW_W = 152;

    private int frame_;
    // The languages, then the further rows: what is drawn and chosen.
    private readonly string[] rows_;
    private readonly int index_;
    private readonly string? location_;
    private string?[] results_;
    // Where the rows were drawn last (game pixels), for the pointer when no game view delivers touches.
    private int rowsX_;
    private int rowsY_;
    private int pointerRow_ = -1;

    public LanguageSelectForm()
        : base(FORMID_LANGUAGESELECT)
    {
        select_ = 0;
        rows_ = System.Array.Empty<string>();
        results_ = new string?[2];
    }

    public LanguageSelectForm(string[] languages, int index, string? customPackLocation)
        : this(languages, index, customPackLocation, System.Array.Empty<string>())
    {
    }

    /// <summary>A picker with <paramref name="further"/> rows under the languages, numbered on from them.</summary>
    protected LanguageSelectForm(string[] languages, int index, string? customPackLocation, string[] further)
        : base(FORMID_LANGUAGESELECT)
    {
        index_ = index;
        string[] langs = languages ?? System.Array.Empty<string>();
        rows_ = new string[langs.Length + further.Length];
        langs.CopyTo(rows_, 0);
        further.CopyTo(rows_, langs.Length);
        location_ = customPackLocation;
        select_ = index;
        results_ = new string?[2];
    }

    public string?[] GetResults() => results_;

    /// <summary>The rows drawn: the languages, then the further rows.</summary>
    public int GetRowCount() => rows_.Length;

    /// <summary>Sets the answer of a chosen row; true closes the picker.</summary>
    protected virtual bool Choose(int row)
    {
        results_[0] = row.ToString(CultureInfo.InvariantCulture);
        return true;
    }

    /// <summary>Sets both answers; the picker closes when <see cref="Choose"/> answers true.</summary>
    protected void SetResults(string? first, string? second)
    {
        results_ = new[] { first, second };
    }

    /// <summary>True while the picker waits on something of its own and takes no keys.</summary>
    protected virtual bool IsWaiting() => false;

    public string? GetLocation() => location_;

    public int GetSelect() => select_;

    /// <summary>The top-left corner of a row's touch area as last placed or drawn, in game pixels.</summary>
    public (int x, int y) GetRowPosition(int index) => (rowsX_, rowsY_ + ROW_H * index);

    public override bool Init()
    {
        base.Init();
        frame_ = 0;
        SetSoftLabel("", "戻る", null, null);
        return true;
    }

    public override bool Update()
    {
        base.Update();
        frame_ = (frame_ + 1) % FRAME_MAX;
        if (IsWaiting())
        {
            return true;
        }
        Canvas c = canvas_ ?? Canvas.GetInstance();
        int n = rows_.Length;
        if (n > 0)
        {
            if (c.CheckKeyRepeat(Canvas.KEY_UP)) select_ = (select_ + n - 1) % n;
            else if (c.CheckKeyRepeat(Canvas.KEY_DOWN)) select_ = (select_ + 1) % n;
        }
        if ((view_ == null && _pointer()) || c.CheckKeyPulse(Canvas.KEY_SELECT))
        {
            if (Choose(select_))
            {
                Pop();
            }
        }
        else if (IsPushSoftLabel("戻る", 0))
        {
            results_ = new string?[2];
            Pop();
        }
        return true;
    }

    // A press and a release on one row choose it; true when they did.
    private bool _pointer()
    {
        if (!ReadPointer(out float x, out float y, out bool pressed, out bool released))
        {
            return false;
        }
        int over = -1;
        if (x >= rowsX_ && x < rowsX_ + WINDOW_W && y >= rowsY_)
        {
            int row = (int)((y - rowsY_) / ROW_H);
            if (row < rows_.Length) over = row;
        }
        if (pressed)
        {
            pointerRow_ = over;
        }
        if (released)
        {
            int row = pointerRow_;
            pointerRow_ = -1;
            if (row != -1 && row == over)
            {
                select_ = row;
                return true;
            }
        }
        return false;
    }

    // The window stands in the middle of the screen; its rows under the title bar.
    private void _layOut(int W, int H, out int x, out int y)
    {
        int n = rows_.Length;
        x = W / 2 - 76;
        y = H / 2 - (n * ROW_H + 32) / 2;
        rowsX_ = x;
        rowsY_ = y + 32;
    }

    /// <summary>The update's place pass: the rows stand under the title bar and take their touches there.</summary>
    public override void PlaceInput()
    {
        base.PlaceInput();
        (int W, int H) = LibrarySkin.PlacedScreen(app_);
        _layOut(W, H, out int x, out _);
        for (int i = 0; i < rows_.Length; i++)
        {
            AddTouch(ID_DLGCMD, x, rowsY_ + ROW_H * i, WINDOW_W, ROW_H, VALUE_SELECT + i, null);
        }
    }

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        int saved = LibrarySkin.Begin(g);
        try
        {
            (int W, int H) = LibrarySkin.RenderScreen(g, app_);
            LibrarySkin.Dim(g, W, H, 128);
            int n = rows_.Length;
            _layOut(W, H, out int x, out int y);
            LibrarySkin.Window(g, x - 8, y - 8, 168, GetWindowHeight(n));
            LibrarySkin.TitleBar(g, x, y, WINDOW_W);
            g.SetColor(250, 250, 225);
            g.DrawString("Select Language", W / 2, y + 5, Graphics.ANCHOR_CENTER);
            for (int i = 0; i < n; i++)
            {
                int dy = rowsY_ + ROW_H * i;
                bool selected = i == select_;
                if (i == index_)
                {
                    LibrarySkin.Bar(g, x + 14, dy + 4, 124, 3);
                    if (selected) LibrarySkin.Bar(g, x + 16, dy + 6, 120, 2);
                }
                else
                {
                    LibrarySkin.Bar(g, x + 16, dy + 6, 120, selected ? 2 : 1);
                }
                int color = selected ? Graphics.GetColorOfRGB(48, 181, 236) : Graphics.GetColorOfRGB(44, 21, 10);
                DrawLanguageTitle(g, rows_[i], x + 16, dy + 4, color);
            }
        }
        finally
        {
            LibrarySkin.End(g, saved);
        }
    }

    /// <summary>The window's frame height for that many languages.</summary>
    public static int GetWindowHeight(int languages) => languages * ROW_H + 48;

    public void DrawLanguageTitle(Graphics g, string? title, int dx, int dy, int color) =>
        TextLayout.Draw(g, title, dx, dy, 120, 20, color, 6, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE);

    public override bool OnTouchEvent(TouchEvent e) => TakeCommandTouch(e);
}
