using System;
using System.Collections.Generic;
using System.Linq;
using data;
using MyFormEditor;
using CUSTOM_KEY_ID = surface.CUSTOM_KEY_ID;
using state;
using TimeLineEventId = form.SubFormMatchBonus.TimeLineEventId;

namespace form;

/// <summary>
/// The victory bonus: the player takes one of the rewards the play offers at the moment the picker shows.
/// A first touch on a card highlights it and shows its explanation, a second asks the play to take it (one
/// use spent, none for an unlimited reward, and its exec script run) and the notices the script yields are
/// pushed above the picker, the first on top, before the picker closes. With nothing on offer the window says so
/// and closes on the decide key, which a touch anywhere on it sends, on the OK soft key or on back. Once a
/// card is lit the right soft key reads 決定 and takes it as the second touch does, and back puts the light
/// out again: with cards on offer the picker is left only with a reward. Only an event script makes it, by name.
/// A win that brings several bonuses makes their pickers at once, each reading the offer as it is made, so
/// the offer is read again as a picker comes up: a one-use reward taken on the first is gone from the next.
/// Should the play still refuse a card, the picker says so and the card goes; with none left it is the
/// empty window.
/// </summary>
public class SubFormMatchBonusSub : SubFormLayout
{
    /// <summary>Cards in a line of the grid.</summary>
    public const int COLUMNS = 2;

    /// <summary>Lines of the grid in view at once; more cards scroll.</summary>
    public const int VISIBLE_LINES = 3;

    /// <summary>What the picker says of a card the play no longer offers, as the card goes.</summary>
    public const string GONE_TEXT = "このボーナスはもう選べません。";

    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormMatchBonus ui_;

    /// <summary>The rewards on offer, ascending; card i is entry i.</summary>
    public readonly List<RewordData.ID> listRewordId_ = new List<RewordData.ID>();

    public string[]? kindNames_;
    public string[]? contentNames_;
    public int[]? frameIdIcons_;

    private int selectedCard_ = -1;
    private bool isAllForDebug_;
    // Whether the offer has been read again as the picker came up to the top.
    private bool isOfferReadOnTop_;
    // Whether the cursor the sheet offers a player on the keys as it opens has lit its card yet.
    private bool isOpeningCursorLit_;
    private TimeLineEventId startEvent_ = TimeLineEventId.NORMAL;

    public SubFormMatchBonusSub()
        : this(false)
    {
    }

    /// <summary>The debug form lists every reward whatever its state.</summary>
    public SubFormMatchBonusSub(bool isAllForDebug)
        : base(SubFormMatchBonus.LAYOUT)
    {
        ui_ = new SubFormMatchBonus(this);
        Init(isAllForDebug);
    }

    /// <summary>The explanation the hint line shows, "0" until a card is highlighted.</summary>
    public string explain_ => ui_.explain_ ?? "";

    /// <summary>The highlighted card, -1 none.</summary>
    public int SelectedCard => selectedCard_;

    /// <summary>Builds the offer the play makes now from the reward table, which holds every row (the table check asks for it); the debug form's lists them all.</summary>
    public void Init(bool isAllForDebug)
    {
        isAllForDebug_ = isAllForDebug;
        _readOffer();
    }

    private void _readOffer()
    {
        listRewordId_.Clear();
        kindNames_ = null;
        contentNames_ = null;
        frameIdIcons_ = null;
        selectedCard_ = -1;
        if (isAllForDebug_)
        {
            for (var id = (RewordData.ID)0; id < RewordData.ID.MAX; id++)
            {
                listRewordId_.Add(id);
            }
        }
        else
        {
            PlayShown.VictoryBonusesOnOffer(listRewordId_);
        }
        int n = listRewordId_.Count;
        startEvent_ = n == 0 ? TimeLineEventId.NONE : TimeLineEventId.NORMAL;
        GotoTimeLineFrame(startEvent_, false);
        // The soft keys act only where they show a word: OK on the empty window, 決定 on a lit card.
        SetSoftTexts(null, n == 0 ? SoftLabel.Text(SoftLabel.SOFT.OK) : null);
        if (n == 0)
        {
            return;
        }
        kindNames_ = new string[n];
        contentNames_ = new string[n];
        frameIdIcons_ = new int[n];
        for (int i = 0; i < n; i++)
        {
            RewordData r = RewordData.Get(listRewordId_[i]);
            kindNames_[i] = r.kind;
            contentNames_[i] = r.name;
            frameIdIcons_[i] = r.frameIdBonus;
        }
    }

    // The offer read again; the cards are laid out anew only when it changed since the picker was made.
    private void _reofferIfChanged()
    {
        if (isAllForDebug_)
        {
            return;
        }
        var now = new List<RewordData.ID>();
        PlayShown.VictoryBonusesOnOffer(now);
        if (!now.SequenceEqual(listRewordId_))
        {
            _readOffer();
            UpdatePage();
        }
    }

