using game;
using MyFormEditor;
using IMG = R.Match.Image;

namespace form;

/// <summary>
/// The gymnasium: its own ringside table and gong, and none of the advert boards whatever the town has
/// built (the boards' pictures are still chosen, so a later hall shows them again).
/// </summary>
public class MatchTaiku : MatchSub
{
    public override bool Init()
    {
        bool result = base.Init();
        ui_.ringside_table.imageId = IMG.MATCH_TABLE_P0;
        ui_.gong.imageId = IMG.MATCH_KONG_P0;
        ui_.ad_board_0.isVisible = false;
        ui_.ad_board_1.isVisible = false;
        ui_.ad_board_2.isVisible = false;
        ui_.ad_board_3.isVisible = false;
        return result;
    }

    public override bool OnTouch(Key.ID keyId) => Venue.Touch(this, keyId, true);
}

/// <summary>The hall: the arena as it is laid out.</summary>
public class MatchKoraku : MatchSub
{
    public override bool OnTouch(Key.ID keyId) => Venue.Touch(this, keyId, true);
}

/// <summary>The world stage: its own tables and gong, a light ray over the scene, the upper advert boards moved.</summary>
public class MatchBegasu : MatchSub
{
    public override bool Init()
    {
        bool result = base.Init();
        ui_.ringside_table.imageId = IMG.MATCH_TABLE_P2;
        ui_.gong.imageId = IMG.MATCH_KONG_P2;
        ui_.judges_table.imageId = IMG.MATCH_TABLE_B_P2;
        ui_.light_ray.isVisible = true;
        _place(ui_.ad_board_1, 23, 5);
        _place(ui_.ad_board_3, 33, -19);
        _place(ui_.ad_board_2, 154, -20);
        return result;
    }

    public override bool OnTouch(Key.ID keyId) => Venue.Touch(this, keyId, true);

    private static void _place(LayoutNode board, int dx, int dy)
    {
        board.dx = dx;
        board.dy = dy;
    }
}

// The two user keys mean nothing in the ring: a venue takes them (answering as it is told) before any other
// handling sees them; every other key is the director's, and none is taken as handled.
internal static class Venue
{
    public static bool Touch(MatchSub venue, Key.ID keyId, bool userKeyAnswer)
    {
        if (keyId is Key.ID.USER1 or Key.ID.USER2) return userKeyAnswer;
        // The display's debug buttons press their keys on the director, which the display answers first.
        if (venue.GetUiMatch() is UIMatchSub hud) UIMatchView.OnTouch(hud, keyId);
        venue.TouchDirector(keyId);
        return false;
    }
}

/// <summary>The gymnasium's director as the match form makes it.</summary>
public sealed class MatchTaikuSub : MatchTaiku
{
    // The user keys stop here; every other key is the director's, and none is taken as handled.
    public override bool OnTouch(Key.ID keyId) => Venue.Touch(this, keyId, false);
}

/// <summary>The hall's director as the match form makes it.</summary>
public sealed class MatchKorakuSub : MatchKoraku
{
    public override bool OnTouch(Key.ID keyId) => Venue.Touch(this, keyId, false);
}

/// <summary>The world stage's director as the match form makes it.</summary>
public sealed class MatchBegasuSub : MatchBegasu
{
    public override bool OnTouch(Key.ID keyId) => Venue.Touch(this, keyId, false);
}
