namespace velmo.framework.service;

/// <summary>
/// The support form's engine: it sends the save store to the maker's support with the sender's name and
/// information, and receives saves that support left under an inquiry code. The desktop has no support
/// service (see <see cref="velmo.quarn.system.VelmoBase.SpOut"/>): nothing is ever sent or received.
/// </summary>
public class VfSpFormEngine : velmo.framework.ui.FormEngine
{
    /// <summary>Text added to the information sent with support data; asked from the sending job's thread.</summary>
    public virtual string GetInfomation()
    {
        return "";
    }

    /// <summary>The sender's name sent with support data; asked from the sending job's thread.</summary>
    public virtual string GetName()
    {
        return "";
    }

    /// <summary>After received saves were written into the save store and the form was popped, on the main thread.</summary>
    public virtual void OnReceived()
    {
    }
}
