using System;
using System.Collections.Generic;
using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;
using java.io;
using velmo.framework.data;
using velmo.framework.formula;
using velmo.quarn;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.framework.script;

/// <summary>
/// Runs small scripts of formula lines with IF, ELSE IF, ELSE, END IF and RETURN. A script can stop in the
/// middle and go on later: when a line opens a new top form, when the form manager waits, when a property
/// handler asks for a pause or a retry, or when the caller asks for a delay. A stopped script waits in the
/// engine's list, which the game record saves. Everything here runs on the main thread.
/// </summary>
public class ScriptEngine
{
    /// <summary>The script being run and its line; <see cref="Line"/> is -1 when none runs.</summary>
    public static class Current
    {
        public static ScriptData? Script;
        public static FormulaArgs? Args;
        public static int[]? Argi;
        public static int Line = -1;

        public static void Reset()
        {
            Script = null;
            Args = null;
            Argi = null;
            Line = -1;
        }
    }

    /// <summary>What a property handler may ask of the script that runs it.</summary>
    public static class Controller
    {
        /// <summary>Stops the script after its current line and goes on with the next one at the next step.</summary>
        public static DelayScript? Pause() => Pause(0);

        /// <summary>
        /// Stops the script after its current line and goes on with the next one after that many frames;
        /// nothing is asked, and nothing comes back, when no script runs or the line is its last.
        /// </summary>
        public static DelayScript? Pause(int waitFrames)
        {
            ScriptData? script = Current.Script;
            if (script == null || Current.Line + 1 >= script.Codes.Length)
            {
                return null;
            }
            return instance._pause(new DelayScript(script, Current.Args, Current.Argi, Current.Line + 1) { wait_ = waitFrames });
        }

        /// <summary>Stops the script after its current line and runs that line again after that many frames.</summary>
        public static DelayScript? Retry(int waitFrames)
        {
            ScriptData? script = Current.Script;
            if (script == null)
            {
                return null;
            }
            return instance._pause(new DelayScript(script, Current.Args, Current.Argi, Math.Max(Current.Line, 0)) { wait_ = waitFrames });
        }
    }

    /// <summary>The keyword patterns by <see cref="ScriptType"/>.</summary>
    public static readonly string[] TYPENAMES = { "", "IF", "ELSE\\s*IF", "ELSE", "END\\s*IF", "RETURN" };

    private static readonly RegexOptions OPTIONS = RegexOptions.IgnoreCase | RegexOptions.CultureInvariant;
    private static readonly TimeSpan REGEX_TIMEOUT = TimeSpan.FromSeconds(1);
    private static readonly Regex THEN_ = new Regex("(^|[^a-zA-Z])(THEN)($|[^a-zA-Z])", OPTIONS, REGEX_TIMEOUT);
    private static readonly Regex SINGLE_LINE_KEYWORD_ = new Regex("(^|[^a-zA-Z])(THEN|ELSE|ELSEIF)($|[^a-zA-Z])", OPTIONS, REGEX_TIMEOUT);
    private static readonly Regex ELSE_PIECE_ = new Regex("^(ELSE|ELSEIF)\\s*$", OPTIONS, REGEX_TIMEOUT);
    private static readonly Regex[] KEYWORDS_ = _keywords();
    private static readonly string[] COMPARISONS = { "==", "!=", ">=", "<=", ">", "<" };

    private static Regex[] _keywords()
    {
        Regex[] r = new Regex[TYPENAMES.Length];
        for (int i = 1; i < r.Length; i++)
        {
            r[i] = new Regex("^(" + TYPENAMES[i] + ")($|[^a-zA-Z])", OPTIONS, REGEX_TIMEOUT);
        }
        return r;
    }

