using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.framework.core;
using Pugilora.Tests.game.uikit.@base;
using Pugilora.Tests.game.uikit.editor;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.quarn.graphics;
using Xunit;
using EVENT = form.Match.TimeLineEventId;

namespace Pugilora.Tests.game.screens.match;

/// <summary>
/// The arena of a bout as its layout builds it: the points the ring figures walk to, the belt
/// ceremony's timeline (held on its first frame through the bout, then the ceremony and its loop), what
/// the hall shows before the director sets anything and once it switches the rest on (set PUGILORA_SHOTS
/// to a folder to keep arena.png, arena-belt-falling.png, arena-belt.png and arena-all.png).
/// </summary>
public sealed class MatchLayoutTests
{
    // The arena alone, with the timeline's events as it hears them and the frame each came on.
    private sealed class Arena : SubFormLayout
    {
        public readonly List<(EVENT id, int frame)> heard_ = new List<(EVENT, int)>();

        public Arena()
            : base(Match.LAYOUT)
        {
        }

        public override void OnTimeLineEvent(int eventId)
        {
            heard_.Add(((EVENT)eventId, currentTimeLineFrameId_));
            base.OnTimeLineEvent(eventId);
        }

        // Each hook as it is called, with the opacity the figures would be drawn at.
        public readonly List<(Match.Hook hook, int alpha)> hooks_ = new List<(Match.Hook, int)>();

        protected override void OnDrawHook(int hook, OnDrawData data) =>
            hooks_.Add(((Match.Hook)hook, data.g_!.GetRenderModeOperator() == Graphics.OP_REPL ? 255 : data.g_!.GetRenderModeSrcRatio()));

