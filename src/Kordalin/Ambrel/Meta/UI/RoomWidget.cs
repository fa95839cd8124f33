/*
 * Fills one gallery entry from its data and opens the matching view of the room. Setup stores the
 * data first, because the picture, the title and the active state object all depend on the state
 * read back from it. Open branches on that same state, and a locked room does nothing.
 */
namespace Ambrel.Meta;

/// <summary>One room in the gallery.</summary>
public sealed class RoomWidget : Component
{
    public required SceneObject lockedState;
    public required SceneObject currentState;
    public required SceneObject completedState;
    public required List<Image> roomIcons;
    public required IProgressBar roomProgress;
    public required Label roomTitle;
    public required List<Label> roomNumberTitles;
    public required Label roomProgressText;

    private RoomGalleryData? _currentRoomGalleryData;

    /// <summary>
    /// Before Setup there is no data and the widget counts as locked, so Open is harmless.
    /// </summary>
    public RoomGalleryState state => _currentRoomGalleryData?.State ?? RoomGalleryState.Locked;

    public void SetRoomNumber(int number) => roomNumberTitles.ForEach(label => label.Text = $"{number}");

    public void Setup(RoomGalleryData data)
    {
        _currentRoomGalleryData = data;
        RoomMetaData room = data.RoomData;
        Sprite picture = state == RoomGalleryState.Completed ? room.RoomCollectionIconCompletedRoom : room.RoomCollectionIconNotCompletedRoom;
        roomIcons.ForEach(icon => icon.Sprite = picture);
        roomTitle.Text = state == RoomGalleryState.Locked ? "" : room.Title;
        roomProgress.SetProgress01(data.Progress);
        // The cast drops the fraction: 0.999 reads as 99%, not 100%.
        roomProgressText.Text = $"{(int)(data.Progress * 100f)}%";
        lockedState.SetActive(state == RoomGalleryState.Locked);
        currentState.SetActive(state == RoomGalleryState.Current);
        completedState.SetActive(state == RoomGalleryState.Completed);
    }

    public void Open()
    {
        if (state == RoomGalleryState.Current) LoadMeta();
        else if (state == RoomGalleryState.Completed) ViewRoom();
    }

    public void LoadMeta() => MetaController.Find().OpenCurrentRoom();

    /// <summary>
    /// Needs Setup to have run. Open keeps to this, since the state is Completed only when data is
    /// present.
    /// </summary>
    public void ViewRoom() => MetaController.Find().OpenCompletedRoom(_currentRoomGalleryData!.RoomData.Id);
}
