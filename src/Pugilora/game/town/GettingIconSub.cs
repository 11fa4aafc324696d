using ext.util;
using MyFormEditor;
using state;
using MAIN_ICON_KIND = ext.util.EnumData.MAIN_ICON_KIND;

namespace form;

/// <summary>
/// A gain icon: a picture with an amount that flies for 30 frames between a place in the town and its
/// counter on the head-up display. The amount is the play's from the moment it is earned: a gain or a
/// loss is credited as its icon is made, and the flight only shows it (a gain flies to its counter, a
/// loss from the counter into the town).
/// </summary>
/// <remarks>
/// The flight's counter moves on once per update of whoever shows the play (or of the play's town step
/// when nothing does) whether or not a frame is drawn; a draw reads the counter and the counter's place
/// on the head-up display and changes nothing. Before the display has drawn its counters no icon is
/// drawn, but each still arrives on its 30th step.
/// </remarks>
public partial class GettingIconSub
{
    public const int FLIGHT_FRAMES = 30;

    // The picture's box in the icon's layout; the amount starts right of the scaled picture.
    protected const int SPRITE_WIDTH = 20;

    // A gain's start is a screen point, a loss's (and a zero's) a town point: the manager decides.
    private int startX_;
    private int startY_;
    private int counter_;
    private MAIN_ICON_KIND iconKind_;
    private int value_;

    // The ledger's kind and subject of a gain of money; not saved, as a gain in flight is never written.
    private PlayLedger.KIND ledgerKind_ = PlayLedger.KIND.TOWN_SALES;
    private int ledgerSubject_ = PlayLedger.NO_SUBJECT;

    /// <summary>The picture (a sequence of the game pack), its scale in percent and the amount's offset from it.</summary>
    protected int figureSebId_ = (int)Res.RESGAME_SEB.MONEY_ICON;
    protected int figureScale_ = 100;
    protected int amountDx_;
    protected int amountDy_ = 4;

    public MAIN_ICON_KIND IconKind => iconKind_;

    public int Value => value_;

    public int StartX => startX_;

    public int StartY => startY_;

    /// <summary>Frames flown, 0 to 30.</summary>
    public int Counter => counter_;

    /// <summary>
    /// The amount is credited to its account here, once; a gain of money rings the register and is
    /// written in the ledger as <paramref name="ledgerKind"/> for <paramref name="ledgerSubject"/>.
    /// </summary>
    public void Init(MAIN_ICON_KIND iconKind, int startX, int startY, int plusValue,
        PlayLedger.KIND ledgerKind = PlayLedger.KIND.TOWN_SALES, int ledgerSubject = PlayLedger.NO_SUBJECT)
    {
        ledgerKind_ = ledgerKind;
        ledgerSubject_ = ledgerSubject;
        // An icon that arrived flies again from the start of its flight.
        counter_ = 0;
        path_ = -1;
        iconKind_ = iconKind;
        value_ = plusValue;
        startX_ = startX;
        startY_ = startY;
        if (plusValue > 0 && iconKind == MAIN_ICON_KIND.MONEY)
        {
            Sound.PlaySe((int)Res.RES_SND.SE_REGISTER);
        }
        Credit();
    }

    /// <summary>
    /// Adds the amount to its account: money (64 bits), smile points, or the main gym's rank experience.
    /// The one place an icon's amount reaches the company.
    /// </summary>
    public void Credit()
    {
        switch (iconKind_)
        {
            case MAIN_ICON_KIND.COMPANY_RANK:
                game.ManagerBuilding.Existing?.AddGymExp(value_);
                break;
            case MAIN_ICON_KIND.SMILE:
                PlayLedger.GetInstance().ChangeSmile(PlayLedger.KIND.TOWN_SMILE, value_);
                break;
            case MAIN_ICON_KIND.MONEY:
                // The town takes money in as fees and sales; the one loss it flies is a trainer's salary.
                if (value_ >= 0)
                {
                    PlayLedger.GetInstance().Earn(ledgerKind_, value_, ledgerSubject_);
                }
                else
                {
                    PlayLedger.GetInstance().Spend(PlayLedger.KIND.TRAINER_SALARY, -(long)value_);
                }
                break;
        }
    }

    /// <summary>
    /// One step of the flight; true when the icon has arrived, on its 30th step. The flight's path is
    /// chosen on the first step that finds the counter drawn, and kept to the end.
    /// </summary>
    public bool Step()
    {
        if (path_ < 0)
        {
            game.Camera camera = game.Camera.GetInstance(game.Camera.FORM_ID.GAME);
            _choosePath(camera.CamX, camera.CamY);
        }
        counter_++;
        return counter_ >= FLIGHT_FRAMES;
    }

    /// <summary>
    /// The point of the flight at its counter, eased from the start to the counter of its kind on the
    /// head-up display (a loss the other way); false while the display has not drawn that counter.
    /// </summary>
    public bool TryGetPoint(out int x, out int y) => _tryGetPointAt(counter_, System.Math.Max(path_, 0), out x, out y);

    // The paths a flight can take, by the frames of its 30 in which its x and its y move, as a gain flies
    // them (a loss flies its path backwards): straight, then rising late, so that it comes up to its
    // counter from below, then rising first. A straight flight from the town's left to the money crossed
    // the rank's figures on its way.
    private static readonly (int XFrom, int XTo, int YFrom, int YTo)[] PATHS =
    [
        (0, FLIGHT_FRAMES, 0, FLIGHT_FRAMES),
        (0, 20, 10, FLIGHT_FRAMES),
        (0, 15, 15, FLIGHT_FRAMES),
        (10, FLIGHT_FRAMES, 0, 20),
    ];

    // Which of them this flight takes; -1 until chosen (a flight loaded from a save chooses again).
    private int path_ = -1;

    // The flight's point at a counter on a path, as TryGetPoint gives it for the icon's own.
    private bool _tryGetPointAt(int counter, int path, out int x, out int y)
    {
        game.ITownHost? host = game.ITownHost.Current;
        if (host == null || !host.TryGetIconTarget(iconKind_, out int targetX, out int targetY))
        {
            x = 0;
            y = 0;
            return false;
        }
        (int xFrom, int xTo, int yFrom, int yTo) = PATHS[path];
        if (value_ < 0)
        {
            x = _eased(FLIGHT_FRAMES - xTo, FLIGHT_FRAMES - xFrom, counter, targetX, startX_);
            y = _eased(FLIGHT_FRAMES - yTo, FLIGHT_FRAMES - yFrom, counter, targetY, startY_);
        }
        else
        {
            x = _eased(xFrom, xTo, counter, startX_, targetX);
            y = _eased(yFrom, yTo, counter, startY_, targetY);
        }
        return true;
    }

    // From one value to another between two frames of the flight, still before and after them.
    private static int _eased(int from, int to, int counter, int start, int end) =>
        counter <= from ? start : MyMath.GetPosByCos(to - from, counter - from, start, end);

    /// <summary>Start x, start y, counter, kind and amount, as ints; a load lets the flight go on from the counter.</summary>
    /// <summary>An icon's record: five numbers.</summary>
    public const int RECORD_BYTES = 5 * 4;

    public void SaveOrLoad(object stream)
    {
        state.SaveOrLoad.Set(stream, ref startX_);
        state.SaveOrLoad.Set(stream, ref startY_);
        state.SaveOrLoad.Set(stream, ref counter_);
        state.SaveOrLoad.Set(stream, ref iconKind_);
        state.SaveOrLoad.Set(stream, ref value_);
    }
}
