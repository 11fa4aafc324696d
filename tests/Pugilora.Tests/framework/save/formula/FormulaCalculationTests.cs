/*
 * Exercises the formula language from text to value: parsing into items, calculating, and reading
 * or calling properties. Plain formulas go through Formula, while Probe registers properties of
 * its own and records the calls it receives, so tests can see which arguments arrived. Parse alone
 * reports unknown names, wrong property arguments and excessive nesting, whereas errors such as
 * division by zero need Calculate. The error tests compare Japanese message texts, so rewording a
 * message breaks them.
 */
using System.Collections.Generic;
using velmo.framework.formula;
using Xunit;

namespace Pugilora.Tests.framework.save.formula;

public class FormulaCalculationTests
{
    /// <summary>A formula class with a value property, a property read with one integer and a call with any number of them.</summary>
    public sealed class Probe : FormulaBase<Probe, FormulaArgs>
    {
        /// <summary>
        /// The ids tie the registrations in the constructor to the branches in CallProperty and
        /// GetProperty, and they also appear in the recorded call texts, such as "9001:7".
        /// </summary>
        public const int X = 9001;
        public const int COUNT = 9002;
        public const int ADD = 9003;
        public const int SAY = 9004;
        public const int PICK = 9005;

        /// <summary>
        /// Lives on the shared Probe.instance and is changed by assignments, so a test that depends
        /// on it sets it first.
        /// </summary>
        public long x_ = 4;
        public readonly List<string> calls_ = new List<string>();

        public Probe()
        {
            // The third argument describes what a call in the form [Name] takes, the fourth what a
            // read in the form Name(...) takes. With both null, x is a bare value that can be read
            // and assigned.
            AddProperty(X, "x", null, null);
            AddProperty(COUNT, "Count", null, "i");
            AddProperty(ADD, "Add", "i...", null);
            AddProperty(SAY, "Say", null, "s,int...");
            AddProperty(PICK, "Pick", null, "?");
        }

        /// <summary>
        /// Logs the id and the already calculated arguments, so [Add]1,2+3 leaves "9003:1,5". Only
        /// X changes state; for the other ids the log entry is the whole effect.
        /// </summary>
        public override void CallProperty(int id, FormulaValue[]? values, FormulaArgs? args)
        {
            calls_.Add(id + ":" + string.Join(",", values ?? System.Array.Empty<FormulaValue>()));
            if (id == X)
            {
                x_ = values![0].ToLong();
            }
        }

        public override FormulaValue GetProperty(int id, FormulaValue[]? arguments, FormulaArgs? args)
        {
            // The results reveal the arguments: Count(5) gives 50, and Say joins its values with
            // bars. Every other id falls through to x_, which is how x itself is read.
            return id switch
            {
                COUNT => new FormulaValue(arguments![0].ToLong() * 10),
                SAY => new FormulaValue(string.Join("|", arguments!)),
                _ => new FormulaValue(x_),
            };
        }
    }

    /// <summary>
    /// Several results are easy to get wrong. Operators of equal rank go left to right, so 2*3%4 is
    /// 6%4 = 2. In 100+10% the percentage is taken of the left side, giving 110. Spaces vanish even
    /// inside quotes. Equality depends on the order of its operands: "5"==5 holds but 5=="5" does
    /// not. A single = yields its right side.
    /// </summary>
    [Theory]
    [InlineData("1+2*3", "7")]
    [InlineData("(1+2)*3", "9")]
    [InlineData("10-4-3", "3")]
    [InlineData("2*3%4", "2")]
    [InlineData("-5+2", "-3")]
    [InlineData("1--2", "3")]
    [InlineData("!true||true", "true")]
    [InlineData("1<2 AND 3>2", "true")]
    [InlineData("1>2 OR 2>=2", "true")]
    [InlineData("100+10%", "110")]
    [InlineData("200の25%", "50")]
    [InlineData("0x10", "16")]
    [InlineData("7/2", "3")]
    [InlineData("-7%2", "-1")]
    [InlineData("7/2.0", "3.5")]
    [InlineData("3×4÷2", "6")]
    [InlineData("\"ab\"+1", "ab1")]
    [InlineData("1+\"ab\"", "1ab")]
    [InlineData("\"a b\"", "ab")]
    [InlineData("\"5\"==5", "true")]
    [InlineData("5==\"5\"", "false")]
    [InlineData("true==1", "true")]
    [InlineData("true==\"true\"", "false")]
    [InlineData("1<>2", "true")]
    [InlineData("false&&1", "false")]
    [InlineData("", "false")]
    [InlineData("1=2", "2")]
    [InlineData("3000000000+1", "3000000001")]
    public void LiteralFormulasGiveTheirValues(string expression, string expected)
    {
        Assert.Equal(expected, Formula.Calculate(expression).ToString());
    }

