/*
 * Builds a play button whose one shared face can take the look of four level types. LookFor adds
 * the frames and the optional tag for one type to that face, and PlayButton receives the results
 * as a list.
 */
namespace Content.Screens;

/// <summary>The play button of the board and of the ring, with a look for each kind of level.</summary>
public static class PlayButtons
{
    public static PlayButton AddPlayButton(this Entity parent, At at)
    {
        ButtonLook look = parent.AddButtonLook("PLAY", at, Palette.Green, Icons.Play);
        return look.Root.Add(new PlayButton
        {
            inactiveButton = look.Greying(),
            levelTypeDependables =
            [
                LookFor(look, LevelType.level, Palette.Green, null),
                LookFor(look, LevelType.level_hard, Palette.Red, "HARD"),
                LookFor(look, LevelType.bonus_big_prize_on_finish, Palette.Orange, "BONUS"),
                LookFor(look, LevelType.level_complex, Palette.Purple, "MISSION"),
            ],
        });
    }

    private static PlayButton.LevelTypeButtonDependable LookFor(ButtonLook look, LevelType type, Rgba color, string? tag)
    {
        // A null tag gives an empty list, as for the plain level. Otherwise two chips with the
        // same text lie in one place, navy for active and grey for inactive.
        return new()
        {
            levelType = type,
            imageGraphics = [new(look.Face, Frames.Raised(color), Frames.Raised(Palette.Grey))],
            activeInactiveObjects = tag is null ? [] : [new(Tag(tag, Palette.Navy), Tag(tag, Palette.Grey))],
        };

        // AddChip returns the label, so its parent is hidden to take the coloured plate away too.
        SceneObject Tag(string text, Rgba tint) => look.Face.AddChip(text, At.Top(0f, 4f).Size(230f, 62f), tint).Owner.Parent!.Hidden();
    }
}
