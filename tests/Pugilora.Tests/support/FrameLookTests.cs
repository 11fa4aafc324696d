using System;
using System.Collections.Generic;
using System.Linq;
using Pugilora.Engine;
using Pugilora.Tests.library.text;
using velmo.quarn;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.support;

/// <summary>
/// Each look of <see cref="FrameLook"/> fails a small frame drawn to break it, and a plain frame passes
/// them all: dark text on a light panel, whole, alone, in the view.
/// </summary>
public class FrameLookTests : IDisposable
{
    private const int W = 240, H = 200;
    private const int PANEL = unchecked((int)0xFFF4F0E6), INK = unchecked((int)0xFF14101C);

    private readonly TextScope scope_ = new TextScope(program: true);
    private readonly DrawnMarks marks_ = DrawnMarks.Start();

    public void Dispose()
    {
        marks_.Dispose();
        scope_.Dispose();
    }

    // A frame: a light panel over the whole device, then what the case draws; the top display's plate (when
    // the case names one) is the band at the top, drawn last.
    // A case that draws the band itself, under what it draws over it, names it with band.
    private List<FrameLook.Finding> _look(Action<Graphics> draw, FrameLook.Box? view = null, bool plate = false, bool scrolls = false, FrameLook.Box? keyTarget = null, bool underScreen = false,
        bool band = false, bool keepsPictures = false)
    {
        var device = new RecordingGraphicsDevice(W, H) { KeepsEveryPicture = keepsPictures };
        RenderHost.Device = device;
        var g = new Graphics();
        g.ResetRender();
        // Drawn once to make the glyphs (the glyph sheet grows into a new texture as they are made), then the frame.
        draw(g);
        device.ClearRecords();
        marks_.Clear();
        g.FillRect(0, 0, W, H, PANEL);
        draw(g);
        var top = new FrameLook.Box(0, 0, W, 20);
        if (plate)
        {
            g.FillRect(0, 0, W, 20, INK);
        }
        var facts = new FrameLook.Facts
        {
            View = view ?? new FrameLook.Box(0, 0, W, H),
            TopDisplay = plate || band ? [top] : [],
            Scrolls = scrolls,
            Marks = marks_.Marks.ToList(),
            KeyTarget = keyTarget,
            TownUnderScreen = underScreen,
        };
        List<FrameLook.Finding> found = FrameLook.Look(device, facts, out PixelBuffer picture);
        picture_ = picture;
        return found;
    }

    // The last look's frame as painted.
    private PixelBuffer? picture_;

    // A face of a few colours (skin, hair, eyes, mouth), noted as a figure's head is.
    private static void _face(Graphics g, int x, int y, int size)
    {
        g.FillRect(x, y, size, size, unchecked((int)0xFFF2C29A));
        g.FillRect(x, y, size, size / 4, unchecked((int)0xFF6B3A1E));
        g.FillRect(x + size / 4, y + size / 2, 2, 2, INK);
        g.FillRect(x + 3 * size / 4 - 2, y + size / 2, 2, 2, INK);
        g.FillRect(x + size / 3, y + 3 * size / 4, size / 3, 1, unchecked((int)0xFFC0504A));
        DrawnMarks.Note(g, DrawnMarks.KIND.Face, x, y, size, size);
    }

    // A speech balloon's white body round a line, noted as the balloons note theirs: before the body.
    private static void _balloon(Graphics g, string text, int x, int y)
    {
        int w = 12 * text.Length + 8;
        DrawnMarks.Note(g, DrawnMarks.KIND.Balloon, x, y, w, 20, text);
        g.FillRect(x, y, w, 20, unchecked((int)0xFFFFFFFF));
        _text(g, text, x + 4, y + 4);
    }

    // Two lines a layout parted where the text went on, drawn and noted as a layout notes them.
    private static void _lines(Graphics g, string lines)
    {
        string[] two = lines.Split('\n');
        _text(g, two[0], 20, 80);
        _text(g, two[1], 20, 96);
        DrawnMarks.Note(g, DrawnMarks.KIND.LineBreak, 20, 80, 12 * two[0].Length, 32, lines);
    }

