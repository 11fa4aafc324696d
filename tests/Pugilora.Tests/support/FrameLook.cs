using System;
using System.Collections.Generic;
using System.Linq;
using Pugilora.Engine;
using velmo.quarn.graphics;

namespace Pugilora.Tests.support;

/// <summary>
/// Looks at one recorded frame as a player reads it, inside the game view: every text that shows stands out
/// from what lies behind its glyphs (4.5:1, 3:1 for text of 18 game pixels and more); no text lies over
/// another text, or on a see-through label over another text that shows through it, or over a figure's
/// face, and no balloon over a face; no text is cut by the box it is drawn in, by what its own screen drew
/// over a part of it after (a frame, the next panel), or by the view's edge, and no
/// balloon by the view's edge; nothing drawn before the top display (the head-up display's band) hides
/// under it, and no picture drawn after it lies over its texts; and every inline picture a text asked for
/// was drawn. The texts
/// are the frame's glyph draws (<see cref="TextContrast"/> folds their copies into lines); the faces, the
/// balloons and the missed pictures are the marks the paint noted (<see cref="DrawnMarks"/>). A text shows
/// where its glyphs still colour the picture: one a later panel covers, or a dimming layer darkens to its
/// background, is not read and is not looked at.
/// </summary>
internal static class FrameLook
{
    public const string CONTRAST = "contrast", OVER_TEXT = "text over text", OVER_FACE = "over a face", CUT = "cut", UNDER_TOP = "under the top display",
        MISSED_PICTURE = "inline picture missing", LABEL_OVER = "label over label", BROKEN_WORD = "word broken across lines", HIDDEN_FOCUS = "a key focus that does not show";

    /// <summary>A key focus's pointing finger drawn over a text, which it hides where it should point beside it.</summary>
    public const string FOCUS_OVER_TEXT = "a focus over its own text";

    /// <summary>A text on a see-through label drawn over another text, which shows through the label and mixes with it.</summary>
    public const string SEE_THROUGH = "text over text through a see-through label";

    /// <summary>A picture drawn after the top display over its own text.</summary>
    public const string OVER_TOP = "over the top display's text";

    /// <summary>A row's control whose picture its list's clip cuts, or a row's text under its control's picture.</summary>
    public const string CONTROL_CUT = "control cut by its list";

    /// <summary>The floor for text this many game pixels tall and more (large text).</summary>
    public const int LARGE = 18;

    /// <summary>The floor large text keeps.</summary>
    public const double LARGE_FLOOR = 3;

    public readonly record struct Box(int Left, int Top, int Right, int Bottom)
    {
        public int Width => Right - Left;

        public int Height => Bottom - Top;

        public bool IsEmpty => Right <= Left || Bottom <= Top;

        public Box Intersect(Box o) => new Box(Math.Max(Left, o.Left), Math.Max(Top, o.Top), Math.Min(Right, o.Right), Math.Min(Bottom, o.Bottom));

        public bool Holds(int x, int y) => x >= Left && x < Right && y >= Top && y < Bottom;

        public override string ToString() => Left + "," + Top + " to " + Right + "," + Bottom;

        public static Box Of(DrawnMarks.Mark m) => new Box((int)MathF.Floor(m.Left), (int)MathF.Floor(m.Top), (int)MathF.Ceiling(m.Right), (int)MathF.Ceiling(m.Bottom));
    }

    /// <summary>One thing a player could not read, by its check, with what it is and where in the window it lies.</summary>
    public sealed record Finding(string Check, string What, Box Where)
    {
        public override string ToString() => Check + ": " + What + " at " + Where;
    }

    /// <summary>What the frame's draws alone do not tell.</summary>
    public sealed class Facts
    {
        /// <summary>The game view in the window's pixels: only what lies in it is looked at.</summary>
        public Box View;

        /// <summary>Window pixels to a game pixel.</summary>
        public float Scale = 1;

        /// <summary>The top display's plates in the window's pixels, while the town is what shows under it; none else.</summary>
        public IReadOnlyList<Box> TopDisplay = [];

        /// <summary>
        /// Whether the picture under the view scrolls (the town): what stands at the view's edge is cut by it as
        /// the street is, and shows whole as the view moves on.
        /// </summary>
        public bool Scrolls;

        /// <summary>The marks the paint of the frame noted.</summary>
        public IReadOnlyList<DrawnMarks.Mark> Marks = [];

        /// <summary>Names the text drawn in a box of the window (the screen's element that drew it); none when no element did.</summary>
        public Func<Box, string?>? Name;

        /// <summary>Where a select key would act on the frame, in the window's pixels; none where it would act on nothing.</summary>
        public Box? KeyTarget;

        /// <summary>
        /// Whether a screen stands over the town, which shows below it dimmed on purpose: the town's texts
        /// the dimming darkens stand back from the screen and are not asked to read.
        /// </summary>
        public bool TownUnderScreen;

        /// <summary>The marks of a target's picture (by their place in <see cref="Marks"/>) that reach past what the window shows of it.</summary>
        public IReadOnlySet<int> CutByPicture = new HashSet<int>();

        /// <summary>
        /// The screen in front that shows its window open with nothing in it, and the window in the window's
        /// pixels (<see cref="EmptyPanels"/>); none when its content stands in it.
        /// </summary>
        public (string Screen, Box Window)? EmptyPanel;
    }

    /// <summary>The time the looks spent painting their frames (for a tour's report).</summary>
    [ThreadStatic]
    public static TimeSpan Painting;

