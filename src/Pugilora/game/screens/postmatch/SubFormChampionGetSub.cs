using MyFormEditor;
using CUSTOM_KEY_ID = surface.CUSTOM_KEY_ID;

namespace form;

/// <summary>
/// The champion-belt celebration: a won belt over the winner, with two happy figures and the ring
/// announcer, in a window over the celebration's backgrounds. It reads and changes nothing of the game.
/// The decide key (a touch anywhere on the window), the right soft key (OK) or the back key closes it. Only an event script
/// makes it, by name.
/// </summary>
public class SubFormChampionGetSub : SubFormLayout
{
    /// <summary>The title plate's two lines.</summary>
    public const string PLATE = "チャンピオンベルト獲得!\tおめでとうございます";

    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormChampionGet ui_;

    public SubFormChampionGetSub()
        : base(SubFormChampionGet.LAYOUT)
    {
        ui_ = new SubFormChampionGet(this);
        ui_.plate_ = PLATE;
    }

    // Nothing in the screen's own rules ends it, so the window's decide key and the right soft key do.
    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId is Key.ID._0 or Key.ID.SOFT2 or Key.ID.BACK)
        {
            return true;
        }
        base.OnTouch(keyId);
        return false;
    }

    public override bool OnTouch(CUSTOM_KEY_ID keyId)
    {
        base.OnTouch(keyId);
        return false;
    }

    public override bool OnSelectedScrollList(int id) => false;

    public override void OnTimeLineEvent(int eventId)
    {
    }
}
