using System;
using System.IO;
using System.Linq;
using Pugilora.Content;
using Pugilora.Engine;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.framework.system.form;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.native;
using velmo.quarn.type;
using velmo.quarn.ui;
using Pugilora.Tests.library.assets;
using Xunit;

namespace Pugilora.Tests.framework.core;

/// <summary>The title's language button, the language form it opens and what a change of language does.</summary>
public class LanguageButtonTests
{
    /// <summary>A title-style form that places and draws the language button in the corner the test names.</summary>
    public sealed class ButtonTitle : VfFormBase
    {
        /// <summary>
        /// Both PlaceInput and Draw pass this value, which keeps the touch area under the picture.
        /// </summary>
        public int anchor_ = Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_BOTTOM;

        public ButtonTitle()
            : base(FormStyles.Title)
        {
        }

        /// <summary>
        /// The touch area is registered in the place pass, separately from drawing, so _button
        /// finds it only after a frame has run.
        /// </summary>
        public override void PlaceInput()
        {
            ((VfTitleFormEngine)Engine!).PlaceLanguageButtonIfNeeded(anchor_);
        }

        public override void Draw(Graphics g)
        {
            ((VfTitleFormEngine)Engine!).DrawLanguageButtonIfNeeded(g, anchor_);
        }
    }

    // The program's assets, with a language settings file of the test's own beside them.
    private sealed class Assets : IDisposable
    {
        /// <summary>
        /// Builds a temporary assets folder. Null settings leave the copied Data folder as it is,
        /// while a text is packed, coded and written as language.dat.
        /// </summary>
        public Assets(string? languageSettings)
        {
            string real = Path.Combine(AppContext.BaseDirectory, "assets");
            Folder = Path.Combine(Path.GetTempPath(), "pugilora-lang-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(Path.Combine(Folder, "Data"));
            foreach (string entry in Directory.GetFileSystemEntries(real).Where(e => Path.GetFileName(e) != "Data"))
            {
                // Everything outside Data is only read, so links are enough and spare a copy of
                // the assets.
                File.CreateSymbolicLink(Path.Combine(Folder, Path.GetFileName(entry)), entry);
            }
            foreach (string file in Directory.GetFiles(Path.Combine(real, "Data")))
            {
                // Data is copied file by file because tests write into it; writing through a link
                // would change the program's own assets. Folders inside Data are not taken over.
                File.Copy(file, Path.Combine(Folder, "Data", Path.GetFileName(file)));
            }
            if (languageSettings != null)
            {
                // The program reads its data files coded with its own key.
                byte[] bytes = new ResourceArchiveWriter().AddText("config.inf", languageSettings).ToBytes();
                byte[] key = velmo.framework.VelmoEngine.ParseSaveKey(File.ReadAllText(Path.Combine(real, "Data", "encrypt_key.inf")));
                // Works on the array in place, and that same array is written on the next line.
                velmo.quarn.util.Encrypter.Decode(bytes, key);
                File.WriteAllBytes(Path.Combine(Folder, "Data", "language.dat"), bytes);
            }
        }

        public string Folder { get; }

        /// <summary>
        /// The recursive delete removes the links themselves and does not follow them, so the real
        /// assets stay.
        /// </summary>
        public void Dispose() => Directory.Delete(Folder, true);
    }

    // The library's pack, which holds the button's picture, as the running program has it.
    private static FrameworkRun _start(Assets assets, ButtonTitle title)
    {
        // The title is made by the caller and merely returned by the boot function, so the test
        // keeps a reference to the very form that is running.
        var run = new FrameworkRun(() => title, assets: assets.Folder);
        var pack = new ResourceManager();
        pack.Load(LibraryPackTests.LibraryArchive(), 0);
        R.Library.Zavurere.resource = pack;
        // The pack must be set before these frames, since placing the button needs its picture's
        // rectangle. After four frames the touch area is registered.
        run.Host.Run(4);
        return run;
    }

    /// <summary>
    /// The smallest settings that bring the button up. With "switch|create" the panel offers the
    /// two template rows as well.
    /// </summary>
    private const string SWITCH = "[global settings]\nflag = switch\n";

    /// <summary>
    /// Looks the button up by kind and value among the areas registered at the moment; null when
    /// none was placed.
    /// </summary>
    private static TouchComponent? _button() =>
        VfGameView.GetInstance()!.GetComponent(VfGameView.ID_DLGSEL, LanguageForm.BUTTON_VALUE);

