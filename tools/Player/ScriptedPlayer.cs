using System;
using System.Collections.Generic;
using System.Linq;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Engine;
using state;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.ui;

namespace Pugilora.Player;

/// <summary>
/// Plays the real program headless as a player would: it acts only through the host's input (taps, and
/// keys as the keyboard's own codes) and looks only at what is on screen, through the program's
/// <see cref="PlayerView"/> (the names of the screens on the stack, the texts the top screen drew and
/// where its named elements stand, the date and money the head-up display drew, where the view looks,
/// the tune that plays). It owns one run from the program's real title; a second player
/// over the same data folder is a restart.
/// </summary>
public sealed partial class ScriptedPlayer : IDisposable
{
    /// <summary>
    /// The host steps faster than the game's 20 updates a second: a few steps hold at least two updates,
    /// the one that takes the input and the one that acts on it.
    /// </summary>
    public const int AFTER_INPUT = 8;

    /// <summary>The seed a player's program draws from unless it is given another.</summary>
    public const long SEED = 1;

    private readonly IDisposable scope_;
    private readonly HeadlessHost host_;
    private readonly HashSet<string> seen_ = new HashSet<string>(StringComparer.Ordinal);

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
    /// <param name="seed">
    /// The seed of the program's generators (a new game's rolls and the looks' rolls), so that a play
    /// repeats from run to run; none seeds them from the time of day, as a player's program does.
    /// </param>
    public ScriptedPlayer(string dataFolder, string assetsFolder, IDisposable? scope = null, Func<IHostedApplication, HostOptions, HeadlessHost>? host = null,
        long? seed = SEED)
    {
        // The program names its own libraries before it runs its root; so does a player that is the program.
        velmo.quarn.util.OwnLibraries.Add(typeof(VfMain).Assembly);
        velmo.quarn.util.OwnLibraries.Add(typeof(GameTypes).Assembly);
        // What the program's warm-up reads before its first frame, on a thread of its own (the machine's time
        // zone, which the runtime keeps): left to the town's first painted frames, that frame made it.
        ProgramWarmUp.Texts();
        scope_ = scope ?? LibraryContext.Enter(new LibraryContext());
        try
        {
            LibraryContext.Current.Seed = seed;
            var app = new VfMain(GameTypes.ALL, typeof(cfg.MyConfig));
            var options = new HostOptions { DataFolder = dataFolder, AssetsFolder = assetsFolder, EchoLogToStandardError = false, PreparedPictures = Pictures };
            host_ = host?.Invoke(new HostedApplication(app), options) ?? new HeadlessHost(new HostedApplication(app), options);
            host_.Log.MessageLogged += _keepWarning;
            // The boot loads every pack; it paces itself on real time, so the wait is real time too, as long
            // as the tests' hang bound (three minutes): a busy machine makes it longer, never a failure.
            var clock = System.Diagnostics.Stopwatch.StartNew();
            while (clock.ElapsedMilliseconds < 180_000 && !PlayerView.AtTitle)
            {
                host_.Step();
                System.Threading.Thread.Sleep(1);
            }
            if (!PlayerView.AtTitle)
            {
                throw new TimeoutException("the program did not reach its title; on screen: " + string.Join(" / ", ScreenNames));
            }
            titleTicks_ = _ticks();
            titleGameFrames_ = titleTicks_ / (TICKS_PER_SECOND / cfg.MyConfig.FPS);
            lookBefore_ = PlayerView.BeforeLook;
            PlayerView.BeforeLook = _look;
        }
        catch
        {
            host_?.Dispose();
            scope_.Dispose();
            throw;
        }
    }

    public HeadlessHost Host => host_;

    // The program's last warnings and errors: a wait that runs out with the stack emptied (the program
    // ended, or a screen left with none under it) says what the log said before it.
    private const int WARNINGS_KEPT = 4;
    private readonly Queue<string> warnings_ = new();

    private void _keepWarning(LogLevel level, string text)
    {
        if (level < LogLevel.Warning) return;
        lock (warnings_)
        {
            if (warnings_.Count == WARNINGS_KEPT) warnings_.Dequeue();
            warnings_.Enqueue(text.Length > 600 ? text[..600] + "…" : text);
        }
    }

    /// <summary>What a failed wait reports: the screens, their texts, the date, and the program's last warnings and errors if it logged any.</summary>
    private string _whereItStands
    {
        get
        {
            string state = "on screen: " + string.Join(" / ", ScreenNames) + " showing [" + string.Join(", ", Texts) + "], date " + (Date ?? "none");
            lock (warnings_)
            {
                return warnings_.Count == 0 ? state : state + "; the log's last warnings: " + string.Join(" | ", warnings_);
            }
        }
    }

    /// <summary>
    /// The decoded pictures every player's program loads its textures from (a keeping store, which a test
    /// run shares among its programs, so that each does not decode and hold every picture again); none:
    /// each program decodes its own.
    /// </summary>
    public static PreparedPictures? Pictures { get; set; }

    /// <summary>
    /// Whether the frames between the player's looks are stepped without painting (false, the default,
    /// paints every frame, as the picture tests need). No rule depends on the drawing; what the player
    /// reads of the picture (texts, elements, rows, the head-up display) comes from a paint of the
    /// present frame, made when it looks.
    /// </summary>
    public bool PaintsOnlyWhenLooking
    {
        get => !host_.Paints;
        set => host_.Paints = !value;
    }

