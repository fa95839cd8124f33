/*
 * Lays out the workshop in canvas pixels and turns them into world positions, so that meshes,
 * colliders and the interface's cell marks fall on the same spots. Build sets the camera distance,
 * makes the two boards, hands them to the holders and the drag controller, and adds the drop
 * targets. Colliders are first made at a common distance in front of the boards, and only when all
 * exist are they fitted to the camera's perspective. The element pools and the main camera must be
 * in the scene before Build runs.
 */
using Content.Settings;

namespace Content;

/// <summary>The workshop: both boards, upright in world x and y, with the splitter, the trash and the shop.</summary>
public static class BoardScene
{
    // The camera stands still, so the plane z = 0 maps to the canvas and the boards are laid out in canvas pixels.
    private const float PixelsPerUnit = 318f;
    /// <summary>
    /// Vertical, in degrees. Build derives the camera's distance from it, so changing it alters the
    /// perspective but not the size of things at z = 0.
    /// </summary>
    private const float FieldOfView = 20f;

    // The drag rays meet the boards this far in front, so a carried part passes over the others.
    private const float Reach = 0.35f;

    /// <summary>
    /// Canvas pixels counted from the bottom left, with y upwards, so the assemble board hangs 600
    /// pixels above the merge board.
    /// </summary>
    private static readonly Vector2 AssembleCenter = new(540f, 1312f);
    private static readonly Vector2 MergeCenter = new(540f, 712f);

    public static void Build(MainStage stage)
    {
        SceneObject world = stage.AddWorld<AssembleStateHideable>("Workshop");
        world.AddModel("Wall", Workshop.Wall);
        // Half the screen's height in units, divided by the tangent of half the angle, is the
        // distance at which the view exactly spans the canvas at z = 0. For a height of 1920: 960
        // / 318 = 3.02, and 3.02 / tan 10° = 17.12.
        float distance = Display.Height / 2f / PixelsPerUnit / MathF.Tan(FieldOfView / 2f * Maths.DegToRad);
        world.AddChild("Camera", new(0f, 0f, -distance)).Add(new VirtualCamera { FieldOfView = FieldOfView, BlendSeconds = 0f });

        SceneObject overlay = stage.AddScreen(ScreenLayer.TouchPads, "Board");
        overlay.Add(new AssembleStateHideable());
        overlay.AddImage("Pointer relay", null, At.Fill(), Rgba.Clear).Blocking().With(new PointerDownEventsScreen());

        // Build adds no pools of its own, and the ! only quiets the compiler, so pools missing
        // here would reach both boards as null.
        CellElementPoolsController pools = world.Root.FindInChildren<CellElementPoolsController>(includeInactive: true)!;
        CellElementsAssembleController assemble = AddAssembleBoard(world, pools);
        CellElementsMergeController merge = AddMergeBoard(world, overlay, pools);
        stage.AddManager(new CellElementsAssembleControllerReferenceHolder { controller = assemble });
        stage.AddManager(new CellElementsMergeControllerReferenceHolder { controller = merge });

        world.Add(new DragAndDropCellElementController
        {
            isHighlightCellsForAssemble = true,
            spherecastRadius = 0.002f,
            mainCamera = stage.Cameras.FindInChildren<MainCamera>()!.Camera,
            cellElementsAssembleController = assemble,
            cellElementsMergeController = merge,
            withCellElementInteractables =
            [
                AddDropTarget(world, "SPLIT", Icons.Scissors, Palette.Purple, new(240f, 104f), (on, off, lit) =>
                    new WithCellElementSplitter { interactableObjView = on, notInteractableObjView = off, selectionView = lit }),
                AddDropTarget(world, "TRASH", Icons.Trash, Palette.Red, new(840f, 104f), (on, off, lit) =>
                    new WithCellElementTrash { interactableObjView = on, notInteractableObjView = off, selectionView = lit }),
            ],
        });

        // Add returns the component, so Owner leads back to the child. Both sound components thus
        // sit on one object, and the feedback gets the SimpleAudioSource.
        world.Add(new RefusedDropFeedback
        {
            sound = world.AddChild("Refused").Add(new SoundSource { Clip = SoundBank.Refused }).Owner.Add(new SimpleAudioSource()),
        });

        // Must follow every Touchable call above, or later colliders would stay unfitted. It must
        // also run just once, since each pass shrinks the sizes again. Hidden objects are
        // included.
        foreach (BoxCollider touchable in world.FindAllInChildren<BoxCollider>(includeInactive: true)) SeenFromCamera(touchable, distance);

        var bullet = new SceneObject("Preview bullet");
        bullet.Show(Workshop.PreviewBullet);
        world.Add(new AssembledWeaponShootBulletsAnimationController { assembledWeaponBulletPrefab = bullet.Add(new AssembledWeaponBullet()) });
        ShopScreen.Build(stage.AddScreen(ScreenLayer.Lobby, "Shop"));
    }

