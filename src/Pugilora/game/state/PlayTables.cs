using data;

namespace state;

/// <summary>The tables whose records' play state the play in force keeps, for the game save's table and event blocks.</summary>
public static class PlayTables
{
    /// <summary>What the play in force keeps of the table of <paramref name="type"/>; none where the records keep their own.</summary>
    public static IPlayTableState? Of(int type) => type switch
    {
        DataTypes.BoxingTool or DataTypes.Bath or DataTypes.Food => ToolRecords.OfTable(type),
        DataTypes.Item => ItemRecords.GetInstance(),
        DataTypes.EnemyChara => RivalRecords.GetInstance(),
        DataTypes.PR => PRLevels.GetInstance(),
        DataTypes.SpecialAttack => SpecialAttackRecords.GetInstance(),
        DataTypes.Equipment => EquipmentRecords.GetInstance(),
        DataTypes.SubForm => ScreenOpenings.GetInstance(),
        DataTypes.AnotherName => NicknameRecords.GetInstance(),
        DataTypes.FitnessChara => FitnessMemberRecords.GetInstance(),
        DataTypes.TryOut => TryOutRecords.GetInstance(),
        DataTypes.Reword => RewordRecords.GetInstance(),
        DataTypes.Gekisya => ScoopPhotoRecords.GetInstance(),
        _ => null,
    };

    /// <summary>Fresh records of every such table, and of the story run, for the play in force, as a new play starts from.</summary>
    public static void Renew()
    {
        RivalRecords.Renew();
        PRLevels.Renew();
        SpecialAttackRecords.Renew();
        EquipmentRecords.Renew();
        ScreenOpenings.Renew();
        NicknameRecords.Renew();
        FitnessMemberRecords.Renew();
        TryOutRecords.Renew();
        RewordRecords.Renew();
        ScoopPhotoRecords.Renew();
        EventRecords.Renew();
        ToolRecords.Renew();
        ItemRecords.Renew();
    }

    [System.Runtime.CompilerServices.ModuleInitializer]
    internal static void _bind()
    {
        Data.BindPlayTables(Of);
        Data.BindPlayEvents(EventRecords.GetInstance);
    }
}
