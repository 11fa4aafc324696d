using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Linq;
using System.Reflection;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;
// The game has a colour-function class of the renderer's namespace too; these tests mean the value.
using Color = velmo.quarn.type.Color;
using Xunit;

namespace Pugilora.Tests.architecture;

/// <summary>
/// The game model's pure core (master data, the state of a play, the match simulation) runs with no
/// host, so nothing it reaches, however far through the game's own code, may be the library's renderer
/// or form stack, or the framework's forms, engines, surfaces and widgets. The town and the characters
/// draw themselves, but only in their <c>*.Draw.cs</c> files: what their other files declare (their
/// state and rules) is under the same ban. Which types are forbidden is read from the folders that
/// declare them.
/// </summary>
public class GameModelReferenceTests
{
    private static readonly string[] PURE_CORE =
    {
        "src/Pugilora/game/data",
        "src/Pugilora/game/util/save",
        "src/Pugilora/game/state",
        "src/Pugilora/game/match/sim",
    };

    private static readonly string[] DRAWN_MODEL =
    {
        "src/Pugilora/game/town",
        "src/Pugilora/game/chara",
    };

    private const string DRAWING_FILE = ".Draw.cs";

    private static readonly Assembly LIBRARY = typeof(velmo.quarn.IApplication).Assembly;
    private static readonly Assembly FRAMEWORK = typeof(velmo.framework.data.BaseData).Assembly;
    private static readonly Assembly GAME = typeof(cfg.MyConfig).Assembly;

    private static readonly ReferenceScan.SourceTypes[] FORBIDDEN =
    {
        new(LIBRARY, "src/Library/render"),
        // The form stack, its surfaces and touches, and the save lock the form manager holds over each update.
        new(LIBRARY, "src/Library/form"),
        // The canvas with its keys, soft labels and panels, and the application root that runs the frames.
        new(LIBRARY, "src/Library/app"),
        // The framework's forms with their form engines, its surfaces (game view, pad, banner) and widgets.
        new(FRAMEWORK, "src/Framework/core/form", "src/Framework/core/surface", "src/Framework/widgets"),
        // The forms and panels that sit among other things: the language form, the name panel.
        new(FRAMEWORK, "src/Framework/core/service/LanguageForm.cs", "src/Framework/panel"),
        // The framework's engine and root: the start-up with its registry (which makes the surfaces,
        // widgets and form engines), the application object, and the application data that holds the
        // top-level forms.
        new(FRAMEWORK, "src/Framework/core/main/VelmoEngine.cs", "src/Framework/core/main/VelmoEngine.Types.cs",
            "src/Framework/core/main/VfMain.cs", "src/Framework/core/main/VfAppData.cs"),
    };

    private static bool _isForbidden(Type type) => FORBIDDEN.Any(folder => folder.Declares(type));

    // Only the game's code is entered; the layers below count by what the game is seen to use of them.
    // Entering them would charge the model with their own ties, which their layers answer for: the
    // stream utility's static set-up names the form stack's ids, the framework's tables watch forms
    // finish, and its data packs are made through the engine's registry.
    private static readonly ReferenceWalk GAME_WALK = new(_isForbidden, GAME);

    private static readonly ReferenceWalk FIXTURE_WALK = new(_isForbidden, typeof(GameModelReferenceTests).Assembly);

    [Fact]
    public void ThePureCoreReachesNoForbiddenType()
    {
        var core = new ReferenceScan.SourceTypes(GAME, PURE_CORE);
        core.AssertAllCompiled();

        List<ReferenceWalk.Reach> reaches = GAME_WALK.From(core.TopLevelTypes);

        Assert.True(reaches.Count == 0,
            "The master data, the state of a play and the match simulation must run with no host, yet they reach "
            + "the renderer, a form, an engine or a surface. Move the drawing into match/view or a screen and what "
            + "holds forms into main/, and hand the core plain values (library core types) instead:\n  " + _list(reaches));
    }