    private static void _click(FrameworkRun run, TouchComponent c) => run.Click(c);

    /// <summary>
    /// Follows the button from its exact place through a click to the list of packs, and checks who
    /// handles touches of it.
    /// </summary>
    [Fact]
    public void TheButtonSitsTwentyPixelsInFromTheCornerAndItsClickOpensThePacksOnOffer()
    {
        using var assets = new Assets(SWITCH);
        var title = new ButtonTitle();
        using var run = _start(assets, title);
        Assert.True(Language.IsLanguageSwitch());
        var engine = (VfTitleFormEngine)title.Engine!;
        Assert.True(engine.IsShownLanguageButton);
        TouchComponent button = Assert.IsType<TouchComponent>(_button());
        // The rectangle is that of the full-size picture, so its position and size are halved in
        // the sums below.
        Rect r = R.Library.Zavurere.ButtonLanguage.GetBRect(0, 0);
        VfGameView view = VfGameView.GetInstance()!;
        // The kind's margins widen the half-size picture's rectangle.
        int[] m = VfGameView.TOUCHPARAMS[VfGameView.ID_DLGSEL - VfGameView.ID_DLGPAGE];
        // The margins are listed from ID_DLGPAGE onwards, so the kind's row is its id less that
        // one.
        int left = m[VfGameView.TPARAM_LEFT], top = m[VfGameView.TPARAM_TOP];
        // Starting 20 pixels in from the right and bottom edges, the half-size offset is added and
        // the left or top margin taken off. The width and height grow by the margins of both
        // sides.
        Assert.Equal((view.GetGameWidth() - 20 + r.X / 2 - left, view.GetGameHeight() - 20 + r.Y / 2 - top), (button.x, button.y));
        Assert.Equal((r.Width / 2 + left + m[VfGameView.TPARAM_RIGHT], r.Height / 2 + top + m[VfGameView.TPARAM_BOTTOM]), (button.width, button.height));

        // A title frame with the button allocates nothing once warm.
        Assert.Equal(0, SteadyState.BytesPerWindow(() => run.Host.Step()));
        // Fetched again because the measured frames have placed the touch areas anew.
        button = _button()!;
        _click(run, button);
        var form = Assert.IsType<LanguageForm>(FormManager.GetInstance().GetForm<LanguageForm>());
        // Ten is not a hard limit: StepUntil goes on until both the frame count and its time bound
        // have passed, so a slow machine does not fail the test.
        Assert.True(run.StepUntil(() => FormManager.GetInstance().GetTopForm() is LanguageSelectForm, 10));
        Assert.Equal(Language.GetSystemLanguagePackFiles()!.Select(e => e[1]), form.Languages.Select(e => e[1]));
        // A touch of the button is the language form's: the title's own touch handling never sees it.
        var mine = new TouchComponent { id = VfGameView.ID_DLGSEL, value = LanguageForm.BUTTON_VALUE };
        var other = new TouchComponent { id = VfGameView.ID_DLGSEL, value = 1 };
        // The result 0 means the language form has taken the event, and 1 leaves it to the title.
        // The value decides, since both touches are of the same kind.
        Assert.Equal((0, 1), (LanguageForm.OnTouchEvent(new TouchEvent(TouchEvent.TYPE_DOWN, mine)), LanguageForm.OnTouchEvent(new TouchEvent(TouchEvent.TYPE_UP, other))));
    }

