namespace Quorvin.Utils;

/// <summary>Moves a row of objects along a path, a fixed gap apart or spread over its whole length.</summary>
public class PathFollowers : PathRider
{
    public float startOffset;
    public bool useOffsetBetweenObjects;
    public float offsetBetweenObjects;
    public SceneObject[] objects = [];

    private float proportionalOffsetBetweenObjects;

    protected override void OnStart()
    {
        base.OnStart();
        proportionalOffsetBetweenObjects = path.Length / Math.Max(objects.Length, 1);
    }

    protected override void OnUpdate()
    {
        Advance();
        float gap = useOffsetBetweenObjects ? offsetBetweenObjects : proportionalOffsetBetweenObjects;
        for (int i = 0; i < objects.Length; i++) Place(objects[i], startOffset + gap * i);
    }
}