    /// <summary>The findings on the frame the device recorded last; <paramref name="picture"/> is the frame as painted, the findings framed.</summary>
    public static List<Finding> Look(RecordingGraphicsDevice device, Facts facts, out PixelBuffer picture)
    {
        facts = _marksInWindow(device, facts);
        List<TextContrast.Line> lines = TextContrast.Lines(device).Where(l => !l.Unseen).ToList();
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        var kept = new Dictionary<Texture, PixelBuffer?>();
        picture = FramePainter.Paint(device, kept);
        // What lies behind the texts is read where the texts and the faces are, and nowhere else.
        var places = lines.Select(l => (l.Bounds.Left - 2, l.Bounds.Top - 2, l.Bounds.Right + 2, l.Bounds.Bottom + 2))
            .Concat(facts.Marks.Where(m => m.Kind == DrawnMarks.KIND.Face).Select(m => ((int)m.Left - 1, (int)m.Top - 1, (int)m.Right + 2, (int)m.Bottom + 2))).ToList();
        PixelBuffer behind = FramePainter.Paint(device, kept, leaveOut: d => d.Material == "text", within: places);
        Painting += System.Diagnostics.Stopwatch.GetElapsedTime(start);
        var findings = new List<Finding>();
        Box view = facts.View;
        int least = Math.Max(4, (int)(facts.Scale * facts.Scale));
        // What was drawn before the street's end mark is the town's, which scrolls under any screen.
        // What the town draws after it (the head-up display, its banners) stands still over the street, and
        // is cut by the view's edge as a screen is.
        int streetEnd = facts.Marks.Where(m => m.Kind == DrawnMarks.KIND.Street && m.Draws >= 0).Select(m => m.Draws).DefaultIfEmpty(-1).Max();
        bool scrolls(int draw) => streetEnd >= 0 ? draw >= 0 && draw < streetEnd : facts.Scrolls;
        // The screens' own paints, innermost first where one lies in another.
        List<DrawnMarks.Mark> screens = facts.Marks.Where(m => m.Kind == DrawnMarks.KIND.Screen && m.From >= 0 && m.Draws > m.From)
            .OrderBy(m => m.Draws - m.From).ToList();

        // Which of each line's pixels show it: no later line inked them, and the picture there is nearer
        // the text's colour than what the frame holds there without texts.
        var inkedLater = new Dictionary<(int, int), int>();
        for (int i = 0; i < lines.Count; i++)
        {
            foreach ((int x, int y) p in lines[i].Ink)
            {
                inkedLater[p] = i;
            }
        }
        List<HashSet<(int x, int y)>> inks = lines.Select(l => l.Ink.ToHashSet()).ToList();
        var shown = new List<HashSet<(int x, int y)>>();
        for (int i = 0; i < lines.Count; i++)
        {
            var mine = new HashSet<(int, int)>();
            foreach ((int x, int y) p in lines[i].Ink)
            {
                if (inkedLater[p] != i)
                {
                    continue;
                }
                uint at = picture[p.x, p.y], under = behind[p.x, p.y], face = TextContrast.FaceOver(lines[i], under);
                if (_distance(at, face) < _distance(at, under))
                {
                    mine.Add(p);
                }
            }
            shown.Add(mine);
        }
        bool[] seen = Enumerable.Range(0, lines.Count).Select(i => shown[i].Count > 0 && shown[i].Count * 2 >= lines[i].Ink.Count(p => inkedLater[p] == i)).ToArray();
        bool visible(int i) => seen[i];
        Box[] bounds = lines.Select(l => new Box(l.Bounds.Left, l.Bounds.Top, l.Bounds.Right, l.Bounds.Bottom)).ToArray();
        string name(Box b) => facts.Name?.Invoke(b) is { } n ? "「" + n.Replace("\n", " ") + "」" : "a text the screen's rules drew";

        // The faces that show: the middle of a head's cell (its margins are clear), where the picture has the
        // colours of a face; a panel drawn over it leaves a flat colour or two.
        // What the frame drew after a face over it hides it: most of the middle of its head then shows other
        // pixels than it did as the face was drawn (a hat over a brow changes a little of it, a panel all).
        // Asked of the whole frame, or of what was drawn before a later mark (a balloon over the face).
        var coveredFaces = new Dictionary<(int, int), bool>();
        PixelBuffer paintedUpTo(Box b, int upTo)
        {
            long from = System.Diagnostics.Stopwatch.GetTimestamp();
            PixelBuffer then = FramePainter.Paint(device, kept, leaveOut: d => d.Material == "text", within: [(b.Left, b.Top, b.Right, b.Bottom)], upTo: upTo);
            Painting += System.Diagnostics.Stopwatch.GetElapsedTime(from);
            return then;
        }
        // The draws that cover the whole view (a fade, a dimming layer), by their first vertex.
        var wholeView = new HashSet<int>();
        for (int d = 0; d < device.Draws.Count; d++)
        {
            RecordedDraw draw = device.Draws[d];
            if (draw.IsClear || draw.Target != null || draw.VertexCount < 3 || draw.Material == "text")
            {
                continue;
            }
            float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
            for (int v = draw.FirstVertex; v < draw.FirstVertex + draw.VertexCount; v++)
            {
                var at = FramePainter.At(device, d, v);
                (x0, y0, x1, y1) = (Math.Min(x0, at.X), Math.Min(y0, at.Y), Math.Max(x1, at.X), Math.Max(y1, at.Y));
            }
            // Within a pixel: the view's corners come through its transform in floats.
            if (x0 < view.Left + 1 && y0 < view.Top + 1 && x1 > view.Right - 1 && y1 > view.Bottom - 1)
            {
                wholeView.Add(draw.FirstVertex);
            }
        }
        PixelBuffer withTexts(Box b, int upTo)
        {
            long from = System.Diagnostics.Stopwatch.GetTimestamp();
            PixelBuffer then = FramePainter.Paint(device, kept, within: [(b.Left, b.Top, b.Right, b.Bottom)], upTo: upTo);
            Painting += System.Diagnostics.Stopwatch.GetElapsedTime(from);
            return then;
        }
        PixelBuffer wholeViewLeftOut(Box b)
        {
            long from = System.Diagnostics.Stopwatch.GetTimestamp();
            PixelBuffer then = FramePainter.Paint(device, kept, leaveOut: d => d.Material == "text" || wholeView.Contains(d.FirstVertex), within: [(b.Left, b.Top, b.Right, b.Bottom)]);
            Painting += System.Diagnostics.Stopwatch.GetElapsedTime(from);
            return then;
        }
        // The draws of a key focus's cursor, a list's frame round its selected row and a touch's ring, by their
        // first vertices: they pass over what they mark, and are looked at for themselves.
        var passing = new HashSet<int>();
        foreach (DrawnMarks.Mark m in facts.Marks.Where(m => m.Kind is DrawnMarks.KIND.KeyFocus or DrawnMarks.KIND.Selection or DrawnMarks.KIND.Touch && m.From >= 0))
        {
            for (int d = m.From; d < Math.Min(m.Draws, device.Draws.Count); d++)
            {
                if (!device.Draws[d].IsClear && device.Draws[d].VertexCount > 0)
                {
                    passing.Add(device.Draws[d].FirstVertex);
                }
            }
        }
        PixelBuffer paintedPassingLeftOut(Box b, int upTo)
        {
            long from = System.Diagnostics.Stopwatch.GetTimestamp();
            PixelBuffer then = FramePainter.Paint(device, kept, leaveOut: d => d.Material == "text" || passing.Contains(d.FirstVertex) || wholeView.Contains(d.FirstVertex),
                within: [(b.Left, b.Top, b.Right, b.Bottom)], upTo: upTo);
            Painting += System.Diagnostics.Stopwatch.GetElapsedTime(from);
            return then;
        }
        // Whether a draw of the window from one of the frame's calls to another (not a text's, nor a passing
        // one's) reaches into a box, by its vertices: the box is painted again only where one does.
        Box?[]? drawBoxes = null;
        bool drawnOver(Box b, int from, int to)
        {
            if (drawBoxes == null)
            {
                drawBoxes = new Box?[device.Draws.Count];
                for (int d = 0; d < device.Draws.Count; d++)
                {
                    RecordedDraw draw = device.Draws[d];
                    if (draw.IsClear || draw.Target != null || draw.VertexCount < 3 || draw.Material == "text" || passing.Contains(draw.FirstVertex) || wholeView.Contains(draw.FirstVertex))
                    {
                        continue;
                    }
                    float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
                    for (int v = draw.FirstVertex; v < draw.FirstVertex + draw.VertexCount; v++)
                    {
                        var at = FramePainter.At(device, d, v);
                        (x0, y0, x1, y1) = (Math.Min(x0, at.X), Math.Min(y0, at.Y), Math.Max(x1, at.X), Math.Max(y1, at.Y));
                    }
                    var quads = new Box((int)MathF.Floor(x0), (int)MathF.Floor(y0), (int)MathF.Ceiling(x1), (int)MathF.Ceiling(y1));
                    drawBoxes[d] = draw.Scissor ? quads.Intersect(new Box(draw.ScissorX, draw.ScissorY, draw.ScissorX + draw.ScissorWidth, draw.ScissorY + draw.ScissorHeight)) : quads;
                }
            }
            for (int d = Math.Max(0, from); d < Math.Min(to, drawBoxes.Length); d++)
            {
                if (drawBoxes[d] is Box over && !over.Intersect(b).IsEmpty)
                {
                    return true;
                }
            }
            return false;
        }
        bool coveredLater(int at, Box middle, int until = int.MaxValue)
        {
            DrawnMarks.Mark mark = facts.Marks[at];
            Box b = middle.Intersect(view).Intersect(new Box(0, 0, behind.Width, behind.Height));
            if (mark.Draws < 0 || b.IsEmpty)
            {
                return false;
            }
            if (coveredFaces.TryGetValue((at, until), out bool known))
            {
                return known;
            }
            PixelBuffer then = paintedUpTo(b, mark.Draws), after = until == int.MaxValue ? behind : paintedUpTo(b, until);
            int same = 0;
            for (int y = b.Top; y < b.Bottom; y++)
            {
                for (int x = b.Left; x < b.Right; x++)
                {
                    same += then[x, y] == after[x, y] ? 1 : 0;
                }
            }
            return coveredFaces[(at, until)] = same * 2 < b.Width * b.Height;
        }
        bool faceShows(int at) => _middle(Box.Of(facts.Marks[at])) is var b && !b.IsEmpty && _colours(behind, b.Intersect(view)) >= 4 && !coveredLater(at, b);
        List<Box> faces = Enumerable.Range(0, facts.Marks.Count).Where(i => facts.Marks[i].Kind == DrawnMarks.KIND.Face && faceShows(i))
            .Select(i => _middle(Box.Of(facts.Marks[i]))).ToList();
        for (int i = 0; i < lines.Count; i++)
        {
            TextContrast.Line line = lines[i];
            Box box = bounds[i];
            if (box.Intersect(view).IsEmpty)
            {
                continue;
            }
            float tallest = line.Glyphs.Max(g => g.Bottom - g.Top) / facts.Scale;
            var crossedBy = new HashSet<int>();
            if (visible(i))
            {
                TextContrast.Reading reading = TextContrast.Read(line, behind, picture);
                double floor = tallest >= LARGE ? LARGE_FLOOR : TextContrast.FLOOR;
                if (reading.Ratio < floor && reading.Ringed)
                {
                    // An outlined face that stands out from the picture itself reads whatever its ring shows
                    // (a faint ring round a light face on a dark wall).
                    uint under = 0xFF000000u | _mostOf(behind, line.Ink);
                    uint face = TextContrast.FaceOver(line, under);
                    double ratio = TextContrast.Ratio(face, under);
                    if (ratio >= floor)
                    {
                        reading = reading with { Face = face, Against = under, Ringed = false, Ratio = ratio };
                    }
                }
                if (reading.Ratio < floor && !reading.Ringed)
                {
                    // A translucent layer drawn later (a screen's dimming over the town) shades the text as it
                    // shades what lies behind it: its colour is read off the frame where its glyphs stand out most
                    // (their edges blend into the ground).
                    PixelBuffer painted = picture;
                    uint shownAs = 0xFF000000u | shown[i].Select(p => painted[p.x, p.y]).MaxBy(c => _distance(c, reading.Against));
                    double ratio = TextContrast.Ratio(shownAs, reading.Against);
                    if (ratio > reading.Ratio)
                    {
                        reading = reading with { Face = shownAs, Ratio = ratio };
                    }
                }
                // The town under a screen stands back from it, dimmed on purpose.
                bool standsBack = reading.Ratio < floor && facts.TownUnderScreen
                    && _dimmedBelow(line, shown[i], picture, reading.Against, p => withTexts(new Box(p.x, p.y, p.x + 1, p.y + 1), line.Draw + 1)[p.x, p.y],
                        () => _mostOf(paintedUpTo(box, line.Draw), line.Ink));
                // A label drawn faded is an inactive control's (a button not to be pressed yet), which is let
                // stand back as the guidelines let it.
                bool inactive = line.Colour.W < 0.75f;
                // The ring a touch leaves lightens what it passes over for the few frames it fades in.
                bool touched = reading.Ratio < floor && facts.Marks.Any(m => m.Kind == DrawnMarks.KIND.Touch && !Box.Of(m).Intersect(box).IsEmpty);
                if (reading.Ratio < floor && !inactive && !standsBack && !touched)
                {
                    findings.Add(new Finding(CONTRAST, name(box) + " " + reading.ToString(), box));
                }
                // Two texts drawn in one run: glyphs of the line over one another, where they show (a glyph its
                // clip hides is over nothing the player reads).
                var glyphs = line.ShownGlyphs;
                for (int a = 0; a < glyphs.Count; a++)
                {
                    for (int b = a + 1; b < glyphs.Count; b++)
                    {
                        if (_overlap(glyphs[a], glyphs[b]) >= 0.4f)
                        {
                            findings.Add(new Finding(OVER_TEXT, name(box) + " has glyphs over one another", box));
                            a = b = glyphs.Count;
                        }
                    }
                }
                // A later line whose face inks over this one's.
                for (int j = i + 1; j < lines.Count; j++)
                {
                    if (bounds[i].Intersect(bounds[j]).IsEmpty)
                    {
                        continue;
                    }
                    int shared = lines[j].Ink.Count(inks[i].Contains);
                    var later = lines[j].ShownGlyphs;
                    bool crossing = shared >= least || (visible(j) && glyphs.Any(a => later.Any(b => _overlap(a, b) >= 0.4f)));
                    if (crossing)
                    {
                        Box other = bounds[j];
                        findings.Add(new Finding(OVER_TEXT, name(other) + " over " + name(box), box.Intersect(other)));
                        crossedBy.Add(j);
                    }
                }
                foreach (Box head in faces)
                {
                    // Where the line crosses the head, a little round it, the face shows too: a panel that
                    // hides the face and leaves the hat above it leaves one flat colour or its stripes there.
                    Box crossed = box.Intersect(head);
                    int round = Math.Max(1, head.Height / 8);
                    Box near = new Box(crossed.Left - round, crossed.Top - round, crossed.Right + round, crossed.Bottom + round).Intersect(head);
                    if (shown[i].Count(p => head.Holds(p.x, p.y)) >= least && _colours(behind, near, 2) >= 2)
                    {
                        findings.Add(new Finding(OVER_FACE, name(box) + " over a figure's face", box.Intersect(head)));
                    }
                }
            }
            // Glyphs a quarter and more outside the box they are drawn in, or the view. A line a later panel
            // covers is not read, cut or whole (its clip still cuts it where the panel's own frame lies).
            (int cl, int ct, int cr, int cb) = line.Clip;
            var clip = new Box(cl, ct, cr, cb);
            bool street = scrolls(line.Draw);
            foreach ((string by, Box edge) in visible(i) ? new[] { ("its box", clip), ("the view's edge", view) } : [])
            {
                if (street && (edge == view || clip.Intersect(view) != clip))
                {
                    continue;
                }
                // In a scrolling picture a glyph reaching past the view's edge is cut by the view, whatever box
                // its label is clipped to there: it shows whole as the street moves on. A glyph the edge hides
                // wholly cuts the line as one it hides in part does, while the rest of the line shows inside it.
                bool inside = line.Glyphs.Any(g => _outside(g, edge) < 1f);
                int cut = inside ? line.Glyphs.Count(g => _outside(g, edge) >= 0.25f && !(street && _outside(g, view) > 0)) : 0;
                if (cut > 0)
                {
                    findings.Add(new Finding(CUT, name(box) + " cut by " + by + " (" + cut + " of " + line.Glyphs.Count + " glyphs)", box));
                    break;
                }
            }
            // What the text's own screen drew after it over a part of it (a frame over the glyphs' tops, the
            // next panel over the end of a name too long for its place) cuts it as its clip would: the rest
            // shows, and reads as the whole. Another screen stacked over it covers it as a panel does, and a
            // fade over the whole view dims it whole (its black outline, unchanged under it, is no part shown).
            if (!street && shown[i].Count >= least && screens.FirstOrDefault(m => m.From <= line.FirstDraw && line.Draw < m.Draws) is { Kind: DrawnMarks.KIND.Screen } own
                && own.Draws > line.Draw + 1 && drawnOver(box, line.Draw + 1, own.Draws))
            {
                Box b = box.Intersect(view).Intersect(new Box(0, 0, behind.Width, behind.Height));
                int index = i;
                List<(int x, int y)> ink = line.Ink.Where(p => b.Holds(p.x, p.y) && inkedLater[p] == index).ToList();
                PixelBuffer then = paintedPassingLeftOut(b, line.Draw + 1), after = paintedPassingLeftOut(b, own.Draws);
                int covered = ink.Count(p => then[p.x, p.y] != after[p.x, p.y]);
                if (covered >= least && covered * 10 < ink.Count * 9)
                {
                    findings.Add(new Finding(CUT, name(box) + " cut by what its screen drew over it (" + covered + " of " + ink.Count + " pixels)", box));
                }
            }
            // A later line on a see-through label drawn over this one: where the label covers this line's
            // glyphs they still show through it, and the two read as one string. An opaque label hides them
            // (the frame shows the label there, with or without them); a label that leaves them as they were
            // does not cover them.
            for (int j = i + 1; j < lines.Count; j++)
            {
                Box both = bounds[i].Intersect(bounds[j]);
                // A text drawn again over itself reads as it did; two that meet only at an edge, or by less
                // than a letter, read apart (a caption's foot on the top of the row below it).
                int letter = Math.Min(bounds[i].Height, bounds[j].Height);
                if (both.IsEmpty || both.Height * 3 < letter || both.Width < letter || crossedBy.Contains(j) || !visible(j) || TextContrast.SameText(line, lines[j]))
                {
                    continue;
                }
                // Read as the frame stood when the later line began, where no other line's glyphs reach (their
                // smoothed edges colour the pixels beside their ink): this line's own pixels, not shown as
                // drawn but changed by a cover.
                int upTo = lines[j].FirstDraw;
                int index = i;
                List<(int x, int y)> candidates = line.Ink.Where(p => both.Holds(p.x, p.y) && !shown[index].Contains(p) && _aloneAt(inkedLater, p, index)).ToList();
                if (upTo <= line.Draw || candidates.Count < least)
                {
                    continue;
                }
                PixelBuffer then = paintedUpTo(both, line.Draw + 1), covered = paintedUpTo(both, upTo), shows = withTexts(both, upTo);
                int through = candidates.Count(p => then[p.x, p.y] != covered[p.x, p.y] && _distance(shows[p.x, p.y], covered[p.x, p.y]) >= THROUGH);
                if (through >= least)
                {
                    findings.Add(new Finding(SEE_THROUGH, name(bounds[j]) + " on a see-through label over " + name(box), both));
                }
            }
            // A text drawn before the top display, which covers it there.
            // (A text wholly on the display's plates is the display's own.)
            bool onPlates = line.Ink.All(p => facts.TopDisplay.Any(t => t.Holds(p.x, p.y)));
            foreach (Box top in facts.TopDisplay.Where(t => !onPlates && !box.Intersect(t).IsEmpty))
            {
                int hidden = line.Ink.Count(p => top.Holds(p.x, p.y) && inkedLater[p] == i && !shown[i].Contains(p));
                if (hidden >= least)
                {
                    findings.Add(new Finding(UNDER_TOP, name(box) + " under the top display", box.Intersect(top)));
                }
            }
            // The display's own text (the money, the date, a gauge's figure) with a picture drawn over it
            // after: a gain's amount or its star flown onto it mixes with its figures. What covers the whole
            // view (the town's fade) is no picture over it.
            if (onPlates && visible(i) && facts.TopDisplay.Count > 0)
            {
                Box b = box.Intersect(view);
                PixelBuffer then = paintedUpTo(b, line.Draw + 1), now = wholeViewLeftOut(b);
                int covered = line.Ink.Count(p => b.Holds(p.x, p.y) && inkedLater[p] == i && then[p.x, p.y] != now[p.x, p.y]);
                if (covered >= least)
                {
                    findings.Add(new Finding(OVER_TOP, "a picture drawn over " + name(box) + " on the top display", box));
                }
            }
        }

        var facesSoFar = new List<int>();
        for (int at = 0; at < facts.Marks.Count; at++)
        {
            DrawnMarks.Mark mark = facts.Marks[at];
            Box box = Box.Of(mark);
            if (box.Intersect(view).IsEmpty)
            {
                continue;
            }
            string text = "「" + (mark.Text ?? "").Replace("\n", " ") + "」";
            switch (mark.Kind)
            {
                case DrawnMarks.KIND.Face:
                    // A balloon over a face hides it as a panel would: every face drawn before it counts,
                    // unless a panel drawn between them hid it first.
                    facesSoFar.Add(at);
                    break;
                case DrawnMarks.KIND.Balloon:
                    if (!scrolls(mark.Draws) && (box.Left < view.Left - 1 || box.Top < view.Top - 1 || box.Right > view.Right + 1 || box.Bottom > view.Bottom + 1))
                    {
                        findings.Add(new Finding(CUT, "the balloon " + text + " cut by the view's edge", box));
                    }
                    findings.AddRange(_overFaces(facts, facesSoFar, box, "the balloon " + text, mark.Draws, mark.Target != null, coveredLater));
                    foreach (Box under in facts.TopDisplay.Select(box.Intersect).Where(u => !u.IsEmpty))
                    {
                        // Unless it is drawn over the display: its texts show there.
                        bool over = Enumerable.Range(0, lines.Count).Any(i => !bounds[i].Intersect(under).IsEmpty && shown[i].Any(p => under.Holds(p.x, p.y)));
                        if (!over)
                        {
                            findings.Add(new Finding(UNDER_TOP, "the balloon " + text + " under the top display", under));
                        }
                    }
                    break;
                case DrawnMarks.KIND.Plate:
                    // A plate over a figure is placed whole in the view, in the town as in a bout.
                    if (box.Left < view.Left - 1 || box.Top < view.Top - 1 || box.Right > view.Right + 1 || box.Bottom > view.Bottom + 1)
                    {
                        findings.Add(new Finding(CUT, "the plate " + text + " cut by the view's edge", box));
                    }
                    foreach (Finding f in _overFaces(facts, facesSoFar, box, "the plate " + text, mark.Draws, mark.Target != null, coveredLater))
                    {
                        findings.Add(f);
                    }
                    break;
                case DrawnMarks.KIND.MissedPicture:
                    findings.Add(new Finding(MISSED_PICTURE, text + " drawn without its inline picture", box));
                    break;
                case DrawnMarks.KIND.Hand:
                    // The finger hides the glyphs of a text drawn before it: pixels of its ink that showed just
                    // before the finger (a panel hiding the text first, or a text drawn in the colour under it,
                    // is not the finger's doing) and that the finger's picture changed.
                    for (int i = 0; i < lines.Count; i++)
                    {
                        Box under = bounds[i].Intersect(box).Intersect(view);
                        if (mark.Draws < 0 || lines[i].Draw >= mark.Draws || under.IsEmpty)
                        {
                            continue;
                        }
                        PixelBuffer atText = paintedUpTo(under, lines[i].Draw), beforeHand = paintedUpTo(under, mark.Draws), shows = withTexts(under, mark.Draws);
                        int hidden = lines[i].Ink.Count(p => under.Holds(p.x, p.y) && atText[p.x, p.y] == beforeHand[p.x, p.y] && shows[p.x, p.y] != beforeHand[p.x, p.y]
                            && beforeHand[p.x, p.y] != behind[p.x, p.y]);
                        if (hidden >= 3)
                        {
                            findings.Add(new Finding(FOCUS_OVER_TEXT, "the focus's finger over " + name(bounds[i]), bounds[i].Intersect(box)));
                        }
                    }
                    break;
            }
        }
        findings.AddRange(_labels(facts, lines.Where((_, i) => visible(i)).Select(l => (new Box(l.Bounds.Left, l.Bounds.Top, l.Bounds.Right, l.Bounds.Bottom), l.Draw)).ToList(), name));
        findings.AddRange(_brokenWords(facts));
        findings.AddRange(_keyFocus(facts, paintedUpTo, name));
        findings.AddRange(_cutControls(device, facts, lines, kept, least, name));
        if (facts.EmptyPanel is { } empty)
        {
            findings.Add(new Finding("panel shown empty", empty.Screen + "'s window drawn open with nothing of its body", empty.Window));
        }
        foreach (Finding f in findings)
        {
            _frame(picture, f.Where);
        }
        return findings;
    }

