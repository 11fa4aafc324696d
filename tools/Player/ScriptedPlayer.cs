using System;
using System.Collections.Generic;
using System.Linq;
using form;
using MyFormEditor;
using Pugilora.Engine;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.ui;

namespace Pugilora.Player;

/// <summary>
/// Plays the real program headless as a player would: it acts only through the host's input (taps, and
/// keys as the keyboard's own codes) and looks only at what is on screen (the names of the screens on
/// the stack, the texts the top screen drew, the date and money the head-up display drew, where the
/// view looks, the tune that plays). It owns one run from the program's real title; a second player
/// over the same data folder is a restart.
/// </summary>
public sealed class ScriptedPlayer : IDisposable
{
    /// <summary>
    /// The host steps faster than the game's 20 updates a second: a few steps hold at least two updates,
    /// the one that takes the input and the one that acts on it.
    /// </summary>
    public const int AFTER_INPUT = 8;

    private readonly IDisposable scope_;
    private readonly HeadlessHost host_;

    /// <param name="dataFolder">The data folder the play is saved in.</param>
    /// <param name="assetsFolder">An assets folder with every archive the content builder makes.</param>
    /// <param name="scope">
    /// The program's own context, which the player then disposes; without one the player enters a fresh
    /// context of its own for the caller's flow, so that players and tests side by side share nothing.
    /// </param>
    /// <param name="host">
    /// Makes the host the program runs in from the application and the options; without one it runs
    /// headless on a recording device. A test that wants the picture itself hands a host over a real device.
    /// </param>
    public ScriptedPlayer(string dataFolder, string assetsFolder, IDisposable? scope = null, Func<IHostedApplication, HostOptions, HeadlessHost>? host = null)
    {
        // The program names its own libraries before it runs its root; so does a player that is the program.
        velmo.quarn.util.OwnLibraries.Add(typeof(VfMain).Assembly);
        velmo.quarn.util.OwnLibraries.Add(typeof(GameTypes).Assembly);
        scope_ = scope ?? LibraryContext.Enter(new LibraryContext());
        try
        {
            var app = new VfMain(GameTypes.ALL, typeof(cfg.MyConfig));
            var options = new HostOptions { DataFolder = dataFolder, AssetsFolder = assetsFolder, EchoLogToStandardError = false };
            host_ = host?.Invoke(new HostedApplication(app), options) ?? new HeadlessHost(new HostedApplication(app), options);
            // The boot loads every pack; it paces itself on real time, so the wait is real time too.
            var clock = System.Diagnostics.Stopwatch.StartNew();
            while (clock.ElapsedMilliseconds < 60_000 && Forms.GetTopForm() is not ui.boot.TitleForm)
            {
                host_.Step();
                System.Threading.Thread.Sleep(1);
            }
            if (Forms.GetTopForm() is not ui.boot.TitleForm)
            {
                throw new TimeoutException("the program did not reach its title; on screen: " + string.Join(" / ", ScreenNames));
            }
        }
        catch
        {
            host_?.Dispose();
            scope_.Dispose();
            throw;
        }
    }

    public HeadlessHost Host => host_;

    private static FormManager Forms => FormManager.GetInstance();

    private static FormBase? _top => Forms.GetTopForm();

    private static state.AppData? _data => state.AppData.GetInstance();

    /// <summary>Game time a player has lived through, in the game's frames, read off the host's clock.</summary>
    public long GameFrames => (long)(host_.Clock.Seconds * cfg.MyConfig.FPS);

    /// <summary>The type names of the forms on the stack, bottom first.</summary>
    public IReadOnlyList<string> ScreenNames =>
        Enumerable.Range(0, Forms.GetFormsNum()).Select(i => Forms.GetForm(i)!.GetType().Name).ToArray();

    /// <summary>
    /// The screen a player sees on top: the top form, or for the title form the screen it shows, since the
    /// title draws its screen inside itself rather than on the stack.
    /// </summary>
    private static FormBase? TopScreen => _top is ui.boot.TitleForm title ? title.subFormTitle_ ?? (FormBase)title : _top;

    public string TopName => TopScreen?.GetType().Name ?? "(none)";

    /// <summary>The screen the one on top stands in for while its own is not built; none over a real screen.</summary>
    public string? TopStandsFor => (TopScreen as IStandInScreen)?.ScreenName;

