using System;
using System.Collections.Generic;
using form;
using MyFormEditor;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.ui;

namespace state;

/// <summary>
/// What a player sees of the running program, read-only: the screens on the stack, the texts the top
/// screen drew and where its named elements stand, the date and money the head-up display drew, where
/// the view of the town looks, the people and buses it shows, and the tune that plays. A scripted player
/// reads the program through this view alone, so the program's insides may change under it.
/// </summary>
public static class PlayerView
{
    /// <summary>What the screen on top asks of a player before it goes away.</summary>
    public enum TOP
    {
        /// <summary>Nothing that waits for an answer, or a screen still opening.</summary>
        None,

        /// <summary>A dialog, which takes only taps on its buttons.</summary>
        Dialog,

        /// <summary>An opened screen that closes on the right soft key.</summary>
        Screen,

        /// <summary>A message popup, which closes on its button, the select key.</summary>
        Message,
    }

    // A screen takes input once it has run this many updates of its opening.
    private const int OPENED = 10;

    // Per thread: each scripted player steps its program on its own thread.
    [ThreadStatic]
    private static Action? beforeLook_;

    /// <summary>
    /// Called before every look at what the last paint drew (texts, elements, rows, the head-up display's
    /// date and money): a player that steps frames without painting them paints the present one there.
    /// </summary>
    public static Action? BeforeLook
    {
        get => beforeLook_;
        set => beforeLook_ = value;
    }

    private static void _look() => beforeLook_?.Invoke();

    private static FormManager Forms => FormManager.GetInstance();

    private static FormBase? _top => Forms.GetTopForm();

    /// <summary>
    /// The screen a player sees on top: the top form, or for the title form the screen it shows, since the
    /// title draws its screen inside itself rather than on the stack.
    /// </summary>
    private static FormBase? _topScreen => _top is ui.boot.TitleForm title ? title.subFormTitle_ ?? (FormBase)title : _top;

    private static GameMainSub? _hud => ((AppData.GetInstance()?.frmGame_ as GameForm)?.Parts as GameFormParts)?.GameMain;

    /// <summary>The type names of the forms on the stack, bottom first.</summary>
    public static IReadOnlyList<string> ScreenNames
    {
        get
        {
            var names = new string[Forms.GetFormsNum()];
            for (int i = 0; i < names.Length; i++)
            {
                names[i] = Forms.GetForm(i)!.GetType().Name;
            }
            return names;
        }
    }

    /// <summary>
    /// Whether a screen stands over the town: the town and its display show below it, dimmed by design to
    /// stand back from the screen.
    /// </summary>
    public static bool TownUnderScreen => _top is not null and not GameForm && AppData.GetInstance()?.frmGame_ is GameForm town && Forms.GetFormIndex(town) >= 0;

    /// <summary>The type name of the screen on top; "(none)" before any.</summary>
    public static string TopName => _topScreen?.GetType().Name ?? "(none)";

    /// <summary>
    /// The rows the debug form shows over the play, each its name and its value text, and the row its
    /// cursor stands on; none while the debug form is not on top.
    /// </summary>
    public static (IReadOnlyList<(string Name, string? Value)> Rows, int Selected)? DebugRows
    {
        get
        {
            _look();
            if (_top is not ui.debug.DebugForm debug)
            {
                return null;
            }
            var rows = new List<(string, string?)>();
            foreach (VfDebugFormEngine.Record r in debug.DebugEngine.Records)
            {
                rows.Add((r.Name, r.Value));
            }
            return (rows, debug.DebugEngine.Select);
        }
    }

    /// <summary>The text the right soft key shows now ("次へ" once a screen has something to go on to); none without a form.</summary>
    public static string? RightSoftKey => _top?.GetRightSoftLabel();

    /// <summary>The text the left soft key shows now (empty when it does nothing); none without a form.</summary>
    public static string? LeftSoftKey => _top?.GetLeftSoftLabel();

    /// <summary>The screen on top has run its opening and takes input.</summary>
    public static bool TopOpened => _topScreen is not SubFormEx { loopCounterEx_: < OPENED };

