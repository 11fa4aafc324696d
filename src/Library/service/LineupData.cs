using System;
using System.Collections.Generic;
using System.Globalization;
using velmo.common.cfg;
using velmo.quarn.system.appli;
using velmo.quarn.ui;

namespace velmo.quarn.system.lineup.ui;

/// <summary>One banner of the maker's other games: text, store link, image and the weights per promoting game.</summary>
public sealed class LineupData
{
    internal int gameId_;
    internal string explain_ = "";
    internal string url_ = "";
    internal string file_ = "";
    internal int priority_;
    internal int[][] ratio_ = Array.Empty<int[]>();
    internal Image? image_;

    /// <summary>Reads "text@link@suffix@priority@weights", the weights pairs "id,weight" joined by "&amp;".</summary>
    public void Load(int gameId, string src)
    {
        string[] f = _split(src, '@');
        if (f.Length < 5)
        {
            throw new FormatException("lineup: an entry of " + f.Length + " fields for game " + gameId);
        }
        var pairs = new List<int[]>();
        foreach (string pair in _split(f[4], '&'))
        {
            string[] p = _split(pair, ',');
            if (p.Length < 2)
            {
                throw new FormatException("lineup: a weight \"" + pair + "\" without its two numbers");
            }
            pairs.Add(new[] { _int(p[0]), _int(p[1]) });
        }
        gameId_ = gameId;
        explain_ = f[0];
        url_ = f[1];
        file_ = f[2];
        priority_ = _int(f[3]);
        ratio_ = pairs.ToArray();
    }

    public int GetGameId() => gameId_;

    public string GetExplain() => explain_;

    public string GetURL() => url_;

    public int GetPriority() => priority_;

    public Image? GetImage() => image_;

    public string GetFileName() => "gm" + gameId_.ToString(CultureInfo.InvariantCulture) + file_ + ".png";

    /// <summary>Whether the image name is a plain base name, fit to stand in the cache folder.</summary>
    public bool HasPlainFileName()
    {
        string name = GetFileName();
        return name.IndexOfAny(new[] { '/', '\\', ':', '\0' }) < 0 && !name.Contains("..", StringComparison.Ordinal);
    }

    /// <summary>The weight of this entry for this game; 0 when it must not show.</summary>
    public int GetRatio()
    {
        if (explain_.Length == 0 || url_.Length == 0 || gameId_ == Config.PID)
        {
            return 0;
        }
        bool listed = false;
        foreach (GameAppli a in VelmoBase.GetInstance().GetAppList(true, true))
        {
            listed |= a.Pid == gameId_;
        }
        return listed ? RatioFor(ratio_, Config.PID) : 0;
    }

    /// <summary>The weight the pairs give the promoting game <paramref name="pid"/>: its own pair after the first, else the first's.</summary>
    public static int RatioFor(int[][] ratio, int pid)
    {
        for (int i = 1; i < ratio.Length; i++)
        {
            if (ratio[i][0] == pid && ratio[i][1] != -1)
            {
                return ratio[i][1];
            }
        }
        return ratio.Length == 0 || ratio[0][1] <= 0 ? 0 : ratio[0][1];
    }

    public void UnloadImage()
    {
        image_?.Dispose();
        image_ = null;
    }

    internal static string[] _split(string text, char at)
    {
        string[] pieces = text.Split(at);
        for (int i = 0; i < pieces.Length; i++)
        {
            pieces[i] = pieces[i].Trim(blanks_);
        }
        return pieces;
    }

    private static readonly char[] blanks_ = _makeBlanks();

    private static char[] _makeBlanks()
    {
        var c = new char[0x21];
        for (int i = 0; i <= 0x20; i++)
        {
            c[i] = (char)i;
        }
        return c;
    }

    internal static int _int(string text)
    {
        return int.Parse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
    }
}