    /// <summary>
    /// Moves the origin from the canvas's corner to its middle and scales to units. On a canvas of
    /// 1080 by 1920, (540, 1312) becomes (0, 352 / 318), about (0, 1.11).
    /// </summary>
    private static Vector3 ToWorld(Vector2 pixel) => new((pixel - Display.Size / 2f) / PixelsPerUnit, 0f);

    private static CellElementsAssembleController AddAssembleBoard(SceneObject world, CellElementPoolsController pools)
    {
        world.AddModel("Pegboard", Workshop.Pegboard, ToWorld(AssembleCenter));
        // The grounds are 6 high and pushed 2.06 away from each other. Their centres lie 600 / 318
        // + 4.12 = 6.007 apart, so they almost touch but do not overlap, and a ray between the
        // boards meets one ground at most.
        AddGround(world, GameLayers.AssembleGround, ToWorld(AssembleCenter) + Vector3.Up * 2.06f);
        SceneObject grid = AddGrid(world, "Assemble grid", AssembleCenter);
        CellElementsAssembleController board = grid.Add(new CellElementsAssembleController
        {
            poolsController = pools,
            cellsForAssembleSaveController = grid.Add(new CellsForAssembleSaveController()),
            columns = BoardLayout.AssembleColumns,
            gridSize = new(BoardLayout.CellSize),
            cellElementScale = BoardLayout.CellSize,
            cells = [.. Enumerable.Range(0, BoardLayout.AssembleColumns * BoardLayout.AssembleRows).Select(_ => AddAssembleCell(grid))],
        });
        // The cells are created without a position and lie together at the grid's origin until
        // this spreads them, so it needs the cells, columns and grid size set first.
        board.LayoutCells();
        grid.Add(new AssembleConnectionController { assembleController = board });
        return board;
    }

    private static CellForAssemble AddAssembleCell(SceneObject grid)
    {
        SceneObject cell = AddCell(grid, GameLayers.CellForAssemble, BoardLayout.CellSize);
        // The outline below is a child of this picture, so the two show and hide together. Its
        // position is set back to zero because AddPicture would otherwise push it another 0.16
        // behind.
        SceneObject fits = AddPicture(cell, Frames.Rounded(48f), 0.27f, Palette.Green with { A = 0.85f }).Hidden();
        fits.Name = "Fits";

        // A held part hides the cells behind it, so their outlines are drawn over it.
        SceneObject outline = AddPicture(fits, Frames.Border(30f), 0.27f, Palette.Lime);
        (outline.Name, outline.LocalPosition) = ("Outline", Vector3.Zero);
        outline.Require<SpriteRenderer>().SharedMaterial = QuadRenderer.OnTop;
        return cell.Add(new CellForAssemble
        {
            highlightForCanBeAssembledFrame = fits,
            highlightForCanNotBeAssembledFrame = AddPicture(cell, Frames.Rounded(48f), 0.27f, Palette.Ink with { A = 0.12f }).Hidden(),
        });
    }

