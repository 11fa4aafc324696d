using System;
using System.IO;
using System.Threading;
using java.lang;
using java.util;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.native;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace ext.util;

// What reaches outside the game's own data: server scripts, store pages, the installed program, memory and textures.
public static partial class Lib
{
    public static readonly int COUNT_STATE_FULL = 0;
    public static readonly int COUNT_STATE_VELMO_SERVICE = 1;
    public static readonly int COUNT_STATE_ANALYTICS = 2;

    /// <summary>The market link of an app's store page; the app goes in place of "&lt;0&gt;", the referrer's content and campaign follow.</summary>
    public const string GOOGLE_PLAY_LINK = "market://details?id=<0>&referrer=utm_source%3Dappli%26utm_medium%3Dhouse_ad%26utm_content%3D";

    private const string GOOGLE_PLAY_CAMPAIGN = "%26utm_campaign%3Dbanner";

    // The installed store app of a phone, which a desktop never has.
    private const string STORE_PACKAGE = "com.android.vending";

    /// <summary>The server base that <see cref="ConnectPHP"/> reaches, always ending with "/"; none until <see cref="SetHost"/>.</summary>
    public static SecureString? host_
    {
        get => hostSlot_.Value;
        set => hostSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<SecureString> hostSlot_ = new ContextLocal<SecureString>();

    /// <summary>The image arrays whose textures <see cref="AllUnuseImage"/> releases, in registration order.</summary>
    public static Vector<Image?[]?> lifeImg_
    {
        get => lifeImgSlot_.Value!;
        set => lifeImgSlot_.Value = value;
    }
    private static readonly ContextLocal<Vector<Image?[]?>> lifeImgSlot_ = new ContextLocal<Vector<Image?[]?>>(() => new Vector<Image?[]?>());

    /// <summary>A switch that nothing reads.</summary>
    public static bool AUTO_UPDATE_ADMOB
    {
        get => autoUpdateAdmobSlot_.Value;
        set => autoUpdateAdmobSlot_.Value = value;
    }
    private static readonly ContextValue<bool> autoUpdateAdmobSlot_ = new ContextValue<bool>();

    /// <summary>A line of the debug log in debug builds; nothing otherwise.</summary>
    public static void Log(string str)
    {
        if (Config.DEBUG)
        {
            velmo.quarn.util.Log.Info(str, null);
        }
    }

    /// <summary>Sets the server base to "http://" and the host, with one "/" at its end.</summary>
    public static void SetHost(string host)
    {
        string text = "http://" + host;
        host_ = new SecureString(text.EndsWith('/') ? text : text + "/");
    }

    /// <summary>
    /// The address of a server script: the host, the word of the application type, "/gm" and the product
    /// id, "/cgi/" and the script.
    /// </summary>
    internal static string _phpAddress(string cgi)
    {
        SecureString host = host_ ?? throw new NullReferenceException("ConnectPHP: no host was set (SetHost)");
        string word = Config.APPLI_TYPE switch
        {
            Config.APPLITYPE_ANDROID => "android",
            Config.APPLITYPE_DOCOMO => "docomo",
            Config.APPLITYPE_SOFTBANK => "softbank",
            _ => "",
        };
        return host.Get() + word + "/gm" + Config.PID.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/cgi/" + cgi;
    }

    /// <summary>
    /// The reply of a server script, fetched without a body. A request that gets no good answer is an
    /// <see cref="IOException"/>; while the online client is off (the desktop's default) nothing is sent
    /// and the call fails so.
    /// </summary>
    public static byte[] ConnectPHP(string cgi)
    {
        string url = _phpAddress(cgi);
        Pugilora.Engine.IEngine engine = LibraryContext.Current.Engine ?? throw new IOException("ConnectPHP: no engine to send " + url);
        Pugilora.Engine.HttpResponse reply = engine.External.GetAsync(url).GetAwaiter().GetResult();
        if (!reply.IsSuccess)
        {
            throw new IOException("ConnectPHP: " + url + ": " + (reply.Error ?? "status " + reply.Status));
        }
        return reply.Body;
    }

    /// <summary>The store link of an app with the source app's last name part and the referrer as the link's content.</summary>
    internal static string _googlePlayLink(string destPackageName, string srcPackageName, string referrerName)
    {
        int dot = srcPackageName.LastIndexOf('.');
        string source = dot < 0 ? srcPackageName : srcPackageName.Substring(dot + 1);
        string link = GOOGLE_PLAY_LINK + source + "_" + referrerName + GOOGLE_PLAY_CAMPAIGN;
        return StringUtil.Replace(link, destPackageName) ?? link;
    }

    /// <summary>Opens the store page of an app through the canvas, which shows a market link as the store's web page; whether it opened is not told.</summary>
    public static void OpenGooglePlayBrowser(string destPackageName, string srcPackageName, string referrerName)
    {
        Canvas.OpenBrowser(_googlePlayLink(destPackageName, srcPackageName, referrerName));
    }

    /// <summary>Whether the phone's store app is installed; never on a desktop.</summary>
    public static bool HasGP() => VelmoPlugin.IsInstalledApplication(STORE_PACKAGE);

    /// <summary>
    /// When the installed program was built, in milliseconds since 1970-01-01 UTC: on the desktop the
    /// time the game's own code file was written. -1, with the reason in the log, when it cannot be told.
    /// Debug builds also show it as a toast.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.UnconditionalSuppressMessage("SingleFile", "IL3000", Justification = "An empty place is answered with the executable's own.")]
    public static long GetBuildTime() => _buildTime(_codeFile(typeof(Lib).Assembly.Location, Environment.ProcessPath));

    // A program compiled to machine code has no code file of its own beside it (its libraries tell no
    // place): its code is the executable itself.
    internal static string? _codeFile(string? library, string? program) => string.IsNullOrEmpty(library) ? program : library;

    internal static long _buildTime(string? file)
    {
        long time;
        try
        {
            if (string.IsNullOrEmpty(file) || !File.Exists(file))
            {
                throw new FileNotFoundException("the program's code file is not there to tell its build time: \"" + file + "\"");
            }
            time = new DateTimeOffset(File.GetLastWriteTimeUtc(file)).ToUnixTimeMilliseconds();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            velmo.quarn.util.Log.Println(e.Message);
            return -1;
        }
        if (Config.DEBUG)
        {
            string text = Language.LT("ビルド時刻: {0}", "").Replace("{0}", FormatDateString(time), StringComparison.Ordinal);
            Action show = () => VelmoPlugin.ShowToast(text, 0);
            IApplication? app = IApplication.GetCurrentApp();
            if (app == null)
            {
                show();
            }
            else
            {
                app.RunOnUiThread(show, true);
            }
        }
        return time;
    }

    /// <summary>Asks for a garbage collection now and gives the collector a tenth of a second; blocks the caller that long.</summary>
    public static void Gc()
    {
        JSystem.Gc();
        JThread.Yield();
        try
        {
            JThread.Sleep(100);
        }
        catch (ThreadInterruptedException)
        {
        }
        JThread.Yield();
    }

    /// <summary>Registers the images of a resource set for <see cref="AllUnuseImage"/>.</summary>
    public static void AddLifeImage(ResourceManager res)
    {
        lifeImg_.Add(res.img);
    }

    /// <summary>
    /// Releases the texture of every registered image (each array from its last image to its first), then
    /// collects garbage. The registrations stay: a second call releases the same images again.
    /// </summary>
    public static void AllUnuseImage()
    {
        Vector<Image?[]?>? arrays = lifeImg_;
        if (arrays == null)
        {
            return;
        }
        for (int a = 0; a < arrays.Size(); a++)
        {
            Image?[]? images = arrays.Get(a);
            if (images == null)
            {
                continue;
            }
            for (int i = images.Length - 1; i >= 0; i--)
            {
                Image? image = images[i];
                if (image == null)
                {
                    continue;
                }
                image.Unuse();
                velmo.quarn.util.Log.Info("unuse " + image.GetName(), null);
            }
        }
        Gc();
    }
}
