/*
 * Passes small layouts, written as strings, through the two stages a layout file goes through and
 * checks what comes out. LayoutReader.Read turns text into a LayoutFile and refuses what is wrong
 * in a line or repeats an earlier one. LayoutValidator.Validate then takes that model and refuses
 * references, names and jumps that do not fit together. Both stages report through
 * LayoutException, so the tests compare its file, line and reason. The tests share only two
 * constants, and each builds its own model, so they can run in any order.
 */
using System.Linq;
using MyFormEditor;
using Xunit;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>
/// Reading and checking screen layout files: what a layout says arrives in the model, and every
/// malformed or inconsistent line is refused with the file and the line.
/// </summary>
public class LayoutReaderTests
{
    /// <summary>
    /// Read takes the text as a separate argument, so this name serves to label the source: it
    /// comes back in LayoutException.File and at the start of the message.
    /// </summary>
    private const string FILE = "test/Sample.layout";

    /// <summary>
    /// A raw string drops the indentation of its closing quotes from each line, so "screen" starts
    /// in the first column and an element's properties keep two spaces. The test below relies on
    /// the exact values here, including the gap between uids 3 and 7 and the escaped quotes in the
    /// text.
    /// </summary>
    private const string SAMPLE = """
        # 見本
        screen SubFormSample
        canvas 240 300 -11 -58 200
        form popup
        open fade
        soft NONE NEXT
        variable msg_ text
        variable count_ int 3
        variable shown_ bool yes
        arguments msg_
        events OPENED DONE
        timeline 30 playing
        event 5 id OPENED sound SE_BUTTON
        event 22 id DONE wait 3 goto OPENED
        sound LEFT RIGHT SE_BUTTON

        element 3 window
          size 240 154
          title "メッセージ"
        element 7 text   # 本文
          parent 3 centre bottom
          at 0 -10
          style shadow
          text "<0> \"よし\""
          fill msg_
          key 1 7 tween linear at 0 4 alpha 128 colour 255 64 64 soft NONE OK
          key 8 2 hidden touch
        """;

    /// <summary>
    /// Reads one layout that uses most kinds of statement and compares the model with it piece by
    /// piece. A change to SAMPLE has to be matched by the asserts here, since they repeat its
    /// numbers and names.
    /// </summary>
    [Fact]
    public void ALayoutsSettingsVariablesEventsElementsAndTracksArriveAsWritten()
    {
        LayoutFile layout = LayoutReader.Read(FILE, SAMPLE);
        // Nothing is returned to assert on: the step passes by not throwing. It means the cues,
        // soft labels and key ids in SAMPLE must be names that GameLayoutNames knows.
        LayoutValidator.Validate(layout, GameLayoutNames.INSTANCE);

        Assert.Equal("SubFormSample", layout.ClassName);
        Assert.Equal(new[] { 240, 300, -11, -58, 200 }, layout.Setting("canvas")!.Args.Select(a => a.Int));
        // The index counts within a variable's own type, not over the whole list. The three
        // variables have three different types, so each is number 0 of its kind.
        Assert.Equal(new[] { ("msg_", LayoutVariable.TYPE.Text, 0), ("count_", LayoutVariable.TYPE.Int, 0), ("shown_", LayoutVariable.TYPE.Bool, 0) },
            layout.Variables.Select(v => (v.Name, v.Type, v.Index)));
        Assert.Equal(new[] { "OPENED", "DONE" }, layout.EventNames);
        LayoutFrameEvent done = layout.Events[1];
        // The words after the frame number fill separate fields: "wait 3" gives WaitFrame 3 and
        // "goto OPENED" gives GotoId. IsEnd stays false because the line has no "end".
        Assert.Equal((22, "DONE", "OPENED", 3, false), (done.Frame, done.Id, done.GotoId, done.WaitFrame, done.IsEnd));
        // The cue is kept as the name written in the layout, not as a resolved sound number.
        Assert.Equal("SE_BUTTON", layout.Events[0].Sound!.Value.Value);

        // Elements keep the order of the file, and their uids need not be consecutive.
        Assert.Equal(new[] { 3, 7 }, layout.Elements.Select(e => e.Uid));
        LayoutElement text = layout.Element(7)!;
        Assert.Equal((3, LayoutElement.H.Centre, LayoutElement.V.Bottom), (text.Parent, text.AnchorH, text.AnchorV));
        // Each \" has become a plain quote, while the <0> mark is left as it stands. The comment
        // after "element 7 text" on its own line has not disturbed the element either.
        Assert.Equal("<0> \"よし\"", text.Get("text")![0].Value);
        // A top-level element without a parent line stands in the screen from its top left.
        Assert.Equal((LayoutElement.SCREEN, LayoutElement.H.Left, LayoutElement.V.Top), (layout.Element(3)!.Parent, layout.Element(3)!.AnchorH, layout.Element(3)!.AnchorV));

        LayoutKeyFrame first = text.Track[0], second = text.Track[1];
        // "key 1 7" is a start and a length, not a start and an end: it covers frames 1 to 7, and
        // the next key frame takes over at 8. The word "linear" is what sets IsConstSpeed.
        Assert.Equal((1, 7, true, true, 0, 4, 128, 255), (first.Start, first.Frames, first.IsTween, first.IsConstSpeed, first.X, first.Y, first.Alpha, first.Red));
        Assert.Equal(new[] { "NONE", "OK" }, first.SoftLabels);
        // What a key frame leaves out is the element's own.
        Assert.Null(first.Width);
        // "hidden" and "touch" are independent switches, so a key frame can be invisible and still
        // take touches. X is null, not 0, because this key frame has no "at".
        Assert.Equal((false, true, (int?)null), (second.IsVisible, second.IsTouchEnable, second.X));
    }

