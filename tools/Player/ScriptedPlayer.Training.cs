using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using ext.util;
using form;
using MyFormEditor;
using state;
using velmo.quarn;

namespace Pugilora.Player;

/// <summary>What a player saw of one visit to special training: the drills run, the combos called and the gains each drill showed.</summary>
public sealed record SpecialTrainingVisit(int Series, int Drills, int Combos, IReadOnlyList<IReadOnlyList<int>> Gains);

/// <summary>
/// What a player saw of one drill on the boxer's table: the rows whose up or down mark was lit as it
/// began, and for each row the value drawn before, the change drawn beside it at the trainer's word
/// (none where no change shows) and the value drawn once the change had counted in.
/// </summary>
public sealed record DrillSeen(IReadOnlyList<string> Lit, IReadOnlyList<(string Row, string Before, string? Change, string After)> Table)
{
    /// <summary>The rows that drew a change.</summary>
    public IEnumerable<string> Changed => Table.Where(r => r.Change != null).Select(r => r.Row);
}

/// <summary>
/// What a player saw of one press on TRAINING with a course chosen by name: the drills in order (none
/// when the price was refused), or the secretary's word when the press itself was refused.
/// </summary>
public sealed record CourseVisit(string Course, IReadOnlyList<DrillSeen> Drills, string? Refusal = null)
{
    public bool Refused => Drills.Count == 0;

    /// <summary>The screen said on opening that no course's price is paid by the smile points (「…は試合をこなすとGETできるかも」).</summary>
    public bool ShortOfSmiles { get; init; }

    /// <summary>The trainer's last word of the series still stood over the course list once it was back.</summary>
    public bool WordOverList { get; init; }
}

/// <summary>What a player saw of a skill learned: the attack, the exercise's rate, and the result's word.</summary>
public sealed record SkillLesson(string Skill, string Result);

// A boxer's training as a player goes through it from his information: the special training, a skill
// learned in the ring, his training policy and his trainer's side job.
public sealed partial class ScriptedPlayer
{
    private const string HUB = "SubFormCharaInfoSub";
    private const string TRAINING = "SubFormCommandTrainingSub";
    private const string COMBO_LINE = "次の特訓だ！";
    private const string SERIES_END_LINE = "今日はこんなところだな。";

    /// <summary>In the town in play: a tap on the floor's card opens the information of its boxer.</summary>
    public void OpenBoxerInformation(EnumData.FLOOR_ID floor)
    {
        WaitForQuietTown();
        Tap("card_f" + ((int)floor + 1), () => TopName == HUB);
        WaitFor(HUB, 600, answerOthers: true);
    }

    /// <summary>With the information on top, its right soft key closes it, back to the town in play.</summary>
    public void CloseBoxerInformation()
    {
        _backUntil(() => TopName == HUB, () => InPlay && ScreenNames.Count == 1, 400, "the town after the information");
    }

    /// <summary>
    /// With the information on top: TRAINING opens the special training on the boxer shown. The course
    /// marked HOT (in its season, when the trainer calls the next drill more often; the first otherwise)
    /// is chosen by a touch that lights it and another that takes it, and its drills are watched to their
    /// end; NEXT follows the trainer while he calls the next drill, and back at the list the course is
    /// taken again until a combo was called or <paramref name="maxSeries"/> series ran or the smile points
    /// fall short. The right soft key closes the screen, back to the information.
    /// </summary>
    public SpecialTrainingVisit TrainOnCourse(int maxSeries)
    {
        Tap("training_button", () => TopName != HUB);
        WaitUntil(() => TopName == TRAINING && PlayerView.TopOpened, 600, "the special training", answerOthers: true);
        var gains = new List<IReadOnlyList<int>>();
        int series = 0, combos = 0;
        while (series < maxSeries && combos == 0)
        {
            if (!_startCourse())
            {
                break;
            }
            series++;
            for (bool called = true; called;)
            {
                _waitOver(TRAINING, () => _saysLine(COMBO_LINE) || _saysLine(SERIES_END_LINE), 2000, "the end of a drill");
                // The change texts count up under the trainer's word for ten frames.
                host_.Run(AFTER_INPUT * 2);
                gains.Add(_shownGains());
                called = _saysLine(COMBO_LINE);
                combos += called ? 1 : 0;
                _nextAfterDrill();
            }
            _waitOver(TRAINING, _listAtRest, 300, "the course list again");
        }
        _backUntil(() => TopName == TRAINING && PlayerView.TopOpened, () => TopName == HUB && PlayerView.TopOpened, 400, "the information after the special training");
        return new SpecialTrainingVisit(series, gains.Count, combos, gains);
    }