    /// <summary>The town is on top: no screen lies over the play.</summary>
    public bool InTown => _top is GameForm;

    /// <summary>The town in play: on top, with its save and menu soft keys shown (the opening shows none).</summary>
    public bool InPlay => _top is GameForm { SoftState: GameForm.SOFT_STATE.MAIN };

    /// <summary>Every text the top screen drew in its visible elements, rows of lists included.</summary>
    public IReadOnlyList<string> Texts => _texts(TopScreen as SubFormLayout);

    private static GameMainSub? _hud => ((_data?.frmGame_ as GameForm)?.Parts as GameFormParts)?.GameMain;

    /// <summary>The date as the head-up display drew it; none outside the game form.</summary>
    public string? Date =>
        // The date is the one drawn text that names a year, a month and a week.
        _hud is { } hud ? _texts(hud).FirstOrDefault(t => t.Contains('年') && t.Contains('月') && t.EndsWith('週')) : null;

    /// <summary>The money as the head-up display drew it last; none outside the game form.</summary>
    public string? Money => _hud?.MoneyText;

    /// <summary>Where the view of the town looks: its scroll offsets and zoom.</summary>
    public (int X, int Y, float Scale) View
    {
        get
        {
            game.Camera camera = game.Camera.GetInstance(game.Camera.FORM_ID.GAME);
            return (camera.CamX, camera.CamY, camera.Scale);
        }
    }

    /// <summary>The tune that plays (the looping tune the sound player keeps), by its sound id; −1 when none does.</summary>
    public int Music
    {
        get
        {
            SoundBase?[]? pack = global::Resource.sound?.sound;
            int music = -1;
            foreach (SoundBase sound in SoundPlayer.GetInstance().GetPlayingList())
            {
                if (sound.GetSoundType() == SoundBase.TYPE_BGM && pack != null)
                {
                    music = Array.IndexOf(pack, sound);
                }
            }
            return music;
        }
    }

    /// <summary>The picture of the building pack the main gym's ground floor shows; −1 outside the town.</summary>
    public int GymPicture =>
        (_data?.frmGame_ as GameForm)?.BuildingManager?.GetBuilding(global::data.BuildingData.ID.GYM)?.GetBuildingFloor(0)?.ImageIdBuilding ?? -1;

    /// <summary>
    /// The people the town shows: each visible figure by its kind (the type's name: <c>CharaFitness</c>,
    /// <c>CharaBoxer</c>, <c>CharaResident</c> …), the building it is in ("street" outside) and whether it
    /// is on a training tool.
    /// </summary>
    public IReadOnlyList<(string Kind, string Place, bool Training)> Figures
    {
        get
        {
            var figures = new List<(string, string, bool)>();
            if (game.ManagerChara.Instance is { } roster && InTown)
            {
                foreach (object o in roster.Charas)
                {
                    if (o is game.Chara { IsVisible: true } chara)
                    {
                        figures.Add((chara.GetType().Name,
                            chara.BuildingId == global::data.BuildingData.ID.MAX ? "street" : chara.BuildingId.ToString(),
                            chara is game.CharaMember { IsUsingTool: true }));
                    }
                }
            }
            return figures;
        }
    }

    /// <summary>The route buses the town shows: a bus brings the people who come from outside.</summary>
    public int Buses
    {
        get
        {
            int buses = 0;
            if (game.ManagerCar.Existing is { } cars && InTown)
            {
                foreach (object o in cars.Cars)
                {
                    buses += o is game.CarBus ? 1 : 0;
                }
            }
            return buses;
        }
    }

    /// <summary>
    /// The head count a drawn row of the form "label:price円 × N人 =" tells, for the first row that starts
    /// with <paramref name="label"/>; −1 when the top screen drew none.
    /// </summary>
    public int RowCount(string label)
    {
        foreach (string text in Texts)
        {
            int times = text.IndexOf('×');
            int people = text.LastIndexOf('人');
            if (text.StartsWith(label, StringComparison.Ordinal) && times >= 0 && people > times
                && int.TryParse(text.AsSpan(times + 1, people - times - 1).Trim(), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int n))
            {
                return n;
            }
        }
        return -1;
    }

    /// <summary>The gains the top screen drew: texts of a plus sign and a number, as the growth list writes a rise.</summary>
    public int Gains => Texts.Count(t => t.Length > 1 && t[0] == '+' && t.Skip(1).All(char.IsAsciiDigit));

