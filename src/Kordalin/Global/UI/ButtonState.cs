namespace Kordalin.Global;

/// <summary>The look of a button that selects one of several things.</summary>
public enum ButtonState { locked, selected, unselected }
