using System;
using ext.util;
using ADVICE = ext.util.EnumData.MATCH_ADVICES;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace game;

/// <summary>
/// What the second's advice does once it is chosen: it is kept for the next round, where it shifts the
/// gym fighter's power, footwork and defence, and it gives him at once its motivation, stamina and
/// toughness.
/// </summary>
public static class MatchAdvice
{
    /// <summary>
    /// Stores the advice in the hand-over record and gives the gym's fighter its bonuses. The toughness
    /// table's value goes to toughness: it is what the advice promises, though the stamina has one too.
    /// </summary>
    public static void SetAdviceId(ADVICE adviceId)
    {
        if ((uint)adviceId >= (uint)ADVICE.MAX_ID)
        {
            throw new ArgumentOutOfRangeException(nameof(adviceId), adviceId, "no such advice");
        }
        MatchInterface record = MatchInterface.GetInstance();
        record.AdviceId = adviceId;
        MatchFighter own = record.GetFighter(record.FriendCorner);
        own.AddYaruki(EnumData.MATCH_ADVICES_YARUKI_PLUS[adviceId]);
        own.AddStamina(EnumData.MATCH_ADVICES_STAMINA_PLUS[adviceId], false);
        own.AddTough(EnumData.MATCH_ADVICES_TOUGH_PLUS[adviceId], false);
    }

    /// <summary>What the chief second says as he gives the advice.</summary>
    public static string GetBalloonText(ADVICE adviceId) => EnumData.MATCH_ADVICES_BALLOON[adviceId];
}