    public override bool Init()
    {
        bool result = base.Init();
        GotoTimeLineFrame(startEvent_, false);
        UpdatePage();
        return result;
    }

    /// <summary>
    /// The cursor a player on the keys finds on the first card as the sheet opens lights it, as an arrow
    /// onto a card does: its explanation shows and the right soft key reads 決定 from the first frame.
    /// </summary>
    public override bool Update()
    {
        if (!isOfferReadOnTop_)
        {
            isOfferReadOnTop_ = true;
            _reofferIfChanged();
        }
        bool result = base.Update();
        ScrollList? list = ui_.bonus_list.scrollList;
        if (!isOpeningCursorLit_ && list != null && KeyFocus_ is { IsVisible: true, RectFocus.ScrollList: { } focused } && ReferenceEquals(focused, list))
        {
            isOpeningCursorLit_ = true;
            int card = list.GetCursorIndex();
            if (selectedCard_ < 0 && (uint)card < (uint)listRewordId_.Count)
            {
                list.SetSelectId(card);
                OnChangeSelectScrollList(card);
            }
        }
        return result;
    }

    public override void UpdatePage()
    {
        ScrollList? list = ui_.bonus_list.scrollList;
        int n = contentNames_?.Length ?? 0;
        // With nothing on offer the list is hidden and keeps its layout's grid.
        if (list != null && n > 0)
        {
            int lines = (n + COLUMNS - 1) / COLUMNS;
            list.SetNum(COLUMNS, lines, n);
            // Three lines show at once: only a fourth needs the bar.
            list.SetDrawsScrollBar(lines > VISIBLE_LINES);
            selectedCard_ = -1;
        }
        base.UpdatePage();
    }

    public override void OnChangeSelectScrollList(int id)
    {
        if ((uint)id >= (uint)listRewordId_.Count)
        {
            return;
        }
        selectedCard_ = id;
        GotoTimeLineFrame(TimeLineEventId.SELECT, false);
        ui_.explain_ = RewordData.Get(listRewordId_[id]).explain;
        SetSoftTexts(null, SoftLabel.Text(SoftLabel.SOFT.KETTEI));
        base.OnChangeSelectScrollList(id);
    }

    /// <summary>Takes the reward of card <paramref name="id"/>; true closes the picker.</summary>
    public override bool OnSelectedScrollList(int id)
    {
        if ((uint)id >= (uint)listRewordId_.Count)
        {
            return false;
        }
        RewordData.ID bonus = listRewordId_[id];
        Purchase taken = isAllForDebug_
            ? PlayShown.TakeVictoryBonusByHand(bonus, out IReadOnlyList<velmo.quarn.ui.FormBase> notices)
            : PlayShown.TakeVictoryBonus(bonus, out notices);
        if (!taken.IsDone)
        {
            // The play has the last word on what is on offer: the card goes, and the player is told why.
            Push(new SubFormMiniMessageSub(LT(GONE_TEXT)), false);
            _readOffer();
            UpdatePage();
            return false;
        }
        // Each push lands directly above the picker, so the first notice ends on top and shows first.
        for (int i = 0; i < notices.Count; i++)
        {
            Push(notices[i]);
        }
        base.OnSelectedScrollList(id);
        return true;
    }

    /// <summary>
    /// With nothing on offer the decide key, the OK soft key and back close; with cards only a choice does:
    /// the right soft key takes the lit card, back puts its light out.
    /// </summary>
    public override bool OnTouch(Key.ID keyId)
    {
        if (listRewordId_.Count == 0)
        {
            if (keyId is Key.ID._0 or Key.ID.SOFT2 or Key.ID.BACK)
            {
                return true;
            }
        }
        else if (keyId == Key.ID.SOFT2 && selectedCard_ >= 0)
        {
            return OnSelectedScrollList(selectedCard_);
        }
        else if (keyId == Key.ID.BACK && selectedCard_ >= 0)
        {
            _unlight();
        }
        base.OnTouch(keyId);
        return false;
    }

    // Leaving the picker would lose the bonus: back goes as far as no card lit.
    public override bool OnSelectBack() => listRewordId_.Count == 0;

    private void _unlight()
    {
        selectedCard_ = -1;
        ui_.bonus_list.scrollList?.SetSelectId(-1);
        ui_.explain_ = LT("0");
        GotoTimeLineFrame(TimeLineEventId.NORMAL, false);
        SetSoftTexts(null, null);
    }

    public override bool OnTouch(CUSTOM_KEY_ID keyId)
    {
        base.OnTouch(keyId);
        return false;
    }

    public override void OnTimeLineEvent(int eventId)
    {
    }

    protected override bool FillScrollListRow(int list, int index)
    {
        if (contentNames_ == null || (uint)index >= (uint)contentNames_.Length)
        {
            return false;
        }
        ui_.rowKind_ = kindNames_![index];
        ui_.rowName_ = contentNames_[index];
        ui_.rowIcon_ = frameIdIcons_![index];
        ui_.rowIsSelected_ = index == selectedCard_;
        return true;
    }
}
