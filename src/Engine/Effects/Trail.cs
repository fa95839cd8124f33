namespace Engine.Effects;

/// <summary>A ribbon along the way that its object has just come. The texture's u runs from head to tail, its v across.</summary>
public sealed class Trail : QuadRenderer
{
    // Oldest first. The last one follows the object until it is a full segment away from the one before.
    [NotCopied] private readonly List<(Vector3 Position, float Time)> points = [];

    /// <summary>Seconds that a place stays part of the trail.</summary>
    public float Lifetime { get; set; } = 0.2f;

    /// <summary>In world units, whatever the object's scale.</summary>
    public float HeadWidth { get; set; } = 0.1f;

    public float TailWidth { get; set; }

    public float MinSegmentLength { get; set; } = 0.1f;

    /// <summary>From head to tail.</summary>
    public Gradient? Colors { get; set; }

    public Texture Texture { get; set; } = PaintedTexture.White;

    public override Bounds Bounds
    {
        get
        {
            Bounds bounds = base.Bounds;
            foreach ((Vector3 position, _) in points) bounds = bounds.Including(position);
            var reach = new Vector3(MathF.Max(HeadWidth, TailWidth) / 2f);
            return new(bounds.Min - reach, bounds.Max + reach);
        }
    }

    /// <summary>Forgets the way so far. The trail starts anew where the object is late in this frame.</summary>
    public void Clear() => points.Clear();

    public override void AddQuads(QuadList quads, Camera camera)
    {
        if (points.Count < 2) return;
        (QuadVertex left, QuadVertex right) = EdgesAt(0, camera);
        for (int i = 1; i < points.Count; i++)
        {
            (QuadVertex nextLeft, QuadVertex nextRight) = EdgesAt(i, camera);
            quads.Add(Texture, left, nextLeft, nextRight, right);
            (left, right) = (nextLeft, nextRight);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        (Vector3 Position, float Time) head = (Owner.Position, Clock.Time);
        if (points.Count == 1 && points[0].Position == head.Position) points[0] = head;
        if (points.Count == 0 || points[^1].Position != head.Position)
        {
            if (points.Count > 1 && Vector3.Distance(points[^2].Position, points[^1].Position) < MinSegmentLength) points[^1] = head;
            else points.Add(head);
        }

        // The tail slides along its segment, so that the trail keeps its length at any frame rate.
        float oldest = head.Time - Lifetime;
        while (points.Count > 1 && points[1].Time <= oldest) points.RemoveAt(0);
        if (points.Count < 2 || points[0].Time >= oldest) return;
        points[0] = (points[0].Position.LerpTo(points[1].Position, Maths.InverseLerp(points[0].Time, points[1].Time, oldest)), oldest);
    }

    private (QuadVertex Left, QuadVertex Right) EdgesAt(int index, Camera camera)
    {
        (Vector3 position, float time) = points[index];
        Vector3 along = points[Math.Min(index + 1, points.Count - 1)].Position - points[Math.Max(index - 1, 0)].Position;
        Vector3 sight = camera.IsOrthographic ? camera.Owner.Forward : position - camera.Owner.Position;
        float age = Maths.InverseLerp(points[^1].Time, points[0].Time, time);
        Vector3 side = Vector3.Cross(along, sight).Normalized * (Maths.Lerp(HeadWidth, TailWidth, age) / 2f);
        Rgba color = Colors?.Evaluate(age) ?? Rgba.White;
        return (new(position - side, new(age, 0f), color), new(position + side, new(age, 1f), color));
    }
}