    /// <summary>The screen on top has taken its closing press and is fading out.</summary>
    public static bool TopClosing => _topScreen is SubFormEx screen && screen.subFormState_.Get() == SubFormEx.STATE.FADE_OUT;

    /// <summary>What the screen on top waits for, once it has opened.</summary>
    public static TOP TopAsks => _top switch
    {
        SubFormDialogSub { loopCounterEx_: >= OPENED } => TOP.Dialog,
        SubFormEx { loopCounterEx_: >= OPENED } => TOP.Screen,
        SubForm and not SubFormEx => TOP.Message,
        _ => TOP.None,
    };

    /// <summary>The title form is on top.</summary>
    public static bool AtTitle => _top is ui.boot.TitleForm;

    /// <summary>The town is on top: no screen lies over the play.</summary>
    public static bool InTown => _top is GameForm;

    /// <summary>The town in play: on top, with its save and menu soft keys shown (the opening shows none).</summary>
    public static bool InPlay => _top is GameForm { SoftState: GameForm.SOFT_STATE.MAIN };

    /// <summary>
    /// The town on top in its day's step: not turning a week or a month, nor opening, nor about to come back
    /// into the step (the next frame would run its entry).
    /// </summary>
    public static bool InTownStep => _top is GameForm { InDayStep: true };

    /// <summary>Every text the top screen drew in its visible elements, rows of lists included.</summary>
    public static IReadOnlyList<string> Texts
    {
        get
        {
            _look();
            return _texts(_topScreen as SubFormLayout);
        }
    }

    /// <summary>
    /// What the bout on top shows beside its display's texts: the bout's step, each figure's technique
    /// caption and balloon while shown, and the judges' balloons; none without a bout on top.
    /// </summary>
    public static IReadOnlyList<string> BoutLabels
    {
        get
        {
            if ((_top as MatchForm)?.GetMatchSub() is not { } bout)
            {
                return [];
            }
            var labels = new List<string> { bout.MatchState.ToString() };
            if (bout.FightControl is { } fight)
            {
                foreach (game.MatchCharaForFighterControl c in fight.Charas)
                {
                    if (c.FightName is { IsVisible: true } caption)
                    {
                        labels.Add(c.CornerId + " " + caption.Text);
                    }
                    if (c.Balloon != null)
                    {
                        labels.Add(c.CornerId + " 「" + c.Balloon + "」");
                    }
                }
            }
            for (int i = 0; i < bout.isVisibleBaloonJudges_.Length; i++)
            {
                if (bout.isVisibleBaloonJudges_[i])
                {
                    labels.Add("judge " + bout.textBaloonJudges_[i]);
                }
            }
            return labels;
        }
    }

    /// <summary>What the notice on top reports (a gift's or a purchase's name and count), as it draws it; none without one.</summary>
    public static string? Notice
    {
        get
        {
            _look();
            return (_top as velmo.framework.ui.VfFormBase)?.Engine is velmo.framework.billing.VfNoticeFormEngine notice && notice.Item is string item
                ? notice.GetItemName(item, notice.Num)
                : null;
        }
    }

    /// <summary>
    /// The support form on top as it draws itself: its two rows' texts (none while a transfer runs, the
    /// busy view in their place) and the row chosen; none without it.
    /// </summary>
    public static (string? Send, string? Code, int Selected)? Support
    {
        get
        {
            _look();
            return (_top as VfFormBase)?.Engine is velmo.framework.service.VfSpFormEngine support
                ? (support.RowText(0), support.RowText(1), support.Select)
                : null;
        }
    }

    /// <summary>The text of the game's message popup on top; none without one.</summary>
    public static string? Popup => _top is SubForm popup and not SubFormEx ? popup.dialogText_ : null;

    /// <summary>The button labels of that popup, as its box draws them; none without one.</summary>
    public static System.Collections.Generic.IReadOnlyList<string>? PopupButtons => _top is SubForm popup and not SubFormEx ? popup.selectButtons_ : null;