    private static CellElementsMergeController AddMergeBoard(SceneObject world, SceneObject overlay, CellElementPoolsController pools)
    {
        world.AddModel("Rack", Workshop.Rack, ToWorld(MergeCenter));
        AddGround(world, GameLayers.MergeGround, ToWorld(MergeCenter) + Vector3.Down * 2.06f);
        SceneObject grid = AddGrid(world, "Merge grid", MergeCenter);
        CellElementsMergeController board = grid.Add(new CellElementsMergeController
        {
            poolsController = pools,
            cellsForMergeSaveController = grid.Add(new CellsForMergeSaveController()),
            columns = BoardLayout.MergeColumns,
            gridSize = new(BoardLayout.MergeCellSize),
            cells = [.. Enumerable.Range(0, BoardLayout.MergeColumns * BoardLayout.MergeRows).Select(i => AddMergeCell(grid, overlay, i))],
        });
        board.LayoutCells();
        return board;
    }

    /// <summary>
    /// Makes the cell in the world and, on the overlay, its level badge and advertisement offer.
    /// The cell itself is placed later by LayoutCells, while the marks are placed here from the
    /// index, so both must agree on the order of cells.
    /// </summary>
    private static CellForMerge AddMergeCell(SceneObject grid, SceneObject overlay, int index)
    {
        const float Side = BoardLayout.MergeCellSize * PixelsPerUnit;
        (int row, int column) = Math.DivRem(index, BoardLayout.MergeColumns);
        // Row 0 is the top one, and the offsets are counted from the board's middle. With 4
        // columns and 3 rows, index 5 is row 1, column 1: half a cell to the left of MergeCenter
        // and level with it.
        Vector2 at = MergeCenter + Side * new Vector2(column - (BoardLayout.MergeColumns - 1) / 2f, (BoardLayout.MergeRows - 1) / 2f - row);
        UiRect marks = overlay.AddRect("Cell marks", At.BottomLeft(at.X, at.Y).Size(Side));

        Base badge = marks.AddPlate("Level", At.BottomRight(-66f, 36f).Size(112f, 50f)).Hidden();
        Base offer = marks.AddHolder("Offer", At.Fill(6f)).Hidden();
        offer.AddImage("Frame", Frames.Border(26f), At.Fill(), Palette.Blue);
        offer.AddIcon(Icons.Advertisement, At.TopLeft(30f, -28f).Size(52f)).Pulsing(0.12f);

        SceneObject cell = AddCell(grid, GameLayers.CellForMerge, BoardLayout.MergeCellSize);
        return cell.Add(new CellForMerge
        {
            selectFrame = AddPicture(cell, Frames.Rounded(48f), 0.56f, Palette.Lime with { A = 0.8f }).Hidden(),
            cellElementPowerHolder = badge.Owner,
            // The number is the part's level, whatever the part does.
            cellElementPowerImg = badge.AddIcon(Icons.Level, At.Left(32f).Size(50f)),
            cellElementPowerBodySprite = Icons.Level,
            cellElementPowerMagazineSprite = Icons.Level,
            cellElementPowerText = badge.AddText("1", At.Right(-30f), 42f).As<BaseText>(),
            cellElementAdsOfferHolder = offer.Owner,
            cellElementAdsOfferText = offer.AddText("0.0", At.TopRight(-52f, -30f), Widgets.BodySize).As<BaseText>(),
        });
    }

    // A grid lays its cells out in its own x and z, so it is tipped back to stand upright.
    private static SceneObject AddGrid(SceneObject world, string name, Vector2 center) => world.AddChild(name, ToWorld(center), new(-90f, 0f, 0f));

