/*
 * Checks how a settings object built on InterfaceBase fills its fields from text, hands marked
 * fields on to properties or accessors, and is found in the scene by name. VelmoSampleInterface
 * records what it is handed, while InterfaceBaseTest replaces the resource loader and log outputs
 * with lists the tests can read. Most cases go through Created, which sets the text, instantiates
 * the object and calls OnCreate; Start is a later, separate step. Settings, log and scene belong
 * to the process, so each test opens a ProgramScope and destroys its scene objects before closing
 * it.
 */
using System;
using System.Collections.Generic;
using System.Drawing;
using System.Numerics;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.quarn.mono;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.core.config
{
    /// <summary>A settings object with one field of every kind the text can set.</summary>
    public sealed class VelmoSampleInterface : InterfaceBase<VelmoSampleInterface>
    {
        // Assigned only through the settings text, which the compiler cannot see.
#pragma warning disable CS0649, CS0169, CS0414
        private int count_ = 7;
        private long big;
        private float ratio;
        private double exact;
        private bool flag;
        private string title = "";
        private RectangleF area;
        private Vector4 white;
        private Vector4 black;
        private Vector4 redClear;
        private Vector3 position;
        private DateTime when;
        /// <summary>
        /// Public, so the text must not be able to change it; the tests expect it to stay 1.
        /// </summary>
        public int publicValue = 1;

        /// <summary>
        /// The last argument is OnCreate: true hands the field on during OnCreate, false leaves it
        /// until Start. The target property is found from the field name, so pid goes to Pid and
        /// level_ to Level.
        /// </summary>
        [VelmoFrameworkField("Main", "handed on at creation", false, true)]
        private int pid = 3;

        /// <summary>
        /// The two numbers before the flags give the range. With OnCreate false, the value is not
        /// handed on until Start runs.
        /// </summary>
        [VelmoFrameworkField("Main", "handed on at the start", 0, 10, false, false)]
        private int level_ = 4;

        [VelmoFrameworkField("Main", "no property, an accessor", false, true)]
        private bool logCompress = true;

        /// <summary>
        /// Has neither a property Missing nor an accessor, so handing it on must log one error
        /// naming "Missing" and carry on with the rest.
        /// </summary>
        [VelmoFrameworkField("Main", "no property, no accessor", false, true)]
        private int missing_;
#pragma warning restore CS0649, CS0169, CS0414

        /// <summary>
        /// Collects what the property setters and accessors receive, in order, so that tests can
        /// compare the whole hand-over.
        /// </summary>
        public readonly List<string> applied = new List<string>();

        public int Pid
        {
            get => pid;
            // Records the value without storing it, so the field keeps what the text or its
            // initializer gave it.
            set => applied.Add("Pid=" + value);
        }

        public int Level
        {
            get => level_;
            set => applied.Add("Level=" + value);
        }

        public override void OnInitFieldAccessor()
        {
            // Two accessors share one name on purpose. The hand-over uses the later one, so the
            // first never adds its line, although GetFieldAccessor still returns both.
            Add("logCompress", () => logCompress, v => applied.Add("logCompress=" + v));
            Add("logCompress", null, v => applied.Add("second logCompress=" + v));
        }

        public int Count => count_;
        public long Big => big;
        public float Ratio => ratio;
        public double Exact => exact;
        public bool Flag => flag;
        public string Title => title;
        public RectangleF Area => area;
        public Vector4 White => white;
        public Vector4 Black => black;
        public Vector4 RedClear => redClear;
    }

    public sealed class InterfaceBaseTest : IDisposable
    {
        // The settings, the log and the scene of settings objects are the process's.
        private readonly ProgramScope scope_ = new ProgramScope();
        private readonly List<string> lines_ = new List<string>();
        private readonly List<string> errors_ = new List<string>();
        private readonly List<string> asked_ = new List<string>();
        /// <summary>
        /// What the replaced loader returns; null stands for a missing text resource.
        /// </summary>
        private string? text_;

        private sealed class Listener : LogListener
        {
            private readonly List<string> into_;

            /// <summary>
            /// Receives the lines sent to the log listener, which the tests treat as the error
            /// lines.
            /// </summary>
            public Listener(List<string> into) => into_ = into;

            public void OnRecvLog(string? log) => into_.Add(log ?? "");
        }

        public InterfaceBaseTest()
        {
            // Outside editor mode the text is read, which nearly all cases here rely on. The scope
            // field is initialized before this constructor body runs, so it is already open when
            // these process-wide values change.
            Config.QUARN_EDITOR = false;
            Config.PRINT = true;
            velmo.quarn.LibraryContext.Current.LogSink = lines_.Add;
            Log.SetListener(new Listener(errors_));
            // Notes each requested path and reads text_ at the time of the call, so a test can
            // choose its text after this constructor has finished.
            SerializedObjectResources.loader_ = path =>
            {
                asked_.Add(path);
                return text_;
            };
        }

        public void Dispose()
        {
            // The scope takes the test's objects off the scene's list; destroying them runs their own tear-down.
            SceneObject.DestroyAll();
            scope_.Dispose();
        }

        // What the line failures wrote: the debug lines that are not also error lines.
        private List<string> Infos() => lines_.FindAll(l => !errors_.Contains(l));

        private VelmoSampleInterface Created(string text)
        {
            // The text has to be in place before OnCreate, which loads and applies it.
            text_ = text;
            VelmoSampleInterface s = VelmoSampleInterface.Instantiate().GetComponent<VelmoSampleInterface>()!;
            s.OnCreate();
            return s;
        }

        [Fact]
        public void TextFillsNonPublicFieldsOfEveryKind()
        {
            // Covers spaces around values, a carriage return before the line feed, mixed-case
            // booleans and a repeated key. The last line has no line feed, because an empty line
            // after it would be logged and break the check for an empty log.
            VelmoSampleInterface s = Created(
                "count_ =   30\n" +
                "big = 12345678901\r\n" +
                "ratio = 2.5\n" +
                "exact = -0.125\n" +
                "flag = tRuE\n" +
                "title =   two words  \n" +
                "area = (x:10.00, y:20.00, width:100.50, height:50.00)\n" +
                "white = -1\n" +
                "black = -16777216\n" +
                "redClear = 16711680\n" +
                "when = 2024-01-01\n" +
                "ratio = 3.75");
            Assert.Equal(new[] { "SerializedObjects/VelmoSampleInterface" }, asked_);
            Assert.Equal(30, s.Count);
            Assert.Equal(12345678901L, s.Big);
            Assert.Equal(3.75f, s.Ratio);   // the later line wins
            Assert.Equal(-0.125, s.Exact);
            Assert.True(s.Flag);
            Assert.Equal("two words", s.Title);
            Assert.Equal(new RectangleF(10f, 20f, 100.5f, 50f), s.Area);
            // Colours are packed with alpha in the top byte, then red, green and blue, each scaled
            // to 0..1. So -1 is FFFFFFFF, all ones; -16777216 is FF000000, opaque black; and
            // 16711680 is 00FF0000, red with alpha 0.
            Assert.Equal(new Vector4(1, 1, 1, 1), s.White);
            Assert.Equal(new Vector4(0, 0, 0, 1), s.Black);
            Assert.Equal(new Vector4(1, 0, 0, 0), s.RedClear);
            // The field of another type is passed over without a log entry.
            Assert.Empty(Infos());
        }

        /// <summary>
        /// The cases are an unparsable number, a public field, an unknown field, a line without an
        /// equals sign and a rectangle with a negative coordinate.
        /// </summary>
        [Theory]
        [InlineData("count_ = thirty")]
        [InlineData("publicValue = 5")]
        [InlineData("noSuchField = 5")]
        [InlineData("no equals sign")]
        [InlineData("area = (x:-10.00, y:20.00, width:100.50, height:50.00)")]
        public void BadLinesAreLoggedOnceAndChangeNothing(string line)
        {
            VelmoSampleInterface s = Created(line + "\ncount_ = 8");
            // One bad line must give exactly one entry; count_ starts at 7, so reading 8 below
            // proves that parsing went on.
            Assert.Single(Infos());
            Assert.Equal(8, s.Count);   // the next line still applies
            Assert.Equal(1, s.publicValue);
            Assert.Equal(RectangleF.Empty, s.Area);
        }

        [Fact]
        public void EngineVectorsAreRefused()
        {
            // A Vector3 field is refused with a log entry, unlike the DateTime field, which is
            // skipped silently.
            Created("position = 1");
            Assert.Single(Infos());
            Assert.Contains("un suppoerted type", Infos()[0], StringComparison.Ordinal);
        }

        [Fact]
        public void TrailingLineFeedLogsTheEmptyLine()
        {
            // Splitting at the line feed leaves an empty second line, which has no equals sign and
            // is logged like any other bad line.
            VelmoSampleInterface s = Created("count_ = 9\n");
            Assert.Equal(9, s.Count);
            Assert.Single(Infos());
        }

        [Fact]
        public void CreationRunsOnceAndHandsOnTheCreationFields()
        {
            // The text is applied before the hand-over, so Pid receives 12 and not the initial 3.
            VelmoSampleInterface s = Created("pid = 12");
            // The second call must neither load the text again nor hand the fields on again.
            s.OnCreate();
            Assert.Single(asked_);
            Assert.Equal(new[] { "Pid=12", "second logCompress=True" }, s.applied);
            Assert.Single(errors_);
            Assert.Equal("プロパティ「Missing」が見つかりません", errors_[0]);
            // Clearing the list separates what Start hands on from what creation did.
            s.applied.Clear();
            s.Start();
            Assert.Equal(new[] { "Level=4" }, s.applied);
        }

        [Fact]
        public void InsideTheEditorNoTextIsReadButFieldsAreHandedOn()
        {
            Config.QUARN_EDITOR = true;
            VelmoSampleInterface s = Created("pid = 12");
            Assert.Empty(asked_);
            // The text says 12, but it is not read in the editor, so the initial value 3 is handed
            // on.
            Assert.Contains("Pid=3", s.applied);
        }

        [Fact]
        public void NoTextResourceStillRunsInit()
        {
            // A null text means no resource was found: nothing is parsed or logged, yet the fields
            // are still handed on.
            VelmoSampleInterface s = Created(null!);
            Assert.Single(asked_);
            Assert.Contains("Pid=3", s.applied);
            Assert.Empty(Infos());
        }

        [Fact]
        public void AccessorsAreRebuiltOnEveryCall()
        {
            VelmoSampleInterface s = Created("");
            // Each call starts a fresh list. If OnInitFieldAccessor added to the old one, the
            // second call would return 4 entries.
            Assert.Equal(2, s.GetFieldAccessor().Length);
            VelmoFrameworkFieldAccessor[] again = s.GetFieldAccessor();
            Assert.Equal(2, again.Length);
            Assert.Equal("logCompress", again[0].Name);
            Assert.Equal(true, again[0].GetMethod!());
        }

        // The object's name is the middle the class-name pattern finds, found without building the pattern.
        [Theory]
        [InlineData("VelmoSampleInterface")]
        [InlineData("FrameworkSettings")]
        [InlineData("VelmoInterface")]
        [InlineData("VelmoXInterface")]
        [InlineData("VelmoAInterfaceBInterface")]
        [InlineData("VelmoA_Interface")]
        [InlineData("Velmo_VelmoGameInterfaceX")]
        [InlineData("MyVelmoVelmoInterface")]
        [InlineData("VelmoInterfaceInterface")]
        public void TheObjectNameIsWhatTheClassNamePatternFinds(string className)
        {
            // The group is greedy and needs at least one letter or digit.
            // VelmoAInterfaceBInterface gives AInterfaceB, VelmoInterface gives null, and
            // Velmo_VelmoGameInterfaceX gives Game, because the underscore makes the first Velmo
            // fail.
            var m = System.Text.RegularExpressions.Regex.Match(className, "Velmo([a-zA-Z0-9]+)Interface", System.Text.RegularExpressions.RegexOptions.CultureInvariant);
            Assert.Equal(m.Success ? m.Groups[1].Value : null, InterfaceNames.Middle(className));
        }

        [Fact]
        public void SceneObjectByName()
        {
            // The name is the middle of the class name. FrameworkSettings has no such middle, so
            // its object below takes the full class name.
            Assert.Equal("Sample", VelmoSampleInterface.Name);
            Assert.False(VelmoSampleInterface.Exist());
            // Asking for the instance does not create it; Instantiate does, and a second
            // Instantiate returns the same object.
            Assert.Null(VelmoSampleInterface.GetInstance());
            SceneObject o = VelmoSampleInterface.Instantiate();
            Assert.Same(o, VelmoSampleInterface.Instantiate());
            Assert.True(VelmoSampleInterface.Exist());
            Assert.Same(o.GetComponent<VelmoSampleInterface>(), VelmoSampleInterface.GetInstance());
            Assert.Null(o.Parent);
            // The shared parent is not there until a settings object of a framework namespace is
            // instantiated.
            Assert.Null(SceneObject.Find("VelmoFramework"));

            SceneObject f = Pugilora.Tests.framework.FrameworkSettings.Instantiate();
            Assert.Equal("FrameworkSettings", f.Name);
            Assert.NotNull(f.Parent);
            Assert.Equal("VelmoFramework", f.Parent!.Name);
            Assert.Same(f, f.Parent.Children[0]);
        }

        /// <summary>The attribute alone needs no settings object, so this runs beside other tests.</summary>
        public class TheAttribute
        {
            [Fact]
            public void AttributeDefaults()
            {
                VelmoFrameworkFieldAttribute a = new VelmoFrameworkFieldAttribute("F", "S", true, false);
                // This constructor takes no range and leaves both limits as NaN. NaN never equals
                // itself under ==, so the check needs IsNaN.
                Assert.True(double.IsNaN(a.Minimum) && double.IsNaN(a.Maximum));
                Assert.Equal(("F", "S", true, false), (a.Folder, a.Summary, a.PlayingReadOnly, a.OnCreate));
            }
        }
    }
}

namespace Pugilora.Tests.framework
{
    /// <summary>A settings object of a framework namespace: it lives under the shared parent object.</summary>
    public sealed class FrameworkSettings : InterfaceBase<FrameworkSettings>
    {
    }
}
