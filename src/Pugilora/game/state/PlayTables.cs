using data;

namespace state;

/// <summary>The tables whose records' play state the play in force keeps, for the game save's table and event blocks.</summary>
public static class PlayTables
{
    /// <summary>What the play in force keeps of the table of <paramref name="type"/>; none where the records keep their own.</summary>
    public static IPlayTableState? Of(int type) => Of(PlayScope.Current, type);

    /// <summary>What <paramref name="play"/> keeps of the table of <paramref name="type"/>; none where the records keep their own.</summary>
    public static IPlayTableState? Of(PlayScope play, int type) => type switch
    {
        DataTypes.BoxingTool or DataTypes.Bath or DataTypes.Food => ToolRecords.In(play, type),
        DataTypes.Item => ItemRecords.In(play),
        DataTypes.EnemyChara => RivalRecords.In(play),
        DataTypes.PR => PRLevels.In(play),
        DataTypes.SpecialAttack => SpecialAttackRecords.In(play),
        DataTypes.Equipment => EquipmentRecords.In(play),
        DataTypes.SubForm => ScreenOpenings.In(play),
        DataTypes.AnotherName => NicknameRecords.In(play),
        DataTypes.FitnessChara => FitnessMemberRecords.In(play),
        DataTypes.TryOut => TryOutRecords.In(play),
        DataTypes.Reword => RewordRecords.In(play),
        DataTypes.Gekisya => ScoopPhotoRecords.In(play),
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
