using System.Collections.Generic;
using velmo.framework.component;
using velmo.framework.world.objects;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace velmo.framework.ui;

/// <summary>
/// Where speech balloons are made: the registry of balloon kinds the game declares once, the making of
/// balloons for a text, a sprite or a kind, one hook through which the game's class dresses every balloon,
/// and the drawing of a balloon at once or its placing into a world. The one instance comes from the
/// type registry, so the game's subclass takes its place.
/// </summary>
public class VfFukidashi
{
    /// <summary>One registered kind of balloon: a text with a frame colour, or a sprite, with its motion and priority.</summary>
    public sealed class FukidashiData
    {
        public int Id { get; internal set; }

        public string? Text { get; internal set; }

        public Balloon.Colors Color { get; internal set; }

        public Seb? Seb { get; internal set; }

        public int Frame { get; internal set; }

        public int Priority { get; internal set; }

        public BalloonObject.Styles Style { get; internal set; }
    }

    private static VfFukidashi? instance_
    {
        get => instanceSlot_.Value;
        set => instanceSlot_.Value = value;
    }
    // Per running program: the instance and the kinds live in the program's context.
    private static readonly ContextLocal<VfFukidashi> instanceSlot_ = new ContextLocal<VfFukidashi>();
    private static readonly ContextLocal<List<FukidashiData>> fukidashiListSlot_ = new ContextLocal<List<FukidashiData>>(() => new List<FukidashiData>());
    private static readonly System.Func<VfFukidashi> MAKE = () => VelmoEngine.Types.Fukidashi.Create<VfFukidashi>();

    private static List<FukidashiData> fukidashiList_ => fukidashiListSlot_.GetOrCreate(() => new List<FukidashiData>());

    /// <summary>The balloon manager, made from its registry entry on first use.</summary>
    public static VfFukidashi GetInstance()
    {
        return instanceSlot_.GetOrCreate(MAKE);
    }

    /// <summary>Dresses a balloon just made, before it is drawn or placed; <paramref name="id"/> is its kind or -1.</summary>
    protected virtual void OnMakeBalloon(Balloon balloon, int id, object? arg)
    {
    }

    // ---- the registry ----

    public static int Regist(string? text, Balloon.Colors color, BalloonObject.Styles style, int priority) =>
        _regist(new FukidashiData { Text = text, Color = color, Style = style, Priority = priority });

    protected static int Regist(Seb? seb, int frame, BalloonObject.Styles style, int priority) =>
        _regist(new FukidashiData { Seb = seb, Frame = frame, Style = style, Priority = priority });

    protected static int Regist(BalloonObject.Styles style, int priority) =>
        _regist(new FukidashiData { Style = style, Priority = priority });

    private static int _regist(FukidashiData data)
    {
        List<FukidashiData> list = fukidashiList_;
        data.Id = list.Count;
        list.Add(data);
        return data.Id;
    }

    public static int GetSize() => fukidashiList_.Count;

    /// <summary>The kind's text; none for an id outside the registry or a kind without text.</summary>
    public static string? GetText(int id)
    {
        List<FukidashiData> list = fukidashiList_;
        return id < 0 || id >= list.Count ? null : list[id].Text;
    }

    /// <summary>The kind <paramref name="id"/>; an id outside the registry is refused.</summary>
    public static FukidashiData GetData(int id)
    {
        List<FukidashiData> list = fukidashiList_;
        if (id < 0 || id >= list.Count)
        {
            throw new System.ArgumentOutOfRangeException(nameof(id), id, "VfFukidashi : no balloon kind " + id);
        }
        return list[id];
    }

    internal static int GetPriority(int id) => GetData(id).Priority;

    // ---- making balloons ----

    private static Balloon _make(string? text, Balloon.Colors color, int hookId, object? arg)
    {
        var b = new Balloon(text, (int)color);
        GetInstance().OnMakeBalloon(b, hookId, arg);
        return b;
    }

    private static Balloon _make(Seb? seb, int sebFrame, int hookId, object? arg)
    {
        Balloon b = BalloonObject._spriteBalloon(seb, sebFrame);
        GetInstance().OnMakeBalloon(b, hookId, arg);
        return b;
    }

    private static Balloon _make(FukidashiData kind, int hookId, object? arg)
    {
        if (kind.Text != null)
        {
            return _make(kind.Text, kind.Color, hookId, arg);
        }
        Balloon b = kind.Seb != null ? BalloonObject._spriteBalloon(kind.Seb, kind.Frame) : new Balloon("", (int)Balloon.Colors.Blue);
        GetInstance().OnMakeBalloon(b, hookId, arg);
        return b;
    }

    // ---- drawn at once ----

    public static Balloon Show(Graphics g, float x, float y, float h, string? text, Balloon.Colors color, BalloonObject.Styles style, int time, object? arg)
    {
        Balloon b = _make(text, color, -1, arg);
        BalloonObject.Show(g, x, y, h, b, style, time);
        return b;
    }

    public static Balloon Show(Graphics g, float x, float y, float h, Seb seb, int sebFrame, BalloonObject.Styles style, int time, object? arg)
    {
        Balloon b = _make(seb, sebFrame, -1, arg);
        BalloonObject.Show(g, x, y, h, b, style, time);
        return b;
    }

    public static Balloon Show(Graphics g, float x, float y, float h, int id, int time, object? arg)
    {
        FukidashiData kind = GetData(id);
        Balloon b = _make(kind, -1, arg);
        BalloonObject.Show(g, x, y, h, b, kind.Style, time);
        return b;
    }

    private static readonly ContextLocal<Font> sideFontSlot_ = new ContextLocal<Font>();

    /// <summary>
    /// A one-line side balloon: the component pack's side frame stretched to <paramref name="width"/>
    /// (left cap, middle, right cap), the text inside it centred on the frame's 12 pixels of height.
    /// </summary>
    public static void ShowSideFukidashi(Graphics g, float x, float y, int width, string? text)
    {
        R.Framework.Component.SideFukidashi?.DrawHorizontalLayer(g, x, y - 3, width, 0, 0);
        Font font = g.GetFont(sideFontSlot_.GetOrCreate(() => new Font()));
        g.DrawText(text, x + 9, y + (12 - font.GetHeight()) * 0.5f, width - 15, 0);
    }

    // ---- placed into a world ----

    public static BalloonObject Add(WorldComponent world, string? text, int length, int delay, Balloon.Colors color, BalloonObject.Styles style, object? arg) =>
        _add(world, _make(text, color, -1, arg), length, delay, style);

    public static BalloonObject Add(WorldComponent world, Seb seb, int sebFrame, int length, int delay, BalloonObject.Styles style, object? arg) =>
        _add(world, _make(seb, sebFrame, -1, arg), length, delay, style);

    /// <summary>A balloon of a registered kind; the kind is not noted on the object, callers that need it set it.</summary>
    public static BalloonObject Add(WorldComponent world, int id, int length, int delay, object? arg)
    {
        FukidashiData kind = GetData(id);
        return _add(world, _make(kind, id, arg), length, delay, kind.Style);
    }

    private static BalloonObject _add(WorldComponent world, Balloon balloon, int length, int delay, BalloonObject.Styles style)
    {
        var o = new BalloonObject(balloon, length, delay, style);
        o.playingOnly_ = world.IsPlaying;
        world.Add(o);
        return o;
    }
}
