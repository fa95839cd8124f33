namespace Engine.Interface;

/// <summary>Draws the graphics below it among the things of the world, read from their -z side. They take no presses.</summary>
public sealed class WorldPanel : QuadRenderer
{
    public override void AddQuads(QuadList quads, Camera camera) => Draw(Owner, quads);

    private static void Draw(SceneObject node, QuadList quads)
    {
        if (!node.IsActive) return;
        foreach (Component component in node.Components)
        {
            if (component is Graphic { IsRunning: true, Color.A: > 0f } graphic) graphic.Draw(quads, node.WorldMatrix, 1f);
        }

        foreach (SceneObject child in node.ChildSpan) Draw(child, quads);
    }
}
