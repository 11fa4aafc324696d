using data;
using game;
using state;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;

namespace form;

// The column of boxer cards at the right: one card per boxer floor of the gym, the highest floor's at the
// top, and the swap button under the second floor's card. The cards are modules of the display's layout,
// made the first time they are drawn; the display fills them every frame from the company's floors.
public partial class GameMainSub
{
    /// <summary>Cards there can be: floors F2 to F5.</summary>
    public const int MAX_FLOOR_NUM = 4;

    /// <summary>Pixels from one card's top to the next one's.</summary>
    public const int BOXER_CARD_STEP = 35;

    /// <summary>The swap button stands this far under the top of the second floor's card.</summary>
    public const int GYM_DETAIL_BUTTON_GAP = 34;

    // Per boxer floor F2 … F5 (index floor − 1): its card once made.
    private readonly GameMainBoxerSub?[] boxerCards_ = new GameMainBoxerSub?[MAX_FLOOR_NUM];

    /// <summary>The card of a boxer floor (F2 … F5); none before its first draw.</summary>
    public GameMainBoxerSub? GetBoxerCard(FLOOR_ID floor) => _cardIndex(floor) is int i and >= 0 ? boxerCards_[i] : null;

    /// <summary>Whether the card of a boxer floor shows.</summary>
    public bool IsVisibleBoxer(FLOOR_ID floor) => floor switch
    {
        FLOOR_ID.F2 => ui_.card_f2.isVisible,
        FLOOR_ID.F3 => ui_.card_f3.isVisible,
        FLOOR_ID.F4 => ui_.card_f4.isVisible,
        FLOOR_ID.F5 => ui_.card_f5.isVisible,
        _ => false,
    };

    /// <summary>The y of a boxer floor's card in the card column.</summary>
    public int BoxerY(FLOOR_ID floor) => floor switch
    {
        FLOOR_ID.F2 => ui_.card_f2.dy,
        FLOOR_ID.F3 => ui_.card_f3.dy,
        FLOOR_ID.F4 => ui_.card_f4.dy,
        FLOOR_ID.F5 => ui_.card_f5.dy,
        _ => 0,
    };

    public bool IsVisibleGymDitailButton => ui_.swap_button.isVisible;

    /// <summary>The y of the swap button in the card column.</summary>
    public int GymDetailButtonY => ui_.swap_button.dy;

    /// <summary>
    /// What the display covered of the town as it last drew, in screen pixels: the rows of its top bar
    /// (its counters to their bottom), and the column of boxer cards with their floor badges and the swap
    /// button at the right, from its left edge down to its bottom (0 while no card shows). Read by the town's update, as the gain
    /// icons read the counters' places, so that what the town places there keeps clear of it.
    /// </summary>
    public void GetTownCover(out int barBottom, out int columnLeft, out int columnBottom)
    {
        barBottom = CoveredTopRows();
        int ignored = int.MaxValue;
        foreach (MyFormEditor.LayoutNode node in _barPlates)
        {
            _cover(node, ref ignored, ref barBottom);
        }
        columnLeft = int.MaxValue;
        columnBottom = 0;
        foreach (MyFormEditor.LayoutNode node in _columnPlates)
        {
            _cover(node, ref columnLeft, ref columnBottom);
        }
        // Each card's floor badge stands out left of the card, in the column's margin.
        if (columnBottom > 0 && ui_.card_column.drawn)
        {
            columnLeft = System.Math.Min(columnLeft, ui_.card_column.drawX);
        }
    }

