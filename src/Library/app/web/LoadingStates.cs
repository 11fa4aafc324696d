namespace velmo.quarn;

/// <summary>Where the page of a <see cref="WebBox"/> stands.</summary>
public enum LoadingStates
{
    None = 0,
    Loading = 1,
    Success = 2,
    Failure = 3,
}
