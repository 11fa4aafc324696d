/*
 * Checks the fade layer in two ways: inside a running form, and alone against a drawing recorder.
 * The first test puts a small form under the framework, clicks keys, lets frames pass and reads
 * back sound starts and the layer's state. The second registers a press effect and looks for its
 * picture in what the layer draws. The first replaces the shared sound player and sound resources,
 * so its set-up order matters.
 */
using System.Linq;
using form;
using MyFormEditor;
using Pugilora.Tests.framework.core;
using Pugilora.Tests.game.uikit.@base;
using Pugilora.Tests.game.uikit.editor;
using Pugilora.Tests.support;
using ui.boot;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.game.screens.boot;

/// <summary>The fade layer a title-like form keeps over itself, updating and drawing it after its own screen.</summary>
public class FadeTests
{
    private sealed class TitleLike : MyFormBase
    {
        /// <summary>
        /// Null until Init has run, which is why Update and Draw call it conditionally.
        /// </summary>
        public FadeSub? fade_;

        public TitleLike()
            : base(FormStyles.Title)
        {
        }

        public override bool Init()
        {
            base.Init();
            fade_ = new FadeSub();
            fade_.Init();
            return true;
        }

        /// <summary>
        /// Only the layer is advanced here; the base update is not called.
        /// </summary>
        public override bool Update()
        {
            fade_?.Update();
            return true;
        }

        /// <summary>
        /// The base draws first, so the layer lands on top.
        /// </summary>
        public override void Draw(Graphics g)
        {
            base.Draw(g);
            fade_?.Draw(g);
        }
    }

    [Fact]
    public void TheLayerPlaysTheButtonSoundsOfTheTitlesKeysAndNeverCloses()
    {
        var title = new TitleLike();
        using var run = new FrameworkRun(() => title, GameSurfacesTests.SURFACES);
        run.Host.Run(3);
        // The program's own player plays silently; this one records.
        var audio = new RecordingAudio();
        SoundPlayer.Init(audio);
        // Sized by MAX_ID so that a cue's id is its index; all but the two cues filled below stay
        // null.
        var sounds = new SoundBase?[(int)Res.RES_SND.MAX_ID];
        foreach (int cue in new[] { R.Sound.SE_BUTTON, R.Sound.SE_CANCEL })
        {
            sounds[cue] = new SoundOGG(audio.LoadClip(new byte[] { (byte)'O', (byte)'g', (byte)'g', (byte)'S' }), SoundBase.TYPE_SE, 0);
        }
        Resource.sound = new ResourceManager { sound = sounds };
        // Counts are cumulative, and a sound without a recording channel counts as 0. After SOFT1
        // the pair is (1, 0); BACK then makes it (1, 1).
        int starts(int cue) => (sounds[cue]!.track_ as RecordingAudio.Channel)?.Starts ?? 0;

        Canvas.GetInstance().KeyClick(Key.GetCanvasKey(Key.ID.SOFT1));
        run.Host.Run(2);
        Assert.Equal((1, 0), (starts(R.Sound.SE_BUTTON), starts(R.Sound.SE_CANCEL)));
        // A touched cancel button clicks the back key's id.
        Canvas.GetInstance().KeyClick(Key.GetCanvasKey(Key.ID.BACK));
        run.Host.Run(2);
        Assert.Equal((1, 1), (starts(R.Sound.SE_BUTTON), starts(R.Sound.SE_CANCEL)));

        foreach (Key.ID key in new[] { Key.ID._0, Key.ID.SELECT, Key.ID.SOFT2, Key.ID.BACK })
        {
            Canvas.GetInstance().KeyClick(Key.GetCanvasKey(key));
            run.Host.Run(3);
        }
        run.Host.Run(40);
        FadeSub fade = title.fade_!;
        Assert.False(fade.IsFinished);
        Assert.Equal(SubFormEx.STATE.STAY, fade.subFormState_.Get());
        Assert.Equal(1, FormManager.GetInstance().GetFormsNum());
        // The runs add up to 3 + 2 + 2 + 4 × 3 + 40 = 59 frames, so a count above 50 shows the
        // layer kept updating through the key clicks.
        Assert.True(fade.counter_ > 50);
    }

    [Fact]
    public void ThePressEffectsRunningAreDrawnByTheLayerAboveTheTitle()
    {
        using var rec = new DrawRecorder();
        var fade = new FadeSub();
        fade.Init();
        fade.Update();
        var pressed = new TouchComponent { x = 30, y = 40, width = 60, height = 20 };
        pressed.SetPaint(30, 40);
        MyEffect.AddButtonEffect(pressed, rec.Picture("pressed", 60, 20), 0, 0, 60, 20, 100, 0, 0, 60, 20,
            ButtonEffect.EFFECT_VECTOR.BOTH, ButtonEffect.EFFECT_VECTOR.BOTH, Graphics.FLIP_NONE);
        fade.Draw(rec.G);
        Assert.Contains(rec.Pictures(), p => p.Image == "pressed");

        // A layer embedded in another screen leaves the effects to that screen.
        fade.IsModule = true;
        fade.Draw(rec.G);
        Assert.DoesNotContain(rec.Pictures(), p => p.Image == "pressed");
    }
}
