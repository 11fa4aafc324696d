using System;
using System.IO;
using System.Text;
using java.lang;
using java.util;
using velmo.quarn.io;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.framework.ui;

/// <summary>
/// The banner surface: the strip a layout may give for a banner. There is no advert network on the
/// desktop, so the strip shows the house banners of the archive "banner.dat": the friend banner first,
/// then every 20 seconds another picture of the archive, never the same twice in a row. Without a
/// strip (the desktop's own layout puts the surface below the window) it holds no picture.
/// </summary>
public class VfGameBanner : SurfaceBase
{
    /// <summary>The archive's name among the resources.</summary>
    public const string ARCHIVE = "banner.dat";

    /// <summary>The text entry of the archive.</summary>
    public const string FRIEND_BANNER_TEXT = "friend_banner.txt";

    /// <summary>How long a picture stays, in milliseconds.</summary>
    public const long ROTATION_MS = 20000;

    /// <summary>The pictures of the archive by index: 0 the friend banner, 1 the ad-off banner, 2 to 6 the site banners.</summary>
    public static readonly string[] FILENAMES =
    {
        "friend_banner_00.png", "ad_off_banner_00.png", "plaza_banner_00.png", "plaza_banner_01.png",
        "plaza_banner_02.png", "plaza_banner_03.png", "plaza_banner_04.png",
    };

    private const int FRIEND = 0;
    private const int AD_OFF = 1;
    private const int FIRST_SITE = 2;

    // Read under its stem, as the packs are: the content builder writes it plain like them, and asset
    // security's decoding of top-level archives is for coded ones.
    private static readonly string ARCHIVE_STEM = Path.GetFileNameWithoutExtension(ARCHIVE);

    private static VfGameBanner? instance_
    {
        get => instanceSlot_.Value;
        set => instanceSlot_.Value = value;
    }
    private static readonly ContextLocal<VfGameBanner> instanceSlot_ = new ContextLocal<VfGameBanner>();