        public void Step(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                StepTimeLineOnly();
            }
        }
    }

    // A form that holds the arena over its own frame and keeps any fault of its update or draw.
    private sealed class Holder : MyFormBase
    {
        public SubFormEx? screen_;
        public readonly List<Exception> errors_ = new List<Exception>();

        public Holder()
            : base(FormStyles.Title)
        {
        }

        public override bool Update()
        {
            try
            {
                screen_?.Update();
            }
            catch (Exception e)
            {
                errors_.Add(e);
            }
            return true;
        }

        public override void Draw(Graphics g)
        {
            base.Draw(g);
            try
            {
                screen_?.Draw(g);
            }
            catch (Exception e)
            {
                errors_.Add(e);
            }
        }
    }

    [Theory]
    [InlineData("entrance", 100, 20)]
    [InlineData("post_center", 100, 49)]
    [InlineData("post_left", -20, 115)]
    [InlineData("post_right", 218, 115)]
    [InlineData("rope_entrance_left", 47, 117)]
    [InlineData("rope_entrance_right", 156, 117)]
    [InlineData("ring_center", 100, 114)]
    public void TheRingsPointsStandWhereTheFiguresWalk(string marker, int x, int y)
    {
        using var scope = new ProgramScope();
        var arena = new Arena();
        LayoutNode point = arena.NodeOf(marker);
        Assert.Equal((x, y), (point.dx, point.dy));
        // Counted from the hall's picture, which every point stands in.
        Assert.Equal("backdrop", arena.Nodes[point.Parent].Element!.Name);
    }

    [Fact]
    public void TheTimelineWaitsOnItsFirstFrameThenRunsTheCeremonyAndLoopsItsEnd()
    {
        using var rec = new DrawRecorder();
        var arena = new Arena();
        arena.Init();
        arena.Step(10);
        // Through the bout the scene stands still on frame 0, where the ceremony is hidden.
        Assert.Equal(0, arena.currentTimeLineFrameId_);
        Assert.False(arena.IsPlayTimeLine);
        Assert.Equal(new[] { (EVENT.NORMAL, 0) }, arena.heard_);
        arena.Draw(rec.G);
        Assert.False(arena.NodeOf("belt_ceremony").drawn);

        arena.heard_.Clear();
        arena.IsPlayTimeLine = true;
        // The belt shows at half size, drops to the champion's waist shrinking to 80 %, bounces back at full size.
        var belt = new List<(int frame, int y, int size, bool picture)>();
        for (int i = 0; i < 81; i++)
        {
            arena.Step(1);
            arena.Draw(rec.G);
            LayoutNode b = arena.NodeOf("belt");
            belt.Add((arena.currentTimeLineFrameId_, b.drawY - arena.NodeOf("belt_ceremony").drawY, b.drawWidth, arena.NodeOf("ceremony_image").drawn));
        }
        Assert.Equal((1, 31, 20, false), belt[0]);
        Assert.Equal((2, 31, 40, true), belt[1]);
        Assert.Equal((24, 90, 32, false), belt[23]);
        Assert.Equal((32, 85, 40, false), belt[31]);
        Assert.Equal(Enumerable.Range(2, 22), belt.Where(b => b.picture).Select(b => b.frame).Distinct());
        // Frame 60 goes back to 40, which is heard again each time round.
        Assert.Equal(new[] { (EVENT.START_BELT, 1), (EVENT.END_BELT, 40), (EVENT.END_BELT, 40), (EVENT.END_BELT, 40) }, arena.heard_);
        Assert.True(arena.IsPlayTimeLine);
        Assert.All(belt.Skip(40), b => Assert.True(b.frame is >= 40 and <= 60 && b.y is >= 88 and <= 91 && b.size == 32, b.ToString()));
    }

    [Fact]
    public void TheFiguresAreDrawnOpaqueInTheHallsDepthOrderAndTheChampionOnlyInTheCeremony()
    {
        using var rec = new DrawRecorder();
        var arena = new Arena();
        arena.Init();
        arena.Step(1);
        arena.Draw(rec.G);
        Match.Hook[] bout = { Match.Hook.AudienceRear, Match.Hook.AdmissionChara, Match.Hook.RingMat, Match.Hook.AdmissionCharaMiddle, Match.Hook.Ropes,
            Match.Hook.AdmissionCharaFront, Match.Hook.AudienceFront, Match.Hook.ParamPoint };
        Assert.Equal(bout.Select(h => (h, 255)), arena.hooks_);

        arena.hooks_.Clear();
        arena.IsPlayTimeLine = true;
        arena.Step(5);
        arena.Draw(rec.G);
        Assert.Equal(bout.Append(Match.Hook.Boxer).Select(h => (h, 255)), arena.hooks_);
    }

    [Fact]
    public void TheHallShowsItsFurnitureUntilTheDirectorSwitchesOnTheRestAndGivesEverySeatAPoint()
    {
        using var install = new GameInstall();
        var holder = new Holder();
        using var run = new FrameworkRun(() => holder, GameSurfacesTests.SURFACES, install.Asset(""));
        run.Host.Run(1);
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        run.Host.Run(3);
        R.Com.Load();
        R.Match.Load();
        R.Chara.Load();
        R.EventGame.Load();
        R.Window.Load();
        R.Form_editor.Load();
        // The boot queue hands the event scenes' pack to the slot the screens draw from.
        global::Resource.event_game ??= global::Resource.eventGame;
        var arena = new Arena();
        arena.Init();
        holder.screen_ = arena;
        run.Host.Run(8);
        _keep(device, "arena.png");

        Assert.Empty(holder.errors_);
        string[] shown = { "backdrop", "judge_0", "judge_1", "judge_2", "judges_table", "rope_up", "rope_down", "ringside_table", "official_0",
            "official_1", "time_keeper", "gong", "ad_board_0", "ad_board_1", "front_cover", "pillar_left", "pillar_right" };
        string[] hidden = { "photographer_0", "photographer_1", "photographer_2", "tv_camera", "stool_red", "stool_blue", "ring_announcer_seated",
            "judge_balloon_0", "judge_balloon_1", "judge_balloon_2", "paper_storm", "light_ray", "belt_ceremony", "ceremony_image", "belt", "champion" };
        Assert.All(shown, n => Assert.True(arena.NodeOf(n).drawn, n + " is not drawn"));
        Assert.All(hidden, n => Assert.False(arena.NodeOf(n).drawn, n + " is drawn"));
        // The ceremony, for a look: its picture while the belt falls, then the belt alone.
        arena.IsPlayTimeLine = true;
        run.Host.Run(10);
        _keep(device, "arena-belt-falling.png");
        run.Host.Run(30);
        _keep(device, "arena-belt.png");

        // Each of the director's switches shows its part of the hall.
        var ui = new Match(arena)
        {
            isVisibleCameraMan0_ = true, isVisibleCameraMan1_ = true, isVisibleCameraMan2_ = true, isVisibleTVCamera_ = true,
            isVisibleBroadcastRating_ = true, broadcastRating_ = 12, isVisibleChair_ = true, isVisibleSitAna_ = true,
            isVisibleBaloonJudge0_ = true, textBaloonJudge0_ = "10-9", isVisibleBaloonJudge1_ = true, textBaloonJudge1_ = "",
            isVisibleBaloonJudge2_ = true, textBaloonJudge2_ = "9-10", isVisiblePaperEffect_ = true,
        };
        run.Host.Run(20);
        _keep(device, "arena-all.png");
        Assert.All(hidden.Take(9), n => Assert.True(arena.NodeOf(n).drawn, n + " is not drawn"));
        Assert.True(ui.broadcast_rating.drawn && ui.paper_storm.drawn);
        Assert.NotEmpty(ui.paper_storm.listParticles!);
        Assert.Equal("視聴率12％", ui.broadcast_rating.fill.text);
        Assert.Equal("10-9", ui.judge_balloon_0.fill.text);

        // Every seat of both corners is a point of its own, the first 27 in the rear stands, the rest in the front row.
        int rear = arena.Nodes.ToList().IndexOf(arena.NodeOf("rear_stands")), front = arena.Nodes.ToList().IndexOf(arena.NodeOf("front_row"));
        foreach (string corner in new[] { "blue", "red" })
        {
            Assert.All(Enumerable.Range(0, 34), seat => Assert.Equal(seat < 27 ? rear : front, arena.NodeOf("seat_" + corner + "_" + seat).Parent));
        }
    }

    private static void _keep(RecordingGraphicsDevice device, string name)
    {
        string folder = Environment.GetEnvironmentVariable("PUGILORA_SHOTS") is { Length: > 0 } shots ? shots : Path.Combine(Path.GetTempPath(), "pugilora-shots");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, name), ImageCodec.EncodePng(FramePainter.Paint(device)));
    }
}
