using System.Collections.Generic;
using System.Globalization;
using game;
using MyFormEditor;
using velmo.quarn;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// Draws the spectators' pop-ups over the bout: one bar of the pop-up layout, filled and placed for each
/// live pop-up in the order they came, so the newest lies on top. The pop-ups and their rules are the
/// bout's (<see cref="ManagerMatchPopup"/>); this only shows them and is never on the form stack.
/// </summary>
public sealed class MatchPopupView : SubFormLayout
{
    private static readonly ContextLocal<List<MatchPopupView>> views_ = new ContextLocal<List<MatchPopupView>>(() => new List<MatchPopupView>());

    // A pop-up's amounts are few (a rank's money, a handful of experience): their texts are made once.
    private readonly Dictionary<int, string> amounts_ = new Dictionary<int, string>();

    /// <summary>The elements and variables of its layout that these rules reach.</summary>
    public readonly MatchPopup ui_;

    public MatchPopupView()
        : base(MatchPopup.LAYOUT)
    {
        ui_ = new MatchPopup(this);
        // Driven by the match scene: no key reaches it.
        IsModule = true;
        Init();
    }

    /// <summary>The bar of the program that draws the live pop-up of this place in the list.</summary>
    public static MatchPopupView GetInstance(int place = 0)
    {
        List<MatchPopupView> views = views_.Value!;
        while (views.Count <= place)
        {
            views.Add(new MatchPopupView());
        }
        return views[place];
    }

    /// <summary>
    /// Every live pop-up of the bout, oldest first. Each place in the list has a bar of its own, so a bar
    /// lays out its texts again only when another pop-up comes to its place, not at every paint.
    /// </summary>
    public static void DrawAll(Graphics g)
    {
        IReadOnlyList<MatchPopupSub> popups = ManagerMatchPopup.GetInstance().Popups;
        for (int i = 0; i < popups.Count; i++)
        {
            GetInstance(i).Draw(g, popups[i]);
        }
    }

    /// <summary>One pop-up's bar at its place.</summary>
    public void Draw(Graphics g, MatchPopupSub popup)
    {
        System.ArgumentNullException.ThrowIfNull(popup);
        _draw(g, popup.message_, popup.gettingMsg_, popup.moneyValue_, popup.gymValue_, popup.imageIdFace_, popup.leftX, popup.topY);
    }

    /// <summary>
    /// The bar of one row of the pop-up table at (<paramref name="x"/>, <paramref name="y"/>), with the
    /// attack's or the charm's message and the least the row gives, as it first shows; no bout is
    /// credited. The debug menu previews the rows so.
    /// </summary>
    public void DrawRow(Graphics g, global::data.MatchPopupData row, bool isForAttack, int x, int y)
    {
        System.ArgumentNullException.ThrowIfNull(row);
        global::data.ResidentData?[]? residents = global::data.Data.residentData;
        int face = residents != null && residents.Length > (int)global::data.ResidentData.ID.男 && residents[(int)global::data.ResidentData.ID.男] is global::data.ResidentData man
            ? man.picIdHead_ : -1;
        _draw(g, isForAttack ? row.messageAttack : row.messageCharm, row.getting, ext.util.EnumData.MATCH_POPUP_MSG_MONEY_GET_VALUE[row.MATCH_POPUP_MSG],
            ext.util.EnumData.MATCH_POPUP_MSG_GYM_MIN_VALUE[row.MATCH_POPUP_MSG], face, x, y);
    }

    private void _draw(Graphics g, string message, string getting, int money, int gym, int face, int x, int y)
    {
        ui_.message_ = message;
        ui_.gettingMsg_ = getting;
        ui_.moneyText_ = _amount(money);
        ui_.gymText_ = _amount(gym);
        faceImages_[0] = face;
        FaceImageId = face;
        SetPos(x, y);
        Draw(g);
    }

    // The standing figure's head layer takes the spectator's head; only it and the body's upper row show.
    private readonly int[] faceImages_ = { -1, -1 };
    private static readonly bool[] FACE_LAYERS = { true, true };

    /// <summary>The head picture drawn last.</summary>
    public int FaceImageId { get; private set; } = -1;

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (hook != (int)MatchPopup.Hook.Face || data.g_ == null || global::Resource.chara == null)
        {
            return;
        }
        SebImage.Draw(global::Resource.chara, data.g_, (int)data.x_, (int)data.y_, global::R.Chara.STAND_HEAD, 0, faceImages_, 100,
            Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, 0, FACE_LAYERS);
    }

    private string _amount(int value)
    {
        if (!amounts_.TryGetValue(value, out string? text))
        {
            text = value.ToString("#,0", CultureInfo.InvariantCulture);
            amounts_[value] = text;
        }
        return text;
    }

    /// <summary>It never asks to close; the pop-ups step themselves.</summary>
    public override bool Update() => false;
}
