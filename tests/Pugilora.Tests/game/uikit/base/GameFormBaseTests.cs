/*
 * Checks the game's form base by putting a small form on the running framework and watching what
 * its calls change. Tests get their form from _run, which has already run three frames, then call
 * the form directly and step run.Host where an effect needs frames to arrive, as a push, a pop or
 * a key does. Results are read from the form itself, the form manager, the sound player, the
 * system data or the blur control. The caller owns the run and keeps it in a using block until its
 * last assertion.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using form;
using state;
using Pugilora.Tests.framework.core;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.framework;
using velmo.framework.component;
using velmo.framework.savedata;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.game.uikit.@base;

/// <summary>The game's form base on the running framework: its references, the touch values, popups and fitted texts.</summary>
public class GameFormBaseTests
{
    /// <summary>A top-level game form that keeps the keys it reads.</summary>
    public sealed class GameLikeForm : MyFormBase
    {
        public int selects_;
        public int keyState_;

        public GameLikeForm()
            : base(FormStyles.Title)
        {
        }

        /// <summary>
        /// Counts select pulses but overwrites the key state, so selects_ holds a total over the
        /// frames while keyState_ holds only the latest frame's keys.
        /// </summary>
        public override bool Update()
        {
            Canvas c = Canvas.GetInstance();
            selects_ += c.CheckKeyPulse(Canvas.KEY_SELECT) ? 1 : 0;
            keyState_ = c.GetKeyState();
            return true;
        }
    }

    /// <summary>
    /// The factory hands back the form made here, so a test holds the very instance the framework
    /// runs. Three frames pass first, so the form is on top and updating when the test begins.
    /// </summary>
    private static (FrameworkRun, GameLikeForm) _run()
    {
        var form = new GameLikeForm();
        var run = new FrameworkRun(() => form, GameSurfacesTests.SURFACES);
        run.Host.Run(3);
        return (run, form);
    }

    [Fact]
    public void InitTakesTheGamesViewPadAndFormManagerAndIsActiveOnlyOnTop()
    {
        var (run, form) = _run();
        using (run)
        {
            Assert.Same(surface.GameView.GetInstance(), form.view_);
            Assert.Same(surface.GamePad.GetInstance(), form.pad_);
            Assert.Same(FormManager.GetInstance(), form.formMan_);
            Assert.Equal(-1, form.result_);
            Assert.True(form.Active());
            // Push only reports that the popup was accepted. Two more frames run before the form
            // is expected to have lost its place on top.
            Assert.True(form.Push("お知らせ"));
            run.Host.Run(2);
            Assert.False(form.Active());
        }
    }

    [Fact]
    public void APushedMessagePopupShowsTheTextWithOneEmptyButtonAndGivesItsResultBack()
    {
        var (run, form) = _run();
        using (run)
        {
            form.Push("セーブしました");
            run.Host.Run(2);
            var popup = Assert.IsType<SubForm>(FormManager.GetInstance().GetTopForm());
            MessageDialogComponent box = Assert.Single(popup.Components.OfType<MessageDialogComponent>());
            Assert.Equal("セーブしました", box.Text);
            // The box has one button with an empty label, not an empty list of buttons.
            Assert.Equal(new[] { "" }, box.Buttons);
            Assert.Equal(SubForm.TYPE_DIALOG.Value, popup.type_.Value);
            // The result passed to Pop stays on the popup, so it can still be read from result_
            // after the popup has left the top.
            Assert.True(popup.Pop(3));
            run.Host.Run(2);
            Assert.Same(form, FormManager.GetInstance().GetTopForm());
            Assert.Equal(3, popup.result_);
        }
    }

    /// <summary>
    /// The rows show 51 volume steps to a level: 4 × 51 = 204 and 3 × 51 = 153. Level 0 gives
    /// volume 0 and also mutes the player.
    /// </summary>
    [Theory]
    [InlineData(VfGameView.VALUE_BGM_VOLUME, 4, 204, false)]
    [InlineData(VfGameView.VALUE_SE_VOLUME, 3, 153, false)]
    [InlineData(VfGameView.VALUE_BGM_VOLUME, 0, 0, true)]
    public void ASoundLevelIsStoredAndGivenToThePlayer(int type, int level, int volume, bool muted)
    {
        var (run, form) = _run();
        using (run)
        {
            int soundType = type == VfGameView.VALUE_BGM_VOLUME ? SoundPlayer.TYPE_BGM : SoundPlayer.TYPE_SE;
            // The low half of the type is not part of it.
            form.SetTouchValue(type | 0x7, level);
            // Written with low bits 7 and read with low bits 3, the level still comes back, so
            // both calls must strip the low half before they compare the type.
            Assert.Equal(level, form.GetTouchValue(type | 0x3, 0));
            Assert.Equal(level, SystemData.Get(type == VfGameView.VALUE_BGM_VOLUME ? SystemData.SYSSAVEI.BGM_LEVEL : SystemData.SYSSAVEI.SE_LEVEL));
            SoundPlayer player = SoundPlayer.GetInstance();
            Assert.Equal((volume, muted), (player.GetVolume(soundType), player.IsMute(soundType)));
        }
    }

    [Fact]
    public void TheLevelAlreadyStoredChangesNothing()
    {
        var (run, form) = _run();
        using (run)
        {
            SoundPlayer player = SoundPlayer.GetInstance();
            form.SetTouchValue(VfGameView.VALUE_BGM_VOLUME, 2);
            // The player's volume is moved behind the form's back to a value no level gives. Had
            // the second call applied level 2 again, the volume would be 2 × 51 = 102 and not 77.
            player.SetVolume(SoundPlayer.TYPE_BGM, 77);
            form.SetTouchValue(VfGameView.VALUE_BGM_VOLUME, 2);
            Assert.Equal(77, player.GetVolume(SoundPlayer.TYPE_BGM));
            // Settings the game keeps elsewhere are taken and ignored.
            form.SetTouchValue(VfGameView.VALUE_QUALITY, 1);
            form.SetTouchValue(VfGameView.VALUE_GAMESPEED, 1);
            Assert.Equal(77, player.GetVolume(SoundPlayer.TYPE_BGM));
        }
    }

    [Fact]
    public void KeyValuesClickTheirKeyOnTheCanvas()
    {
        var (run, form) = _run();
        using (run)
        {
            form.SetTouchValue(VfGameView.VALUE_KEY, Canvas.KEYID_SELECT);
            run.Host.Run(2);
            // Two frames have run, yet the click counts once, because the form adds up pulses and
            // not the frames a key is held.
            Assert.Equal(1, form.selects_);
            Assert.Equal(0, form.GetTouchValue(VfGameView.VALUE_KEY, 0));
            // A custom key of an editor-made screen arrives as its id with bit 29.
            int seen = 0;
            form.SetTouchValue(MyFormBase.VALUE_KEY_CUSTOM, 17);
            // The key state is replaced on each update, so the frames are taken one at a time and
            // their bits gathered. That way the test does not depend on which of the two frames
            // carries the key.
            for (int i = 0; i < 2; i++)
            {
                run.Host.Run(1);
                seen |= form.keyState_;
            }
            Assert.Equal((1 << 29) | 17, seen);
        }
    }

    [Fact]
    public void AnUnknownTouchValueReadsZeroAndIsAnErrorOnlyWhenPrinting()
    {
        var (run, form) = _run();
        using (run)
        {
            Assert.Equal(0, form.GetTouchValue(VfGameView.VALUE_CURRENCY, 0));
            Config.PRINT = true;
            // The message shows the type without the 5 added here, so the low half is dropped
            // before the text is built.
            var e = Assert.Throws<ArgumentException>(() => form.GetTouchValue(VfGameView.VALUE_CURRENCY | 5, 0));
            Assert.Equal("getTouchValue() : not found value type (" + VfGameView.VALUE_CURRENCY + ")", e.Message);
        }
    }

    [Fact]
    public void TvKeepsOnlyTheLowSixteenBitsOfTheValue()
    {
        var (run, form) = _run();
        using (run)
        {
            // 0x12345 loses its top digit and leaves 0x2345, so an oversized value cannot spill
            // into the type bits. In the same way -1 becomes 0xFFFF.
            Assert.Equal(VfGameView.VALUE_SELECT | 0x2345, form.Tv(VfGameView.VALUE_SELECT, 0x12345));
            Assert.Equal(VfGameView.VALUE_PAGE | 0xFFFF, form.Tv(VfGameView.VALUE_PAGE, -1));
        }
    }

    [Fact]
    public void AFittedFormatShrinksTheFontUntilTheTextFitsAndIsNoneInJapanese()
    {
        var (run, form) = _run();
        using (run)
        {
            const string TEXT = "Training completed successfully";
            var g = new Graphics();
            g.ResetRender();
            g.PushFont(12);
            // Asked before the language is switched to English below, while the form still answers
            // with no format even though the width is only 60.
            Assert.Null(form.LF("12,+3", g, TEXT, 60));
            Language.SetCurrentLanguage(Language.ENGLISH);
            var font = new Font();
            // A text that fits keeps the given format.
            TextFormat? roomy = form.LF("12,+3", g, "OK", 200);
            Assert.Equal(12, roomy!.GetFont());
            int wide = g.GetFont(font).StringWidth(TextFormat.Create("12,+3"), TEXT);
            Assert.True(wide > 60, "the text must be too wide for the test to mean anything: " + wide);
            TextFormat? fitted = form.LF("12,+3", g, TEXT, 60);
            Assert.NotNull(fitted);
            int size = fitted!.GetFont();
            Assert.InRange(size, 2, 11);
            // Size 2 is the floor, so it is accepted even when the text is still wider than 60.
            Assert.True(g.GetFont(font).StringWidth(fitted, TEXT) <= 60 || size == 2);
            // The size above it would not have fitted.
            if (size < 11)
            {
                // Proves the search stopped at the largest size that fits. For a result of 11 the
                // next size is 12, which the check on wide has already shown to be too wide.
                Assert.True(g.GetFont(font).StringWidth(TextFormat.Create((size + 1) + ",+3"), TEXT) > 60);
            }
            // Nothing fits at all: the smallest size is given.
            Assert.Equal(2, form.LF("12,+3", g, TEXT, 1)!.GetFont());
            // A format that starts at 2 has nothing smaller to go to and gives null, whereas 12
            // came down to 2.
            Assert.Null(form.LF("2", g, TEXT, 1));
        }
    }

    [Fact]
    public void APopupThatGoesEndsTheTownsBlurAndOneNeverShownLeavesIt()
    {
        var (run, form) = _run();
        using (run)
        {
            Offscreen town = Offscreen.CreateOffscreen(null, null, null);
            MyFormEditor.BlurControl.Offscreen = town;
            MyFormEditor.BlurControl.ResetInstance();
            MyFormEditor.BlurControl blur = MyFormEditor.BlurControl.GetInstance()!;
            // Brings the blur to a frame of 0 or more, so the later -1 can only come from the
            // popup's end.
            blur.UpdateMainBlur();
            int shown = blur.BlurFrame;
            Assert.True(shown >= 0);
            // This popup was never pushed, so finishing it must leave the blur frame as it was.
            new SubForm().Finish();
            Assert.Equal(shown, blur.BlurFrame);
            form.Push("ok");
            run.Host.Run(2);
            FormManager.GetInstance().GetTopForm()!.Pop();
            run.Host.Run(2);
            Assert.Same(form, FormManager.GetInstance().GetTopForm());
            Assert.Equal(-1, blur.BlurFrame);
            town.Dispose();
        }
    }
}