    /// <summary>
    /// The facts with the marks drawn into a target placed where the window shows them: through the quad of
    /// the window that reads the target's picture, scaled and moved as it is, and cut to what the quad
    /// shows. A mark of a target the window does not show, or shows in parts, is left out.
    /// </summary>
    private static Facts _marksInWindow(RecordingGraphicsDevice device, Facts facts)
    {
        if (facts.Marks.All(m => m.Target == null))
        {
            return facts;
        }
        // The town's picture is the street's, which scrolls under any screen and whose figures' heads its
        // look does not weigh: its marks are left out.
        bool street = facts.Scrolls || facts.Marks.Any(m => m.Kind == DrawnMarks.KIND.Street);
        var shown = new Dictionary<Texture, List<(float X0, float Y0, float U0, float V0, float U1, float V1, float Sx, float Sy, Box Quad, int Draws)>>();
        List<(float X0, float Y0, float U0, float V0, float U1, float V1, float Sx, float Sy, Box Quad, int Draws)> blits(Texture target)
        {
            if (shown.TryGetValue(target, out var known))
            {
                return known;
            }
            var found = new List<(float, float, float, float, float, float, float, float, Box, int)>();
            for (int d = 0; d < device.Draws.Count; d++)
            {
                RecordedDraw draw = device.Draws[d];
                if (draw.IsClear || draw.Target != null || draw.VertexCount < 3 || device.DrawTextures[d] is not { } texture || !ReferenceEquals(texture, target))
                {
                    continue;
                }
                // Each quad of the draw (two triangles, or four corners) on its own.
                int step = draw.Primitive == PrimitiveType.Quads ? 4 : 6;
                for (int first = draw.FirstVertex; first + step <= draw.FirstVertex + draw.VertexCount; first += step)
                {
                    var at = Enumerable.Range(first, step).Select(v => (P: FramePainter.At(device, d, v), T: device.TexCoords[v])).ToList();
                    float x0 = at.Min(a => a.P.X), x1 = at.Max(a => a.P.X), y0 = at.Min(a => a.P.Y), y1 = at.Max(a => a.P.Y);
                    float u0 = at.Min(a => a.T.X) * texture.Width, u1 = at.Max(a => a.T.X) * texture.Width;
                    float v0 = at.Min(a => a.T.Y) * texture.Height, v1 = at.Max(a => a.T.Y) * texture.Height;
                    if (u1 - u0 < 1 || v1 - v0 < 1)
                    {
                        continue;
                    }
                    var quad = new Box((int)MathF.Round(x0), (int)MathF.Round(y0), (int)MathF.Round(x1), (int)MathF.Round(y1));
                    if (draw.Scissor)
                    {
                        quad = quad.Intersect(new Box(draw.ScissorX, draw.ScissorY, draw.ScissorX + draw.ScissorWidth, draw.ScissorY + draw.ScissorHeight));
                    }
                    found.Add((x0, y0, u0, v0, u1, v1, (x1 - x0) / (u1 - u0), (y1 - y0) / (v1 - v0), quad, d + 1));
                }
            }
            // A picture shown in parts (a sheet of photos) is left out: where its marks went within it is
            // told by how its screen laid the parts out, which the quads alone do not tell.
            return shown[target] = found.Count == 1 ? found : [];
        }
        var marks = new List<DrawnMarks.Mark>();
        var cut = new HashSet<int>();
        foreach (DrawnMarks.Mark m in facts.Marks)
        {
            if (m.Target == null)
            {
                marks.Add(m);
                continue;
            }
            // Of the town's picture only its plates over figures are placed, which stand whole in the view.
            if (street && m.Kind != DrawnMarks.KIND.Plate)
            {
                continue;
            }
            foreach ((float x0, float y0, float u0, float v0, float u1, float v1, float sx, float sy, Box quad, int draws) in blits(m.Target))
            {
                if (m.Right <= u0 || m.Left >= u1 || m.Bottom <= v0 || m.Top >= v1)
                {
                    continue;
                }
                float wholeLeft = x0 + (m.Left - u0) * sx, wholeRight = x0 + (m.Right - u0) * sx;
                float wholeTop = y0 + (m.Top - v0) * sy, wholeBottom = y0 + (m.Bottom - v0) * sy;
                float left = Math.Max(quad.Left, wholeLeft), right = Math.Min(quad.Right, wholeRight);
                float top = Math.Max(quad.Top, wholeTop), bottom = Math.Min(quad.Bottom, wholeBottom);
                if (right > left && bottom > top)
                {
                    // What the quad leaves out of a mark by a game pixel and more cuts it.
                    float least = Math.Max(1, facts.Scale) - 0.5f;
                    if (left - wholeLeft >= least || wholeRight - right >= least || top - wholeTop >= least || wholeBottom - bottom >= least)
                    {
                        cut.Add(marks.Count);
                    }
                    // A plate keeps the parts the quad does not show, which cut it.
                    if (m.Kind == DrawnMarks.KIND.Plate)
                    {
                        (left, right, top, bottom) = (wholeLeft, wholeRight, wholeTop, wholeBottom);
                    }
                    // As drawn with the quad that shows it: what the frame drew over the quad after covers it.
                    marks.Add(m with { Left = left, Top = top, Right = right, Bottom = bottom, Draws = draws });
                }
            }
        }
        return new Facts { View = facts.View, Scale = facts.Scale, TopDisplay = facts.TopDisplay, Scrolls = facts.Scrolls, Marks = marks, Name = facts.Name, KeyTarget = facts.KeyTarget, TownUnderScreen = facts.TownUnderScreen, CutByPicture = cut, EmptyPanel = facts.EmptyPanel };
    }

