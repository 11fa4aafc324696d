using System;
using data;
using ext.util;
using form;
using game;
using state;
using velmo.quarn.graphics;
using FORM_EDITOR = form.SubFormEx.FORM_EDITOR;

namespace ui.debug;

// The sub-form page: the story screens opened from their master data over this form, and the layout
// preview, which shows one editor-made screen stopped on a chosen frame of its timeline.
public partial class DebugForm
{
    /// <summary>The last frame the preview may start on.</summary>
    public const int MAX_START_FRAME = 9999;

    /// <summary>What a speaker's challenge stands at when the opponent has none to say.</summary>
    public const string NO_TALK = "dummy";

    // The gym boxer the nickname and consultation screens are shown with.
    private static readonly CharaData.ID SUBFORM_BOXER = (CharaData.ID)16;

    /// <summary>The timeline frame the preview stops its screen on.</summary>
    public int startFrameSubForm_;

    private string[] newsNames_ = null!;
    private string[] talkNames_ = null!;
    private EnemyCharaData.ID[] talkEnemies_ = null!;
    private string[] enemyNames_ = null!;
    private string[] anotherNames_ = null!;
    private string[] consultNames_ = null!;
    private string[] fitnessNames_ = null!;
    private string[] screenNames_ = null!;
    private Action[] showNews_ = null!;
    private Action[] showTalk_ = null!;
    private Action[] showEnemyTalk_ = null!;
    private Action[] showAnotherName_ = null!;
    private Action[] showConsult_ = null!;
    private Action[] showFitness_ = null!;
    private Action[] foldSubform_ = null!;
    private Action showAllBonuses_ = null!;
    private Func<long> getScreen_ = null!;
    private Action<long> setScreen_ = null!;
    private Action<int> showScreen_ = null!;
    private Func<long> getFrame_ = null!;
    private Action<long> setFrame_ = null!;

    /// <summary>The screen the layout preview shows; none once it has closed.</summary>
    public static SubFormEx? FormEx => S.formEx_;

    /// <summary>The screen chosen for the layout preview.</summary>
    public static FORM_EDITOR FormEditorId
    {
        get => S.formEditorId_;
        set => S.formEditorId_ = value;
    }

    private void _initSubform()
    {
        newsNames_ = _names(Data.newsData!.Length, i => NewsData.Get((NewsData.ID)i).titleName);
        talkNames_ = _names(Data.talkData!.Length, i => ((TalkData.ID)i).ToString());
        talkEnemies_ = _enemiesListed();
        enemyNames_ = Array.ConvertAll(talkEnemies_, e => e.ToString());
        anotherNames_ = _names(Data.anotherNameData!.Length, i => ((AnotherNameData.ID)i).ToString());
        consultNames_ = _names(Data.consultData!.Length, i => ((ConsultData.ID)i).ToString());
        fitnessNames_ = _names(Data.fitnessCharaData!.Length, i => ((FitnessCharaData.ID)i).ToString());
        screenNames_ = _names((int)FORM_EDITOR.Max, i => ((FORM_EDITOR)i).ToString());

        showNews_ = _actions(newsNames_.Length, i => () =>
        {
            NewsData news = NewsData.Get((NewsData.ID)i);
            Push(new SubFormNewsPaperSub(news.titleName, news.text));
        });
        showTalk_ = _actions(talkNames_.Length, i => () => Push(_talk(TalkData.Get((TalkData.ID)i))));
        showEnemyTalk_ = _actions(talkEnemies_.Length, i => () => DrawEnemyTalk(EnemyCharaData.Get(talkEnemies_[i])));
        showAnotherName_ = _actions(anotherNames_.Length, i => () =>
            Push(new SubFormEventGetedOtherNameSub((AnotherNameData.ID)i, ManagerChara.Instance?.GetBoxer(SUBFORM_BOXER))));
        showConsult_ = _actions(consultNames_.Length, i => () =>
        {
            // Without the boxer the consultation has no one to ask: the entry does nothing.
            if (ManagerChara.Instance?.GetBoxer(SUBFORM_BOXER) is CharaBoxer boxer)
            {
                Push(new SubFormConsultationSub(boxer, (ConsultData.ID)i));
            }
        });
        showFitness_ = _actions(fitnessNames_.Length, i => () => Push(new SubFormFitnessStartSub(i)));
        foldSubform_ = new Action[]
        {
            () => S.isSubformNews_ = !S.isSubformNews_,
            () => S.isSubformTalk_ = !S.isSubformTalk_,
            () => S.isSubformEnemyTalk_ = !S.isSubformEnemyTalk_,
            () => S.isSubformAnotherName_ = !S.isSubformAnotherName_,
            () => S.isSubformConsult_ = !S.isSubformConsult_,
            () => S.isSubformFitness_ = !S.isSubformFitness_,
        };
        showAllBonuses_ = () => Push(new SubFormMatchBonusSub(true));

        getScreen_ = () => (long)FormEditorId;
        setScreen_ = v => FormEditorId = (FORM_EDITOR)v;
        showScreen_ = i => ShowFormEditor((FORM_EDITOR)i);
        getFrame_ = () => startFrameSubForm_;
        setFrame_ = v => startFrameSubForm_ = (int)v;
    }

    private static string[] _names(int count, Func<int, string> name)
    {
        var names = new string[count];
        for (int i = 0; i < count; i++)
        {
            names[i] = name(i);
        }
        return names;
    }

