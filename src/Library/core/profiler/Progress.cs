namespace velmo.quarn.util
{
    /// <summary>An int progress value shared between a loader and the screen that shows it.</summary>
    public class Progress
    {
        public int Value { get; set; }
    }
}