    /// <summary>The title and text of the message box the program shows over its screens; none without one.</summary>
    public static (string Title, string Text)? MessageBox => Dialog.Current is { } box ? (box.GetTitle(), box.GetText()) : null;

    /// <summary>Where the pad shows its site key, the middle of it in the window's pixels; none while it shows none.</summary>
    public static (float X, float Y)? SiteKey
    {
        get
        {
            _look();
            VfGamePad? pad = VfGamePad.GetInstance();
            if (pad?.GetComponentId(VfGamePad.ID_WEB) is not { } key)
            {
                return null;
            }
            float s = pad.GetScaleRatio() / 100f;
            return (pad.GetX() + (key.x + key.width / 2f) * s, pad.GetY() + (key.y + key.height / 2f) * s);
        }
    }

    /// <summary>The texts the town's own panel draws over the street while an outdoor facility is being placed; none outside that mode.</summary>
    public static IReadOnlyList<string> HeldTexts => _texts((_top as GameForm)?.SidewalkToolSettingExplain);

    /// <summary>
    /// Where the top screen (over the town, its head-up display) places the element its layout names so,
    /// in game pixels, and whether it shows; none when the top screen has no layout.
    /// </summary>
    public static (int X, int Y, int Width, int Height, bool Shown)? Element(string name)
    {
        _look();
        // Over the town the screen a player taps is its head-up display.
        if ((_topScreen is GameForm ? _hud : _topScreen) is not SubFormLayout screen)
        {
            return null;
        }
        LayoutNode node = screen.NodeOf(name);
        // Shown: the last draw drew it, which an element its track hides it was not; an element with a
        // track shows as its track says, whatever its own flag was set to before the track took it.
        return (node.drawX, node.drawY, node.drawWidth, node.drawHeight, node.drawn && (node.isVisible || node.listKeyFrames is { Count: > 0 }));
    }

    /// <summary>
    /// The rectangle the top screen's key focus shows in game pixels (a button, or the focused row of a
    /// list), and the key it presses; none while the screen shows no cursor.
    /// </summary>
    public static (int X, int Y, int Width, int Height, MyFormEditor.Key.ID Key)? Focus
    {
        get
        {
            _look();
            if (_topScreen is not SubFormEx { KeyFocus_: { IsVisible: true, IsEnterOnly: false, RectFocus: { } r } })
            {
                return null;
            }
            return (r.X, r.Y, r.Width, r.Height, r.KeyId);
        }
    }

    /// <summary>The top screen's focus shows its pointing finger now, as it does for a while after the focus comes or moves.</summary>
    public static bool FocusHand
    {
        get
        {
            _look();
            return _topScreen is SubFormEx { KeyFocus_: { IsFingerShown: true } };
        }
    }

    /// <summary>
    /// Where a select key would act now, in game pixels: the top screen's focus, shown, on what it presses,
    /// or over the town in play the hand the keys brought up; none where select would act on nothing.
    /// </summary>
    public static (int X, int Y, int Width, int Height)? KeyTarget
    {
        get
        {
            _look();
            if (_topScreen is GameForm town)
            {
                return InPlay && town.TryGetKeyTarget(out int x, out int y, out int w, out int h) ? (x, y, w, h) : null;
            }
            if (_topScreen is not SubFormEx { KeyFocus_: { IsEnable: true, IsVisible: true, IsEnterOnly: false, RectFocus: { PressesSomething: true } r } })
            {
                return null;
            }
            return (r.X, r.Y, r.Width, r.Height);
        }
    }

    /// <summary>
    /// The top display's band as the town shows it under no screen: the boxes of the head-up display's
    /// plates (the bar, the star's and the smile points') in game pixels; none while a screen is on top.
    /// </summary>
    public static IReadOnlyList<(int X, int Y, int Width, int Height)> TopDisplay
    {
        get
        {
            _look();
            var boxes = new List<(int, int, int, int)>();
            if (_top is not GameForm || _hud is not { } hud)
            {
                return boxes;
            }
            foreach (LayoutNode node in hud.Nodes)
            {
                if (node.Kind == LayoutNode.KIND.Image && node.drawn && node.isVisible && node.drawY < TOP_BAND)
                {
                    boxes.Add((node.drawX, node.drawY, node.drawWidth, node.drawHeight));
                }
            }
            return boxes;
        }
    }

