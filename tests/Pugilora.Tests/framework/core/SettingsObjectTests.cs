/*
 * Checks how the two settings objects, one for the engine and one for the game, reach the running
 * program. Most tests replace the resource loader with a function that returns settings text for
 * one path, start a FrameworkRun on a boot form, step it once and read the static or singleton
 * state that start-up has filled. The loader has to be in place before the run is created. Other
 * tests need no run: they compare the declared field lists with reflection, or call the accessors
 * and parsers directly.
 */
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.framework.mono;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.mono;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.core;

public class SettingsObjectTests
{
    // Start-up hands the fields on from each class's own list: a field added, renamed, moved to the other
    // step or given a property without the list following would be handed on wrongly or not at all.
    [Fact]
    public void EachSettingsObjectListsItsMarkedFieldsAsReflectionFindsThem()
    {
        using var scope = new ProgramScope();
        _listsItsMarkedFields<VelmoEngineInterface>();
        _listsItsMarkedFields<VelmoGameInterface>();
    }

    /// <summary>
    /// Builds the expected list by reflection over the marked fields of T and compares it with the
    /// list the object declares. Both sides read the same instance, so each default value is
    /// compared as well as the name, the creation flag and the presence of a property.
    /// </summary>
    private static void _listsItsMarkedFields<T>() where T : InterfaceBase<T>, new()
    {
        var settings = new T();
        var flags = System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic;
        var reflected = new System.Collections.Generic.List<(string, bool, bool, object?)>();
        foreach (System.Reflection.FieldInfo field in typeof(T).GetFields(flags))
        {
            // A field without the attribute is no setting and may be missing from the declared
            // list.
            if (System.Reflection.CustomAttributeExtensions.GetCustomAttribute<VelmoFrameworkFieldAttribute>(field, true) is not { } mark) continue;
            // The property's name is derived from the field's, and it counts only if public,
            // whether static or instance.
            bool property = typeof(T).GetProperty(InterfaceBase<T>.PropertyName(field.Name),
                System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Static) != null;
            reflected.Add((field.Name, mark.OnCreate, property, field.GetValue(settings)));
        }
        InterfaceBase<T>.DeclaredField[] declared = settings.GetDeclaredFields()!;
        // Without this check, two empty lists would count as a match.
        Assert.NotEmpty(reflected);
        // The sequences are compared in order, so a declared list with the right fields in another
        // order fails too.
        Assert.Equal(reflected, System.Linq.Enumerable.Select(declared, d => (d.Name, d.OnCreate, d.Property != null, d.Value())));
    }

    [Fact]
    public void TheDefaultsReachTheRunningProgram()
    {
        // A boot form keeps the program running: its services end with it.
        using var run = new FrameworkRun(() => new VfFormBase(velmo.framework.FormStyles.Boot));
        run.Host.Step();
        SoundPlayer sp = SoundPlayer.GetInstance();
        // Volumes are held in steps of 51, so 153 is step 3.
        Assert.Equal((153, 153, false, false), (sp.GetVolume(SoundPlayer.TYPE_BGM), sp.GetVolume(SoundPlayer.TYPE_SE), sp.IsMute(SoundPlayer.TYPE_BGM), sp.IsMute(SoundPlayer.TYPE_SE)));
        Assert.Equal(FormManager.DEFAULT_FRAME_RATE, FormManager.GetInstance().FrameRate);
        Assert.Equal(new[] { 240, 240 }, run.App.GetViewport());
        Assert.Equal(unchecked((int)0xFFFFFFFF), VfSoftLabel.LabelColor);
        // "戻る," registers one back label.
        Canvas canvas = Canvas.GetInstance();
        // Only the second slot has a text, which is why the back label is then reported on
        // KEY_SOFT2.
        canvas.SetSoftLabel("", "戻る", null, null);
        canvas.UpdateSoftLabel();
        Assert.Equal(Canvas.KEY_SOFT2, canvas.GetShowBackSoftKey());
        Assert.Contains("戻る", canvas.backSoftLabels_);
        // The comma at the end of the setting must not register an empty text as a back label, or
        // the empty first slot would match it.
        Assert.DoesNotContain("", canvas.backSoftLabels_);
        // The game's build settings win over the object's own config fields.
        Assert.Equal("Pugilora", Config.APPLI_NAME);
        Assert.Equal(cfg.MyConfig.APPLI_VERSION, VelmoEngineInterface.GetInstance()!.Version);
    }

    /// <summary>
    /// Null stands for a missing settings resource, in which case the object's own default applies,
    /// here true.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("SebAutoAnimation = false", false)]
    public void AutomaticSpriteAnimationFollowsTheEngineSettings(string? settingsText, bool expected)
    {
        using var scope = new ProgramScope();
        // Starting from the opposite value proves that start-up wrote the setting, since a value
        // merely left alone would fail.
        Seb.AutoAnimation = !expected;
        SerializedObjectResources.loader_ = path => path == SerializedObjectResources.FOLDER + nameof(VelmoEngineInterface) ? settingsText : null;
        using var run = new FrameworkRun(() => new VfFormBase(velmo.framework.FormStyles.Boot));
        run.Host.Step();
        Assert.Equal(expected, Seb.AutoAnimation);
    }

