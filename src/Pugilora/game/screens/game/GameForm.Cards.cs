using System.Collections.Generic;
using data;
using game;
using state;
using CUSTOM_KEY_ID = surface.CUSTOM_KEY_ID;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;

namespace form;

// Taps on the boxer cards and the swap button of the head-up display: an empty floor asks for an
// applicant, a boxer with a trainer opens his information and the camera follows him, one without a
// trainer asks for a trainer for his floor, and the swap button opens the gym's roster.
public partial class GameForm
{
    // The card keys follow the floors: GYM_BOXER_0 is the second floor's card.
    private const int CARD_KEY_BASE = (int)CUSTOM_KEY_ID.GYM_BOXER_0 - (int)FLOOR_ID.F2;

    /// <summary>Opens what a card or the swap button stands for; false for any other key.</summary>
    public bool OnBoxerCardButton(CUSTOM_KEY_ID key)
    {
        if (key == CUSTOM_KEY_ID.GYM_MEMBER_CHANGE)
        {
            PushOnGame(MenuScreens.GymMember());
            return true;
        }
        if (key < CUSTOM_KEY_ID.GYM_BOXER_0 || key > CUSTOM_KEY_ID.GYM_BOXER_3)
        {
            return false;
        }
        var floor = (FLOOR_ID)((int)key - CARD_KEY_BASE);
        OwnCompany company = play_.Company;
        CharaBoxer? boxer = company.GymMemberCharaIds.TryGetValue(floor, out CharaData.ID member) && member != CharaData.ID.MAX
            ? CharaManager?.GetChara(member)
            : null;
        if (boxer == null)
        {
            PushOnGame(MenuScreens.ListCharaApplication(floor));
        }
        else if (BoxerCardFacts.InForce.HasTrainer(boxer))
        {
            PushOnGame(MenuScreens.CharaInfo(CharaManager!.GetListCharaBoxer(), _boxerIndex(boxer.CharaId)));
            CharaManager!.SetLockOnChara(boxer.CharaId);
        }
        else
        {
            PushOnGame(MenuScreens.ListCharaSelectTrainer(floor));
        }
        return true;
    }

    // The boxer's place in the roster's list of boxers: the last entry of his id, the first when none is.
    private int _boxerIndex(CharaData.ID charaId)
    {
        List<CharaBoxer> boxers = CharaManager.GetListCharaBoxer();
        int index = 0;
        for (int i = 0; i < boxers.Count; i++)
        {
            if (boxers[i].CharaId == charaId)
            {
                index = i;
            }
        }
        return index;
    }
}
