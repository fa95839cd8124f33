/*
 * Connects the lobby to the rooms through AmbrelSDK.Api, with a button, a badge and a tutorial
 * hand that work independently of each other. The badge and the hand register their further
 * listeners only once the ready callback has run.
 */
using Ambrel.Core;

namespace Ambrel.Meta;

/// <summary>The lobby's way into the rooms.</summary>
public sealed class DemoMetaButton : Component
{
    public void OpenMeta()
    {
        // Checked first, so that without rooms the game's state is left alone.
        if (!AmbrelSDK.Api.HasRooms) return;
        GlobalGameManager.GetInstance().EnterEmptyStateInstant();
        // The gallery opens only if a room is already unlocked; otherwise the player goes straight
        // into the room.
        if (AmbrelSDK.Api.IsAnyRoomsUnlocked()) AmbrelSDK.Api.OpenGallery();
        else AmbrelSDK.Api.OpenMeta();
    }
}

/// <summary>A lobby badge that shows when an item is affordable.</summary>
public sealed class MetaCanBuyItemNotification : Base
{
    public required SceneObject notification;

    public void TryToShowNotification() => notification.SetActive(AmbrelSDK.Api.CanBuyAnyItem());

    protected override void OnCreate()
    {
        AmbrelSDK.Api.AddOnReadyListener(OnMetaReady);
        WeaponTableEvents.EnterWeaponTableState += TryToShowNotification;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The event belongs to a type, not to an object, so it would go on calling a destroyed
        // badge.
        WeaponTableEvents.EnterWeaponTableState -= TryToShowNotification;
    }

    private void OnMetaReady()
    {
        // The first call sets the badge at once, and the listener sets it again when the
        // controller is ready.
        TryToShowNotification();
        AmbrelSDK.Api.AddOnMetaControllerReadyListener(TryToShowNotification);
    }
}

/// <summary>A hand that invites the player in until a room has been opened once.</summary>
public sealed class TutorialHandDemo : Component
{
    private readonly PersistentBool _tutorialCompleted = new("META_TUTORIAL_COMPLETED");

    public void Setup() => Owner.SetActive(!_tutorialCompleted.Value);

    public void OpenMeta()
    {
        // Stored before Setup, which reads it to hide the hand.
        _tutorialCompleted.Value = true;
        Setup();
    }

    protected override void OnCreate()
    {
        AmbrelSDK.Api.AddOnReadyListener(OnReady);
        Setup();
    }

    protected override void OnDestroy() => AmbrelSDK.Api.RemoveOnMetaOpenListener(OpenMeta);

    private void OnReady() => AmbrelSDK.Api.AddOnMetaOpenListener(OpenMeta);
}