    private static ScriptEngine? instance_
    {
        get => instanceSlot_.Value;
        set => instanceSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<ScriptEngine> instanceSlot_ = new ContextLocal<ScriptEngine>();

    private static bool pauseRequest_;

    /// <summary>The engine, made on first use.</summary>
    public static ScriptEngine instance => instance_ ??= new ScriptEngine();

    /// <summary>The formula class every line is parsed and evaluated with: the game's, else the framework's.</summary>
    public FormulaBase formula_;

    /// <summary>The waiting list, in the order the scripts stopped.</summary>
    public readonly List<DelayScript> delayScripts_ = new List<DelayScript>();

    public ScriptEngine()
    {
        formula_ = _gamesFormula() ?? Formula.instance;
    }

    // The first formula class of the game's own code, in the order its library lists its types.
    private static FormulaBase? _gamesFormula()
    {
        IReadOnlyList<Assembly> all = OwnLibraries.All;
        int framework = -1;
        for (int i = 0; i < all.Count; i++)
        {
            if (all[i] == typeof(ScriptEngine).Assembly)
            {
                framework = i;
            }
        }
        for (int i = framework + 1; framework >= 0 && i < all.Count; i++)
        {
            foreach (Type t in OwnLibraries.TypesOf(all[i]))
            {
                FormulaBase? shared = _sharedInstance(t);
                if (shared != null)
                {
                    return shared;
                }
            }
        }
        return null;
    }

    private static FormulaBase? _sharedInstance(Type type)
    {
        if (type.IsAbstract || type.ContainsGenericParameters || !typeof(FormulaBase).IsAssignableFrom(type))
        {
            return null;
        }
        for (Type? t = type.BaseType; t != null; t = t.BaseType)
        {
            if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(FormulaBase<,>) && t.GetGenericArguments()[0] == type)
            {
                return t.GetProperty("instance", BindingFlags.Public | BindingFlags.Static)?.GetValue(null) as FormulaBase;
            }
        }
        return null;
    }

    /// <summary>Every line is evaluated with that formula class's shared instance from now on; a type that is no formula class changes nothing.</summary>
    public void SetFormulaEngine(Type type)
    {
        FormulaBase? shared = _sharedInstance(type);
        if (shared != null)
        {
            formula_ = shared;
        }
    }

    // ---- parsing ----

    public ScriptData Parse(string? source) => Parse(source, false);

    /// <summary>A list of conditions, one a line, that must all hold: it becomes one RETURN of their conjunction.</summary>
    public ScriptData ParseConditions(string? source) => Parse(source, true);

    public ScriptData Parse(string? source, bool conditions)
    {
        string text = (source ?? "").Trim().Replace(";", " ");
        if (conditions && text.Length == 0)
        {
            text = "return true";
        }
        if (THEN_.IsMatch(text))
        {
            text = _singleLine(text);
        }
        List<ScriptCode> codes = new List<ScriptCode>();
        StringBuilder? collected = null;
        foreach (string raw in text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            string line = raw.Trim();
            if (line.Length == 0)
            {
                continue;
            }
            ScriptType type = ScriptType.Formula;
            string expression = line;
            for (int k = 1; k < KEYWORDS_.Length; k++)
            {
                Match m = KEYWORDS_[k].Match(line);
                if (m.Success)
                {
                    type = (ScriptType)k;
                    expression = line.Substring(m.Groups[1].Length).Trim();
                    break;
                }
            }
            if (type != ScriptType.Formula && expression.Length == 0)
            {
                codes.Add(new ScriptCode(type, null));
                continue;
            }
            if (!conditions)
            {
                codes.Add(new ScriptCode(type, formula_._parse(expression)));
                continue;
            }
            if (expression.Contains('['))
            {
                expression = _bracketCondition(expression);
            }
            if (type == ScriptType.Formula)
            {
                collected = collected == null ? new StringBuilder() : collected.Append(" && ");
                collected.Append('(').Append(expression).Append(')');
                continue;
            }
            _emit(codes, ref collected);
            codes.Add(new ScriptCode(type, formula_._parse(expression)));
        }
        _emit(codes, ref collected);
        _rank(codes);
        return new ScriptData { Codes = codes.ToArray() };
    }

    private void _emit(List<ScriptCode> codes, ref StringBuilder? collected)
    {
        if (collected != null)
        {
            codes.Add(new ScriptCode(ScriptType.Return, formula_._parse(collected.ToString())));
            collected = null;
        }
    }

    // IF a THEN b ELSE c becomes the lines IF a, b, ELSE, c and END IF.
    private static string _singleLine(string text)
    {
        List<string> pieces = new List<string>();
        int previous = 0;
        foreach (Match m in SINGLE_LINE_KEYWORD_.Matches(text))
        {
            Group keyword = m.Groups[2];
            string piece = text.Substring(previous, keyword.Index - previous).Trim();
            if (pieces.Count > 0 && ELSE_PIECE_.IsMatch(pieces[pieces.Count - 1]))
            {
                pieces[pieces.Count - 1] += " " + piece;
            }
            else
            {
                pieces.Add(piece);
            }
            if (!string.Equals(keyword.Value, "THEN", StringComparison.OrdinalIgnoreCase))
            {
                pieces.Add(keyword.Value);
            }
            previous = keyword.Index + keyword.Length;
        }
        pieces.Add(text.Substring(previous).Trim());
        pieces.Add("END IF");
        StringBuilder sb = new StringBuilder();
        foreach (string p in pieces)
        {
            string t = p.Trim();
            if (t.Length > 0)
            {
                if (sb.Length > 0)
                {
                    sb.Append('\n');
                }
                sb.Append(t);
            }
        }
        return sb.ToString();
    }