    [Theory]
    [InlineData("初勝利おめでとうございます！", 11)]
    [InlineData("会長、最初の一か月おつかれさまでした。", 12)]
    [InlineData("ジムのトレーナーです", 5)]
    public void ATextLaidOutInANarrowBoxPartsNoWordALineHolds(string text, int columns)
    {
        List<FrameLook.Finding> found = _look(g =>
        {
            var layout = new TextLayout(false, true);
            layout.SetSize(12 * columns + 6, 80);
            layout.SetText(text);
            layout.Flush();
            layout.Draw(g, 20, 60);
        });
        Assert.DoesNotContain(found, f => f.Check == FrameLook.BROKEN_WORD);
        Assert.Contains(marks_.Marks, m => m.Kind == DrawnMarks.KIND.LineBreak);
    }

    private static void _text(Graphics g, string text, float x, float y, int colour = INK) => g.DrawString(text, x, y, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, colour);

    public static TheoryData<string, string> Broken => new()
    {
        { "faint", FrameLook.CONTRAST },
        { "text over text", FrameLook.OVER_TEXT },
        { "text over a face", FrameLook.OVER_FACE },
        { "balloon over a face", FrameLook.OVER_FACE },
        { "plate over a face", FrameLook.OVER_FACE },
        { "cut by its box", FrameLook.CUT },
        { "cut by the view", FrameLook.CUT },
        { "balloon cut by the view", FrameLook.CUT },
        { "town plate cut by the view", FrameLook.CUT },
        { "text under the top display", FrameLook.UNDER_TOP },
        { "balloon under the top display", FrameLook.UNDER_TOP },
        { "plate over a plate", FrameLook.LABEL_OVER },
        { "number resting on a plate", FrameLook.LABEL_OVER },
        { "number passing over a rate row", FrameLook.LABEL_OVER },
        { "plate cut by the view", FrameLook.CUT },
        { "picture missing", FrameLook.MISSED_PICTURE },
        { "set phrase parted", FrameLook.BROKEN_WORD },
        { "katakana word parted", FrameLook.BROKEN_WORD },
        { "line starting with a closing mark", FrameLook.BROKEN_WORD },
        { "compound of two stems parted", FrameLook.BROKEN_WORD },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void AFrameDrawnToBreakALookFailsIt(string broken, string check)
    {
        List<FrameLook.Finding> found = broken switch
        {
            "faint" => _look(g => _text(g, "ジムの人気", 40, 80, unchecked((int)0xFFD8D4CA))),
            "text over text" => _look(g =>
            {
                _text(g, "桜が満開ね。", 40, 80);
                _text(g, "がんばってるわね。", 48, 86);
            }),
            "text over a face" => _look(g =>
            {
                _face(g, 40, 76, 24);
                _text(g, "対戦カード決定！", 30, 80);
            }),
            "balloon over a face" => _look(g =>
            {
                _face(g, 90, 62, 20);
                _balloon(g, "いいアドバイス！", 60, 60);
            }),
            "plate over a face" => _look(g =>
            {
                // A technique's plate hung on a boxer's head, its name on it.
                _face(g, 90, 62, 20);
                DrawnMarks.Note(g, DrawnMarks.KIND.Plate, 80, 60, 48, 16, "2コンボ");
                g.FillRect(80, 60, 48, 16, unchecked((int)0xFF2A44A0));
                _text(g, "2コンボ", 84, 62, unchecked((int)0xFFFFFFFF));
            }),
            "plate over a plate" => _look(g =>
            {
                // The two boxers' captions at close range, the second's corner on the first's name.
                _plate(g, "ジャブ", 60, 60);
                _plate(g, "2コンボ", 90, 66);
            }),
            "number resting on a plate" => _look(g =>
            {
                _plate(g, "ストレート", 60, 60);
                DrawnMarks.Note(g, DrawnMarks.KIND.Label, 96, 70, 10, 14, "3");
            }),
            "number passing over a rate row" => _look(g =>
            {
                DrawnMarks.Note(g, DrawnMarks.KIND.Label, 4, 58, 34, 12, "9%");
                DrawnMarks.Note(g, DrawnMarks.KIND.Passing, 20, 60, 15, 21, "5");
            }),
            "plate cut by the view" => _look(g => _plate(g, "2コンボ", 190, 60), view: new FrameLook.Box(0, 0, 220, H)),
            "cut by its box" => _look(g =>
            {
                g.ClipRect(40, 80, 40, 40, true);
                _text(g, "トレーナー", 40, 84);
                g.PopClip();
            }),
            "cut by the view" => _look(g => _text(g, "赤コーナー", 180, 80), view: new FrameLook.Box(0, 0, 220, H)),
            "balloon cut by the view" => _look(g => _balloon(g, "対戦相手 1人", W - 60, 80)),
            // A recovering boxer's plate in the town, which scrolls: the plate still stands whole in the view.
            "town plate cut by the view" => _look(g =>
            {
                g.FillRect(W - 30, 80, 48, 24, unchecked((int)0xFF23233A));
                DrawnMarks.Note(g, DrawnMarks.KIND.Plate, W - 30, 72, 48, 32, "回復中");
            }, scrolls: true),
            "text under the top display" => _look(g => _text(g, "ボクシングジム", 40, 12), plate: true),
            "balloon under the top display" => _look(g => _balloon(g, "スパーリング", 60, 14), plate: true),
            "picture missing" => _look(g =>
            {
                var layout = new TextLayout(false, true);
                layout.SetSize(200, 40);
                layout.SetText("<pic=nothing>は試合をこなすとGETできるかも");
                layout.Flush();
                layout.Draw(g, 20, 80);
            }),
            "set phrase parted" => _look(g => _lines(g, "初勝利おめでとうござ\nいます！")),
            "katakana word parted" => _look(g => _lines(g, "ジムのトレー\nナーです")),
            "line starting with a closing mark" => _look(g => _lines(g, "がんばりましょう\n。")),
            "compound of two stems parted" => _look(g => _lines(g, "トーナメントの組み\n合わせです。")),
            _ => throw new ArgumentException(broken),
        };
        Assert.Contains(found, f => f.Check == check);
    }

    [Fact]
    public void AFaceUnderAStripedPanelAndAnOutlinedLineThatReadsOnItsPictureAreNoFindings()
    {
        List<FrameLook.Finding> found = _look(g =>
        {
            // A head hidden by a band of straight stripes (its edges' colours), a headline over both.
            _face(g, 40, 76, 24);
            int[] stripes = { unchecked((int)0xFF14101C), unchecked((int)0xFF3E3A66), unchecked((int)0xFF2A2440), unchecked((int)0xFF1E1A30) };
            for (int i = 0; i < 20; i++)
            {
                g.FillRect(20, 70 + i * 2, 200, 2, stripes[i % 4]);
            }
            _text(g, "対戦カード決定！", 30, 80, unchecked((int)0xFFFFFFFF));
            // White on navy with a pale ring of four copies round it, as a thin outline's smoothed edges show.
            g.FillRect(20, 140, 200, 24, unchecked((int)0xFF3E3A66));
            foreach ((int dx, int dy) in new[] { (-1, 0), (1, 0), (0, -1), (0, 1) })
            {
                _text(g, "町に新しいジム誕生", 30 + dx, 144 + dy, unchecked((int)0xFF757173));
            }
            _text(g, "町に新しいジム誕生", 30, 144, unchecked((int)0xFFF4F0E6));
        });
        Assert.Empty(found);
    }

    [Fact]
    public void AFaceAPanelOfPicturesCoversIsNotOneATextOnThePanelCrosses()
    {
        List<FrameLook.Finding> found = _look(g =>
        {
            // A list's panel drawn over a figure's head: an item's picture of many colours where the face
            // was, then the item's name across it.
            _face(g, 40, 76, 24);
            g.FillRect(20, 66, 200, 44, PANEL);
            int[] colours = { unchecked((int)0xFFC0504A), unchecked((int)0xFF3E7A3A), unchecked((int)0xFF2A44A0), unchecked((int)0xFFE0B030), unchecked((int)0xFF603080) };
            for (int i = 0; i < 5; i++)
            {
                g.FillRect(42 + 3 * i, 78 + 4 * i, 8, 5, colours[i]);
            }
            _text(g, "グローブ", 30, 84);
        });
        Assert.DoesNotContain(found, f => f.Check == FrameLook.OVER_FACE);
    }

    [Fact]
    public void AHeadCutByItsPortraitsWindowIsAFaceOnlyInsideIt()
    {
        // A card's portrait window shows the figure's lower head; above the window lies the card over it, of
        // many colours, and its line of text crosses where the rest of the head's cell would be.
        List<FrameLook.Finding> found = _look(g =>
        {
            int[] colours = { unchecked((int)0xFFC0D8E7), unchecked((int)0xFF9AB4C8), unchecked((int)0xFFE8F0F4) };
            for (int y = 70; y < 90; y += 2)
            {
                for (int x = 30; x < 80; x += 2)
                {
                    g.FillRect(x, y, 2, 2, colours[(x / 2 + y / 2 * 2) % 3]);
                }
            }
            _text(g, "試合まで4週間", 30, 76);
            g.ClipRect(30, 90, 50, 30, true);
            _face(g, 40, 76, 24);
            g.PopClip();
        });
        Assert.DoesNotContain(found, f => f.Check == FrameLook.OVER_FACE);
    }

    // A list row's arrow as the layout draws one: a 28 by 20 cell whose picture leaves its first and last
    // four columns blank, noted with the calls that drew it.
    private static void _arrow(Graphics g, int x, int y)
    {
        var pic = new PixelBuffer(28, 20);
        for (int py = 0; py < 20; py++)
        {
            for (int px = 4; px < 24; px++)
            {
                pic[px, py] = 0xFFE0A020u;
            }
        }
        var image = new velmo.quarn.ui.Image(RenderHost.Device!.CreateTexture(pic, "arrow"), "arrow");
        int from = DrawnMarks.DrawsSoFar();
        g.DrawImage(image, x, y);
        DrawnMarks.Note(g, DrawnMarks.KIND.Control, x, y, 28, 20, "row_plus", from);
    }

    [Theory]
    // The cell past the list's right edge, its picture's last column on it: cut.
    [InlineData(136, 200, "名トレーナー", true, false)]
    // The cell past the edge, its blank columns alone beyond: whole.
    [InlineData(132, 200, "名トレーナー", false, false)]
    // The row's name runs under the arrow beside it.
    [InlineData(100, 64, "名トレーナー", false, true)]
    [InlineData(130, 64, "名トレーナー", false, false)]
    // A caption wholly on the control is its label.
    [InlineData(64, 70, "OK", false, false)]
    public void AListsRowControlCutByTheListOrOverItsRowsTextIsFound(int arrowX, int textX, string text, bool cut, bool under)
    {
        // A list of one row clipped to 60..160, its name and its arrow.
        List<FrameLook.Finding> found = _look(g =>
        {
            g.ClipRect(60, 80, 100, 30, true);
            _text(g, text, textX, 86);
            _arrow(g, arrowX, 84);
            g.PopClip();
        });
        List<FrameLook.Finding> controls = found.Where(f => f.Check == FrameLook.CONTROL_CUT).ToList();
        Assert.Equal(cut, controls.Any(f => f.What.Contains("cut by its list")));
        Assert.Equal(under, controls.Any(f => f.What.Contains("under its control")));
    }

    [Fact]
    public void ATextCutUnderAPanelIsNotAFinding()
    {
        // A town's label at the view's edge, under a screen's panel: the player sees the panel.
        List<FrameLook.Finding> found = _look(g =>
        {
            g.ClipRect(40, 80, 40, 40, true);
            _text(g, "トレーナー", 40, 84);
            g.PopClip();
            g.FillRect(20, 60, 120, 80, unchecked((int)0xFF3E3A66));
        });
        Assert.DoesNotContain(found, f => f.Check == FrameLook.CUT);
    }

    [Theory]
    // A list's edge in the space between a row's words: the second word hidden whole is cut all the same.
    [InlineData(false, FrameLook.CUT, true)]
    // The hidden word lies where another text stands outside the list: the player reads that text alone.
    [InlineData(true, FrameLook.OVER_TEXT, false)]
    public void ATextIsJudgedByWhatItsClipLetsShow(bool besideTheList, string check, bool found)
    {
        List<FrameLook.Finding> findings = _look(g =>
        {
            g.ClipRect(20, 80, 25, 30, true);
            _text(g, "ジム ボクサー", 20, 84);
            g.PopClip();
            if (besideTheList)
            {
                _text(g, "会長です", 52, 84);
            }
        });
        Assert.Equal(found, findings.Any(f => f.Check == check));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AStreetLabelAtTheViewsEdgeIsCutOnlyWhereThePictureDoesNotScroll(bool scrolls, bool cut)
    {
        // A label's box clipped to the view, its last glyphs past the view's right edge.
        var view = new FrameLook.Box(0, 0, 200, H);
        List<FrameLook.Finding> found = _look(g =>
        {
            g.ClipRect(150, 80, 50, 40, true);
            _text(g, "体重オーバー", 150, 84);
            g.PopClip();
        }, view: view, scrolls: scrolls);
        Assert.Equal(cut, found.Any(f => f.Check == FrameLook.CUT));
    }

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, false, true)]
    // In the town itself what it draws after its street (a banner over it, the head-up display) stands
    // still over the scrolling picture, and is cut by the view's edge as a screen's text is.
    [InlineData(true, true, false)]
    [InlineData(false, true, true)]
    public void UnderAScreenOnlyWhatTheStreetDrewMayReachPastTheViewsEdge(bool inStreet, bool inTown, bool cut)
    {
        // A label and a balloon at the view's right edge, drawn before the town's picture ended (the street's)
        // or after it (a screen's over the town): a screen's label, its balloon and the balloon's line (its
        // last words wholly past the edge) are cut.
        var view = new FrameLook.Box(0, 0, 200, H);
        void street(Graphics g) => DrawnMarks.Note(g, DrawnMarks.KIND.Street, 0, 0, 200, H);
        List<FrameLook.Finding> found = _look(g =>
        {
            if (!inStreet)
            {
                street(g);
            }
            g.ClipRect(150, 80, 50, 40, true);
            _text(g, "体重オーバー", 150, 84);
            g.PopClip();
            _balloon(g, "いい湯だよ！", 160, 130);
            if (inStreet)
            {
                street(g);
            }
        }, view: view, scrolls: inTown);
        Assert.True((cut ? 3 : 0) == found.Count(f => f.Check == FrameLook.CUT), string.Join("; ", found));
    }