    /// <summary>The boxer table's rows of the training screens, by the names of their layout's elements.</summary>
    public static readonly IReadOnlyList<string> TABLE_ROWS = ["tough", "stamina", "skill", "defense", "power", "footwork", "charm", "weight"];

    /// <summary>
    /// With the information on top: TRAINING opens the special training (or, refused, the secretary's
    /// word on why, which is read through), where the course named
    /// <paramref name="course"/> is touched to light it (its marks are read off the boxer's table) and
    /// again to take it. Each drill is watched to the trainer's word and its changes read; NEXT follows
    /// him while he calls the next drill, whose marks are read as it begins. A price the smile points do
    /// not pay leaves the list standing (a short message over it is waited out), and no drill is seen.
    /// The right soft key closes the screen, back to the information.
    /// </summary>
    public CourseVisit TrainCourse(string course)
    {
        Tap("training_button", () => TopName != HUB);
        if (TopName == "SubFormTalkSub")
        {
            // Refused: the secretary says why, and the information stays.
            WaitUntil(() => Texts.Count > 1, 120, "the secretary's word on TRAINING");
            string said = string.Join("", Texts.Skip(1));
            WaitUntil(() => TopName == HUB && PlayerView.TopOpened, 600, "the information after the refusal", answerOthers: true);
            return new CourseVisit(course, [], said);
        }
        WaitUntil(() => TopName == TRAINING && PlayerView.TopOpened && _listAtRest(), 600, "the special training", answerOthers: true);
        bool short_ = Texts.Any(t => t.EndsWith("は試合をこなすとGETできるかも", StringComparison.Ordinal));
        IReadOnlyList<IReadOnlyList<string>> rows = PlayerView.Rows("content_list") ?? [];
        int row = rows.ToList().FindIndex(r => r.Contains(course));
        if (row < 0)
        {
            throw new InvalidOperationException("the special training offers no " + course + ": [" + string.Join(", ", Texts) + "]");
        }
        var list = PlayerView.Element("content_list")!.Value;
        var drills = new List<DrillSeen>();
        bool overList = false;
        TapAt(list.X + 40, list.Y + row * 20 + 10);
        host_.Run(SubFormEx.WAIT_SELECT_FRAME + AFTER_INPUT);
        (IReadOnlyList<string> lit, IReadOnlyList<string> before) = (_litRows(), _tableValues());
        TapAt(list.X + 40, list.Y + row * 20 + 10);
        host_.Run(SubFormEx.WAIT_SELECT_FRAME + AFTER_INPUT);
        // Once taken, the list slides away; a price the smile points do not pay leaves it standing, under
        // the short message or the screen's own word that none is payable.
        host_.Run(AFTER_INPUT);
        if (TopName != TRAINING)
        {
            WaitUntil(() => TopName == TRAINING, 200, "the special training after the short message");
        }
        else if (!_listAtRest())
        {
            for (bool called = true; called;)
            {
                _waitOver(TRAINING, () => _saysLine(COMBO_LINE) || _saysLine(SERIES_END_LINE), 2000, "the end of a drill");
                // The changes count into the table under the trainer's word for ten frames.
                host_.Run(AFTER_INPUT * 2);
                IReadOnlyList<string> after = _tableValues();
                var table = new List<(string, string, string?, string)>();
                for (int r = 0; r < TABLE_ROWS.Count; r++)
                {
                    string? change = PlayerView.Element("change_" + TABLE_ROWS[r]) is { Shown: true } ? PlayerView.TextOf("change_" + TABLE_ROWS[r]) : null;
                    table.Add((TABLE_ROWS[r], before[r], change, after[r]));
                }
                drills.Add(new DrillSeen(lit, table));
                called = _saysLine(COMBO_LINE);
                _nextAfterDrill();
                (lit, before) = (_litRows(), after);
            }
            _waitOver(TRAINING, _listAtRest, 300, "the course list again");
            host_.Run(AFTER_INPUT);
            overList = _saysLine(SERIES_END_LINE) || _saysLine(COMBO_LINE);
        }
        _backUntil(() => TopName == TRAINING && PlayerView.TopOpened, () => TopName == HUB && PlayerView.TopOpened, 400, "the information after the special training");
        return new CourseVisit(course, drills) { ShortOfSmiles = short_, WordOverList = overList };
    }

