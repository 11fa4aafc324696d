using System;
using System.Collections.Generic;
using System.IO;
using data;
using ext.util;
using java.io;
using SL = state.SaveOrLoad;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace state;

/// <summary>
/// What a cleared play hands on to the next: the levels of the gym's tools, bath tools and foods, the
/// items in hand, every character's parameter limits, the first trainers' skill and charm, the high
/// score, the opponents discovered and the exhibition level. It is captured from the running play, kept
/// in the system record as one block, and applied to a new play once its characters exist.
/// </summary>
/// <remarks>
/// The block's layout follows the character table (only first trainers carry the two extra values), so a
/// writer and a reader must use the same table.
/// </remarks>
public class ClearData
{
    /// <summary>Items are carried over up to this many of a kind.</summary>
    public const int MAX_ITEM_NUM = 99;

    public Dictionary<BoxingToolData.ID, int> BoxingToolLevel { get; set; } = new Dictionary<BoxingToolData.ID, int>();

    public Dictionary<BathData.ID, int> BathlLevel { get; set; } = new Dictionary<BathData.ID, int>();

    public Dictionary<FoodData.ID, int> FoodLevel { get; set; } = new Dictionary<FoodData.ID, int>();

    public Dictionary<CharaData.ID, Dictionary<PARAM, int>> CharaLimitParams { get; set; } = new Dictionary<CharaData.ID, Dictionary<PARAM, int>>();

    /// <summary>The first trainers' <c>SKILL</c> and <c>CHARM</c>.</summary>
    public Dictionary<CharaData.ID, Dictionary<PARAM, int>> FirstTrainerParams = new Dictionary<CharaData.ID, Dictionary<PARAM, int>>();

    public long HighScore { get; set; }

    public Dictionary<EnemyCharaData.ID, bool> IsDiscoveryEnemy { get; set; } = new Dictionary<EnemyCharaData.ID, bool>();

    public Dictionary<ItemData.ID, int> ItemNum { get; set; } = new Dictionary<ItemData.ID, int>();

    public int ExhibitionLevel { get; set; }

    private static bool _isFirstTrainer(CharaData.ID id) => CharaData.Get(id).isFirstTrainger;

    // The regular opponents, then the exhibition opponent past the end mark.
    private static IEnumerable<EnemyCharaData.ID> _capturedEnemies()
    {
        for (var id = (EnemyCharaData.ID)0; id < EnemyCharaData.ID.MAX_ID; id++)
        {
            yield return id;
        }
        yield return EnemyCharaData.ID.ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ;
    }

    /// <summary>Captures the running play, whose characters <paramref name="roster"/> holds.</summary>
    public void InputData(IBoxerRoster? roster)
    {
        for (var id = (BoxingToolData.ID)0; id < BoxingToolData.ID.MAX; id++)
        {
            BoxingToolLevel[id] = ToolRecords.Of(id).Level;
        }
        for (var id = (BathData.ID)0; id < BathData.ID.MAX; id++)
        {
            BathlLevel[id] = ToolRecords.Of(id).Level;
        }
        for (var id = (FoodData.ID)0; id < FoodData.ID.MAX; id++)
        {
            FoodLevel[id] = ToolRecords.Of(id).Level;
        }
        for (var id = (CharaData.ID)0; id < CharaData.ID.MAX; id++)
        {
            var limits = new Dictionary<PARAM, int>();
            CharaLimitParams[id] = limits;
            if (roster?.GetRecord(id) is not IBoxerRecord boxer)
            {
                continue;
            }
            for (var p = (PARAM)0; p < PARAM.MAX_ID; p++)
            {
                limits[p] = boxer.BoxerParamsLimit[p];
            }
            var trainer = new Dictionary<PARAM, int>();
            FirstTrainerParams[id] = trainer;
            if (_isFirstTrainer(id))
            {
                trainer[PARAM.SKILL] = boxer.BoxerParams[PARAM.SKILL];
                trainer[PARAM.CHARM] = boxer.BoxerParams[PARAM.CHARM];
            }
        }
        for (var id = (ItemData.ID)0; id < ItemData.ID.MAX; id++)
        {
            ItemNum[id] = Math.Min(ItemRecords.Of(id).Having, MAX_ITEM_NUM);
        }
        HighScore = OwnCompany.GetInstance().GetHighScore();
        foreach (EnemyCharaData.ID id in _capturedEnemies())
        {
            EnemyCharaData enemy = EnemyCharaData.Get(id);
            // A win of the last title must be earned again in every play.
            IsDiscoveryEnemy[id] = enemy.MATCH_STAGE != EnumData.MATCH_STAGE.SPACE_TITLE_MATCH && RivalRecords.GetInstance().IsDiscovery(id);
        }
        ExhibitionLevel = IClearDataPlay.Current?.ExhibitionLevel ?? 0;
    }