    [Fact]
    public void ChoosingTheLanguageInUseChangesNothingAndAnotherEndsTheGameAfterTheMessage()
    {
        using var assets = new Assets(SWITCH);
        var title = new ButtonTitle();
        using var run = _start(assets, title);
        // Element 1 of an entry is the name that SetLanguagePack takes and GetLanguagePackFile
        // gives back. The first pack is put in force so that the panel's first row is the language
        // already in use.
        string before = Language.GetSystemLanguagePackFiles()![0][1];
        Assert.True(Language.SetLanguagePack(before, null, false));

        _click(run, _button()!);
        Assert.True(run.StepUntil(() => FormManager.GetInstance().GetTopForm() is LanguageSelectForm, 10));
        // No arrow is pressed, so Return takes the row selected at the opening, which is the
        // current language. The title comes back with no message.
        run.Host.Input.KeyTap(KeyCode.Return);
        Assert.True(run.StepUntil(() => FormManager.GetInstance().GetTopForm() == title, 10));
        Assert.Equal(before, Language.GetLanguagePackFile());
        Assert.Null(run.App.GetMessageBoxTitle());

        _click(run, _button()!);
        Assert.True(run.StepUntil(() => FormManager.GetInstance().GetTopForm() is LanguageSelectForm, 10));
        run.Host.Input.KeyTap(KeyCode.DownArrow);
        // Two frames let the panel move its selection before Return is pressed; otherwise the
        // first row could be chosen again.
        run.Host.Run(2);
        run.Host.Input.KeyTap(KeyCode.Return);
        Assert.True(run.StepUntil(() => run.App.GetMessageBoxTitle() != null, 10));
        // The new pack is in force as soon as the message shows. Only the quit waits for the
        // answer.
        Assert.NotEqual(before, Language.GetLanguagePackFile());
        Assert.Equal(Language.LT("ﾒｯｾｰｼﾞ"), run.App.GetMessageBoxTitle());
        Assert.False(run.Host.IsQuit, "the message is read before the game ends");
        // The game ends through this answer, within the three frames that follow.
        Assert.True(run.App.AnswerMessageBox(1));
        run.Host.Run(3);
        Assert.True(run.Host.IsQuit);
    }

    [Fact]
    public void TheFirstChoiceOfTheBuiltInLanguageInForceChangesNothing()
    {
        using var assets = new Assets(SWITCH);
        var title = new ButtonTitle();
        using var run = _start(assets, title);
        // No pack has been chosen yet: the start applies none without the pack formats.
        Assert.True(Language.Japanese());
        // The built-in language has a pack name of its own, so choosing it can be recognised as no
        // change even though no pack was ever set.
        Assert.Equal(Language.VELMO_JAPANESE, Language.GetLanguagePackFile());

        _click(run, _button()!);
        Assert.True(run.StepUntil(() => FormManager.GetInstance().GetTopForm() is LanguageSelectForm, 10));
        var form = FormManager.GetInstance().GetForm<LanguageForm>()!;
        Assert.Equal(Language.VELMO_JAPANESE, form.Languages[0][1]);
        run.Host.Input.KeyTap(KeyCode.Return);
        Assert.True(run.StepUntil(() => FormManager.GetInstance().GetTopForm() == title, 10));
        // Gives a wrongly raised message or quit the frames it would need to appear before the
        // checks that there is none.
        run.Host.Run(3);

        Assert.Null(run.App.GetMessageBoxTitle());
        Assert.False(run.Host.IsQuit);
        Assert.True(Language.Japanese());
    }

    /// <summary>
    /// Moves down one row at a time until the panel reports the wanted one, then confirms. A
    /// LanguageSelectForm must be on top and the row must exist, because the loop has no other end.
    /// </summary>
    private static void _chooseRow(FrameworkRun run, int row)
    {
        var panel = Assert.IsAssignableFrom<LanguageSelectForm>(FormManager.GetInstance().GetTopForm());
        while (panel.GetSelect() != row)
        {
            run.Host.Input.KeyTap(KeyCode.DownArrow);
            run.Host.Run(2);
        }
        run.Host.Input.KeyTap(KeyCode.Return);
        run.Host.Run(2);
    }

    [Theory]
    [InlineData(SWITCH, 4)]
    [InlineData("[global settings]\nflag = switch|create\n", 6)]
    public void ThePanelOffersADownloadAndTheHelpPageAndTemplatesWhereTheSettingsMakeThem(string settings, int further)
    {
        using var assets = new Assets(settings);
        var title = new ButtonTitle();
        using var run = _start(assets, title);
        _click(run, _button()!);
        Assert.True(run.StepUntil(() => FormManager.GetInstance().GetTopForm() is DesktopLanguagePanel, 10));
        var panel = (DesktopLanguagePanel)FormManager.GetInstance().GetTopForm()!;
        int packs = FormManager.GetInstance().GetForm<LanguageForm>()!.Languages.Count;
        // With three packs, 4 gives five rows: the packs at 0 to 2, the download at 3 and help at
        // 4. With 6 there are seven rows, the two templates standing between download and help.
        Assert.Equal(packs + further - 2, panel.GetRowCount());
        Assert.Equal((packs, panel.GetRowCount() - 1), (panel.DownloadRow, panel.HelpRow));

        _chooseRow(run, panel.HelpRow);
        Assert.True(run.StepUntil(() => FormManager.GetInstance().GetTopForm() == title, 10));
        // The help row closes the panel and opens exactly one page, whose address begins with the
        // configured one.
        Assert.StartsWith(velmo.quarn.system.ProtocolSettings.Current.LanguagePackHelpPage, Assert.Single(run.Host.OpenedUrls));
    }

