/*
 * Builds three pop-ups about skins: one to try a skin, one to keep it, and one that shows progress
 * towards the next. They share AddDialog for the frame and the same places for picture and
 * buttons. The first two get their buttons from AddVideoChoice, where accepting goes through a
 * rewarded video and declining goes straight to the pop-up. The progress screen wires its own
 * buttons, which answer, hide the screen and move the game to its next state.
 */
using Kordalin.Skin.UI;

namespace Content.Screens;

/// <summary>The three screens that offer a skin outside the store.</summary>
public static class SkinOfferScreens
{
    /// <summary>
    /// Shared by the three dialogs, and by the shine behind the picture.
    /// </summary>
    private static readonly At PicturePlace = At.Center(0f, 130f).Size(460f);
    private static readonly At AcceptPlace = At.Bottom(0f, 240f);
    private static readonly At DeclinePlace = At.Bottom(0f, 90f);

    public static void Build(MainStage stage)
    {
        SceneObject ui = stage.AddScreen(ScreenLayer.PopUps, "Try skin");
        (_, Base box) = AddDialog(ui, "TRY THIS SKIN");
        AdWatchSkinTryPopUp tryOn = ui.Add(new AdWatchSkinTryPopUp { skinImage = box.AddIcon(Icons.Gun, PicturePlace) });
        // OnTry and OnNoThanks belong to the component above, so it has to exist before the
        // buttons are wired.
        AddVideoChoice(box, "TRY", tryOn.OnTry, tryOn.OnNoThanks);

        ui = stage.AddScreen(ScreenLayer.PopUps, "Keep skin");
        (Base dimmer, box) = AddDialog(ui, "KEEP THE SKIN?");
        // Unlike the try-on pop-up, this one also takes the dimmer and the box. Both ui and box
        // now refer to the second dialog.
        AdWatchSkinGetPopUp keep = ui.Add(new AdWatchSkinGetPopUp
        {
            background = dimmer,
            holder = box,
            skinImage = box.AddIcon(Icons.Gun, PicturePlace),
        });
        AddVideoChoice(box, "KEEP", keep.OnGet, keep.OnNoThanks);

        AddProgress(stage.AddScreen(ScreenLayer.PopUps, "Skin progress"));
    }

    private static (Base Dimmer, Base Box) AddDialog(SceneObject ui, string title)
    {
        Base dimmer = ui.AddDimmer(), box = ui.AddDialog(title, At.Center().Size(900f, 1080f));
        // Centred on the picture's place but 640 wide against the picture's 460, so it shows 90
        // beyond it on each side.
        box.AddShine(PicturePlace.Size(640f));
        return (dimmer, box);
    }

    private static void AddVideoChoice(Base box, string caption, Action accept, Action decline)
    {
        HalvexRewardedButton button = box.AddRewardedButton(caption, AcceptPlace);
        // A press does not run accept: it is handed to the advertisement manager together with the
        // button's position. Manager and position are looked up at the press, so neither needs to
        // be ready while the screen is built.
        button.OnClick(() => HalvexMonetizationManager.GetInstance()
            .ShowRewardedWithSkipItsFeature(HalvexMonetizationManager.AdWatchSkinRVName, button.GetPosition(), accept));
        box.AddTextButton("No thanks", DeclinePlace).OnClick(decline);
    }

    private static void AddProgress(SceneObject ui)
    {
        (_, Base box) = AddDialog(ui, "NEW SKIN");
        Base picture = box.AddHolder("Progress", At.Fill());
        // Two copies of one icon at one place. The upper is filled from the left, so the share
        // reached covers the outline beneath.
        Image outline = picture.AddIcon(Icons.Gun, PicturePlace), filling = picture.AddIcon(Icons.Gun, PicturePlace);
        filling.Fill = FillKind.FromLeft;
        // CONTINUE and GET share a place because they belong to different states: progress still
        // running, or a skin ready to take. "No thanks" goes with the second.
        ButtonScale next = box.AddButton("CONTINUE", AcceptPlace), take = box.AddButton("GET", AcceptPlace);
        ButtonScale decline = box.AddTextButton("No thanks", DeclinePlace);
        ProgressionSkinUnlock screen = ui.Add(new ProgressionSkinUnlock
        {
            showTime = 0.3f,
            progressSkinInfoAnimateDelay = 0.2f,
            holder = box,
            progressionSkinInfo = box.With(new ProgressionSkinInfo
            {
                holder = picture.Owner,
                outlineImage = outline,
                fillImage = filling,
                percentageText = picture.AddText("0%", At.Center(0f, -145f), 90f, Palette.Yellow).As<BaseText>(),
            }),
            stateNoAdsProgression = new() { continueButton = next },
            stateNoAdsGetSkin = new() { getButton = take, noThanksButton = decline, noThanksShowDelay = 1f },
        });
        // CONTINUE and GET give the same answer, Click_Next, and only declining differs.
        foreach ((ButtonScale button, Action answer) in new (ButtonScale, Action)[] { (next, screen.Click_Next), (take, screen.Click_Next), (decline, screen.Click_NoThanks) })
        {
            // The order matters: the screen takes the answer first, then hides, and the game
            // enters its next state last. The game manager is looked up at the press.
            button.OnClick(answer).OnClick(screen.Hide).OnClick(() => GlobalGameManager.GetInstance().ClickButtonOnProgressionSkinScreen_EnterNextState());
        }
    }
}