    /// <summary>
    /// Runs <paramref name="play"/> painting only the frames the player looks at, then paints the present
    /// frame and goes back to the caller's way: a long stretch of play that no picture is taken of costs
    /// its rules only, and the same seed plays it alike.
    /// </summary>
    public void Unpainted(Action play)
    {
        bool was = PaintsOnlyWhenLooking;
        PaintsOnlyWhenLooking = true;
        try
        {
            play();
        }
        finally
        {
            PaintsOnlyWhenLooking = was;
            if (!was) _look();
        }
    }

    /// <summary>Paints the present frame again without stepping it, as a picture test that changed what shows needs.</summary>
    public void Repaint() => host_.Repaint();

    // The look the program's view calls first: a frame stepped without its paint is painted now.
    private void _look()
    {
        if (host_.PaintOwed) host_.Repaint();
    }

    private readonly Action? lookBefore_;

    /// <summary>
    /// Game time a player has lived through, in the game's frames (a frame stepped at a faster rate, as a
    /// screen's change is, counts as its part of one), read off the host's clock: the boot's time in
    /// whole frames, then the time since the title.
    /// </summary>
    // The clock is a sum of the steps' fractions of a second, each a whole number of ticks; truncated to
    // frames as it stood, the sum came out a frame short now and then, and where depended on how many
    // steps at its own rate the boot had taken, which its loading decided: a wait counted in these frames
    // ended a frame later in one run than in the next, and the play went its own way from there. Counted
    // in whole ticks from the title on, the same steps make the same count.
    public long GameFrames => titleGameFrames_ + (_ticks() - titleTicks_) / (TICKS_PER_SECOND / cfg.MyConfig.FPS);

    // A tick divides a step of every rate the host steps at (the game's, a screen change's, the boot's).
    private const int TICKS_PER_SECOND = 600;

    private long _ticks() => (long)Math.Round(host_.Clock.Seconds * TICKS_PER_SECOND);

    private long titleGameFrames_;
    private long titleTicks_;

    /// <summary>The type names of the forms on the stack, bottom first.</summary>
    public IReadOnlyList<string> ScreenNames => PlayerView.ScreenNames;

    public string TopName => PlayerView.TopName;

    /// <summary>
    /// The screens that stood on top while the player waited for something, answered by it or not: what
    /// the play showed on its way, for a look afterwards. <see cref="ForgetSeen"/> starts it again.
    /// </summary>
    public IReadOnlySet<string> Seen => seen_;

    public void ForgetSeen() => seen_.Clear();

    // The taps given to a consultation's answers, counted for the reader of the play.
    private int consulted_;

    /// <summary>The taps given to consultations' answer lists so far.</summary>
    public int ConsultationTaps => consulted_;

    /// <summary>The town is on top: no screen lies over the play.</summary>
    public bool InTown => PlayerView.InTown;

    /// <summary>The town in play: on top, with its save and menu soft keys shown (the opening shows none).</summary>
    public bool InPlay => PlayerView.InPlay;

    /// <summary>Every text the top screen drew in its visible elements, rows of lists included.</summary>
    public IReadOnlyList<string> Texts => PlayerView.Texts;

    /// <summary>The name and count the notice on top shows; none without one.</summary>
    public string? Notice => PlayerView.Notice;

    /// <summary>The date as the head-up display drew it; none outside the game form.</summary>
    public string? Date => PlayerView.Date;

    /// <summary>The money as the head-up display drew it last; none outside the game form.</summary>
    public string? Money => PlayerView.Money;

    /// <summary>Where the view of the town looks: its scroll offsets and zoom.</summary>
    public (int X, int Y, float Scale) View => PlayerView.View;

    /// <summary>The tune that plays (the looping tune the sound player keeps), by its sound id; −1 when none does.</summary>
    public int Music => PlayerView.Music;

    /// <summary>The picture of the building pack the main gym's ground floor shows; −1 outside the town.</summary>
    public int GymPicture => PlayerView.GymPicture;

    /// <summary>The people the town shows: each visible figure by its kind, the building it is in ("street" outside) and whether it trains on a tool.</summary>
    public IReadOnlyList<(string Kind, string Place, bool Training)> Figures => PlayerView.Figures;

    /// <summary>The route buses the town shows: a bus brings the people who come from outside.</summary>
    public int Buses => PlayerView.Buses;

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

    /// <summary>Whether a gym member has a gain pop-up playing over his head now.</summary>
    public bool GainPopupShowing
    {
        get
        {
            IReadOnlyList<object> charas = global::game.ManagerChara.Instance?.Charas ?? [];
            for (int i = 0; i < charas.Count; i++)
            {
                if (charas[i] is global::game.CharaMember { GetParams: { Count: > 0 } popups } && popups[0] is global::game.CharaBoxer.IGainPopup { IsStarted: true })
                {
                    return true;
                }
            }
            return false;
        }
    }

    /// <summary>The money the head-up display drew, as a number; none outside the game form.</summary>
    public long? MoneyValue =>
        Money is { } text && long.TryParse(text.Replace(",", "", StringComparison.Ordinal), System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out long v) ? v : null;

    /// <summary>
    /// From the title into a new play in the first slot: the new-game screen (<see cref="OpenNewGame"/>) and
    /// its decide button once the chairman's line lets it take.
    /// </summary>
    public void StartNewGame()
    {
        OpenNewGame();
        Tap("decide_button", () => TopName == "GameForm", tries: 200);
    }