    // NEXT until the next drill starts (the trainer's word goes) or the list is back (his word may stay
    // over it; a further press there would close the screen).
    private void _nextAfterDrill() =>
        _waitOver(TRAINING, () =>
        {
            if (_listAtRest() || !(_saysLine(COMBO_LINE) || _saysLine(SERIES_END_LINE)))
            {
                return true;
            }
            _keyTap(Key.ID.SOFT2);
            host_.Run(AFTER_INPUT);
            return false;
        }, 200, "NEXT after a drill");

    private static List<string> _litRows() => TABLE_ROWS.Where(r => PlayerView.Element("up_" + r) is { Shown: true }).ToList();

    private static List<string> _tableValues() => TABLE_ROWS.Select(r => PlayerView.TextOf("value_" + r) ?? "").ToList();

    /// <summary>
    /// With the information on top: SKILL turns to the skill page, whose first free slot (else the first,
    /// whose attack is then given up with はい) opens the skill list; its first attack to learn (覚える) is
    /// lit and taken, and the exercise's 挑戦する pays for it, its notice read. Back on the information's
    /// top page; answers the attack's name.
    /// </summary>
    public string LearnSkill()
    {
        const string LIST = "SubFormSkillListSub", EXERCISE = "SubFormGetSkillSub";
        Tap("skill_button", () => TopName != HUB || PlayerView.Element("skill_list") is { Shown: true }, tries: 10);
        if (TopName != HUB)
        {
            throw new InvalidOperationException("the skill page was refused: [" + string.Join(", ", Texts) + "]");
        }
        IReadOnlyList<IReadOnlyList<string>> slots = PlayerView.Rows("skill_list") ?? [];
        int slot = Math.Max(0, slots.ToList().FindIndex(r => r.Count == 0));
        var grid = PlayerView.Element("skill_list")!.Value;
        _touchRow(grid.X + slot % 2 * 106 + 53, grid.Y + slot / 2 * 21 + 10, () => TopName == HUB);
        if (TopName == "SubFormDialogSub")
        {
            // 〜を忘れて新しい技を習得しますか: はい.
            WaitUntil(() => PlayerView.TopOpened, 60, "the question of the held attack");
            Tap("right_button", () => TopName != "SubFormDialogSub");
        }
        WaitUntil(() => TopName == LIST && PlayerView.TopOpened, 600, "the skill list", answerOthers: true);
        IReadOnlyList<IReadOnlyList<string>> rows = PlayerView.Rows("skill_list") ?? [];
        int row = rows.ToList().FindIndex(r => r.Contains("覚える"));
        if (row < 0)
        {
            throw new InvalidOperationException("the skill list offers nothing to learn: [" + string.Join(", ", Texts) + "]");
        }
        string skill = rows[row][0];
        var list = PlayerView.Element("skill_list")!.Value;
        _touchRow(list.X + row % 2 * 99 + 49, list.Y + row / 2 * 85 + 30, () => TopName == LIST);
        WaitUntil(() => TopName == EXERCISE && PlayerView.TopOpened, 300, "the exercise of " + skill);
        // 挑戦する pays; the notice of the months it takes is read with its button, and the list closes.
        Tap("start_button", () => TopName != EXERCISE);
        WaitUntil(() => TopName == HUB && PlayerView.TopOpened, 600, "the information after the exercise", answerOthers: true);
        _backToHubTop("skill_list");
        return skill;
    }

