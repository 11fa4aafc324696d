namespace velmo.quarn.type
{
    /// <summary>The side of the screen where the device's sensor housing sits.</summary>
    public enum Alignment
    {
        None = 0,
        Left = 1,
        Top = 2,
        Right = 3,
        Bottom = 4,
    }
}
