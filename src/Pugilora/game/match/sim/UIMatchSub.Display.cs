using velmo.quarn;
using CORNER = ext.util.EnumData.CORNER_ID;
using KIND = ext.util.EnumData.MATCH_ANA_COMMENTARY;

namespace game;

public partial class UIMatchSub
{
    public const string ON_TEXT = "ON";
    public const string OFF_TEXT = "OFF";

    /// <summary>The number of test lines a tester steps through with key 9.</summary>
    public const int DEBUG_COMMENT_NUM = 53;

    // The test lines grow by one character each, so that a tester sees the balloon at every width from
    // one character to two full lines; the longer ones break where a real line would.
    private const string DEBUG_COMMENT_SOURCE = "青コーナーから鋭い右ストレート！赤コーナーはガードを固めて耐えています。会場は割れんばかりの大歓声に包まれています！";
    private const int DEBUG_COMMENT_BREAK = 12;

    private static string[]? commentsForDebug_;

    /// <summary>The test line shown in place of every line of the bout; -1 for none.</summary>
    public int commentIdForDebug_ = -1;

    /// <summary>The debug buttons on the bottom bar; only a debug build ever shows them.</summary>
    public bool isVisibleSkipBtn_;

    public string mutekiOnOff_ = "0";
    public string debugInfoOnOff_ = "";

    /// <summary>Whether the display shows the result's layout: only the top bar, the commentary, the photo banner and the fade.</summary>
    public bool isResultFrame_;

    /// <summary>The program the display is shown in; none for a bout stepped with no host.</summary>
    public static IMatchDisplayHost? Host
    {
        get => host_.Value;
        set => host_.Value = value;
    }

    private static readonly ContextLocal<IMatchDisplayHost> host_ = new ContextLocal<IMatchDisplayHost>();

    /// <summary>Switches the display to the result's layout as the result screen opens; no bout returns from it.</summary>
    public void StartResult() => isResultFrame_ = true;

    /// <summary>The test lines of key 9, made at the first ask (only a debug build asks).</summary>
    public static string[] CommentsForDebug => commentsForDebug_ ??= _debugComments();

    private static string[] _debugComments()
    {
        var comments = new string[DEBUG_COMMENT_NUM];
        for (int i = 0; i < DEBUG_COMMENT_NUM; i++)
        {
            int length = i + 1;
            string text = DEBUG_COMMENT_SOURCE.Substring(0, length);
            comments[i] = length > DEBUG_COMMENT_BREAK ? text.Insert(DEBUG_COMMENT_BREAK, "\n") : text;
        }
        return comments;
    }

    private void _initDebug()
    {
        MatchInterface record = MatchInterface.GetInstance();
        debugInfoOnOff_ = record.IsShowDebugInfo ? ON_TEXT : OFF_TEXT;
        mutekiOnOff_ = record.IsMutekiForDebug ? ON_TEXT : OFF_TEXT;
        commentIdForDebug_ = -1;
    }

    private void _updateDebugButtons() => isVisibleSkipBtn_ = cfg.MyConfig.DEBUG && (Host?.IsDebugDisplayShown ?? false);

    /// <summary>Debug builds: shows or hides the debug line (the display's key 7).</summary>
    public void ToggleDebugInfo()
    {
        if (!cfg.MyConfig.DEBUG) return;
        MatchInterface record = MatchInterface.GetInstance();
        record.IsShowDebugInfo = !record.IsShowDebugInfo;
        debugInfoOnOff_ = record.IsShowDebugInfo ? ON_TEXT : OFF_TEXT;
    }

    /// <summary>Debug builds: makes the gym's boxer invincible, or not again (key 8).</summary>
    public void ToggleMutekiForDebug()
    {
        if (!cfg.MyConfig.DEBUG) return;
        MatchInterface record = MatchInterface.GetInstance();
        record.IsMutekiForDebug = !record.IsMutekiForDebug;
        mutekiOnOff_ = record.IsMutekiForDebug ? ON_TEXT : OFF_TEXT;
    }

    /// <summary>Debug builds: steps to the next test line, back to none after the last, and has the announcer say it (key 9).</summary>
    public void StepCommentForDebug()
    {
        if (!cfg.MyConfig.DEBUG) return;
        commentIdForDebug_ = commentIdForDebug_ + 1 >= DEBUG_COMMENT_NUM ? -1 : commentIdForDebug_ + 1;
        if (commentIdForDebug_ >= 0)
        {
            AddLiveAnaText(MatchTexts.Plain(CommentsForDebug[commentIdForDebug_]), KIND.ANA);
            StartNextLiveAnaText();
        }
    }

    // ---- where the drawn display put its gauge icons: the damage numbers fly there

    public void OnDrawHpIconBlue(float x, float y)
    {
        hpIconX_[(int)CORNER.BLUE] = (int)x;
        hpIconY_ = (int)y;
    }

    public void OnDrawHpIconRed(float x) => hpIconX_[(int)CORNER.RED] = (int)x;

    public void OnDrawStaminaIconBlue(float x, float y)
    {
        staminaIconX_[(int)CORNER.BLUE] = (int)x;
        staminaIconY_ = (int)y;
    }

    public void OnDrawStaminaIconRed(float x) => staminaIconX_[(int)CORNER.RED] = (int)x;
}
