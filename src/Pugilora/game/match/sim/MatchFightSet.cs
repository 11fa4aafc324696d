using data;
using CORNER = ext.util.EnumData.CORNER_ID;

namespace game;

/// <summary>One step of an exchange sequence: who acts, the attacker's animation, the defender's reply and the blow's place in its pattern.</summary>
public class MatchFightSet
{
    public MatchFightSet()
        : this(CORNER.MAX_ID, CharaAnimData.ID.MATCH_BASIC, CharaAnimData.ID.MATCH_BASIC, -1)
    {
    }

    public MatchFightSet(CORNER attackFighterCorner, CharaAnimData.ID charaAnimIdAttack, CharaAnimData.ID charaAnimIdDefense, int comboNum)
    {
        Set(attackFighterCorner, charaAnimIdAttack, charaAnimIdDefense, comboNum);
    }

    public CORNER AttackFighterCorner { get; set; }
    public CharaAnimData.ID CharaAnimIdAttack { get; set; }
    public CharaAnimData.ID CharaAnimIdDefense { get; set; }

    /// <summary>The blow's position in its attack pattern, 0 the first; -1 for steps that are no blow.</summary>
    public int ComboNum { get; set; }

    public CORNER DefenseFighterCorner => AttackFighterCorner == CORNER.BLUE ? CORNER.RED : CORNER.BLUE;

    /// <summary>Fills the step anew (a pooled step reused for the next sequence).</summary>
    public MatchFightSet Set(CORNER attackFighterCorner, CharaAnimData.ID charaAnimIdAttack, CharaAnimData.ID charaAnimIdDefense, int comboNum)
    {
        AttackFighterCorner = attackFighterCorner;
        CharaAnimIdAttack = charaAnimIdAttack;
        CharaAnimIdDefense = charaAnimIdDefense;
        ComboNum = comboNum;
        return this;
    }
}
