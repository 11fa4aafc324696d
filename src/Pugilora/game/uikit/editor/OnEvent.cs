namespace form;

/// <summary>
/// The one listener of the screens' start, opened and end events, installed by the game form. The
/// answer matters only for the opened event (true: the screen's open count moves on at once).
/// </summary>
public delegate bool OnEvent(string SubFormName, SubFormEx subForm, SubFormEx.EVENT_ID eventId);
