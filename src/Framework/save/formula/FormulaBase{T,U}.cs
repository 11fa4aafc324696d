using System.Threading;
using velmo.framework.data;
using velmo.quarn;

namespace velmo.framework.formula;

/// <summary>
/// Gives a concrete formula class one shared instance and static entry points. The class answers its
/// properties by overriding <see cref="CallProperty"/> and <see cref="GetProperty"/>.
/// </summary>
public abstract class FormulaBase<T, U> : FormulaBase
    where T : FormulaBase<T, U>, new()
    where U : FormulaArgs
{
    private static T? instance_;

    /// <summary>The shared instance, made on first use.</summary>
    public static T instance
    {
        get
        {
            T? made = Volatile.Read(ref instance_);
            if (made != null)
            {
                return made;
            }
            Interlocked.CompareExchange(ref instance_, new T(), null);
            return instance_!;
        }
    }

    public static FormulaValue Calculate(string? expression) => instance._calculate(expression, null, null);

    public static FormulaValue Calculate(string? expression, U? args) => instance._calculate(expression, args, null);

    public static FormulaValue Calculate(string? expression, int[]? argi) => instance._calculate(expression, null, argi);

    public static FormulaValue Calculate(string? expression, U? args, int[]? argi) => instance._calculate(expression, args, argi);

    public static FormulaValue Calculate(FormulaData data) => instance._calculate(data, null, null);

    public static FormulaValue Calculate(FormulaData data, U? args) => instance._calculate(data, args, null);

    public static FormulaValue Calculate(FormulaData data, int[]? argi) => instance._calculate(data, null, argi);

    public static FormulaValue Calculate(FormulaData data, U? args, int[]? argi) => instance._calculate(data, args, argi);

    public static FormulaData Parse(string? expression) => instance._parse(expression);

    /// <summary>Parses the cursor's current field and moves on by one; a field that is no formula leaves the cursor on it.</summary>
    public static FormulaData Read(DataPointer p)
    {
        FormulaData data = instance._parse(p.Text);
        p++;
        return data;
    }

    public virtual void CallProperty(int id, FormulaValue[]? values, U? args)
    {
        throw new FormulaException("プロパティの実行に失敗しました : " + id);
    }

    public virtual FormulaValue GetProperty(int id, FormulaValue[]? arguments, U? args)
    {
        throw new FormulaException("プロパティの取得に失敗しました : " + id);
    }

    public override void InvokeCallProperty(int id, FormulaValue[]? values, FormulaArgs? args) => CallProperty(id, values, _args(args));

    public override FormulaValue InvokeGetProperty(int id, FormulaValue[]? arguments, FormulaArgs? args) => GetProperty(id, arguments, _args(args));

    // Arguments made for another formula class reach no handler of this one.
    private static U? _args(FormulaArgs? args)
    {
        if (args == null || args is U)
        {
            return (U?)args;
        }
        throw new FormulaException(typeof(T).Name + " の引数は " + typeof(U).Name + " 型ですが、" + args.GetType().Name + " 型が渡されました");
    }

    public static string LT(string text, string arg) => Language.LT(text, arg);

    public static string LT(string text, long arg) => Language.LT(text, arg.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
