/*
 * Shows the rooms through a fixed pool of widgets that OnCreate copies from a template. Each Show
 * reads the collection again, reverses it, fills one widget per room and hides the rest. The list
 * then scrolls to the room whose state is Current.
 */
namespace Ambrel.Meta;

/// <summary>Lists the rooms, the last one on top.</summary>
public sealed class GalleryMetaWindow : UiWindow
{
    /// <summary>
    /// Must not be below the number of rooms: with 12 rooms, the first two would get no widget.
    /// </summary>
    private const int MostRooms = 10;

    public required UiRect contentPanel;
    public required RoomWidget roomWidgetPrefab;
    public required ScrollView scrollRect;

    private readonly List<RoomWidget> instantiatedRoomWidgets = [];

    public override void Show()
    {
        base.Show();
        UpdateRoomWidgets([.. Enumerable.Reverse(MetaController.Find().GetRoomsCollectionData().RoomsCollection)]);
    }

    /// <summary>The copies stand in a column that starts at the template.</summary>
    public void CreateRoomWidgets(int quantity)
    {
        UiRect template = roomWidgetPrefab.Require<UiRect>();
        for (int i = 0; i < quantity; i++)
        {
            RoomWidget widget = Template.Copy(roomWidgetPrefab, template.Owner.Parent);
            // The count is read before the widget is added, so with a height of 200 the copies
            // stand at 0, -200, -400 and so on from the template.
            widget.Require<UiRect>().AnchoredPosition -= new Vector2(0f, template.Size.Y * instantiatedRoomWidgets.Count);
            instantiatedRoomWidgets.Add(widget);
        }
    }

    public void UpdateRoomWidgets(List<RoomGalleryData> rooms)
    {
        foreach ((int i, RoomWidget widget) in instantiatedRoomWidgets.Index())
        {
            widget.Owner.SetActive(i < rooms.Count);
            if (i >= rooms.Count) continue;
            // The list is reversed, so the numbers count down: of 5 rooms, index 0 shows 5 and
            // index 4 shows 1.
            widget.SetRoomNumber(rooms.Count - i);
            widget.Setup(rooms[i]);
            if (rooms[i].State == RoomGalleryState.Current) SnapTo(widget.Owner);
        }
    }

    /// <summary>Scrolls the target as near the middle as the content's ends allow.</summary>
    public void SnapTo(SceneObject target)
    {
        float wanted = contentPanel.AnchoredPosition.Y - scrollRect.Owner.PointToLocal(target.Position).Y;
        // Content 2000 high in a view of 800 can scroll 1200, so a wanted 1500 becomes 1200.
        // Content shorter than the view gives 0 and stays at its start.
        float range = MathF.Max(contentPanel.Size.Y - scrollRect.Require<UiRect>().Size.Y, 0f);
        contentPanel.AnchoredPosition = contentPanel.AnchoredPosition with { Y = Maths.Clamp(wanted, 0f, range) };
    }

    protected override void OnCreate()
    {
        CreateRoomWidgets(MostRooms);
        roomWidgetPrefab.Owner.SetActive(false);
    }
}
