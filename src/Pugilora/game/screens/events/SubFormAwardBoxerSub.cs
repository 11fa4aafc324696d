namespace form;

/// <summary>The boxer award's card: its own picture under "ボクサー・アワード".</summary>
public class SubFormAwardBoxerSub : SubFormAwardSub
{
    public SubFormAwardBoxerSub()
        : base(SubFormAwardBoxer.LAYOUT)
    {
    }
}
