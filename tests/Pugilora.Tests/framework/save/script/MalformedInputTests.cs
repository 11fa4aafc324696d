/*
 * Feeds random and damaged input to the formula calculator, the script engine and their binary
 * readers. Text cases come from _text, and binary cases from _mutated, which damages packed
 * formulas and saved engine states built from SEEDS. Each case runs through _valueOrClearError,
 * which accepts a normal return or a FormulaException and notes any other exception in a list. A
 * test asserts only after its loop, so one run reports several bad inputs.
 */
using System;
using System.Collections.Generic;
using System.Text;
using java.io;
using Pugilora.Tests.support;
using velmo.framework.formula;
using velmo.framework.script;
using Xunit;

namespace Pugilora.Tests.framework.save.script;

/// <summary>
/// Random and mutated formula texts, packed formulas, packed scripts and saved waiting scripts: each
/// gives a value or a clear error of the formula language (<see cref="FormulaException"/>), never
/// another exception or a hang.
/// </summary>
public class MalformedInputTests : IDisposable
{
    private const int CASES = 10_000;

    /// <summary>
    /// Fragments that _text strings together: operators, brackets, an unclosed quote, full-width
    /// signs, keywords and a number too large for an int. Joined at random they give both valid and
    /// broken formulas.
    /// </summary>
    private static readonly string[] PIECES =
    {
        "1", "2", "0", "-", "+", "*", "/", "%", "(", ")", "!", "=", "==", "<", ">", "<=", "&&", "||", "AND", "OR",
        "\"", "\"ab\"", "x", "の", "[", "]", ",", "$1", "$", "5L", "1.5f", "0x1F", " ", "\n", "true", "false",
        "\u00D7", "\uFF0D", ";", "3000000000", "NaN", "IF", "THEN", "ELSE", "END IF", "RETURN", "{！}", "\\", "e9",
    };

    private static readonly string[] SEEDS =
    {
        "1+2*3", "-5+2", "100+10%", "200の25%", "$1*2", "\"a\"+1", "!(1<2)||false", "(1+2)*(3-4)/5%6", "7/2.0",
        "IF 1>2 THEN 10 ELSE 20", "IF true\nRETURN 1\nELSE\nRETURN 2\nEND IF",
    };

    private readonly ProgramScope scope_ = new ProgramScope();
    /// <summary>
    /// The fixed seed makes each run draw the same inputs, so a reported failure can be repeated.
    /// Adding, removing or reordering a draw changes the cases that follow it.
    /// </summary>
    private readonly Random random_ = new Random(20261227);

    public void Dispose() => scope_.Dispose();

    private string _text()
    {
        StringBuilder sb = new StringBuilder();
        // About one text in three is a seed with a single piece inserted, and half of those then
        // lose one character. These stay close to valid syntax and get further into the parser
        // than pure noise does.
        if (random_.Next(3) == 0)
        {
            sb.Append(SEEDS[random_.Next(SEEDS.Length)]);
            int at = random_.Next(sb.Length + 1);
            sb.Insert(at, PIECES[random_.Next(PIECES.Length)]);
            if (sb.Length > 0 && random_.Next(2) == 0)
            {
                sb.Remove(random_.Next(sb.Length), 1);
            }
            return sb.ToString();
        }
        // Draws 0 to 11 pieces, so the empty text is among the cases.
        int n = random_.Next(12);
        for (int i = 0; i < n; i++)
        {
            sb.Append(PIECES[random_.Next(PIECES.Length)]);
        }
        return sb.ToString();
    }

    private byte[] _mutated(byte[] bytes)
    {
        // Works on a clone because the same sample is drawn again for later cases and must stay
        // intact.
        byte[] b = (byte[])bytes.Clone();
        // Case 0 cuts the array to anything from nothing to its full length, and case 1 appends 1
        // to 8 random bytes. The other two draws keep the length, so that only the overwrites
        // below change the data.
        switch (random_.Next(4))
        {
            case 0:
                Array.Resize(ref b, random_.Next(b.Length + 1));
                break;
            case 1:
                Array.Resize(ref b, b.Length + 1 + random_.Next(8));
                random_.NextBytes(b.AsSpan(bytes.Length));
                break;
        }
        int flips = 1 + random_.Next(3);
        // The length check matters after a cut to zero bytes, where there is no index to
        // overwrite. A drawn byte can equal the old one, so some results are still valid input.
        for (int i = 0; i < flips && b.Length > 0; i++)
        {
            b[random_.Next(b.Length)] = (byte)random_.Next(256);
        }
        return b;
    }