    // A screen's paint noted round what it draws, as the layout screens note theirs.
    private static void _screen(Graphics g, Action<Graphics> draw)
    {
        int from = DrawnMarks.DrawsSoFar();
        draw(g);
        DrawnMarks.Note(g, DrawnMarks.KIND.Screen, 0, 0, W, H, null, from);
    }

    [Theory]
    // Its screen's frame drawn after it over the tops of its glyphs, or its next panel over its end: cut.
    [InlineData("frame over its tops", true)]
    [InlineData("panel over its end", true)]
    // Another screen's panel over it covers it as a screen stacked over another does.
    [InlineData("another screen over it", false)]
    // A list's frame round its selected row, passing over the row below, marks the row; a veil over the
    // whole text dims it whole.
    [InlineData("selection frame over it", false)]
    [InlineData("veil over all of it", false)]
    public void ATextItsOwnScreenDrawsOverInPartIsCut(string how, bool cut)
    {
        const int NAVY = unchecked((int)0xFF3E3A66);
        void name(Graphics g) => _text(g, "シャドーボクシング", 40, 84);
        List<FrameLook.Finding> found = _look(g =>
        {
            switch (how)
            {
                case "frame over its tops":
                    _screen(g, s =>
                    {
                        name(s);
                        s.FillRect(30, 82, 160, 4, NAVY);
                    });
                    break;
                case "panel over its end":
                    _screen(g, s =>
                    {
                        name(s);
                        s.FillRect(110, 70, 100, 40, NAVY);
                    });
                    break;
                case "another screen over it":
                    _screen(g, name);
                    _screen(g, s => s.FillRect(110, 70, 100, 40, NAVY));
                    break;
                case "selection frame over it":
                    _screen(g, s =>
                    {
                        name(s);
                        int from = DrawnMarks.DrawsSoFar();
                        s.FillRect(30, 82, 160, 4, unchecked((int)0xFFEA7A00));
                        DrawnMarks.Note(s, DrawnMarks.KIND.Selection, 30, 50, 160, 34, null, from);
                    });
                    break;
                case "veil over all of it":
                    _screen(g, s =>
                    {
                        name(s);
                        s.FillRect(30, 76, 180, 30, unchecked((int)0x96000000));
                    });
                    break;
            }
        });
        Assert.True(cut == found.Any(f => f.Check == FrameLook.CUT && f.What.Contains("drew over it")), string.Join("; ", found));
    }