    /// <summary>
    /// The labels of a bout alone, on the frame the device recorded last, painting nothing: which lies over
    /// another and which is cut (<see cref="LABEL_OVER"/>, <see cref="CUT"/>). Every line of text counts as
    /// shown.
    /// </summary>
    public static List<Finding> Labels(RecordingGraphicsDevice device, Facts facts)
    {
        facts = _marksInWindow(device, facts);
        List<(Box, int)> texts = TextContrast.Lines(device).Where(l => !l.Unseen)
            .Select(l => (new Box(l.Bounds.Left, l.Bounds.Top, l.Bounds.Right, l.Bounds.Bottom), l.Draw)).ToList();
        return _labels(facts, texts, b => facts.Name?.Invoke(b)).ToList();
    }

    // A label of a bout: what it draws beside its figures and over its ring (a blow's digits, a caption's
    // plate, the smile points, a rate row, a balloon in the ring's picture).
    private static bool _isLabel(DrawnMarks.Mark m) => m.Kind is DrawnMarks.KIND.Plate or DrawnMarks.KIND.Label or DrawnMarks.KIND.Passing
        || (m.Kind == DrawnMarks.KIND.Balloon && m.Target != null);

    // Whether two labels are weighed together: one passing by is, only with the display's own.
    private static bool _weighed(DrawnMarks.Mark a, DrawnMarks.Mark b) =>
        (a.Kind != DrawnMarks.KIND.Passing || (b.Kind == DrawnMarks.KIND.Label && b.Target == null))
        && (b.Kind != DrawnMarks.KIND.Passing || (a.Kind == DrawnMarks.KIND.Label && a.Target == null));