    private static void _valueOrClearError(Action step, string input, List<string> failures)
    {
        try
        {
            step();
        }
        catch (FormulaException)
        {
        }
        catch (Exception e)
        {
            failures.Add(e.GetType().Name + " for " + input + " : " + e.Message);
        }
    }

    private static string _hex(byte[] b) => Convert.ToHexString(b);

    [Fact]
    public void FormulaTextsGiveAValueOrAClearError()
    {
        List<string> failures = new List<string>();
        for (int i = 0; i < CASES; i++)
        {
            string text = _text();
            _valueOrClearError(() => Formula.Calculate(text, new[] { 3, 4 }).ToString(), text, failures);
        }
        // Shows at most the first eight failures; Math.Min keeps GetRange within a shorter list.
        Assert.True(failures.Count == 0, string.Join("\n", failures.GetRange(0, Math.Min(8, failures.Count))));
    }

    [Fact]
    public void ScriptTextsGiveAValueOrAClearError()
    {
        ScriptEngine engine = ScriptEngine.instance;
        List<string> failures = new List<string>();
        for (int i = 0; i < CASES; i++)
        {
            string text = _text();
            _valueOrClearError(() => engine.Execute(text, null, null, 0, 0).ToString(), text, failures);
            _valueOrClearError(() => engine.ParseConditions(text), text, failures);
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures.GetRange(0, Math.Min(8, failures.Count))));
    }

    [Fact]
    public void BinaryFormsGiveAValueOrAClearError()
    {
        ScriptEngine engine = ScriptEngine.instance;
        List<byte[]> formulas = new List<byte[]>();
        List<byte[]> saves = new List<byte[]>();
        foreach (string seed in SEEDS)
        {
            ScriptData script = engine.Parse(seed);
            formulas.Add(Convert.FromBase64String(script.Codes[0].formula_!.Pack()));
            // Empties the waiting list, so that each saved sample holds just the script of its own
            // seed.
            engine.NewGame();
            // The delay of 2 keeps the script waiting instead of running it at once, which gives
            // Serialize something to write, including an after-script and integer arguments.
            engine.Execute(script, new FormulaArgs(), new[] { 1, 2 }, 0, 2, new DelayScript(script, null, null, 0));
            ByteArrayOutputStream os = new ByteArrayOutputStream();
            engine.Serialize(os);
            saves.Add(os.ToByteArray());
        }
        List<string> failures = new List<string>();
        for (int i = 0; i < CASES; i++)
        {
            byte[] formula = _mutated(formulas[random_.Next(formulas.Count)]);
            _valueOrClearError(() =>
            {
                FormulaData f = new FormulaData();
                f.UnPack(Convert.ToBase64String(formula));
                Formula.Calculate(f).ToString();
                f.ToString();
            }, _hex(formula), failures);
            byte[] script = _mutated(formulas[random_.Next(formulas.Count)]);
            _valueOrClearError(() => engine.Execute(ScriptData.UnPack(Convert.ToBase64String(script)), null, null, 0, 0), _hex(script), failures);
            byte[] save = _mutated(saves[random_.Next(saves.Count)]);
            _valueOrClearError(() =>
            {
                engine.Deserialize(new ByteArrayInputStream(save));
                // A script saved with a wait of 2 runs on the third update, so four frames are
                // enough to execute one whose wait survived the damage.
                for (int frame = 0; frame < 4; frame++)
                {
                    engine.Update();
                }
            }, _hex(save), failures);
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures.GetRange(0, Math.Min(8, failures.Count))));
    }
}