    // The head-up display's plates at the top stand in this many game pixels of the view's top.
    private const int TOP_BAND = 48;

    /// <summary>
    /// The text of the element of the top screen (over the town, of its head-up display) that drew one at
    /// game pixel (x, y): the smallest text, balloon or window title holding it; none where no element did.
    /// </summary>
    public static string? TextAt(int x, int y)
    {
        _look();
        if ((_topScreen is GameForm ? _hud : _topScreen) is not SubFormLayout screen)
        {
            return null;
        }
        string? best = null;
        int least = int.MaxValue;
        foreach (LayoutNode node in screen.Nodes)
        {
            if (!node.drawn || !node.isVisible || node.Kind is not (LayoutNode.KIND.Text or LayoutNode.KIND.Balloon or LayoutNode.KIND.Window))
            {
                continue;
            }
            bool inTitle = node.Kind == LayoutNode.KIND.Window && y >= node.titleTop - 2 && y <= node.titleBottom + 2;
            bool inBox = node.Kind != LayoutNode.KIND.Window && x >= node.drawX - 2 && x <= node.drawX + node.drawWidth + 2
                && y >= node.drawY - 2 && y <= node.drawY + node.drawHeight + 2;
            int area = node.drawWidth * Math.Max(1, node.drawHeight);
            if ((inBox || (inTitle && x >= node.drawX && x <= node.drawX + node.drawWidth)) && area < least && _textOf(screen, node) is { Length: > 0 } text)
            {
                (best, least) = (text, area);
            }
        }
        return best;
    }

    /// <summary>
    /// Whether the element the top screen's layout names so draws faded (a button the screen greys out
    /// while it would refuse a press); none when the top screen has no layout.
    /// </summary>
    public static bool? Dimmed(string name)
    {
        if ((_topScreen is GameForm ? _hud : _topScreen) is not SubFormLayout screen)
        {
            return null;
        }
        return screen.NodeOf(name).alpha < 255;
    }

    /// <summary>The text the element the top screen's layout names so drew last; none when it draws no text.</summary>
    public static string? TextOf(string name)
    {
        _look();
        if ((_topScreen is GameForm ? _hud : _topScreen) is not SubFormLayout screen)
        {
            return null;
        }
        LayoutNode node = screen.NodeOf(name);
        // Digits that spell out an amount already written out (commas and all) read as that amount; digits
        // of a whole number read as that number, as they are drawn.
        if (node.Kind == LayoutNode.KIND.Number)
        {
            return node.valueVariable < 0 ? null
                : node.valueType == LayoutVariable.TYPE.Text ? screen.VarText(node.valueVariable)
                : node.valueType == LayoutVariable.TYPE.Int ? screen.VarInt(node.valueVariable).ToString(System.Globalization.CultureInfo.InvariantCulture)
                : null;
        }
        var texts = new List<string>();
        _add(texts, _textOf(screen, node));
        return texts.Count > 0 ? texts[0] : null;
    }

    /// <summary>
    /// Whether the text of the element the top screen's layout names so has appeared to its end, for a
    /// text that types itself out; none when the element shows no laid-out text.
    /// </summary>
    public static bool? Revealed(string name)
    {
        _look();
        return _topScreen is SubFormLayout screen && screen.NodeOf(name).textLayout is { } layout ? layout.IsEnd() : null;
    }

