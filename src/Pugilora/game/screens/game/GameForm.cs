using System;
using System.Globalization;
using data;
using ext.util;
using state;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// The form of a running play, as far as the game has one: it holds the play's company, calendar and
/// chairman, saves them as the play's body and shows them on a plainly labelled placeholder page, where
/// the town and its gym will be. Its right soft key saves the play, which refreshes the slot's summary
/// on the title's slot list.
/// </summary>
public class GameForm : MyFormBase, IGameForm, IGameFormStart
{
    /// <summary>The placeholder's label: what will stand here.</summary>
    public const string PLACEHOLDER = "町とジムの画面（準備中）";

    private string? playerName_ = "";
    private CharaData.ID playerCharaId_ = CharaData.ID.MAX;

    // The page's lines, made again only when the play changed, so a frame makes no text.
    private readonly string[] lines_ = new string[5];
    private long shownMoney_ = long.MinValue;
    private int shownDate_ = -1;

    public GameForm()
        : base(FormStyles.Game)
    {
        Array.Fill(lines_, "");
    }

    /// <summary>The chairman's name as chosen (a typed one with its end mark).</summary>
    public string? PlayerName => playerName_;

    /// <summary>The chairman's face.</summary>
    public CharaData.ID PlayerCharaId => playerCharaId_;

    /// <summary>The lines the page shows: gym, chairman, date, money and what is to come.</summary>
    public string[] Lines
    {
        get
        {
            _refreshLines();
            return lines_;
        }
    }

    public void InitGame()
    {
        playerName_ = "";
        playerCharaId_ = CharaData.ID.MAX;
        shownDate_ = -1;
    }

    /// <summary>
    /// The play the new-game screen chose: the gym's name for the company, the chairman's name and face.
    /// Clear data carried over from a cleared play has nothing here to go to yet: the page's play has no
    /// tools, baths or people, so it starts as a play without it and the log says so.
    /// </summary>
    public void NewGame(INewGameScreen newGame, object? clearData)
    {
        ArgumentNullException.ThrowIfNull(newGame);
        OwnCompany.GetInstance().GymName = newGame.GetGymName() ?? "";
        playerName_ = newGame.GetPlayerName() ?? "";
        playerCharaId_ = newGame.GetSelectedCharaId();
        if (clearData != null)
        {
            velmo.quarn.util.Log.Println("game form: the placeholder play does not take the carried-over clear data");
        }
        shownDate_ = -1;
    }

    /// <summary>The company, the calendar, then the chairman's name and face.</summary>
    public void SaveOrLoad(object stream)
    {
        if (state.SaveOrLoad.IsLoading(stream))
        {
            InitGame();
        }
        OwnCompany.GetInstance().SaveOrLoad(stream);
        ManagerTime.GetInstance().SaveOrLoad(stream);
        state.SaveOrLoad.Set(stream, ref playerName_);
        int chara = (int)playerCharaId_;
        state.SaveOrLoad.Set(stream, ref chara);
        if ((uint)chara > (uint)CharaData.ID.MAX)
        {
            throw new System.IO.InvalidDataException("the saved chairman's character " + chara + " is no character of the table");
        }
        playerCharaId_ = (CharaData.ID)chara;
        shownDate_ = -1;
    }

    /// <summary>
    /// Saves the play in its slot, refreshes the slot's summary from the company, the calendar and the
    /// chairman, and writes the system record with it.
    /// </summary>
    public void SaveGame()
    {
        AppData data = AppData.GetInstance() ?? throw new InvalidOperationException("there is no application data to save the play with");
        data.SaveGame(false);
        SystemData.Slot(AppData.currentSaveSlot_).UpdateData(OwnCompany.GetInstance(), ManagerTime.GetInstance(), playerCharaId_);
        data.SaveSystem();
    }

    public void StartFadeOutForMatch()
    {
    }

    public override bool Update()
    {
        base.Update();
        if (!AppData.IsTopForm(this))
        {
            return true;
        }
        if (Canvas.GetInstance().GetKeyPulse(Canvas.KEY_SOFT2))
        {
            SaveGame();
            AppData.Push(new SubFormMiniMessageSub(LT("セーブしました")));
        }
        return true;
    }

    public override void OnUpdateSoftLabel(ref int left, ref int right)
    {
        left = VfSoftLabel.NONE.Id;
        right = VfSoftLabel.SAVE.Id;
    }

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        VfGameView? view = VfGameView.GetInstance();
        int w = view?.GetGameWidth() ?? 240, h = view?.GetGameHeight() ?? 300;
        _refreshLines();
        // A flat page of the palette's paper with a slate frame: plainly not the town.
        g.SetColor(unchecked((int)0xFFF4F0E6));
        g.FillRect(0, 0, w, h);
        g.SetColor(unchecked((int)0xFF5C586E));
        g.DrawRect(4, 4, w - 9, h - 9);
        g.PushFont(12);
        try
        {
            g.SetColor(unchecked((int)0xFF14101C));
            int top = h / 2 - 60;
            for (int i = 0; i < lines_.Length; i++)
            {
                g.DrawString(lines_[i], w / 2, top + i * 20, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_TOP);
            }
            g.SetColor(unchecked((int)0xFF9A96A8));
            g.DrawString(LT(PLACEHOLDER), w / 2, top + lines_.Length * 20 + 16, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_TOP);
        }
        finally
        {
            g.PopFont();
        }
    }

    private void _refreshLines()
    {
        OwnCompany company = OwnCompany.GetInstance();
        ManagerTime time = ManagerTime.GetInstance();
        int date = time.Year * 16 + (int)time.Month;
        if (date == shownDate_ && company.Money == shownMoney_)
        {
            return;
        }
        shownDate_ = date;
        shownMoney_ = company.Money;
        // A typed name carries its end mark, which the translation takes off without translating it.
        lines_[0] = LT(company.GymName) ?? "";
        lines_[1] = LT("<0> 会長", playerName_) ?? "";
        lines_[2] = LT("<0>年目 <1>月", (time.Year + 1L).ToString(CultureInfo.InvariantCulture) + "\t"
            + EnumData.MONTH_DISP_NUM[time.Month].ToString(CultureInfo.InvariantCulture)) ?? "";
        lines_[3] = LT("所持金 <0>円", Comma(company.Money)) ?? "";
        lines_[4] = "";
    }
}