    /// <summary>The money the head-up display drew, as a number; none outside the game form.</summary>
    public long? MoneyValue =>
        Money is { } text && long.TryParse(text.Replace(",", "", StringComparison.Ordinal), System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out long v) ? v : null;

    private static List<string> _texts(SubFormLayout? screen)
    {
        var texts = new List<string>();
        foreach (LayoutNode node in screen?.Nodes ?? [])
        {
            if (!node.isVisible)
            {
                continue;
            }
            // A list's row elements keep what each row drew; any other element what it drew last.
            if (node.rowTextLayouts != null || node.rowFills != null)
            {
                int rows = node.rowTextLayouts?.Length ?? node.rowFills!.Length;
                for (int r = 0; r < rows; r++)
                {
                    _add(texts, node.rowTextLayouts?[r]?.GetText() ?? node.rowFills?[r]?.text);
                }
            }
            else
            {
                _add(texts, node.textLayout?.GetText() ?? (node.Kind == LayoutNode.KIND.Text ? node.fill.text : null));
            }
        }
        return texts;
    }

    private static void _add(List<string> texts, string? text)
    {
        if (!string.IsNullOrWhiteSpace(text) && text != "<0>")
        {
            texts.Add(text);
        }
    }

    /// <summary>
    /// From the title into a new play in the first slot: the start button, the empty slot's row (a tap
    /// selects it, the next decides it), and the decide button once the chairman's line lets it take.
    /// </summary>
    public void StartNewGame()
    {
        WaitFor("SubFormTitleSub");
        Tap("start_button", () => TopName == "SubFormSaveSlotSub");
        WaitFor("SubFormSaveSlotSub");
        WaitUntil(() => Texts.Contains("ｽﾛｯﾄ 3"), 60, "the slot rows");
        Tap("slot_list", () => TopName == "SubFormNewGameSub", dx: 100, dy: 24);
        WaitFor("SubFormNewGameSub");
        Tap("decide_button", () => TopName == "GameForm", tries: 200);
    }

    /// <summary>
    /// On a new play's town, with the gym's empty lot in the middle of the view as the opening leaves it:
    /// up points at the lot, the decide key opens its construction, the build button pays, and the play
    /// goes on, its talks and notices answered, until the gym stands and the calendar runs again.
    /// </summary>
    public void BuildGymOnTheLot()
    {
        // The secretary's welcome comes once the view has glided to the lot; the town is the player's after it.
        WaitUntil(() => Texts.Any(t => t.Contains("ようこそ", StringComparison.Ordinal)), 3000, "the secretary's welcome");
        WaitUntil(() => InPlay, 2000, "the town in play on the gym's lot", answerOthers: true);
        WaitUntil(() =>
        {
            if (InPlay)
            {
                Press(KeyCode.UpArrow);
                host_.Run(3 * game.GameButtonControl.MOVE_FRAMES);
                Press(KeyOf(Key.ID.SELECT));
            }
            return TopStandsFor == "SubFormBuildingSub";
        }, 20, "the gym's construction");
        WaitUntil(() => TopScreen is SubFormEx { loopCounterEx_: >= 10 }, 200, "the construction open");
        Tap("right_button", () => TopName == "GameForm");
        // The gym rises behind its fence and the secretary tells of it; then the weeks go on.
        WaitUntil(() => Texts.Any(t => t.Contains("ジムが完成しました", StringComparison.Ordinal)), 3000, "the talk of the gym built");
        WaitUntil(() => InPlay, 2000, "the town in play with its gym", answerOthers: true);
    }

    /// <summary>
    /// Plays on, answering what opens, until the town has been in play with nothing over it for
    /// <paramref name="calm"/> frames in a row: one talk or notice often follows another a frame after.
    /// </summary>
    public void WaitForQuietTown(int calm = 60)
    {
        for (int quiet = 0; quiet < calm;)
        {
            WaitUntil(() => InPlay && Forms.GetFormsNum() == 1, 2000, "the town with nothing over it", answerOthers: true);
            host_.Step();
            quiet = Forms.GetFormsNum() == 1 ? quiet + 1 : 0;
        }
    }

    /// <summary>Runs frames of the host; how many ran.</summary>
    public long Step(int frames = 1) => host_.Run(frames);

