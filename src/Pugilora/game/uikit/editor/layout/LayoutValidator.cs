using System.Collections.Generic;

// The layout generator compiles this file too, under a namespace of its own, so that the tests,
// which see both, never meet two types of one name.
#if LAYOUT_GENERATOR
namespace Pugilora.Templates.Layouts;
#else
namespace MyFormEditor;
#endif

/// <summary>
/// Checks that a layout holds together before anything is made from it: uids and parents, the names it
/// takes from the game (keys, soft labels, pictures, sounds, screens), its variables, and its timeline
/// (every event name is used, jumps land on an event and never go round in a circle). The first fault
/// is a <see cref="LayoutException"/> naming the file and the line.
/// </summary>
public static class LayoutValidator
{
    private static readonly string[] TOUCH_STATES = { "click", "enter", "press", "down", "up" };
    private static readonly string[] ON_OFF = { "on", "off" };

    public static void Validate(LayoutFile layout, ILayoutNames names)
    {
        var v = new Context(layout, names);
        v.Settings();
        foreach (LayoutElement e in layout.Elements)
        {
            v.Element(e);
        }
        v.Timeline();
    }

    private sealed class Context
    {
        private readonly LayoutFile layout_;
        private readonly ILayoutNames names_;

        public Context(LayoutFile layout, ILayoutNames names)
        {
            layout_ = layout;
            names_ = names;
        }

        private LayoutException _fail(int line, string message) => new LayoutException(layout_.File, line, message);

        private void _oneOf(LayoutProperty p, int index, string[] words)
        {
            if (System.Array.IndexOf(words, p.Word(index)) < 0)
            {
                throw _fail(p.Line, "\"" + p.Name + "\" is " + string.Join(", ", words) + ", not " + p.Word(index));
            }
        }

        private void _setting(string name, params string[] words)
        {
            if (layout_.Setting(name) is LayoutProperty p)
            {
                _oneOf(p, 0, words);
            }
        }

        public void Settings()
        {
            _setting("form", "popup", "held");
            _setting("open", "fade", "cutin", "none");
            _setting("close", "fade", "cutin", "none");
            _setting("production", ON_OFF);
            _setting("blur", ON_OFF);
            _setting("offscreen", ON_OFF);
            _setting("resize", "tracks");
            if (layout_.Setting("soft") is LayoutProperty soft)
            {
                for (int i = 0; i < soft.Count; i++)
                {
                    _soft(soft.Line, soft.Word(i));
                }
            }
            if (layout_.Setting("bgm") is LayoutProperty bgm)
            {
                _oneOf(bgm, 0, new[] { "none", "music", "jingle" });
                if ((bgm.Word(0) == "none") != (bgm.Count == 1))
                {
                    throw _fail(bgm.Line, "\"bgm\" is none, or music or jingle with its cue");
                }
                if (bgm.Count == 2)
                {
                    _sound(bgm.Line, bgm[1]);
                }
            }
            if (layout_.Setting("firstfocus") is LayoutProperty focus && !(focus[0].IsWord && focus.Word(0) == "none"))
            {
                if (!focus[0].IsInt || layout_.Element(focus.Int(0)) == null)
                {
                    throw _fail(focus.Line, "the first focus is none or an element's uid, not " + focus[0]);
                }
            }
            if (layout_.Setting("timeline") is LayoutProperty timeline)
            {
                if (timeline.Int(0) < 1)
                {
                    throw _fail(timeline.Line, "a timeline lasts 1 frame or more");
                }
                if (timeline.Count > 1 && timeline.Word(1) != "playing")
                {
                    throw _fail(timeline.Line, "a timeline's length may be followed by \"playing\" only");
                }
            }
            foreach (string argument in layout_.Arguments)
            {
                if (layout_.Variable(argument) == null)
                {
                    throw _fail(layout_.ArgumentsLine, "the argument " + argument + " is no variable of the layout");
                }
            }
            foreach (LayoutProperty s in layout_.Sounds)
            {
                for (int i = 0; i < s.Count - 1; i++)
                {
                    if (s.Word(i) != LayoutSchema.LIST_SOUND)
                    {
                        _key(s.Line, s.Word(i));
                    }
                }
                _sound(s.Line, s[s.Count - 1]);
            }
            foreach (LayoutKeyFrame k in layout_.CanvasTrack)
            {
                if (k.SoftLabels != null)
                {
                    _soft(k.Line, k.SoftLabels[0]);
                    _soft(k.Line, k.SoftLabels[1]);
                }
            }
            if (layout_.Setting("screentouch") is LayoutProperty touch)
            {
                _oneOf(touch, 0, TOUCH_STATES);
                _key(touch.Line, touch.Word(1));
            }
            if (layout_.Setting("message") is LayoutProperty message)
            {
                LayoutElement? e = layout_.Element(message.Int(0));
                if (e == null || e.Kind != "text" || e.Word("style") != "layout" || !e.Has("reveal"))
                {
                    throw _fail(message.Line, "the message is a text element of style layout that reveals its text");
                }
            }
        }

