using System.Collections.Generic;
using System.Globalization;
using data;
using ext.util;
using MyFormEditor;
using state;
using velmo.quarn;
using surface;
using velmo.quarn.graphics;
using TimeLineEventId = form.SubFormNewGame.TimeLineEventId;

namespace form;

/// <summary>
/// The rules of the new-game screen, where the player founds the gym: its name, the chairman's name and
/// the chairman's face. The face is chosen with the arrows among the characters the master data marks
/// selectable; the chosen figure walks out of the picture, the next walks in and says its line. Names
/// come from the game's name-entry panel. The screen changes no game state: once it has closed, its
/// creator reads <see cref="SubFormEx.IsSelectBack"/> and, unless the player backed out, the two names
/// and the face.
/// </summary>
public class SubFormNewGameSub : SubFormLayout, INewGameScreen
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormNewGame ui_;

    /// <summary>The longest name the panel takes, in character cells.</summary>
    public const int NAME_MAX_LENGTH = 14;

    /// <summary>How many updates the screen takes no key after opening the panel.</summary>
    public const int WAIT_AFTER_PANEL = 5;

    /// <summary>The selectable faces, in ascending id order; never empty.</summary>
    public readonly List<CharaData.ID> listCharaIds_ = new List<CharaData.ID>();

    public int selectingChara_;

    /// <summary>Whether the chairman's name still follows the chosen face.</summary>
    public bool isDefaultPlayerName_ = true;

    /// <summary>The figure the picture shows and its motion.</summary>
    public CharaData.ID upCharaId_;

    public CharaAnimData.ID charaAnimId_ = CharaAnimData.ID.STAND;

    /// <summary>The last timeline event; <see cref="TimeLineEventId.MAX_ID"/> before the first.</summary>
    public TimeLineEventId eventId_ = TimeLineEventId.MAX_ID;

    /// <summary>The number of the chosen face, from 1, and the number of faces.</summary>
    public int charaId_;

    public int totalCharaNum_;

    // The counter's text, made again only when a number changed.
    private int shownCharaId_ = -1;

    // The panel open for a name; none while no name is being typed.
    private panel.MainPanel? panel_;

    public SubFormNewGameSub()
        : base(SubFormNewGame.LAYOUT)
    {
        ui_ = new SubFormNewGame(this);
        for (CharaData.ID id = 0; id < CharaData.ID.MAX; id++)
        {
            if (CharaData.Get(id).isSelectenablePlayer)
            {
                listCharaIds_.Add(id);
            }
        }
        if (listCharaIds_.Count == 0)
        {
            throw new System.IO.InvalidDataException("the character table marks no character as a chairman the player may choose (isSelectenablePlayer)");
        }
        if (KeyFocus_ != null)
        {
            // Left and right choose the face instead of moving the focus.
            KeyFocus_.IsScrollListScrollLeftRight = true;
        }
        charaId_ = selectingChara_ + 1;
        totalCharaNum_ = listCharaIds_.Count;
        ui_.companyName_ = LT(Define.DefaultGymName(AppData.currentSaveSlot_));
        upCharaId_ = listCharaIds_[0];
        UpdatePage();
    }

    /// <summary>The gym's name; a typed one keeps its end mark.</summary>
    public string? GetGymName() => ui_.companyName_;

    /// <summary>The chairman's name; a typed one keeps its end mark, the face's own name is untranslated.</summary>
    public string? GetPlayerName() => ui_.playerName_;

    /// <summary>The chairman's face.</summary>
    public CharaData.ID GetSelectedCharaId() => listCharaIds_[selectingChara_];

    /// <summary>The name-entry panel while one is open.</summary>
    public panel.MainPanel? Panel => panel_;


    public override bool Update()
    {
        if (eventId_ == TimeLineEventId.STAY && upCharaId_ != listCharaIds_[selectingChara_])
        {
            GotoTimeLineFrame(TimeLineEventId.START_WALK, true);
        }
        return base.Update();
    }

    public override void UpdatePage()
    {
        charaId_ = selectingChara_ + 1;
        if (isDefaultPlayerName_)
        {
            ui_.playerName_ = CharaData.Get(listCharaIds_[selectingChara_]).name_;
        }
        if (shownCharaId_ != charaId_)
        {
            shownCharaId_ = charaId_;
            ui_.charaNums_ = charaId_.ToString(CultureInfo.InvariantCulture) + "\t" + totalCharaNum_.ToString(CultureInfo.InvariantCulture);
        }
        base.UpdatePage();
    }

    public override bool OnClick(Key.ID keyId)
    {
        switch (keyId)
        {
            case Key.ID._1:
            case Key.ID.LEFT:
                selectingChara_ = selectingChara_ - 1 < 0 ? listCharaIds_.Count - 1 : selectingChara_ - 1;
                break;
            case Key.ID._2:
            case Key.ID.RIGHT:
                selectingChara_ = selectingChara_ + 1 >= listCharaIds_.Count ? 0 : selectingChara_ + 1;
                break;
            default:
                return base.OnClick(keyId);
        }
        // Resting on frame 0 the timeline starts a walk at once, even for the same face.
        PlayTimeLine();
        UpdatePage();
        return base.OnClick(keyId);
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID._0)
        {
            SetScreenEffectTypeClose(ScreenEffectType.FADE);
            return true;
        }
        base.OnTouch(keyId);
        return false;
    }

    public override bool OnTouch(CUSTOM_KEY_ID customKeyId)
    {
        base.OnTouch(customKeyId);
        return false;
    }

    public override bool OnSelectedScrollList(int id)
    {
        base.OnSelectedScrollList(id);
        return false;
    }

    public override void OnChangeSelectScrollList(int id)
    {
    }

    public override void OnTimeLineEvent(int id)
    {
        var eventId = (TimeLineEventId)id;
        eventId_ = eventId;
        switch (eventId)
        {
            case TimeLineEventId.STAY:
                charaAnimId_ = CharaAnimData.ID.STAND;
                ui_.talkText_ = CharaData.Get(upCharaId_).talkInSelectPlayer;
                break;
            case TimeLineEventId.CHANGE_CHARA:
                upCharaId_ = listCharaIds_[selectingChara_];
                break;
            case TimeLineEventId.START_WALK:
                charaAnimId_ = CharaAnimData.ID.WALK;
                break;
        }
    }

    /// <summary>The name fields open the name-entry panel over the screen, which goes on running.</summary>
    public override void OnTouchTextInput(Key.ID keyId)
    {
        string label;
        string? value;
        bool isPlayer;
        switch (keyId)
        {
            case Key.ID._5:
                label = "会長の名前を入力してください";
                value = ui_.playerName_;
                isPlayer = true;
                break;
            case Key.ID._3:
                label = "ジムの名前を入力してください";
                value = ui_.companyName_;
                isPlayer = false;
                break;
            default:
                return;
        }
        var entry = new panel.MainPanel(LT(label) ?? "", LT(value) ?? "", NAME_MAX_LENGTH);
        panel_ = entry;
        entry.Show(Canvas.GetInstance(), text => _onName(entry, isPlayer, text));
        waitSelectCounter_ = WAIT_AFTER_PANEL;
    }

    // The panel's answer: none when it was backed out of, which leaves the name as it was.
    private void _onName(panel.MainPanel entry, bool isPlayer, string? text)
    {
        if (ReferenceEquals(panel_, entry))
        {
            panel_ = null;
        }
        if (text == null)
        {
            return;
        }
        if (isPlayer)
        {
            if (text != ui_.playerName_)
            {
                ui_.playerName_ = text;
                OnChangedInputTextPlayer(text);
            }
        }
        else if (text != ui_.companyName_)
        {
            ui_.companyName_ = text;
        }
    }

    /// <summary>A typed chairman's name no longer follows the face.</summary>
    public virtual void OnChangedInputTextPlayer(string text)
    {
        isDefaultPlayerName_ = false;
    }

    public override void OnChangedScreenSize()
    {
        UpdateKeyFrame();
        base.OnChangedScreenSize();
    }

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        switch ((SubFormNewGame.Hook)hook)
        {
            case SubFormNewGame.Hook.Chara:
                _drawChara(data);
                break;
            case SubFormNewGame.Hook.CharaUp:
                _drawCharaUp(data);
                break;
        }
    }

    private void _drawChara(OnDrawData data)
    {
        // The face window shows only the part of the figure inside it.
        _drawClipped(data, ui_.face_window, listCharaIds_[selectingChara_], CharaAnimData.ID.STAND);
    }

    private void _drawCharaUp(OnDrawData data)
    {
        // The walking figure disappears at the picture's edges.
        _drawClipped(data, ui_.picture, upCharaId_, charaAnimId_);
    }

    private void _drawClipped(OnDrawData data, LayoutNode? clip, CharaData.ID id, CharaAnimData.ID anim)
    {
        Graphics g = data.G;
        g.PushClip();
        try
        {
            if (clip != null)
            {
                g.ClipRectMapped(clip.drawX, clip.drawY, clip.drawWidth, clip.drawHeight, false);
            }
            TitleFigures.Current.DrawChara(g, id, anim, (int)data.X, (int)data.Y, loopCounterEx_, true);
        }
        finally
        {
            g.PopClip();
        }
    }
}