    // The bout's labels over one another or over the window's texts, and those the view's edge or the part
    // of their picture the window shows cuts. Two that meet by less than a game pixel each way read apart.
    private static IEnumerable<Finding> _labels(Facts facts, List<(Box Box, int Draw)> texts, Func<Box, string?> name)
    {
        Box view = facts.View;
        // A game pixel, and never less than two of the window's: boxes that touch in the ring's picture,
        // brought to the window at a zoom, round out into a shared column.
        int least = Math.Max(2, (int)MathF.Ceiling(facts.Scale));
        string what(DrawnMarks.Mark m) => (m.Kind == DrawnMarks.KIND.Balloon ? "the balloon" : m.Kind == DrawnMarks.KIND.Plate ? "the plate" : "the label")
            + " 「" + (m.Text ?? "").Replace("\n", " ") + "」";
        bool meet(Box a, Box b) => a.Intersect(b) is var both && both.Width >= least && both.Height >= least;
        var labels = Enumerable.Range(0, facts.Marks.Count).Where(i => _isLabel(facts.Marks[i]) && !Box.Of(facts.Marks[i]).Intersect(view).IsEmpty).ToList();
        for (int a = 0; a < labels.Count; a++)
        {
            DrawnMarks.Mark first = facts.Marks[labels[a]];
            Box box = Box.Of(first);
            if (facts.CutByPicture.Contains(labels[a]) || box.Left <= view.Left - least || box.Top <= view.Top - least || box.Right >= view.Right + least || box.Bottom >= view.Bottom + least)
            {
                yield return new Finding(CUT, what(first) + " cut by the view's edge", box);
            }
            for (int b = a + 1; b < labels.Count; b++)
            {
                DrawnMarks.Mark second = facts.Marks[labels[b]];
                Box other = Box.Of(second);
                // The same label noted again where it was is one label.
                if (_weighed(first, second) && meet(box, other) && !(box == other && first.Text == second.Text))
                {
                    yield return new Finding(LABEL_OVER, what(second) + " over " + what(first), box.Intersect(other));
                }
            }
            // A text the window drew over a label of the ring's picture, which is painted before it: what is
            // wholly inside a label is its own (a rate row's figure). Under a screen the town's plates stand
            // back with the town, which the screen covers or dims on purpose, as its texts do.
            if (first.Target == null || facts.TownUnderScreen)
            {
                continue;
            }
            foreach ((Box text, int _) in texts)
            {
                if (meet(box, text) && box.Intersect(text) != text)
                {
                    yield return new Finding(LABEL_OVER, (name(text) is { } n ? "「" + n + "」" : "a text") + " over " + what(first), box.Intersect(text));
                }
            }
        }
    }

