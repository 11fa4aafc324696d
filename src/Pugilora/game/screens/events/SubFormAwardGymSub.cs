namespace form;

/// <summary>The gym award's card: the gym award's picture under "ジム・アワード".</summary>
public class SubFormAwardGymSub : SubFormAwardSub
{
    public SubFormAwardGymSub()
        : base(SubFormAwardGym.LAYOUT)
    {
    }
}