    // [Name]a,b>=3 becomes Name(a,b)>=3; [Count]5,3 becomes Count(5) >= 3 for a property with one read argument; [Flag] becomes Flag.
    private string _bracketCondition(string expression)
    {
        foreach (string op in COMPARISONS)
        {
            int at = expression.LastIndexOf(op, StringComparison.Ordinal);
            if (at >= 0)
            {
                string before = expression.Substring(0, at).Replace("[", "").Replace("]", "(");
                return before + ")" + expression.Substring(at);
            }
        }
        int close = expression.IndexOf(']');
        if (close < 0)
        {
            return expression.Replace("[", "");
        }
        List<int> positions = new List<int> { close };
        for (int i = close + 1; i < expression.Length; i++)
        {
            if (expression[i] == ',')
            {
                positions.Add(i);
            }
        }
        int open = expression.IndexOf('[');
        string name = open >= 0 && open < close ? expression.Substring(open + 1, close - open - 1) : "";
        PropertyFormat.ArgumentsInfo[]? kinds = formula_.FindProperty(name)?.GetArgs;
        if (kinds != null)
        {
            foreach (PropertyFormat.ArgumentsInfo kind in kinds)
            {
                if (kind.dot_ || positions.Count == 0)
                {
                    break;
                }
                positions.RemoveAt(0);
            }
        }
        string compared = "";
        if (positions.Count > 0)
        {
            int last = positions[positions.Count - 1];
            string value = expression.Substring(last + 1).Trim();
            if (int.TryParse(value, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out _))
            {
                compared = " >= " + value;
            }
            else if (string.Equals(value, "true", StringComparison.OrdinalIgnoreCase) || string.Equals(value, "false", StringComparison.OrdinalIgnoreCase))
            {
                compared = " == " + value;
            }
            if (compared.Length > 0)
            {
                expression = expression.Substring(0, last);
            }
        }
        expression = expression.Replace("[", "");
        close = expression.IndexOf(']');
        if (close >= 0)
        {
            expression = close + 1 < expression.Length
                ? expression.Substring(0, close) + "(" + expression.Substring(close + 1) + ")"
                : expression.Substring(0, close);
        }
        return expression + compared;
    }

    private static void _rank(List<ScriptCode> codes)
    {
        int depth = 0;
        foreach (ScriptCode code in codes)
        {
            switch (code.type_)
            {
                case ScriptType.ElseIf:
                case ScriptType.Else:
                    code.rank_ = depth - 1;
                    break;
                case ScriptType.EndIf:
                    code.rank_ = --depth;
                    break;
                default:
                    code.rank_ = depth;
                    if (code.type_ == ScriptType.If)
                    {
                        depth++;
                    }
                    break;
            }
            if (code.rank_ > ScriptData.MAX_RANK || code.rank_ < -ScriptData.MAX_RANK)
            {
                // A packed script nested deeper could not be read back.
                throw new FormulaException("スクリプトの IF の入れ子が深すぎます (" + ScriptData.MAX_RANK + " 段まで)");
            }
        }
    }

    // ---- running ----

    private static FormulaValue _nothing => new FormulaValue((string?)null);

    public void SetCurrent(ScriptData? data, FormulaArgs? args, int[]? argi, int line)
    {
        Current.Script = data;
        Current.Args = args;
        Current.Argi = argi;
        Current.Line = line;
    }

    public FormulaValue Execute(ScriptData? data, FormulaArgs? args, int[]? argi, int line, int delay) => Execute(data, args, argi, line, delay, null);

    public FormulaValue Execute(string? source, FormulaArgs? args, int[]? argi, int line, int delay) => Execute(Parse(source), args, argi, line, delay, null);

    public FormulaValue Execute(string? source, FormulaArgs? args, int[]? argi, int line, int delay, DelayScript? afterScript) => Execute(Parse(source), args, argi, line, delay, afterScript);

