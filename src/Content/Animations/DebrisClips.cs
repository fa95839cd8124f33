namespace Content.Animations;

/// <summary>Motion for the pieces of something that breaks.</summary>
public static class DebrisClips
{
    private const float Gravity = 13f;
    private const float ShrinksFrom = 0.7f;

    /// <summary>Throws a piece in an arc, turning it by <paramref name="turn"/> degrees in all; it shrinks away at the clip's end.</summary>
    public static AnimationClip Fling(this AnimationClip clip, string piece, Vector3 velocity, Vector3 turn) => clip
        .Move(piece, at => (velocity + Vector3.Down * (Gravity * at * clip.Length / 2f)) * (at * clip.Length))
        .Turn(piece, (0f, Vector3.Zero), (1f, turn))
        .Scale(piece, (0f, Vector3.One), (ShrinksFrom, Vector3.One), (1f, Vector3.Zero))
        .Show(piece, (0f, true), (1f, false));
}
