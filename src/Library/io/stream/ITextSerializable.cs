namespace velmo.quarn.util
{
    /// <summary>A value stored as one text token, as a table column holds it.</summary>
    public interface ITextSerializable
    {
        string Pack();

        void UnPack(string source);
    }
}
