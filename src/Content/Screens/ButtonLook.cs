namespace Content.Screens;

/// <summary>The pieces of a button that has no behaviour yet. Add any button to <c>Root</c>, with <c>Face</c> as its target.</summary>
/// <param name="Root">Takes the pointer, and stays still.</param>
/// <param name="Face">What is seen and animated.</param>
/// <param name="Row">Centres the icon and the caption, and whatever else is added to it.</param>
/// <param name="Caption">Empty on a button that shows only an icon.</param>
public sealed record ButtonLook(SceneObject Root, Image Face, CenteredRow Row, Label Caption);
