/*
 * Plays special training on a running game and judges it by its layout nodes and by the pixels
 * painted. Tests open the screen for a prepared boxer, choose a course with OnSelectedScrollList,
 * and step until the flow reaches a named state, since selection, drill, count-up and completion
 * each last a number of frames. Node positions are in the game view's units, while a painted
 * picture is in device pixels, so pixel checks convert through the view's offset and scale. The
 * remaining checks cover the event pack's pictures and allocation in steady frames.
 */
using System;
using System.IO;
using System.Linq;
using form;
using MyFormEditor;
using ext.util;
using Pugilora.Engine;
using velmo.framework.ui;
using velmo.quarn.graphics;
using Pugilora.Content;
using Pugilora.Tests.architecture;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using velmo.quarn.ui;
using Xunit;
using static Pugilora.Tests.game.screens.training.ActionPlay;
using CharaBoxer = global::game.CharaBoxer;
using ACTION_STATE = form.SubFormCommandTrainingSub.ACTION_STATE;
using STATE = form.SubFormCommandSub.STATE;

namespace Pugilora.Tests.game.screens.training;

/// <summary>
/// The special training as the player sees it: the course list, a drill on the stage and its gains
/// counted into the table. Set PUGILORA_SHOTS to a folder to keep training-select.png,
/// training-drill.png (the round called), training-gong.png and training-gong-ring.png (the gong struck and ringing),
/// training-count.png and
/// training-complete.png.
/// </summary>
public sealed class ActionScreenPictureTests
{
    [Fact]
    public void TheCoursesTheDrillAndTheCountUpShowOnTheScreen()
    {
        using var install = new GameInstall();
        using var run = Run(install);
        CharaBoxer boxer = Boxer(smilePoints: 40);
        SubFormCommandTrainingSub screen = run.Open(Training(boxer));
        run.Step(10);
        TitleScreensPictureTests.Paint(run, "training-select.png");
        Assert.True(screen.ui_.content_list.drawn && screen.ui_.param_table.drawn && screen.ui_.actor.drawn);

        screen.OnSelectedScrollList(1);
        Assert.True(StepTo(run, screen, STATE.ACTION));
        run.Step(30);
        TitleScreensPictureTests.Paint(run, "training-drill.png");
        Assert.True(screen.ui_.stage_bg.drawn && screen.ui_.partner.drawn && screen.ui_.gong.drawn);

        // The round called, the secretary strikes as the gong starts to slide away.
        Assert.True(run.StepUntil(() => screen.actionState_.Get() == ACTION_STATE.FADE_OUT_GONG, 40));
        TitleScreensPictureTests.Paint(run, "training-gong.png");
        // No step lies between the two paints, yet the frame goes from 1 to 2: painting itself
        // moves the gong's animation on. Another paint put in between would break these numbers.
        Assert.Equal(1, screen.ui_.frameIdGong_);
        TitleScreensPictureTests.Paint(run, "training-gong-ring.png");
        Assert.Equal(2, screen.ui_.frameIdGong_);

        Assert.True(StepTo(run, screen, STATE.UP_EXP));
        run.Step(5);
        TitleScreensPictureTests.Paint(run, "training-count.png");
        Assert.True(StepTo(run, screen, STATE.COMPLETE));
        run.Step(2);
        TitleScreensPictureTests.Paint(run, "training-complete.png");
        Assert.True(screen.ui_.result_word.drawn);

        // The longest result word, risen to its place, stands clear of the trainer's balloon.
        screen.ui_.resultName_ = EnumData.COMMAND_RESULT_ID_NAME[EnumData.COMMAND_RESULT_ID.FAILD];
        run.Step(40);
        Assert.True(screen.ui_.isVisibleTrainerBalloon_);
        PixelBuffer withBalloon = TitleScreensPictureTests.Paint(run, "training-complete-word.png");
        (int x0, int y0, int x1, int y1) = Assert.NotNull(TextOverTextTests.Ink(screen.ui_.result_word));
        // Only the balloon changes between the two paints, so a pixel that differs inside the
        // word's box is one the balloon covers.
        screen.ui_.isVisibleTrainerBalloon_ = false;
        PixelBuffer without = TitleScreensPictureTests.Paint(run, "training-complete-word-alone.png");
        VfGameView view = VfGameView.GetInstance()!;
        // The ratio is a percentage: 200 gives a factor of 2.
        float s = view.GetScaleRatio() / 100f;
        int under = 0;
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                // The half takes the middle of a view unit, away from rounding at its edge. With a
                // factor of 2 and the view at 0, x = 10 reads device pixel 21.
                int px = (int)(view.GetX() + (x + 0.5f) * s), py = (int)(view.GetY() + (y + 0.5f) * s);
                under += withBalloon[px, py] != without[px, py] ? 1 : 0;
            }
        }
        Assert.True(under == 0, "the balloon shares " + under + " pixels with 「" + screen.ui_.result_word.fill.text + "」");
    }

    // With no course payable the secretary says where smile points come from, the smile picture first in
    // her line, her balloon below the window's title (kept as training-no-smile.png).
    [Fact]
    public void TheSecretarysLineWithoutSmilePointsShowsItsPictureUnderTheTitle()
    {
        using var install = new GameInstall();
        using var run = Run(install);
        // With no smile points no course can be paid for, which is what brings up the not_smile
        // balloon.
        SubFormCommandTrainingSub screen = run.Open(Training(Boxer(smilePoints: 0)));
        run.Step(10);
        PixelBuffer picture = TitleScreensPictureTests.Paint(run, "training-no-smile.png");
        LayoutNode balloon = screen.ui_.not_smile;
        Assert.True(balloon.drawn);
        // Her balloon stands clear of the window's title and of the line under it that names the boxer.
        velmo.quarn.graphics.RectangleF box = balloon.balloon!.LastBox;
        LayoutNode window = screen.ui_.command_window;
        (int x0, int y0, int x1, int y1) = Assert.NotNull(TextOverTextTests.Ink(screen.ui_.title_line));
        // Two boxes are apart as soon as one lies wholly above, below, left or right of the other,
        // so one true part is enough.
        Assert.True(box.bottom <= window.titleTop || box.top >= window.titleBottom || box.right <= window.drawX || box.left >= window.drawX + window.drawWidth,
            "the balloon at " + box.top + " to " + box.bottom + " crosses the window's title at " + window.titleTop + " to " + window.titleBottom);
        Assert.True(box.bottom <= y0 || box.top >= y1 || box.right <= x0 || box.left >= x1,
            "the balloon at " + box.left + "," + box.top + " to " + box.right + "," + box.bottom + " crosses 「" + screen.ui_.title_line.fill.text + "」 at " + x0 + "," + y0 + " to " + x1 + "," + y1);
        // The smile picture her line begins with is drawn inside her balloon, its yellow before the words.
        velmo.framework.ui.VfGameView view = velmo.framework.ui.VfGameView.GetInstance()!;
        float scale = view.GetScaleRatio() / 100f;
        int yellow = 0;
        // The loops move by one device pixel at a time: with a factor of 2 the step is half a view
        // unit. Only the first 24 units from the balloon's left are searched, where the line
        // begins.
        for (float y = box.top; y < box.bottom; y += 1 / scale)
        {
            for (float x = box.left; x < box.left + 24; x += 1 / scale)
            {
                uint c = picture[(int)(view.GetX() + x * scale), (int)(view.GetY() + y * scale)] & 0xFFFFFF;
                // Red, green and blue are compared one by one, with room for shading: 24 either
                // way for red and green, 40 for blue.
                yellow += Math.Abs((int)(c >> 16) - 0xF2) < 24 && Math.Abs((int)(c >> 8 & 255) - 0xCF) < 24 && Math.Abs((int)(c & 255) - 0x4A) < 40 ? 1 : 0;
            }
        }
        Assert.True(yellow >= 20, "the smile picture drew " + yellow + " yellow pixels in the balloon");
    }

    [Fact]
    public void TheStandShowsAtHalfSizeBesideTheListAndTheBoxerReachesTheStagesMiddleApartFromHisPartner()
    {
        using var install = new GameInstall();
        using var run = Run(install);
        SubFormCommandTrainingSub screen = run.Open(Training(Boxer(smilePoints: 40)));
        run.Step(10);
        LayoutNode stage = screen.ui_.stage, stand = screen.ui_.actor_stand;
        Assert.Equal((76, 82), (stand.drawWidth, stand.drawHeight));
        // The upper limit is the list's left edge less the stand's width, so the stand may touch
        // the list but not run under it.
        Assert.InRange(stand.drawX, stage.drawX, screen.ui_.content_list.drawX - stand.drawWidth);

        screen.OnSelectedScrollList(0);
        Assert.True(StepTo(run, screen, STATE.ACTION));
        run.Step(1);
        LayoutNode actor = screen.ui_.actor, partner = screen.ui_.partner;
        int middle = actor.drawX + actor.drawWidth / 2;
        // Halving whole numbers can lose a half on either side, hence the one pixel of leave.
        Assert.InRange(middle, stage.drawX + stage.drawWidth / 2 - 1, stage.drawX + stage.drawWidth / 2 + 1);
        // The distance is signed, so the partner must also stand to the boxer's left, with at
        // least 30 pixels between their middles.
        Assert.True(middle - (partner.drawX + partner.drawWidth / 2) >= 30, "the boxer stands on his partner");
    }

    [Fact]
    public void TheGongSlidesInToTheStagesRightEdgeWithTheRoundsBalloonOverTheSecretary()
    {
        using var install = new GameInstall();
        using var run = Run(install);
        SubFormCommandTrainingSub screen = run.Open(Training(Boxer(smilePoints: 40)));
        run.Step(3);
        screen.OnSelectedScrollList(0);
        Assert.True(run.StepUntil(() => screen.actionState_.Get() == ACTION_STATE.SHOW_ROUND, 200));
        run.Step(2);
        LayoutNode stage = screen.ui_.stage, gong = screen.ui_.gong, balloon = screen.ui_.round_balloon;
        int right = stage.drawX + stage.drawWidth;
        // The gong is 72 wide, so right - 72 would set it flush with the stage's edge; GONG_SHOW_X
        // is its shift from there when shown.
        Assert.Equal((right - 72 + SubFormCommandTrainingSub.GONG_SHOW_X, stage.drawY + 57, 72, 46), (gong.drawX, gong.drawY, gong.drawWidth, gong.drawHeight));
        // The balloon hangs from above the secretary's head, inside the stage.
        Assert.True(balloon.drawn);
        Assert.Equal((gong.drawX + 27, gong.drawY + 2), (balloon.drawX, balloon.drawY));
        // The balloon's drawX is its right side, so its left edge is found by taking off the
        // width.
        Assert.InRange(balloon.drawX - balloon.drawWidth, stage.drawX, right);

        // The sequence is checked on its own as well, since its bounds must agree with the 72 by
        // 46 node above.
        Seb sequence = global::Resource.event_game!.seb[(int)Res.RESEVENTGAME_SEB.HISYO_GONG]!;
        Assert.Equal((4, 2), (sequence.GetMaxFrame(), sequence.GetLayersNum()));
        Assert.Equal((72, 46), (sequence.GetBRect().Width, sequence.GetBRect().Height));
    }

    // The stand and the gong are pictures of the event pack, no labelled boxes.
    [Theory]
    [InlineData("img", "SMALLCUT00")]
    [InlineData("seb", "SMALLCUT00")]
    [InlineData("img", "HISYO_GONG")]
    [InlineData("seb", "HISYO_GONG")]
    public void TheStandAndTheGongAreDrawn(string kind, string name)
    {
        Catalogue catalogue = Catalogue.Read(Path.Combine(ReferenceScan.RepositoryRoot, "assets", "packs", "event_game", Catalogue.FILE));
        Catalogue.Entry e = catalogue.Entries.Single(x => x.KindName == kind && x.Name == name);
        Assert.False(e.IsPlaceholder, kind + " " + name + " is still a placeholder");
        // A strip holds no picture itself but names an image entry as its target; that entry must
        // come from a file, or the strip would pass while showing a made-up box.
        if (e.Source == Catalogue.SourceKind.Strip)
        {
            Assert.Equal(Catalogue.SourceKind.File, catalogue.Entries.Single(x => x.KindName == "img" && x.Name == e.Target).Source);
        }
    }

    [Fact]
    public void TheSelectionAndTheFinishedDrillDrawTheirFramesWithoutAllocating()
    {
        using var install = new GameInstall();
        using var run = Run(install);
        SubFormCommandTrainingSub screen = run.Open(Training(Boxer(smilePoints: 40)));
        run.Step(10);
        TitleScreensSteadyTests.AssertSteady(run, screen);

        screen.OnSelectedScrollList(0);
        // The wait is longer than StepTo's usual 300 frames because it spans the whole drill and
        // the count-up.
        Assert.True(StepTo(run, screen, STATE.COMPLETE, 400));
        TitleScreensSteadyTests.AssertSteady(run, screen);
    }
}