    /// <summary>
    /// Each row holds the elements and the names expected for uids 3 and 4, where an empty string
    /// means the element has no name. The last row shows that a name may be a single letter, may
    /// contain digits and may end in an underscore.
    /// </summary>
    [Theory]
    [InlineData("element 3 rect\n  name start_button\nelement 4 rect\n", "start_button", "")]
    [InlineData("element 3 rect\nelement 4 rect\n  name slot_2\n", "", "slot_2")]
    [InlineData("element 3 rect\n  name a\nelement 4 rect\n  parent 3\n  name a_b9_\n", "a", "a_b9_")]
    public void AnElementMayCarryANameItIsFoundBy(string elements, string three, string four)
    {
        LayoutFile layout = LayoutReader.Read(FILE, "screen A\n" + elements);
        LayoutValidator.Validate(layout, GameLayoutNames.INSTANCE);
        // An unnamed element has a null Name, turned into an empty string here to match the rows.
        Assert.Equal((three, four), (layout.Element(3)!.Name ?? "", layout.Element(4)!.Name ?? ""));
        foreach (LayoutElement e in layout.Elements.Where(e => e.Name != null))
        {
            // The lookup must give back the very element in the list, not an equal copy.
            Assert.Same(e, layout.Named(e.Name!));
        }
        // An unknown name gives null rather than an exception, so a caller has to check for it.
        Assert.Null(layout.Named("missing"));
    }

