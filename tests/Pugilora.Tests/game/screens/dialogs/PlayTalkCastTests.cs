using System;
using System.Collections.Generic;
using System.Linq;
using Pugilora.Tests.support;
using MyFormEditor;
using velmo.framework.ui;
using data;
using form;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.game.screens.weekend;
using velmo.quarn.graphics;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace Pugilora.Tests.game.screens.dialogs;

/// <summary>The talk window's people once a play runs: the names the gym gave them and their own figures.</summary>
public class PlayTalkCastTests
{
    private const uint PLACEHOLDER_GREY = 0xFF9A9A9A;

    [Fact]
    public void InAPlayTheTalkNamesTheBoxerAndDrawsHisFigureWhereThePlainCastDrewABox()
    {
        using var play = new WeekEndPlay();
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        play.Run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        CharaBoxer boxer = play.Member((CharaData.ID)5, FLOOR.F2);
        boxer.Name = "赤城 大地";
        play.Run.Step(2);
        Assert.IsType<PlayTalkCast>(TalkCast.Current);

        var talk = play.Run.Open(new SubFormTalkSub((CharaData.ID)5, "押忍！"));
        Assert.Equal("赤城 大地", talk.ui_.charaName_);
        play.Run.Step(12);
        int figure = _greyInFigureCell(talk, TitleScreensPictureTests.Paint(play.Run, "talk_member.png"));

        // The same window with the plain cast: its grey box fills the figure's cell.
        TalkCast.Current = new TalkCast();
        int box = _greyInFigureCell(talk, TitleScreensPictureTests.Paint(play.Run, "talk_member_plain.png"));
        Assert.True(box >= 38 * 38, "the plain cast's box covers " + box + " pixels");
        Assert.True(figure < box / 10, "the figure left " + figure + " grey pixels of the box's " + box);
    }

    // The secretary speaks first in a new game: her name, beside her figure on the white window, reads as well as the talk.
    [Fact]
    public void TheSecretarysNameStandsOutFromTheWhiteWindow()
    {
        using var play = new WeekEndPlay();
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        play.Run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        play.Run.Step(2);
        var talk = play.Run.Open(new SubFormTalkSub(EventCharaData.ID.秘書, "ようこそ、ジムへ。"));
        string? name = talk.ui_.charaName_;
        Assert.False(string.IsNullOrEmpty(name));
        play.Run.Step(12);
        PixelBuffer picture = TitleScreensPictureTests.Paint(play.Run, "talk_secretary.png");

        LayoutNode box = talk.Nodes.Single(n => n.Kind == LayoutNode.KIND.Text && n.fill.text == name);
        VfGameView view = VfGameView.GetInstance()!;
        float s = view.GetScaleRatio() / 100f;
        float left = view.GetX() + box.drawX * s, top = view.GetY() + box.drawY * s;
        float right = left + box.drawWidth * s, bottom = top + box.drawHeight * s;
        List<TextContrast.Reading> readings = TextContrast.Measure(device)
            .Where(r => r.Left >= left - 2 && r.Right <= right + 2 && r.Top >= top - 2 && r.Bottom <= bottom + 2).ToList();
        Assert.NotEmpty(readings);
        Assert.All(readings, r => Assert.True(r.Ratio >= TextContrast.FLOOR, r.ToString()));
        Assert.All(readings, r => Assert.False(r.Ringed, "the name is drawn as a ring: " + r));
    }

    // The box's grey counted in the figure's cell only: the window's other parts (the name's antialiased edge, a blank
    // soft key) may show the same grey by chance, and they say nothing of the figure.
    private static int _greyInFigureCell(SubFormTalkSub talk, PixelBuffer picture)
    {
        LayoutNode cell = talk.Nodes.Single(n => n.Kind == LayoutNode.KIND.Chara);
        VfGameView view = VfGameView.GetInstance()!;
        float s = view.GetScaleRatio() / 100f;
        int left = (int)(view.GetX() + cell.drawX * s), top = (int)(view.GetY() + cell.drawY * s);
        int right = (int)Math.Ceiling(view.GetX() + (cell.drawX + cell.drawWidth) * s), bottom = (int)Math.Ceiling(view.GetY() + (cell.drawY + cell.drawHeight) * s);
        int count = 0;
        for (int y = Math.Max(0, top); y < Math.Min(picture.Height, bottom); y++)
        {
            for (int x = Math.Max(0, left); x < Math.Min(picture.Width, right); x++)
            {
                if (picture.Pixels[y * picture.Width + x] == PLACEHOLDER_GREY)
                {
                    count++;
                }
            }
        }
        return count;
    }
}
