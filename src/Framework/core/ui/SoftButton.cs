namespace velmo.framework.ui;

/// <summary>
/// One registered soft-key label. As a condition it tells whether the key showing it was pressed in
/// this update.
/// </summary>
public sealed class SoftButton
{
    internal SoftButton(int id, string? name)
    {
        Id = id;
        Name = name;
    }

    /// <summary>The label's id; -1 for the label without text.</summary>
    public int Id { get; }

    /// <summary>The Japanese source text; none for the label without text.</summary>
    public string? Name { get; }

    public bool IsPush() => VfSoftLabel.IsPushSoftLabel(Id, 0);

    public bool IsShow() => VfSoftLabel.IsShowSoftLabel(Id, 0);

    public void Push() => VfSoftLabel.PushSoftLabel(Id);

    public static implicit operator string?(SoftButton b) => b?.Name;

    public static implicit operator int(SoftButton b) => b.Id;

    /// <summary>As a condition: the key showing the label was pressed in this update.</summary>
    public static implicit operator bool(SoftButton b) => b.IsPush();

    public static bool operator !(SoftButton b) => !b.IsPush();

    public override string ToString() => Name ?? "";
}
