using System.Collections.Generic;
using data;
using ext.util;

namespace state;

/// <summary>
/// What the state of a play reads of a boxer or trainer of the character table: who it is, its role in
/// the gym and its parameters, and, for the carry-over of a cleared play, its own parameters and their
/// limits as it keeps them. The character record implements it; the company keeps no reference to it.
/// </summary>
public interface IBoxerRecord
{
    CharaData.ID CharaId { get; }

    EnumData.CHARA_ROLE CharaRole { get; }

    /// <summary>A parameter's value, with the bonuses of equipment and equipped skills when asked.</summary>
    int GetBoxerParam(EnumData.BOXER_PARAM param, bool isWithEquip);

    /// <summary>The parameters without bonuses, as the record keeps them.</summary>
    Dictionary<EnumData.BOXER_PARAM, int> BoxerParams { get; }

    Dictionary<EnumData.BOXER_PARAM, int> BoxerParamsLimit { get; }
}