    /// <summary>
    /// Applies the captured values to a new play whose characters exist in <paramref name="roster"/>. A
    /// character that was not there at the capture keeps what it has; the exhibition opponent keeps the new
    /// play's flag.
    /// </summary>
    public void OutputData(IBoxerRoster? roster)
    {
        foreach (KeyValuePair<BoxingToolData.ID, int> e in BoxingToolLevel)
        {
            if ((uint)e.Key < (uint)BoxingToolData.ID.MAX)
            {
                ToolRecords.Of(e.Key).CarryOverLevel(e.Value);
            }
        }
        foreach (KeyValuePair<BathData.ID, int> e in BathlLevel)
        {
            if ((uint)e.Key < (uint)BathData.ID.MAX)
            {
                ToolRecords.Of(e.Key).CarryOverLevel(e.Value);
            }
        }
        foreach (KeyValuePair<ItemData.ID, int> e in ItemNum)
        {
            if ((uint)e.Key < (uint)ItemData.ID.MAX)
            {
                ItemRecords.Of(e.Key).CarryOver(e.Value);
            }
        }
        foreach (KeyValuePair<FoodData.ID, int> e in FoodLevel)
        {
            if ((uint)e.Key < (uint)FoodData.ID.MAX)
            {
                ToolRecords.Of(e.Key).CarryOverLevel(e.Value);
            }
        }
        for (var id = (CharaData.ID)0; id < CharaData.ID.MAX; id++)
        {
            if (roster?.GetRecord(id) is not IBoxerRecord boxer || !CharaLimitParams.TryGetValue(id, out Dictionary<PARAM, int>? limits))
            {
                continue;
            }
            for (var p = (PARAM)0; p < PARAM.MAX_ID; p++)
            {
                if (limits.TryGetValue(p, out int limit))
                {
                    boxer.BoxerParamsLimit[p] = limit;
                }
            }
            // A trainer that was not in the cleared play has no values of its own to carry.
            if (_isFirstTrainer(id) && limits.Count > 0 && FirstTrainerParams.TryGetValue(id, out Dictionary<PARAM, int>? trainer))
            {
                if (trainer.TryGetValue(PARAM.SKILL, out int skill))
                {
                    boxer.BoxerParams[PARAM.SKILL] = skill;
                }
                if (trainer.TryGetValue(PARAM.CHARM, out int charm))
                {
                    boxer.BoxerParams[PARAM.CHARM] = charm;
                }
            }
        }
        OwnCompany.GetInstance().UpdateHighScore(HighScore);
        for (var id = (EnemyCharaData.ID)0; id < EnemyCharaData.ID.MAX_ID; id++)
        {
            if (IsDiscoveryEnemy.TryGetValue(id, out bool discovered))
            {
                RivalRecords.GetInstance().SetDiscovery(id, discovered);
            }
        }
        if (IClearDataPlay.Current is IClearDataPlay play)
        {
            play.ExhibitionLevel = ExhibitionLevel;
        }
    }

    /// <summary>The stored block: the three level tables, each character's limits (a first trainer's skill and charm after them), the high score, the opponents, the items, the exhibition level.</summary>
    public void SaveOrLoad(object stream)
    {
        bool loading = SL.IsLoading(stream);
        SL.Set(stream, BoxingToolLevel);
        SL.Set(stream, BathlLevel);
        SL.Set(stream, FoodLevel);
        for (var id = (CharaData.ID)0; id < CharaData.ID.MAX; id++)
        {
            if (loading)
            {
                CharaLimitParams[id] = new Dictionary<PARAM, int>();
            }
            else if (!CharaLimitParams.ContainsKey(id))
            {
                CharaLimitParams[id] = new Dictionary<PARAM, int>();
            }
            SL.Set(stream, CharaLimitParams[id]);
            if (!_isFirstTrainer(id))
            {
                continue;
            }
            if (loading || !FirstTrainerParams.ContainsKey(id))
            {
                FirstTrainerParams[id] = new Dictionary<PARAM, int> { [PARAM.SKILL] = 0, [PARAM.CHARM] = 0 };
            }
            Dictionary<PARAM, int> trainer = FirstTrainerParams[id];
            trainer[PARAM.SKILL] = SL.Set(stream, trainer.GetValueOrDefault(PARAM.SKILL));
            trainer[PARAM.CHARM] = SL.Set(stream, trainer.GetValueOrDefault(PARAM.CHARM));
        }
        HighScore = SL.Set(stream, HighScore);
        SL.Set(stream, IsDiscoveryEnemy);
        SL.Set(stream, ItemNum);
        if (!loading)
        {
            SL.Set(stream, ExhibitionLevel);
            return;
        }
        try
        {
            ExhibitionLevel = SL.Set(stream, ExhibitionLevel);
        }
        catch (Exception e) when (e is EndOfStreamException or IOException)
        {
            // Blocks written before the level was carried end here.
            velmo.quarn.util.Log.Println("clear data: the block ends before its exhibition level: " + e.Message);
        }
    }

    /// <summary>The block as the system record keeps it.</summary>
    public byte[] ToBytes()
    {
        var stream = new ByteArrayOutputStream();
        try
        {
            SaveOrLoad(stream);
            return stream.ToByteArray();
        }
        finally
        {
            stream.Close();
        }
    }

    /// <summary>Reads a stored block; a block cut short before its last field fails with the end-of-file error.</summary>
    public static ClearData FromBytes(byte[] block)
    {
        ArgumentNullException.ThrowIfNull(block);
        var data = new ClearData();
        var stream = new ByteArrayInputStream(block);
        try
        {
            data.SaveOrLoad(stream);
        }
        finally
        {
            stream.Close();
        }
        return data;
    }
}
