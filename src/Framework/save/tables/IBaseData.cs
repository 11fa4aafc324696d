namespace velmo.framework.data;

/// <summary>What any framework record offers, whatever table it belongs to.</summary>
public interface IBaseData
{
    int id_ { get; set; }

    int sort_ { get; set; }

    string? name_ { get; set; }

    long flag_ { get; set; }

    bool new_ { get; set; }

    bool read_ { get; set; }

    bool Check(long bit);
}
