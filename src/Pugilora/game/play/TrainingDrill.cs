using data;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using RESULT = ext.util.EnumData.COMMAND_RESULT_ID;

namespace state;

/// <summary>
/// One drill of a special-training series as the play rolled it and gave it to the boxer: its result,
/// whether the trainer called the next, what it trained and restored, and the boxer's figures before and
/// after it, so that the stage can count the panels from the one to the other without touching him.
/// Arrays are indexed by the parameter's number.
/// </summary>
public sealed class TrainingDrill
{
    private const int PARAMS = (int)PARAM.MAX_ID;

    public TrainingDrill(SpTrainingData.ID id) => Id = id;

    /// <summary>The drill.</summary>
    public SpTrainingData.ID Id { get; }

    /// <summary>How it went, which scales its gains.</summary>
    public RESULT Result { get; internal set; }

    /// <summary>Whether the trainer called the series' next drill, which costs nothing more.</summary>
    public bool CallsNext { get; internal set; }

    /// <summary>The parameter that took the drill's extra gain; <c>MAX_ID</c> when none did.</summary>
    public PARAM PlusParam { get; internal set; } = PARAM.MAX_ID;

    /// <summary>The parameters the drill trained (a parameter at 999 is not trained).</summary>
    public bool[] Trained { get; } = new bool[PARAMS];

    /// <summary>What the drill restored: stamina, toughness and motivation, where they were not full.</summary>
    public bool[] Restored { get; } = new bool[PARAMS];

    /// <summary>The gain as rolled, before the equipped attacks' bonuses: the change the stage shows.</summary>
    public int[] RolledGains { get; } = new int[PARAMS];

    /// <summary>Whether the stage shows the change: a parameter at its limit that gained nothing shows none.</summary>
    public bool[] IsGainShown { get; } = new bool[PARAMS];

    /// <summary>The gain given, with the equipped attacks' bonuses.</summary>
    public int[] Gains { get; } = new int[PARAMS];

    /// <summary>What each restored value was raised by, with the equipped attacks' bonuses.</summary>
    public int[] Restorations { get; } = new int[PARAMS];

    /// <summary>The boxer's values with his gear before and after the drill.</summary>
    public int[] ValuesBefore { get; } = new int[PARAMS];

    public int[] ValuesAfter { get; } = new int[PARAMS];

    /// <summary>His bare values (what the limits hold) before and after the drill.</summary>
    public int[] BareBefore { get; } = new int[PARAMS];

    public int[] BareAfter { get; } = new int[PARAMS];

    public float HpBefore { get; internal set; }

    public float HpAfter { get; internal set; }

    public float StaminaBefore { get; internal set; }

    public float StaminaAfter { get; internal set; }

    /// <summary>His weight against his class's limit after the drill, in kilograms.</summary>
    public float PlusWeightAfter { get; internal set; }

    internal static void Figures(global::game.CharaBoxer boxer, int[] values, int[] bare)
    {
        for (int p = 0; p < PARAMS; p++)
        {
            values[p] = boxer.GetBoxerParam((PARAM)p, true);
            bare[p] = boxer.GetBoxerParam((PARAM)p, false);
        }
    }
}