        public void Element(LayoutElement e)
        {
            if (e.Parent != LayoutElement.SCREEN)
            {
                LayoutElement? parent = layout_.Element(e.Parent);
                if (parent == null)
                {
                    throw _fail(e.ParentLine, "the parent " + e.Parent + " of element " + e.Uid + " is no element of this layout");
                }
                if (parent.Index >= e.Index)
                {
                    throw _fail(e.ParentLine, "the parent " + e.Parent + " stands after element " + e.Uid + ": parents come before their children");
                }
            }
            if (e.Get("visible") is LayoutProperty visible && visible.Word(0) != "yes" && visible.Word(0) != "no")
            {
                _variable(visible.Line, visible.Word(0), "visibility", LayoutVariable.TYPE.Bool);
            }
            if (e.Get("touch") is LayoutProperty touch)
            {
                _oneOf(touch, 0, TOUCH_STATES);
                _key(touch.Line, touch.Word(1));
            }
            if (e.Get("touchcustom") is LayoutProperty custom)
            {
                _oneOf(custom, 0, TOUCH_STATES);
                if (!names_.IsCustomKey(custom.Word(1)))
                {
                    throw _fail(custom.Line, "no custom key " + custom.Word(1));
                }
                if (e.Has("touch"))
                {
                    throw _fail(custom.Line, "an element presses a key or a custom key, not both");
                }
            }
            if (e.Get("landscape") is LayoutProperty wide && wide.Count == 3)
            {
                _oneOf(wide, 2, new[] { "shown" });
            }
            if (e.Get("focus") is LayoutProperty focus)
            {
                _oneOf(focus, 0, new[] { "on", "off", "hide" });
            }
            if (e.Has("press") && !e.Has("touch") && !e.Has("touchcustom"))
            {
                throw _fail(e.Get("press")!.Line, "a press effect needs the element's touch");
            }
            if (e.Get("image") is LayoutProperty image && !names_.IsImage(image.Word(0), image[1]))
            {
                throw _fail(image.Line, "no picture " + image[1] + " in the pack " + image.Word(0));
            }
            if (e.Get("seb") is LayoutProperty seb && seb.Count == 2 && !names_.IsSeb(seb.Word(0), seb[1]))
            {
                throw _fail(seb.Line, "no sprite sequence " + seb[1] + " in the pack " + seb.Word(0));
            }
            foreach (LayoutKeyFrame k in e.Track)
            {
                if (k.SoftLabels != null)
                {
                    _soft(k.Line, k.SoftLabels[0]);
                    _soft(k.Line, k.SoftLabels[1]);
                }
            }
            switch (e.Kind)
            {
                case "window":
                    _setting(e, "imagesize", "own", "element");
                    if (e.Get("flags") is LayoutProperty flags)
                    {
                        for (int i = 0; i < flags.Count; i++)
                        {
                            _oneOf(flags, i, new[] { "cancelbutton", "noeffect" });
                        }
                    }
                    if (e.Get("title") is LayoutProperty title && title[0].IsWord)
                    {
                        _variable(title.Line, title.Word(0), "title", LayoutVariable.TYPE.Text);
                    }
                    break;
                case "nineslice":
                case "image":
                case "pattern":
                    _required(e, "image");
                    break;
                case "text":
                    _text(e);
                    break;
                case "sprite":
                case "number":
                    _required(e, "seb");
                    // A number image may also spell an amount formatted beforehand, held in a text variable.
                    _number(e, e.Kind == "sprite" ? "frame" : "value", e.Kind == "number");
                    break;
                case "gauge":
                    _required(e, "image");
                    _number(e, "value");
                    break;
                case "chara":
                    _required(e, "hook");
                    break;
                case "module":
                    LayoutProperty screen = _required(e, "screen");
                    if (!names_.IsScreen(screen.Word(0)))
                    {
                        throw _fail(screen.Line, "no layout makes the screen " + screen.Word(0));
                    }
                    // The host sets the frame of a module before each of its draws: from a variable only.
                    if (e.Get("frame") is LayoutProperty frame && !frame[0].IsWord)
                    {
                        throw _fail(frame.Line, "a module's \"frame\" is a number variable");
                    }
                    _number(e, "frame", false);
                    break;
                case "emitter":
                    if (e.Get("children") is LayoutProperty children)
                    {
                        for (int uid = children.Int(0); uid <= children.Int(1); uid++)
                        {
                            if (layout_.Element(uid)?.Parent != e.Uid)
                            {
                                throw _fail(children.Line, "the emitter's child " + uid + " is no element inside it");
                            }
                        }
                    }
                    break;
                case "box":
                case "rect":
                    _setting(e, "fill", "yes", "no");
                    if (e.Get("clip") is LayoutProperty clip && clip.Count == 1)
                    {
                        _oneOf(clip, 0, new[] { "exact" });
                    }
                    break;
                case "gradient":
                    _required(e, "colours");
                    _setting(e, "orientation", "vertical", "horizontal");
                    break;
                case "arrows":
                    if (e.Get("state") is LayoutProperty state)
                    {
                        _oneOf(state, 0, TOUCH_STATES);
                    }
                    break;
                case "list":
                    _required(e, "grid");
                    _required(e, "line");
                    _required(e, "cell");
                    _setting(e, "bar", "yes", "no", "auto");
                    _setting(e, "selecteffect", "yes", "no");
                    _setting(e, "orientation", "vertical", "horizontal");
                    _setting(e, "select", "down", "up");
                    _setting(e, "loop", "display", "all", "none");
                    if (e.Get("count") is LayoutProperty count)
                    {
                        _variable(count.Line, count.Word(0), "row count", LayoutVariable.TYPE.Int);
                    }
                    break;
                case "balloon":
                    _required(e, "text");
                    _setting(e, "colour", "blue", "red", "black", "shadow");
                    _setting(e, "tail", "yes", "no");
                    _fill(e);
                    break;
            }
            // A list draws its row template once per row: the template holds no window or list (a module
            // there is made once a row).
            for (LayoutElement? up = layout_.Element(e.Parent); up != null; up = layout_.Element(up.Parent))
            {
                if (up.Kind == "list" && (e.Kind == "list" || e.Kind == "window" || e.Kind == "emitter"))
                {
                    throw _fail(e.Line, "a " + e.Kind + " cannot stand in a list's rows");
                }
            }
        }

