namespace form;

/// <summary>The top form while a bout is shown: it steps the bout's director and draws it.</summary>
public class MatchForm
{
    /// <summary>A debug switch that fast-forwards the bout to its next milestone; nothing in play sets it.</summary>
    public static bool IsDebugSkip { get; set; }

    /// <summary>The match form of the program, while it has one.</summary>
    public static MatchForm? Current { get; set; }

    /// <summary>The right soft key offers the speeds (true) or the fight's details (false, normal speed).</summary>
    public void SetEnableHighSpeed(bool isEnableHighSpeed)
    {
    }

    public void SetAdviceId(ext.util.EnumData.MATCH_ADVICES adviceId)
    {
    }

    public static void ReturnToGame()
    {
    }

    public static void RequestShowMatchResult(game.CharaBoxer boxer, game.MatchFighterControll.RESULT_ID resultId)
    {
    }

    public static void PushScreen(SubForm? screen)
    {
    }
}