    public FormulaValue Execute(int[] row, FormulaArgs? args, int[]? argi, int line, int delay) => Execute(new ScriptData(row), args, argi, line, delay, null);

    public FormulaValue Execute(int[] row, FormulaArgs? args, int[]? argi, int line, int delay, DelayScript? afterScript) => Execute(new ScriptData(row), args, argi, line, delay, afterScript);

    public FormulaValue Execute(int[][] rows, FormulaArgs? args, int[]? argi, int line, int delay) => Execute(new ScriptData(rows), args, argi, line, delay, null);

    public FormulaValue Execute(int[][] rows, FormulaArgs? args, int[]? argi, int line, int delay, DelayScript? afterScript) => Execute(new ScriptData(rows), args, argi, line, delay, afterScript);

    /// <summary>Takes the stopped script off the waiting list and runs it on from its line.</summary>
    public FormulaValue Execute(DelayScript delayScript)
    {
        delayScripts_.Remove(delayScript);
        return Execute(delayScript.script_, delayScript.args_, delayScript.argi_, delayScript.line_, 0, delayScript.afterScript_);
    }

    /// <summary>
    /// Runs the script from <paramref name="line"/>, or puts it on the waiting list for <paramref name="delay"/>
    /// frames. The value is the RETURN line's, a text value without text when the script ran to its end or
    /// stopped, and true for a script without lines. A line's error is logged with the script and passed on.
    /// </summary>
    public FormulaValue Execute(ScriptData? script, FormulaArgs? args, int[]? argi, int line, int delay, DelayScript? afterScript)
    {
        if (script == null || script.IsEmpty)
        {
            return new FormulaValue(true);
        }
        ScriptCode[] codes = script.Codes;
        if (line >= codes.Length)
        {
            return _nothing;
        }
        line = Math.Max(line, 0);
        if (delay >= 1)
        {
            _wait(new DelayScript(script, args, argi, line) { wait_ = delay, afterScript_ = afterScript });
            return _nothing;
        }
        try
        {
            return _run(script, codes, args, argi, line, afterScript);
        }
        catch (Exception)
        {
            Log.Info(script.ToString(), null);
            throw;
        }
        finally
        {
            Current.Reset();
            pauseRequest_ = false;
        }
    }

    private FormulaValue _run(ScriptData script, ScriptCode[] codes, FormulaArgs? args, int[]? argi, int line, DelayScript? afterScript)
    {
        SetCurrent(script, args, argi, line);
        FormManagerBase? manager = FormManagerBase.GetInstance();
        int depth = codes[line].rank_;
        int i = line;
        while (i < codes.Length)
        {
            Current.Line = i;
            ScriptCode code = codes[i];
            if (code.rank_ < depth)
            {
                // The branch that ran is over: go on at the END IF that closes it.
                int end = i;
                while (end < codes.Length && !(codes[end].rank_ < depth && codes[end].type_ == ScriptType.EndIf))
                {
                    end++;
                }
                if (end >= codes.Length)
                {
                    break;
                }
                i = end;
                depth = codes[end].rank_;
                continue;
            }
            FormBase? top = manager?.GetTopForm();
            if (Debug.Script)
            {
                Log.Info(i + " : " + code, null);
            }
            if (code.type_ == ScriptType.Formula && manager != null && top != null && manager.GetCurrentForm() != top && !top.CheckMainWindow())
            {
                // A window over the form that runs the script: the line waits until that window has gone.
                DelayScript later = _wait(new DelayScript(script, args, argi, i) { afterScript_ = afterScript });
                _attach(top, later);
                return _nothing;
            }
            switch (code.type_)
            {
                case ScriptType.If:
                case ScriptType.ElseIf:
                    if (!_evaluate(code, args, argi).ToBoolean())
                    {
                        int next = i + 1;
                        while (next < codes.Length && codes[next].rank_ > code.rank_)
                        {
                            next++;
                        }
                        i = next;
                        depth = code.rank_;
                        continue;
                    }
                    break;
                case ScriptType.Formula:
                    _evaluate(code, args, argi);
                    break;
                case ScriptType.Return:
                    return code.formula_ == null ? _nothing : _evaluate(code, args, argi);
            }
            if (pauseRequest_)
            {
                return _nothing;
            }
            SetCurrent(script, args, argi, i);
            if (manager != null && manager.IsWait())
            {
                _continueLater(manager, afterScript);
                return _nothing;
            }
            FormBase? nowTop = manager?.GetTopForm();
            if (nowTop != top)
            {
                _continueLater(nowTop, afterScript);
                return _nothing;
            }
            i++;
            depth = code.rank_;
        }
        if (afterScript != null)
        {
            Execute(afterScript);
        }
        return _nothing;
    }

