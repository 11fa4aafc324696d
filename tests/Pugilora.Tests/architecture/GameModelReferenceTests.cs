using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Linq;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;
// The game has a colour-function class of the renderer's namespace too; these tests mean the value.
using Color = velmo.quarn.type.Color;
using Xunit;

namespace Pugilora.Tests.architecture;

/// <summary>
/// The game model (master data, game state, characters, town) and the match simulation run with no host,
/// so no code of theirs may reach the library's renderer, its form stack or the framework's widgets.
/// Which types those are is read from the folders that declare them.
/// </summary>
public class GameModelReferenceTests
{
    private static readonly string[] MODEL_FOLDERS =
    {
        "src/Pugilora/game/data",
        "src/Pugilora/game/state",
        "src/Pugilora/game/chara",
        "src/Pugilora/game/town",
        "src/Pugilora/game/match/sim",
    };

    private static readonly ReferenceScan.SourceTypes[] DRAWING =
    {
        new(typeof(velmo.quarn.IApplication).Assembly, "src/Library/render"),
        new(typeof(velmo.quarn.IApplication).Assembly, "src/Library/form"),
        new(typeof(velmo.framework.data.BaseData).Assembly, "src/Framework/widgets"),
    };

    private static bool _isDrawing(Type type) => DRAWING.Any(folder => folder.Declares(type));

    [Fact]
    public void TheGameModelReachesNeitherTheRendererNorTheFormStack()
    {
        var model = new ReferenceScan.SourceTypes(typeof(cfg.MyConfig).Assembly, MODEL_FOLDERS);
        _assertAllCompiled(model);

        List<ReferenceScan.Finding> findings = model.TopLevelTypes.SelectMany(type => ReferenceScan.Find(type, _isDrawing)).ToList();

        Assert.True(findings.Count == 0,
            "The game model and the match simulation must run with no host, yet they reach drawing code. Move the "
            + "drawing into match/view or a screen, and hand the model plain values (library core types) instead:\n  "
            + string.Join("\n  ", findings.Select(f => $"{f}  (declared in {DRAWING.First(d => d.Declares(f.Target)).Folders})")));
    }

    [Fact]
    public void EveryTypeTheDrawingFoldersDeclareIsFoundCompiled()
    {
        foreach (ReferenceScan.SourceTypes folder in DRAWING) _assertAllCompiled(folder);
        Assert.Contains("velmo.quarn.graphics.Graphics+ARGB", DRAWING[0].Names);
        Assert.Contains("velmo.quarn.ui.SurfaceBase+MotionEventRecord+MultiTouch", DRAWING[1].Names);
    }

    [Theory]
    [InlineData(typeof(Graphics), true)]
    [InlineData(typeof(Graphics.ARGB), true)]
    [InlineData(typeof(ValueStack<int>), true)]
    [InlineData(typeof(Offscreen.RenderMethod), true)]
    [InlineData(typeof(FormBase), true)]
    [InlineData(typeof(SurfaceBase.TouchPoint), true)]
    [InlineData(typeof(OnTouchEventDelegate), true)]
    // The images share the form stack's namespace but are assets, which the model may hold.
    [InlineData(typeof(Image), false)]
    [InlineData(typeof(Color), false)]
    [InlineData(typeof(Rect), false)]
    [InlineData(typeof(Pugilora.Engine.Material), false)]
    public void DrawingTypesAreThoseOfTheRendererAndFormFolders(Type type, bool drawing)
    {
        Assert.Equal(drawing, _isDrawing(type));
    }

    [Theory]
    [InlineData(typeof(DerivesFromAForm), "base type", typeof(FormBase))]
    [InlineData(typeof(AnswersTouchValues), "interface", typeof(TouchValueAccessor))]
    [InlineData(typeof(KeepsARenderer), "field graphics_", typeof(Graphics))]
    [InlineData(typeof(KeepsARendererStruct), "field colour_", typeof(Graphics.ARGB))]
    [InlineData(typeof(ListsMatrices), "field stack_", typeof(Matrix))]
    [InlineData(typeof(ShowsAForm), "property Form", typeof(FormBase))]
    [InlineData(typeof(RaisesTouches), "event Touched", typeof(OnTouchEventDelegate))]
    [InlineData(typeof(TakesARenderer), "method Draw", typeof(Graphics))]
    [InlineData(typeof(ReturnsMatrices), "method Make", typeof(Matrix))]
    [InlineData(typeof(ConstrainsToMatrices), "type parameter T of Pass", typeof(Matrix))]
    [InlineData(typeof(MakesAMatrix), "body of Make", typeof(Matrix))]
    [InlineData(typeof(ReadsARendererStatic), "body of Depth", typeof(Graphics))]
    [InlineData(typeof(NamesCoordinates), "body of Name", typeof(GLCoordinates))]
    [InlineData(typeof(CountsNoRenderers), "body of Count", typeof(Graphics))]
    [InlineData(typeof(MakesAMatrixLater), "body of <Later>", typeof(Matrix))]
    [InlineData(typeof(HidesARenderer), "field graphics_", typeof(Graphics))]
    [InlineData(typeof(ProxiedByAMatrix), "attribute", typeof(Matrix))]
    public void TheCheckerFindsEveryRoadToADrawingType(Type fixture, string member, Type target)
    {
        List<ReferenceScan.Finding> findings = ReferenceScan.Find(fixture, _isDrawing);

        Assert.True(findings.Any(f => f.Member.StartsWith(member, StringComparison.Ordinal) && f.Target == target),
            $"expected {member} to use {target}; found:\n  " + string.Join("\n  ", findings));
        Assert.All(findings, f => Assert.True(f.Owner == fixture || f.Owner.DeclaringType == fixture, f.ToString()));
    }