    private static Image? image_
    {
        get => imageSlot_.Value;
        set => imageSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<Image> imageSlot_ = new ContextLocal<Image>();

    protected readonly IApplication? app_;
    protected readonly Canvas canvas_;
    protected int current_ = -1;
    protected long currentBeginTime_;
    protected long showBeginTime_;
    protected JRandom random_;
    protected bool useAdmob_;
    protected string? friendBanner_;
    private readonly int[] candidates_ = new int[FILENAMES.Length];
    private long retryAt_ = long.MinValue;

    public VfGameBanner()
    {
        instance_ = this;
        app_ = IApplication.GetCurrentApp();
        canvas_ = Canvas.GetInstance();
        random_ = new JRandom();
        showBeginTime_ = JSystem.CurrentTimeMillis();
        useAdmob_ = true;
    }

    public static VfGameBanner? GetInstance() => instance_;

    /// <summary>The index of the picture shown; −1 when none.</summary>
    public int Current => current_;

    /// <summary>The picture shown, or none.</summary>
    public static Image? Picture => image_;

    /// <summary>The text of the archive's friend-banner entry, once it was read.</summary>
    public string? FriendBanner => friendBanner_;

    /// <summary>Why the last reading of the archive failed; none after a reading that worked.</summary>
    public string? LoadError { get; private set; }

    /// <summary>False while the surface stands at or below the bottom of the window or has no area.</summary>
    public bool Visible()
    {
        IApplication? app = app_ ?? IApplication.GetCurrentApp();
        return app != null && y_ < app.GetHeight() && height_ > 0 && width_ > 0;
    }

    public override void EndPlace()
    {
        try
        {
            PlaceBanner();
        }
        finally
        {
            base.EndPlace();
        }
    }

    /// <summary>
    /// The update's place pass: the pictures rotate on the clock (a strip off the window lets its picture
    /// go), and the picture shown takes the strip's touches where the paint draws it.
    /// </summary>
    public void PlaceBanner()
    {
        SurfaceManagerBase? manager = canvas_.GetSurfaceManager();
        if (manager != null && manager.IsRotating())
        {
            return;
        }
        if (!Visible() || Config.QUARN_EDITOR)
        {
            Unload();
            return;
        }
        long now = JSystem.CurrentTimeMillis();
        if (image_ != null ? now - currentBeginTime_ > ROTATION_MS : now >= retryAt_)
        {
            Load();
        }
        if (_pictureAt(out Image? _, out float dx, out float dw, out float dh))
        {
            AddTouchComponent(0, (int)dx, 0, (int)dw, (int)dh, current_, null);
        }
    }

    // The picture at the strip's height in its middle; false without one to show.
    private bool _pictureAt(out Image? picture, out float dx, out float dw, out float dh)
    {
        picture = image_;
        dx = dw = dh = 0;
        if (picture == null)
        {
            return false;
        }
        int iw = picture.GetWidth(), ih = picture.GetHeight();
        if (iw <= 0 || ih <= 0)
        {
            return false;
        }
        float s = (float)height_ / ih;
        dw = s * iw;
        dh = s * ih;
        dx = (width_ - dw) * 0.5f;
        return true;
    }

    public override void Draw(Graphics g)
    {
        SurfaceManagerBase? manager = canvas_.GetSurfaceManager();
        if (manager != null && manager.IsRotating())
        {
            return;
        }
        if (!Visible() || Config.QUARN_EDITOR)
        {
            return;
        }
        g.FillRect(x_, y_, width_, height_, Graphics.GetColorOfRGB(0, 0, 0));
        if (!_pictureAt(out Image? picture, out float dx, out float dw, out float dh))
        {
            return;
        }
        int iw = picture!.GetWidth(), ih = picture.GetHeight();
        if (CheckFirstTouch(0))
        {
            g.DrawScaledImage(picture, x_ + dx, y_, dw, dh, 0, 0, iw, ih);
        }
        else
        {
            g.SetRenderMode(Graphics.OP_ADD, 240, 15);
            try
            {
                g.DrawScaledImage(picture, x_ + dx, y_, dw, dh, 0, 0, iw, ih);
            }
            finally
            {
                g.SetRenderMode();
            }
        }
    }

    /// <summary>
    /// Chooses the next picture among those the archive holds: with none shown only the friend banner,
    /// never the one shown now, and the ad-off banner not while the boot or title screen is up.
    /// </summary>
    public void Load()
    {
        long now = JSystem.CurrentTimeMillis();
        bool showing = image_ != null;
        JarInflater? jar = null;
        try
        {
            byte[] bytes = Storage.Read(Storage.MEDIA_RESOURCE, false, ARCHIVE_STEM)
                ?? throw new FileNotFoundException("there is no " + ARCHIVE + " among the resources");
            jar = new JarInflater(bytes);
            byte[]? text = jar.GetData(FRIEND_BANNER_TEXT);
            friendBanner_ = text == null ? null : Encoding.UTF8.GetString(text);
            int count = 0;
            bool entryScreen = _bootOrTitleShown();
            for (int i = 0; i < FILENAMES.Length; i++)
            {
                if (i == current_ || !jar.Exist(FILENAMES[i]) || (!showing && i != FRIEND) || (i == AD_OFF && entryScreen))
                {
                    continue;
                }
                candidates_[count++] = i;
            }
            Unload();
            if (count > 0)
            {
                int chosen = candidates_[System.Math.Abs(random_.NextInt() % count)];
                byte[] picture = jar.GetData(FILENAMES[chosen]) ?? throw new IOException(FILENAMES[chosen] + " cannot be read from " + ARCHIVE);
                image_ = Image.Load(picture, Image.Format.Default, Image.Filter.Point);
                current_ = chosen;
                currentBeginTime_ = now;
            }
            else if (!showing)
            {
                // Nothing to show even from the start: the archive is asked again a period later, not every paint.
                retryAt_ = now + ROTATION_MS;
            }
            LoadError = null;
        }
        catch (System.Exception e) when (e is IOException || e is JarFormatException || e is InvalidDataException || e is ArgumentException)
        {
            Unload();
            retryAt_ = now + ROTATION_MS;
            string error = "the house banners cannot be shown: " + ARCHIVE + " cannot be read (" + e.Message + ")";
            if (error != LoadError)
            {
                Log.Error(error, e);
            }
            if (!DamagedFiles.IsMissing(e))
            {
                _reportDamage(e);
            }
            LoadError = error;
        }
        finally
        {
            jar?.Close();
        }
    }

    /// <summary>
    /// Reads the archive and decodes its pictures once, without showing any, so that a damaged archive
    /// is said at start even where no strip shows the banners (the desktop's own layout gives none).
    /// A missing archive is no fault: a game may ship no banners. Answers the problem, or none.
    /// </summary>
    public static string? CheckArchive()
    {
        JarInflater? jar = null;
        try
        {
            byte[]? bytes = Storage.Read(Storage.MEDIA_RESOURCE, false, ARCHIVE_STEM);
            if (bytes == null)
            {
                return null;
            }
            jar = new JarInflater(bytes);
            jar.GetData(FRIEND_BANNER_TEXT);
            foreach (string name in FILENAMES)
            {
                if (!jar.Exist(name))
                {
                    continue;
                }
                byte[] picture = jar.GetData(name) ?? throw new IOException(name + " cannot be read from " + ARCHIVE);
                try
                {
                    Pugilora.Engine.ImageCodec.Decode(picture);
                }
                catch (FormatException e)
                {
                    throw new IOException(name + ": " + e.Message, e);
                }
            }
            return null;
        }
        catch (System.Exception e) when (e is IOException || e is JarFormatException || e is InvalidDataException || e is ArgumentException || e is OverflowException)
        {
            return _reportDamage(e);
        }
        finally
        {
            jar?.Close();
        }
    }

    private static string _reportDamage(System.Exception e)
    {
        string problem = "the house banners cannot be shown (" + DamagedFiles.Problem(e) + ")";
        DamagedFiles.Report(AssetReader.Locate(ARCHIVE_STEM) ?? ARCHIVE, problem);
        return problem;
    }

    private static bool _bootOrTitleShown()
    {
        FormManagerBase? fm = FormManagerBase.GetInstance();
        if (fm == null)
        {
            return false;
        }
        for (int i = 0; i < fm.GetFormsNum(); i++)
        {
            if (fm.GetForm(i) is VfFormBase f && (f.FormStyle == FormStyles.Boot || f.FormStyle == FormStyles.Title))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Drops the picture shown.</summary>
    public void Unload()
    {
        image_?.Dispose();
        image_ = null;
        current_ = -1;
    }

    /// <summary>A click on a site banner opens the site; the friend and ad-off banners do nothing.</summary>
    public override void OnTouchEvent(TouchEvent e)
    {
        if (e.type != TouchEvent.TYPE_CLICK || e.component == null)
        {
            return;
        }
        int v = e.component.value;
        string? site = Config.URL_SITE;
        if (v >= FIRST_SITE && v < FILENAMES.Length && !string.IsNullOrEmpty(site))
        {
            Canvas.OpenBrowser(site);
        }
    }

    public override bool IsGameSurface() => false;

    public override void RotateClear()
    {
    }
}