    /// <summary>
    /// The texts each row of the list the top screen's layout names so drew, row by row (a mark a row
    /// does not show is missing from it); none when the top screen has no layout or the list no rows yet.
    /// </summary>
    public static IReadOnlyList<IReadOnlyList<string>>? Rows(string name)
    {
        _look();
        if (_topScreen is not SubFormLayout screen || screen.NodeOf(name) is not { scrollList: { } list, rowTemplate: { } template })
        {
            return null;
        }
        var rows = new List<IReadOnlyList<string>>();
        for (int r = 0; r < list.AllNum; r++)
        {
            var texts = new List<string>();
            foreach (int t in template)
            {
                LayoutNode c = screen.Node(t);
                if (c.isVisible)
                {
                    _add(texts, c.rowTextLayouts is { } layouts && r < layouts.Length ? layouts[r]?.GetText()
                        : c.rowFills is { } fills && r < fills.Length ? fills[r]?.text : null);
                }
            }
            rows.Add(texts);
        }
        return rows;
    }

    /// <summary>
    /// Where row <paramref name="row"/> of the list the top screen's layout names so stands now, in game
    /// pixels, as the list lays its rows out (columns of cells, scrolled), and whether it lies wholly in
    /// the list's area, where a touch reaches it; none when the top screen has no such list or row.
    /// </summary>
    public static (int X, int Y, int Width, int Height, bool InView)? RowBox(string name, int row)
    {
        _look();
        if (_topScreen is not SubFormLayout screen || screen.NodeOf(name) is not { scrollList: { } list, Element: { } e } node || (uint)row >= (uint)list.AllNum)
        {
            return null;
        }
        int columns = Math.Max(1, list.XNum);
        int w = list.elementWidth, h = list.elementHeight;
        int stepX = w + e.Int("line", 2, 0), stepY = e.Int("line", 0, h) + e.Int("line", 1, 0);
        int scroll = list.GetScroll();
        int x = node.drawX + row % columns * stepX + (list.IsHorizontal ? scroll : 0);
        int y = node.drawY + row / columns * stepY + (list.IsHorizontal ? 0 : scroll);
        bool inView = x >= node.drawX && y >= node.drawY && x + w <= node.drawX + node.drawWidth && y + h <= node.drawY + node.drawHeight;
        return (x, y, w, h, inView);
    }

    /// <summary>The date as the head-up display drew it; none outside the game form.</summary>
    public static string? Date
    {
        get
        {
            _look();
            if (_hud is not { } hud)
            {
                return null;
            }
            // The date is the one drawn text that names a year, a month and a week.
            foreach (string t in _texts(hud))
            {
                if (t.Contains('年') && t.Contains('月') && t.EndsWith('週'))
                {
                    return t;
                }
            }
            return null;
        }
    }

    /// <summary>
    /// The plan line of the boxer card of <paramref name="floor"/> as the head-up display drew it last
    /// ("試合まで3週間", "予定なし" …); none outside the game form, for a floor without a card, or while
    /// the card hides the line (an empty floor, a hurt boxer's health gauge in its place).
    /// </summary>
    public static string? CardPlan(ext.util.EnumData.FLOOR_ID floor)
    {
        _look();
        if (_hud?.GetBoxerCard(floor) is not { } card)
        {
            return null;
        }
        LayoutNode node = card.NodeOf("match_plan");
        return node.drawn && (node.isVisible || node.listKeyFrames is { Count: > 0 }) ? card.ui_.matchPlan_ : null;
    }

    /// <summary>The money as the head-up display drew it last; none outside the game form.</summary>
    public static string? Money
    {
        get
        {
            _look();
            return _hud?.MoneyText;
        }
    }

    /// <summary>The smile points as the head-up display drew them last, under a screen too; none outside the game form.</summary>
    public static string? SmilePoints
    {
        get
        {
            _look();
            return _hud?.SmilePointText;
        }
    }

    /// <summary>Where the view of the town looks: its scroll offsets and zoom.</summary>
    public static (int X, int Y, float Scale) View
    {
        get
        {
            game.Camera camera = game.Camera.GetInstance(game.Camera.FORM_ID.GAME);
            return (camera.CamX, camera.CamY, camera.Scale);
        }
    }

    /// <summary>The tune that plays (the looping tune the sound player keeps), by its sound id; −1 when none does.</summary>
    public static int Music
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