    private static Action[] _actions(int count, Func<int, Action> make)
    {
        var actions = new Action[count];
        for (int i = 0; i < count; i++)
        {
            actions[i] = make(i);
        }
        return actions;
    }

    // Every opponent but the table's closing record, which names no one.
    private static EnemyCharaData.ID[] _enemiesListed()
    {
        int count = Data.enemyCharaData!.Length;
        var ids = new System.Collections.Generic.List<EnemyCharaData.ID>(count);
        for (int i = 0; i < count; i++)
        {
            if (i != (int)EnemyCharaData.ID.MAX_ID)
            {
                ids.Add((EnemyCharaData.ID)i);
            }
        }
        return ids.ToArray();
    }

    private static SubFormTalkSub _talk(TalkData talk)
    {
        string[] pages = talk.text is { Length: > 0 } text ? text : new[] { "" };
        int speaker = talk.charaIndex_ == -1 ? 0 : talk.charaIndex_;
        return new SubFormTalkSub(AppData.GetCharaType(talk.sheet_), speaker, pages, NO_TALK);
    }

    /// <summary>The sub-form page: six folding lists of story screens, the bonus picker, then the layout preview.</summary>
    public void DrawSubform(Graphics g)
    {
        nameId_ = 0;
        _subformSection("ニュース", S.isSubformNews_, 0, newsNames_, showNews_);
        _subformSection("会話", S.isSubformTalk_, 1, talkNames_, showTalk_);
        _subformSection("敵の会話", S.isSubformEnemyTalk_, 2, enemyNames_, showEnemyTalk_);
        _subformSection("異名", S.isSubformAnotherName_, 3, anotherNames_, showAnotherName_);
        _subformSection("相談", S.isSubformConsult_, 4, consultNames_, showConsult_);
        _subformSection("ﾌｨｯﾄﾈｽｷｬﾗ", S.isSubformFitness_, 5, fitnessNames_, showFitness_);
        engine_.AddButton(ExchangeName("報酬全て"), showAllBonuses_);

        // The layout preview: any screen of the catalogue, stopped on the chosen frame.
        engine_.AddLabel("【レイアウト確認】");
        FORM_EDITOR id = FormEditorId;
        string name = id >= 0 && id < FORM_EDITOR.Max ? screenNames_[(int)id] : id.ToString();
        engine_.AddIndexButton("画面", name, (int)FORM_EDITOR.Max, getScreen_, setScreen_, showScreen_);
        engine_.AddValue("開始フレーム", _num(startFrameSubForm_), 0, MAX_START_FRAME, 1, getFrame_, setFrame_);
    }

    private void _subformSection(string title, bool isOpen, int fold, string[] names, Action[] open)
    {
        _fold(ExchangeName(title), isOpen, foldSubform_[fold]);
        if (!isOpen)
        {
            return;
        }
        for (int i = 0; i < names.Length; i++)
        {
            engine_.AddButton(names[i], open[i]);
        }
    }

    /// <summary>
    /// The opponent's talks, each pushed right above this form, so that the first pushed shows on top:
    /// the first card's, the first win's, and the challenge's unless the opponent has none.
    /// </summary>
    public void DrawEnemyTalk(EnemyCharaData enemyData)
    {
        ArgumentNullException.ThrowIfNull(enemyData);
        var id = (EnemyCharaData.ID)enemyData.id;
        Push(new SubFormTalkSub(id, enemyData.talkFirstCard));
        Push(new SubFormTalkSub(id, enemyData.talkFirstWin));
        if (enemyData.talkChallenge != NO_TALK)
        {
            Push(new SubFormTalkSub(id, enemyData.talkChallenge));
        }
    }

    // ---- the layout preview ----

    /// <summary>Opens the screen <paramref name="formEditorId"/> for a look, with the back soft key that closes it.</summary>
    public bool ShowFormEditor(FORM_EDITOR formEditorId)
    {
        FormEditorId = formEditorId;
        if (!StartFormEditor(startFrameSubForm_))
        {
            return false;
        }
        SubFormEx screen = S.formEx_!;
        // The layout's own soft keys come back every update from its defaults, so the back key goes there too.
        screen.softId2_ = MyFormEditor.SoftLabel.SOFT.MODORU;
        screen.defaultSoftId2_ = MyFormEditor.SoftLabel.SOFT.MODORU;
        return true;
    }

    /// <summary>
    /// Builds the screen of <see cref="FormEditorId"/>, runs its <see cref="SubFormEx.Init"/>, stops its
    /// timeline on <paramref name="startTimeLineFrame"/> and pushes it over this form. False, and nothing
    /// shown, for an id outside the catalogue.
    /// </summary>
    public bool StartFormEditor(int startTimeLineFrame)
    {
        SubFormEx? screen = SubFormEx.MakeFormEditor(FormEditorId);
        S.formEx_ = screen;
        if (screen == null)
        {
            return false;
        }
        // A screen another form holds has nothing that closes it on the form stack: shown here it is a
        // popup of this form, drawn over it and closed by the back keys.
        screen.isSubForm_ = true;
        screen.Init();
        screen.SetCurrentTimeLineFrame(startTimeLineFrame, false);
        screen.IsPlayTimeLine = false;
        Push(screen);
        if (scrollComponent_ != null)
        {
            scrollComponent_.Visible = false;
        }
        return true;
    }
}