    /// <summary>
    /// The width follows the suffix or the size: 2147483647 is the largest int and stays Integer,
    /// 3000000000 exceeds it and becomes Long, and 5L is Long despite its small value.
    /// </summary>
    [Theory]
    [InlineData("5L", ContentsType.Long)]
    [InlineData("3000000000", ContentsType.Long)]
    [InlineData("1.5f", ContentsType.Single)]
    [InlineData("2147483647", ContentsType.Integer)]
    [InlineData("$3", ContentsType.Argument)]
    public void NumberTokensBecomeItemsOfTheirWidth(string expression, ContentsType type)
    {
        Contents item = Assert.Single(Formula.Parse(expression).Contents);
        Assert.Equal(type, item.Type);
    }

    [Fact]
    public void ALongLiteralIsALongFiveAndArgumentsComeFromTheCaller()
    {
        Assert.Equal(5L, ((ContentsLong)Formula.Parse("5L").Contents[0]).Value);
        // The parsed item is a ContentsLong, yet the calculated value has the type Integer, which
        // therefore also covers values wider than an int.
        Assert.Equal(FormulaValue.Type.Integer, Formula.Calculate("5L").type_);
        Assert.Equal(5L, Formula.Calculate("5L").ToLong());
        Assert.Equal(1.5f, Formula.Calculate("1.5f").ToFloat());
        // Arguments count from zero, so $1 picks the 9. An index past the end, or no array at all,
        // gives 0 rather than an error.
        Assert.Equal(9, Formula.Calculate("$1", new[] { 7, 9 }).ToInt());
        Assert.Equal(0, Formula.Calculate("$1", new[] { 7 }).ToInt());
        Assert.Equal(0, Formula.Calculate("$1").ToInt());
    }

    /// <summary>
    /// Calculation messages show the operands as values with spaces around the operator. For "1+"
    /// the formula appears in its postfix form, "1 +".
    /// </summary>
    [Theory]
    [InlineData("true&&\"x\"", "boolean型への変換に失敗:x")]
    [InlineData("foo", "数式の解析に失敗 : foo By foo")]
    [InlineData("1/0", "不正な計算が発生しました。1 / 0")]
    [InlineData("5%0", "不正な計算が発生しました。5 % 0")]
    [InlineData("true+1", "不正な計算が発生しました。true + 1")]
    [InlineData("\"a\"-1", "不正な計算が発生しました。a - 1")]
    [InlineData("true>1", "不正な計算が発生しました。true > 1")]
    [InlineData("1+", "数式の計算に失敗 : 値が足りません By 1 +")]
    [InlineData("(1", "数式の解析に失敗 : (1 By (1")]
    public void MalformedOrInvalidFormulasAreClearErrors(string expression, string message)
    {
        FormulaException e = Assert.Throws<FormulaException>(() => Formula.Calculate(expression));
        Assert.Equal(message, e.Message);
    }

    [Fact]
    public void TheOneQuotientThatDoesNotFitWrapsInsteadOfFailing()
    {
        // The true quotient is 2^63, one more than a long can hold, so a plain long division would
        // throw in .NET. Division changes its receiver, which is why the result is read from min.
        FormulaValue min = new FormulaValue(long.MinValue);
        min.Division(new FormulaValue(-1L));
        Assert.Equal(long.MinValue, min.ToLong());
    }

    [Fact]
    public void PropertiesAreReadCalledAndAssigned()
    {
        // Probe.instance is shared by the tests, so its value and its log are reset before
        // anything is compared.
        Probe p = Probe.instance;
        p.x_ = 4;
        p.calls_.Clear();
        // x+=3 calls the property with x + 3 and yields x as read back.
        Assert.Equal(7, Probe.Calculate("x+=3").ToInt());
        Assert.Equal(new[] { Probe.X + ":7" }, p.calls_);
        // Written in lower case although registered as "Count": property names match regardless of
        // case.
        Assert.Equal(50, Probe.Calculate("count(5)").ToInt());
        Assert.True(Probe.Calculate("Count(1+1)==20").ToBoolean());
        p.calls_.Clear();
        Probe.Calculate("[Add]1,2+3");
        Assert.Equal(new[] { Probe.ADD + ":1,5" }, p.calls_);
        // Items are kept in postfix order, so the second argument prints as "2 3 +" and is only
        // summed when calculated.
        Assert.Equal("Add(1,2 3 +)", Probe.Parse("[Add]1,2+3").ToString());
    }