    /// <summary>
    /// The present boxes over the rooms in the town's view: an opened one shows its present (the item's
    /// name, as its icon tells it), a closed one how many pixels of its gauge are filled.
    /// </summary>
    public static IReadOnlyList<(string? Present, int Filled)> PresentBoxesInView
    {
        get
        {
            _look();
            var boxes = new List<(string?, int)>();
            if (_top is not GameForm || VfGameView.GetInstance() is not { } view || game.ManagerBuilding.Existing is not { } town)
            {
                return boxes;
            }
            float zoom = game.Camera.GetInstance(game.Camera.FORM_ID.GAME).Scale / 100f;
            for (data.BuildingData.ID id = 0; id < data.BuildingData.ID.MAX; id++)
            {
                if (town.GetBuilding(id) is not { IsBuilded: true } building)
                {
                    continue;
                }
                foreach (Dictionary<ext.util.EnumData.ROOM, game.Room> floor in building.RoomData.Values)
                {
                    foreach (game.Room room in floor.Values)
                    {
                        game.ItemFrameSub box = room.ItemFrame;
                        int x = (int)(box.X * zoom), y = (int)(box.Y * zoom);
                        if (box.State == game.ItemFrameSub.STATE.NONE || box.ItemId == data.ItemData.ID.MAX || x < 0 || y < 0 || x >= view.GetGameWidth() || y >= view.GetGameHeight())
                        {
                            continue;
                        }
                        bool open = box.State != game.ItemFrameSub.STATE.CLOSE;
                        boxes.Add((open ? data.ItemData.Get(box.ItemId).name : null, open ? 0 : box.FilledPixels));
                    }
                }
            }
            return boxes;
        }
    }

    /// <summary>
    /// The outdoor facilities standing on the street that the view shows, with where each one's touch area
    /// lies in game pixels of the view; none outside the town.
    /// </summary>
    public static IReadOnlyList<(string Name, int X, int Y, int Width, int Height)> SidewalkToolsInView
    {
        get
        {
            var tools = new List<(string, int, int, int, int)>();
            if (_top is not GameForm || VfGameView.GetInstance() is not { } view || game.ManagerSidewalkTool.Existing is not { } spots)
            {
                return tools;
            }
            game.Camera camera = game.Camera.GetInstance(game.Camera.FORM_ID.GAME);
            float zoom = camera.Scale / 100f;
            for (int i = 0; i < spots.Count; i++)
            {
                game.SidewalkTool spot = spots[i];
                if (spot.IsEmpty())
                {
                    continue;
                }
                int x = (int)((spot.PosX + camera.CamX) * zoom), y = (int)((spot.PosY - game.SidewalkTool.HEIGHT + camera.CamY) * zoom);
                int w = (int)(game.SidewalkTool.WIDTH * zoom), h = (int)(game.SidewalkTool.HEIGHT * zoom);
                if (x >= 0 && y >= 0 && x + w <= view.GetGameWidth() && y + h <= view.GetGameHeight())
                {
                    tools.Add((data.SidewalkToolData.Get(spot.SideWalkToolId).name, x, y, w, h));
                }
            }
            return tools;
        }
    }

    /// <summary>
    /// Where the town view places the extension button (拡張) of its right or left edge, in game pixels of
    /// the view, and whether all of it lies in the view; none outside the town and while that edge shows no
    /// button (an extension runs, the side is full or not open to the player yet).
    /// </summary>
    public static (int X, int Y, int Width, int Height, bool InView)? EdgeButton(bool right)
    {
        if (_top is not GameForm { IsEnableControll: true } town || VfGameView.GetInstance() is not { } view)
        {
            return null;
        }
        game.Boundary edge = town.ManagerBoundary[right ? ext.util.EnumData.TOWN_SIDE.RIGHT : ext.util.EnumData.TOWN_SIDE.LEFT];
        if (!edge.IsButtonShown)
        {
            return null;
        }
        // A town point shows at (point + the camera's offset) × its zoom, as the view's touches are read back.
        game.Camera camera = game.Camera.GetInstance(game.Camera.FORM_ID.GAME);
        float zoom = camera.Scale / 100f;
        int x = (int)((edge.Button.RestLeft + camera.CamX) * zoom), y = (int)((edge.Button.RestTop + camera.CamY) * zoom);
        int size = (int)(CommandButtonExpansionSub.SIZE * zoom);
        return (x, y, size, size, edge.IsButtonInView(camera));
    }

