namespace velmo.quarn.ui;

/// <summary>Receives the touch events of one region in place of its surface.</summary>
public delegate void OnTouchEventDelegate(TouchEvent e);