    // Online towards a server of one's own, as the player's settings file switches it on: the address
    // typed in the panel is fetched under the transmission form, the pack taken, and its use reported to
    // the collector there.
    [Fact]
    public void OnTheirOwnServerADownloadTypedInThePanelArrivesThroughTheTransmissionFormAndItsUseIsCollected()
    {
        using var assets = new Assets(SWITCH);
        // A downloaded pack is read against the template of the game's texts.
        File.WriteAllText(Path.Combine(assets.Folder, "Data", velmo.quarn.Language.TEMPLATE_EN), "0,text,0-1,Floor 1\n1,text,1-1,Gym\n");
        var title = new ButtonTitle();
        using var run = _start(assets, title);
        // Declared after the run, so it closes before the host does. It takes the program's query
        // key, with which it is to read the requests.
        using var server = new Pugilora.Tests.support.StandInServer(velmo.quarn.system.ProtocolSettings.Current.QueryKey);
        // Only the pack's answer is delayed, which leaves the transmission form open long enough
        // to be seen below; other requests get a plain OK at once.
        server.Answer = r => r.Path == "pack.csv"
            ? Pugilora.Tests.support.StandInServer.Reply.Raw(Pugilora.Tests.framework.core.service.LanguageFormActionTests.PACK).After(300)
            : Pugilora.Tests.support.StandInServer.Reply.Ok();
        // This account comes back inside the collector request as UA-123-18.
        velmo.quarn.system.ProtocolSettings.Current.AnalyticsAccount = "123";
        velmo.quarn.system.OwnServer.SwitchOn(server.Host);
        IApplication app = IApplication.GetCurrentApp()!;
        try
        {
            _click(run, _button()!);
            Assert.True(run.StepUntil(() => FormManager.GetInstance().GetTopForm() is DesktopLanguagePanel, 10));
            _chooseRow(run, ((DesktopLanguagePanel)FormManager.GetInstance().GetTopForm()!).DownloadRow);
            Assert.True(run.StepUntil(() => app.IsGUIOpen(), 10));
            run.Host.Run(2);
            for (int i = 0; i < "https://".Length; i++)
            {
                run.Host.Input.KeyTap(KeyCode.Backspace);
                run.Host.Run(1);
            }
            string url = server.Host + "pack.csv";
            run.Host.Input.Type(url);
            // The result is left unchecked on purpose of the next line, whose failure shows the
            // text that was actually typed.
            run.StepUntil(() => app.GetGUI_InputText() == url, 10);
            Assert.Equal(url, app.GetGUI_InputText());
            run.Host.Input.KeyTap(KeyCode.Return);
            Assert.True(run.StepUntil(() => FormManager.GetInstance().GetForm<HttpForm>() != null, 20));
            // A downloaded pack is known by the address it came from, so this holds only once it
            // has been fetched and taken.
            Assert.True(run.StepUntil(() => Language.GetLanguagePackFile() == url, 200));
            // The report of use is a separate request that may arrive after the pack is in force,
            // so it is awaited on its own.
            Assert.True(run.StepUntil(() => server.Requests.Any(r => r.Path == "collect"), 200));

            string hit = server.Requests.Single(r => r.Path == "collect").Target;
            Assert.Contains("&tid=UA-123-18&", hit);
            // Only the pack's language is reported, not where it came from.
            Assert.EndsWith("/th-TH", Uri.UnescapeDataString(hit.Split("&dp=")[1].Split('&')[0]));
            // Unescaped first, as an encoded address would otherwise slip past the search.
            Assert.DoesNotContain("pack.csv", Uri.UnescapeDataString(hit));
            Assert.Single(server.Requests, r => r.Path == "pack.csv");
            // Another language in force: the game ends once the player has read so.
            Assert.NotNull(app.GetMessageBoxTitle());
            // As with a pack from the list, the quit follows the answer and not the change itself.
            Assert.True(run.App.AnswerMessageBox(1));
            Assert.True(run.StepUntil(() => run.Host.IsQuit, 20));
        }
        finally
        {
            // The records of a downloaded pack are the process's, not the program's: the next test's start must not find them.
            Language.SetLanguagePack(Language.VELMO_JAPANESE, null, false);
        }
    }