    /// <summary>
    /// The building whose lot stands in the middle of the town view: its name, whether its construction is
    /// under way behind the fence, and how many floors it shows (0 for an empty lot and a site); none
    /// outside the town, between lots and over a lot beyond the town's fence.
    /// </summary>
    public static (string Name, bool Site, int Floors)? BuildingInView =>
        InTown && game.ManagerBuilding.Existing is { } town && town.GetHitTownBuilding() is { } b
            ? (b.Name, b.IsBuild && !b.IsBuilded, b.IsBuilded ? (int)b.FloorNum : 0)
            : null;

    /// <summary>Whether the town shows the hand that points at a building's floors and rooms, as the keys move it.</summary>
    public static bool Pointing => InTown && game.GameButtonControl.GetInstance().IsVisibleHand;

    /// <summary>Whether the building the hand points into shows its button for another floor above its top.</summary>
    public static bool FloorButtonShown => InTown && game.ManagerBuilding.Existing is { } town && town.IsExistExtensionButton();

    /// <summary>The label of the building's button for another floor and whether it shows greyed, while it shows; none otherwise.</summary>
    public static (string? Label, bool Greyed)? FloorButton =>
        FloorButtonShown && game.ManagerBuilding.Existing is { } town ? (town.CommandButtonExpansion.Label, town.CommandButtonExpansion.IsWaiting) : null;

    /// <summary>The picture of the building pack the main gym's ground floor shows; −1 outside the town.</summary>
    public static int GymPicture =>
        (AppData.GetInstance()?.frmGame_ as GameForm)?.BuildingManager?.GetBuilding(global::data.BuildingData.ID.GYM)?.GetBuildingFloor(0)?.ImageIdBuilding ?? -1;

    /// <summary>
    /// The people the town shows: each visible figure by its kind (the type's name: <c>CharaFitness</c>,
    /// <c>CharaBoxer</c>, <c>CharaResident</c> …), the building it is in ("street" outside) and whether it
    /// is on a training tool.
    /// </summary>
    public static IReadOnlyList<(string Kind, string Place, bool Training)> Figures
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
    public static int Buses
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

    private static List<string> _texts(SubFormLayout? screen)
    {
        var texts = new List<string>();
        if (screen == null)
        {
            return texts;
        }
        foreach (LayoutNode node in screen.Nodes)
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
                _add(texts, _textOf(screen, node));
            }
        }
        return texts;
    }

    // What one element (not a list's row) drew last, as a player reads it.
    private static string? _textOf(SubFormLayout screen, LayoutNode node) => node.Kind switch
    {
        // A balloon says its line only while it is drawn: its text stays behind when it is put away.
        LayoutNode.KIND.Balloon => node.drawn ? node.balloon?.Text : null,
        // A window's title, as its bar draws it.
        LayoutNode.KIND.Window => node.valueVariable >= 0 ? screen.VarText(node.valueVariable) : node.text,
        // An outlined text is laid out in the outline's marks, which a player does not read.
        _ => _unoutlined(node.textLayout?.GetText()) ?? (node.Kind == LayoutNode.KIND.Text ? node.fill.text : null),
    };

    private static string? _unoutlined(string? text) =>
        text == null || !text.Contains("<bo=", System.StringComparison.Ordinal) ? text
            : System.Text.RegularExpressions.Regex.Replace(text, "</?bo(=[^<>]*)?>", "");

    private static void _add(List<string> texts, string? text)
    {
        if (!string.IsNullOrWhiteSpace(text) && text != "<0>")
        {
            texts.Add(text);
        }
    }
}
