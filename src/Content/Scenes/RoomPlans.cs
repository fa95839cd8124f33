/*
 * Describes each room as data, from which RoomPlan makes the scene, the settings and the pictures.
 * A furnished room has a wall and a floor color, a first price, two groups of furniture and a
 * sketch. The order of the pieces matters: RoomPlan numbers them straight through both groups, and
 * each number adds one FurnishingScreen.BricksPerBatch to the price. Titles must differ within a
 * room, because an item's id joins the room's id and the title; a Plant in each room does not
 * clash.
 */
using Ambrel.Meta;
using static Content.Models.Rooms.Furniture;
using static Content.Palette;

namespace Content;

/// <summary>The rooms in the order they are furnished. The floor reaches 3 to each side and 4 to the back and the front.</summary>
public static class RoomPlans
{
    /// <summary>
    /// Equals the width with which RoomPlan outlines the window in each picture, so change the two
    /// together.
    /// </summary>
    private const float Outline = 1.5f;
    /// <summary>
    /// Turns a piece's front from the camera toward +x, into the room from the left wall;
    /// OnRightWall turns it toward -x. Pieces away from the walls use these as plain directions.
    /// </summary>
    private const float OnLeftWall = -90f;
    private const float OnRightWall = 90f;

    /// <summary>
    /// The last entry has no layers and no sketch, so RoomPlan fills its scene with moving boxes
    /// and draws both of its pictures without furniture.
    /// </summary>
    public static IReadOnlyList<RoomPlan> All { get; } =
        [Bedroom(), Kitchen(), GamesRoom(), new(MetaPersistence.PlaceholderRoomId, "COMING SOON", Grey, Concrete)];

    /// <summary>
    /// The second group stands on the first: the Lamp shares x and z with the Nightstand and is
    /// raised by 0.75, and the Television rests on the Chest of drawers. Move such pairs together.
    /// The Chair at x = 1.5 takes OnLeftWall to face the Desk at 2.45. The Lamp is the seventh
    /// piece, number 6, so it costs 50 plus six batches.
    /// </summary>
    private static RoomPlan Bedroom() => new("Bedroom", "BEDROOM", Cyan.Lighter(0.45f), Wood.Lighter(0.3f))
    {
        FirstPrice = 50,
        Layers =
        [
            [
                new("Bed", Bed, new(0f, 0f, 2.5f)),
                new("Wardrobe", m => Cupboard(m, Wood, 2.6f), new(-2.15f, 0f, 3.5f)),
                new("Nightstand", m => Drawers(m, Cream, 0.8f, 2), new(1.7f, 0f, 3.5f)),
                new("Rug", m => Rug(m, Pink, Cream), new(0f, 0f, -1f)),
                new("Desk", m => Table(m, Wood, 1.9f, 0.9f), new(2.45f, 0f, -0.2f), OnRightWall),
                new("Chest of drawers", m => Drawers(m, Teal, 1.6f, 3), new(-2.55f, 0f, 0.2f), OnLeftWall),
            ],
            [
                new("Lamp", m => Lamp(m, 0.35f), new(1.7f, 0.75f, 3.5f)) { Light = new(0f, 0.55f, 0f) },
                new("Chair", m => Chair(m, Orange), new(1.5f, 0f, -0.4f), OnLeftWall),
                new("Armchair", m => Sofa(m, Purple, 1), new(-1.9f, 0f, -2.6f), -45f),
                new("Plant", Plant, new(2.3f, 0f, -3.1f)),
                new("Painting", m => Painting(m, Orange), new(2f, 2.6f, 3.95f)),
                new("Television", Television, new(-2.6f, 1.1f, 0.2f), -70f),
            ],
        ],
        Sketch = p => p
            .Solid("M14 14H46V68H14Z", Wood, Outline).Stroke("M30 14V68", Ink, Outline)
            .Solid("M62 40H69V70H62Z", DarkWood, Outline).Solid("M69 47H88V55H69Z", White, Outline, 1f).Solid("M69 54H142V67H69Z", Blue, Outline)
            .Solid("M156 50H180V69H156Z", Cream, Outline).Stroke("M168 50V40", Ink, 2f).Solid("M162 28H174L178 41H158Z", Yellow, Outline),
    };

