using Content.Publisher;

namespace Content.Screens;

/// <summary>
/// Tells the player, over whatever screen is up, that progress is not being kept: as the game starts, if the save folder cannot
/// be written, and whenever a save fails after one that worked. Closed, it lets the game play on.
/// </summary>
public sealed class SaveFailureNotice : Component
{
    // Over the publisher's pages too.
    private const int SortOrder = 20_000;

    public required ModalPanel panel;
    public required Label folder;

    public static void Install()
    {
        var root = new SceneObject("Save failure");
        SceneObject page = root.AddCanvas("Notice", SortOrder).Hidden();
        page.Require<Canvas>().IsModal = true;
        page.AddDimmer(0.9f);
        Base dialog = page.AddDialog("NOT SAVED", At.Center().Size(920f, 1160f), Palette.Red);
        dialog.AddIcon(Icons.Exclamation, At.Top(0f, -220f).Size(170f));
        dialog.AddText("Your progress cannot be saved in", At.Top(0f, -360f).Size(800f, 60f), Widgets.CaptionSize);
        Label where = dialog.AddWell("Folder", At.Top(0f, -510f).Size(820f, 200f)).AddParagraph("", At.Fill(30f), 40f);
        dialog.AddParagraph(
            "You can play on, but what you win will be gone when the game closes. Free some room on the disk, or let the game write to this folder.",
            At.Top(0f, -770f).Size(800f, 250f), Widgets.BodySize);
        ButtonLook close = dialog.AddButtonLook("PLAY ON", At.Bottom(0f, 120f));
        var notice = new ModalPanel { closeButton = close.Root.Add(new Button()) };
        notice.closeButton.Clicked = notice.Close;
        page.Add(notice);
        root.Add(new SaveFailureNotice { panel = notice, folder = where });
        root.KeepAcrossScenes();
    }

    protected override void OnEnable()
    {
        Preferences.SaveFailed += Show;
        if (Preferences.Failure is { } failure) Show(failure);
    }

    protected override void OnDisable() => Preferences.SaveFailed -= Show;

    private void Show(SaveFailure failure)
    {
        folder.Text = failure.Folder;
        panel.Open();
    }
}
