namespace Content.Screens;

/// <summary>The pieces of a switch that has no behaviour yet. The knob's off position is the opposite of <c>OnPosition</c>.</summary>
public sealed record SwitchLook(SceneObject Root, Base Track, Base Knob, Vector2 OnPosition);