    /// <summary>
    /// From the title to the new-game screen of the first slot: the start button and the empty slot's row
    /// (a tap selects it, the next decides it).
    /// </summary>
    public void OpenNewGame()
    {
        WaitFor("SubFormTitleSub");
        Tap("start_button", () => TopName == "SubFormSaveSlotSub");
        WaitFor("SubFormSaveSlotSub");
        WaitUntil(() => Texts.Contains("ｽﾛｯﾄ 3"), 60, "the slot rows");
        Tap("slot_list", () => TopName == "SubFormNewGameSub", dx: 100, dy: 24);
        WaitFor("SubFormNewGameSub");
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
                if (PlayerView.Pointing)
                {
                    Press(KeyOf(Key.ID.SELECT));
                }
            }
            return TopName == "SubFormBuildingSub";
        }, 20, "the gym's construction");
        WaitUntil(() => PlayerView.TopOpened, 200, "the construction open");
        // The first tap may only show the rest of the explanation, which holds the button until it has shown.
        Tap("build_button", () => TopName == "GameForm");
        // The gym rises behind its fence and the secretary tells of it; then the weeks go on.
        WaitUntil(() => Texts.Any(t => t.Contains("ジムが完成しました", StringComparison.Ordinal)), 3000, "the talk of the gym built");
        WaitUntil(() => InPlay, 2000, "the town in play with its gym", answerOthers: true);
    }

    /// <summary>
    /// In the town in play, at an edge open to the player's extension: the arrow keys walk the view along the
    /// street until the edge's 拡張 button shows whole, and a tap on it (by keys, Up) opens the extension screen.
    /// </summary>
    public void OpenTownExtension(bool right = true)
    {
        WaitUntil(() => InPlay, 2000, "the town in play", answerOthers: true);
        WaitUntil(() => PlayerView.EdgeButton(right) != null, 200, "the " + (right ? "right" : "left") + " edge's extension button");
        _walkToEdgeButton(right);
        // Someone walking by may take a tap first: a player taps again. By keys, up by the fence opens it,
        // a week's end that comes up on the way read through first.
        WaitUntil(() =>
        {
            if (InPlay && (!KeysOnly || ScreenNames.Count == 1) && PlayerView.EdgeButton(right) is { InView: true } button)
            {
                if (KeysOnly)
                {
                    Press(KeyCode.UpArrow);
                }
                else
                {
                    TapAt(button.X + button.Width / 2, button.Y + button.Height / 2);
                }
                host_.Run(AFTER_INPUT);
            }
            return TopName == "SubFormExtensionSub";
        }, KeysOnly ? 400 : 40, "the extension screen", answerOthers: KeysOnly);
        WaitFor("SubFormExtensionSub", 200);
    }

    /// <summary>
    /// Extends the town at an edge open to the player with a lot left after the one it opens: the extension
    /// screen opened (<see cref="OpenTownExtension"/>, unless it is open already), 拡張する asks, はい pays, and
    /// the play goes on, its talks answered, until the workers have pushed the fence out and its button shows
    /// by it again in the view. Answers the question it said yes to.
    /// </summary>
    public string ExtendTownAtEdge(bool right = true)
    {
        if (TopName != "SubFormExtensionSub")
        {
            OpenTownExtension(right);
        }
        Tap("extend_button", () => TopName == "SubFormDialogSub");
        WaitFor("SubFormDialogSub", 200);
        string question = Texts.FirstOrDefault(t => t.Contains("拡張", StringComparison.Ordinal)) ?? "";
        Tap("right_button", () => TopName != "SubFormDialogSub");
        WaitUntil(() => InTown, 200, "the town after paying");
        // The button hides while the workers hammer and the fence slides, and shows again by the fence at
        // rest at the new edge, which may lie beyond the view.
        WaitUntil(() => PlayerView.EdgeButton(right) == null, 200, "the extension under way");
        WaitUntil(() => PlayerView.EdgeButton(right) != null, 2000, "the fence at rest at the new edge", answerOthers: true);
        _walkToEdgeButton(right);
        return question;
    }

    // In the town in play: up points at what stands in the view's middle and select opens it, pressed
    // again while a talk or notice took the keys, until it is open.
    private void _openInView(Func<bool> opened, string what) => WaitUntil(() =>
    {
        if (InPlay && ScreenNames.Count == 1)
        {
            Press(KeyCode.UpArrow);
            host_.Run(3 * game.GameButtonControl.MOVE_FRAMES);
            // Select acts on the hand up: in the town at rest it would press a boxer card's.
            if (PlayerView.Pointing)
            {
                Press(KeyOf(Key.ID.SELECT));
            }
            host_.Run(AFTER_INPUT);
        }
        return opened();
    }, 20, what);

    /// <summary>
    /// In the town in play: the arrow key of that side glides the view from lot to lot until an empty one
    /// stands in its middle, up points at it and select opens its construction, whose build button pays;
    /// then the play goes on, its talks answered, while the building rises behind its fence, until its
    /// floors stand. Answers the building's name as the town shows it.
    /// </summary>
    public string BuildOnEmptyLot(bool towardRight)
    {
        _glideUntil(() => PlayerView.BuildingInView is { Site: false, Floors: 0 }, towardRight, "an empty lot in the middle of the view");
        string name = PlayerView.BuildingInView!.Value.Name;
        _openInView(() => TopName == "SubFormBuildingSub", "the construction of " + name);
        WaitUntil(() => PlayerView.TopOpened, 200, "the construction open");
        Tap("build_button", () => TopName == "GameForm");
        WaitUntil(() => PlayerView.BuildingInView is { Site: true }, 200, "the fence round " + name);
        // Paid for and fenced: a wait given up from here on leaves the building rising all the same.
        UnderConstruction = name;
        WaitUntil(() => PlayerView.BuildingInView is { Floors: > 0 }, 6000, name + " built", answerOthers: true);
        UnderConstruction = null;
        WaitForQuietTown();
        return name;
    }

    /// <summary>
    /// The building <see cref="BuildOnEmptyLot"/> paid for whose floors it gave up waiting for (a match
    /// day came in the way, say); none once a build has seen its floors stand.
    /// </summary>
    public string? UnderConstruction { get; private set; }

    /// <summary>
    /// At the built building in the middle of the view: up points at its first room floor (and up again
    /// climbs to room floor <paramref name="roomFloor"/>, counted from 1), right moves the hand from the
    /// middle room <paramref name="rightOfMiddle"/> rooms on (round to the left one after the right),
    /// select opens that room (its facility screen, whose 設備変更 opens the choice list, or the list
    /// itself for an empty room), the list's first row (the first facility in stock) opens the change,
    /// and 決定 pays its fee; the screens close and the town is in play again. Answers the fee the change
    /// showed (its digits, commas and all), white or red.
    /// </summary>
    public string? FitRoomInView(int roomFloor = 1, int rightOfMiddle = 0)
    {
        WaitUntil(() => InPlay, 2000, "the town in play", answerOthers: true);
        bool roomScreen() => TopName is "SubFormSettingTopSub" or "SubFormToolListSub";
        if (roomFloor > 1 || rightOfMiddle > 0)
        {
            // The hand may still point where an expansion left it; the climb counts from the street, as
            // the expansion's does, one floor a press once the hand points at the first room floor.
            LeaveBuilding();
            WaitUntil(() =>
            {
                if (InPlay && ScreenNames.Count == 1 && !PlayerView.Pointing)
                {
                    Press(KeyCode.UpArrow);
                    host_.Run(3 * game.GameButtonControl.MOVE_FRAMES);
                }
                return PlayerView.Pointing;
            }, 40, "the hand on the first room floor", answerOthers: true);
            host_.Run(3 * game.GameButtonControl.MOVE_FRAMES);
            for (int floor = 1; floor < roomFloor; floor++)
            {
                Press(KeyCode.UpArrow);
                host_.Run(3 * game.GameButtonControl.MOVE_FRAMES);
            }
            for (int room = 0; room < rightOfMiddle; room++)
            {
                Press(KeyCode.RightArrow);
                host_.Run(3 * game.GameButtonControl.MOVE_FRAMES);
            }
            Press(KeyOf(Key.ID.SELECT));
            WaitUntil(roomScreen, 40, "the facility screen of room floor " + roomFloor + ", room " + rightOfMiddle + " right of the middle");
        }
        else
        {
            WaitUntil(() =>
            {
                if (InPlay && ScreenNames.Count == 1)
                {
                    Press(KeyCode.UpArrow);
                    host_.Run(3 * game.GameButtonControl.MOVE_FRAMES);
                    if (PlayerView.Pointing)
                    {
                        Press(KeyOf(Key.ID.SELECT));
                    }
                    host_.Run(AFTER_INPUT);
                }
                return roomScreen();
            }, 20, "a room's facility screen");
        }
        if (TopName == "SubFormSettingTopSub")
        {
            WaitFor("SubFormSettingTopSub", 200);
            Tap("setting_button", () => TopName != "SubFormSettingTopSub");
        }
        // The first look at the list brings the secretary's word on facilities; a player reads it through.
        WaitFor("SubFormToolListSub", 600, answerOthers: true);
        // The list's first cell: a player by keys finds the focus on it.
        if (KeysOnly)
        {
            TakeFocusedRowByKeys(() => TopName == "SubFormSettingChangeSub", "the first facility's setting");
        }
        else
        {
            Tap("tool_list", () => TopName == "SubFormSettingChangeSub", dx: 51, dy: 45);
        }
        WaitFor("SubFormSettingChangeSub", 600, answerOthers: true);
        string? fee = PlayerView.TextOf(PlayerView.Element("fee_red") is { Shown: true } ? "fee_red" : "fee_white");
        Tap("setting_button", () => TopName != "SubFormSettingChangeSub");
        // The list and the room's screen close after the change, each in its turn.
        WaitUntil(() => InPlay && ScreenNames.Count == 1, 2000, "the town in play with the room fitted", answerOthers: true);
        LeaveBuilding();
        return fee;
    }

    /// <summary>
    /// In the town in play with a boxer on the gym's second floor: a tap on his card opens his information;
    /// the right page arrow steps through the gym's boxers until the first shows again; EQUIP and SKILL turn
    /// to their pages and the right soft key comes back from each; MATCH on a boxer without a weight class
    /// opens the chooser, where a row is touched to light it and again to choose it (row by row until one
    /// fits him), and the screens that follow are answered; the right soft key closes the information.
    /// Answers the headers the steps showed, the first boxer's first.
    /// </summary>
    public IReadOnlyList<string> VisitBoxerInformation()
    {
        OpenBoxerInformation(EnumData.FLOOR_ID.F2);
        string? header() => Texts.FirstOrDefault(t => t.Contains(" / ", StringComparison.Ordinal));
        var headers = new List<string> { header() ?? "" };
        var box = PlayerView.Element("page_arrows") ?? throw new InvalidOperationException("the information shows no page arrows");
        for (int step = 0; step < 8; step++)
        {
            string? before = header();
            TapAt(box.X + box.Width - 15, box.Y + box.Height / 2);
            WaitUntil(() => header() != before, 60, "the next boxer's page");
            headers.Add(header() ?? "");
            if (headers[^1] == headers[0])
            {
                break;
            }
        }
        foreach ((string button, string page) in new[] { ("equip_button", "change_glove"), ("skill_button", "skill_list") })
        {
            Tap(button, () => TopName != HUB || PlayerView.Element(page) is { Shown: true }, tries: 10);
            if (TopName != HUB)
            {
                // Refused: the secretary says why (a skill needs the ring building), and the page stays.
                WaitUntil(() => TopName == HUB && PlayerView.TopOpened, 600, "the information after the refusal", answerOthers: true);
                continue;
            }
            _backToHubTop(page);
        }
        Tap("match_button", () => TopName != HUB);
        ChooseClassIfAsked();
        WaitUntil(() => TopName == HUB && PlayerView.TopOpened, 1200, "the information after the match button", answerOthers: true);
        CloseBoxerInformation();
        return headers;
    }

    /// <summary>While the hand points into a building, the back key takes it out and the view back to the street.</summary>
    public void LeaveBuilding()
    {
        WaitUntil(() =>
        {
            if (InPlay && ScreenNames.Count == 1 && PlayerView.Pointing)
            {
                Press(KeyCode.Backspace);
                host_.Run(3 * game.GameButtonControl.MOVE_FRAMES);
            }
            return !PlayerView.Pointing;
        }, 40, "the view out of the building", answerOthers: true);
    }

    /// <summary>
    /// At the built building in the middle of the view: up points at its first room floor and again up to
    /// the place above its top floor, where select takes its expansion. A notice of what the next floor
    /// needs is read and left by the back key, and its text answered; the extension screen's 増築する pays,
    /// and the play goes on until the new floor stands (answering none).
    /// </summary>
    public string? AddFloorInView()
    {
        WaitUntil(() => InPlay, 2000, "the town in play", answerOthers: true);
        var (name, _, floors) = PlayerView.BuildingInView ?? throw new InvalidOperationException("no building stands in the middle of the view");
        // Up points at the first room floor; the walls fade as the chairman goes in, and the button for
        // another floor shows above the top.
        WaitUntil(() =>
        {
            if (InPlay && ScreenNames.Count == 1 && !PlayerView.Pointing)
            {
                Press(KeyCode.UpArrow);
                host_.Run(3 * game.GameButtonControl.MOVE_FRAMES);
            }
            return PlayerView.Pointing && PlayerView.FloorButtonShown;
        }, 40, "the button for another floor of " + name, answerOthers: true);
        host_.Run(3 * game.GameButtonControl.MOVE_FRAMES);
        // From the first room floor (the entrance, where a building has one, lies below it) to the place above the top.
        for (int floor = 1; floor < floors; floor++)
        {
            Press(KeyCode.UpArrow);
            host_.Run(3 * game.GameButtonControl.MOVE_FRAMES);
        }
        Press(KeyOf(Key.ID.SELECT));
        bool expansion() => TopName is "SubFormBuildingExtensionSub" or "SubFormBuildingNotEnoughGymLevelSub" or "SubFormBuildingRightBuildingSub";
        WaitUntil(expansion, 40, "the expansion of " + name);
        // The first look at a screen may bring the secretary's word on it, a moment after it opens.
        host_.Run(30);
        WaitUntil(() => expansion() && PlayerView.TopOpened, 600, "the expansion open", answerOthers: true);
        if (TopName != "SubFormBuildingExtensionSub")
        {
            string notice = string.Join("", Texts.Where(t => t.Contains("増築可能", StringComparison.Ordinal)));
            WaitUntil(() =>
            {
                _keyTap(Key.ID.SOFT2);
                host_.Run(AFTER_INPUT);
                return InTown;
            }, 40, "the town after the notice");
            WaitUntil(() => InPlay, 2000, "the town in play after the notice", answerOthers: true);
            LeaveBuilding();
            return notice;
        }
        Tap("build_button", () => TopName == "GameForm");
        WaitUntil(() => PlayerView.BuildingInView is { Floors: var now } && now > floors, 6000, "the new floor of " + name, answerOthers: true);
        WaitForQuietTown();
        return null;
    }

    /// <summary>In the town in play, the arrow key of that side glides the view from lot to lot until the building named so stands in its middle.</summary>
    public void LookAtBuilding(string name, bool towardRight) =>
        _glideUntil(() => PlayerView.BuildingInView is { } b && b.Name == name, towardRight, name + " in the middle of the view");

    /// <summary>
    /// In the town in play: nothing when the building named so stands in the middle of the view; else the
    /// view glides toward the right until it does, and from there toward the left when the town's end came first.
    /// </summary>
    public void FindBuilding(string name)
    {
        WaitUntil(() => InPlay, 2000, "the town in play", answerOthers: true);
        if (PlayerView.BuildingInView is { } b && b.Name == name)
        {
            return;
        }
        try
        {
            LookAtBuilding(name, towardRight: true);
        }
        catch (TimeoutException)
        {
            LookAtBuilding(name, towardRight: false);
        }
    }

    // The most glides from lot to lot a walk along the street takes, from one end of the town to the other.
    private const int GLIDES = 40;

    // Screens that come up on the way (a week's end, a finished research) are answered in their own time:
    // only the glides count, and a long train of them no longer leaves a walk of two lots short.
    private void _glideUntil(Func<bool> there, bool towardRight, string what)
    {
        for (int glides = 0; ; glides++)
        {
            WaitUntil(() => InPlay && ScreenNames.Count == 1, 2000, "the town in play", answerOthers: true);
            if (there())
            {
                return;
            }
            if (glides == GLIDES)
            {
                throw new TimeoutException("glided " + GLIDES + " times for " + what + "; on screen: " + string.Join(" / ", ScreenNames));
            }
            Press(towardRight ? KeyCode.RightArrow : KeyCode.LeftArrow);
            host_.Run(2 * game.GameButtonControl.MOVE_FRAMES);
        }
    }

    // The arrow keys walk the view along the street toward the edge's button until all of it shows.
    private void _walkToEdgeButton(bool right)
    {
        WaitUntil(() =>
        {
            if (InPlay && PlayerView.EdgeButton(right) is { InView: false } button)
            {
                Press(button.X < 0 ? KeyCode.LeftArrow : KeyCode.RightArrow);
                host_.Run(3 * game.GameButtonControl.MOVE_FRAMES);
            }
            return PlayerView.EdgeButton(right) is { InView: true };
        }, 200, "the " + (right ? "right" : "left") + " edge's extension button in view", answerOthers: true);
    }

    /// <summary>
    /// Plays on, answering what opens, until the town has been in play with nothing over it for
    /// <paramref name="calm"/> frames in a row: one talk or notice often follows another a frame after.
    /// </summary>
    public void WaitForQuietTown(int calm = 60)
    {
        for (int quiet = 0; quiet < calm;)
        {
            WaitUntil(() => InPlay && ScreenNames.Count == 1, 2000, "the town with nothing over it", answerOthers: true);
            host_.Step();
            quiet = ScreenNames.Count == 1 ? quiet + 1 : 0;
        }
    }

    /// <summary>
    /// When the weight-class chooser is on top: a row is touched to light it and again to choose it, row by
    /// row until one fits the boxer; a cleared class brings the secretary's word, which is answered.
    /// </summary>
    public void ChooseClassIfAsked()
    {
        const string CHOOSER = "SubFormSelectClassSub";
        if (TopName != CHOOSER)
        {
            return;
        }
        WaitFor(CHOOSER, 600, answerOthers: true);
        for (int row = 0; row < 6 && TopName == CHOOSER; row++)
        {
            var list = PlayerView.Element("class_list")!.Value;
            _touchRow(list.X + row % 2 * 106 + 53, list.Y + row / 2 * 42 + 21, () => TopName == CHOOSER, 10);
            WaitUntil(() => TopName != "SubFormTalkSub", 200, "the chooser's answer", answerOthers: true);
        }
    }

    /// <summary>
    /// In the town in play, for a room floor with no boxer and someone waiting for it: a tap on the floor's
    /// card opens the candidates' list, whose first row's 選択 takes that candidate; one without a weight
    /// class chooses it first and is welcomed. Back to the town in play with the floor's boxer on it.
    /// </summary>
    public void RecruitBoxer(EnumData.FLOOR_ID floor)
    {
        if (!_chooseFromList(floor, "SubFormListCharaApplicationSub", "a candidate", required: true))
        {
            throw new InvalidOperationException("the candidates' list lists nobody for " + floor);
        }
    }

    /// <summary>
    /// As <see cref="RecruitBoxer"/> when someone waits on the candidates' list; when it lists nobody yet,
    /// its right soft key closes it and the answer is false.
    /// </summary>
    public bool RecruitBoxerIfAnyApplied(EnumData.FLOOR_ID floor) => _chooseFromList(floor, "SubFormListCharaApplicationSub", "a candidate", required: false);

    /// <summary>
    /// In the town in play, for a room floor whose boxer has no trainer: a tap on the floor's card opens
    /// the trainer chooser, whose first row's 選択 gives the floor that trainer.
    /// </summary>
    public void GiveFloorItsTrainer(EnumData.FLOOR_ID floor) => _chooseFromList(floor, "SubFormListCharaSelectTrainerSub", "a trainer");

    private bool _chooseFromList(EnumData.FLOOR_ID floor, string screen, string what, bool required = true)
    {
        WaitForQuietTown();
        Tap("card_f" + ((int)floor + 1), () => TopName != "GameForm");
        // The list's first opening brings the secretary's word about it: it is read, the list stays.
        WaitFor(screen, 600, answerOthers: true);
        return _chooseInList(floor, screen, what, required);
    }

    // With a list of characters open for the floor: its first row's 選択, or, when it lists nobody, its close.
    private bool _chooseInList(EnumData.FLOOR_ID floor, string screen, string what, bool required)
    {
        var rows = PlayerView.Element("chara_list") ?? throw new InvalidOperationException(screen + " shows no rows");
        if (PlayerView.Element("select_button") is not { Shown: true })
        {
            if (!required)
            {
                _backUntil(() => TopName == screen, () => InPlay && ScreenNames.Count == 1, 400, "the town after the empty list");
                return false;
            }
            throw new InvalidOperationException(screen + " lists nobody to choose for " + floor + ": [" + string.Join(", ", Texts) + "]");
        }
        // The row's button sits at the right of its 30-pixel row.
        TapAt(rows.X + rows.Width - 39, rows.Y + 15);
        host_.Run(SubFormEx.WAIT_SELECT_FRAME + AFTER_INPUT);
        // A candidate without a weight class gets the chooser over the list, a frame or two later.
        WaitUntil(() => TopName != screen, 60, "the list's answer to " + what);
        ChooseClassIfAsked();
        WaitUntil(() => InPlay && ScreenNames.Count == 1, 1200, what + " chosen for " + floor, answerOthers: true);
        return true;
    }

    /// <summary>Runs frames of the host; how many ran.</summary>
    public long Step(int frames = 1) => host_.Run(frames);

    /// <summary>
    /// Runs frames watching each one, so that each is painted also where the player paints only when it
    /// looks: what counts up as it is painted (the head-up display's money) gets there as on a screen.
    /// </summary>
    public void Watch(int frames)
    {
        for (int i = 0; i < frames && host_.Step(); i++)
        {
            _look();
        }
    }

    /// <summary>Plays on until <paramref name="done"/> holds; throws with what is on screen when it does not within the frames.</summary>
    public void WaitUntil(Func<bool> done, int frames, string what, bool answerOthers = false) =>
        _waitUntil(done, i => i < frames, 0, frames + " frames", what, answerOthers);

    /// <summary>
    /// As <see cref="WaitUntil"/> for what a worker thread or a server brings about: bounded by the wall
    /// clock, since a busy machine runs the frames faster than those get their turn, and a moment given
    /// to them between frames. It ends as soon as <paramref name="done"/> holds.
    /// </summary>
    public void WaitUntilWithin(Func<bool> done, int seconds, string what, bool answerOthers = false)
    {
        long end = Environment.TickCount64 + seconds * 1000L;
        _waitUntil(done, _ => Environment.TickCount64 < end, 1, seconds + " s", what, answerOthers);
    }

    private void _waitUntil(Func<bool> done, Func<int, bool> goOn, int sleepMillis, string bound, string what, bool answerOthers)
    {
        for (int i = 0; goOn(i) && !done(); i++)
        {
            seen_.Add(TopName);
            // A player clicks through whatever talk or notice stands between them and the town; a run that
            // reads some screens on its own way answers those first.
            if (answerOthers && i % 4 == 0 && _stateLookedAt() && !(OnScreen?.Invoke() ?? false))
            {
                if (KeysOnly)
                {
                    _answerTopByKeys();
                }
                else
                {
                    _answerTop();
                }
            }
            host_.Step();
            if (sleepMillis > 0)
            {
                System.Threading.Thread.Sleep(sleepMillis);
            }
        }
        if (!done())
        {
            throw new TimeoutException("waited " + bound + " for " + what + "; " + _whereItStands);
        }
    }

    // Answers the screen on top as a player who wants it gone: a dialog's left button (no, back) where it
    // shows, else its one button, else the back key; a join card's OK; any other screen's right soft key; a message's button.
    private void _answerTop()
    {
        // A player answers what he sees: the screen's buttons stand where its last paint put them.
        _look();
        // A dialog: a player taps a button, the left one (no, back) where it shows, which leaves things
        // as they were, else the one OK button.
        PlayerView.TOP asks = PlayerView.TopAsks;
        if (asks == PlayerView.TOP.Dialog && (PlayerView.Element("left_button") is { Shown: true } no ? no : PlayerView.Element("right_button")) is { Shown: true } button)
        {
            TapAt(button.X + button.Width / 2, button.Y + button.Height / 2);
            }
            else if (asks == PlayerView.TOP.Screen && PlayerView.TopName.StartsWith("SubFormJoin", StringComparison.Ordinal) && PlayerView.Element("ok_button") is { Shown: true } ok)
            {
                // A join card: 了解, or はい on the hire offer, once its walk-in is skipped.
                TapAt(ok.X + ok.Width / 2, ok.Y + ok.Height / 2);
            }
            else if (asks == PlayerView.TOP.Screen && PlayerView.TopName == nameof(SubFormEventOfferSub) && PlayerView.Element("decline_button") is { Shown: true } decline)
            {
                // An income offer: a player who wants it gone declines it.
                TapAt(decline.X + decline.Width / 2, decline.Y + decline.Height / 2);
            }
            else if (asks == PlayerView.TOP.Screen && PlayerView.TopName == nameof(SubFormNewsPaperSub) && PlayerView.Element("page_button") is { Shown: true } page)
            {
                // The paper takes no soft key: its button turns the page, and on the last page closes it.
                TapAt(page.X + page.Width / 2, page.Y + page.Height / 2);
            }
            else if (asks == PlayerView.TOP.Screen && PlayerView.TopName == nameof(SubFormMatchBonusSub))
            {
                // The victory bonus: a first tap on the first card highlights it, the next takes it; with
                // nothing on offer a tap on the window closes it.
                if (PlayerView.Element("bonus_list") is { Shown: true } cards)
                {
                    TapAt(cards.X + 50, cards.Y + 25);
                }
                else if (PlayerView.Element("bonus_window") is { } window)
                {
                    TapAt(window.X + window.Width / 2, window.Y + window.Height / 2);
                }
            }
            else if (asks == PlayerView.TOP.Screen && PlayerView.TopName == nameof(SubFormConsultationSub) && PlayerView.Element("answer_list") is { Shown: true } answers)
            {
                // A boxer's worry: the first answer, lit by a tap and taken by the next.
                consulted_++;
                TapAt(answers.X + 100, answers.Y + 14);
            }
            else if (asks == PlayerView.TOP.Screen && PlayerView.TopName == nameof(SubFormBeforeMatchSub) && _freeTrainingRow() is { } free)
            {
                // The special training closes only through a training: the free one, lit by a tap and taken by the next.
                TapAt(free.X + free.Width / 2, free.Y + free.Height / 2);
            }
            else if (asks == PlayerView.TOP.Screen && PlayerView.TopName.StartsWith("SubFormAward", StringComparison.Ordinal)
                && PlayerView.Element("award_backdrop") is { Shown: true } award)
            {
                // An award card: a touch anywhere on it closes it.
                TapAt(award.X + award.Width / 2, award.Y + award.Height / 2);
            }
            else if (asks == PlayerView.TOP.Dialog)
            {
                // A dialog whose buttons its last paint did not draw: the back key, its no. The right soft
                // key below is its yes, which on the quit question ended the run.
                _keyTapCode(KeyCode.Escape);
            }
            else if (asks == PlayerView.TOP.Screen)
            {
                _keyTap(Key.ID.SOFT2);
            }
            else if (asks == PlayerView.TOP.Message)
            {
                // A message popup closes on its button, the select key.
                _keyTap(Key.ID.SELECT);
            }
    }

    /// <summary>Waits until a screen of that type name is on top and has opened.</summary>
    public void WaitFor(string screen, int frames = 2000, bool answerOthers = false) =>
        WaitUntil(() => TopName == screen && PlayerView.TopOpened, frames, screen + " on top", answerOthers);

    /// <summary>
    /// Waits until the head-up display draws <paramref name="date"/> over the town, answering screens in
    /// the way, those of the week's end that turned to it included.
    /// </summary>
    public void WaitForDate(string date, int frames) => WaitUntil(() => Date == date && InTownOfTheWeek, frames, "the date " + date, answerOthers: true);

    /// <summary>
    /// Taps the element the top screen's layout names so, at an offset into it or its middle, and taps
    /// again while the screen has not answered (a button may not take touches yet). A play by keys alone
    /// decides it by keys instead (<see cref="Decide"/>): the focus moved onto it and Enter.
    /// </summary>
    public void Tap(string name, Func<bool> answered, int dx = -1, int dy = -1, int tries = 40)
    {
        if (KeysOnly && dx < 0 && dy < 0)
        {
            Decide(name, answered);
            return;
        }
        // While states are watched, the screen is looked at before it is answered (one that never settles
        // is answered all the same, a while on).
        for (int f = 0; onState_ != null && f < 8 * STATE_SAMPLE * STATE_STEADY && !answered() && !_stateLookedAt(); f++)
        {
            host_.Step();
        }
        for (int i = 0; i < tries && !answered(); i++)
        {
            var box = PlayerView.Element(name) ?? throw new InvalidOperationException(TopName + " has no layout to tap " + name + " in");
            TapAt(box.X + (dx < 0 ? box.Width / 2 : dx), box.Y + (dy < 0 ? box.Height / 2 : dy));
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
        if (KeysOnly)
        {
            throw new InvalidOperationException("a play by keys alone tapped (" + x + ", " + y + ") on " + TopName);
        }
        _look();
        VfGameView view = VfGameView.GetInstance()!;
        float s = view.GetScaleRatio() / 100f;
        _note("tap " + x + "," + y);
        host_.Input.Click(view.GetX() + x * s + s / 2, view.GetY() + y * s + s / 2);
    }

    /// <summary>Presses a game key with the keyboard key that stands for it, and lets the screens react.</summary>
    public void Press(Key.ID key) => Press(KeyOf(key));

    /// <summary>Presses and lets go of a keyboard key before the next frame, and lets the screens react.</summary>
    public void Press(KeyCode key)
    {
        _keyTapCode(key);
        host_.Run(AFTER_INPUT);
    }

    private void _keyTap(Key.ID key) => _keyTapCode(KeyOf(key));

    private void _keyTapCode(KeyCode key)
    {
        _note("key " + key);
        host_.Input.KeyTap(key);
    }

    /// <summary>
    /// Where the player's steps are noted, when set: a line for each tap or key it gives, with the game
    /// frame it came on, the screens on the stack, and the play's date and money (read from the play, no
    /// paint asked for), so that two runs of a play can be compared step by step. The frame is counted
    /// from the title.
    /// </summary>
    public List<string>? Trail { get; set; }

    private void _note(string step)
    {
        if (Trail == null)
        {
            return;
        }
        var line = new System.Text.StringBuilder();
        // Counted from the title: the boot before it takes the time its loading takes.
        line.Append(GameFrames - titleGameFrames_).Append(' ').Append(string.Join("/", ScreenNames));
        var forms = velmo.framework.ui.FormManager.GetInstance();
        for (int i = forms.GetFormsNum() - 1; i >= 0; i--)
        {
            if (forms.GetForm(i) is GameForm town)
            {
                ManagerTime calendar = ManagerTime.In(town.Play.Scope);
                line.Append(' ').Append(calendar.Year).Append('/').Append((int)calendar.Month).Append('/').Append(calendar.Week)
                    .Append('+').Append(calendar.FrameCount).Append(' ').Append(OwnCompany.In(town.Play.Scope).Money).Append('円');
                break;
            }
        }
        Trail.Add(line.Append(' ').Append(step).ToString());
    }

    // The right soft key, pressed while press() holds (the screen to leave is up and takes it), until done() holds.
    private void _backUntil(Func<bool> press, Func<bool> done, int frames, string what, bool answerOthers = true) =>
        WaitUntil(() =>
        {
            if (press())
            {
                _keyTap(Key.ID.SOFT2);
                host_.Run(AFTER_INPUT);
            }
            return done();
        }, frames, what, answerOthers);

    // From a page of the boxer's information back to its top page, where the match button shows again.
    private void _backToHubTop(string page) =>
        _backUntil(() => PlayerView.Element(page) is { Shown: true },
            () => PlayerView.Element(page) is { Shown: false } && PlayerView.Element("match_button") is { Shown: true }, 120, "the top page again", answerOthers: false);

    // A row touched where it stands, twice while still() holds: the first touch lights it, the second takes it.
    private void _touchRow(int x, int y, Func<bool> still, int extraFrames = 0)
    {
        for (int touch = 0; touch < 2 && still(); touch++)
        {
            TapAt(x, y);
            host_.Run(SubFormEx.WAIT_SELECT_FRAME + AFTER_INPUT + extraFrames);
        }
    }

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
        PlayerView.BeforeLook = lookBefore_;
        host_.Dispose();
        scope_.Dispose();
    }
}
