using velmo.quarn.system.lineup.ui;

namespace system;

/// <summary>The game's lineup: the library's as it is, one banner when started.</summary>
public class MyLineup : LineupManager
{
    public static new MyLineup GetInstance()
    {
        if (LineupManager.GetInstance() is not MyLineup lineup)
        {
            lineup = new MyLineup();
            Register(lineup);
        }
        return lineup;
    }

    public void Start()
    {
        Start(1);
    }
}