    // The faces drawn before a balloon or a plate (and not hidden by a panel drawn between) that it covers a quarter of and more.
    private static IEnumerable<Finding> _overFaces(Facts facts, List<int> facesSoFar, Box box, string what, int draws, bool inPicture,
        Func<int, Box, int, bool> coveredLater)
    {
        // A plate drawn into a target's picture with the head is hidden with it by what the window drew over
        // the picture after.
        foreach (Box head in facesSoFar.Where(f => !coveredLater(f, _middle(Box.Of(facts.Marks[f])), draws < 0 || inPicture ? int.MaxValue : draws))
            .Select(f => _middle(Box.Of(facts.Marks[f]))))
        {
            Box over = box.Intersect(head);
            if (!over.IsEmpty && over.Width * over.Height * 4 >= head.Width * head.Height)
            {
                yield return new Finding(OVER_FACE, what + " over a figure's face", over);
            }
        }
    }

    // Marks a Japanese line does not start with, and those it does not end with.
    private const string NO_LINE_START = "、。，．・：；？！!?,.:;)]}）］｝〕〉》」』】ーｰ…‥〜～ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ｡｣､･ｧｨｩｪｫｯｬｭｮﾞﾟ";
    private const string NO_LINE_END = "([{（［｛〔〈《「『【｢";