    [Fact]
    public void TextArgumentsNeedNoQuotesAndAVariadicKindTakesTheRest()
    {
        Assert.Equal("hello", Probe.Calculate("Say(hello)").ToString());
        // The kind "s,int..." takes a as text and the remaining arguments as integers, with 2+3
        // calculated to 5 before GetProperty joins them.
        Assert.Equal("a|1|5", Probe.Calculate("Say(a,1,2+3)").ToString());
    }

    /// <summary>A formula class whose argument kind names a table that does not exist.</summary>
    private sealed class UnknownTable : FormulaBase<UnknownTable, FormulaArgs>
    {
        public UnknownTable()
        {
            AddProperty(9100, "Find", null, "NoSuchRecord");
        }
    }

    /// <summary>
    /// The kind is looked up while AddProperty runs, so the constructor itself throws and no
    /// formula has to be parsed to find the mistake.
    /// </summary>
    [Fact]
    public void AnArgumentKindNamingNoTableIsRefusedAtRegistration()
    {
        FormulaException e = Assert.Throws<FormulaException>(() => new UnknownTable());
        Assert.Equal("AddProperty で指定された NoSuchRecord クラスが見つかりません。", e.Message);
    }

    /// <summary>
    /// These are refused by Parse, before any value is calculated. In "0/1" the first number is the
    /// arguments given and the second the arguments needed.
    /// </summary>
    [Theory]
    [InlineData("Pick(abc)", "プロパティ引数の解析に失敗しました : abc")]
    [InlineData("Count", "プロパティ引数の数が足りません : 0/1 By Count")]
    [InlineData("Count()", "プロパティ引数が数値じゃありません : ")]
    [InlineData("Count(true)", "プロパティ引数が数値じゃありません : true")]
    [InlineData("nothing(1)", "数式の解析に失敗 : nothing(1) By nothing(1)")]
    public void PropertyArgumentsAreChecked(string expression, string message)
    {
        FormulaException e = Assert.Throws<FormulaException>(() => Probe.Parse(expression));
        Assert.Equal(message, e.Message);
    }

    /// <summary>
    /// Depth counts the parenthesis of Count( as one level. For "both" at 256 that is 128 outside,
    /// one for Count and 127 inside; at 257 the inner part grows to 128. The last shape is x
    /// followed by closing brackets that were never opened.
    /// </summary>
    private static string _nested(string kind, int depth) => kind switch
    {
        "group" => new string('(', depth) + "1" + new string(')', depth),
        "call" => "Count(" + new string('(', depth - 1) + "1" + new string(')', depth - 1) + ")",
        "both" => new string('(', depth / 2) + "Count(" + new string('(', depth - depth / 2 - 1) + "1" + new string(')', depth - depth / 2 - 1) + ")" + new string(')', depth / 2),
        _ => "x" + new string(']', depth),
    };

    /// <summary>
    /// 256 is the last accepted depth and 257 the first refused one, in each arrangement of
    /// parentheses. The very deep inputs matter because a parser that recursed into them could
    /// exhaust the stack, and .NET cannot catch that.
    /// </summary>
    [Theory]
    [InlineData("group", 256, "1")]
    [InlineData("call", 256, "10")]
    [InlineData("both", 256, "10")]
    [InlineData("group", 257, null)]
    [InlineData("call", 257, null)]
    [InlineData("both", 257, null)]
    [InlineData("group", 10_000, null)]
    [InlineData("group", 40_000, null)]
    [InlineData("brackets", 257, null)]
    [InlineData("brackets", 40_000, null)]
    public void ParenthesesNestUpToTheLimitAndDeeperAreRefusedBeforeTheyAreTakenApart(string kind, int depth, string? value)
    {
        string expression = _nested(kind, depth);
        if (value != null)
        {
            Assert.Equal(value, Probe.instance._calculate(expression, null, null).ToString());
            return;
        }
        FormulaException e = Assert.Throws<FormulaException>(() => Probe.Parse(expression));
        Assert.StartsWith("数式の括弧の入れ子が深すぎます (" + FormulaBase.MAX_NESTING + " 段まで)", e.Message);
    }

    [Fact]
    public void NumbersReadTheSameWhateverTheDesktopsCulture()
    {
        // The culture belongs to the thread, so without the restore in the finally block later
        // tests on it would run under German rules.
        System.Globalization.CultureInfo before = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
            // German writes a decimal comma and groups digits with a point, so culture-dependent
            // code would print "3,5" here and read "1.25" below as 125.
            Assert.Equal("3.5", Formula.Calculate("7/2.0").ToString());
            Assert.Equal(1.25f, Formula.Calculate("1.25").ToFloat());
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = before;
        }
    }
}