        private void _setting(LayoutElement e, string name, params string[] words)
        {
            if (e.Get(name) is LayoutProperty p)
            {
                _oneOf(p, 0, words);
            }
        }

        private LayoutProperty _required(LayoutElement e, string name) =>
            e.Get(name) ?? throw _fail(e.Line, "a " + e.Kind + " element needs its \"" + name + "\"");

        private void _text(LayoutElement e)
        {
            string style = e.Word("style") ?? "plain";
            if (!((ICollection<string>)LayoutSchema.TEXT_STYLES).Contains(style))
            {
                throw _fail(e.Get("style")!.Line, "a text's style is " + string.Join(", ", LayoutSchema.TEXT_STYLES) + ", not " + style);
            }
            _required(e, "text");
            foreach (string only in new[] { "outline", "reveal", "linespace", "shrink" })
            {
                if (style != "layout" && !(only == "outline" && style is "bold" or "shadow") && e.Get(only) is LayoutProperty p)
                {
                    throw _fail(p.Line, "\"" + only + "\" is for texts of style layout" + (only == "outline" ? ", bold or shadow" : ""));
                }
            }
            _fill(e);
        }

        private void _fill(LayoutElement e)
        {
            if (e.Get("fill") is LayoutProperty fill)
            {
                LayoutVariable? v = layout_.Variable(fill.Word(0));
                if (v == null || v.Type == LayoutVariable.TYPE.Bool)
                {
                    throw _fail(fill.Line, "a text is filled from a text or number variable, and " + fill.Word(0) + " is none");
                }
            }
        }