    /// <summary>
    /// Faults that Read finds by itself, without the validator. Each text is a whole layout, so its
    /// lines count from 1, and a repeated statement is reported at the second one, with the first
    /// named in the reason. Limits are tried just outside the range, such as 241 for a font size
    /// that may reach 240. The grid of 65536 by 65536 has 4294967296 cells, which wraps to 0 in 32
    /// bits, so the cell limit must be checked in a way that survives overflow.
    /// </summary>
    [Theory]
    [InlineData("canvas 240 300\n", 1, "the first statement is \"screen CLASS\"")]
    [InlineData("screen A\nscreen B\n", 2, "the screen is named twice (first on line 1)")]
    [InlineData("screen A\nbackground red\n", 2, "unknown setting \"background\"")]
    [InlineData("screen A\ntimeline long\n", 2, "\"timeline\" takes integer [name], not \"timeline long\"")]
    [InlineData("screen A\nelement 2 window\n", 2, "element uids start at 3 (2 is the root canvas)")]
    [InlineData("screen A\nelement 3 button\n", 2, "unknown element kind \"button\"")]
    [InlineData("screen A\nelement 3 rect\nelement 3 rect\n", 3, "the uid 3 is given twice (first on line 2)")]
    [InlineData("screen A\nelement 3 rect\n  image com 1\n", 3, "a rect element has no property \"image\"")]
    [InlineData("screen A\nelement 3 rect\n  timeline 30\n", 3, "\"timeline\" is a setting of the screen: settings stand before the first element")]
    [InlineData("screen A\nelement 3 rect\n  size 1 2\n  size 3 4\n", 4, "\"size\" is given twice for element 3 (first on line 3)")]
    [InlineData("screen A\nelement 3 rect\n  parent 3 centre\n", 3, "a parent's anchors come in pairs: left|centre|right, then top|middle|bottom")]
    [InlineData("screen A\nelement 3 rect\n  parent 3 centre top left\n", 3, "\"parent\" takes integer-or-name [name] [name], not \"parent 3 centre top left\"")]
    [InlineData("screen A\nelement 3 rect\n  parent window\n", 3, "a parent is \"screen\" or an element's uid, not window")]
    [InlineData("screen A\nelement 3 rect\n  parent screen middle top\n", 3, "a horizontal anchor is left, centre or right, not middle")]
    [InlineData("screen A\nelement 3 text\n  text \"open\n", 3, "a text is not closed with \"")]
    [InlineData("screen A\nelement 3 text\n  text \"a\\q\"\n", 3, "unknown escape \\q in a text")]
    [InlineData("screen A\nelement 3 rect\n  at 1x 2\n", 3, "\"1x\" is neither a number nor a name")]
    [InlineData("screen A\nelement 3 rect\n  key 0 0\n", 3, "a key frame starts at frame 0 or later and lasts 1 frame or more")]
    [InlineData("screen A\nelement 3 rect\n  key 0 2 at 4\n", 3, "at needs an integer after it")]
    [InlineData("screen A\nelement 3 rect\n  key 0 2 glow\n", 3, "a key frame has no value \"glow\"")]
    [InlineData("screen A\nvariable msg text\n", 2, "the variable msg does not end with an underscore, as fields do")]
    [InlineData("screen A\nvariable a_ list\n", 2, "a variable is text, int, bool or float, not list")]
    [InlineData("screen A\nvariable a_ int \"3\"\n", 2, "the default \"3\" is no int value")]
    [InlineData("screen A\nvariable a_ int\nvariable a_ text\n", 3, "the variable a_ is declared twice (first on line 2)")]
    [InlineData("screen A\nevent 3 jingle\n", 2, "a jingle needs its sound cue")]
    [InlineData("screen A\nevent 3 loud\n", 2, "an event says id, goto, sound, jingle, stop, wait or end, not loud")]
    [InlineData("screen A\nelement 3 rect\n  name ok\nelement 4 rect\n  name ok\n", 5, "the name ok is given twice (first to element 3 on line 3)")]
    [InlineData("screen A\nelement 3 rect\n  name ok\n  name other\n", 4, "\"name\" is given twice for element 3 (first on line 3)")]
    [InlineData("screen A\nelement 3 rect\n  name StartButton\n", 3, "the name StartButton is not lower snake case")]
    [InlineData("screen A\nelement 3 rect\n  name _start\n", 3, "the name _start is not lower snake case")]
    [InlineData("screen A\nelement 3 rect\n  name start.button\n", 3, "the name start.button is not lower snake case")]
    [InlineData("screen A\nelement 3 rect\n  name start-button\n", 3, "\"start-button\" is neither a number nor a name")]
    [InlineData("screen A\nelement 3 rect\n  name 7\n", 3, "\"name\" takes name, not \"name 7\"")]
    [InlineData("screen A\nelement 3 rect\n  name \"start\"\n", 3, "\"name\" takes name, not")]
    [InlineData("screen A\nelement 3 rect\n  name a b\n", 3, "\"name\" takes name, not \"name a b\"")]
    [InlineData("screen A\nname start\n", 2, "unknown setting \"name\"")]
    [InlineData("screen A\nelement 3 text\n  font 65535\n", 3, "a font size is 0 to 240, not 65535")] // would hang the draw
    [InlineData("screen A\nelement 3 balloon\n  font -1\n", 3, "a font size is 0 to 240, not -1")]
    [InlineData("screen A\nelement 3 window\n  titlefont 241\n", 3, "a font size is 0 to 240, not 241")]
    [InlineData("screen A\nelement 3 list\n  grid 1 -6 1 6\n", 3, "a list's grid counts are 0 or more, not -6")]
    [InlineData("screen A\nelement 3 list\n  grid 1 6 1 -2147483648\n", 3, "a list's grid counts are 0 or more, not -2147483648")]
    [InlineData("screen A\nelement 3 list\n  grid 65536 65536 1 1\n", 3, "a list's grid holds at most 65536 cells")]
    [InlineData("screen A\nelement 3 list\n  grid 1 1 1 2147483647\n", 3, "a list's grid holds at most 65536 cells")]
    public void AMalformedLineIsRefusedWithTheFileAndItsLine(string text, int line, string reason)
    {
        // Assert.Throws accepts this exact type only, so a stray FormatException or index error
        // from the reader fails the row.
        LayoutException e = Assert.Throws<LayoutException>(() => LayoutReader.Read(FILE, text));
        Assert.Equal((FILE, line), (e.File, e.Line));
        // Only the start is compared, which lets a row leave out the tail of a reason, as the one
        // for a quoted name does.
        Assert.StartsWith(reason, e.Reason);
        // The message puts the place before the reason, for example "test/Sample.layout(2): ".
        Assert.StartsWith(FILE + "(" + line + "): ", e.Message);
    }

