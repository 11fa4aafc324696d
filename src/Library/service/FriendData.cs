namespace velmo.quarn.system;

/// <summary>
/// The player's data of the online friend feature, kept by the service client. The desktop's offline
/// client makes none, so <see cref="GetInstance"/> answers none there.
/// </summary>
public abstract class FriendData
{
    private string friendName_ = "";

    /// <summary>The one friend data of the program; none until the service client made it.</summary>
    public static FriendData? GetInstance() => instance_;

    protected static FriendData? instance_
    {
        get => instanceSlot_.Value;
        set => instanceSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<FriendData> instanceSlot_ = new ContextLocal<FriendData>();

    /// <summary>The name the player registered for the friend feature; empty when none.</summary>
    public string GetFriendName() => friendName_;

    public void SetFriendName(string? name)
    {
        friendName_ = name ?? "";
    }
}