    /// <summary>
    /// The status bar is read from the engine's settings and the full pad from the game's, so the
    /// loader answers each path with its own text. The last row sets them differently to show that
    /// they do not affect each other.
    /// </summary>
    [Theory]
    [InlineData(null, null, true, true)]
    [InlineData("statusBar = false", "fullPad = false", false, false)]
    [InlineData("statusBar = true", "fullPad = false", true, false)]
    public void TheStatusBarAndTheFullPadFollowTheSettings(string? engineText, string? gameText, bool statusBar, bool fullPad)
    {
        using var scope = new ProgramScope();
        // Both start opposite to what is expected, so neither can pass by being left untouched.
        SurfaceManager.StatusBar = !statusBar;
        VfGamePad.FullPad = !fullPad;
        SerializedObjectResources.loader_ = path =>
            path == SerializedObjectResources.FOLDER + nameof(VelmoEngineInterface) ? engineText
            : path == SerializedObjectResources.FOLDER + nameof(VelmoGameInterface) ? gameText : null;
        using var run = new FrameworkRun(() => new VfFormBase(velmo.framework.FormStyles.Boot));
        run.Host.Step();
        Assert.Equal(statusBar, SurfaceManager.StatusBar);
        Assert.Equal(fullPad, VfGamePad.FullPad);
        // Applied at creation, before the pad is made, so the pad starts with the setting.
        Assert.Equal(fullPad, VfGamePad.GetInstance()!.PullFullPad);
    }

    [Fact]
    public void TheDensitySettingIsTheDensityOfNewWorlds()
    {
        using var scope = new ProgramScope();
        // Only the game's settings get a text; for the engine's the loader returns null and the
        // defaults hold.
        SerializedObjectResources.loader_ = path => path == SerializedObjectResources.FOLDER + nameof(VelmoGameInterface) ? "density = 2" : null;
        using var run = new FrameworkRun(() => new VfFormBase(velmo.framework.FormStyles.Boot));
        run.Host.Step();
        Assert.Equal(2, velmo.framework.component.WorldComponent.DefaultDensity);
    }

    /// <summary>
    /// Quality is limited to 0 to 3 and width to 0.1 to 1. So 9 becomes 3 and -1 becomes 0, while a
    /// width of 4 becomes 1 and a width of 0 becomes 0.1.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 0.5f)]
    [InlineData("outlineQuality = 2\noutlineWidth = 0.8", 2, 0.8f)]
    [InlineData("outlineQuality = 9\noutlineWidth = 4", 3, 1f)]
    [InlineData("outlineQuality = -1\noutlineWidth = 0", 0, 0.1f)]
    public void BoldTextOutlinesFollowTheEngineSettingsWithinTheirRanges(string? settingsText, int quality, float width)
    {
        using var scope = new ProgramScope();
        // The starting values 1 and 0.3 are expected by no row, so each result must come from
        // start-up.
        velmo.quarn.graphics.Graphics.SetOutlineQuality(1);
        velmo.quarn.graphics.Graphics.SetOutlineWidth(0.3f);
        SerializedObjectResources.loader_ = path => path == SerializedObjectResources.FOLDER + nameof(VelmoEngineInterface) ? settingsText : null;
        using var run = new FrameworkRun(() => new VfFormBase(velmo.framework.FormStyles.Boot));
        run.Host.Step();
        Assert.Equal(quality, velmo.quarn.graphics.Graphics.GetOutlineQuality());
        Assert.Equal(width, velmo.quarn.graphics.Graphics.GetOutlineWidth(), 4);
    }

    [Fact]
    public void VolumeStepsScaleByFiftyOne()
    {
        using var scope = new ProgramScope();
        var settings = new VelmoEngineInterface();
        // The setter multiplies the step by 51, so 5 gives the full 255. The getter divides and
        // drops the remainder: 200 / 51 is 3.92 and reads back as 3.
        VelmoFrameworkFieldAccessorTable(settings, "bgmVolume").SetMethod!(5);
        Assert.Equal(255, SoundPlayer.GetInstance().GetVolume(SoundPlayer.TYPE_BGM));
        SoundPlayer.GetInstance().SetVolume(SoundPlayer.TYPE_BGM, 200);
        Assert.Equal(3, VelmoFrameworkFieldAccessorTable(settings, "bgmVolume").GetMethod!());
    }

    /// <summary>
    /// The match is case-sensitive, so "True" does not count as true. An absent value gives the
    /// fallback passed in, here false.
    /// </summary>
    [Theory]
    [InlineData("True", false)]
    [InlineData("true", true)]
    [InlineData(null, false)]
    public void DeclaredBoolsAreExactlyTrueOrFalse(string? declared, bool expected)
    {
        Assert.Equal(expected, VelmoEngineInterface.ParseConfigBool(declared, false));
    }

    [Fact]
    public void DeclaredStringsLoseTheirQuotes()
    {
        // Surrounding quotes are removed and unquoted text is kept as it is. The fallback is
        // returned for null, and by the integer parser for text that is no number.
        Assert.Equal("abc", VelmoEngineInterface.ParseConfigString("\"abc\"", "d"));
        Assert.Equal("abc", VelmoEngineInterface.ParseConfigString("abc", "d"));
        Assert.Equal("d", VelmoEngineInterface.ParseConfigString(null, "d"));
        Assert.Equal(7, VelmoEngineInterface.ParseConfigInt("x", 7));
    }

    /// <summary>
    /// Finds an accessor by its name and throws if there is none, so a renamed setting fails with
    /// the name in the message.
    /// </summary>
    private static velmo.quarn.mono.VelmoFrameworkFieldAccessor VelmoFrameworkFieldAccessorTable(VelmoEngineInterface settings, string name)
    {
        foreach (var a in settings.GetFieldAccessor())
        {
            if (a.Name == name)
            {
                return a;
            }
        }
        throw new System.Collections.Generic.KeyNotFoundException(name);
    }
}
