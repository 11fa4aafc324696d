/*
 * Keeps one bonus row, which mixes fixed table columns with two values that change during a play.
 * LoadCells fills the columns, and Get finds a row by its id. NewGame then derives IsAppear and
 * RemainingNum from the columns, and SaveOrLoad carries just those two through a save. The term
 * and exec scripts are only stored here as nested int arrays; no method of this class runs them.
 */
using ext.util;

namespace data;

/// <summary>A bonus the player may pick after a won match.</summary>
public class RewordData : BaseData<RewordData>
{
    /// <summary>The rows, by their names in the table's order.</summary>
    public enum ID
    {
        NONE = -1,
        報酬0,
        報酬1,
        報酬2,
        報酬3,
        報酬4,
        報酬5,
        報酬6,
        報酬7,
        報酬8,
        報酬9,
        報酬10,
        報酬11,
        報酬12,
        報酬13,
        報酬14,
        報酬15,
        報酬16,
        報酬17,
        報酬18,
        報酬19,
        報酬20,
        報酬21,
        報酬22,
        報酬23,
        報酬24,
        報酬25,
        報酬26,
        報酬27,
        報酬28,
        報酬29,
        報酬30,
        報酬31,
        報酬32,
        報酬33,
        報酬34,
        報酬35,
        報酬36,
        報酬37,
        報酬38,
        報酬39,
        報酬40,
        報酬41,
        報酬42,
        報酬43,
        報酬44,
        報酬45,
        報酬46,
        報酬47,
        報酬48,
        報酬49,
        報酬50,
        報酬51,
        報酬52,
        報酬53,
        報酬54,
        報酬55,
        報酬56,
        報酬57,
        報酬58,
        報酬59,
        報酬60,
        報酬61,
        報酬62,
        報酬63,
        報酬64,
        報酬65,
        報酬66,
        報酬67,
        報酬68,
        報酬69,
        報酬70,
        報酬71,
        報酬72,
        報酬73,
        報酬74,
        報酬75,
        報酬76,
        報酬77,
        報酬78,
        報酬79,
        報酬80,
        報酬81,
        報酬82,
        報酬83,
        報酬84,
        報酬85,
        報酬86,
        報酬87,
        報酬88,
        報酬89,
        報酬90,
        報酬91,
        報酬92,
        報酬93,
        報酬94,
        報酬95,
        報酬96,
        報酬97,
        報酬98,
        報酬99,
        報酬100,
        報酬101,
        報酬102,
        報酬103,
        報酬104,
        報酬105,
        報酬106,
        報酬107,
        報酬108,
        報酬109,
        報酬110,
        報酬111,
        報酬112,
        報酬113,
        報酬114,
        報酬115,
        報酬116,
        報酬117,
        報酬118,
        報酬119,
        報酬120,
        報酬121,
        報酬122,
        報酬123,
        報酬124,
        報酬125,
        報酬126,
        報酬127,
        報酬128,
        報酬129,
        報酬130,
        報酬131,
        報酬132,
        報酬133,
        報酬134,
        報酬135,
        報酬136,
        報酬137,
        報酬138,
        報酬139,
        報酬140,
        報酬141,
        報酬142,
        報酬143,
        報酬144,
        報酬145,
        報酬146,
        報酬147,
        報酬148,
        報酬149,
        報酬150,
        報酬151,
        報酬152,
        報酬153,
        報酬154,
        報酬155,
        報酬156,
        報酬157,
        報酬158,
        報酬159,
        報酬160,
        報酬161,
        報酬162,
        報酬163,
        報酬164,
        報酬165,
        報酬166,
        報酬167,
        報酬168,
        報酬169,
        報酬170,
        報酬171,
        報酬172,
        報酬173,
        報酬174,
        報酬175,
        報酬176,
        報酬177,
        報酬178,
        報酬179,
        報酬180,
        報酬181,
        報酬182,
        報酬183,
        報酬184,
        報酬185,
        報酬186,
        報酬187,
        報酬188,
        報酬189,
        報酬190,
        報酬191,
        報酬192,
        報酬193,
        報酬194,
        報酬195,
        /// <summary>
        /// Equals 196, the number of named rows, since they run from 0 to 195.
        /// </summary>
        MAX,
    }

    public string kind = "";
    public string name = "";
    /// <summary>
    /// The starting value of RemainingNum; the count of a running play is kept there, so this
    /// column stays as read.
    /// </summary>
    public int getEnableNum;
    public int frameIdBonus;
    public bool isFirstAppear;
    /// <summary>
    /// Both scripts are null until a line has been read.
    /// </summary>
    public int[][]? scriptTerm;
    public int[][]? scriptExec;
    public string explain = "";

    /// <summary>The bonus is on offer.</summary>
    public bool IsAppear;

    /// <summary>Takings left in this play (the limit when it has one).</summary>
    public int RemainingNum;

    /// <summary>
    /// Overwrites whatever the previous play left. A row with isFirstAppear true and getEnableNum 3
    /// starts on offer with 3 takings left, even if it ended the last play at 0. It reads the table
    /// columns, so it must run after LoadCells.
    /// </summary>
    public override void NewGame()
    {
        IsAppear = isFirstAppear;
        RemainingNum = getEnableNum;
    }

    /// <summary>
    /// One method serves both directions: the fields go by ref, so the same calls can write them to
    /// the stream or replace them from it. The table columns are left out and must come from the
    /// table.
    /// </summary>
    public override void SaveOrLoad(object stream)
    {
        // The order of these two calls is the layout of the save. Swapping them, or adding one
        // between them, would misread saves already written.
        state.SaveOrLoad.Set(stream, ref IsAppear);
        state.SaveOrLoad.Set(stream, ref RemainingNum);
    }

    public static RewordData Get(ID id) => Data.rewordData![(int)id]!;

    /// <summary>
    /// Leaves IsAppear and RemainingNum alone, so a freshly created row reads false and 0 there
    /// until NewGame or SaveOrLoad sets them.
    /// </summary>
    protected override void LoadCells(StringArrayStream s)
    {
        kind = s.GetString();
        name = s.GetString();
        getEnableNum = s.GetInt();
        frameIdBonus = s.GetInt();
        isFirstAppear = s.GetBool();
        scriptTerm = s.GetIntDoubleArray();
        scriptExec = s.GetIntDoubleArray();
        explain = s.GetString();
    }
}