    /// <summary>
    /// In the town, answering what else opens, until the result of a skill's learning comes up once the
    /// boxer's sparring in the ring has filled it; its NEXT rolls and shows 成功！ or 失敗…, and the next
    /// closes it (a failure with the boxer's excuse, which is read). Back in the town in play; answers
    /// the result's word.
    /// </summary>
    public string WaitForSkillResult(int frames)
    {
        const string RESULT = "SubFormGetSkillResultSub";
        WaitUntil(() => TopName == RESULT, frames, "the result of the skill's learning", answerOthers: true);
        string? word = null;
        _waitOver(RESULT, () =>
        {
            if (!PlayerView.TopOpened)
            {
                return false;
            }
            word = Texts.FirstOrDefault(t => t is "成功！" or "失敗…");
            if (word == null)
            {
                _keyTap(Key.ID.SOFT2);
                host_.Run(AFTER_INPUT * 2);
            }
            return word != null;
        }, 400, "the skill's result rolled");
        _backUntil(() => TopName == RESULT, () => InPlay && ScreenNames.Count == 1, 600, "the town after the skill's result");
        return word!;
    }

    /// <summary>
    /// With the information on top: the policy button opens 練習方針, where <paramref name="policy"/> (by
    /// default the first policy not shown as the boxer's) is lit and taken; the trainer's word on it is read.
    /// Back on the information; answers the policy shown before and after.
    /// </summary>
    public (string Before, string After) ChangeTrainingPolicy(string? policy = null)
    {
        const string POLICY = "SubFormTraningSettingSub";
        string before = PlayerView.TextOf("policy_name") ?? "";
        Tap("policy_button", () => TopName != HUB);
        WaitUntil(() => TopName == POLICY && PlayerView.TopOpened, 600, "the training policy", answerOthers: true);
        IReadOnlyList<IReadOnlyList<string>> rows = PlayerView.Rows("policy_list") ?? [];
        int row = rows.ToList().FindIndex(r => r.Count > 0 && (policy == null ? r[0] != before : r[0] == policy));
        if (row < 0)
        {
            throw new InvalidOperationException("the training policy offers no other policy: [" + string.Join(", ", Texts) + "]");
        }
        var list = PlayerView.Element("policy_list")!.Value;
        _touchRow(list.X + list.Width / 2, list.Y + row * 37 + 18, () => TopName == POLICY);
        WaitUntil(() => TopName == HUB && PlayerView.TopOpened, 600, "the information after the policy", answerOthers: true);
        host_.Run(AFTER_INPUT);
        return (before, PlayerView.TextOf("policy_name") ?? "");
    }

