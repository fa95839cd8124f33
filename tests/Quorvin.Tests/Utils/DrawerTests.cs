/*
 * Checks the corner names of a gizmo box and the number of lines that the debug drawer records.
 */
using Engine.Tests;

namespace Quorvin.Tests.Utils;

public sealed class DrawerTests : EngineTest
{
    [Fact]
    public void ABoxNamesItsCornersBeforeItIsTurned()
    {
        var box = new GizmosDrawer.Box(Vector3.Up * 10f, new(1f, 2f, 3f));
        Assert.Equal((new Vector3(-1f, 12f, -3f), new Vector3(-1f, 12f, 3f)), (box.FrontTopLeft, box.BackTopLeft));

        box.Rotate(Rotations.Euler(0f, 90f, 0f));
        // The turn is about the box's own centre: the offset (-1, 2, 3) becomes (3, 2, 1), and the
        // height stays 12.
        AssertNear(new(3f, 12f, 1f), box.BackTopLeft);
    }

    [Fact]
    public void ShapesAreDrawnOnlyWhileDebugLinesAreOn()
    {
        static void Draw() => DebugDrawer.DrawBoxCastBox(Vector3.Zero, Vector3.One, Quaternion.Identity, Vector3.Zero, 5f, Rgba.Red);

        Draw();
        DebugLines.IsEnabled = true;
        Draw();
        DebugLines.IsEnabled = false;

        // The total is that of one call, so the draw made before switching on added nothing.
        Assert.Equal(12 + 12 + 8, DebugLines.Count);
    }
}
