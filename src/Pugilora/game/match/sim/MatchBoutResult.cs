using RESULT_ID = game.MatchFighterControll.RESULT_ID;
using CORNER = ext.util.EnumData.CORNER_ID;

namespace game;

/// <summary>
/// How a bout ended, from the gym's corner: won or lost, by knock-out (a stoppage or the towel) or on the
/// cards, in which round (from 0) of how many; the card totals of both corners over all three judges and
/// the rounds fought; each corner's knock-downs; the toughness and stamina the gym's boxer had left; and
/// the TV rating its broadcast reached, which decides the broadcaster's bonus.
/// </summary>
public sealed record MatchBoutResult(
    RESULT_ID ResultId,
    bool IsKo,
    int RoundNum,
    int MaxRoundNum,
    CORNER WinnerCorner,
    int FriendPoints,
    int EnemyPoints,
    int FriendKnockDowns,
    int EnemyKnockDowns,
    int FriendTough,
    int FriendStamina,
    int BroadcastRating)
{
    public bool IsWin => ResultId == RESULT_ID.WIN;
}
