namespace form;

/// <summary>The screens a bout opens that are not built yet.</summary>
public static class MatchScreenStandIns
{
    public static SubForm Result(game.CharaBoxer? boxer, bool isWin, bool isKo, int roundNum) => WeekEndNoticeSub.For("SubFormMatchResultSub", boxer, isWin ? "勝ち" : "負け");

    public static SubForm? ResultBuilding() => null;

    public static SubForm WaitingRoom(game.CharaBoxer boxer) => WeekEndNoticeSub.For("SubFormWaitingRoomSub", boxer, "控室");
}
