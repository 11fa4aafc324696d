using System.Collections.Generic;
using System.IO;
using data;
using ext.util;
using velmo.quarn;
using SL = state.SaveOrLoad;

namespace state;

/// <summary>
/// What the debug form keeps in a play's save body: the car page's choices, the test bout's line-up, the
/// motion page's defender switch and two fold switches. The play's body carries it only behind its debug
/// flag, which play never sets, so a release build reads and writes it as well as a debug one. One block
/// serves the program: the debug form edits this one, and a loaded block replaces it once the whole body
/// was read.
/// </summary>
public sealed class DebugBlock
{
    private static readonly ContextLocal<DebugBlock> current_ = new ContextLocal<DebugBlock>();

    public CarData.ID carId_;
    public bool isCarLight_ = true;
    public bool isCarUpper_;
    public readonly Dictionary<CarData.ID, int> plusXCarLight_ = new Dictionary<CarData.ID, int>();
    public readonly Dictionary<CarData.ID, int> plusYCarLight_ = new Dictionary<CarData.ID, int>();
    public CharaData.ID charaIdMatchPlayer_ = (CharaData.ID)16;
    public CharaData.ID charaIdMatchSecond_ = (CharaData.ID)0;
    public EnemyCharaData.ID charaIdMatchEnemy_ = (EnemyCharaData.ID)143;
    public MatchPlaceData.ID matchPlaceId_ = (MatchPlaceData.ID)0;
    public EnumData.CORNER_ID matchCornerId_ = EnumData.CORNER_ID.BLUE;
    public bool isShowDefence_ = true;
    public bool isSkillOpen_;
    public bool isSpecialSkillOpen_;

    /// <summary>A block as a fresh debug form has it: the cars' light offsets from the master data.</summary>
    public DebugBlock()
    {
        for (CarData.ID id = 0; id < CarData.ID.MAX; id++)
        {
            CarData car = CarData.Get(id);
            plusXCarLight_[id] = car.lightOffsetX;
            plusYCarLight_[id] = car.lightOffsetY;
        }
    }

    /// <summary>The program's block, made fresh on first use.</summary>
    public static DebugBlock GetInstance() => current_.GetOrCreate(() => new DebugBlock());

    /// <summary>Puts <paramref name="block"/> in force, as a load does once its body was read whole.</summary>
    public static void Adopt(DebugBlock block) => current_.Value = block;

    /// <summary>
    /// Writes the block, or reads one over this block: thirteen fields in a fixed order, with no length
    /// or version of their own. A read that ends early leaves the fields it had not reached as they were,
    /// so a caller reads into a block of its own and adopts it only once the whole body is read.
    /// </summary>
    public void SaveOrLoad(object stream)
    {
        SL.Set(stream, ref carId_);
        SL.Set(stream, ref isCarLight_);
        SL.Set(stream, ref isCarUpper_);
        SL.Set(stream, plusXCarLight_);
        SL.Set(stream, plusYCarLight_);
        SL.Set(stream, ref charaIdMatchPlayer_);
        SL.Set(stream, ref charaIdMatchSecond_);
        SL.Set(stream, ref charaIdMatchEnemy_);
        SL.Set(stream, ref matchPlaceId_);
        SL.Set(stream, ref matchCornerId_);
        SL.Set(stream, ref isShowDefence_);
        SL.Set(stream, ref isSkillOpen_);
        SL.Set(stream, ref isSpecialSkillOpen_);
        if (SL.IsLoading(stream))
        {
            _checkRead();
        }
    }

    // The pages look the chosen records up by these ids: a block that names none is refused, not shown.
    private void _checkRead()
    {
        _checkId("car", (int)carId_, (int)CarData.ID.MAX);
        _checkId("own boxer", (int)charaIdMatchPlayer_, Data.charaData!.Length);
        _checkId("second", (int)charaIdMatchSecond_, Data.charaData!.Length);
        _checkId("opponent", (int)charaIdMatchEnemy_, Data.enemyCharaData!.Length);
        _checkId("venue", (int)matchPlaceId_, Data.matchPlaceData!.Length);
        _checkId("corner", (int)matchCornerId_, (int)EnumData.CORNER_ID.RED + 1);
    }

    private static void _checkId(string what, int id, int count)
    {
        if (id < 0 || id >= count)
        {
            throw new InvalidDataException("the saved debug block names " + what + " " + id + ", which is not one of the 0 to " + (count - 1));
        }
    }
}
