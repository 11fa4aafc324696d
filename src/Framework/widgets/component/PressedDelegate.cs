using velmo.quarn.ui;

namespace velmo.framework.component;

/// <summary>A button's press callback; true marks the press as handled.</summary>
public delegate bool PressedDelegate(UIComponent c);