    // Phrases of kana a reader takes as one word: a line that parts them parts a word.
    /// <summary>
    /// The controls of a list's rows (<see cref="DrawnMarks.KIND.Control"/>) as their list shows them: a
    /// picture whose ink reaches an edge of the clip it was drawn in, where its quads go on past it, is cut
    /// by the list; a text of the list whose ink lies on a control's picture, and which goes on past the
    /// control's cell, runs under it (or over it).
    /// A control's picture is its own draws painted alone, within its quads.
    /// </summary>
    private static IEnumerable<Finding> _cutControls(RecordingGraphicsDevice device, Facts facts, List<TextContrast.Line> lines,
        Dictionary<Texture, PixelBuffer?> kept, int least, Func<Box, string> name)
    {
        const uint NOTHING = 0x00FF00FFu;
        foreach (DrawnMarks.Mark mark in facts.Marks.Where(m => m.Kind == DrawnMarks.KIND.Control && m.From >= 0 && m.Draws > m.From))
        {
            int first = -1, last = -1;
            float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
            Box? clip = null;
            for (int d = mark.From; d < Math.Min(mark.Draws, device.Draws.Count); d++)
            {
                RecordedDraw draw = device.Draws[d];
                if (draw.IsClear || draw.Target != null || draw.VertexCount < 3 || device.DrawTextures[d] == null)
                {
                    continue;
                }
                first = first < 0 ? draw.FirstVertex : first;
                last = draw.FirstVertex + draw.VertexCount;
                for (int v = draw.FirstVertex; v < draw.FirstVertex + draw.VertexCount; v++)
                {
                    var at = FramePainter.At(device, d, v);
                    (x0, y0, x1, y1) = (Math.Min(x0, at.X), Math.Min(y0, at.Y), Math.Max(x1, at.X), Math.Max(y1, at.Y));
                }
                clip ??= draw.Scissor ? new Box(draw.ScissorX, draw.ScissorY, draw.ScissorX + draw.ScissorWidth, draw.ScissorY + draw.ScissorHeight) : facts.View;
            }
            if (first < 0 || clip is not Box edge)
            {
                continue;
            }
            var quads = new Box((int)MathF.Round(x0), (int)MathF.Round(y0), (int)MathF.Round(x1), (int)MathF.Round(y1));
            Box seen = quads.Intersect(edge).Intersect(facts.View);
            if (seen.IsEmpty)
            {
                continue;
            }
            PixelBuffer alone = FramePainter.Paint(device, kept, NOTHING, leaveOut: d => d.FirstVertex < first || d.FirstVertex >= last,
                within: [(seen.Left, seen.Top, seen.Right, seen.Bottom)]);
            bool ink(int x, int y) => seen.Holds(x, y) && alone[x, y] != NOTHING;
            string what = "「" + (mark.Text ?? "a row's control") + "」";
            // Each edge of the clip its quads go past, and whether its ink reaches the clip's last pixels there.
            bool cut = (quads.Left < edge.Left && Enumerable.Range(seen.Top, seen.Height).Any(y => ink(edge.Left, y)))
                || (quads.Right > edge.Right && Enumerable.Range(seen.Top, seen.Height).Any(y => ink(edge.Right - 1, y)))
                || (quads.Top < edge.Top && Enumerable.Range(seen.Left, seen.Width).Any(x => ink(x, edge.Top)))
                || (quads.Bottom > edge.Bottom && Enumerable.Range(seen.Left, seen.Width).Any(x => ink(x, edge.Bottom - 1)));
            if (cut)
            {
                yield return new Finding(CONTROL_CUT, what + " cut by its list", quads);
            }
            foreach (TextContrast.Line line in lines)
            {
                var box = new Box(line.Bounds.Left, line.Bounds.Top, line.Bounds.Right, line.Bounds.Bottom);
                // A text wholly on the control is its caption (a button's label).
                if (new Box(line.Clip.Left, line.Clip.Top, line.Clip.Right, line.Clip.Bottom) != edge || box.Intersect(seen).IsEmpty || box.Intersect(quads) == box)
                {
                    continue;
                }
                if (line.Ink.Count(p => ink(p.x, p.y)) >= least)
                {
                    yield return new Finding(CONTROL_CUT, name(box) + " under its control " + what, box.Intersect(seen));
                }
            }
        }
    }

    // Set phrases, and compounds of a verb's stem and another word, which a reader takes as one word
    // (組み合わせ parted after 組み reads as 組み and 合わせ).
    private static readonly string[] SET_PHRASES = ["おめでとうございます", "ありがとうございます", "おつかれさまでした", "ございます", "ください",
        "組み合わせ", "打ち合わせ", "申し込み", "取り組み", "話し合い", "引き分け", "勝ち抜き", "売り上げ", "見積もり", "払い戻し",
        "受け取り"];

    private static bool _katakana(char c) => (c >= '\u30A1' && c <= '\u30FA') || c == 'ー' || (c >= '\uFF66' && c <= '\uFF9F');

    private static bool _latin(char c) => char.IsAsciiLetterOrDigit(c) || (c >= 'Ａ' && c <= 'ｚ') || (c >= '０' && c <= '９');

    /// <summary>
    /// The lines a text's layout ended where the text went on that break a word a line would hold (a set
    /// phrase, a katakana word, a number or a Latin word, parted though it is no longer than the longer of the
    /// two lines) or break against the line-breaking rules (a closing mark, a small kana or a prolonged sound
    /// mark starting a line, an opening bracket ending one).
    /// </summary>
    private static IEnumerable<Finding> _brokenWords(Facts facts)
    {
        foreach (DrawnMarks.Mark mark in facts.Marks)
        {
            Box box = Box.Of(mark);
            if (mark.Kind != DrawnMarks.KIND.LineBreak || mark.Text is not { } text || box.Intersect(facts.View).IsEmpty)
            {
                continue;
            }
            int feed = text.IndexOf('\n');
            string ended = text[..feed].TrimEnd(), next = text[(feed + 1)..].TrimStart();
            if (ended.Length == 0 || next.Length == 0)
            {
                continue;
            }
            string shown = "「" + ended + "/" + next + "」";
            if (NO_LINE_START.IndexOf(next[0]) >= 0 || NO_LINE_END.IndexOf(ended[^1]) >= 0)
            {
                yield return new Finding(BROKEN_WORD, shown + " breaks against the line-breaking rules", box);
                continue;
            }
            int room = Math.Max(ended.Length, next.Length);
            string joined = ended + next;
            bool parts(int start, int length) => start < ended.Length && start + length > ended.Length && length <= room;
            string? word = SET_PHRASES.FirstOrDefault(p =>
            {
                for (int at = joined.IndexOf(p, StringComparison.Ordinal); at >= 0; at = joined.IndexOf(p, at + 1, StringComparison.Ordinal))
                {
                    if (parts(at, p.Length))
                    {
                        return true;
                    }
                }
                return false;
            });
            foreach (Func<char, bool> kind in new Func<char, bool>[] { _katakana, _latin })
            {
                if (word == null && kind(ended[^1]) && kind(next[0]))
                {
                    int start = ended.Length - 1, end = ended.Length;
                    while (start > 0 && kind(joined[start - 1])) start--;
                    while (end < joined.Length && kind(joined[end])) end++;
                    word = parts(start, end - start) ? joined[start..end] : null;
                }
            }
            if (word != null)
            {
                yield return new Finding(BROKEN_WORD, shown + " parts 「" + word + "」, which a line holds", box);
            }
        }
    }

    /// <summary>
    /// Where select would act, the frame shows its focus there: a focus mark over the target, in the view,
    /// off the top display, and not painted over by what the frame drew after it (its box's pixels the same
    /// as the frame ends as in half of it and more).
    /// </summary>
    private static IEnumerable<Finding> _keyFocus(Facts facts, Func<Box, int, PixelBuffer> paintedUpTo, Func<Box, string> name)
    {
        if (facts.KeyTarget is not { } target)
        {
            yield break;
        }
        string what = "select would act on " + name(target);
        Box view = facts.View;
        bool shows(DrawnMarks.Mark m)
        {
            Box box = Box.Of(m), over = box.Intersect(target), seen = box.Intersect(view);
            if (over.IsEmpty || over.Width * over.Height * 2 < target.Width * target.Height || seen.Width * seen.Height * 2 < box.Width * box.Height)
            {
                return false;
            }
            if (facts.TopDisplay.Any(t => t.Intersect(box) is var under && !under.IsEmpty && under.Width * under.Height * 2 >= box.Width * box.Height))
            {
                return false;
            }
            if (m.Draws < 0)
            {
                return true;
            }
            PixelBuffer then = paintedUpTo(seen, m.Draws), end = paintedUpTo(seen, int.MaxValue);
            int same = 0;
            for (int y = seen.Top; y < seen.Bottom; y++)
            {
                for (int x = seen.Left; x < seen.Right; x++)
                {
                    same += then[x, y] == end[x, y] ? 1 : 0;
                }
            }
            return same * 2 >= seen.Width * seen.Height;
        }
        if (!facts.Marks.Any(m => m.Kind == DrawnMarks.KIND.KeyFocus && shows(m)))
        {
            yield return new Finding(HIDDEN_FOCUS, what + " with no focus shown there", target);
        }
    }

