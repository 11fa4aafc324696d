using data;
using ext.util;

namespace state;

/// <summary>
/// What the company record reads of a boxer or trainer of the character table: who it is, its role in
/// the gym and its parameters. The character record implements it; the company keeps no reference to it.
/// </summary>
public interface IBoxerRecord
{
    CharaData.ID CharaId { get; }

    EnumData.CHARA_ROLE CharaRole { get; }

    /// <summary>A parameter's value, with the bonuses of equipment and equipped skills when asked.</summary>
    int GetBoxerParam(EnumData.BOXER_PARAM param, bool isWithEquip);
}