        private void _number(LayoutElement e, string name, bool isTextAllowed = false)
        {
            if (e.Get(name) is LayoutProperty p && p[0].IsWord)
            {
                LayoutVariable? v = layout_.Variable(p.Word(0));
                if (v == null || (v.Type != LayoutVariable.TYPE.Int && v.Type != LayoutVariable.TYPE.Float && !(isTextAllowed && v.Type == LayoutVariable.TYPE.Text)))
                {
                    throw _fail(p.Line, "\"" + name + "\" is a number or a number variable, and " + p.Word(0) + " is none");
                }
            }
        }

        private void _variable(int line, string name, string what, LayoutVariable.TYPE type)
        {
            LayoutVariable? v = layout_.Variable(name);
            if (v == null || v.Type != type)
            {
                throw _fail(line, "the " + what + " " + name + " is no " + type.ToString().ToLowerInvariant() + " variable of the layout");
            }
        }

        private void _key(int line, string name)
        {
            if (!names_.IsKey(name))
            {
                throw _fail(line, "no key id " + name);
            }
        }

        private void _soft(int line, string name)
        {
            if (!names_.IsSoft(name))
            {
                throw _fail(line, "no soft label " + name);
            }
        }

        private void _sound(int line, LayoutToken cue)
        {
            if (!names_.IsSound(cue))
            {
                throw _fail(line, "no sound cue " + cue);
            }
        }

        public void Timeline()
        {
            LayoutProperty? timeline = layout_.Setting("timeline");
            var used = new HashSet<string>();
            var byId = new Dictionary<string, LayoutFrameEvent>();
            foreach (LayoutFrameEvent ev in layout_.Events)
            {
                if (timeline == null)
                {
                    throw _fail(ev.Line, "an event needs the screen's timeline");
                }
                if (ev.Frame >= timeline.Int(0))
                {
                    throw _fail(ev.Line, "the event's frame " + ev.Frame + " lies beyond the timeline's " + timeline.Int(0) + " frames");
                }
                foreach (string? name in new[] { ev.Id, ev.GotoId })
                {
                    if (name != null && !layout_.EventNames.Contains(name))
                    {
                        throw _fail(ev.Line, "no event name " + name + " among the layout's events");
                    }
                }
                if (ev.Id != null)
                {
                    used.Add(ev.Id);
                    byId.TryAdd(ev.Id, ev);
                }
                if (ev.Sound is LayoutToken cue)
                {
                    _sound(ev.Line, cue);
                }
            }
            foreach (string name in layout_.EventNames)
            {
                if (!used.Contains(name))
                {
                    throw _fail(layout_.EventNamesLine, "the event name " + name + " is used by no event");
                }
            }
            // A jump lands on the first event of its id and runs it at once: a circle would never end.
            foreach (LayoutFrameEvent ev in layout_.Events)
            {
                var seen = new HashSet<LayoutFrameEvent> { ev };
                LayoutFrameEvent at = ev;
                while (!at.IsEnd && at.GotoId != null)
                {
                    // Every name is used by an event (checked above), so a jump always lands.
                    LayoutFrameEvent next = byId[at.GotoId];
                    if (!seen.Add(next))
                    {
                        throw _fail(ev.Line, "the jumps from this event go round in a circle");
                    }
                    at = next;
                }
            }
        }
    }
}