    private FormulaValue _evaluate(ScriptCode code, FormulaArgs? args, int[]? argi)
    {
        return code.formula_ == null ? new FormulaValue(false) : formula_._calculate(code.formula_, args, argi);
    }

    // The rest of the script waits for the holder; after its last line only the after-script is left to wait.
    private void _continueLater(object? holder, DelayScript? afterScript)
    {
        DelayScript? rest = Controller.Pause();
        if (rest != null)
        {
            rest.afterScript_ = afterScript;
            _attach(holder, rest);
        }
        else if (afterScript != null)
        {
            _attach(holder, afterScript);
        }
    }

    // The holder resumes the script; without one, the waiting list does, so a stopped script is never lost.
    private void _attach(object? holder, DelayScript script)
    {
        if (holder is IDelayScriptHolder h)
        {
            if (h.WaitingScript == null)
            {
                h.WaitingScript = script;
            }
            else
            {
                h.WaitingScript.afterScript_ = script;
            }
        }
        else if (!delayScripts_.Contains(script))
        {
            delayScripts_.Add(script);
        }
    }

    private DelayScript _wait(DelayScript script)
    {
        delayScripts_.Add(script);
        return script;
    }

    // A handler asked the running script to stop after its current line.
    private DelayScript _pause(DelayScript script)
    {
        pauseRequest_ = true;
        return _wait(script);
    }

    /// <summary>
    /// The per-frame step of the waiting list: each script's wait goes down by one, and one whose wait was
    /// used up runs. The step stops (false) when a script made the form manager wait or changed the top
    /// form; a script that stops again during the step waits for the next one.
    /// </summary>
    public bool Update()
    {
        FormManagerBase? manager = FormManagerBase.GetInstance();
        FormBase? top = manager?.GetTopForm();
        int index = 0;
        int visits = delayScripts_.Count;
        while (index < delayScripts_.Count && visits-- > 0)
        {
            DelayScript script = delayScripts_[index];
            int before = script.wait_;
            script.wait_ = before - 1;
            if (before > 0)
            {
                index++;
                continue;
            }
            delayScripts_.RemoveAt(index);
            Execute(script);
            if (manager != null && (manager.IsWait() || manager.GetTopForm() != top))
            {
                return false;
            }
        }
        return true;
    }

    public bool CheckRunning(ScriptData script)
    {
        foreach (DelayScript d in delayScripts_)
        {
            if (ReferenceEquals(d.script_, script))
            {
                return true;
            }
        }
        return false;
    }

    public void Kill(ScriptData script) => delayScripts_.RemoveAll(d => ReferenceEquals(d.script_, script));

    public void NewGame() => delayScripts_.Clear();

    /// <summary>A packed script from the cursor's field; the cursor moves on by one.</summary>
    public static ScriptData Read(DataPointer p)
    {
        ScriptData script = ScriptData.UnPack(p.Text);
        p++;
        return script;
    }

    /// <summary>A condition list from the cursor's field; the cursor moves on by one.</summary>
    public static ScriptData ReadConditions(DataPointer p)
    {
        ScriptData script = instance.ParseConditions(p.Text);
        p++;
        return script;
    }

    // ---- the waiting list in the game record ----

    public void Serialize(OutputStream stream)
    {
        StreamUtil.WriteInt(stream, delayScripts_.Count);
        foreach (DelayScript d in delayScripts_)
        {
            d.Serialize(stream);
        }
    }

    /// <summary>Replaces the waiting list with the one read; a list that cannot be read leaves the old one.</summary>
    public void Deserialize(InputStream stream)
    {
        List<DelayScript> read = new List<DelayScript>();
        try
        {
            int count = StreamUtil.ReadInt(stream);
            if (count < 0)
            {
                throw new FormulaException("待機スクリプトの数が不正です : " + count);
            }
            for (int i = 0; i < count; i++)
            {
                DelayScript d = new DelayScript();
                d.Deserialize(stream);
                read.Add(d);
            }
        }
        catch (Exception e) when (e is EOFException || e is OverflowException)
        {
            throw new FormulaException("待機スクリプトを読み込めません : " + (read.Count + 1) + "番目 : " + e.Message, e);
        }
        delayScripts_.Clear();
        delayScripts_.AddRange(read);
    }
}
