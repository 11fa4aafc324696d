/*
 * Gives each master table a number that doubles as its index in FILES, so a constant leads
 * straight to its archive entry name. The constants, FILES and COUNT are three separate hand-kept
 * lists: nothing here checks them against each other, so an insertion or a swap in one must be
 * repeated in the others.
 */
namespace data;

/// <summary>The master tables by their place in the data archive's reading order.</summary>
public static class DataTypes
{
    /// <summary>
    /// Numbering starts at 0 because the value is used as an array index; the values run upward
    /// without gaps, matching FILES entry by entry.
    /// </summary>
    public const int Manual = 0;
    public const int Event = 1;
    public const int ExecScript = 2;
    public const int SubForm = 3;
    public const int MatchPopup = 4;
    public const int Reword = 5;
    public const int Talk = 6;
    public const int EventChara = 7;
    public const int News = 8;
    public const int IncomeEvent = 9;
    public const int Broadcast = 10;
    public const int Building = 11;
    public const int Chara = 12;
    public const int EnemyChara = 13;
    public const int SpecialAttack = 14;
    public const int EnemySpGroup = 15;
    public const int Gekisya = 16;
    /// <summary>
    /// For example, 17 selects FILES[17], the eighteenth name, "AttackPattern.txt"; moving that
    /// string alone would make this number name another table.
    /// </summary>
    public const int AttackPattern = 17;
    public const int MatchPlace = 18;
    public const int CharaAnim = 19;
    public const int BoxingTool = 20;
    public const int Bath = 21;
    public const int Food = 22;
    public const int Equipment = 23;
    public const int Item = 24;
    public const int SpTraining = 25;
    public const int TryOut = 26;
    public const int PR = 27;
    public const int SidewalkTool = 28;
    public const int AnotherName = 29;
    public const int PreMatchTraining = 30;
    public const int Resident = 31;
    public const int FitnessChara = 32;
    public const int OtherGym = 33;
    public const int OtherChara = 34;
    public const int Car = 35;
    public const int Consult = 36;
    public const int ConsultSelect = 37;
    public const int GameLock = 38;
    /// <summary>
    /// Highest index, one below COUNT (39 against 40). A table appended after it takes 40, raises
    /// COUNT to 41 and adds its name at the end of FILES, leaving the existing numbers unchanged.
    /// </summary>
    public const int SideJob = 39;

    /// <summary>The number of tables.</summary>
    public const int COUNT = 40;

    /// <summary>The archive entry of each table, in reading order.</summary>
    public static readonly string[] FILES =
    {
        "Manual.txt", "Event.txt", "ExecScript.txt", "SubForm.txt", "MatchPopup.txt", "Reword.txt", "Talk.txt",
        "EventChara.txt", "News.txt", "IncomeEvent.txt", "Broadcast.txt", "Building.txt", "Chara.txt",
        "EnemyChara.txt", "SpecialAttack.txt", "EnemySpGroup.txt", "Gekisya.txt", "AttackPattern.txt",
        "MatchPlace.txt", "CharaAnim.txt", "BoxingTool.txt", "Bath.txt", "Food.txt", "Equipment.txt", "Item.txt",
        "SpTraining.txt", "TryOut.txt", "PR.txt", "SidewalkTool.txt", "AnotherName.txt", "PreMatchTraining.txt",
        "Resident.txt", "FitnessChara.txt", "OtherGym.txt", "OtherChara.txt", "Car.txt", "Consult.txt",
        "ConsultSelect.txt", "GameLock.txt", "SideJob.txt",
    };
}
