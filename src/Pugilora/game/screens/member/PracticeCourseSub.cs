using data;
using ext.util;
using game;

namespace form;

/// <summary>
/// The plate that says which course of the gym a character is in. It is never pushed: the join card and
/// the character lists hold it as a module, stop its timeline and set its frame to the character's course
/// before each draw. It takes no input and changes nothing of the play.
/// </summary>
public class PracticeCourseSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly PracticeCourse ui_;

    public PracticeCourseSub()
        : base(PracticeCourse.LAYOUT)
    {
        ui_ = new PracticeCourse(this);
    }

    /// <summary>
    /// The module's frame for a character's course: the fitness look for a template without a course, so
    /// that a character of an unusual row still shows a plate rather than none.
    /// </summary>
    public static int CourseFrame(CharaBoxer chara)
    {
        EnumData.GYM_COURSE course = chara.GetCharaData()?.GYM_COURSE ?? EnumData.GYM_COURSE.FITNESS;
        return course == EnumData.GYM_COURSE.BOXER
            ? EnumData.GYM_COURSE_TIME_LINE[EnumData.GYM_COURSE.BOXER]
            : EnumData.GYM_COURSE_TIME_LINE[EnumData.GYM_COURSE.FITNESS];
    }

    /// <summary>Holds the plate at <paramref name="frame"/> without playing; -1 leaves it as it was.</summary>
    public void ShowCourse(int frame) => SetCurrentTimeLineFrame(frame, false);
}
