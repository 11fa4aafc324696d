using data;
using CHARA_ROLE = ext.util.EnumData.CHARA_ROLE;

namespace game;

public partial class CharaBoxer
{
    /// <summary>A trainer takes a room where a member trains on its floor; a member plans itself only in the course its row trains in.</summary>
    public override void UpdateScedule()
    {
        PracticeSchedule schedule = PracticeSchedule.In(play_);
        if (CharaRole != CHARA_ROLE.MEMBER)
        {
            schedule.AddNowScheduleRandomTrainer(CharaId);
        }
        else if (CharaData.Get(CharaId).GYM_COURSE == schedule.GymCourse)
        {
            schedule.AddNowScheduleRandom(UniqueId);
        }
    }
}
