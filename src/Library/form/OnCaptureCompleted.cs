namespace velmo.quarn.ui;

/// <summary>Hears the paths of the pictures a screen capture saved, in the order of its table.</summary>
public delegate void OnCaptureCompleted(string[] files);