    [Fact]
    public void TheTownAndTheCharactersDrawOnlyInTheirDrawFiles()
    {
        var drawn = new ReferenceScan.SourceTypes(GAME, DRAWN_MODEL);
        drawn.AssertAllCompiled();
        // The game's PDB is there and places its methods in their files.
        Assert.Contains(ReferenceWalk.SourceFiles(typeof(ext.util.Lib).TypeInitializer!), file => file.EndsWith("Lib.Numbers.cs", StringComparison.Ordinal));

        List<ReferenceWalk.Reach> reaches = GAME_WALK.From(drawn.TopLevelTypes, _isRule);

        Assert.True(reaches.Count == 0,
            $"The town's and the characters' state and rules must tick with no host, yet members outside their "
            + $"*{DRAWING_FILE} files reach the renderer, a form, an engine or a surface. Move the drawing into the "
            + $"type's {DRAWING_FILE} partial file, and keep the rules from calling it:\n  " + _list(reaches));
    }

    [Fact]
    public void EveryTypeTheForbiddenFoldersDeclareIsFoundCompiled()
    {
        foreach (ReferenceScan.SourceTypes folder in FORBIDDEN) folder.AssertAllCompiled();
        Assert.Contains("velmo.quarn.graphics.Graphics+ARGB", FORBIDDEN[0].Names);
        Assert.Contains("velmo.quarn.ui.SurfaceBase+MotionEventRecord+MultiTouch", FORBIDDEN[1].Names);
        Assert.Contains("velmo.quarn.Canvas", FORBIDDEN[2].Names);
        Assert.Contains("velmo.framework.system.form.LanguageForm", FORBIDDEN[4].Names);
    }

    [Theory]
    [InlineData(typeof(Graphics), true)]
    [InlineData(typeof(Graphics.ARGB), true)]
    [InlineData(typeof(ValueStack<int>), true)]
    [InlineData(typeof(Offscreen.RenderMethod), true)]
    [InlineData(typeof(FormBase), true)]
    [InlineData(typeof(SurfaceBase.TouchPoint), true)]
    [InlineData(typeof(OnTouchEventDelegate), true)]
    [InlineData(typeof(velmo.framework.ui.VfFormBase), true)]
    [InlineData(typeof(velmo.framework.ui.VfTalkFormEngine), true)]
    [InlineData(typeof(velmo.framework.ui.VfGameView), true)]
    [InlineData(typeof(velmo.framework.ui.VfMenuComponent), true)]
    [InlineData(typeof(velmo.framework.VelmoEngine.Types), true)]
    [InlineData(typeof(velmo.framework.VfAppData), true)]
    [InlineData(typeof(vfw.panel.MainPanel), true)]
    // The images share the form stack's namespace but are assets, which the model may hold.
    [InlineData(typeof(Image), false)]
    [InlineData(typeof(Color), false)]
    [InlineData(typeof(Rect), false)]
    [InlineData(typeof(Pugilora.Engine.Material), false)]
    // The framework's data packs, soft keys and registry entries are no forms, whatever namespace they share.
    [InlineData(typeof(velmo.framework.ui.VfDataPack), false)]
    [InlineData(typeof(velmo.framework.ui.SoftButton), false)]
    [InlineData(typeof(velmo.framework.TypeWrapper), false)]
    public void ForbiddenTypesAreThoseOfTheNamedFolders(Type type, bool forbidden)
    {
        Assert.Equal(forbidden, _isForbidden(type));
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
        List<ReferenceScan.Finding> findings = ReferenceScan.Find(fixture, _isForbidden);

        Assert.True(findings.Any(f => f.Member.StartsWith(member, StringComparison.Ordinal) && f.Target == target),
            $"expected {member} to use {target}; found:\n  " + string.Join("\n  ", findings));
        Assert.All(findings, f => Assert.True(f.Owner == fixture || f.Owner.DeclaringType == fixture, f.ToString()));
    }

    [Fact]
    public void CodeThatOnlyHoldsValuesAndImagesPasses()
    {
        Assert.Empty(ReferenceScan.Find(typeof(HoldsValuesAndImages), _isForbidden));
    }