    [Theory]
    [InlineData("element 4 rect\n  parent 9\n", 3, "the parent 9 of element 4 is no element of this layout")]
    [InlineData("element 4 rect\n  parent 5\nelement 5 rect\n", 3, "the parent 5 stands after element 4: parents come before their children")]
    [InlineData("element 4 rect\n  touch click JUMP\n", 3, "no key id JUMP")]
    [InlineData("element 4 rect\n  touch click MAX\n", 3, "no key id MAX")]
    [InlineData("element 4 rect\n  touch tap _1\n", 3, "\"touch\" is click, enter, press, down, up, not tap")]
    [InlineData("element 4 rect\n  touchcustom click NOWHERE\n", 3, "no custom key NOWHERE")]
    [InlineData("element 4 nineslice\n  image window NINE_SLICE_99\n", 3, "no picture NINE_SLICE_99 in the pack window")]
    [InlineData("element 4 nineslice\n  image attic 1\n", 3, "no picture 1 in the pack attic")]
    [InlineData("element 4 nineslice\n  image com 9999\n", 3, "no picture 9999 in the pack com")]
    [InlineData("element 4 nineslice\n  image com 1\n  press\n", 4, "a press effect needs the element's touch")]
    [InlineData("element 4 image\n", 2, "a image element needs its \"image\"")]
    [InlineData("element 4 text\n  text \"a\"\n  fill nothing_\n", 4, "a text is filled from a text or number variable, and nothing_ is none")]
    // Only a number image spells a formatted amount from a text; a sprite's frame stays a number.
    [InlineData("variable a_ text\nelement 4 sprite\n  seb game STATUS_ICON\n  frame a_\n", 5, "\"frame\" is a number or a number variable, and a_ is none")]
    [InlineData("variable a_ bool\nelement 4 number\n  seb num NUM_10X12\n  value a_\n", 5, "\"value\" is a number or a number variable, and a_ is none")]
    [InlineData("element 4 text\n  text \"a\"\n  reveal 1000\n", 4, "\"reveal\" is for texts of style layout")]
    [InlineData("element 4 text\n  style fancy\n", 3, "a text's style is plain, shadow, title, bold, box, layout, not fancy")]
    [InlineData("element 4 rect\n  visible shown_\n", 3, "the visibility shown_ is no bool variable of the layout")]
    [InlineData("element 4 rect\n  key 0 2 soft NONE LATER\n", 3, "no soft label LATER")]
    [InlineData("element 4 module\n  screen SubFormNowhere\n", 3, "no layout makes the screen SubFormNowhere")]
    [InlineData("element 4 module\n  screen PracticeCourse\n  frame 1\n", 4, "a module's \"frame\" is a number variable")]
    [InlineData("element 4 list\n  grid 1 5 1 3\n  cell 20 10\n", 2, "a list element needs its \"line\"")]
    [InlineData("element 4 list\n  grid 1 5 1 3\n  line 10\n  cell 20 10\n  select sideways\n", 6, "\"select\" is down, up, not sideways")]
    [InlineData("element 4 list\n  grid 1 5 1 3\n  line 10\n  cell 20 10\nelement 5 rect\n  parent 4\nelement 6 window\n  parent 5\n", 8, "a window cannot stand in a list's rows")]
    [InlineData("element 4 balloon\n  text \"a\"\n  colour green\n", 4, "\"colour\" is blue, red, black, shadow, not green")]
    [InlineData("soft NONE LATER\n", 2, "no soft label LATER")]
    [InlineData("bgm music SE_NOWHERE\n", 2, "no sound cue SE_NOWHERE")]
    [InlineData("bgm music\n", 2, "\"bgm\" is none, or music or jingle with its cue")]
    [InlineData("sound LEFT 999\n", 2, "no sound cue 999")]
    [InlineData("arguments msg_\n", 2, "the argument msg_ is no variable of the layout")]
    [InlineData("message 4\nelement 4 rect\n", 2, "the message is a text element of style layout that reveals its text")]
    [InlineData("event 3 end\n", 2, "an event needs the screen's timeline")]
    [InlineData("timeline 10\nevent 10 end\n", 3, "the event's frame 10 lies beyond the timeline's 10 frames")]
    [InlineData("events GO STOP\ntimeline 10\nevent 1 id GO\n", 2, "the event name STOP is used by no event")]
    [InlineData("timeline 10\nevent 1 id GO\n", 3, "no event name GO among the layout's events")]
    [InlineData("events GO\ntimeline 10\nevent 1 id GO goto BACK\n", 4, "no event name BACK among the layout's events")]
    [InlineData("events A B\ntimeline 10\nevent 1 id A goto B\nevent 2 id B goto A\n", 4, "the jumps from this event go round in a circle")]
    public void ALayoutThatDoesNotHoldTogetherIsRefusedWithTheLineAtFault(string body, int line, string reason)
    {
        // This stands outside Assert.Throws on purpose: a body the reader already refuses fails
        // the test here, so each row proves a fault that the validator finds.
        LayoutFile layout = LayoutReader.Read(FILE, "screen A\n" + body);
        LayoutException e = Assert.Throws<LayoutException>(() => LayoutValidator.Validate(layout, GameLayoutNames.INSTANCE));
        // Unlike the reader's rows, the whole reason must match here, so rewording a message means
        // changing its row.
        Assert.Equal((FILE, line, reason), (e.File, e.Line, e.Reason));
    }

