/*
 * Parses a sectioned text of key and value lines into a version, a global flag set and an ordered
 * list of entries per language code, then works out what applies to one code. Load fills the
 * fields that GetLanguageSettings reads, so it has to run first for the file to count. Priority -1
 * and Flag.Empty mean "not set" and let a value fall through in steps: the code's own entry, the
 * global flag, then _default, which looks at Config, enable_ and the current language. The answer
 * is a fresh copy in which neither marker remains.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text.RegularExpressions;
using velmo.common.cfg;
using velmo.quarn.util;

namespace velmo.quarn;

/// <summary>
/// The language settings file "config.inf": the version, the flags every language takes by default and, per
/// language code, a priority and flags. Sections tagged for another build are passed over.
/// </summary>
public class LanguageConfig
{
    /// <summary>What a language allows; combinable.</summary>
    [Flags]
    public enum Flag
    {
        Switch = 1,
        Create = 2,
        Disable = 4,
        /// <summary>
        /// Means "not set" rather than a permission. Its bits cover the three real flags, so Check
        /// answers true for each of them until GetLanguageSettings has replaced it.
        /// </summary>
        Empty = 255,
    }

    /// <summary>The settings of one language code.</summary>
    public class Settings
    {
        public string code_;
        public int priority_;
        public Flag flag_;

        public Settings(string code, int priority, Flag flag)
        {
            // Normalised the same way as the argument of GetLanguageSettings, because the lookup
            // there compares with plain equality.
            code_ = code.ToLowerInvariant().Trim();
            priority_ = priority;
            flag_ = flag;
        }

        /// <summary>
        /// Copies an entry so that GetLanguageSettings can fill in defaults without altering the
        /// loaded list.
        /// </summary>
        public Settings(Settings from)
        {
            code_ = from.code_;
            priority_ = from.priority_;
            flag_ = from.flag_;
        }

        /// <summary>True when the flags share a bit with <paramref name="flag"/>.</summary>
        public bool Check(Flag flag) => (flag & flag_) != 0;
    }

    // Built at first use: this type is touched early in the start, and most of its patterns
    // serve packs and tables the first frame never reads (a race builds one twice, which is harmless).
    private static Regex? config_;
    private static Regex CONFIG => config_ ??= new Regex(@"\[\s*config\s*\]", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);
    private static Regex? global_;
    /// <summary>
    /// The optional group holds the build tag, after at most one separator character: "[Global
    /// Settings:en]" captures "en", while "[global settings]" leaves the group unmatched, a
    /// difference _accept relies on.
    /// </summary>
    private static Regex GLOBAL => global_ ??= new Regex(@"\[\s*global\s*settings\s*.?(ja|en|mu)?\s*\]", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);
    private static Regex? language_;
    private static Regex LANGUAGE => language_ ??= new Regex(@"\[\s*language\s*settings\s*.?(ja|en|mu)?\s*\]", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);
    private static Regex? key_;
    /// <summary>
    /// Not anchored: the key is the run of letters and digits directly before the equals sign, so
    /// "my-code = ja" reads as "code" and "ja". The value may be empty.
    /// </summary>
    private static Regex KEY => key_ ??= new Regex(@"([a-zA-Z0-9]+)\s*=\s*(.*)", RegexOptions.CultureInvariant);

    public int version_;
    public Flag flag_ = Flag.Empty;
    public readonly List<Settings> settings_ = new List<Settings>();
    public bool switchable_;
    public bool creatable_;
    /// <summary>
    /// Load does not set this. _default reads it at each call, so a change affects later answers
    /// without a reload.
    /// </summary>
    public bool enable_;

    private enum Section { None, Skipped, Config, Global, Language }

    /// <summary>Reads the settings file; a line it cannot read fails the whole file with its number.</summary>
    public void Load(byte[]? src)
    {
        // Null keeps whatever an earlier call loaded; other input starts again from an empty list
        // and an unset global flag.
        if (src == null)
        {
            return;
        }
        settings_.Clear();
        flag_ = Flag.Empty;
        string text = StringUtil.GetString(src);
        var lines = new List<string>();
        foreach (string raw in text.Split('\n'))
        {
            // Blank lines go before the counting starts, so the number in an error message counts
            // non-blank lines, comment lines included.
            if (raw.Trim().Length > 0) lines.Add(raw);
        }
        string tag = Config.LANGUAGE == 1 ? "en" : Config.LANGUAGE == 0 ? "ja" : "mu";
        bool globalTaken = false, languageTaken = false;
        Section section = Section.None;
        Settings? entry = null;
        for (int n = 0; n < lines.Count; n++)
        {
            string line = lines[n].Trim();
            // A semicolon makes a comment only at the start of a line; further along it belongs to
            // the value.
            if (line.StartsWith(";", StringComparison.Ordinal))
            {
                continue;
            }
            Match header;
            // The pattern can match anywhere in a line, so the index test keeps a value that
            // merely contains "[config]" from opening a section.
            if ((header = CONFIG.Match(line)).Success && header.Index == 0)
            {
                section = Section.Config;
                continue;
            }
            if ((header = GLOBAL.Match(line)).Success && header.Index == 0)
            {
                section = _accept(header, tag, ref globalTaken) ? Section.Global : Section.Skipped;
                continue;
            }
            if ((header = LANGUAGE.Match(line)).Success && header.Index == 0)
            {
                section = _accept(header, tag, ref languageTaken) ? Section.Language : Section.Skipped;
                // Without this, a priority or flag at the top of a new section would change the
                // last code of the section before.
                entry = null;
                continue;
            }
            // Lines before the first header or under a declined one are dropped before parsing, so
            // even malformed text there raises no error.
            if (section == Section.None || section == Section.Skipped)
            {
                continue;
            }
            Match m = KEY.Match(line);
            if (!m.Success)
            {
                throw _error(n, line);
            }
            string key = m.Groups[1].Value.ToLowerInvariant().Trim();
            string value = m.Groups[2].Value.Trim();
            // A well-formed key that its section does not know matches no case and is ignored.
            switch (section)
            {
                case Section.Config when key == "version":
                    if (!TryReadInt(value, out version_)) throw _error(n, line);
                    break;
                case Section.Global when key == "flag":
                    if (!TryReadFlag(value, out flag_)) throw _error(n, line);
                    break;
                case Section.Language when key == "code":
                    // An exclamation mark anywhere in the value disables the language and is
                    // removed from the code: "!ko" becomes "ko" with Flag.Disable.
                    entry = new Settings(value.Replace("!", "", StringComparison.Ordinal), -1, value.Contains('!') ? Flag.Disable : Flag.Empty);
                    settings_.Add(entry);
                    break;
                case Section.Language when key == "priority":
                    if (!TryReadInt(value, out int p)) throw _error(n, line);
                    // A priority before any code has no language to apply to and is passed over.
                    if (entry != null) entry.priority_ = p * 100;
                    break;
                case Section.Language when key == "flag":
                    if (!TryReadFlag(value, out Flag f)) throw _error(n, line);
                    // The first flag replaces the unset marker, since combining with 255 would
                    // keep all bits; later ones add up, so "!ko" followed by "switch" gives 4 | 1
                    // = 5.
                    if (entry != null) entry.flag_ = entry.flag_ == Flag.Empty ? f : entry.flag_ | f;
                    break;
            }
        }
        // Earlier entries gain more, so file order settles equal priorities; the factor of 100
        // keeps this from outweighing a whole priority step in lists of up to 100 entries. With
        // three codes and only the second given priority 2, the results are -1+3=2, 200+2=202 and
        // -1+1=0.
        for (int i = 0; i < settings_.Count; i++)
        {
            settings_[i].priority_ += settings_.Count - i;
        }
    }

    private static bool _accept(Match header, string tag, ref bool taken)
    {
        Group g = header.Groups[1];
        // A tagged section counts only for its own build. An untagged one counts only while no
        // section of its kind has been accepted, so it yields to a matching tagged section placed
        // above it.
        bool accepted = g.Success ? string.Equals(g.Value, tag, StringComparison.OrdinalIgnoreCase) : !taken;
        if (accepted) taken = true;
        return accepted;
    }

    private static FormatException _error(int n, string line) =>
        new FormatException("Failed to load language setting.\r\n" + (n + 1) + ":" + line.Trim().Replace('\t', ' '));

    /// <summary>The effective settings of a language code: the file's entry, else the build's defaults.</summary>
    public Settings GetLanguageSettings(string code)
    {
        string c = (code ?? "").ToLowerInvariant().Trim();
        int dash = c.IndexOf('-');
        string p = dash >= 0 ? c.Substring(0, dash) : c;
        // The full code wins over its language part: "zh-TW" looks for "zh-tw", then "zh". Among
        // duplicates the first in the file is taken.
        Settings? found = settings_.Find(s => s.code_ == c) ?? settings_.Find(s => s.code_ == p);
        var result = found != null ? new Settings(found) : new Settings(c, -1, Flag.Empty);
        if (result.flag_ == Flag.Empty)
        {
            result.flag_ = flag_;
        }
        // Fills only what is still unset. A listed code without a priority line left Load at 0 or
        // more, so it keeps that instead of the default priority.
        if (_default(p, out int priority, out Flag flags))
        {
            if (result.priority_ == -1) result.priority_ = priority;
            if (result.flag_ == Flag.Empty) result.flag_ = flags;
        }
        if (result.priority_ == -1) result.priority_ = 0;
        // _default may itself hand back Flag.Empty, as for an enabled "ja" in the Japanese build;
        // that ends here as no flags.
        if (result.flag_ == Flag.Empty) result.flag_ = 0;
        return result;
    }

    private bool _default(string p, out int priority, out Flag flags)
    {
        bool e = enable_;
        const Flag SC = Flag.Switch | Flag.Create;
        priority = 0;
        flags = 0;
        // Covers the Japanese build and the undecided one without English: every code but "ja" is
        // disabled, whatever enable_ says.
        if (Config.LANGUAGE == 0 || (Config.LANGUAGE == -1 && !Config.LANG_EN_ENABLE))
        {
            if (p == "ja") { priority = e ? 200 : 0; flags = e ? Flag.Empty : 0; }
            else flags = Flag.Disable;
            return true;
        }
        if (Config.LANGUAGE == 1)
        {
            if (p == "en") { priority = e ? 200 : 0; flags = e ? SC : 0; }
            else if (p == "ja") { priority = e ? 100 : 0; flags = e ? (Config.REGIST_ENABLE ? SC : Flag.Disable) : Flag.Disable; }
            else flags = e ? SC : Flag.Disable;
            return true;
        }
        if (Config.LANGUAGE == -1)
        {
            // Asking for the current language can fix it for the running program, because
            // Language.Get stores its first result. With enable_ set and English current, "en"
            // gets 200, "ja" 100 and other codes 0.
            bool mine = (p == "en" && Language.English()) || (p == "ja" && Language.Japanese());
            if (p == "en" || p == "ja")
            {
                if (e) { priority = mine ? 200 : 100; flags = SC; }
                else if (mine) { priority = 200; flags = 0; }
                else flags = Flag.Disable;
            }
            else flags = e ? SC : Flag.Disable;
            return true;
        }
        return false;
    }

    /// <summary>An empty value reads as -1; otherwise a decimal integer.</summary>
    public static bool TryReadInt(string value, out int v)
    {
        // An empty value succeeds with -1, which a priority line in Load then turns into -100.
        v = -1;
        string s = (value ?? "").ToLowerInvariant().Trim();
        if (s.Length == 0)
        {
            return true;
        }
        return int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out v);
    }

    /// <summary>The words "switch", "create" and "disable" between vertical bars; an empty value is <see cref="Flag.Empty"/>.</summary>
    public static bool TryReadFlag(string value, out Flag v)
    {
        string s = (value ?? "").Trim();
        if (s.Length == 0)
        {
            v = Flag.Empty;
            return true;
        }
        // From here the value counts as set, even when no word follows: a lone "|" gives 0, not
        // Flag.Empty. An unknown word fails the whole value.
        v = 0;
        foreach (string piece in s.Split('|'))
        {
            string w = piece.ToLowerInvariant().Trim();
            if (w.Length == 0) continue;
            if (w == "switch") v |= Flag.Switch;
            else if (w == "create") v |= Flag.Create;
            else if (w == "disable") v |= Flag.Disable;
            else return false;
        }
        return true;
    }
}
