using MyFormEditor;
using surface;

namespace form;

/// <summary>
/// An award card: the award's picture on a near-black backdrop, its heading over it and a white 0 under
/// it. It carries no winner, year or prize and changes nothing; a touch anywhere, the OK soft key, the
/// decide key or the back key closes it. This one is the gym award of the plain layout; the gym and boxer forms have theirs.
/// </summary>
public class SubFormAwardSub : SubFormLayout
{
    /// <summary>The card of the plain award layout.</summary>
    public SubFormAwardSub()
        : this(SubFormAward.LAYOUT)
    {
    }

    /// <summary>A card drawn from <paramref name="layout"/>, which names its backdrop's key as the award layout does.</summary>
    protected SubFormAwardSub(string layout)
        : base(layout)
    {
    }

    // The backdrop's key, the OK soft key and the back key close the card; the user keys that close an
    // editor preview do not close it in play.
    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId is Key.ID._0 or Key.ID.SOFT2 or Key.ID.BACK)
        {
            Pop(false);
        }
        return false;
    }

    public override bool OnTouch(CUSTOM_KEY_ID keyId)
    {
        base.OnTouch(keyId);
        return false;
    }

    public override bool OnSelectedScrollList(int id) => false;
}