    /// <summary>Plays on until <paramref name="done"/> holds; throws with what is on screen when it does not within the frames.</summary>
    public void WaitUntil(Func<bool> done, int frames, string what, bool answerOthers = false)
    {
        for (int i = 0; i < frames && !done(); i++)
        {
            // A player clicks through whatever talk or notice stands between them and the town.
            if (answerOthers && i % 4 == 0)
            {
                // A dialog takes neither keys nor soft keys: a player taps a button, the left one (no,
                // back) where it shows, which leaves things as they were, else the one OK button.
                if (_top is SubFormDialogSub { loopCounterEx_: >= 10 } dialog
                    && (dialog.NodeOf("left_button") is { isVisible: true } no ? no : dialog.NodeOf("right_button")) is { isVisible: true } button)
                {
                    TapAt(button.drawX + button.drawWidth / 2, button.drawY + button.drawHeight / 2);
                }
                else if (_top is SubFormEx { loopCounterEx_: >= 10 })
                {
                    _keyTap(Key.ID.SOFT2);
                }
                else if (_top is SubForm and not SubFormEx)
                {
                    // A message popup closes on its button, the select key.
                    _keyTap(Key.ID.SELECT);
                }
            }
            host_.Step();
        }
        if (!done())
        {
            throw new TimeoutException("waited " + frames + " frames for " + what + "; on screen: " + string.Join(" / ", ScreenNames)
                + " showing [" + string.Join(", ", Texts) + "], date " + (Date ?? "none"));
        }
    }

    /// <summary>Waits until a screen of that type name is on top and has opened.</summary>
    public void WaitFor(string screen, int frames = 2000, bool answerOthers = false) =>
        WaitUntil(() => TopName == screen && TopScreen is not SubFormEx { loopCounterEx_: < 10 }, frames, screen + " on top", answerOthers);

    /// <summary>Waits until the head-up display draws <paramref name="date"/>, answering screens in the way.</summary>
    public void WaitForDate(string date, int frames) => WaitUntil(() => Date == date && InTown, frames, "the date " + date, answerOthers: true);

    /// <summary>
    /// Taps the element the top screen's layout names so, at an offset into it or its middle, and taps
    /// again while the screen has not answered (a button may not take touches yet).
    /// </summary>
    public void Tap(string name, Func<bool> answered, int dx = -1, int dy = -1, int tries = 40)
    {
        for (int i = 0; i < tries && !answered(); i++)
        {
            var screen = (SubFormLayout)TopScreen!;
            LayoutNode node = screen.NodeOf(name);
            TapAt(node.drawX + (dx < 0 ? node.drawWidth / 2 : dx), node.drawY + (dy < 0 ? node.drawHeight / 2 : dy));
            host_.Run(SubFormEx.WAIT_SELECT_FRAME + AFTER_INPUT);
        }
        if (!answered())
        {
            throw new TimeoutException("tapping " + name + " on " + TopName + " changed nothing");
        }
    }

    /// <summary>A tap at game pixel (x, y) of the game view, through the host's pointer.</summary>
    public void TapAt(int x, int y)
    {
        VfGameView view = VfGameView.GetInstance()!;
        float s = view.GetScaleRatio() / 100f;
        host_.Input.Click(view.GetX() + x * s + s / 2, view.GetY() + y * s + s / 2);
    }

    /// <summary>Presses a game key with the keyboard key that stands for it, and lets the screens react.</summary>
    public void Press(Key.ID key) => Press(KeyOf(key));

    /// <summary>Presses and lets go of a keyboard key before the next frame, and lets the screens react.</summary>
    public void Press(KeyCode key)
    {
        host_.Input.KeyTap(key);
        host_.Run(AFTER_INPUT);
    }

    private void _keyTap(Key.ID key) => host_.Input.KeyTap(KeyOf(key));

    /// <summary>
    /// The keyboard key a player presses for a game key: the key the canvas's key table reports first for
    /// the key's bit.
    /// </summary>
    public static KeyCode KeyOf(Key.ID key)
    {
        int bits = Key.GetCanvasKey(key);
        foreach (int[] codes in Canvas.VALID_KEYS)
        {
            int id = Canvas.GetKeyID(codes[0]);
            if (id >= 0 && bits == 1 << id)
            {
                return (KeyCode)codes[0];
            }
        }
        throw new ArgumentException("no keyboard key stands for " + key);
    }

    public void Dispose()
    {
        host_.Dispose();
        scope_.Dispose();
    }
}