    /// <summary>
    /// The display's plates over the town where its last place pass stood them, in screen pixels: the opaque band of its top bar
    /// across the whole width, the counters' plates under it, each boxer card and the swap button, and the cards'
    /// weight tags; as many as
    /// <paramref name="plates"/> holds, and how many.
    /// </summary>
    public int GetTownPlates(System.Span<(int X, int Y, int Width, int Height)> plates)
    {
        int n = 0;
        if (CoveredTopRows() is int rows and > 0 && n < plates.Length)
        {
            plates[n++] = (0, 0, GetGameWidth(), rows);
        }
        foreach (MyFormEditor.LayoutNode node in _barPlates)
        {
            _plate(node, plates, ref n);
        }
        // The counters' texts are laid out with no box of their own: their plates' pictures stand for them.
        foreach (MyFormEditor.LayoutNode node in _counterPlates)
        {
            _plate(node, plates, ref n);
        }
        foreach (MyFormEditor.LayoutNode node in _columnPlates)
        {
            _plate(node, plates, ref n);
        }
        // A card's weight tag hangs out left of its card, over the town (the roof's 増築 button stood under one).
        for (int i = 0; i < MAX_FLOOR_NUM; i++)
        {
            if (boxerCards_[i] is GameMainBoxerSub card && _columnPlates[i] is { drawn: true, isVisible: true })
            {
                _plate(card.ui_.weight_over, plates, ref n);
            }
        }
        return n;
    }

    // The top bar's counters, which hang below its band, and the column's cards and swap button.
    private MyFormEditor.LayoutNode[] _barPlates => barPlates_ ??= [ui_.smile_points, ui_.money, ui_.gym_exp, ui_.star_level];
    private MyFormEditor.LayoutNode[] _columnPlates => columnPlates_ ??= [ui_.card_f2, ui_.card_f3, ui_.card_f4, ui_.card_f5, ui_.swap_button];
    private MyFormEditor.LayoutNode[] _counterPlates => counterPlates_ ??= [ui_.star_plate, ui_.star_plate_end, ui_.smile_plate];
    private MyFormEditor.LayoutNode[]? barPlates_, counterPlates_, columnPlates_;

    private static void _plate(MyFormEditor.LayoutNode node, System.Span<(int X, int Y, int Width, int Height)> plates, ref int n)
    {
        if (node.drawn && node.isVisible && node.drawWidth > 0 && node.drawHeight > 0 && n < plates.Length)
        {
            plates[n++] = (node.drawX, node.drawY, node.drawWidth, node.drawHeight);
        }
    }

    private static void _cover(MyFormEditor.LayoutNode node, ref int left, ref int bottom)
    {
        if (node.drawn && node.isVisible && node.drawHeight > 0)
        {
            left = System.Math.Min(left, node.drawX);
            bottom = System.Math.Max(bottom, node.drawY + node.drawHeight);
        }
    }

    /// <summary>
    /// The card whose pointing hand shows (the lowest floor's where several do) by its key, with the hand's
    /// box as the update placed it; false while no shown card shows its hand.
    /// </summary>
    public bool TryGetPointedCard(out surface.CUSTOM_KEY_ID key, out int x, out int y, out int width, out int height)
    {
        for (var floor = FLOOR_ID.F2; floor <= FLOOR_ID.F5; floor++)
        {
            if (IsVisibleBoxer(floor) && GetBoxerCard(floor) is { IsHandShown: true } card && card.ui_.pointing_hand is { drawn: true } hand)
            {
                key = surface.CUSTOM_KEY_ID.GYM_BOXER_0 + (floor - FLOOR_ID.F2);
                (x, y, width, height) = (hand.drawX, hand.drawY, hand.drawWidth, hand.drawHeight);
                return true;
            }
        }
        (key, x, y, width, height) = (default, 0, 0, 0, 0);
        return false;
    }

    private static int _cardIndex(FLOOR_ID floor) => floor >= FLOOR_ID.F2 && floor <= FLOOR_ID.F5 ? (int)floor - 1 : -1;

    protected override SubFormEx? MakeModule(MyFormEditor.LayoutNode module) =>
        module == ui_.card_f2 ? _makeCard(FLOOR_ID.F2)
        : module == ui_.card_f3 ? _makeCard(FLOOR_ID.F3)
        : module == ui_.card_f4 ? _makeCard(FLOOR_ID.F4)
        : module == ui_.card_f5 ? _makeCard(FLOOR_ID.F5)
        : base.MakeModule(module);