    [Fact]
    public void CodeThatOnlyHoldsValuesAndImagesPasses()
    {
        Assert.Empty(ReferenceScan.Find(typeof(HoldsValuesAndImages), _isDrawing));
    }

    [Fact]
    public void TheCheckerReadsEveryMethodBodyOfTheLibrary()
    {
        // Every opcode form the compiler emits appears somewhere in the library; a misread operand size
        // would throw on a bad token here. The form stack draws, so it must be found using the renderer.
        var findings = typeof(velmo.quarn.IApplication).Assembly.GetTypes()
            .Where(type => type.DeclaringType is null)
            .SelectMany(type => ReferenceScan.Find(type, DRAWING[0].Declares))
            .ToList();

        Assert.Contains(findings, f => f.Owner == typeof(FormManagerBase) && f.Member.StartsWith("body of ", StringComparison.Ordinal) && f.Target == typeof(Graphics));
    }

    [Theory]
    [InlineData(
        """
        using System;
        // class InAComment
        /* struct AlsoInAComment */
        namespace outer.inner
        {
            [Obsolete("class InAString")]
            public sealed partial class Outer<TKey, TValue> where TKey : class where TValue : struct
            {
                private readonly char brace_ = '{';
                public delegate void Changed(int value);
                internal readonly record struct Point(int X, int Y);
                private enum Mode : byte { A, B }
                public string Run() { foreach (var record in new int[0]) { } return $"{brace_}}}"; }
            }

            public interface IThing<in T> { }
        }

        namespace second { record Plain(int A); }
        """,
        "outer.inner.Outer`2", "outer.inner.Outer`2+Changed", "outer.inner.Outer`2+Point", "outer.inner.Outer`2+Mode",
        "outer.inner.IThing`1", "second.Plain")]
    [InlineData(
        """
        namespace flat;

        public static class Top
        {
            public class Nested { public const string SOURCE = @"class ""Quoted"" {"; }
        }

        public delegate bool Check<T>(T value);
        """,
        "flat.Top", "flat.Top+Nested", "flat.Check`1")]
    public void DeclarationsAreReadWithTheirNamespaceAndNesting(string source, params string[] expected)
    {
        Assert.Equal(expected, ReferenceScan.DeclaredTypeNames(source));
    }

    private static void _assertAllCompiled(ReferenceScan.SourceTypes folder)
    {
        List<string> missing = folder.Unresolved.ToList();
        Assert.True(missing.Count == 0,
            $"{folder.Folders} declare types that {folder.Assembly.GetName().Name} does not hold, so the check would pass them "
            + "unread; the declaration reader has misread their files:\n  " + string.Join("\n  ", missing));
    }

    internal class DerivesFromAForm : FormBase
    {
        public DerivesFromAForm() : base(0) { }
    }

    internal class AnswersTouchValues : TouchValueAccessor
    {
        public TouchValue GetTouchValue(int type, int index) => default;

        public bool SetTouchValue(int type, int value) => false;
    }

    internal class KeepsARenderer
    {
        public Graphics? graphics_ = null;
    }

    internal class KeepsARendererStruct
    {
        public Graphics.ARGB colour_ = new();
    }

    internal class ListsMatrices
    {
        public List<Matrix> stack_ = new();
    }

    internal class ShowsAForm
    {
        public FormBase? Form { get; set; }
    }

    internal class RaisesTouches
    {
        public event OnTouchEventDelegate? Touched;

        public void Raise(TouchEvent e) => Touched?.Invoke(e);
    }

    internal static class TakesARenderer
    {
        public static void Draw(Graphics g) { }
    }

    internal static class ReturnsMatrices
    {
        public static Matrix[]? Make() => null;
    }

    internal static class ConstrainsToMatrices
    {
        public static T Pass<T>(T value) where T : Matrix => value;
    }

    internal static class MakesAMatrix
    {
        public static object Make() => new Matrix();
    }

    internal static class ReadsARendererStatic
    {
        public static int Depth() => Graphics.DepthBits;
    }

    internal static class NamesCoordinates
    {
        public static string Name() => typeof(GLCoordinates).Name;
    }

    internal static class CountsNoRenderers
    {
        public static int Count() => Array.Empty<Graphics>().Length;
    }

    internal static class MakesAMatrixLater
    {
        public static Func<object> Later() => () => new Matrix();
    }

    internal class HidesARenderer
    {
        internal class Inner
        {
            public Graphics? graphics_ = null;
        }
    }

    [DebuggerTypeProxy(typeof(Matrix))]
    internal class ProxiedByAMatrix
    {
    }

    internal class HoldsValuesAndImages
    {
        public Image? face_ = null;
        public List<Rect> areas_ = new();

        public Color Tint(Color colour) => new(colour.GetHashCode());

        public Func<Rect> Later() => () => new Rect();

        public static T First<T>(List<T> items) where T : notnull => items[0];
    }
}