    private static SceneObject AddCell(SceneObject grid, LayerInfo layer, float side)
    {
        SceneObject cell = grid.AddChild("Cell");
        // Sets the world rotation, which undoes the tilt inherited from the grid. Pictures and
        // collider then face the camera, and SeenFromCamera may treat world x and y as the cell's
        // own.
        cell.Rotation = Quaternion.Identity;
        return Touchable(cell, layer, new(side));
    }

    private static void AddGround(SceneObject world, LayerInfo layer, Vector3 center) => Touchable(world.AddChild("Ground", center), layer, new(6f));

    /// <summary>
    /// Gives the object its layer and a thin trigger, Reach nearer to the camera than the object
    /// itself. SeenFromCamera later corrects its centre and size.
    /// </summary>
    private static SceneObject Touchable(SceneObject target, LayerInfo layer, Vector2 size)
    {
        target.Layer = layer.Layer;
        target.Add(new BoxCollider { IsTrigger = true, Center = new(0f, 0f, -Reach), Size = new(size, 0.01f) });
        return target;
    }

    // The rays meet the colliders in front of the boards, where the camera's perspective shows them a little further out from the
    // middle than the cells they stand for. Drawn in towards the camera's axis, each covers on screen just the cell that is seen.
    private static void SeenFromCamera(BoxCollider touchable, float distance)
    {
        // The ratio of the two distances from the camera. At 17.12 it is 16.77 / 17.12 = 0.98, so
        // a cell at x = 1.5 gets its collider about 0.03 nearer to the middle.
        float shrink = (distance - Reach) / distance;
        Vector3 at = touchable.Owner.Position;
        // Center is relative to the owner, so only the difference from its position is stored.
        // This holds while the owner is neither rotated nor scaled.
        touchable.Center = new Vector3(at.X, at.Y, 0f) * (shrink - 1f) + Vector3.Back * Reach;
        touchable.Size = touchable.Size with { X = touchable.Size.X * shrink, Y = touchable.Size.Y * shrink };
    }

    /// <summary>
    /// Makes a square button-like target with three pictures: the coloured face, a hidden grey one
    /// for when it cannot be used, and a hidden glow. The caller's function receives them in that
    /// order and returns the component to add.
    /// </summary>
    private static WithCellElementInteractable AddDropTarget(
        SceneObject world, string caption, Sprite icon, Rgba color, Vector2 pixel,
        Func<SceneObject, SceneObject, SceneObject, WithCellElementInteractable> make)
    {
        SceneObject target = Touchable(world.AddChild(caption, ToWorld(pixel)), GameLayers.WithCellInteractable, new(0.56f));
        SceneObject glow = AddPicture(target, Frames.Rounded(48f), 0.62f, Palette.White).Hidden();
        // Pushed behind the face. Being 0.62 wide against 0.54, it shows as a border of 0.04 on
        // each side.
        glow.LocalPosition += Vector3.Forward * 0.05f;
        return target.Add(make(AddPicture(target, Face(color), 0.54f, Palette.White), AddPicture(target, Face(Palette.Grey), 0.54f, Palette.White).Hidden(), glow));

        // The colour is painted into the sprite together with icon and caption, which is why the
        // renderers are tinted White.
        Sprite Face(Rgba tint) => Painter.Icon(p => p
            .Solid(Figure.Box(4f, 4f, 92f, 92f, 18f), tint)
            .Stamp(icon, 50f, 38f, 54f)
            .Solid(Figure.Text(caption, 50f, 78f, 22f), Palette.White, 2.5f, 0f));
    }

    /// <summary>
    /// The offset of 0.16 puts a picture behind the parts at z = 0 and still before the boards'
    /// face at 0.2. The parent must be upright for this z to point away from the camera.
    /// </summary>
    private static SceneObject AddPicture(SceneObject parent, Sprite sprite, float side, Rgba tint) =>
        parent.AddChild("Picture", new(0f, 0f, 0.16f)).Add(new SpriteRenderer { Sprite = sprite, Size = new(side), Color = tint }).Owner;
}