    /// <summary>
    /// The Fruit bowl is raised by 1 over the Table and the Microwave by 1.1 over the Counter, so
    /// they depend on the height of those shapes. The two chairs face each other across the Table,
    /// at 1.6 to either side. In the sketch, later shapes cover earlier ones, so the table's legs
    /// come before its top.
    /// </summary>
    private static RoomPlan Kitchen() => new("Kitchen", "KITCHEN", Yellow.Lighter(0.5f), Silver.Lighter(0.3f))
    {
        FirstPrice = 100,
        Layers =
        [
            [
                new("Fridge", m => Fridge(m, Red), new(-2.3f, 0f, 3.4f)),
                new("Sink", Sink, new(-0.3f, 0f, 3.5f)),
                new("Stove", Stove, new(1.9f, 0f, 3.5f)),
                new("Table", m => Table(m, Wood, 2.2f, 1.4f), new(0f, 0f, -1.2f)),
                new("Counter", m => Drawers(m, Green, 1.8f, 3), new(2.55f, 0f, 0.9f), OnRightWall),
                new("Dresser", m => Shelves(m, Cream), new(-2.7f, 0f, 0.9f), OnLeftWall),
            ],
            [
                new("Red chair", m => Chair(m, Red), new(-1.6f, 0f, -1.2f), OnLeftWall),
                new("Blue chair", m => Chair(m, Blue), new(1.6f, 0f, -1.2f), OnRightWall),
                new("Fruit bowl", FruitBowl, new(0f, 1f, -1.2f)),
                new("Wall cupboard", m => Cupboard(m, Green, 0.9f), new(1.9f, 2.2f, 3.65f)),
                new("Microwave", Microwave, new(2.5f, 1.1f, 0.9f), 60f),
                new("Plant", Plant, new(-2.3f, 0f, -3.2f)),
            ],
        ],
        Sketch = p => p
            .Solid("M14 14H42V69H14Z", Red, Outline).Stroke("M14 34H42M20 22V29M20 40V52", Ink, Outline)
            .Solid("M70 54H76V73H70ZM124 54H130V73H124Z", DarkWood, Outline).Solid("M64 48H136V55H64Z", Wood, Outline, 1f)
            .Solid("M152 40H186V69H152Z", White, Outline).Solid("M158 50H180V63H158Z", Gunmetal, Outline).Solid("M152 10H186V26H152Z", Green, Outline),
    };

    /// <summary>
    /// The Television stands on the Sideboard, and the Drum shares its place with the Rug. The
    /// Dartboard's z of 3.95 sets it just in front of the back wall, which begins at 4. The Floor
    /// lamp's light is measured from the lamp's own position, so it shines 1.6 above the floor.
    /// </summary>
    private static RoomPlan GamesRoom() => new("GamesRoom", "GAMES ROOM", Purple.Lighter(0.35f), DarkWood.Lighter(0.2f))
    {
        FirstPrice = 160,
        Layers =
        [
            [
                new("Pool table", PoolTable, new(0.3f, 0f, -2f)),
                new("Sofa", m => Sofa(m, Red, 3), new(0f, 0f, 3.3f)),
                new("Arcade machine", m => Arcade(m, Blue), new(-2.35f, 0f, 3.3f)),
                new("Bookcase", m => Shelves(m, DarkWood), new(2.7f, 0f, 1.1f), OnRightWall),
                new("Rug", m => Rug(m, Teal, Yellow), new(0f, 0f, 1.1f)),
                new("Sideboard", m => Drawers(m, Gunmetal, 1.7f, 2), new(-2.55f, 0f, 0.5f), OnLeftWall),
            ],
            [
                new("Television", Television, new(-2.55f, 0.75f, 0.5f), -70f),
                new("Dartboard", Dartboard, new(1.7f, 2.6f, 3.95f)),
                new("Floor lamp", m => Lamp(m, 1.4f), new(2.4f, 0f, 3.2f)) { Light = new(0f, 1.6f, 0f) },
                new("Drum", Drum, new(0f, 0f, 1.1f)),
                new("Armchair", m => Sofa(m, Yellow, 1), new(-2.2f, 0f, -2.8f), -60f),
                new("Plant", Plant, new(2.5f, 0f, -3.4f)),
            ],
        ],
        Sketch = p => p
            .Solid("M14 16H42V70H14Z", Blue, Outline).Solid("M19 24H37V42H19Z", Lime, Outline)
            .Solid("M66 42H134V62H66Z", Red, Outline).Solid("M60 52H140V69H60Z", Red, Outline).Stamp(Icons.Target, 168f, 28f, 32f),
    };
}