    private GameMainBoxerSub _makeCard(FLOOR_ID floor)
    {
        var card = new GameMainBoxerSub();
        card.SetFloorNum((int)floor);
        // A card made while a talk holds the display (the gym's new floor, as the secretary speaks of it)
        // is painted before the display's next update fills it: it starts as the empty floor it is, not as
        // a boxer's plate with the layout's placeholder texts.
        card.GotoTimeLineFrame(GameMainBoxer.TimeLineEventId.EMPTY);
        boxerCards_[_cardIndex(floor)] = card;
        return card;
    }

    // The cards' own step: their gauges, marks and hand; runs before the display's layout takes the touches.
    private void _updateBoxerCards()
    {
        foreach (GameMainBoxerSub? card in boxerCards_)
        {
            card?.Update();
        }
    }

    /// <summary>
    /// Shows a card for every boxer floor, the highest at the top of the column, fills each with its
    /// floor's boxer or marks it empty, places the swap button under the second floor's card, and marks the
    /// card of the boxer the camera follows.
    /// </summary>
    private void _updateBoxerFloors()
    {
        int floors = BoxerCardFacts.InForce.GymFloorNum();
        if (floors >= 2 && floors != (int)FLOOR_ID.MAX_ID)
        {
            OwnCompany company = PlayShown.Company;
            ManagerChara? charas = ManagerChara.Instance;
            int y = floors * BOXER_CARD_STEP - 2 * BOXER_CARD_STEP;
            for (var floor = FLOOR_ID.F2; (int)floor < floors && floor <= FLOOR_ID.F5; floor++, y -= BOXER_CARD_STEP)
            {
                _placeCard(floor, y);
                if (GetBoxerCard(floor) is not GameMainBoxerSub card)
                {
                    continue;
                }
                card.SetFloorNum((int)floor);
                CharaBoxer? boxer = company.GymMemberCharaIds.TryGetValue(floor, out CharaData.ID member) && member != CharaData.ID.MAX
                    ? charas?.GetChara(member)
                    : null;
                if (boxer == null)
                {
                    // A floor whose member the roster does not hold shows as empty rather than a stale boxer.
                    card.GotoTimeLineFrame(GameMainBoxer.TimeLineEventId.EMPTY);
                    card.SetMember(null);
                    continue;
                }
                card.SetMember(boxer);
                card.GotoTimeLineFrame(GameMainBoxer.TimeLineEventId.EXIST);
                card.UpdateMatchPlan();
            }
        }
        if (GetBoxerCard(FLOOR_ID.F2) != null)
        {
            ui_.swap_button.dy = ui_.card_f2.dy + GYM_DETAIL_BUTTON_GAP;
        }
        ui_.swap_button.isVisible = floors > 2 && floors != (int)FLOOR_ID.MAX_ID;
        UpdateLockOn();
    }

    private void _placeCard(FLOOR_ID floor, int y)
    {
        switch (floor)
        {
            case FLOOR_ID.F2:
                (ui_.card_f2.isVisible, ui_.card_f2.dy) = (true, y);
                break;
            case FLOOR_ID.F3:
                (ui_.card_f3.isVisible, ui_.card_f3.dy) = (true, y);
                break;
            case FLOOR_ID.F4:
                (ui_.card_f4.isVisible, ui_.card_f4.dy) = (true, y);
                break;
            case FLOOR_ID.F5:
                (ui_.card_f5.isVisible, ui_.card_f5.dy) = (true, y);
                break;
        }
    }

    /// <summary>The card of the boxer the town camera follows turns yellow; every other card is blue.</summary>
    public void UpdateLockOn()
    {
        CharaData.ID lockOn = ManagerChara.Instance?.CharaIdLockOn ?? CharaData.ID.MAX;
        var members = PlayShown.Company.GymMemberCharaIds;
        for (var floor = FLOOR_ID.F2; floor <= FLOOR_ID.F5; floor++)
        {
            GetBoxerCard(floor)?.SetSelect(lockOn != CharaData.ID.MAX && members.TryGetValue(floor, out CharaData.ID member) && member == lockOn);
        }
    }
}
