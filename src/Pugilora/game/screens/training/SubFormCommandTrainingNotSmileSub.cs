namespace form;

/// <summary>
/// Special training as a story event opens it by name: the same screen, except that moving the cursor
/// over the courses leaves the icons as they are.
/// </summary>
public class SubFormCommandTrainingNotSmileSub : SubFormCommandTrainingSub
{
    public override void OnChangeSelectScrollList(int id)
    {
    }
}
