namespace form;

/// <summary>The match management: a window with its title alone, which a script opens; it changes nothing.</summary>
public class SubFormManagementSub : ScriptWindowSub
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormManagement ui_;

    public SubFormManagementSub()
        : base(SubFormManagement.LAYOUT)
    {
        ui_ = new SubFormManagement(this);
    }
}
