
namespace velmo.framework.ui;

/// <summary>The tutorial touch guide. Until it is built it shows nothing.</summary>
public class VfTouchGuide
{
    /// <summary>Follows the current form; nothing to show yet.</summary>
    public virtual void UpdateVisible()
    {
    }
}