    [Theory]
    [InlineData(typeof(WalkFixtures.UsesTheRenderer), "Run", typeof(Graphics))]
    [InlineData(typeof(WalkFixtures.FramesThroughAUtility), "Run > Frame > Paint", typeof(Graphics))]
    [InlineData(typeof(WalkFixtures.ReadsAGetter), "Run > get_Depth", typeof(Graphics))]
    [InlineData(typeof(WalkFixtures.RunsALambda), "Run > Later > <Later>b__", typeof(Matrix))]
    [InlineData(typeof(WalkFixtures.CallsALocalFunction), "Run > Nested > <Nested>g__Make", typeof(Matrix))]
    [InlineData(typeof(WalkFixtures.ReadsAStatic), "Run > count_ > .cctor", typeof(Matrix))]
    [InlineData(typeof(WalkFixtures.CallsAStatic), "Run > Count > .cctor", typeof(Matrix))]
    [InlineData(typeof(WalkFixtures.MakesAFormLikeThing), "Run", typeof(FormBase))]
    [InlineData(typeof(WalkFixtures.LeakyStall), "Tick > Glow", typeof(Graphics))]
    [InlineData(typeof(WalkFixtures.LeakyStall), "lamp_", typeof(Matrix))]
    public void TheWalkFollowsEveryRoadToAForbiddenType(Type fixture, string road, Type target)
    {
        string[] expected = road.Split(" > ");

        List<ReferenceWalk.Reach> reaches = FIXTURE_WALK.From([fixture], _isRule);

        Assert.True(reaches.Any(r => r.Target == target && r.Steps[0].Owner == fixture && r.Steps.Count == expected.Length
                && r.Steps.Zip(expected).All(step => step.First.Member.StartsWith(step.Second, StringComparison.Ordinal))),
            $"expected {road} → {target}; found:\n  " + _list(reaches));
    }

    /// <summary>
    /// The pure members of a utility that also draws, a town-style type that draws only in its Draw file
    /// (with a closure there holding the renderer), and code holding only values pass.
    /// </summary>
    [Theory]
    [InlineData(typeof(WalkFixtures.UsesThePureHalf))]
    [InlineData(typeof(WalkFixtures.Stall))]
    [InlineData(typeof(HoldsValuesAndImages))]
    public void CodeThatReachesOnlyPureMembersPasses(Type fixture)
    {
        Assert.Empty(FIXTURE_WALK.From([fixture], _isRule));
    }

    [Fact]
    public void TheCheckerReadsEveryMethodBodyOfTheLibrary()
    {
        // Every opcode form the compiler emits appears somewhere in the library; a misread operand size
        // would throw on a bad token here. The form stack draws, so it must be found using the renderer.
        var findings = typeof(velmo.quarn.IApplication).Assembly.GetTypes()
            .Where(type => type.DeclaringType is null)
            .SelectMany(type => ReferenceScan.Find(type, FORBIDDEN[0].Declares))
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
    [InlineData(
        """
        #if GENERATOR
        namespace tool.side;
        #else
        namespace game.side;
        #endif

        #region kept
        public sealed class AfterTheBranch
        {
            private sealed class Inner { }
        }
        #endregion
        """,
        "game.side.AfterTheBranch", "game.side.AfterTheBranch+Inner")]
    public void DeclarationsAreReadWithTheirNamespaceAndNesting(string source, params string[] expected)
    {
        Assert.Equal(expected, ReferenceScan.DeclaredTypeNames(source));
    }

    // A method belongs to the rules unless all its lines are in a Draw file. One without lines (abstract,
    // extern, made whole by the compiler) counts with the rules too: a drawing hook meant for overriding
    // is a virtual method with a body in the Draw file. The PDB places methods only, so fields count as
    // state wherever they are declared.
    private static bool _isRule(MethodBase method)
    {
        IReadOnlyList<string> files = ReferenceWalk.SourceFiles(method);
        return files.Count == 0 || !files.All(file => file.EndsWith(DRAWING_FILE, StringComparison.Ordinal));
    }

    private static string _list(List<ReferenceWalk.Reach> reaches) =>
        string.Join("\n  ", reaches.Select(r => $"{r}  (declared in {FORBIDDEN.First(f => f.Declares(r.Target)).Folders})"));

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