    // How far a covered glyph's pixel stands from the cover's own colour there, its channels' differences
    // summed, for the glyph to show through the cover.
    private const int THROUGH = 48;

    // Whether the line of that index is the last to ink a pixel and no other line inks a pixel beside it.
    private static bool _aloneAt(Dictionary<(int, int), int> inkedLater, (int x, int y) p, int line)
    {
        for (int dy = -1; dy <= 1; dy++)
        {
            for (int dx = -1; dx <= 1; dx++)
            {
                if (inkedLater.TryGetValue((p.x + dx, p.y + dy), out int by) && by != line)
                {
                    return false;
                }
            }
        }
        return true;
    }

    // How much of the smaller of two glyphs' boxes the other covers, 0 to 1.
    private static float _overlap((float Left, float Top, float Right, float Bottom) a, (float Left, float Top, float Right, float Bottom) b)
    {
        float w = Math.Min(a.Right, b.Right) - Math.Max(a.Left, b.Left), h = Math.Min(a.Bottom, b.Bottom) - Math.Max(a.Top, b.Top);
        float least = Math.Min((a.Right - a.Left) * (a.Bottom - a.Top), (b.Right - b.Left) * (b.Bottom - b.Top));
        return w <= 0 || h <= 0 || least <= 0 ? 0 : w * h / least;
    }

    // A dimming layer (the town's shade under a screen) darkens what lies under it: the brighter of the
    // glyphs and their ground shows well darker than the line's draw left it. A dark line on a pale card
    // keeps about its own darkness under a grey shade, and its card dims; a screen's own text shows as it
    // was drawn. Black text is read as it is.
    private const double DIMMED = 0.6;

    private static bool _dimmedBelow(TextContrast.Line line, IReadOnlyCollection<(int x, int y)> shown, PixelBuffer picture, uint against,
        Func<(int x, int y), uint> asDrawn, Func<uint> groundAsDrawn)
    {
        System.Numerics.Vector4 c = line.Colour;
        uint drawn = (uint)Math.Clamp((int)MathF.Round(c.X * 255), 0, 255) << 16 | (uint)Math.Clamp((int)MathF.Round(c.Y * 255), 0, 255) << 8
            | (uint)Math.Clamp((int)MathF.Round(c.Z * 255), 0, 255);
        if (shown.Count == 0 || TextContrast.Luminance(drawn) < 0.005)
        {
            return false;
        }
        // The glyphs' pixel that stands out most from the ground (their core, the edges blending into it).
        (int x, int y) core = shown.MaxBy(p => _distance(picture[p.x, p.y], against));
        double then = Math.Max(TextContrast.Luminance(asDrawn(core) & 0xFFFFFFu), TextContrast.Luminance(groundAsDrawn() & 0xFFFFFFu));
        double now = Math.Max(TextContrast.Luminance(picture[core.x, core.y] & 0xFFFFFFu), TextContrast.Luminance(against & 0xFFFFFFu));
        return now < DIMMED * then;
    }

    // The colour most of the pixels show, its alpha left out.
    private static uint _mostOf(PixelBuffer picture, IEnumerable<(int x, int y)> pixels)
    {
        var counts = new Dictionary<uint, int>();
        foreach ((int x, int y) in pixels)
        {
            uint c = picture[x, y] & 0xFFFFFF;
            counts[c] = counts.GetValueOrDefault(c) + 1;
        }
        return counts.Count == 0 ? 0 : counts.MaxBy(c => c.Value).Key;
    }

    // A head's cell less a fifth on each side.
    private static Box _middle(Box b) => new Box(b.Left + b.Width / 5, b.Top + b.Height / 5, b.Right - b.Width / 5, b.Bottom - b.Height / 5);

    // How many colours a box of the picture shows, up to a few; none where each of its rows, or each of its
    // columns, is of one colour: a panel's edges and stripes run straight across a face they cover, and a
    // face's colours do not.
    private static int _colours(PixelBuffer picture, Box b, int least = 0)
    {
        int l = Math.Max(0, b.Left), t = Math.Max(0, b.Top), r = Math.Min(picture.Width, b.Right), d = Math.Min(picture.Height, b.Bottom);
        bool rowsPlain = true, columnsPlain = true;
        for (int y = t; y < d && rowsPlain; y++)
        {
            for (int x = l + 1; x < r && rowsPlain; x++)
            {
                rowsPlain = picture[x, y] == picture[l, y];
            }
        }
        for (int x = l; x < r && columnsPlain; x++)
        {
            for (int y = t + 1; y < d && columnsPlain; y++)
            {
                columnsPlain = picture[x, y] == picture[x, t];
            }
        }
        if (rowsPlain || columnsPlain)
        {
            return 0;
        }
        var colours = new HashSet<uint>();
        for (int y = t; y < d && colours.Count < Math.Max(8, least); y++)
        {
            for (int x = l; x < r; x++)
            {
                colours.Add(picture[x, y]);
            }
        }
        return colours.Count;
    }

    // How much of a glyph's box lies outside a box, 0 to 1.
    private static float _outside((float Left, float Top, float Right, float Bottom) g, Box box)
    {
        float w = g.Right - g.Left, h = g.Bottom - g.Top;
        if (w <= 0 || h <= 0)
        {
            return 0;
        }
        float iw = Math.Max(0, Math.Min(g.Right, box.Right) - Math.Max(g.Left, box.Left));
        float ih = Math.Max(0, Math.Min(g.Bottom, box.Bottom) - Math.Max(g.Top, box.Top));
        return 1 - iw * ih / (w * h);
    }

    private static int _distance(uint a, uint b) =>
        Math.Abs((int)(a >> 16 & 255) - (int)(b >> 16 & 255)) + Math.Abs((int)(a >> 8 & 255) - (int)(b >> 8 & 255)) + Math.Abs((int)(a & 255) - (int)(b & 255));

    // A magenta frame round a finding in the kept picture.
    private static void _frame(PixelBuffer picture, Box b)
    {
        const uint MARK = 0xFFFF00FF;
        int l = Math.Clamp(b.Left - 1, 0, picture.Width - 1), r = Math.Clamp(b.Right, 0, picture.Width - 1);
        int t = Math.Clamp(b.Top - 1, 0, picture.Height - 1), d = Math.Clamp(b.Bottom, 0, picture.Height - 1);
        for (int x = l; x <= r; x++)
        {
            picture[x, t] = MARK;
            picture[x, d] = MARK;
        }
        for (int y = t; y <= d; y++)
        {
            picture[l, y] = MARK;
            picture[r, y] = MARK;
        }
    }
}