    [Fact]
    public void ALightFaceOnADarkWallReadsThroughAFaintRing()
    {
        // An outline of faint copies reads grey round the face; the face itself stands out from the wall.
        List<FrameLook.Finding> found = _look(g =>
        {
            g.FillRect(0, 60, W, 60, unchecked((int)0xFF3E3A66));
            foreach ((int dx, int dy) in new[] { (-1, -1), (0, -1), (1, -1), (-1, 0), (1, 0), (-1, 1), (0, 1), (1, 1) })
            {
                _text(g, "誕生日を迎えました", 20 + dx, 80 + dy, 0x60A0A0A0);
            }
            _text(g, "誕生日を迎えました", 20, 80, PANEL);
        });
        Assert.DoesNotContain(found, f => f.Check == FrameLook.CONTRAST);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATextUnderATouchsFadingRingIsNotHeldToTheContrastFloor(bool ringNoted)
    {
        // A red card's white line, lightened by the ring a tap leaves for a few frames as it fades.
        List<FrameLook.Finding> found = _look(g =>
        {
            g.FillRect(20, 60, 160, 40, unchecked((int)0xFFC0282E));
            _text(g, "極上マッサージ券", 24, 72, unchecked((int)0xFFF8F5EF));
            g.FillRect(60, 64, 60, 30, 0x70FFFFFF);
            if (ringNoted)
            {
                DrawnMarks.Note(g, DrawnMarks.KIND.Touch, 60, 64, 60, 30);
            }
        });
        Assert.Equal(!ringNoted, found.Any(f => f.Check == FrameLook.CONTRAST));
    }

    [Fact]
    public void ATextDimmedWithWhatLiesBehindItReadsAsItShows()
    {
        // A town's blue line under a screen's dimming: both darken, and the line still reads.
        List<FrameLook.Finding> found = _look(g =>
        {
            _text(g, "風邪をひかないようにね。", 20, 80, unchecked((int)0xFF0C45FB));
            g.FillRect(0, 0, W, H, 0x40000000);
        });
        Assert.DoesNotContain(found, f => f.Check == FrameLook.CONTRAST);
    }

    [Theory]
    [InlineData("town under a screen, dimmed", true, true, false)]
    [InlineData("town alone, dimmed", false, true, true)]
    [InlineData("screen's own faint text", true, false, true)]
    [InlineData("town under a screen, shaded grey", true, true, false, 120, 57)]
    public void OnlyTheTownUnderAScreenStandsBackDimmed(string how, bool underScreen, bool dimmed, bool found, int alpha = 0x80, int grey = 0)
    {
        // A brown line on a pale card, halved by a dimming layer, reads at about 3.9:1; a faint line of the
        // screen's own, at its own colours, reads no better and is still found. A shade of dark grey (the
        // town's under a menu) leaves the brown about as dark as it was and dims the card, to about 4.1:1.
        List<FrameLook.Finding> findings = _look(g =>
        {
            g.FillRect(20, 70, 200, 30, unchecked((int)0xFFF4F4EA));
            _text(g, "回復中…", 24, 76, dimmed ? unchecked((int)0xFF662D00) : unchecked((int)0xFF9A9890));
            if (dimmed)
            {
                g.FillRect(0, 0, W, H, alpha << 24 | grey << 16 | grey << 8 | grey);
            }
        }, underScreen: underScreen);
        Assert.True(found == findings.Any(f => f.Check == FrameLook.CONTRAST), how);
    }

    // The town's picture under a screen, as its camera blurs it: dark on its left half, pale on its right,
    // painted into a target of its own and shown over the whole view.
    private static void _blurredTown(Graphics g)
    {
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        DrawnMarks.DrawsSoFar();
        RenderTarget town = device.CreateRenderTarget(W, H, TextureFilter.Bilinear, "town");
        OffscreenCamera camera = device.CreateCamera(town, 0);
        camera.Projection = System.Numerics.Matrix4x4.CreateOrthographicOffCenter(0, W, 0, H, -1, 1);
        camera.BlurIterations = 1;
        camera.PostRender = _ =>
        {
            device.SetPass(device.DefaultMaterial);
            device.DrawQuad(0, 0, W / 2, H, 0, 0, 1, 1, new System.Numerics.Vector4(0.16f, 0.14f, 0.2f, 1));
            device.DrawQuad(W / 2, 0, W / 2, H, 0, 0, 1, 1, new System.Numerics.Vector4(0.95f, 0.94f, 0.9f, 1));
        };
        device.RenderCamera(camera);
        device.DestroyCamera(camera);
        g.DrawImage(new velmo.quarn.ui.Image(town.Texture, "town"), 0, 0);
    }

    [Fact]
    public void ATextOverTheBlurredTownIsReadAgainstTheTownAsTheWindowShowsIt()
    {
        // A screen's dark line over the town's dark half, where the window shows the town blurred.
        List<FrameLook.Finding> found = _look(g =>
        {
            _blurredTown(g);
            _text(g, "ジムの人気", 20, 80);
        }, underScreen: true, keepsPictures: true);
        Assert.Contains(found, f => f.Check == FrameLook.CONTRAST);
        // The blur's taps soften the edge between the halves, a column each side.
        PixelBuffer picture = picture_!;
        uint dark = picture[W / 2 - 3, 150], left = picture[W / 2 - 1, 150], right = picture[W / 2, 150], pale = picture[W / 2 + 2, 150];
        Assert.True(dark != left && left != right && right != pale && dark != pale,
            "the edge is not blurred: " + string.Join(" ", new[] { dark, left, right, pale }.Select(c => c.ToString("X8"))));
    }

    // A caption's plate as the bout notes and draws it: its band, its name on it.
    private static void _plate(Graphics g, string name, int x, int y)
    {
        DrawnMarks.Note(g, DrawnMarks.KIND.Plate, x, y, 48, 16, name);
        g.FillRect(x, y, 48, 16, unchecked((int)0xFF2A44A0));
        _text(g, name, x + 4, y + 2, unchecked((int)0xFFFFFFFF));
    }

    [Fact]
    public void LabelsSideBySideAndANumberFlyingOverAPlateAreNoFindings()
    {
        // Two plates edge to edge, a number resting clear of them, and one flying past a plate to its gauge.
        List<FrameLook.Finding> found = _look(g =>
        {
            _plate(g, "ジャブ", 40, 60);
            _plate(g, "2コンボ", 88, 60);
            DrawnMarks.Note(g, DrawnMarks.KIND.Label, 150, 60, 10, 14, "3");
            DrawnMarks.Note(g, DrawnMarks.KIND.Passing, 50, 62, 15, 21, "5");
        });
        Assert.DoesNotContain(found, f => f.Check is FrameLook.LABEL_OVER or FrameLook.CUT);
    }

    [Fact]
    public void APlainFrameOfTextsAndABalloonPassesEveryLook()
    {
        List<FrameLook.Finding> found = _look(g =>
        {
            _text(g, "ジムの人気が上がりました！", 20, 40);
            _text(g, "見学に来る人が増えています。", 20, 60);
            _face(g, 98, 150, 20);
            _balloon(g, "よし", 92, 124);
        }, plate: true);
        Assert.Empty(found);
    }

    // A button select would press at (100, 100), its focus frame drawn round it and noted as the key focus
    // notes its own: after it is drawn.
    private static readonly FrameLook.Box BUTTON = new FrameLook.Box(100, 100, 160, 120);

    private static void _focusFrame(Graphics g, FrameLook.Box b)
    {
        g.FillRect(b.Left - 2, b.Top - 2, b.Width + 4, 2, INK);
        g.FillRect(b.Left - 2, b.Bottom, b.Width + 4, 2, INK);
        g.FillRect(b.Left - 2, b.Top, 2, b.Height, INK);
        g.FillRect(b.Right, b.Top, 2, b.Height, INK);
        DrawnMarks.Note(g, DrawnMarks.KIND.KeyFocus, b.Left, b.Top, b.Width, b.Height);
    }

    [Theory]
    [InlineData("shown", false)]
    [InlineData("none drawn", true)]
    [InlineData("drawn elsewhere", true)]
    [InlineData("covered by a later panel", true)]
    [InlineData("outside the view", true)]
    [InlineData("under the top display", true)]
    public void WhereSelectWouldActItsFocusShows(string how, bool found)
    {
        FrameLook.Box at = how == "under the top display" ? new FrameLook.Box(100, 2, 160, 18) : BUTTON;
        List<FrameLook.Finding> findings = _look(g =>
        {
            g.FillRect(at.Left, at.Top, at.Width, at.Height, unchecked((int)0xFFE0B040));
            if (how != "none drawn")
            {
                _focusFrame(g, how == "drawn elsewhere" ? new FrameLook.Box(20, 160, 80, 180) : at);
            }
            if (how == "covered by a later panel")
            {
                g.FillRect(at.Left - 10, at.Top - 10, at.Width + 20, at.Height + 20, PANEL);
            }
        }, view: how == "outside the view" ? new FrameLook.Box(0, 0, W, 90) : null, plate: how == "under the top display", keyTarget: at);
        Assert.Equal(found, findings.Any(f => f.Check == FrameLook.HIDDEN_FOCUS));
    }

    [Theory]
    // A course's banner, half see-through, over a card's line: the line shows through under the banner's words.
    [InlineData(unchecked((int)0xA0F8E8A0), 0, true)]
    // The same banner opaque hides the line.
    [InlineData(unchecked((int)0xFFF8E8A0), 0, false)]
    // A caption whose foot only meets the top of the line below it reads apart from it.
    [InlineData(unchecked((int)0xA0F8E8A0), -9, false)]
    public void ATextOnASeeThroughLabelOverAnotherTextIsFound(int label, int above, bool found)
    {
        List<FrameLook.Finding> findings = _look(g =>
        {
            _text(g, "予定なし", 40, 80);
            g.FillRect(30, 60, 160, 40, label);
            _text(g, "コース開始！", 44, 80 + above);
        });
        Assert.Equal(found, findings.Any(f => f.Check == FrameLook.SEE_THROUGH));
    }

    [Theory]
    [InlineData("a gain's amount over the money", true)]
    [InlineData("a gain's amount beside it on the plate", false)]
    [InlineData("the town's fade over the whole view", false)]
    public void APictureDrawnOverTheTopDisplaysTextIsFound(string how, bool found)
    {
        // The display's band with the money on it, then what the town draws over the display after it.
        List<FrameLook.Finding> findings = _look(g =>
        {
            g.FillRect(0, 0, W, 20, INK);
            _text(g, "347,700円", 120, 4, PANEL);
            switch (how)
            {
                case "a gain's amount over the money":
                    g.FillRect(130, 6, 18, 9, unchecked((int)0xFFE0B030));
                    break;
                case "a gain's amount beside it on the plate":
                    g.FillRect(96, 6, 18, 9, unchecked((int)0xFFE0B030));
                    break;
                default:
                    g.FillRect(0, 0, W, H, 0x40000000);
                    break;
            }
        }, band: true);
        Assert.Equal(found, findings.Any(f => f.Check == FrameLook.OVER_TOP));
    }

    // A focus's finger (a blot as wide as the finger's picture), noted before it is drawn as the focus notes it, left of a button
    // with a label before it: 「費用 2,000 円」 and its button.
    [Theory]
    [InlineData("over the label's end", true)]
    [InlineData("between the label and the button", false)]
    [InlineData("under the label, drawn before it", false)]
    public void AFocusFingerOverATextIsFound(string how, bool found)
    {
        List<FrameLook.Finding> findings = _look(g =>
        {
            int x = how == "over the label's end" ? 84 : 140;
            if (how == "under the label, drawn before it")
            {
                _hand(g, 84, 78);
            }
            _text(g, "費用 2,000 円", 20, 80);
            g.FillRect(170, 74, 60, 24, unchecked((int)0xFFE0B040));
            if (how != "under the label, drawn before it")
            {
                _hand(g, x, 78);
            }
        });
        Assert.True(found == findings.Any(f => f.Check == FrameLook.FOCUS_OVER_TEXT), string.Join("; ", findings.Select(f => f.Check + " " + f.Where))
            + " marks " + string.Join(",", marks_.Marks.Select(m => m.Kind + " " + m.Left + " " + m.Draws)));
    }

    private static void _hand(Graphics g, int x, int y)
    {
        DrawnMarks.Note(g, DrawnMarks.KIND.Hand, x, y, 20, 14);
        g.FillRect(x, y, 20, 14, unchecked((int)0xFFF8F0E0));
    }
}