    /// <summary>
    /// The events are those of the circle refused in the table above, except that B also says
    /// "end". That one word turns the refusal into a pass.
    /// </summary>
    [Fact]
    public void AnEndBreaksAJumpChainAndEveryCommittedLayoutHoldsTogether()
    {
        // An end event closes the screen: the jump it names is never taken, so no circle arises.
        LayoutFile layout = LayoutReader.Read(FILE, "screen A\nevents A B\ntimeline 10\nevent 1 id A goto B\nevent 2 id B end goto A\n");
        LayoutValidator.Validate(layout, GameLayoutNames.INSTANCE);

        // Walks the whole list of layout screens, so a new entry is covered without a change here,
        // and an exception while its layout is fetched fails the test.
        foreach (LayoutScreens.Entry screen in LayoutScreens.All)
        {
            // The class an entry is listed under must be the one its layout's "screen" line names.
            Assert.Equal(screen.ClassName, LayoutLibrary.Get(screen.Layout).ClassName);
        }
        Assert.Equal("missing.layout(0): the program carries no layout of that name",
            Assert.Throws<LayoutException>(() => LayoutLibrary.Get("missing.layout")).Message);
    }

    /// <summary>
    /// The value in the last column is compared only when the second is true. 0xFF102030 is above
    /// the largest int and comes out as the negative number with the same bits, -15720400.
    /// 99999999999 does not fit in 32 bits, so it counts as no integer at all.
    /// </summary>
    [Theory]
    // Decimal with a sign, a colour in hexadecimal that keeps its top bit, and numbers that are not integers.
    [InlineData("-12", true, -12)]
    [InlineData("0xFF102030", true, unchecked((int)0xFF102030))]
    [InlineData("1.5", false, 0)]
    [InlineData("99999999999", false, 0)]
    public void ANumberReadsAsAnIntegerOnlyWhereItIsOne(string written, bool isInt, int expected)
    {
        // The token is made by hand, so this tests its own conversion and not how the reader
        // splits a line.
        var token = new LayoutToken(LayoutToken.KIND.Number, written);
        Assert.Equal(isInt, token.IsInt);
        if (isInt)
        {
            Assert.Equal(expected, token.Int);
        }
        else
        {
            // The type must be exactly FormatException, also for the number that is too large,
            // where int.Parse would throw an OverflowException. Code that reads Int should ask
            // IsInt first.
            Assert.Throws<System.FormatException>(() => token.Int);
        }
        // The kind decides before the characters do: a word spelled like a number is still no
        // integer.
        Assert.False(new LayoutToken(LayoutToken.KIND.Word, "-12").IsInt);
    }
}
