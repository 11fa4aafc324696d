namespace velmo.quarn;

/// <summary>
/// Hears whether a permission was granted; after a refusal, answering true asks for the standard
/// explanation of how to grant it.
/// </summary>
public delegate bool OnRequestPermissionResult(bool granted);
