/*
 * Assembles the canvases that LocalPublisher opens. Each page is created hidden under the given
 * parent, filled with a dialog, and finished by Closable, which wires the close button and puts
 * the panel on the page itself. ModalPanel switches its owner on and off, so the panel's place on
 * the page is what makes opening and closing show and hide the whole of it.
 */
using Content.Screens;
using Content.Sprites;

namespace Content.Publisher;

/// <summary>The looks of the local publisher's pages.</summary>
internal static class PublisherPanels
{
    // Over every canvas of the game.
    private const int SortOrder = 10_000;

    public static AdvertisementPanel Advertisement(SceneObject parent)
    {
        // One above the privacy notice, so an advertisement asked for while the notice is open
        // lies on top of it.
        SceneObject page = AddPage(parent, "Advertisement", SortOrder + 1);
        Base dialog = page.AddDialog("ADVERTISEMENT", At.Center().Size(920f, 940f), Palette.Blue);
        Base screen = dialog.AddWell("Screen", At.Top(0f, -370f).Size(800f, 480f));
        screen.AddImage("Glow", Overlays.Glow, At.Center().Size(460f), Palette.Cyan with { A = 0.55f });
        screen.AddIcon(Icons.Advertisement, At.Center().Size(300f));
        dialog.AddText("Your reward is on its way", At.Bottom(0f, 250f).Size(800f, 80f), 56f);
        Image countdown = dialog.AddBar("Countdown", At.Bottom(0f, 160f).Size(800f, 64f), Palette.Yellow, 0f);
        dialog.AddText("Close it early and you get nothing", At.Bottom(0f, 78f).Size(800f, 50f), Widgets.SmallSize, Palette.Horizon);

        // The game's own buttons animate by the clock, which stands still here.
        ButtonLook close = dialog.AddRoundLook("Close", Icons.Cross, At.TopRight(-16f, -26f).Size(112f), Palette.Red);
        return Closable(page, new AdvertisementPanel { countdown = countdown, closeButton = close.Root.Add(new Button()) });
    }

    public static ModalPanel PrivacyNotice(SceneObject parent)
    {
        SceneObject page = AddPage(parent, "Privacy notice", SortOrder);
        Base dialog = page.AddDialog("PRIVACY", At.Center().Size(920f, 1120f));
        dialog.AddIcon(Icons.Shield, At.Top(0f, -230f).Size(210f));
        dialog.AddWell("Notice", At.Top(0f, -610f).Size(800f, 500f)).AddParagraph(
            $"{Game.Title} uses no network and sends nothing to anyone.\n\nYour progress and a short log of play are kept on this computer only.",
            At.Fill(36f));
        // Only the look is taken, with a plain Button on its root, for the same reason as in the
        // advertisement: the clock is held while the page is open.
        ButtonLook close = dialog.AddButtonLook("OK", At.Bottom(0f, 135f));
        return Closable(page, new ModalPanel { closeButton = close.Root.Add(new Button()) });
    }

    private static SceneObject AddPage(SceneObject parent, string name, int sortOrder)
    {
        SceneObject page = parent.AddCanvas(name, sortOrder).Hidden();
        page.Require<Canvas>().IsModal = true;
        page.AddDimmer(0.9f);
        return page;
    }

    /// <summary>
    /// Returns the panel in its own type, so that Advertisement gets back an AdvertisementPanel
    /// without a cast.
    /// </summary>
    private static T Closable<T>(SceneObject page, T panel)
        where T : ModalPanel
    {
        panel.closeButton.Clicked = panel.Close;
        return page.Add(panel);
    }
}