    /// <summary>
    /// In the town, answering what else opens, until the secretary offers the trainers' side jobs and their
    /// list opens: the first trainer's 選択 opens his side job, whose first job is lit, taken and watched to
    /// its end; NEXT goes back to the jobs, and the right soft keys close the job and the list. Back in the
    /// town in play; answers the result's line (what the job earned).
    /// </summary>
    public string RunSideJobWhenOffered(int frames)
    {
        const string LIST = "SubFormListCharaSideJobSub", JOB = "SubFormCommandSideJobSub";
        WaitUntil(() => TopName == LIST, frames, "the side jobs offered", answerOthers: true);
        WaitUntil(() => PlayerView.TopOpened, 200, "the trainers' list open");
        var rows = PlayerView.Element("chara_list") ?? throw new InvalidOperationException("the side jobs' list shows no rows");
        // The first row's button sits at the right of its 30-pixel row.
        for (int tries = 0; tries < 10 && TopName == LIST; tries++)
        {
            TapAt(rows.X + rows.Width - 39, rows.Y + 15);
            host_.Run(SubFormEx.WAIT_SELECT_FRAME + AFTER_INPUT);
        }
        _waitOver(JOB, () => PlayerView.TopOpened && _listAtRest(), 600, "the side job");
        var list = PlayerView.Element("content_list")!.Value;
        _touchRow(list.X + 40, list.Y + 10, () => TopName == JOB && _listAtRest());
        if (TopName != JOB)
        {
            throw new InvalidOperationException("the side job was refused: [" + string.Join(", ", Texts) + "]");
        }
        string? earned = null;
        _waitOver(JOB, () => (earned = Texts.FirstOrDefault(t => t.EndsWith("を稼いだ！", StringComparison.Ordinal))) != null, 2000, "the side job's pay");
        _waitOver(JOB, () =>
        {
            if (_listAtRest())
            {
                return true;
            }
            _keyTap(Key.ID.SOFT2);
            host_.Run(AFTER_INPUT);
            return false;
        }, 300, "the jobs again");
        _backUntil(() => TopName is JOB or LIST && PlayerView.TopOpened, () => InPlay && ScreenNames.Count == 1, 600, "the town after the side job");
        return earned!;
    }

    // The HOT course's row lit and taken. False when its price is more than the smile points: the short
    // message says so, and is waited out.
    private bool _startCourse()
    {
        var list = PlayerView.Element("content_list") ?? throw new InvalidOperationException("the special training shows no courses");
        int row = _hotRow();
        _touchRow(list.X + 40, list.Y + row * 20 + 10, () => TopName == TRAINING);
        if (TopName != TRAINING)
        {
            // スマイルポイントが足りません。
            WaitUntil(() => TopName == TRAINING, 200, "the special training after the short message");
            return false;
        }
        // Once taken, the list slides away and the stage plays the drill.
        WaitUntil(() => !_listAtRest(), 60, "the course taken");
        return true;
    }

    // The row whose course shows HOT; the first when none does.
    private static int _hotRow()
    {
        IReadOnlyList<IReadOnlyList<string>> rows = PlayerView.Rows("content_list") ?? [];
        for (int r = 0; r < rows.Count; r++)
        {
            if (rows[r].Contains("HOT"))
            {
                return r;
            }
        }
        return 0;
    }

    // The course list stands at its place in the stage, as it does while a course may be chosen.
    private bool _listAtRest() => PlayerView.Element("content_list") is { Shown: true } list && PlayerView.Element("stage") is { } stage
        && list.X < stage.X + stage.Width - list.Width / 2;

    private bool _saysLine(string line) => Texts.Contains(line);

    // Plays on until done holds with that screen on top, answering whatever opens over it (a talk, a
    // notice) but never the screen itself, whose right soft key would close it.
    private void _waitOver(string screen, Func<bool> done, int frames, string what)
    {
        int over = 0;
        WaitUntil(() =>
        {
            if (TopName != screen)
            {
                if (!ScreenNames.Contains(screen))
                {
                    throw new InvalidOperationException(screen + " closed while waiting for " + what + "; on screen: " + string.Join(" / ", ScreenNames));
                }
                if (over++ % 4 == 0)
                {
                    _answerTop();
                }
                return false;
            }
            return done();
        }, frames, what + " on " + screen);
    }

    // The gains a drill's table shows: the change texts of a sign and whole points.
    private List<int> _shownGains()
    {
        var gains = new List<int>();
        foreach (string text in Texts)
        {
            if (text.Length > 1 && (text[0] == '+' || text[0] == '-') && text.Skip(1).All(char.IsAsciiDigit)
                && int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int gain))
            {
                gains.Add(gain);
            }
        }
        return gains;
    }
}