    [Fact]
    public void OfflineADownloadTypedInThePanelFailsWithItsErrorAndThePanelComesBackOnItsRowWithTheAddress()
    {
        using var assets = new Assets(SWITCH);
        var title = new ButtonTitle();
        using var run = _start(assets, title);
        var server = new ScriptedTransport();
        // Set after the start, in place of the transport the run had. Its list of addresses must
        // stay empty to show that offline mode stops the download before any request.
        velmo.quarn.system.Http.Transport = server;
        velmo.quarn.system.VelmoBase.SetOfflineMode(true);
        string? before = Language.GetLanguagePackFile();
        IApplication app = IApplication.GetCurrentApp()!;

        _click(run, _button()!);
        Assert.True(run.StepUntil(() => FormManager.GetInstance().GetTopForm() is DesktopLanguagePanel, 10));
        var panel = (DesktopLanguagePanel)FormManager.GetInstance().GetTopForm()!;
        _chooseRow(run, panel.DownloadRow);
        Assert.True(run.StepUntil(() => app.IsGUIOpen(), 10));
        // Cancelling the address leaves the panel as it was.
        run.Host.Input.KeyTap(KeyCode.Escape);
        Assert.True(run.StepUntil(() => !app.IsGUIOpen(), 10));
        run.Host.Run(2);
        // The same panel object is still there, with the download row selected, so the Return
        // below opens the address box again.
        Assert.Same(panel, FormManager.GetInstance().GetTopForm());

        run.Host.Input.KeyTap(KeyCode.Return);
        Assert.True(run.StepUntil(() => app.IsGUIOpen(), 10));
        // No address was downloaded before: the box offers the start of one.
        Assert.Equal("https://", app.GetGUI_InputText());
        run.Host.Run(2);
        run.Host.Input.Type("packs.test/thai.csv");
        Assert.True(run.StepUntil(() => app.GetGUI_InputText() == "https://packs.test/thai.csv", 5), app.GetGUI_InputText());
        run.Host.Input.KeyTap(KeyCode.Return);
        Assert.True(run.StepUntil(() => Dialog.Current != null, 20));
        Assert.Equal(HttpForm.ERROR_TITLE, Dialog.Current!.GetTitle());
        Assert.False(string.IsNullOrEmpty(Dialog.Current.GetText()));
        Assert.Empty(server.Urls);
        // A failed download leaves the language in force untouched.
        Assert.Equal(before, Language.GetLanguagePackFile());

        run.Host.Run(3);
        run.Host.Input.KeyTap(KeyCode.Return);
        // The panel is built anew after the error, so the condition must rule out the old object
        // as well as test the type.
        Assert.True(run.StepUntil(() => FormManager.GetInstance().GetTopForm() is DesktopLanguagePanel p && p != panel, 20));
        var again = (DesktopLanguagePanel)FormManager.GetInstance().GetTopForm()!;
        Assert.Equal(1, FormManager.GetInstance().GetForm<LanguageForm>()!.Mode);
        // Row and address are carried over to the new panel, which lets the player correct a
        // typing mistake without starting again.
        Assert.Equal((again.DownloadRow, "https://packs.test/thai.csv"), (again.GetSelect(), again.GetLocation()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATemplateChosenInThePanelIsOfferedAndOpenedForEditingOrOfflineFailsWithItsError(bool offline)
    {
        using var assets = new Assets("[global settings]\nflag = switch|create\n");
        // Supplies the text file that the template request checks for and sends.
        File.WriteAllText(Path.Combine(assets.Folder, "Data", velmo.quarn.Language.TEMPLATE_JA), "0,text,0-1,Floor 1\n1,text,1-1,Gym\n");
        var title = new ButtonTitle();
        using var run = _start(assets, title);
        // The template's requests log in first: the server knows the player, then wants each file.
        var server = new ScriptedTransport
        {
            Answer = url => ScriptedTransport.Text(url.Contains("login.php", StringComparison.Ordinal) ? "110\n1700000000000\n42\n77\n3"
                : velmo.quarn.system.VelmoBase.DecodeUrl(url).Contains("mode=check", StringComparison.Ordinal) ? "1" : ""),
        };
        // Put in place before the click, so that each request of the template goes to the script.
        velmo.quarn.system.Http.Transport = server;
        velmo.quarn.system.VelmoBase.SetOfflineMode(offline);

        _click(run, _button()!);
        Assert.True(run.StepUntil(() => FormManager.GetInstance().GetTopForm() is DesktopLanguagePanel, 10));
        var panel = (DesktopLanguagePanel)FormManager.GetInstance().GetTopForm()!;
        // The row directly after the download is the first template, present only because the
        // settings name "create".
        _chooseRow(run, panel.DownloadRow + 1);
        // Offline, the error appears in the application's message box, with nothing requested and
        // no page opened.
        if (offline)
        {
            Assert.True(run.StepUntil(() => run.App.GetMessageBoxTitle() != null, 20));
            Assert.Equal(HttpForm.ERROR_TITLE, run.App.GetMessageBoxTitle());
            Assert.Empty(server.Urls);
            Assert.Empty(run.Host.OpenedUrls);
            return;
        }
        Assert.True(run.StepUntil(() => run.Host.OpenedUrls.Count > 0, 20));
        Assert.Null(run.App.GetMessageBoxTitle());
        // The file is asked about, then sent, then the page opens on what was sent.
        string[] asked = server.Urls.Where(u => u.Contains("langpack.php", StringComparison.Ordinal)).ToArray();
        // Login requests are filtered out, so exactly two remain for the one file: the check,
        // answered with "1", and then the upload.
        Assert.Equal(2, asked.Length);
        Assert.Contains("mode=check", asked[0], StringComparison.Ordinal);
        Assert.Contains("mode=set", asked[1], StringComparison.Ordinal);
        Assert.Contains("langpack.php?file=", Assert.Single(run.Host.OpenedUrls), StringComparison.Ordinal);
    }

    [Fact]
    public void WithoutSwitchingThereIsNoButtonAndNoTouch()
    {
        // With no settings text the test writes no language.dat, and switching stays off: the
        // engine shows no button and no touch area is registered.
        using var assets = new Assets(null);
        var title = new ButtonTitle();
        using var run = _start(assets, title);
        Assert.False(Language.IsLanguageSwitch());
        Assert.False(((VfTitleFormEngine)title.Engine!).IsShownLanguageButton);
        Assert.Null(_button());
    }

    [Theory]
    [InlineData(true, VfGamePad.KeyModes.Keyboard)]
    [InlineData(false, VfGamePad.KeyModes.None)]
    public void LeavingTheTitleAfterKeyboardUseGivesThePadsKeyModeByDefault(bool typed, VfGamePad.KeyModes mode)
    {
        // Opened before the run, which then shares this scope. The loader set inside it is
        // therefore in force when the application starts reading its settings.
        using var scope = new ProgramScope();
        // Without the full pad the key mode is the default one alone.
        velmo.quarn.mono.SerializedObjectResources.loader_ = path => path == velmo.quarn.mono.SerializedObjectResources.FOLDER + nameof(velmo.framework.mono.VelmoGameInterface) ? "fullPad = false" : null;
        using var assets = new Assets(null);
        var title = new ButtonTitle();
        using var run = _start(assets, title);
        if (typed)
        {
            // The key is held for two frames so that the program sees it as keyboard use, then
            // released before the title is left.
            run.Host.Input.KeyDown(KeyCode.DownArrow);
            run.Host.Run(2);
            run.Host.Input.KeyUp(KeyCode.DownArrow);
        }
        run.Host.Run(2);
        // While the title is up the mode is None in both cases, which shows that the change comes
        // from leaving it and not from the key press.
        Assert.Equal(VfGamePad.KeyModes.None, VfGamePad.GetInstance()!.GetKeyMode());
        // A form beneath the title keeps the program, and with it its pad, running once the title is gone.
        FormManager.GetInstance().Push(new VfFormBase(velmo.framework.FormStyles.Game));
        // Leaving the title is what applies the default: Keyboard if a key was used, None if not.
        title.Pop();
        run.Host.Run(3);
        Assert.Equal(mode, VfGamePad.GetInstance()!.GetKeyMode());
    }
}
