/*
 * Compiles formula text into postfix items and runs them on a stack of values. _parse rewrites the
 * text with _normalise, cuts it into tokens, builds a precedence tree by splitting at the weakest
 * operator, and flattens the tree into items; argument texts go through _parse again as formulas
 * of their own. _calculate pushes the items unresolved and turns them into values when an operator
 * needs them, calling the two handlers for properties. Properties have to be registered with
 * AddProperty before a formula naming them is parsed, since names become ids at that point. The
 * id-to-name table is shared by all formula classes, while the formats belong to one instance.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;
using velmo.framework.data;
using velmo.quarn;
using velmo.quarn.util;

namespace velmo.framework.formula;

/// <summary>
/// Turns the text of a formula into a <see cref="FormulaData"/> and evaluates it. Names in a formula are
/// properties that a concrete formula class registers with an id and answers in its two handlers: one
/// reads a value, the other performs a call or an assignment. Numbers are read with the invariant
/// culture. Every failure is a <see cref="FormulaException"/> whose message names the formula.
/// </summary>
public abstract class FormulaBase
{
    /// <summary>The values of one evaluation; evaluations nest, each holding a stack of its own.</summary>
    public class ValueStack
    {
        /// <summary>
        /// Ten slots to begin with; _calculate enlarges the array when a formula pushes more, and
        /// the larger array stays with the pooled stack.
        /// </summary>
        public FormulaValue[] Stack = new FormulaValue[10];
        public bool Enable;
    }

    /// <summary>A node of the precedence tree.</summary>
    public class Node
    {
        /// <summary>
        /// One token: an operator with its operands below it, or an operand as a leaf. A "!" has
        /// its operand on the right and nothing on the left.
        /// </summary>
        public string data = "";
        public Node? left;
        public Node? right;
    }

    // Deeper than this is no formula anyone wrote; refused before the stack runs out.
    private const int MAX_DEPTH = 200;

    /// <summary>
    /// The deepest nesting of parentheses a formula may have, counting grouping parentheses, argument
    /// lists and the calls that "[Name]" brackets become, as the other readers refuse nesting beyond
    /// 256 levels. A formula nested deeper fails with a <see cref="FormulaException"/> before it is
    /// parsed, so that taking the parentheses apart never costs more than this many passes.
    /// </summary>
    public const int MAX_NESTING = 256;

    /// <summary>
    /// Has to stay above the Regex fields: static initialisers run in textual order, and _rx would
    /// otherwise pass a zero timeout, which the Regex constructor refuses.
    /// </summary>
    private static readonly TimeSpan REGEX_TIMEOUT = TimeSpan.FromSeconds(1);

    // Formula texts come from tables and scripts: the non-backtracking engine keeps the rewriting
    // linear in their length, where the backtracking one needed seconds for a long run of letters.
    private static Regex _rx(string pattern) => new Regex(pattern, RegexOptions.CultureInvariant | RegexOptions.NonBacktracking, REGEX_TIMEOUT);

    /// <summary>
    /// Spaces are gone when this runs, so the word counts as an operator only between characters
    /// that are neither letters nor underscores: "(1)AND(2)" becomes "(1)&amp;&amp;(2)", while a
    /// name such as "LAND" is left whole.
    /// </summary>
    private static readonly Regex AND_ = _rx("([^a-zA-Z_])AND([^a-zA-Z_])");
    private static readonly Regex OR_ = _rx("([^a-zA-Z_])OR([^a-zA-Z_])");
    /// <summary>
    /// Compound assignment: "hp+=5" becomes "hp = hp + (5)". The parentheses keep the right side
    /// together, so "hp*=2+3" multiplies by 5.
    /// </summary>
    private static readonly Regex COMPOUND_ = _rx("([^!=|&><+\\-*/%()\\s]+)\\s*([+\\-*/])\\s*=\\s*(.*)");
    /// <summary>
    /// A minus at the start or after an operator or "(" is a sign. It becomes a subtraction from
    /// zero, so "3*-2" turns into "3*(0-2)" and the tree needs no unary minus.
    /// </summary>
    private static readonly Regex MINUS_ = _rx("(^|[=|&><+\\-*/%(])\\s*-([^!=|&><+\\-*/%()]+)");
    /// <summary>
    /// Finds a "!" that negates. One followed by "=" is left alone, since it belongs to "!=".
    /// </summary>
    private static readonly Regex NOT_ = _rx("(^|[|[=|&><+\\-*/%(])\\s*!([^=|&><+\\-*/%])");
    /// <summary>
    /// A percentage added or taken off refers to the value before it: "100+10%" becomes
    /// "(100+100*10/100)", which is 110.
    /// </summary>
    private static readonly Regex PERCENT_ = _rx("([^!=|&><+\\-*/%()]+)([+\\-])([^+\\-]+)%([+\\-*/%]|$)");
    /// <summary>
    /// The same without the addition: "200の10%" becomes "(200*10/100)", which is 20.
    /// </summary>
    private static readonly Regex PERCENT_OF_ = _rx("([^!=|&><+\\-*/%()]+)(の)([^+\\-]+)%([+\\-*/%]|$)");
    private static readonly Regex ARGUMENT_ = _rx("\\$([0-9]+)$");

    /// <summary>
    /// Stands in for a negating "!" between _normalise and _tokens. Without it, "a&amp;&amp;!b"
    /// would give the single operator run "&amp;&amp;!", as _tokens gathers neighbouring operator
    /// characters into one token.
    /// </summary>
    private const string NOT_MARK = "{！}";
    private const string OPERATOR_CHARS = "!<>=+-*/%&|";

    // Each thread evaluates on stacks of its own, so no evaluation ever sees another's values.
    [ThreadStatic]
    private static List<ValueStack>? valueStack_;

    /// <summary>
    /// Guards propertyTable_, which is static and so reachable from several formula classes and
    /// threads at once.
    /// </summary>
    private static readonly object propertyLock_ = new object();
    private static readonly Dictionary<int, string> propertyTable_ = new Dictionary<int, string>();

    protected readonly List<PropertyFormat> propertyFormats_ = new List<PropertyFormat>();

    /// <summary>The registered name of a property id, or the id in decimal.</summary>
    public static string PropertyName(int id)
    {
        lock (propertyLock_)
        {
            return propertyTable_.TryGetValue(id, out string? name) ? name : id.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The property of that name, ignoring case; null when this class registered none.</summary>
    public PropertyFormat? FindProperty(string name)
    {
        // Formats are tried in order of registration, so of two with the same name the earlier one
        // answers.
        foreach (PropertyFormat f in propertyFormats_)
        {
            if (f.EqualsName(name))
            {
                return f;
            }
        }
        return null;
    }

    // ---- registration ----

    /// <summary>
    /// Registers a property. The argument lists are comma-separated kinds: "i", "int" or "integer"; "s", "str"
    /// or "string"; "?" for a kind the class reads itself; any other word names a data table whose record
    /// names become ids. A trailing "..." repeats the kind for every further argument.
    /// </summary>
    public void AddProperty(int id, string name, string? callArgs, string? getArgs)
    {
        lock (propertyLock_)
        {
            // A repeated id takes the newest name here. The table serves messages and logs;
            // parsing looks names up in propertyFormats_.
            propertyTable_[id] = name;
        }
        PropertyFormat format = new PropertyFormat { Id = id, Name = name, CallArgs = _kinds(callArgs), GetArgs = _kinds(getArgs) };
        propertyFormats_.Add(format);
    }

    private static PropertyFormat.ArgumentsInfo[]? _kinds(string? list)
    {
        // Null means that no list was declared, and _property then neither checks the number of
        // arguments nor gives them a kind.
        if (list == null)
        {
            return null;
        }
        string[] words = list.Split(',');
        PropertyFormat.ArgumentsInfo[] kinds = new PropertyFormat.ArgumentsInfo[words.Length];
        for (int i = 0; i < words.Length; i++)
        {
            string w = words[i].Trim();
            PropertyFormat.ArgumentsInfo info = new PropertyFormat.ArgumentsInfo();
            if (w.EndsWith("...", StringComparison.Ordinal))
            {
                // The dots are cut off before the kind is looked up. "int,string..." gives
                // Integer, then String with dot_ set, so one argument is required and the strings
                // may follow in any number.
                w = w.Substring(0, w.Length - 3);
                info.dot_ = true;
            }
            switch (w.ToLowerInvariant())
            {
                case "i":
                case "int":
                case "integer":
                    info.type_ = PropertyFormat.ArgumentsInfo.Kind.Integer;
                    break;
                case "s":
                case "str":
                case "string":
                    info.type_ = PropertyFormat.ArgumentsInfo.Kind.String;
                    break;
                case "?":
                    info.type_ = PropertyFormat.ArgumentsInfo.Kind.User;
                    break;
                default:
                    info.type_ = PropertyFormat.ArgumentsInfo.Kind.Data;
                    // The record type is resolved during registration, so an unknown word throws
                    // from AddProperty and not later from a formula.
                    info.method_ = _idLookup(w);
                    break;
            }
            kinds[i] = info;
        }
        return kinds;
    }

    // The record type is looked up among the program's own record types only.
    private static Func<string, int> _idLookup(string word)
    {
        // A word may name the class with or without its "Data" ending: "Item" is tried as
        // data.Item first, then as data.ItemData.
        Type? type = _recordType("data." + word) ?? _recordType("data." + word + "Data");
        if (type == null)
        {
            throw new FormulaException("AddProperty で指定された " + word + " クラスが見つかりません。");
        }
        // Climbs from the record class to the constructed BaseData<T> it derives from, as the
        // generic definition has to be compared at each step.
        for (Type? t = type; t != null; t = t.BaseType)
        {
            if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(BaseData<>))
            {
                MethodInfo getId = t.GetMethod("GetId", BindingFlags.Public | BindingFlags.Static, new[] { typeof(string) })!;
                return (Func<string, int>)Delegate.CreateDelegate(typeof(Func<string, int>), getId);
            }
        }
        throw new FormulaException("AddProperty で指定された " + word + " クラスが見つかりません。");
    }

    private static Type? _recordType(string name)
    {
        try
        {
            return SerializableTypes.Resolve(name, typeof(BaseData));
        }
        catch (System.IO.InvalidDataException)
        {
            // An unresolved name becomes null, which lets _idLookup try the second spelling before
            // it gives up.
            return null;
        }
    }

    // ---- handlers ----

    /// <summary>Reads an argument of the kind "?" at parse time; a class that declares such arguments answers here.</summary>
    public virtual FormulaValue ReadPropertyArgument(int id, int index, string value, bool isCall)
    {
        throw new FormulaException("プロパティ引数の解析に失敗しました : " + value);
    }

    /// <summary>
    /// Receives both calls and assignments. A call passes its evaluated arguments, or null when it
    /// has none; an assignment passes an array holding just the right-hand value.
    /// </summary>
    public abstract void InvokeCallProperty(int id, FormulaValue[]? values, FormulaArgs? args);

    /// <summary>
    /// Answers a read, and its result takes the item's place on the stack. The arguments are
    /// already evaluated, and null when there are none.
    /// </summary>
    public abstract FormulaValue InvokeGetProperty(int id, FormulaValue[]? arguments, FormulaArgs? args);

    // ---- parsing ----

    public FormulaData _parse(string? expression) => _parse(expression, 0);

    private FormulaData _parse(string? expression, int depth)
    {
        // depth counts argument formulas inside argument formulas, starting from 0 for the
        // outermost text, so level 200 is still parsed and level 201 is refused.
        if (depth > MAX_DEPTH)
        {
            throw new FormulaException("数式の入れ子が深すぎます : " + expression);
        }
        if (expression == null || expression.Trim().Length == 0)
        {
            // Blank text is valid and compiles to no items, which _calculate evaluates to false.
            return new FormulaData();
        }
        string text;
        try
        {
            // An argument's text was cut from a text already normalised and passes through here
            // again, so the rewriting has to leave its own output intact. NOT_MARK fits that, as
            // its full-width mark is not the "!" that NOT_ looks for.
            text = _normalise(expression);
        }
        catch (RegexMatchTimeoutException e)
        {
            throw new FormulaException("数式の解析に失敗 : " + expression, e);
        }
        List<string> tokens = _tokens(text);
        // The tree is null when no operand or operator is left, as for ";" or "()", and the result
        // is then an empty formula.
        Node? tree = _tree(tokens, _kinds(tokens), 0, tokens.Count, text, 0);
        List<string> rpn = new List<string>();
        _postOrder(tree, rpn, text, 0);
        Contents[] items = new Contents[rpn.Count];
        for (int i = 0; i < items.Length; i++)
        {
            // The same depth is handed on, and _argument raises it by one when it parses an
            // argument.
            items[i] = _contents(rpn[i], text, depth);
        }
        return new FormulaData(items);
    }

    private static string _normalise(string expression)
    {
        // Trimming comes first, so that a line break at the end does not become a "&&" with
        // nothing on its right.
        string s = expression.Trim();
        // Lines are joined with "&&" and semicolons vanish along with the spaces: "a=1;" and "b=2"
        // on two lines give "a=1&&b=2". "\r\n" goes before "\n", or the "\r" would stay in the
        // text.
        s = s.Replace(";", " ").Replace("\r\n", "\n").Replace("\n", " && ").Replace(" ", "").Replace("\u3000", "");
        // Full-width and mathematical signs turn into ASCII ones before the patterns below, which
        // know the ASCII signs alone.
        s = s.Replace("\u00D7", "*").Replace("\u00F7", "/").Replace("\uFF0B", "+").Replace("\uFF0D", "-");
        // Brings the alternative spellings of the comparisons to one form: "<>" to "!=", "=>" to
        // ">=" and "=<" to "<=".
        s = s.Replace("<>", "!=").Replace("=>", ">=").Replace("=<", "<=");
        s = AND_.Replace(s, "$1&&$2");
        s = OR_.Replace(s, "$1||$2");
        s = COMPOUND_.Replace(s, "$1 = $1 $2 ($3)");
        s = MINUS_.Replace(s, "$1(0-$2)");
        s = NOT_.Replace(s, "$1" + NOT_MARK + "$2");
        s = PERCENT_.Replace(s, "($1$2$1*$3/100)$4");
        s = PERCENT_OF_.Replace(s, "($1*$3/100)$4");
        s = s.Replace("[", "");
        // [Name]a,b has become Name]a,b: a call of Name with the arguments a and b. Each bracket opens
        // an argument list inside the ones before it, so more of them than the nesting allows are
        // refused before the rewriting, which copies the text once for every bracket.
        if (_count(s, ']') > MAX_NESTING)
        {
            throw _tooDeep(expression);
        }
        int close;
        while ((close = s.IndexOf(']')) >= 0)
        {
            s = "@" + s.Substring(0, close) + "(" + s.Substring(close + 1) + ")";
        }
        return s;
    }

    private static int _count(string s, char c)
    {
        int n = 0;
        foreach (char x in s)
        {
            if (x == c)
            {
                n++;
            }
        }
        return n;
    }

    private static FormulaException _tooDeep(string expression) =>
        new FormulaException("数式の括弧の入れ子が深すぎます (" + MAX_NESTING + " 段まで) : " + expression);

    /// <summary>
    /// Tells whether a "(" after this token groups or opens an argument list. Parentheses count as
    /// operator characters here, so the second one in "((" groups as well.
    /// </summary>
    private static bool _onlyOperatorChars(string token)
    {
        foreach (char c in token)
        {
            if (OPERATOR_CHARS.IndexOf(c) < 0 && c != '(' && c != ')')
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Cuts the text into operators, grouping parentheses and operands, where a name keeps its
    /// argument list as one token: "f(1,2)+3" gives "f(1,2)", "+" and "3". The list is taken apart
    /// later by _arguments.
    /// </summary>
    private static List<string> _tokens(string text)
    {
        List<string> tokens = new List<string>();
        StringBuilder call = new StringBuilder();
        // depth counts the parentheses of the argument list being gathered, open the grouping ones
        // around it: together they are how deep the text nests at this point.
        int depth = 0;
        int open = 0;
        int i = 0;
        while (i < text.Length)
        {
            char c = text[i];
            if (depth > 0)
            {
                // Inside an argument list, characters are copied untouched until the matching ")"
                // comes; the gathered text then joins the name's token.
                call.Append(c);
                if (c == '(')
                {
                    // Both counts share one limit: with 10 grouping parentheses open, an argument
                    // list may nest 246 deep, and the 247th level throws.
                    if (++depth + open > MAX_NESTING)
                    {
                        throw _tooDeep(text);
                    }
                }
                else if (c == ')' && --depth == 0)
                {
                    tokens[tokens.Count - 1] += call.ToString();
                }
                i++;
                continue;
            }
            // Spaces come from COMPOUND_, whose replacement puts them around the operators.
            if (c == ' ')
            {
                i++;
            }
            else if (c == '(')
            {
                if (open + 1 > MAX_NESTING)
                {
                    throw _tooDeep(text);
                }
                // After a name the parenthesis starts an argument list; at the start or after an
                // operator it groups.
                if (tokens.Count > 0 && !_onlyOperatorChars(tokens[tokens.Count - 1]))
                {
                    depth = 1;
                    call.Clear().Append('(');
                }
                else
                {
                    tokens.Add("(");
                    open++;
                }
                i++;
            }
            else if (c == ')')
            {
                tokens.Add(")");
                // Stops at zero, so that a stray ")" cannot push the count below it and allow more
                // nesting further on.
                open = Math.Max(0, open - 1);
                i++;
            }
            else if (c == '"' && (i == 0 || text[i - 1] != '\\'))
            {
                // A literal runs to the next quote without a backslash before it, or to the end of
                // the text when there is none. Operators and parentheses inside it do not split
                // it, and backslashes stay in the token.
                int end = i + 1;
                while (end < text.Length && !(text[end] == '"' && text[end - 1] != '\\'))
                {
                    end++;
                }
                end = Math.Min(end + 1, text.Length);
                tokens.Add(text.Substring(i, end - i));
                i = end;
            }
            else if (string.CompareOrdinal(text, i, NOT_MARK, 0, NOT_MARK.Length) == 0)
            {
                // This test has to come before the operand branch, which would take the mark as
                // the beginning of a name.
                tokens.Add("!");
                i += NOT_MARK.Length;
            }
            else if (OPERATOR_CHARS.IndexOf(c) >= 0)
            {
                // Neighbouring operator characters form one token, which keeps ">=" and "&&"
                // whole.
                int end = i;
                while (end < text.Length && OPERATOR_CHARS.IndexOf(text[end]) >= 0)
                {
                    end++;
                }
                tokens.Add(text.Substring(i, end - i));
                i = end;
            }
            else
            {
                int end = i;
                while (end < text.Length && text[end] != ' ' && text[end] != '(' && text[end] != ')' && OPERATOR_CHARS.IndexOf(text[end]) < 0)
                {
                    end++;
                }
                tokens.Add(text.Substring(i, end - i));
                i = end;
            }
        }
        if (depth > 0 && tokens.Count > 0)
        {
            // An argument list left open keeps what it gathered, so that the error names it.
            tokens[tokens.Count - 1] += call.ToString();
        }
        return tokens;
    }

    // Token kinds besides the operators' indexes; an operand is -1, as Operator.IndexOf gives it.
    private const int OPENING = -2;
    /// <summary>
    /// Negative like OPENING, so that a test for zero or more picks out the operators.
    /// </summary>
    private const int CLOSING = -3;

    // What each token is, worked out once: the tree is cut at every level over the same tokens.
    private static int[] _kinds(List<string> t)
    {
        int[] kinds = new int[t.Count];
        for (int i = 0; i < kinds.Length; i++)
        {
            string tok = t[i];
            kinds[i] = tok == "(" ? OPENING : tok == ")" ? CLOSING : Operator.IndexOf(tok);
        }
        return kinds;
    }

    // The index of the parenthesis that closes the one at lo, or -1.
    private static int _closing(int[] kinds, int lo, int hi)
    {
        int depth = 0;
        for (int i = lo; i < hi; i++)
        {
            if (kinds[i] == OPENING)
            {
                depth++;
            }
            else if (kinds[i] == CLOSING && --depth == 0)
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>
    /// Builds the tree for the tokens from lo up to, but not including, hi. It splits at the
    /// operator that binds weakest and recurses into both sides, which makes that operator the last
    /// to be calculated.
    /// </summary>
    private static Node? _tree(List<string> t, int[] kinds, int lo, int hi, string expression, int depth)
    {
        // A chain of equal operators goes one level deeper for each of them: 200 plus signs in a
        // row pass, 201 are refused.
        if (depth > MAX_DEPTH)
        {
            throw new FormulaException("数式が複雑すぎます : " + expression);
        }
        // Strips parentheses that enclose the whole range. In "(a)+(b)" the first one closes at
        // index 2 and not at the end, so nothing is stripped there.
        while (hi - lo > 1 && kinds[lo] == OPENING && _closing(kinds, lo, hi) == hi - 1)
        {
            lo++;
            hi--;
        }
        if (hi <= lo)
        {
            // An operator without an operand gets a null child: "3+" parses to "3" and "+", and
            // _calculate then reports the missing value.
            return null;
        }
        int split = -1;
        int lowest = int.MaxValue;
        int open = 0;
        for (int i = lo; i < hi; i++)
        {
            int op = kinds[i];
            if (op == OPENING)
            {
                open++;
            }
            else if (op == CLOSING)
            {
                open--;
            }
            else if (op >= 0)
            {
                // Each open parenthesis adds 100, so an operator inside it ranks above those
                // outside. This relies on the priorities in the operator table spanning less than
                // 100.
                int priority = Operator.data[op].Priority + 100 * open;
                // Equal priorities move the split to the right, which groups from the left:
                // "10-3-2" splits at the second minus and gives 5, not 9.
                if (priority <= lowest)
                {
                    lowest = priority;
                    split = i;
                }
            }
        }
        if (split < 0)
        {
            // "(1)(2)" arrives here, for example: several tokens and no operator among them.
            if (hi - lo > 1)
            {
                // Operands side by side with nothing to join them: no formula, and no value to take from it.
                throw new FormulaException("数式の解析に失敗 : " + string.Concat(t.GetRange(lo, hi - lo)) + " By " + expression);
            }
            return new Node { data = t[lo] };
        }
        Node node = new Node { data = t[split] };
        node.left = kinds[split] == Operator.NOT ? null : _tree(t, kinds, lo, split, expression, depth + 1);
        node.right = _tree(t, kinds, split + 1, hi, expression, depth + 1);
        return node;
    }

    /// <summary>
    /// Writes operands before their operator, the order in which _calculate consumes them:
    /// "(1+2)*3" becomes 1, 2, +, 3, *. The recursion goes no deeper than _tree has already
    /// allowed.
    /// </summary>
    private static void _postOrder(Node? node, List<string> rpn, string expression, int depth)
    {
        if (node == null)
        {
            return;
        }
        _postOrder(node.left, rpn, expression, depth + 1);
        _postOrder(node.right, rpn, expression, depth + 1);
        rpn.Add(node.data);
    }

    /// <summary>
    /// Turns a token into an item by trying the kinds in a fixed order. Names come last, so a
    /// property registered as "true" or as a number would not be reached.
    /// </summary>
    private Contents _contents(string token, string expression, int depth)
    {
        int op = Operator.IndexOf(token);
        if (op >= 0)
        {
            return new ContentsInt(ContentsType.Operator, op);
        }
        if (token.Length > 1 && token[0] == '"' && token[token.Length - 1] == '"')
        {
            // The quotes are cut off and the text is registered; the item keeps the id that
            // TextTable returns.
            return new ContentsInt(ContentsType.String, TextTable.Regist(token.Substring(1, token.Length - 2)));
        }
        if (string.Equals(token, "true", StringComparison.OrdinalIgnoreCase))
        {
            return new ContentsInt(ContentsType.Boolean, 1);
        }
        if (string.Equals(token, "false", StringComparison.OrdinalIgnoreCase))
        {
            return new ContentsInt(ContentsType.Boolean, 0);
        }
        // Integers are tried before the suffixes, so "0x1F" is 31 and its F is not taken for a
        // float mark.
        if (_integer(token, out long n) && n >= int.MinValue && n <= int.MaxValue)
        {
            return new ContentsInt(ContentsType.Integer, (int)n);
        }
        // An L suffix forces 64 bits even for a small number, so "5L" becomes a ContentsLong.
        if (token.Length > 1 && (token[token.Length - 1] == 'L' || token[token.Length - 1] == 'l') && _integer(token.Substring(0, token.Length - 1), out n))
        {
            return new ContentsLong(ContentsType.Long, n);
        }
        // No suffix, but too large for 32 bits: 2147483648 becomes a ContentsLong.
        if (_integer(token, out n))
        {
            return new ContentsLong(ContentsType.Long, n);
        }
        // The F suffix is optional, so "1.5F" and "1.5" give the same item.
        string f = token.Length > 1 && (token[token.Length - 1] == 'F' || token[token.Length - 1] == 'f') ? token.Substring(0, token.Length - 1) : token;
        if (float.TryParse(f, NumberStyles.Float, CultureInfo.InvariantCulture, out float single))
        {
            return new ContentsFloat(ContentsType.Single, single);
        }
        Match m = ARGUMENT_.Match(token);
        // "$2" refers to index 2 of the integer array given to _calculate; whether that index
        // exists is settled during evaluation.
        if (m.Success && int.TryParse(m.Groups[1].Value, NumberStyles.None, CultureInfo.InvariantCulture, out int index))
        {
            return new ContentsInt(ContentsType.Argument, index);
        }
        return _property(token, expression, depth);
    }

    // A leading "-" negates; the rest is "0x" and hex digits, or a decimal integer.
    private static bool _integer(string token, out long value)
    {
        bool negative = token.StartsWith('-');
        string rest = negative ? token.Substring(1) : token;
        // Hex digits are read into 64 bits, so "0xFFFFFFFF" is 4294967295 and not -1.
        bool ok = rest.StartsWith("0x", StringComparison.OrdinalIgnoreCase)
            ? long.TryParse(rest.AsSpan(2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out value)
            : long.TryParse(rest, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
        if (ok && negative)
        {
            value = unchecked(-value);
        }
        return ok;
    }

    /// <summary>
    /// Resolves a name with its optional argument list. A leading "@" makes it a call and selects
    /// CallArgs; otherwise it is a read and GetArgs applies.
    /// </summary>
    private Contents _property(string token, string expression, int depth)
    {
        int paren = token.IndexOf('(');
        string name = paren < 0 ? token : token.Substring(0, paren);
        bool isCall = name.StartsWith('@');
        if (isCall)
        {
            name = name.Substring(1);
        }
        PropertyFormat? format = FindProperty(name);
        if (format == null)
        {
            throw new FormulaException("数式の解析に失敗 : " + token + " By " + expression);
        }
        ContentsInt item = new ContentsInt(isCall ? ContentsType.Call : ContentsType.Property, format.Id);
        PropertyFormat.ArgumentsInfo[]? kinds = isCall ? format.CallArgs : format.GetArgs;
        List<string>? texts = paren < 0 ? null : _arguments(token, paren);
        int given = texts?.Count ?? 0;
        if (kinds != null)
        {
            // A last kind with dots may be left out altogether, so it does not count as required.
            int required = kinds.Length > 0 && kinds[kinds.Length - 1].dot_ ? kinds.Length - 1 : kinds.Length;
            if (given < required)
            {
                throw new FormulaException("プロパティ引数の数が足りません : " + given + "/" + required + " By " + expression);
            }
        }
        if (texts != null)
        {
            item.Arguments = new List<FormulaData>(texts.Count);
            for (int k = 0; k < texts.Count; k++)
            {
                PropertyFormat.ArgumentsInfo? kind = null;
                if (kinds != null && kinds.Length > 0)
                {
                    // Arguments past the declared kinds take the last kind if it repeats;
                    // otherwise they have none and are parsed as ordinary formulas.
                    kind = k < kinds.Length ? kinds[k] : kinds[kinds.Length - 1].dot_ ? kinds[kinds.Length - 1] : null;
                }
                item.Arguments.Add(_argument(format.Id, k, texts[k], kind, isCall, depth));
            }
        }
        return item;
    }

    // The texts between the token's first "(" and its match, cut at the commas outside inner parentheses.
    private static List<string> _arguments(string token, int paren)
    {
        List<string> texts = new List<string>();
        StringBuilder current = new StringBuilder();
        int depth = 0;
        for (int i = paren + 1; i < token.Length; i++)
        {
            char c = token[i];
            if (c == ')' && depth == 0)
            {
                break;
            }
            if (c == '(')
            {
                depth++;
            }
            else if (c == ')')
            {
                depth--;
            }
            // Commas inside inner parentheses belong to a nested call: "f(1,g(2,3))" gives "1" and
            // "g(2,3)".
            if (c == ',' && depth == 0)
            {
                texts.Add(current.ToString());
                current.Clear();
            }
            else
            {
                current.Append(c);
            }
        }
        // The last argument has no comma after it and is added here. "f()" therefore yields one
        // empty text, not an empty list.
        texts.Add(current.ToString());
        return texts;
    }

    /// <summary>
    /// Compiles one argument according to its declared kind. Each kind gives a FormulaData, so that
    /// evaluation can treat them alike.
    /// </summary>
    private FormulaData _argument(int id, int k, string text, PropertyFormat.ArgumentsInfo? kind, bool isCall, int depth)
    {
        if (kind == null)
        {
            return _parse(text, depth + 1);
        }
        switch (kind.type_)
        {
            case PropertyFormat.ArgumentsInfo.Kind.Integer:
                FormulaData number = _parse(text, depth + 1);
                // Checks the first postfix item, which is the leftmost operand: "2+3" passes on
                // its 2, while "true", a quoted text and an empty argument are refused.
                ContentsType first = number.Contents.Length > 0 ? number.Contents[0].Type : ContentsType.Operator;
                if (first is not (ContentsType.Integer or ContentsType.Long or ContentsType.Single or ContentsType.Property or ContentsType.Call or ContentsType.Argument))
                {
                    throw new FormulaException("プロパティ引数が数値じゃありません : " + text);
                }
                return number;
            case PropertyFormat.ArgumentsInfo.Kind.String:
                // The text is registered without parsing, so "f(abc)" hands over abc, and abc need
                // not be a property.
                return new FormulaData(new Contents[] { new ContentsInt(ContentsType.String, TextTable.Regist(text)) });
            case PropertyFormat.ArgumentsInfo.Kind.Data:
                // The lookup happens while parsing; the compiled formula holds the resulting id as
                // a plain integer.
                return new FormulaData(new Contents[] { new ContentsInt(ContentsType.Integer, kind.method_!(text)) });
            default:
                FormulaValue v = ReadPropertyArgument(id, k, text, isCall);
                if (v.type_ == FormulaValue.Type.Single)
                {
                    return new FormulaData(new Contents[] { new ContentsFloat(ContentsType.Single, v.ToFloat()) });
                }
                long n = v.ToLong();
                // Takes the smallest integer item that holds the value, as _contents does for
                // literals.
                Contents c = n >= int.MinValue && n <= int.MaxValue ? new ContentsInt(ContentsType.Integer, (int)n) : new ContentsLong(ContentsType.Long, n);
                return new FormulaData(new Contents[] { c });
        }
    }

    // ---- evaluation ----

    public FormulaValue _calculate(string? expression, FormulaArgs? args, int[]? argi) => _calculate(_parse(expression), args, argi);

    /// <summary>Evaluates a compiled formula; an empty one gives the Boolean false.</summary>
    public FormulaValue _calculate(FormulaData data, FormulaArgs? args, int[]? argi)
    {
        // Handlers may evaluate further formulas, and those rent another stack because this one is
        // marked as in use until the finally block.
        ValueStack vs = _rent();
        try
        {
            int n = 0;
            foreach (Contents item in data.Contents)
            {
                if (item.Type != ContentsType.Operator)
                {
                    if (n == vs.Stack.Length)
                    {
                        Array.Resize(ref vs.Stack, n + 1);
                    }
                    // Items are pushed unresolved, since an assignment needs the property itself
                    // on its left and not its value. It also delays reads: in "a+(b*c)", b and c
                    // are read before a.
                    vs.Stack[n++] = new FormulaValue(item);
                    continue;
                }
                int op = item.ToInt();
                int needed = op == Operator.NOT ? 1 : 2;
                // "!" takes one value and the other operators two; a formula with an operand
                // missing is caught here rather than while parsing.
                if (n < needed)
                {
                    throw new FormulaException("数式の計算に失敗 : 値が足りません By " + data);
                }
                if (op != Operator.SUBSTITUTION && op != Operator.NOT)
                {
                    Determination(ref vs.Stack[n - 2], args, argi);
                }
                // The left side has been resolved by now, so the handlers of two operands run from
                // left to right.
                Determination(ref vs.Stack[n - 1], args, argi);
                _operate(vs.Stack, ref n, op, args);
            }
            if (n == 0)
            {
                return new FormulaValue(false);
            }
            // A formula of a single item met no operator, so its value is resolved here; a
            // property that was assigned to is likewise read at this point.
            Determination(ref vs.Stack[0], args, argi);
            return vs.Stack[0];
        }
        finally
        {
            // The result has been taken before this runs. Clearing drops the references to texts
            // and items, and releasing the stack in finally keeps it usable after a failure.
            Array.Clear(vs.Stack);
            vs.Enable = false;
        }
    }

    private static ValueStack _rent()
    {
        // A thread-static field starts as null on each new thread, so the pool is made on first
        // use and not in an initialiser.
        List<ValueStack> pool = valueStack_ ??= new List<ValueStack>();
        foreach (ValueStack s in pool)
        {
            if (!s.Enable)
            {
                s.Enable = true;
                return s;
            }
        }
        // All stacks are in use by enclosing evaluations. The pool grows to the deepest nesting
        // the thread has reached and is reused from then on.
        ValueStack made = new ValueStack { Enable = true };
        pool.Add(made);
        return made;
    }

    /// <summary>
    /// Applies one operator to the top of the stack. The result replaces the left operand and n
    /// drops by one; "!" replaces its operand in place and leaves n alone.
    /// </summary>
    private void _operate(FormulaValue[] stack, ref int n, int op, FormulaArgs? args)
    {
        ref FormulaValue right = ref stack[n - 1];
        if (op == Operator.NOT)
        {
            if (Debug.Script)
            {
                Log.Info(" [" + (n - 1) + "] = ! " + right, null);
            }
            right = new FormulaValue(!right.ToBoolean());
            return;
        }
        ref FormulaValue left = ref stack[n - 2];
        if (Debug.Script)
        {
            _trace(left, right, op, n - 2);
        }
        switch (op)
        {
            case Operator.SUBSTITUTION:
                // The left operand is still an unresolved item here, because _calculate skips it
                // for assignments.
                if (left.type_ == FormulaValue.Type.Contents && left.object_ is Contents target &&
                    (target.Type == ContentsType.Property || target.Type == ContentsType.Call))
                {
                    // The property stays on the stack after the assignment, so "hp=5" sets hp and
                    // then reads it back as the value of the formula.
                    InvokeCallProperty(target.ToInt(), new[] { right }, args);
                }
                else
                {
                    // With no property on the left, the right-hand value becomes the result: "1=5"
                    // gives 5.
                    left = right;
                }
                break;
            case Operator.OR:
                left = new FormulaValue(left.ToBoolean() || right.ToBoolean());
                break;
            case Operator.AND:
                // Both operands were resolved before this point, so the right side's handlers have
                // run even when the left side is false.
                left = new FormulaValue(left.ToBoolean() && right.ToBoolean());
                break;
            case Operator.EQUAL:
                left = new FormulaValue(left == right);
                break;
            case Operator.NOT_EQUAL:
                left = new FormulaValue(left != right);
                break;
            case Operator.GREATER:
                left = new FormulaValue(left > right);
                break;
            case Operator.GREATER_EQUAL:
                left = new FormulaValue(left >= right);
                break;
            case Operator.LESS:
                left = new FormulaValue(left < right);
                break;
            case Operator.LESS_EQUAL:
                left = new FormulaValue(left <= right);
                break;
            case Operator.ADDITION:
                // The arithmetic methods change left itself, which is a reference to its slot, so
                // the result is already on the stack.
                left.Addition(right);
                break;
            case Operator.SUBTRACT:
                left.Subtract(right);
                break;
            case Operator.MULTIPLY:
                left.Multiply(right);
                break;
            case Operator.DIVISION:
                left.Division(right);
                break;
            case Operator.SURPLUS:
                left.Surplus(right);
                break;
        }
        n--;
    }

    private static void _trace(FormulaValue left, FormulaValue right, int op, int at)
    {
        // An assignment calculates nothing, so the log names the property being set, or else the
        // value that replaces the slot.
        if (op == Operator.SUBSTITUTION)
        {
            Log.Info(left.object_ is Contents c && (c.Type == ContentsType.Property || c.Type == ContentsType.Call)
                ? " Call " + c
                : " [" + at + "] = " + right, null);
            return;
        }
        string symbol = op < Operator.data.Length ? " " + Operator.data[op].Name + " " : " ? ";
        Log.Info(" [" + at + "] = " + left + symbol + right, null);
    }

    /// <summary>Resolves an item not resolved yet into its value; values of other kinds are left alone.</summary>
    public void Determination(ref FormulaValue v, FormulaArgs? args, int[]? argi)
    {
        if (v.type_ != FormulaValue.Type.Contents || v.object_ is not Contents item)
        {
            return;
        }
        switch (item.Type)
        {
            case ContentsType.Boolean:
                v = new FormulaValue(item.ToInt() != 0);
                break;
            case ContentsType.Integer:
                // 32-bit literals are widened, so they enter the calculation the same way as
                // 64-bit ones.
                v = new FormulaValue((long)item.ToInt());
                break;
            case ContentsType.Long:
                v = new FormulaValue(item.ToLong());
                break;
            case ContentsType.Single:
                v = new FormulaValue(item.ToFloat());
                break;
            case ContentsType.String:
                v = new FormulaValue(Contents.TextOf(item.ToInt()));
                break;
            case ContentsType.Property:
                // The item's arguments are evaluated first, with the same args and argi, so "$0"
                // inside an argument list means the same as outside it.
                FormulaValue read = InvokeGetProperty(item.ToInt(), _evaluateArguments(item, args, argi), args);
                if (Debug.Script)
                {
                    Log.Info(" Get " + item + " -> " + read, null);
                }
                v = read;
                break;
            case ContentsType.Call:
                if (Debug.Script)
                {
                    Log.Info(" Call " + item, null);
                }
                // A call has no result to store: v keeps the item itself, still of the kind
                // Contents.
                InvokeCallProperty(item.ToInt(), _evaluateArguments(item, args, argi), args);
                break;
            case ContentsType.Argument:
                int index = item.ToInt();
                // A missing array or an index outside it gives 0 instead of an error.
                v = new FormulaValue(argi != null && index >= 0 && index < argi.Length ? (long)argi[index] : 0L);
                break;
        }
    }

    private FormulaValue[]? _evaluateArguments(Contents item, FormulaArgs? args, int[]? argi)
    {
        List<FormulaData>? list = item.Arguments;
        if (list == null || list.Count == 0)
        {
            // Handlers see null for a missing list and for an empty one, so they need to test for
            // null before indexing.
            return null;
        }
        FormulaValue[] values = new FormulaValue[list.Count];
        for (int i = 0; i < values.Length; i++)
        {
            // Each argument runs as a complete evaluation on a stack of its own, from first to
            // last.
            values[i] = _calculate(list[i], args, argi);
        }
        return values;
    }
}
