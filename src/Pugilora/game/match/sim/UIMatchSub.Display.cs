namespace game;

public partial class UIMatchSub
{
    /// <summary>The debug buttons on the bottom bar; only a debug build ever shows them.</summary>
    public bool isVisibleSkipBtn_;

    public string mutekiOnOff_ = "0";
    public string debugInfoOnOff_ = "";

    /// <summary>Whether the display shows the result's layout: only the top bar, the commentary, the photo banner and the fade.</summary>
    public bool isResultFrame_;

    /// <summary>Switches the display to the result's layout as the result screen opens; no bout returns from it.</summary>
    public void StartResult() => isResultFrame_ = true;
}
