using System.Collections.Generic;
using form;
using velmo.quarn;
using MAIN_ICON_KIND = ext.util.EnumData.MAIN_ICON_KIND;

namespace game;

/// <summary>
/// The flying gain icons of the town: one per gain or loss, its amount credited as it is made, stepped
/// once per update of whoever shows the play and drawn over the head-up display, dropped when they arrive,
/// and saved with their class names.
/// </summary>
public partial class ManagerGettingIcons
{
    private static readonly state.PlayLocal<ManagerGettingIcons> instance_ = new state.PlayLocal<ManagerGettingIcons>(() => new ManagerGettingIcons());

    private readonly List<GettingIconSub> listGettingIcons_ = new List<GettingIconSub>(3 * SPARE_MAX);

    // The icons a save writes: those whose amount a load must not credit again.
    private readonly List<GettingIconSub> saved_ = new List<GettingIconSub>();

    // Icons that arrived, by their class (money, smile, star), taken again for the next gain of that class:
    // while the gym trains a gain flies every few frames, and each would otherwise be a new object.
    // Each class starts with as many as a busy training round flies at once, so that a burst of gains
    // makes no new icons either.
    private const int SPARE_MAX = 16;
    private const int SPARE_START = 8;
    private readonly List<GettingIconSub>[] spare_ =
        { new List<GettingIconSub>(SPARE_MAX), new List<GettingIconSub>(SPARE_MAX), new List<GettingIconSub>(SPARE_MAX) };

    public ManagerGettingIcons()
    {
        for (int i = 0; i < SPARE_START; i++)
        {
            spare_[0].Add(new GettingIconMoneySub());
            spare_[1].Add(new GettingIconSmileSub());
            spare_[2].Add(new GettingIconPopularSub());
        }
    }

    // The spare list of an icon's own class; none for a class the game does not make (-1).
    private static int _spareOf(GettingIconSub icon) => icon switch
    {
        GettingIconMoneySub => 0,
        GettingIconSmileSub => 1,
        GettingIconPopularSub => 2,
        _ => -1,
    };

    /// <summary>The program's icons, made on first use and kept while it runs.</summary>
    public static ManagerGettingIcons GetInstance() => instance_.Value!;

    /// <summary>The icons in flight, in the order they were added.</summary>
    public IReadOnlyList<GettingIconSub> Icons => listGettingIcons_;

    /// <summary>
    /// An icon for an amount gained (positive) or lost at a town point, credited at once. A gain's point
    /// becomes a screen point at once, through the town camera as it stands; a loss's stays a town point,
    /// since its icon flies back into the town and is placed through the camera while it is drawn. A gain
    /// of money is the ledger's <paramref name="ledgerKind"/> for <paramref name="ledgerSubject"/> (the
    /// building that took it), so that the month's report tells the town's takings apart.
    /// </summary>
    public void AddIcon(MAIN_ICON_KIND iconKind, int startX, int startY, int plusValue,
        state.PlayLedger.KIND ledgerKind = state.PlayLedger.KIND.TOWN_SALES, int ledgerSubject = state.PlayLedger.NO_SUBJECT)
    {
        int x = startX, y = startY;
        if (plusValue > 0)
        {
            Camera camera = Camera.GetInstance(Camera.FORM_ID.GAME);
            x = (int)(camera.Scale * (startX + camera.CamX) / 100);
            y = (int)(camera.Scale * (startY + camera.CamY) / 100);
        }
        List<GettingIconSub> spare = spare_[iconKind switch { MAIN_ICON_KIND.MONEY => 0, MAIN_ICON_KIND.SMILE => 1, _ => 2 }];
        GettingIconSub icon;
        if (spare.Count > 0)
        {
            icon = spare[^1];
            spare.RemoveAt(spare.Count - 1);
        }
        else
        {
            icon = iconKind switch
            {
                MAIN_ICON_KIND.MONEY => new GettingIconMoneySub(),
                MAIN_ICON_KIND.SMILE => new GettingIconSmileSub(),
                _ => new GettingIconPopularSub(),
            };
        }
        icon.Init(iconKind, x, y, plusValue, ledgerKind, ledgerSubject);
        listGettingIcons_.Add(icon);
    }

    /// <summary>The town's update leaves the icons alone: whoever shows the play steps them, or the play's town step when nothing does.</summary>
    public void Update()
    {
    }

    /// <summary>One step of every icon in list order; those that arrived are dropped.</summary>
    public void Step()
    {
        int kept = 0;
        for (int i = 0; i < listGettingIcons_.Count; i++)
        {
            GettingIconSub icon = listGettingIcons_[i];
            if (!icon.Step())
            {
                listGettingIcons_[kept++] = icon;
            }
            else if (_spareOf(icon) is int k and >= 0 && spare_[k].Count < SPARE_MAX)
            {
                spare_[k].Add(icon);
            }
        }
        listGettingIcons_.RemoveRange(kept, listGettingIcons_.Count - kept);
    }

    /// <summary>
    /// The screen boxes the icons in flight cover where a draw now would show them, in list order, written
    /// into <paramref name="boxes"/> as far as it holds them; how many there are, which may be more.
    /// </summary>
    public int GetBoxes(int ofsX, int ofsY, System.Span<(int X, int Y, int Width, int Height)> boxes)
    {
        int n = 0;
        for (int i = 0; i < listGettingIcons_.Count; i++)
        {
            if (listGettingIcons_[i].TryGetBox(ofsX, ofsY, out int x, out int y, out int w, out int h))
            {
                if (n < boxes.Length)
                {
                    boxes[n] = (x, y, w, h);
                }
                n++;
            }
        }
        return n;
    }

    /// <summary>
    /// The icons' count and class names, then each icon's record in list order; a load makes the same
    /// classes again. A gain in flight was credited when it was made and is only a picture, so a save
    /// writes none; a body written while gains were credited on arrival may hold some, and a load credits
    /// each of those it finds and lets it fly on.
    /// </summary>
    public void SaveOrLoad(object stream)
    {
        if (state.SaveOrLoad.IsLoading(stream))
        {
            state.SaveOrLoad.SetWithClassName(stream, listGettingIcons_, SavedObjectClasses.GAME, GettingIconSub.RECORD_BYTES);
            for (int i = 0; i < listGettingIcons_.Count; i++)
            {
                GettingIconSub icon = listGettingIcons_[i];
                icon.SaveOrLoad(stream);
                if (icon.Value > 0)
                {
                    icon.Credit();
                }
            }
            return;
        }
        saved_.Clear();
        for (int i = 0; i < listGettingIcons_.Count; i++)
        {
            if (listGettingIcons_[i].Value <= 0)
            {
                saved_.Add(listGettingIcons_[i]);
            }
        }
        state.SaveOrLoad.SetWithClassName(stream, saved_, SavedObjectClasses.GAME);
        for (int i = 0; i < saved_.Count; i++)
        {
            saved_[i].SaveOrLoad(stream);
        }
        saved_.Clear();
    }
}
